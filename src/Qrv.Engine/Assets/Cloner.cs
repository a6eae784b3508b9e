/*
 * Copies a branch in two passes: CopyStructure first builds the objects with unfilled components
 * and maps each original to its copy, then Copy fills the stored members through that map. The
 * order matters, because a member may refer to an object further down the branch. Assets have no
 * branch to walk, so they are filled directly.
 */
namespace Qrv.Engine.Assets;

/// <summary>Deep copies through the stored members. References into the copied branch are remapped; assets are shared.</summary>
internal static class Cloner
{
    /// <summary>The copy is in no scene yet, so no hook has run.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copies = new OrderedDictionary<EngineObject, EngineObject>();
        var root = CopyStructure(original, null, copies);
        foreach (var (source, copy) in copies.Where(pair => pair.Key is Component))
        {
            // A target missing from the map lies outside the branch and is returned as it is, so
            // the copy refers to the same object.
            Schema.Of(source.GetType()).Copy(source, copy, target => copies.GetValueOrDefault(target, target));
        }

        return root;
    }

    public static Asset Copy(Asset original)
    {
        var copy = (Asset)Schema.Instantiate(original.GetType());
        copy.Name = original.Name;
        Schema.Of(original.GetType()).Copy(original, copy, target => target);
        // Runs only once the members are filled; CopyShallow leaves this call out.
        copy.OnLoaded();
        return copy;
    }

    public static Asset CopyShallow(Asset original)
    {
        var copy = (Asset)Schema.Instantiate(original.GetType());
        copy.Name = original.Name;
        foreach (var member in Schema.Of(original.GetType()).Members)
        {
            member.Set(copy, member.Get(original));
        }

        return copy;
    }

    private static SceneObject CopyStructure(SceneObject original, Transform? parent, OrderedDictionary<EngineObject, EngineObject> copies)
    {
        var copy = new SceneObject(original.Name, (Transform)Schema.Instantiate(original.Transform.GetType()))
        {
            Layer = original.Layer,
            Tag = original.Tag,
            IsStatic = original.IsStatic,
        };
        copy.SetActive(original.ActiveSelf);
        // The root gets a null parent, even if its original had one.
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        // The first component is the transform, already made and mapped above.
        foreach (var component in original.Components.Skip(1))
        {
            copy.Attach((Component)(copies[component] = (Component)Schema.Instantiate(component.GetType())));
        }

        foreach (var child in original.Transform.Children)
        {
            CopyStructure(child.SceneObject, copy.Transform, copies);
        }

        return copy;
    }
}
