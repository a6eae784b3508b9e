namespace Qrv.Engine.Assets;

/// <summary>Walks content along its stored members.</summary>
public static class ContentWalk
{
    /// <summary>Everything that the roots lead to, each once: objects, their components and children, and all they refer to.</summary>
    /// <param name="roots">They are part of the result.</param>
    /// <param name="enter">Whether to go on into an object that was reached; by default always.</param>
    public static List<EngineObject> Reachable(IEnumerable<EngineObject> roots, Predicate<EngineObject>? enter = null)
    {
        var seen = new HashSet<EngineObject>();
        var found = roots.Where(seen.Add).ToList();
        for (int i = 0, rootCount = found.Count; i < found.Count; i++)
        {
            if (i >= rootCount && enter?.Invoke(found[i]) == false)
            {
                continue;
            }

            if (found[i] is SceneObject holder)
            {
                found.AddRange(holder.Components.Concat<EngineObject>(holder.Transform.Children.Select(child => child.SceneObject)).Where(seen.Add));
                continue;
            }

            Members(found[i], Reach);
            if (found[i] is Component component)
            {
                Reach(component.Transform.Root.SceneObject);
            }
        }

        return found;

        void Reach(object value)
        {
            if (value is EngineObject target && seen.Add(target))
            {
                found.Add(target);
            }
        }
    }

    /// <summary>Hands over every record, however deeply nested, and every reference in the owner's stored members.</summary>
    public static void Members(object owner, Action<object> visit)
    {
        foreach (var member in Schema.Of(owner.GetType()).Members)
        {
            if (member.Get(owner) is { } value)
            {
                member.Codec.Visit(value, visit);
            }
        }
    }

    /// <summary>The owner's stored members through which the value is reached, however deeply it lies in their records and lists.</summary>
    public static List<string> MembersLeadingTo(object owner, object value)
    {
        var names = new List<string>();
        foreach (var member in Schema.Of(owner.GetType()).Members)
        {
            var leads = false;
            if (member.Get(owner) is { } held)
            {
                member.Codec.Visit(held, reached => leads |= ReferenceEquals(reached, value));
            }

            if (leads)
            {
                names.Add(member.Name);
            }
        }

        return names;
    }

    /// <summary>How an error names it: an object's path, or an asset's name.</summary>
    /// <summary>
    /// How a fault that shows only while the game runs names a component: as the loader would, with the scene's file where the
    /// scene was read from one, since that is where it is mended.
    /// </summary>
    internal static string RunningPlaceOf(Component component) =>
        (component.SceneObject.Scene?.Key is { Length: > 0 } key && ContentFolder.SceneAddress(key) is var address
            && Runtime.IsRunning && Runtime.Current.Assets.Folder.Contains(address) ? $"{address}: " : "")
        + $"\"{component.SceneObject.Path}\": {component.GetType().Name}";

    internal static string PlaceOf(EngineObject target) => target switch
    {
        Component component => component.SceneObject.Path,
        SceneObject sceneObject => sceneObject.Path,
        _ when target.Name.Length > 0 => target.Name,
        _ => target.ContentId.Length > 0 ? $"#{target.ContentId}" : target.GetType().Name,
    };
}
