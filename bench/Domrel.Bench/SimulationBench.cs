using System.Diagnostics;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Bench;

/// <summary>What the game costs with no window.</summary>
internal static class SimulationBench
{
    private const double Seconds = 30;

    // Thirty seconds of the game pass in a fifth of a second, too soon for the runtime to have compiled at its best what no window
    // runs: the first chapter measured was measured at a third to a half of its speed.
    private static readonly TimeSpan Warming = TimeSpan.FromSeconds(2);

    public static void Run()
    {
        var (speeds, ratios) = (new List<double>(), new List<double>());
        foreach (var chapter in Measure.Chapters)
        {
            using var game = Measure.Start(chapter);
            var start = Stopwatch.GetTimestamp();
            do
            {
                game.RunSeconds(Seconds);
            }
            while (Stopwatch.GetElapsedTime(start) < Warming);

            var plain = Measure.MedianMilliseconds(3, () => game.RunSeconds(Seconds));
            speeds.Add(Seconds * 1000 / plain);

            foreach (var resting in SceneManager.FindComponents<MeshRenderer>().Where(renderer => renderer.SceneObject.IsStatic))
            {
                for (var copy = 1; copy < 10; copy++)
                {
                    resting.SceneObject.CreateChild("Copy").Add(new MeshRenderer { Mesh = resting.Mesh, Materials = resting.Materials });
                }
            }

            ratios.Add(Measure.MedianMilliseconds(3, () => game.RunSeconds(Seconds)) / plain);
        }

        Measure.Print("sim.speed", speeds.Min());
        Measure.Print("scale.ratio", ratios.Max());
        Measure.Print("alloc.drag_bytes", DragBytes());
    }

    // The mouse is fed directly: the test player's own looking would be counted too.
    private static double DragBytes()
    {
        using var game = Measure.Start("0");
        game.Rest();
        StageManager.Instance()?.SetNewStage(StageManager.GetStageControlFromSceneByStageName("Safe"), strictTeleport: true);
        game.Rest();
        game.Player.Grab("SafeDial");
        var (held, frame) = (Mouse.Position, 0);
        Measure.BytesPerCall(60, Wiggle);
        return Measure.BytesPerCall(240, Wiggle);

        void Wiggle()
        {
            InputQueue.Current.MoveMouse(held + new Vector2(40f * MathF.Sin(frame++ * 0.1f)));
            game.RunFrames();
        }
    }
}
