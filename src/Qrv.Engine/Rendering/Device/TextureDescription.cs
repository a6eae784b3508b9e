namespace Qrv.Engine.Rendering;

/// <summary>What is fixed when a texture is made on the device. A cube has a depth of 6.</summary>
public readonly record struct TextureDescription(
    TextureShape Shape, int Width, int Height, int Depth, PixelFormat Format, bool Mipmaps, int FirstLevel = 0);
