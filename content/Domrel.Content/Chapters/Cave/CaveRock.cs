using static Qrv.Domrel.Content.Kit.Noise;
using static Qrv.Domrel.Content.Kit.Shape;

namespace Qrv.Domrel.Content.Chapters.Cave;

/// <summary>
/// The rock that the cave is hewn from. Its face runs round the west, north and east sides of the hall's plan and on up into a rough
/// vault, standing back from the plan's walls as it was found, except where the works cut it flat to set something against it. The south
/// side is the manufactory's own wall, with the door; the face's two ends run on behind it.
/// </summary>
internal static class CaveRock
{
    // The corners are turned about the plan's corners over this much of the face's length.
    private const float CornerRun = 1.2f;

    // How far the face runs on behind the south wall at either end.
    private const float EndRun = 0.9f;

    // The face reaches down below the floor, and into the chasm where that runs under it.
    private const float Foot = -1.6f;
    private const float Top = 7f;
    private const float Mesh = 0.12f;

    // How much coarser than the relief the face is drawn.
    private const float Drawn = 2f;

    // Where the face is further than that from every place that she sees it from, its columns open out as it goes further, up to
    // this many times the mesh, so that they are no wider to the eye than they are near her. Its rows
    // open out above her lanterns, more in the dark where it leans into the vault, and below the floor, which hides the face's
    // foot except where the chasm runs under it.
    private const float FarColumns = 1.7f;
    private const float Near = 3.5f;
    private const float FootRows = 0.3f, OverheadRows = 0.16f, HighRows = 0.22f, Hidden = 0.4f;
    private const float VaultMesh = 0.3f, HiddenVault = 0.6f;

    // Above this the face leans in towards the vault.
    private const float Spring = 4.9f;

    // How far a hewn face blends back into the rock around it, and how round its corners are, as a share of its lesser half.
    private const float Blend = 1.1f;
    private const float CutRounding = 0.9f;

    // At the plan's corners the rock stands back further still, in a bay that this far along the face either way.
    private const float CornerBay = 0.9f;
    private const float CornerReach = 2.6f;

    /// <summary>A grey rock laid in beds, with seams, a few fractures, damp streaks and grit.</summary>
    public static readonly Surface Face = new("cave-rock", Pattern, tile: 2.2f, pixels: 1024);

    /// <summary>
    /// A place where the face is cut flat: from and to along that wall as one who faces it sees it, up to that height, and so far back
    /// from the plan's wall, from the floor or from a given height. A round-headed cut is a gallery driven into the rock.
    /// </summary>
    public readonly record struct Cut(Side Wall, float From, float To, float Height, float Back = 0f, bool Arched = false, float Bottom = float.MinValue);

