namespace Qrv.Engine.Rendering;

/// <summary>Properties for materials that lack their own, and keywords that are on for all. They outlive scenes.</summary>
public sealed class ShaderGlobals : ShaderValues
{
    internal ShaderGlobals()
    {
    }
}
