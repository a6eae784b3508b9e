namespace Qrv.Domrel.Core.Audio;

/// <summary>A phase that its owner writes and an audible object listens to.</summary>
public sealed class PhaseHolder : Component
{
    public float phase;
}
