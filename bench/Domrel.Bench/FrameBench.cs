using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Desktop;
using Qrv.Engine.Rendering;
using Qrv.Engine.Testing;

namespace Qrv.Domrel.Bench;

/// <summary>What a drawn frame costs at every stage, against one that only shows a picture.</summary>
internal static class FrameBench
{
    private const int Frames = 15;

    public static void Run(bool printsStages)
    {
        using var window = Measure.OpenWindow();
        var floors = new List<IReadOnlyCollection<double>>();
        var views = new List<(string Name, double Milliseconds, double Bytes, bool HasPortal)>();
        foreach (var chapter in Measure.Chapters)
        {
            // Measured between the chapters, and every stage divided by what they measured together: one chapter's floor moved by a
            // fifth from run to run, and with it every stage of that chapter.
            floors.Add(Floor(window));
            using var game = Measure.Start(chapter, window);
            Settle(game);
            foreach (var stage in SceneManager.FindComponents<StageControl>().Where(stage => !stage.IsInventoryStage))
            {
                StageManager.Instance()?.SetNewStage(stage, strictTeleport: true);
                Add(stage.StageName, hasPortal: false);
                if (PowersManager.Instance(suppressError: true) is { } power && Portals.AreInView(game, power, Settle))
                {
                    Add($"{stage.StageName}+portal", hasPortal: true);
                    Portals.Close(power);
                }
            }

            game.TakeErrors();

            void Add(string name, bool hasPortal)
            {
                Settle(game);
                var cost = FrameCost(game, window);
                views.Add(($"{chapter}.{name}", cost, Measure.BytesPerCall(Frames, game.Runtime.RunFrame), hasPortal));
            }
        }

        floors.Add(Floor(window));
        var floor = Measure.Median([.. floors.SelectMany(frames => frames)]);
        views.FindAll(_ => printsStages).ForEach(view => Measure.Print($"stage.{view.Name.Replace(' ', '_')}", view.Milliseconds / floor));
        for (var i = 0; i < floors.Count && printsStages; i++)
        {
            Measure.Print($"floor.{i}_ms", Measure.Median(floors[i]));
        }

        Measure.Print("frame.floor_ms", floor);
        Measure.Print("frame.median_ratio", Measure.Median([.. views.Where(view => !view.HasPortal).Select(view => view.Milliseconds)]) / floor);
        Measure.Print("frame.worst_ratio", views.Max(view => view.Milliseconds) / floor);
        Measure.Print("alloc.rest_bytes", Measure.Median([.. views.Select(view => view.Bytes)]));
        Measure.Print("alloc.rest_bytes_worst", views.Max(view => view.Bytes));
    }

    // Fades and moves pass undrawn; the last frames compile the shaders.
    private static void Settle(Game game)
    {
        Graphics.SkipsFrames = true;
        game.RunSeconds(3);
        Graphics.SkipsFrames = false;
        game.RunFrames(3);
    }

    // The milliseconds of each of its frames.
    private static IReadOnlyCollection<double> Floor(DesktopHost window)
    {
        using var engine = new TestEngine(options => options with { Host = window, Graphics = window.Graphics });
        var picture = new Texture2D(Screen.Width, Screen.Height);
        SceneObject.Create("Camera").Add(new Camera { Clear = ClearMode.Nothing }).NearPicture = new CameraPicture(picture, 1f, PictureFit.Stretch);
        engine.RunFrames(Frames);
        return FrameTimes(engine, window, Frames * 4);
    }

    // The median of twice as many frames as are counted for their bytes, which moves less from run to run.
    private static double FrameCost(TestEngine engine, DesktopHost window) => Measure.Median(FrameTimes(engine, window, Frames * 2));

    private static double[] FrameTimes(TestEngine engine, DesktopHost window, int frames) => [.. Enumerable.Range(0, frames).Select(_ => Measure.Milliseconds(() =>
    {
        engine.RunFrames();
        window.Graphics.Finish();
    }))];
}
