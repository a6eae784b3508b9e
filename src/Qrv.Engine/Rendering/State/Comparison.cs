namespace Qrv.Engine.Rendering;

/// <summary>When a new depth or stencil value passes against the stored one.</summary>
public enum Comparison
{
    Never,
    Less,
    Equal,
    LessEqual,
    Greater,
    NotEqual,
    GreaterEqual,
    Always,
}
