namespace Qrv.Engine.Rendering;

/// <summary>A test of the reference against the stencil value, and what becomes of that value where a pixel is drawn.</summary>
public readonly record struct Stencil(Comparison Test, byte Reference, StencilAction OnPass)
{
    public static Stencil Off => new(Comparison.Always, 0, StencilAction.Keep);
}
