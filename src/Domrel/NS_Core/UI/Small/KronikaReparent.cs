using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Puts one object under another at the start, at the new parent's origin.</summary>
public sealed class KronikaReparent : Component
{
    public SceneObject? SetThis;
    public SceneObject? UnderThis;

    protected override void OnStart()
    {
        if (SetThis.IfAlive()?.Transform is not { } moved || UnderThis.IfAlive() is not { } parent)
        {
            return;
        }

        moved.SetParent(parent.Transform, keepWorldPose: true);
        moved.LocalScale = Vector3.One;
        moved.LocalPosition = Vector3.Zero;
        if (moved is RectTransform rectangle)
        {
            rectangle.SizeDelta = Vector2.Zero;
        }
    }
}
