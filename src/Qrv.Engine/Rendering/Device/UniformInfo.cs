namespace Qrv.Engine.Rendering;

/// <summary>An input of a compiled program.</summary>
public sealed record UniformInfo(string Name, UniformType Type, int Location);
