/*
 * Chooses the kind of texture by the end of the address and its size by the picture's. PictureFile
 * calls CreateFor as soon as it knows width and height, so a strip of the wrong shape fails the
 * import before pixels are decoded; that work goes to the context's Meanwhile.
 */
namespace Qrv.Engine.Rendering;

/// <summary>Loads pictures, and cube maps and volumes from strips.</summary>
internal sealed class PictureImporter : AssetImporter
{
    private const string CubeSuffix = ".cube.png", VolumeSuffix = ".volume.png";

    public override IReadOnlyList<string> Extensions => [".png", ".jpg", ".jpeg"];

    public override EngineObject Import(ImportContext file)
    {
        var address = file.Address;
        return PictureFile.Decode(file.FullPath, address, (width, height) => CreateFor(address, width, height), file.Meanwhile);
    }

    private static PixelTexture CreateFor(string address, int width, int height)
    {
        if (address.EndsWith(CubeSuffix, StringComparison.OrdinalIgnoreCase))
        {
            return width == height * CubeTexture.FaceCount
                ? new CubeTexture(height)
                : throw new ContentException($"a cube map is six squares side by side, not {width} by {height} pixels");
        }

        if (address.EndsWith(VolumeSuffix, StringComparison.OrdinalIgnoreCase))
        {
            // A strip of 1024 by 64 gives 16 slices of 64 by 64. One narrower than its height
            // leaves a remainder and is refused.
            return width % height == 0
                ? new Texture3D(height, height, width / height)
                : throw new ContentException($"a volume is squares side by side, not {width} by {height} pixels");
        }

        return new Texture2D(width, height);
    }
}
