using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>An input area made of colliders that are laid out in the scene.</summary>
public sealed class SimpleInputArea : BaseInputArea
{
    public List<Collider?> InputAreaColliders = [];

    /// <summary>The colliders stay on or off as they are.</summary>
    public bool IgnoreActivateDeactivate;

    public override IEnumerable<Collider> GetAllColliders() => InputAreaColliders.OfType<Collider>().Where(Liveness.IsAlive);

    protected override void OnCreate() =>
        InputAreaUniqueGameObjects.AddRange(GetAllColliders().Select(collider => collider.SceneObject).Distinct());

    protected override void Switch(bool on)
    {
        if (!IgnoreActivateDeactivate)
        {
            base.Switch(on);
        }
    }
}
