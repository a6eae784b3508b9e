namespace Qrv.Engine.Rendering;

/// <summary>The faces that are not drawn.</summary>
public enum CullMode
{
    Off,
    Back,
    Front,
}
