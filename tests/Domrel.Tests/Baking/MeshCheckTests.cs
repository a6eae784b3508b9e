/*
 * Builds shapes into meshes and checks the verdict of MeshCheck.FaultOf, which gives null for a
 * sound mesh and otherwise a text naming the fault. Sound cases go from a kit shape through
 * ShapeMesh. Most faulty ones start from such a sound mesh and have one array altered in a new
 * Mesh, so that FaultOf returns the text; the inward ball instead goes through ShapeMesh, which
 * throws it as a ContentException.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>
/// Every mesh that the bake makes has a normal at each corner, triangles wound as their normals face, and closed solids that face
/// outward; a shape that breaks this is refused by name, since it would show black where it is lit from inside.
/// </summary>
public sealed class MeshCheckTests
{
    /// <summary>
    /// Each name needs its own arm in Solid, whose last arm takes any name not listed there;
    /// "stones of every seed" relies on that.
    /// </summary>
    public static TheoryData<string> KitSolids => ["box", "turned block", "mirrored box", "cylinder", "ball", "gear", "tube", "hoop", "lathe",
        "arch", "rubble", "coal of lumps", "stones of every seed"];

    [Theory]
    [MemberData(nameof(KitSolids))]
    public void TheKitsSolidsAreSound(string solid) => Assert.Null(MeshCheck.FaultOf(new ShapeMesh(Solid(solid).Of(Surfaces.Stone), solid).Mesh));

    [Fact]
    public void AClosedSolidThatFacesInwardIsRefusedByName()
    {
        // A ball draped the wrong way round: its normals, and so its fronts, point at its middle.
        var inside = Shape.Drape(new Vector2(1f, 0.5f), 12, 8, at =>
        {
            // The minus sign runs the columns the other way round the ball, which turns its faces
            // inward; up goes from -π/2 to π/2. At (0.25, 0.5) the point is (0, 0, -0.2).
            var (around, up) = (-at.X * float.Tau, (at.Y - 0.5f) * float.Pi);
            return new Vector3(MathF.Cos(up) * MathF.Cos(around), MathF.Sin(up), MathF.Cos(up) * MathF.Sin(around)) * 0.2f;
        }).Of(Surfaces.Stone);

        // The constructor itself throws, and the message opens with the third argument, not with
        // the shorter name before it.
        var refused = Assert.Throws<ContentException>(() => new ShapeMesh(inside, "Ball", "Room/Shelf/Ball"));
        Assert.StartsWith("\"Room/Shelf/Ball\": the solid at", refused.Message);
        Assert.EndsWith("faces inward", refused.Message);
    }

    [Fact]
    public void AnOpenSheetMayFaceEitherWayButATriangleMustAgreeWithItsNormals()
    {
        var sheet = new ShapeMesh(Shape.Sheet(1f, 1f).Of(Surfaces.Stone), "Sheet").Mesh;
        Assert.Null(MeshCheck.FaultOf(sheet));

        // Only the normals are negated, so the unchanged winding now disagrees with them.
        var flipped = new Mesh { Positions = sheet.Positions, Normals = Array.ConvertAll(sheet.Normals, normal => -normal), Indices = sheet.Indices };
        Assert.Contains("is wound against its normals", MeshCheck.FaultOf(flipped));

        // A new array holds zero vectors, one for each corner, so the count is right and only the
        // directions are missing.
        var unlit = new Mesh { Positions = sheet.Positions, Normals = new Vector3[sheet.Positions.Length], Indices = sheet.Indices };
        Assert.Contains("has no normal", MeshCheck.FaultOf(unlit));
    }

    [Fact]
    public void ATriangleTurnedRoundInABoxIsFound()
    {
        var box = new ShapeMesh(Shape.Box(1f, 1f, 1f, bevel: 0f).Of(Surfaces.Stone), "Box").Mesh;
        // Cloned so that the swap leaves the box's own indices alone; exchanging two corners of
        // the first triangle reverses its winding.
        var indices = (int[])box.Indices.Clone();
        (indices[1], indices[2]) = (indices[2], indices[1]);

        Assert.Contains("is wound against its normals", MeshCheck.FaultOf(new Mesh { Positions = box.Positions, Normals = box.Normals, Indices = indices }));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(5f, 2.5f, 5f)]
    [InlineData(20f, 10f, 20f)]
    [InlineData(-300f, 40f, 250f)]
    public void ASmallSolidIsJudgedAlikeWhereverItStands(float x, float y, float z)
    {
        // At (-300, 40, 250) neighbouring floats are about 0.00003 apart in X, and the box's
        // volume of 0.000008 is tiny beside products of such coordinates.
        var box = Shape.Box(0.02f, 0.02f, 0.02f, bevel: 0f).At(x, y, z);
        Assert.Null(MeshCheck.FaultOf(new ShapeMesh(box.Of(Surfaces.Stone), "Box").Mesh));

        var inside = new ShapeMesh(box.Of(Surfaces.Stone), "Box").Mesh;
        // Normals and winding are reversed together, so they still agree and only the facing of
        // the closed solid is wrong.
        var turned = new Mesh
        {
            Positions = inside.Positions,
            Normals = Array.ConvertAll(inside.Normals, normal => -normal),
            Indices = Reversed(inside.Indices),
        };
        Assert.EndsWith("faces inward", MeshCheck.FaultOf(turned));
    }

    [Fact]
    public void AMeshWithFewerNormalsThanCornersIsRefusedAndDoesNotCrash()
    {
        var sheet = new ShapeMesh(Shape.Sheet(1f, 1f).Of(Surfaces.Stone), "Sheet").Mesh;
        var short1 = new Mesh { Positions = sheet.Positions, Normals = sheet.Normals[..^1], Indices = sheet.Indices };
        Assert.Contains("normals", MeshCheck.FaultOf(short1));

        // The last index equals the number of corners, one past the end.
        var pastEnd = new Mesh { Positions = sheet.Positions, Normals = sheet.Normals, Indices = [0, 1, sheet.Positions.Length] };
        Assert.Contains("no corner", MeshCheck.FaultOf(pastEnd));
    }

    // Each triangle run the other way round.
    private static int[] Reversed(int[] indices)
    {
        var turned = (int[])indices.Clone();
        for (var i = 0; i + 2 < turned.Length; i += 3)
        {
            (turned[i + 1], turned[i + 2]) = (turned[i + 2], turned[i + 1]);
        }

        return turned;
    }

    private static Shape Solid(string name) => name switch
    {
        "box" => Shape.Box(0.4f, 0.2f, 0.3f),
        "turned block" => Shape.Block(0.4f, 0.2f, 0.3f).Turned(30f, 60f, 10f),
        "mirrored box" => Shape.Box(0.4f, 0.2f, 0.3f).Scaled(-1f, 1f, 1f),
        "cylinder" => Shape.Cylinder(0.1f, 0.5f),
        "ball" => Shape.Ball(0.2f),
        "gear" => Shape.Gear(0.2f, 24, 0.02f, spokes: 5),
        "tube" => Shape.Bent(0.02f, Vector3.Zero, new Vector3(0.2f, 0.1f, 0f), new Vector3(0.4f, 0f, 0.1f)),
        "hoop" => Shape.Hoop(0.2f, 0.02f),
        "lathe" => Shape.Turning((0f, 0f), (0.1f, 0.02f), (0.06f, 0.2f), (0f, 0.25f)),
        "arch" => Stonework.Arch(1.4f, 2.5f),
        "rubble" => Stonework.Rubble(0.6f, 16, seed: 3),
        "coal of lumps" => Shape.Many(12, i => Stonework.Lump(0.12f, i + 300).Turned(i * 47f, i * 83f, i * 29f)),
        _ => Shape.Many(64, seed => Stonework.Lump(0.2f, seed).At(seed * 0.5f, 0f, 0f)),
    };
}
