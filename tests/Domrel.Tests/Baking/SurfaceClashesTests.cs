using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Baking;

/// <summary>Faces that the depth buffer cannot tell apart from where they are seen are named in pairs; faces that draw cleanly are not.</summary>
public sealed class SurfaceClashesTests
{
    private static readonly Material Wood = new(Shader.Unlit) { Name = "wood" };
    private static readonly Material Stone = new(Shader.Unlit) { Name = "stone" };

    public static TheoryData<string, Material, Vector3, float, string?> Pairs => new()
    {
        // the second square: its material, where it stands against the first, how far off the eye is; what is said, if anything
        { "of another material in its plane", Stone, Vector3.Zero, 2f, "lie in one plane" },
        { "of another material half a millimetre behind, seen from afar", Stone, new(0f, 0f, 0.0005f), 6f, "lie 0.5 mm apart" },
        { "of another material half a millimetre behind, seen close", Stone, new(0f, 0f, 0.0005f), 1f, null },
        { "of another material a centimetre behind, seen from afar", Stone, new(0f, 0f, 0.01f), 6f, null },
        { "of the same material, mapped alike", Wood, Vector3.Zero, 2f, null },
        { "of the same material, laid half a square over", Wood, new(0.5f, 0f, 0f), 2f, "lie in one plane" },
        { "of another material that only meets its edge", Stone, new(1f, 0f, 0f), 2f, null },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TwoSquaresClashOnlyWhereTheyWouldDrawThroughEachOther(string second, Material material, Vector3 at, float eye, string? said)
    {
        var first = Square("First", Wood, Vector3.Zero);
        var clashes = SurfaceClashes.Find([first, Square("Second", material, at)], [new Vector3(0f, 0f, -eye)], 0.05f, o => $"\"{o.Name}\"");
        if (said is null)
        {
            Assert.True(clashes.Count == 0, $"a square {second}: {string.Join("; ", clashes.Select(clash => clash.Problem))}");
        }
        else
        {
            var (holder, other, problem) = Assert.Single(clashes);
            Assert.Contains(said, problem, StringComparison.Ordinal);
            Assert.Contains(problem.Contains("\"First\"", StringComparison.Ordinal) ? "\"First\"" : "\"Second\"", problem, StringComparison.Ordinal);
            Assert.NotSame(holder, other);
        }
    }

    [Fact]
    public void FacesThatTurnTheirBacksOnEveryEyeAreNeverDrawn()
    {
        Assert.Single(SurfaceClashes.Find([Square("Front", Wood, Vector3.Zero), Square("Behind", Stone, Vector3.Zero)], [new(0f, 0f, -2f)], 0.05f, o => o.Name));
        Assert.Empty(SurfaceClashes.Find([Square("Front", Wood, Vector3.Zero), Square("Behind", Stone, Vector3.Zero)], [new(0f, 0f, 2f)], 0.05f, o => o.Name));
    }

    // Far from the origin a small face's facing is known only roughly, from corners rounded to the float grid, and its plane's
    // distance from the origin misses by that error times the distance; between two faces, the gap is what matters.
    [Fact]
    public void FacesFarFromTheOriginAreMeasuredAcrossTheGapBetweenThem()
    {
        // The second is turned by as much as rounding may turn a small face, the way that brings its plane through the first's.
        var (far, behind) = (new Vector3(120f, 0f, 0f), 0.013f);
        var first = Square("First", Wood, far);
        var second = Square("Second", Stone, far + new Vector3(0f, 0f, behind));
        second.Transform.Rotation = Quaternion.Euler(0f, -MathF.Asin(behind / far.X) * 180f / MathF.PI, 0f);
        var clashes = SurfaceClashes.Find([first, second], [far + new Vector3(0f, 0f, -2f)], 0.05f, o => o.Name);
        Assert.True(clashes.Count == 0, string.Join("; ", clashes.Select(clash => clash.Problem)));
    }

    [Fact]
    public void WhatTheSimulationCarriesIsLeftOut()
    {
        var carried = Square("Carried", Stone, Vector3.Zero);
        carried.SceneObject.Add(new Engine.Physics.RigidBody());
        Assert.Empty(SurfaceClashes.Find([Square("Fixed", Wood, Vector3.Zero), carried], [], 0.05f, o => o.Name));
    }

    private readonly Scene _scene = new("Clashes");

    private MeshRenderer Square(string name, Material material, Vector3 at)
    {
        var renderer = _scene.CreateObject(name).Add(new MeshRenderer { Mesh = Mesh.Quad(), Material = material });
        renderer.Transform.Position = at;
        return renderer;
    }
}
