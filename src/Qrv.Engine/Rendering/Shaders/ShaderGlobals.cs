namespace Qrv.Engine.Rendering;

/// <summary>Properties that every shader sees unless its material has its own, and keywords that are on for all. They outlive scenes.</summary>
public sealed class ShaderGlobals : ShaderValues
{
    internal ShaderGlobals()
    {
    }
}