    /// <summary>
    /// The face and the vault of a hall of that width and depth, its floor's middle at the origin, seen from those places of the plan:
    /// its mesh is as fine as the rock's detail wherever she comes near it, and opens out where she never does.
    /// </summary>
    public static Shape Hall(float width, float depth, IReadOnlyList<Cut> cuts, IReadOnlyList<Vector2> seenFrom)
    {
        var (halfWidth, halfDepth) = (width / 2f, depth / 2f);

        // The face's path round the plan, starting behind the south wall's west end: each run with its start, its way and its side.
        (Vector3 From, Vector3 Way, float Length, Side? Wall)[] runs =
        [
            (new(-halfWidth + EndRun, 0f, -halfDepth), Vector3.Left, EndRun, null),
            (new(-halfWidth, 0f, -halfDepth), Vector3.Zero, CornerRun, null),
            (new(-halfWidth, 0f, -halfDepth), Vector3.Forward, depth, Side.West),
            (new(-halfWidth, 0f, halfDepth), Vector3.Zero, CornerRun, null),
            (new(-halfWidth, 0f, halfDepth), Vector3.Right, width, Side.North),
            (new(halfWidth, 0f, halfDepth), Vector3.Zero, CornerRun, null),
            (new(halfWidth, 0f, halfDepth), Vector3.Back, depth, Side.East),
            (new(halfWidth, 0f, -halfDepth), Vector3.Zero, CornerRun, null),
            (new(halfWidth, 0f, -halfDepth), Vector3.Left, EndRun, null),
        ];
        var length = runs.Sum(run => run.Length);

        // What is drawn is coarser than the relief by so much; the light bake traces the fine face, so the coarse one is drawn with
        // every boss and ledge in its light and shade, and its outline alone is the coarser.
        var drawn = FaceOf(Drawn).LitAs(FaceOf(1f)).Of(Face);

        Shape FaceOf(float coarser)
        {
            var columns = new Grading(length, along =>
            {
                // The face's ends run on behind the south wall, out of sight.
                if (along < EndRun - Mesh || along > length - EndRun + Mesh)
                {
                    return Hidden * coarser;
                }

                // About a gallery's arch the face steps back into the rock between two columns, which stay close, so that the step lies
                // behind the arch's stones.
                var (place, _, wall) = OnPlan(along);
                if (cuts.Any(cut => cut.Arched && cut.Wall == wall && MathF.Abs(MathF.Abs(Along(cut.Wall, place) - ((cut.From + cut.To) / 2f)) - ((cut.To - cut.From) / 2f)) < 0.6f))
                {
                    return Mesh;
                }

                var nearest = seenFrom.Min(eye => Vector2.Distance(eye, new Vector2(place.X, place.Z)));
                return Mesh * coarser * Scalar.Clamp(nearest / Near, 1f, FarColumns);
            });
            var rows = new Grading(Top - Foot, up =>
            {
                var y = Foot + up;
                return coarser * (y < 0f ? Scalar.LerpClamped(Mesh, FootRows, Ramp(y, 0f, -0.6f))
                    : y < 4.7f ? Scalar.LerpClamped(Mesh, OverheadRows, Ramp(y, 3.2f, 4.2f))
                    : Scalar.LerpClamped(Scalar.LerpClamped(OverheadRows, HighRows, Ramp(y, 4.7f, 5.6f)), Hidden, Ramp(y, 5.8f, 6.5f)));
            });

            return Drape(new Vector2(length, Top - Foot), columns, rows, at =>
            {
                var (along, y) = (at.X * length, Foot + (at.Y * (Top - Foot)));
                var (place, outwards, wall) = OnPlan(along);
                var back = Natural(at, y) + (CornerBay * Scalar.SmoothStep(0f, 1f, 1f - (ToCorner(along) / CornerReach)));
                if (wall is { } side)
                {
                    var x = Along(side, place);
                    foreach (var cut in cuts)
                    {
                        if (cut.Wall == side)
                        {
                            back = cut.Arched ? (InArch(cut, x, y) ? cut.Back : back) : Scalar.LerpUnclamped(back, cut.Back, Hewn(cut, x, y));
                        }
                    }
                }

                return place + (outwards * back) + (Vector3.Up * y);
            });
        }

        // The vault is a field of heights over the plan, larger than the face's reach, so that the face runs up into it all round.
        var (vaultWidth, vaultFrom, vaultTo) = (width + 5f, -halfDepth - 0.6f, halfDepth + 3.6f);
        // Beyond the face's reach it is hidden behind the face, and its mesh opens out there.
        var vaultColumns = new Grading(vaultWidth, across => MathF.Abs(across - (vaultWidth / 2f)) < halfWidth + 0.9f ? VaultMesh : HiddenVault);
        var vaultRows = new Grading(vaultTo - vaultFrom, along => vaultTo - along < halfDepth + 1f ? VaultMesh : HiddenVault);
        var vault = Drape(new Vector2(vaultWidth, vaultTo - vaultFrom), vaultColumns, vaultRows, at =>
        {
            var (x, z) = ((at.X - 0.5f) * vaultWidth, vaultTo - (at.Y * (vaultTo - vaultFrom)));
            var (across, along) = (x / (halfWidth + 1.3f), (z - 0.6f) / (halfDepth + 1.2f));
            var rise = MathF.Max(0f, 1f - (across * across)) * MathF.Max(0f, 1f - (along * along));
            var height = 5.5f + (1.9f * rise) + (0.35f * Rough(at, 5, 5, 4, 61)) + (0.06f * Rough(at, 24, 24, 2, 62));

            // Over the south wall the rock comes down to its cornice.
            return new Vector3(x, MathF.Min(height, 6.1f + (0.9f * MathF.Max(0f, z + halfDepth))), z);
        }).Of(Face).Shaded(0.85f);
        return drawn + vault;

        // How far along the face the nearest corner of the plan lies.
        float ToCorner(float along)
        {
            var (nearest, start) = (float.MaxValue, 0f);
            foreach (var run in runs)
            {
                nearest = run.Way == Vector3.Zero ? MathF.Min(nearest, MathF.Abs(along - start - (run.Length / 2f))) : nearest;
                start += run.Length;
            }

            return nearest;
        }

        (Vector3 Place, Vector3 Outwards, Side? Wall) OnPlan(float along)
        {
            for (var i = 0; ; i++)
            {
                var (from, way, run, wall) = runs[i];
                if (along <= run || i == runs.Length - 1)
                {
                    // At a corner the place stays, and the way out turns through a right angle.
                    var part = Scalar.Clamp01(along / run);
                    return way == Vector3.Zero
                        ? (from, Quaternion.AngleAxis(90f * part, Vector3.Up) * Outward(runs[i - 1].Way), null)
                        : (from + (way * (part * run)), Outward(way), wall);
                }

                along -= run;
            }
        }
    }

    /// <summary>A gallery's lining, round-headed, from the plan's wall so far into the rock, with its blind end; its floor is below the hall's.</summary>
    public static Shape Gallery(float width, float height, float depth) =>
        (Lining(Outline.Arch(width, height + 0.3f).At(0f, -0.3f), depth).At(0f, 0f, depth / 2f) + Sheet(Outline.Arch(width, height + 0.3f).At(0f, -0.3f)).At(0f, 0f, depth))
        .Of(Face).Shaded(0.8f);

