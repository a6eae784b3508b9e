using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Textures that the bake paints. One is painted again when the file that asks for it, or this folder, has changed.</summary>
public static class Painted
{
    /// <summary>From a colour for each point between (0, 0) and (1, 1).</summary>
    public static Texture2D Texture(string name, int width, int height, Func<Vector2, Color> colorAt, [CallerFilePath] string source = "") =>
        FromFile($"pictures/{name}.png", () => Picture.FromPixels(width, height, (x, y) => colorAt(new((x + 0.5f) / width, (y + 0.5f) / height))), source);

    /// <summary>Drawn with a pen on a clear ground, in pixels from the middle.</summary>
    public static Texture2D Drawing(string name, int width, int height, Action<Pen> draw, [CallerFilePath] string source = "") =>
        FromFile($"pictures/{name}.png", () =>
        {
            using var bitmap = Pen.Draw(width, height, pixelsPerUnit: 1f, Color.White, draw);
            return Picture.Encode(bitmap);
        }, source);

    public static Texture2D FromFile(string address, Func<byte[]> make, string source, string inputs = "") =>
        new Recipe(address, make, () => inputs, source, Recipe.ThisFolder()).For(new Texture2D { Mipmaps = true, Wrap = TextureWrap.Clamp });
}
