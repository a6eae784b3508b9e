namespace Qrv.Engine.Rendering;

/// <summary>What becomes of a stencil value.</summary>
public enum StencilAction
{
    Keep,
    Zero,
    Replace,
    Increment,
    Decrement,
}
