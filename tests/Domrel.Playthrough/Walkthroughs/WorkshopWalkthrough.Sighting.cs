using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Rendering;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    private const string Bench = "Sighting";
    private const string Eyepiece = "Eyepiece";

    // What the lock gives the eyepiece's depth of field.
    private const float LockedFocus = 0.6f;

    // A sweep of the view that is well short of the clamp's whole range, so that several are needed.
    private static readonly Vector2 Sweep = new(-140f, 0f);

    /// <summary>
    /// Through the eyepiece by the button, the sight and the recall; the clamp loosens, the star is found and locked, and the bench
    /// tells of it.
    /// </summary>
    private void WorkSighting()
    {
        Player.GoTo(Bench);
        Expect(() => CardOn("Lock card") == "sighting-not-yet");
        Expect(() => NoteIn(Bench).Exists(note => note is LargeNote { largeNote.Length: > 0 }), seconds: 0);
        Expect(() => NoteIn(Eyepiece).Exists(note => note is MediumNote { mediumNote.Length: > 0 })
            && NoteIn(Eyepiece).Exists(note => note is SmallNote { smallNote.Length: > 0 }), seconds: 0);
        var eyepiece = StageNamed(Eyepiece);
        var blur = eyepiece.ControledStage?.StagePostProcessModule?.DOFStrength ?? 0f;

        var bend = SceneManager.FindComponents<SplinePoint>().Find(point => point.SceneObject.Path.EndsWith($"Route to {Eyepiece}/Point1", StringComparison.Ordinal))
            ?? throw new InvalidOperationException("The way to the eyepiece has no bend.");
        Expect(() => bend.Handles == SplineHandles.Absent, seconds: 0);

        Player.Click("Look");
        Expect(() => Game.Stage == Eyepiece && !Game.IsSet("eyepieceVisited"));
        ExpectLit("fromBench");
        Expect(() => eyepiece.CameraModule is SimplePointCameraModule { internalPositiveHorizontalAngle: 40f });
        Game.Shot("Sighting eyepiece");
        for (var sweep = 0; sweep < 8 && !Game.IsSet("starSighted"); sweep++)
        {
            Player.LookAround(Sweep);
            Game.RunSeconds(0.3);
        }

        Game.RunUntil(() => Game.IsSet("starLocked"), seconds: 3, "the lock");
        Expect(() => Vector2.Distance(StageManager.Instance()?.GetInternalModuleValues() ?? default, new(0.9f, 0.5f)) < 0.001f, seconds: 0);
        ExpectLit("locked");
        Expect(() => eyepiece.ControledStage?.StagePostProcessModule?.DOFStrength == LockedFocus && blur != LockedFocus, seconds: 0);
        Expect(() => bend.Handles == SplineHandles.Symmetric, seconds: 0);
        Game.Shot("Sighting on the star");

        Player.GoBack();
        Expect(() => Game.Stage == Bench);
        ExpectLit("eyepieceVisited");
        Expect(() => CardOn("Lock card") == "sighting-done");

        Player.DoubleClick("Sight");
        Expect(() => Game.Stage == Eyepiece);
        Player.GoBack();
        Expect(() => Game.Stage == Bench);

        Player.Click("Recall");
        Expect(() => Game.Stage == Eyepiece && Game.IsSet("eyepieceRecalled"));
        Player.GoBack();
        Expect(() => Game.Stage == Bench);
        Game.Rest();
        Game.Shot("Sighting worked");
        Player.GoBack();
    }

    private string? CardOn(string name) => Find(name).GetComponent<MeshRenderer>()?.Material?.Name;

    private static StageControl StageNamed(string name) =>
        SceneManager.FindComponents<StageControl>().Find(stage => stage.ControledStage?.StageName == name)
        ?? throw new InvalidOperationException($"There is no stage \"{name}\".");

    private static List<BaseLogicNode?> NoteIn(string stage) =>
        [.. StageNamed(stage).SceneObject.GetComponents<GraphicalLogicHandler>()
            .SelectMany(handler => handler.LogicGraphs).SelectMany(graph => graph?.LogicOrders ?? [])];
}
