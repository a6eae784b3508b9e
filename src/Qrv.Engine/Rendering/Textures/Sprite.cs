namespace Qrv.Engine.Rendering;

/// <summary>A part of a picture, as the interface shows it.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The picture that it is cut from.</summary>
    public Texture? Texture;

    /// <summary>In pixels from the bottom left. An empty one stands for the whole picture.</summary>
    public Rect Rect;

    /// <summary>As a share of the size.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Left, bottom, right and top, in pixels: the margins that a sliced image does not stretch.</summary>
    public Vector4 Border;

    public Vector2 Size => IsWhole ? Texture?.Size ?? Vector2.Zero : Rect.Size;
    public Rect Uv => IsWhole || Texture is null ? new Rect(0f, 0f, 1f, 1f) : new Rect(Rect.Min / Texture.Size, Rect.Size / Texture.Size);

    private bool IsWhole => Rect.Size == Vector2.Zero;

    public static Sprite Of(Texture texture) => new() { Name = texture.Name, Texture = texture };
}
