using Qrv.Domrel.Content.Kit;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>
/// Every head of doorway bakes, and its door shuts its opening: a point of the hole that no part of the door covers would show
/// the dark inside of the wall through a crack.
/// </summary>
public sealed class DoorwayTests
{
    private const float Width = 1.4f;
    private const float Height = 2.5f;

    public static TheoryData<Head> Heads => [.. Enum.GetValues<Head>()];

    [Theory]
    [MemberData(nameof(Heads))]
    public void ItsDoorCoversEveryPointOfItsOpening(Head head)
    {
        var opening = Doorways.Opening(head, Width, Height).Points;

        // The hole stands on the floor across its whole width, up to its full height.
        Assert.True(Inside(opening, new Vector2((-Width / 2f) + 0.03f, 0.02f)) && Inside(opening, new Vector2((Width / 2f) - 0.03f, 0.02f)), $"{head}: the hole does not reach the floor");
        Assert.InRange(opening.Max(point => point.Y), Height - 0.05f, Height + 0.05f);
        var door = new ShapeMesh(Doorways.Door(head, Width, Height, Surfaces.Oak, Surfaces.Iron), head.ToString()).Mesh;

        // A grid at 4 cm, kept a centimetre inside the edge, where the stones round the hole would hide a crack.
        var open = new List<Vector2>();
        for (var x = -Width / 2f; x <= Width / 2f; x += 0.04f)
        {
            for (var y = 0.01f; y <= Height + 0.3f; y += 0.04f)
            {
                var at = new Vector2(x, y);
                if (Inside(opening, at) && DistanceToEdge(opening, at) > 0.01f && !Covered(door, at))
                {
                    open.Add(at);
                }
            }
        }

        Assert.True(open.Count == 0, $"{head}: the door leaves {open.Count} points open, such as ({string.Join("), (", open.Take(3))})");
    }

    [Theory]
    [MemberData(nameof(Heads))]
    public void ItsStonesStandRoundTheHoleAndNotInIt(Head head)
    {
        var surround = Doorways.Surround(head, Width, Height).Of(Surfaces.Stone);
        Assert.Null(MeshCheck.FaultOf(new ShapeMesh(surround, head.ToString()).Mesh));

        // Each head's surround reaches above the opening, and leaves the middle of the hole clear for the door.
        var (bounds, middle) = (surround.Bounds, new Vector2(0f, Height / 2f));
        Assert.True(bounds.Max.Y > Height, $"{head}: nothing stands over the opening");
        Assert.True(bounds.Min.Y >= -0.01f && bounds.Max.Y < Height + 1.2f && MathF.Abs(bounds.Min.X) < Width && bounds.Max.X < Width
            && bounds.Min.Z > -0.35f && bounds.Max.Z < 0.3f, $"{head}: the surround reaches out to {bounds.Min} and {bounds.Max}");
        Assert.False(Covered(new ShapeMesh(surround, head.ToString()).Mesh, middle), $"{head}: the surround stands across the hole");
    }

    [Theory]
    [MemberData(nameof(Heads))]
    public void TheWallLeavesItsHoleOpen(Head head)
    {
        // As a hall's south wall has them: the door and the blind arch beside it.
        var opening = Doorways.Opening(head, Width, Height);
        var wall = new ShapeMesh(Shape.Sheet(Outline.Rectangle(8.2f, 4.7f).At(0f, 2.25f), opening.At(-1.5f, 0f), opening.At(1.5f, 0f)).Of(Surfaces.Stone), head.ToString()).Mesh;

        var reveal = new ShapeMesh(Stonework.Reveal(opening, 0.5f), head.ToString()).Mesh;
        var across = new List<Vector2>();
        for (var x = -Width / 2f; x <= Width / 2f; x += 0.04f)
        {
            for (var y = 0.01f; y <= Height; y += 0.04f)
            {
                var at = new Vector2(x, y);
                if (Inside(opening.Points, at) && DistanceToEdge(opening.Points, at) > 0.01f && (Covered(wall, at - (Vector2.UnitX * 1.5f)) || Covered(wall, at + (Vector2.UnitX * 1.5f)) || Covered(reveal, at)))
                {
                    across.Add(at);
                }
            }
        }

        Assert.True(across.Count == 0, $"{head}: the wall stands across {across.Count} points of the hole, such as ({string.Join("), (", across.Take(3))})");
    }

    private static bool Covered(Mesh mesh, Vector2 at)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]].XY, mesh.Positions[mesh.Indices[i + 1]].XY, mesh.Positions[mesh.Indices[i + 2]].XY);
            var (ab, bc, ca) = (Cross(b - a, at - a), Cross(c - b, at - b), Cross(a - c, at - c));
            if ((ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f))
            {
                if (MathF.Abs(Cross(b - a, c - a)) > 1e-9f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Inside(Vector2[] outline, Vector2 at)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            if ((outline[i].Y > at.Y) != (outline[j].Y > at.Y)
                && at.X < ((outline[j].X - outline[i].X) * (at.Y - outline[i].Y) / (outline[j].Y - outline[i].Y)) + outline[i].X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static float DistanceToEdge(Vector2[] outline, Vector2 at)
    {
        var nearest = float.MaxValue;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (from, along) = (outline[j], outline[i] - outline[j]);
            var t = Math.Clamp(Vector2.Dot(at - from, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(at, from + (along * t)));
        }

        return nearest;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
