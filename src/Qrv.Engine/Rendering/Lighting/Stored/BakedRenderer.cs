namespace Qrv.Engine.Rendering;

/// <summary>Names the static renderer beside it to the scene's <see cref="StoredLighting"/> states.</summary>
public sealed class BakedRenderer : Component
{
    /// <summary>The number by which the lighting states know this renderer.</summary>
    public int Id;
}
