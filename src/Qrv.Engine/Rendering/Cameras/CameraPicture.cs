namespace Qrv.Engine.Rendering;

/// <summary>A picture across a camera's whole view, such as a video.</summary>
public readonly record struct CameraPicture(Texture Texture, float Alpha = 1f, PictureFit Fit = PictureFit.Inside)
{
    /// <summary>Its size as a share of a view of that shape.</summary>
    internal Vector2 ExtentIn(Vector2 view)
    {
        var shares = Texture.Size / view;
        return Fit switch
        {
            PictureFit.Inside => shares / MathF.Max(shares.X, shares.Y),
            PictureFit.Outside => shares / MathF.Min(shares.X, shares.Y),
            _ => Vector2.One,
        };
    }
}
