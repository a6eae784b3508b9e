using Qrv.Domrel.Content.Chapters.Cave;
using static Qrv.Domrel.Content.Kit.Noise;
using static Qrv.Domrel.Content.Kit.Shape;

namespace Qrv.Domrel.Content.Chapters.Bridge;

/// <summary>
/// The gorge's rock: one face that runs out from the hall's wall along the ledge's west side, round into the cliff across the gorge,
/// and back along the east side, in beds that stand out and fall back, cut flat about the far door, with a broken top against the sky.
/// In the ledge's terms: its front at Z = 0, the gorge from the ledge's edge at <see cref="Across"/> away.
/// </summary>
internal static class GorgeRock
{
    /// <summary>How far the gorge's sides stand either side of the middle, and where the cliff across it stands: the deck's length beyond the ledge.</summary>
    public const float HalfWidth = 3f, Across = 3f + BridgeShapes.BridgeLength;

    // The face reaches down below the gorge's floor and back into the hall's wall.
    private const float Foot = -3.6f, Start = -0.2f;

    // The corners are turned on this radius; the top is this high beside the ledge and over the cliff, and breaks by up to this much.
    private const float Corner = 1.1f, SideTop = 3.2f, CliffTop = 4.3f, Broken = 0.7f;

    // How far the face stands back from the plan at most, and where it is cut flat round the far door: that wide, that high.
    private const float Relief = 0.6f, CutHalfWidth = 1.5f, CutHeight = 3.1f;

    private const float Mesh = 0.22f;

    private static float Side => Across - Corner - Start;

    private static float Bend => MathF.PI * Corner / 2f;

    private static float Length => (2f * Side) + (2f * Bend) + (2f * (HalfWidth - Corner));

    /// <summary>
    /// The whole face, shaded for the sun that it stands in: the dark, damp rock of the gorge below, and over it, along a bed that
    /// wanders up and down, the paler weathered rock of the cliffs, which the two drapes meet along without a gap.
    /// </summary>
    public static Shape Face(float shade)
    {
        var columns = (int)MathF.Ceiling(Length / Mesh);
        var lower = Drape(new Vector2(Length, Contact - Foot), columns, (int)MathF.Ceiling((Contact - Foot) / Mesh), at =>
        {
            var along = at.X * Length;
            return Place(along, Scalar.LerpUnclamped(Foot, ContactAt(along), at.Y), top: false);
        });
        var upper = Drape(new Vector2(Length, CliffTop - Contact), columns, (int)MathF.Ceiling((CliffTop + Broken - Contact) / Mesh), at =>
        {
            var along = at.X * Length;
            return Place(along, Scalar.LerpUnclamped(ContactAt(along), Top(along), at.Y), top: true);
        });
        return (lower.Of(CaveRock.Face) + upper.Of(Surfaces.Rock)).Shaded(shade);
    }

    // The bed between the gorge's dark rock and the cliffs' pale rock, rising and falling about this height.
    private const float Contact = 0.9f;

    private static float ContactAt(float along) =>
        Contact + (0.55f * Smooth(new Vector2(along / Length, 0.5f), 9, 1, 77)) + (0.15f * Smooth(new Vector2(along / Length, 0.5f), 31, 1, 78));

    // The point of the face that far along it and at that height, in the upper drape or the lower; both find the same point on the bed
    // where they meet.
    private static Vector3 Place(float along, float y, bool top)
    {
        var (place, outwards) = OnPlan(along);
        var relief = new Vector2(along / Length, (y - Foot) / (CliffTop - Foot));
        var back = Natural(relief, y) * Relief;
        var cut = along > Side + Bend && along < Length - Side - Bend
            ? (1f - Ramp(MathF.Abs(place.X), CutHalfWidth, CutHalfWidth + 0.6f)) * (1f - Ramp(y, CutHeight, CutHeight + 0.5f))
            : 0f;

        // The top edge leans back a little, never over the gorge, so that nobody below sees behind it.
        var lean = top ? 0.25f * Ramp(y, Top(along) - 0.8f, Top(along)) : 0f;
        return new Vector3(place.X, y, place.Y) + (new Vector3(outwards.X, 0f, outwards.Y) * (Scalar.LerpUnclamped(back, 0.03f, cut) + lean));
    }

    // Beds a hand or two deep, some standing out as ledges, on broad bosses and bays; from 0, flush with the plan, to about 1.
    private static float Natural(Vector2 at, float y)
    {
        var bays = 0.45f + (0.3f * Rough(at, 12, 3, 2, 71));
        var crests = 1f - MathF.Abs(Smooth(at, 30, 8, 72));
        var lumps = (0.2f * Rough(at, 40, 12, 2, 73)) - (0.12f * crests * crests);
        var bed = (y * 1.4f) + (0.8f * Smooth(at, 10, 2, 74));
        var ledge = -0.3f * Scalar.SmoothStep(0.6f, 0.95f, bed - MathF.Floor(bed));
        return Scalar.Clamp01(bays + lumps + ledge);
    }

    // Rising from the sides to the cliff, and broken along its length.
    private static float Top(float along)
    {
        var rise = Ramp(along, Side - 2.5f, Side + Bend) * (1f - Ramp(along, Length - Side - Bend, Length - Side + 2.5f));
        var at = new Vector2(along / Length, 0f);
        return Scalar.LerpUnclamped(SideTop, CliffTop, rise) + (Broken * ((0.6f * Rough(at, 14, 1, 3, 75)) + (0.4f * MathF.Abs(Smooth(at, 37, 1, 76)))));
    }

    /// <summary>The point of the plan that far along the face, and the way out of the gorge from it.</summary>
    private static (Vector2 Place, Vector2 Outwards) OnPlan(float along)
    {
        if (along < Side)
        {
            return (new Vector2(-HalfWidth, Start + along), -Vector2.UnitX);
        }

        if (along < Side + Bend)
        {
            var turned = (along - Side) / Corner;
            var outwards = new Vector2(-MathF.Cos(turned), MathF.Sin(turned));
            return (new Vector2(-HalfWidth + Corner, Across - Corner) + (outwards * Corner), outwards);
        }

        var across = along - Side - Bend;
        if (across < 2f * (HalfWidth - Corner))
        {
            return (new Vector2(-HalfWidth + Corner + across, Across), Vector2.UnitY);
        }

        var (mirrored, outward) = OnPlan(Length - along);
        return (mirrored with { X = -mirrored.X }, outward with { X = -outward.X });
    }

    private static float Ramp(float value, float from, float to) => Scalar.SmoothStep(0f, 1f, (value - from) / (to - from));
}
