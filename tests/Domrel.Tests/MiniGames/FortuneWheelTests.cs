using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Core.MiniGames.RulleteMiniGame;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>The yard's wheel of fortune as the chapter builds it: what the puzzle reads off the disc is what the player sees there.</summary>
public sealed class FortuneWheelTests
{
    [Fact]
    public void Every_pocket_the_puzzle_reads_is_painted_under_its_point_in_a_colour_of_its_own_and_turns_with_the_disc()
    {
        using var game = new Game("2", Device.Mouse);
        var wheel = SceneManager.FindComponents<RulleteMiniGame>(includeInactive: true).Single();
        var disc = wheel.rulleteCircle ?? throw new InvalidOperationException("The puzzle has no disc.");
        var mesh = disc.SceneObject.GetComponent<MeshRenderer>()?.Mesh ?? throw new InvalidOperationException("The disc has no shape.");

        // Turned part of a pocket's way, as a spin leaves it: the points must have gone round with what is painted.
        disc.LocalRotation = Quaternion.AngleAxis(37f, Vector3.UnitZ) * disc.LocalRotation;
        var corners = Array.ConvertAll(mesh.Indices, index => Vector3.Transform(mesh.Positions[index], disc.LocalToWorld));
        var paints = new Dictionary<ColorRullete, Color>();
        Assert.NotEmpty(wheel.colorPoints);
        foreach (var mark in wheel.colorPoints)
        {
            // Looked at straight on from in front of the disc, the nearest thing is the pocket's spot, which stands out of the
            // disc, and not the disc's wood behind it.
            var point = mark.position ?? throw new InvalidOperationException($"A {mark.color} pocket has no point.");
            var (from, way) = (point.Position - (disc.Forward * 0.05f), disc.Forward);
            var (nearest, seen) = (float.MaxValue, -1);
            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                if (DrawnHits.Crossing(from, way, corners[i], corners[i + 1], corners[i + 2]) is { } along && along < nearest)
                {
                    (nearest, seen) = (along, i);
                }
            }

            Assert.True(seen >= 0 && nearest < 0.05f, $"Nothing is painted in front of the {mark.color} pocket at {point.LocalPosition}.");
            var paint = mesh.Colors[mesh.Indices[seen]];
            Assert.Equal(paints.GetValueOrDefault(mark.color, paint), paint);
            paints[mark.color] = paint;
        }

        Assert.Equal(paints.Count, paints.Values.Distinct().Count());
    }
}
