namespace Qrv.Domrel.Core.UIV2;

/// <summary>Keeps a picture turning.</summary>
public sealed class RotatingSprite : Component
{
    /// <summary>In degrees per second.</summary>
    public float speed = 30f;

    public bool UseUnscaledDeltaTime;

    protected override void OnFrame() =>
        Transform.RotateLocally(InterfaceMotion.AboutZ(speed * (UseUnscaledDeltaTime ? Time.UnscaledDelta : Time.Delta)));
}