    // The way out of the room for a run along that way round the plan clockwise, as seen from above.
    private static Vector3 Outward(Vector3 way) => new(-way.Z, 0f, way.X);

    // Where a point of the plan lies along that wall, as one who faces the wall sees it.
    private static float Along(Side side, Vector3 place) => side switch
    {
        Side.North => place.X,
        Side.East => -place.Z,
        Side.South => -place.X,
        _ => place.Z,
    };

    // How far the rock stands back from the plan's wall where nothing was cut: bays and bosses, finer lumps on them, and beds that
    // stand out a little. It never comes forward of the wall, and leans in above the spring of the vault.
    private static float Natural(Vector2 at, float y)
    {
        var bays = 0.8f + (0.6f * Rough(at, 10, 2, 2, 51));
        var bosses = 0.32f * Rough(at, 22, 5, 2, 55);
        var crests = 1f - MathF.Abs(Smooth(at, 26, 6, 52));
        var lumps = bosses + (0.12f * Rough(at, 72, 16, 2, 53)) - (0.3f * crests * crests);
        var bed = (y * 1.1f) + (0.6f * Smooth(at, 9, 2, 54));
        var ledge = 0.08f * Scalar.SmoothStep(0.75f, 1f, bed - MathF.Floor(bed));
        var lean = y > Spring ? (y - Spring) / 1.6f : 0f;
        return MathF.Max(bays + lumps + ledge, 0.05f) - (1.2f * lean * lean);
    }

    // One where the rock was cut flat, falling to none a little way outside the cut.
    // The cut is a rectangle with well rounded corners, and it fades out smoothly: a hard rim would catch the lantern beside it
    // and show as a square pool of light in a dark frame.
    private static float Hewn(Cut cut, float x, float y)
    {
        var bottom = MathF.Max(cut.Bottom, Foot - 1f);
        var (middle, half) = (new Vector2((cut.From + cut.To) / 2f, (cut.Height + bottom) / 2f), new Vector2((cut.To - cut.From) / 2f, (cut.Height - bottom) / 2f));
        var round = CutRounding * MathF.Min(half.X, half.Y);
        var beyond = Vector2.Max(Vector2.Abs(new Vector2(x, y) - middle) - half + new Vector2(round), Vector2.Zero);
        var outside = beyond.Length() - round;
        var fade = Scalar.Clamp01(outside / Blend);
        return 1f - (fade * fade * fade * ((fade * ((fade * 6f) - 15f)) + 10f));
    }

    // Within the gallery's arch, and a mesh's width beyond it, so that the step back lies behind the arch's stones.
    private static bool InArch(Cut cut, float x, float y)
    {
        var (middle, half) = ((cut.From + cut.To) / 2f, ((cut.To - cut.From) / 2f) + (1.5f * Mesh));
        var spring = cut.Height - ((cut.To - cut.From) / 2f);
        return MathF.Abs(x - middle) <= half && (y <= spring || Vector2.Distance(new Vector2(x, y), new Vector2(middle, spring)) <= half);
    }

    private static Texel Pattern(Vector2 at)
    {
        // Beds that wander, each a shade of its own, parted here and there by a seam; broken by fractures, streaked by seeping water.
        var warp = Rough(at, 3, 3, 3, 71) * 0.08f;
        var bed = (at.Y + warp) * 4f;
        var (layer, within) = (MathF.Floor(bed), bed - MathF.Floor(bed));
        var tone = Hash((int)layer, 0, 72);
        var seam = (1f - Ramp(MathF.Min(within, 1f - within), 0f, 0.035f)) * Ramp(Smooth(at, 5, 4, 79), 0f, 0.6f);
        var (nearest, second, block) = Cells(at + new Vector2(warp, warp * 0.5f), 6, 73);
        var fracture = (1f - Ramp(second - nearest, 0f, 0.025f)) * Ramp(Smooth(at, 4, 4, 74), -0.2f, 0.5f);
        var (face, grit) = (Rough(at, 12, 12, 6, 75, 0.62f), Rough(at, 128, 128, 2, 76));
        var damp = Ramp(Smooth(new Vector2(at.X, at.Y * 0.25f), 13, 1, 77) + (0.4f * face), 0.4f, 1f);
        var color = Color.LerpClamped(Color.FromRgb(0x7C766C), Color.FromRgb(0x64676A), (tone * 0.6f) + (block * 0.4f));
        color = Color.LerpClamped(color, Color.FromRgb(0x8C7C66), Ramp(Smooth(at, 3, 3, 78), 0.3f, 1f) * 0.45f);
        var light = 1f + (face * 0.34f) + (grit * 0.12f) - (seam * 0.16f) - (fracture * 0.3f) - (damp * 0.2f);
        return new Texel((color * light) with { A = 1f },
            (face * 0.012f) + (grit * 0.0006f) - (seam * 0.002f) - (fracture * 0.003f) + (Ramp(second - nearest, 0f, 0.2f) * 0.004f), 0.5f + (damp * 0.8f));
    }

    private static float Ramp(float value, float from, float to) => Scalar.SmoothStep(0f, 1f, (value - from) / (to - from));
}
