using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// The chasm's sides and the floor are two meshes, each meshed in its own way, that meet at the chasm's broken lip: all along the
/// lip that is in sight, the top of each side runs under the floor's edge, so that no slit opens between them onto the dark.
/// </summary>
public sealed class ChasmLipTests
{
    // The lip in sight runs from the south wall to where the rock of the north wall comes down over it.
    private const float SouthWall = -4.95f, UnderTheRock = 5.6f;

    [Fact]
    public void The_chasms_sides_run_under_the_floors_edge_all_along_the_lip()
    {
        using var game = new Game("4");
        game.Rest();
        var (floor, chasm) = (Corners("Floor"), Corners("Chasm"));
        var middle = chasm.Average(corner => corner.X);

        var gaps = new List<string>();
        foreach (var side in new[] { -1f, 1f })
        {
            // The floor's edge is its corner nearest the middle in each of its rows; the side's top is the highest corner of each of
            // its columns, well above the fallen rock far down.
            var edge = Line(floor.Where(corner => (corner.X - middle) * side > 0f), (a, b) => MathF.Abs(a.X - middle) < MathF.Abs(b.X - middle), 20);
            var top = Line(chasm.Where(corner => (corner.X - middle) * side > 0f && corner.Y > -0.5f), (a, b) => a.Y > b.Y, 4);
            for (var z = SouthWall; z < UnderTheRock; z += 0.005f)
            {
                var (under, over) = (MathF.Abs(At(top, z) - middle), MathF.Abs(At(edge, z) - middle));
                if (under < over)
                {
                    gaps.Add($"{(side > 0f ? "east" : "west")} at z {z:0.000}: the side's top is {over - under:0.0000} m short of the floor's edge");
                }
            }
        }

        Assert.True(gaps.Count == 0, string.Join("\n", gaps.Where((gap, i) => i % 4 == 0).Take(60)));
    }

    // Every corner of the present hall's mesh of that name, where it stands in the hall.
    private static List<Vector3> Corners(string name)
    {
        var renderer = SceneManager.FindComponents<MeshRenderer>().Where(shape => shape.SceneObject.Name == name && shape.Mesh is not null)
            .MinBy(shape => shape.SceneObject.Transform.Position.LengthSquared())!;
        return [.. renderer.Mesh!.Positions.Select(renderer.SceneObject.Transform.TransformPoint)];
    }

    // Of the corners that lie at each Z along a row or column of the mesh's grid, the one that the choice prefers, in order of Z.
    // The flags and stones that the mesh also holds have fewer corners at any one Z than its grid has there.
    private static List<Vector3> Line(IEnumerable<Vector3> corners, Func<Vector3, Vector3, bool> prefers, int grid) =>
        [.. corners.GroupBy(corner => MathF.Round(corner.Z, 4)).Where(row => row.Count() >= grid)
            .Select(row => row.Aggregate((best, corner) => prefers(corner, best) ? corner : best)).OrderBy(corner => corner.Z)];

    // Where the line crosses that Z, along X.
    private static float At(List<Vector3> line, float z)
    {
        var after = Math.Clamp(line.FindIndex(corner => corner.Z >= z), 1, line.Count - 1);
        var (a, b) = (line[after - 1], line[after]);
        return Scalar.LerpUnclamped(a.X, b.X, Scalar.InverseLerp(a.Z, b.Z, z));
    }
}
