namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The scene shader's switches. Each name is the keyword.</summary>
public enum ShaderKeywords
{
    DETAILED,
    EMISSIVE,
    _ADDPOINTLIGHT_NONE,
    _ADDPOINTLIGHT_SPECONLY,
    _ADDPOINTLIGHT_FULL,
    _OUTSIDELIGHT_NONE,
    _OUTSIDELIGHT_DIRECT,
    _OUTSIDELIGHT_POINT,
    GLITTERED,
    VERTEXCOLORAO,
}
