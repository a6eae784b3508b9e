namespace Qrv.Engine;

/// <summary>How a screen that can be turned is held.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,

    /// <summary>The device's top edge is on the left.</summary>
    LandscapeLeft,

    LandscapeRight,
}
