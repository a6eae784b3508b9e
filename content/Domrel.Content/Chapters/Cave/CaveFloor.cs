using static Qrv.Domrel.Content.Kit.Noise;
using static Qrv.Domrel.Content.Kit.Shape;

namespace Qrv.Domrel.Content.Chapters.Cave;

/// <summary>
/// The cave's floor: the rock as it was left, worn by the works and rising at the foot of the walls into the face; the chasm broken
/// through it along Z, with ragged lips; and flags laid only where the works needed a true floor.
/// </summary>
/// <param name="Spanned">Where the bridge crosses the chasm, at which Z its lips are its lines, for the bridge's hinge and seat.</param>
/// <param name="Gallery">From and to which X the gallery runs north out of the hall, its floor level with the hall's.</param>
internal sealed record CaveFloor(float Width, float Depth, float ChasmAt, float ChasmWidth, float Spanned, (float From, float To) Gallery, IReadOnlyList<CaveFloor.Laid> Flags)
{
    private const float Mesh = 0.12f;

    // Where the floor lies flat and worn, away from the lip and the flags' edges, its columns lie this far apart, and where it rises
    // into the foot of the walls, that far, until it has risen; under the south wall, and in the gallery beyond the north wall, where it is flat, its
    // rows lie wider apart too.
    private const float Open = 0.32f, AtWall = 0.17f;
    private const float Hidden = 0.3f, InGallery = 0.24f;

    // The floor runs on under the south wall and into the gallery, behind the north wall.
    private const float South = -5.4f;
    private const float North = 10.2f;

    // Behind the plan's walls the floor rises so high into the foot of the face, over so far.
    private const float Rise = 0.55f;
    private const float RiseOver = 1f;

    // Where the floor stays level for what stands on it: at most this far below the level, never above it.
    private const float Worn = 0.035f;

    // The lip of the chasm breaks back from its line by up to this much, except where the bridge spans it.
    private const float Ragged = 0.34f;

    /// <summary>A place laid with flags: its middle on the plan, and its size along X and Z.</summary>
    public readonly record struct Laid(Vector2 Middle, Vector2 Size);

    /// <summary>How far the chasm's lip lies from its middle line on that side (1 to the east, -1 to the west), at that Z.</summary>
    public float Lip(float side, float z)
    {
        var along = new Vector2((z / 24f) + 0.5f, side > 0f ? 0.25f : 0.75f);
        var broken = (0.5f + (0.5f * Smooth(along, 12, 2, 91))) + (0.45f * MathF.Abs(Smooth(along, 40, 4, 92))) + (0.2f * MathF.Abs(Smooth(along, 120, 4, 96)));
        return (ChasmWidth / 2f) + (Ragged * MathF.Max(broken, 0f) * Scalar.SmoothStep(0.55f, 1.2f, MathF.Abs(z - Spanned)));
    }

    /// <summary>The rock either side of the chasm, and the flags.</summary>
    public Shape Shape()
    {
        var rows = new Grading(North - South, along =>
        {
            var z = South + along;
            return z < -(Depth / 2f) - 0.1f ? Hidden : z > (Depth / 2f) + RiseOver + 0.3f ? InGallery : Mesh;
        });
        Shape Part(float side)
        {
            var far = side * ((Width / 2f) + RiseOver + 0.6f);
            var across = MathF.Abs(far - ChasmAt) - (ChasmWidth / 2f);
            var columns = new Grading(across, from =>
            {
                // Where the column lies, taking the lip as straight, and how far that is from the things that want a fine mesh.
                var fromLip = side > 0f ? from : across - from;
                var x = ChasmAt + (side * ((ChasmWidth / 2f) + fromLip));
                var fromEdge = Flags.Select(place => MathF.Abs(MathF.Abs(x - place.Middle.X) - (place.Size.X / 2f))).DefaultIfEmpty(float.MaxValue).Min();
                var fromWall = MathF.Max((Width / 2f) - 0.2f - MathF.Abs(x), MathF.Abs(x) - (Width / 2f) - RiseOver);
                return MathF.Min(MathF.Min(Mesh + (0.4f * MathF.Max(fromLip - 0.35f, 0f)), Mesh + MathF.Max(fromEdge - 0.12f, 0f)),
                    MathF.Min(Open, AtWall + (0.3f * MathF.Max(fromWall, 0f))));
            });
            return Drape(new Vector2(across, North - South), columns, rows, at =>
            {
                var z = South + (at.Y * (North - South));
                var lip = ChasmAt + (side * Lip(side, z));
                var x = Scalar.LerpUnclamped(side > 0f ? lip : far, side > 0f ? far : lip, at.X);
                return new Vector3(x, Height(x, z), z);
            });
        }

        var rock = (Part(-1f) + Part(1f)).Of(CaveRock.Face).Shaded(0.78f);
        var flags = Join(Flags.Select(place => Box(place.Size.X, 0.08f, place.Size.Y, 0.006f).At(place.Middle.X, -0.04f, place.Middle.Y))).Of(Surfaces.Flagstones);
        return rock + flags;
    }

    /// <summary>The rock floor's height at that place of the plan.</summary>
    public float Height(float x, float z)
    {
        var fromLip = MathF.Abs(MathF.Abs(x - ChasmAt) - Lip(x < ChasmAt ? -1f : 1f, z));
        var (halfWidth, halfDepth) = (Width / 2f, Depth / 2f);
        var at = new Vector2((x / 24f) + 0.5f, (z / 24f) + 0.5f);
        var worn = -0.012f - (Worn * Scalar.Clamp01(0.5f + (0.5f * Rough(at, 9, 9, 3, 93)))) - (0.02f * MathF.Max(Smooth(at, 30, 30, 94), 0f));
        if (Flags.Any(place => MathF.Abs(x - place.Middle.X) < (place.Size.X / 2f) + 0.05f && MathF.Abs(z - place.Middle.Y) < (place.Size.Y / 2f) + 0.05f))
        {
            worn = MathF.Min(worn, -0.06f);
        }

        // The lip is broken away a little below the level, and falls off into the chasm.
        worn -= 0.06f * (1f - Scalar.SmoothStep(0f, 0.14f, fromLip));
        var isGallery = x > Gallery.From && x < Gallery.To && z > halfDepth - 0.3f;
        var behind = isGallery ? float.MinValue : MathF.Max(MathF.Max(-halfWidth - x, x - halfWidth), z - halfDepth);
        var rise = Rise * Scalar.SmoothStep(0f, 1f, (behind + 0.15f) / RiseOver) * (0.75f + (0.3f * Rough(at, 14, 14, 2, 95)));
        return worn + rise;
    }
}
