namespace Qrv.Engine.Rendering;

/// <summary>A texture on the device.</summary>
public interface IDeviceTexture : IDeviceImage
{
    /// <summary>Given all pixels, replaces these rows of each slice or cube face.</summary>
    void Upload(ReadOnlySpan<byte> pixels, int firstRow, int rowCount);
}
