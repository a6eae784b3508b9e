namespace Qrv.Engine.Rendering;

/// <summary>The device refused a shader's code; the message is its compiler's.</summary>
public sealed class ShaderCompileException(string message) : Exception(message);
