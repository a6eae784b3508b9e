using Qrv.Domrel.Content.Kit;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>A drape whose rows are moved samples the same face at other heights: nothing of the face or its picture is stretched.</summary>
public sealed class DrapeTests
{
    [Fact]
    public void RowsMovedTowardsOneEdgeLieOnTheSameFaceWithTheSamePicture()
    {
        static Vector3 Face(Vector2 at) => new(at.X, at.Y * 2f, 0.1f * MathF.Sin(7f * at.X) * at.Y);
        static float Bunched(float row) => 1f - ((1f - row) * (1f - row));
        var size = new Vector2(1f, 2f);

        var patch = Assert.Single(Shape.Drape(size, 4, 8, Face, Bunched).Patches);

        // Row by row, each corner lies where the face is at the moved height, and its picture is taken at that same place.
        for (var row = 0; row <= 8; row++)
        {
            for (var column = 0; column <= 4; column++)
            {
                var at = new Vector2(column / 4f, Bunched(row / 8f));
                var vertex = patch.Vertices[(row * 5) + column];
                Assert.True(vertex.Position.IsNear(Face(at)), $"corner {column}, {row} lies at {vertex.Position}, not {Face(at)}");
                Assert.True(vertex.Flat.IsNear((at - new Vector2(0.5f)) * size), $"corner {column}, {row} shows the picture at {vertex.Flat}");
            }
        }

        // The rows bunch towards the top edge, and the face is still sound.
        Assert.True(patch.Vertices[8 * 5].Position.Y - patch.Vertices[7 * 5].Position.Y < patch.Vertices[5].Position.Y - patch.Vertices[0].Position.Y);
        Assert.Null(MeshCheck.FaultOf(new ShapeMesh(Shape.Drape(size, 4, 8, Face, Bunched).Of(Surfaces.Stone), "Face").Mesh));
    }

    [Fact]
    public void ACoarseDrapeLitAsAFineOneKeepsItsFineFormThroughEveryChange()
    {
        static Vector3 Face(Vector2 at) => new(at.X, at.Y, 0.05f * MathF.Sin(19f * at.X));
        var size = new Vector2(1f, 1f);
        var fine = Shape.Drape(size, 24, 24, Face);

        var drawn = Shape.Drape(size, 6, 6, Face).LitAs(fine).Of(Surfaces.Stone).Shaded(0.8f).At(2f, 0f, 0f).Turned(y: 90f);

        // The light bake traces the fine form where the drawn one now stands, laid out as the drawn one is.
        var patch = Assert.Single(drawn.Patches);
        var lit = Assert.IsType<Patch>(patch.Lit);
        Assert.Equal(25 * 25, lit.Vertices.Length);
        Assert.True(lit.Vertices[^1].Position.IsNear(patch.Vertices[^1].Position), $"the fine form's corner lies at {lit.Vertices[^1].Position}");
        Assert.True(lit.Layout.Min.IsNear(patch.Layout.Min) && lit.Layout.Max.IsNear(patch.Layout.Max));
        Assert.Null(MeshCheck.FaultOf(new ShapeMesh(drawn, "Face").Mesh));

        // A shape is lit only as another form of itself.
        Assert.Throws<ContentException>(() => Shape.Drape(new Vector2(2f, 1f), 6, 6, Face).LitAs(fine));
        Assert.Throws<ContentException>(() => (fine + fine).LitAs(fine));
    }

    public static TheoryData<string> Steps => ["even", "ramp", "abrupt"];

    private static Func<float, float> Step(string name) => name switch
    {
        "even" => _ => 0.12f,
        "ramp" => at => 0.05f + (0.1f * at),
        _ => at => at < 1.3f ? 0.4f : 0.1f,
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void AGradedRunStartsAndEndsOnItsEndsAndIsNeverCoarserThanAsked(string steps)
    {
        const float Length = 3.7f;
        var step = Step(steps);
        var grading = new Grading(Length, step);

        // The first and last lines lie on the run's ends, so that a graded face meets what it met before.
        Assert.Equal(0f, grading.At(0f));
        Assert.Equal(1f, grading.At(1f));
        for (var line = 0; line < grading.Count; line++)
        {
            var (from, to) = (grading.At((float)line / grading.Count) * Length, grading.At((float)(line + 1) / grading.Count) * Length);
            Assert.True(to > from, $"line {line + 1} at {to} does not lie beyond line {line} at {from}");

            // No space is wider than the widest step asked for over it, give or take the rounding of the count.
            var widest = MathF.Max(MathF.Max(step(from), step(to)), step((from + to) / 2f));
            Assert.True(to - from <= widest * 1.05f, $"the space from {from} to {to} is wider than the {widest} asked for");
        }
    }

    [Fact]
    public void AGradedDrapeLiesOnTheSameFaceWithItsEdgesOnTheFacesEdges()
    {
        static Vector3 Face(Vector2 at) => new(at.X * 3f, at.Y, 0.05f * MathF.Sin(9f * at.X) * MathF.Cos(5f * at.Y));
        var (columns, rows) = (new Grading(3f, x => x < 1f ? 0.05f : 0.3f), new Grading(1f, y => 0.04f + (0.2f * y)));

        var patch = Assert.Single(Shape.Drape(new Vector2(3f, 1f), columns, rows, Face).Patches);

        var width = columns.Count + 1;
        Assert.Equal(width * (rows.Count + 1), patch.Vertices.Length);
        for (var row = 0; row <= rows.Count; row++)
        {
            for (var column = 0; column <= columns.Count; column++)
            {
                var at = new Vector2(columns.At((float)column / columns.Count), rows.At((float)row / rows.Count));
                Assert.True(patch.Vertices[(row * width) + column].Position.IsNear(Face(at)), $"corner {column}, {row} is off the face");
            }
        }

        // The edge columns and rows lie on the face's own edges, and the columns crowd where they were asked to.
        Assert.Equal(0f, patch.Vertices[0].Position.X, 5);
        Assert.Equal(3f, patch.Vertices[columns.Count].Position.X, 5);
        Assert.Equal(1f, patch.Vertices[rows.Count * width].Position.Y, 5);
        Assert.True(patch.Vertices[1].Position.X < 0.06f && patch.Vertices[columns.Count].Position.X - patch.Vertices[columns.Count - 1].Position.X > 0.25f);
        Assert.Null(MeshCheck.FaultOf(new ShapeMesh(Shape.Drape(new Vector2(3f, 1f), columns, rows, Face).Of(Surfaces.Stone), "Face").Mesh));
    }
}
