namespace Qrv.Engine.UI;

/// <summary>Which part of an image shows while its fill amount is below 1.</summary>
public enum ImageFill
{
    /// <summary>A sector around the middle.</summary>
    Radial,

    FromLeft,
    FromBottom,
}
