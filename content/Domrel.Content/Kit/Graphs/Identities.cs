using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Makes and registers object ids as graphs come to need them.</summary>
public static class Identities
{
    // One counter for each scene or template, so that a change in one leaves the files of the others as they are.
    private static readonly ConditionalWeakTable<object, IdentificatorsDataHolder> Counters = [];

    public static ObjectID Id(this SceneObject target) => target.GetOrAddComponent<IdentifiableComponent>().Id();

    /// <summary>A logic handler is registered itself; any other component is found through its object.</summary>
    public static ObjectID Id(this Component target)
    {
        if (target is not IdentifiableComponent identity)
        {
            return target.SceneObject.Id();
        }

        var holder = identity.SceneObject;
        if (identity.CompID is null)
        {
            var root = holder.Transform.Root.SceneObject;
            var counter = Counters.GetOrCreateValue((object?)holder.Scene ?? root);
            identity.CompID =
                new ObjectID { IDSufix = counter.GetNextUniqueSufix(), ID = $"{holder.Scene?.Key ?? root.Name}/{holder.Name}" };
        }

        if (!holder.ActiveSelf)
        {
            holder.SetActive(true);
            identity.DeactivateAfterRegistration = true;
        }

        return identity.CompID;
    }

    /// <summary>
    /// For an object that a graph shows later. Merely inactive, it and all below it would never register;
    /// this one is active until the scene has been created, and hidden before the first frame.
    /// </summary>
    public static SceneObject StartHidden(this SceneObject target)
    {
        target.SetActive(false);
        target.Id();
        return target;
    }
}
