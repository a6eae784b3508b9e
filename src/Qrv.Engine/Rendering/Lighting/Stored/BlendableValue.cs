namespace Qrv.Engine.Rendering;

/// <summary>A component with a number, such as the time of day, that goes with the stored lighting state.</summary>
public abstract class BlendableValue : Component
{
    public float Value;
}
