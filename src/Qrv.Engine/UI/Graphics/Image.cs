using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>Shows a sprite, sliced if that has a border. Without one it shows its material's picture, or plain colour.</summary>
public sealed class Image : Graphic
{
    private static readonly Rect WholePicture = new(0f, 0f, 1f, 1f);

    /// <summary>What it shows; none is a plain rectangle of its colour.</summary>
    [Stored]
    public Sprite? Sprite { get; set => SetAndReshape(ref field, value); }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    [Stored]
    public bool PreserveAspect { get; set => SetAndReshape(ref field, value); }

    /// <summary>Units for each pixel of the sprite's border.</summary>
    [Stored]
    public float BorderScale { get; set => SetAndReshape(ref field, value); } = 1f;

    /// <summary>Off for a frame: the middle slice then costs nothing.</summary>
    [Stored]
    public bool FillsCenter { get; set => SetAndReshape(ref field, value); } = true;

    /// <summary>Which way <see cref="FillAmount"/> cuts it.</summary>
    [Stored]
    public ImageFill Fill { get; set => SetAndReshape(ref field, value); }

    /// <summary>The share shown by a radial fill, from 0 to 1.</summary>
    [Stored]
    public float FillAmount { get; set => SetAndReshape(ref field, Scalar.Clamp01(value)); } = 1f;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    [Stored]
    public float FillStartAngle { get; set => SetAndReshape(ref field, value); }

    /// <summary>The direction of a radial fill.</summary>
    [Stored]
    public bool FillsClockwise { get; set => SetAndReshape(ref field, value); } = true;

    /// <summary>One unit for each of the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite.IsAlive())
        {
            RectTransform.AnchorMax = RectTransform.AnchorMin;
            RectTransform.SizeDelta = Sprite.Size;
        }
    }

    private protected override void BuildPatches(List<Patch> patches, float pixelsPerUnit)
    {
        var rect = RectTransform.Rect;
        if (Sprite is not { IsDestroyed: false, Size: { X: > 0f, Y: > 0f } pixels } sprite)
        {
            AddFilled(patches, new Polygon(rect, WholePicture), rect);
            return;
        }

        if (PreserveAspect)
        {
            var size = pixels * MathF.Min(rect.Width / pixels.X, rect.Height / pixels.Y);
            rect = new Rect(-size * RectTransform.Pivot, size);
        }

        // Borders shrink together where the rectangle is too small for them. Without borders, eight of the nine slices are empty.
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        var scale = Vector2.Min(new Vector2(BorderScale), rect.Size / Vector2.Max(low + high, new Vector2(1e-3f)));
        var uv = sprite.Uv;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low / pixels * uv.Size, uv.Max - high / pixels * uv.Size, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if (FillsCenter || (row, column) != (1, 1))
            {
                AddFilled(patches, new Polygon(Cell(cuts, column, row), Cell(uvCuts, column, row)), rect);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>Keeps the half turn that lies clockwise of that angle, as seen from the middle of the whole.</summary>
    private static void CutAtAngle(ref Polygon polygon, Rect whole, float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        var normal = new Vector2(cosine, -sine) / whole.Size;
        polygon.Cut(normal, Vector2.Dot(whole.Center, normal));
    }

    private void AddFilled(List<Patch> patches, Polygon polygon, Rect whole)
    {
        if (FillAmount < 1f && Fill == ImageFill.Radial)
        {
            // A sector of more than half a turn is not convex, and goes in two.
            var sweep = FillAmount * 360f;
            var start = FillsClockwise ? FillStartAngle : FillStartAngle - sweep;
            for (var done = 0f; done < sweep; done += 180f)
            {
                var sector = polygon;
                CutAtAngle(ref sector, whole, start + done);
                CutAtAngle(ref sector, whole, start + MathF.Min(done + 180f, sweep) + 180f);
                Add(patches, sector);
            }

            return;
        }

        if (FillAmount < 1f)
        {
            var axis = Fill == ImageFill.FromLeft ? Vector2.UnitX : Vector2.UnitY;
            polygon.Cut(-axis, -Vector2.Dot(whole.Min + whole.Size * FillAmount, axis));
        }

        Add(patches, polygon);
    }

    private void Add(List<Patch> patches, in Polygon polygon)
    {
        if (polygon.Count >= 3)
        {
            patches.Add(new Patch(polygon, Sprite.IfAlive()?.Texture));
        }
    }
}
