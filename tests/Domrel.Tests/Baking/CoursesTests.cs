using Qrv.Domrel.Content.Kit;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>A wall's plinth and cornice keep every side that can be seen from the room, and leave out only those against the floor and the ceiling.</summary>
public sealed class CoursesTests
{
    private const float Height = 3.2f;

    private static readonly Shape Wall = Stonework.Courses(6f, Height, [(-0.6f, 0.6f)]);

    [Theory]
    [InlineData(0f, 1f, 0f, 0.3f, true)] // the plinth's top
    [InlineData(0f, -1f, 0f, 0f, false)] // its underside, on the floor
    [InlineData(0f, 0f, -1f, 0.15f, true)] // its face, towards the room
    [InlineData(0f, -1f, 0f, Height - 0.16f, true)] // the cornice's underside, seen from below
    [InlineData(0f, 1f, 0f, Height, false)] // its top, against the ceiling
    [InlineData(0f, 0f, -1f, Height - 0.08f, true)] // its face
    public void A_side_is_drawn_only_where_it_can_be_seen(float x, float y, float z, float atHeight, bool drawn)
    {
        var facing = new Vector3(x, y, z);

        // Along the wall, clear of the pier at its right-hand end.
        var sides = Wall.Patches.Where(patch => patch.IsFlat && Vector3.Dot(patch.Vertices[0].Normal, facing) > 0.9f && Middle(patch) is var middle
            && middle.X < 2.5f && MathF.Abs(middle.Y - atHeight) < 0.02f);
        Assert.Equal(drawn, sides.Any());
    }

    [Fact]
    public void What_is_left_is_sound() => Assert.Null(MeshCheck.FaultOf(new ShapeMesh(Wall, "Courses").Mesh));

    private static Vector3 Middle(Patch patch) => patch.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / patch.Vertices.Length;
}
