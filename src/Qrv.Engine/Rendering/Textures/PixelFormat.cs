namespace Qrv.Engine.Rendering;

/// <summary>The bytes of one pixel.</summary>
public enum PixelFormat
{
    /// <summary>Four bytes, with straight alpha.</summary>
    Rgba,

    /// <summary>One byte, sampled as white with that alpha.</summary>
    Alpha,
}
