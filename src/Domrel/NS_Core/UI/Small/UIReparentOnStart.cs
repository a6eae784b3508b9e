using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Moves its rectangle into another parent at the start, to fill it as its anchors say.</summary>
public sealed class UIReparentOnStart : Component
{
    public RectTransform? NewParentOnStart;

    protected override void OnStart()
    {
        if (Transform is RectTransform own && NewParentOnStart.IfAlive() is { } parent)
        {
            own.SetParent(parent, keepWorldPose: false);
            own.LocalScale = Vector3.One;
            own.AnchoredPosition = Vector2.Zero;
            own.SizeDelta = Vector2.Zero;
        }
    }
}
