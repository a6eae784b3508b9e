namespace Qrv.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    ColorAndDepth,
    DepthOnly,
    Nothing,
}
