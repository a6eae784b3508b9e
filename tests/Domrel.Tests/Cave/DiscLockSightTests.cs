using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// From the lock's own view, with the selector resting on any disc, the place on every rim where a cut comes to open its gate is in
/// plain sight: nothing of the lock stands between it and the eye.
/// </summary>
public sealed class DiscLockSightTests
{
    // The cuts lie this far from a disc's middle towards its sides, as a share of the way to its face.
    private const float CutsOut = 0.6f;

    // Just above the rim, where the blacked cut shows.
    private const float AboveRim = 0.0015f;

    [Fact]
    public void The_cuts_at_the_gates_are_seen_from_the_lock_wherever_the_selector_rests()
    {
        using var game = new Game("4");
        game.Rest();
        var lockView = SceneManager.FindComponents<StageControl>().Single(stage => stage.StageName == "Discs");
        StageManager.Instance()?.SetNewStage(lockView, strictTeleport: true);
        game.RunFrames(2);
        game.Rest();
        var lockGame = SceneManager.FindComponents<CaveEntraceMinigame>().Single();
        var discs = lockGame.discs.Select(disc => disc.transform!.SceneObject).ToHashSet();
        var shapes = SceneManager.FindComponents<MeshRenderer>()
            .Where(shape => shape is { Enabled: true, Mesh: not null } && shape.SceneObject.ActiveInHierarchy && !discs.Contains(shape.SceneObject))
            .ToList();
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var selector = lockGame.selectorAO!.Transform;
        var hidden = new List<string>();
        foreach (var (resting, on) in lockGame.discs.Index())
        {
            selector.Position = on.selectorLocation!.Position;
            game.RunFrames(3);
            foreach (var (k, disc) in lockGame.discs.Index())
            {
                var (left, right) = (disc.left.gates[0]!, disc.right.gates[0]!);
                var middle = disc.selectorLocation!.Position + ((left.Position - disc.selectorLocation.Position) with { X = 0f, Z = 0f });
                foreach (var (side, gate) in (ReadOnlySpan<(string, Transform)>)[("left", left), ("right", right)])
                {
                    var cut = Vector3.Lerp(middle, gate.Position, CutsOut) + (Vector3.UnitY * AboveRim);
                    var onScreen = camera.WorldToScreenPoint(cut);
                    if (onScreen.Z <= 0f || !new Rect(Vector2.Zero, Screen.Size).Contains(onScreen.XY))
                    {
                        hidden.Add($"disc {k + 1}'s {side} cut is off the screen with the selector on disc {resting + 1}");
                    }
                    else if (FirstInTheWay(camera.Transform.Position, cut, shapes) is { } blocker)
                    {
                        hidden.Add($"disc {k + 1}'s {side} cut is behind \"{blocker}\" with the selector on disc {resting + 1}");
                    }
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    private static string? FirstInTheWay(Vector3 eye, Vector3 point, List<MeshRenderer> shapes)
    {
        var (way, length) = (Vector3.Normalize(point - eye), Vector3.Distance(eye, point));
        foreach (var shape in shapes)
        {
            var (mesh, world) = (shape.Mesh!, shape.Transform.LocalToWorld);
            var corners = mesh.Positions.Select(corner => Vector3.Transform(corner, world)).ToArray();
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                if (DrawnHits.Crossing(eye, way, corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]) is { } at && at < length - 1e-4f)
                {
                    return shape.SceneObject.Path;
                }
            }
        }

        return null;
    }
}
