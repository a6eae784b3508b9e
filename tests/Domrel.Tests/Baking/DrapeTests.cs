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
}
