namespace Qrv.Engine.Rendering;

/// <summary>How the pixels of a pass are tested and written. A new one is for opaque things.</summary>
public readonly record struct RenderState()
{
    public Blending Blend { get; init; } = Blending.Off;
    public Comparison DepthTest { get; init; } = Comparison.LessEqual;
    public bool WritesDepth { get; init; } = true;
    public CullMode Cull { get; init; } = CullMode.Back;
    public ColorMask ColorMask { get; init; } = ColorMask.Rgba;
    public Stencil Stencil { get; init; } = Stencil.Off;
}
