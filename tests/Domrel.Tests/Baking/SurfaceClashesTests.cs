using System.Text.RegularExpressions;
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

    // Each of the first pair is placed in the scene and in its own object's space, where the code that shapes it can be found.
    [Fact]
    public void AClashSaysWhereEachOfItsFirstTwoFacesLies()
    {
        var (_, _, problem) = Assert.Single(SurfaceClashes.Find(
            [Square("Still", Wood, Vector3.Zero), Square("Moved", Stone, new Vector3(0.5f, 0f, 0f))], [new(0f, 0f, -2f)], 0.05f, o => $"\"{o.Name}\""));
        foreach (var (name, offset) in new[] { ("Still", Vector3.Zero), ("Moved", new Vector3(0.5f, 0f, 0f)) })
        {
            var said = Regex.Match(problem, $"\"{name}\" with corners {Corners} \\({Corners} in its own space\\)");
            Assert.True(said.Success, problem);
            for (var corner = 0; corner < 3; corner++)
            {
                var (scene, own) = (Point(said.Groups[corner + 1].Value), Point(said.Groups[corner + 4].Value));
                Assert.Equal(own + offset, scene);
                Assert.Contains(own, Mesh.Quad().Positions);
            }
        }

        static Vector3 Point(string text) => text.Trim('<', '>').Split(", ").Select(part => float.Parse(part, System.Globalization.CultureInfo.InvariantCulture)).ToArray() is [var x, var y, var z] ? new(x, y, z) : default;
    }

    private const string Corners = "(<[^>]+>) (<[^>]+>) (<[^>]+>)";

    // Two planes a fifth of a degree apart in facing part by 7 mm two metres off the origin, as a sheet of paper on a floor.
    [Fact]
    public void FacesAreMeasuredApartWhereTheyLieNotAtTheOrigin()
    {
        foreach (var degrees in (float[])[0.2f, -0.2f])
        {
            var (flat, turned) = (Square("Flat", Wood, new Vector3(2f, 0f, 0f)), Square("Turned", Stone, new Vector3(2f, 0f, 0.01f)));
            turned.Transform.Rotation = Quaternion.Euler(0f, degrees, 0f);
            Assert.Empty(SurfaceClashes.Find([flat, turned], [new(2f, 0f, -6f)], 0.05f, o => o.Name));
            turned.Transform.Position = new Vector3(2f, 0f, 0.0005f);
            Assert.Single(SurfaceClashes.Find([flat, turned], [new(2f, 0f, -6f)], 0.05f, o => o.Name));
        }
    }

    // A gate's planks a millimetre before the bricked fill of its arch, seen from across the hall, and a wooden door post that runs
    // up into its stone lintel in the lintel's own plane: each drew through the other in the game.
    [Fact]
    public void AGateBeforeItsFillAndAPostInItsLintelsPlaneAreNamed()
    {
        var (gate, fill) = (Panel("Gate", Wood, 1.8f, 2.4f, Vector3.Zero), Panel("Bricked fill", Stone, 2f, 2.6f, new Vector3(0f, 0f, 0.001f)));
        var (_, _, seen) = Assert.Single(SurfaceClashes.Find([gate, fill], [new(0f, 1f, -8f)], 0.05f, o => $"\"{o.Name}\""));
        Assert.Contains("lie 1 mm apart", seen, StringComparison.Ordinal);

        var (post, lintel) = (Panel("Post", Wood, 0.3f, 2.2f, new Vector3(-0.65f, 0f, 0f)), Panel("Lintel", Stone, 1.6f, 0.4f, new Vector3(0f, 1.1f, 0f)));
        var (_, _, striped) = Assert.Single(SurfaceClashes.Find([post, lintel], [new(0f, 1f, -4f)], 0.05f, o => $"\"{o.Name}\""));
        Assert.Contains("lie in one plane", striped, StringComparison.Ordinal);
    }

    // A post and its lintel cut from one stone, overlapping only at the corner where they meet, so that neither's middle lies in the
    // other: laid on from one place of the stone they are one surface, whichever draws; laid on each from its own corner, or tinted
    // apart, they stripe. The texture is laid across the scene, as the mason's courses are, unless each takes its own corner.
    [Theory]
    [InlineData("laid on alike", false, 1f, null)]
    [InlineData("laid on each from its own corner", true, 1f, "lie in one plane")]
    [InlineData("laid on alike, the lintel a shade darker", false, 0.9f, "lie in one plane")]
    public void FacesOfOneMaterialInOnePlaneClashWhereverTheyOverlapUnlessTheyLookAlike(string how, bool ownCorner, float shade, string? said)
    {
        var (post, lintel) = (Panel("Post", Stone, 0.3f, 2.2f, new Vector3(-0.65f, 0f, 0f)), Panel("Lintel", Stone, 1.6f, 0.4f, new Vector3(0f, 1.1f, 0f)));
        foreach (var renderer in (MeshRenderer[])[post, lintel])
        {
            if (renderer.Mesh is { } mesh && !ownCorner)
            {
                mesh.Uv = [.. mesh.Positions.Select(corner => new Vector2(corner.X + renderer.Transform.Position.X, corner.Y + renderer.Transform.Position.Y) / 3f)];
            }
        }

        lintel.Mesh?.Colors = [.. Enumerable.Repeat(new Color(shade, shade, shade), 4)];
        var clashes = SurfaceClashes.Find([post, lintel], [new(0f, 1f, -4f)], 0.05f, o => $"\"{o.Name}\"");
        if (said is null)
        {
            Assert.True(clashes.Count == 0, $"{how}: {string.Join("; ", clashes.Select(clash => clash.Problem))}");
        }
        else
        {
            Assert.Contains(said, Assert.Single(clashes).Problem, StringComparison.Ordinal);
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

    private MeshRenderer Square(string name, Material material, Vector3 at) => Panel(name, material, 1f, 1f, at);

    private MeshRenderer Panel(string name, Material material, float width, float height, Vector3 at)
    {
        var renderer = _scene.CreateObject(name).Add(new MeshRenderer { Mesh = Mesh.Quad(width, height), Material = material });
        renderer.Transform.Position = at;
        return renderer;
    }
}
