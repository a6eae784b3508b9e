/*
 * Keeps returned render textures for later requests of the same size, depth and samples. Rent
 * moves one from the idle list to the lent set or makes a new one, and Return moves it back with
 * the current frame number. Trim destroys those idle for too long.
 */
namespace Qrv.Engine.Rendering;

/// <summary>Lends render textures, and frees those that nobody has asked for in a while.</summary>
internal sealed class RenderTexturePool
{
    private const int IdleFramesKept = 30;

    private readonly List<(RenderTexture Texture, long Since)> _idle = [];
    private readonly HashSet<RenderTexture> _lent = [];

    public RenderTexture Rent(int width, int height, bool hasDepth, int samples)
    {
        var texture = TakeIdle(width, height, hasDepth, samples) ?? new RenderTexture(width, height, hasDepth, samples) { Name = "Pooled" };
        (texture.Filter, texture.Wrap) = (TextureFilter.Bilinear, TextureWrap.Clamp);
        _lent.Add(texture);
        return texture;
    }

    public void Return(RenderTexture texture)
    {
        // A second return, or one of a texture destroyed while on loan, adds nothing to the idle
        // list.
        if (_lent.Remove(texture) && texture.IsAlive())
        {
            _idle.Add((texture, Time.Frame));
        }
    }

    public void Trim()
    {
        // Returns are appended, so the oldest is first and the loop can stop there: one returned
        // in frame 100 stays through 130 and goes in 131.
        while (_idle is [var oldest, ..] && Time.Frame - oldest.Since > IdleFramesKept)
        {
            oldest.Texture.Destroy();
            _idle.RemoveAt(0);
        }
    }

    private RenderTexture? TakeIdle(int width, int height, bool hasDepth, int samples)
    {
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            var texture = _idle[i].Texture;
            if ((texture.Width, texture.Height, texture.HasDepth, texture.Samples) == (width, height, hasDepth, samples))
            {
                _idle.RemoveAt(i);
                return texture;
            }
        }

        return null;
    }
}
