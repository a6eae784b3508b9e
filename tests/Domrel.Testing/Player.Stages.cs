/*
 * Moves the player from stage to stage and turns the view. GoTo works out only the next step,
 * takes it, and searches again from wherever it has landed. Moves between stages go through Leave,
 * which needs the stage as AwaitStage gave it before the move, to tell that it has changed.
 * GlanceAt makes a single drag; LookAt repeats it, and Aim uses it for what is not yet within
 * reach.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Testing;

public sealed partial class Player
{
    /// <summary>
    /// Once this many moves are made, GoTo throws instead of searching again, so it cannot go round
    /// for ever.
    /// </summary>
    private const int MostMoves = 30;
    private const int MostGlances = 8;

    private static StageManager Stages =>
        StageManager.Instance(suppressError: true) ?? throw new OutOfReachException("The scene has no stages.");

    /// <summary>By the fewest double clicks and steps back, looking around for each way. It takes no portal.</summary>
    public void GoTo(string stage)
    {
        for (var moves = 0; AwaitStage() is var here && here.StageName != stage; moves++)
        {
            var next = (moves < MostMoves ? FirstStep(here, stage) : null)
                ?? throw new OutOfReachException($"No open way leads from the stage \"{here.StageName}\" to \"{stage}\".");
            // A way that can be clicked is preferred. Without one, the step is the previous stage
            // that the search adds, which is reached by backing out.
            if (WaysFrom(here).FirstOrDefault(way => way.PairedStageControl == next) is { } way)
            {
                Leave(here, () => DoubleClick(way.Name));
            }
            else
            {
                GoBack();
            }
        }
    }

    /// <summary>Backs out of the stage, and waits for the camera.</summary>
    public void GoBack() => Leave(AwaitStage(), BackOut);

    /// <summary>Switches nothing on: holds the portal until the other time is reached.</summary>
    public void GoThrough(string portal) => Leave(AwaitStage(), () =>
    {
        var here = Stages.GetCurrentStageControl();
        Grab(portal);
        // The stage must change while the portal is still held. Leave's own wait for that is then
        // met at once, and only the camera is left to wait for.
        _game.RunUntil(() => Stages.GetCurrentStageControl() != here, Patience, $"\"{portal}\" leads to the other time");
        LetGo();
    });

    /// <summary>Drags the view towards it, as far as the stage allows.</summary>
    public void LookAt(string name)
    {
        for (var glance = 0; glance < MostGlances && GlanceAt(name); glance++)
        {
            _game.RunFrames();
        }
    }

    // The Kit names each way after its two stages.
    private static IEnumerable<StageEnterHandler> WaysFrom(StageControl stage) => SceneManager.FindComponents<StageEnterHandler>()
        .Where(way => way.Name == $"{stage.StageName} to {way.PairedStageControl?.StageName}")
        .Where(way => stage != Stages.GetCurrentStageControl() || way.GetComponent<Collider>()?.Enabled == true);

    /// <summary>
    /// Breadth first, so the route has the fewest moves. Each queued stage carries the first step
    /// that led to it: from A by B to C, B is queued with itself, and finding C from B returns B.
    /// Null means that there is no route. Only ways out of the current stage need an enabled
    /// collider; those further on count without it.
    /// </summary>
    private static StageControl? FirstStep(StageControl from, string goal)
    {
        // Adding to this set is also the filter below, so a stage is queued only once and loops
        // end.
        var seen = new HashSet<StageControl> { from };
        var open = new Queue<(StageControl Stage, StageControl? First)>([(from, null)]);
        while (open.TryDequeue(out var at) && at.Stage.StageName != goal)
        {
            var back = at.Stage.ControledStage?.PreviousStageControl ?? at.Stage.ControledStage?.PreviousStageBackupID.Find<StageControl>();
            foreach (var next in WaysFrom(
                at.Stage).Select(way => way.PairedStageControl).Append(back).OfType<StageControl>().Where(seen.Add))
            {
                if (next.StageName == goal)
                {
                    return at.First ?? next;
                }

                open.Enqueue((next, at.First ?? next));
            }
        }

        return null;
    }

    /// <summary>
    /// Without a logic manager the check gives null, which counts as free; only a plain false
    /// blocks.
    /// </summary>
    private static bool MayLookAround => StageManager.Instance(suppressError: true)?.GetCurrentStageControl() is not null
        && LogicControllerManager.Instance(
            suppressError: true)?.CheckControl(GameControlingFlagsEnum.Input | GameControlingFlagsEnum.MoveBetweenStages) != false;

    private StageControl AwaitStage()
    {
        _game.RunUntil(() => MayLookAround, Patience * 4, "the player is free to move");
        return Stages.GetCurrentStageControl() ?? throw new OutOfReachException("The player is at no stage.");
    }

    private void Leave(StageControl here, Action move)
    {
        move();
        // The stage first, then the camera: right after the move the transition may not have
        // begun, and a wait for its end alone could pass too soon.
        _game.RunUntil(() => Stages.GetCurrentStageControl() != here, Patience, $"the player leaves the stage \"{here.StageName}\"");
        _game.RunUntil(() => !Stages.InTransition, Patience * 4, "the camera comes to rest");
    }

    /// <summary>One drag towards the nearest thing of that name in the scene. False if that leaves the view as it is.</summary>
    private bool GlanceAt(string name)
    {
        if (_grip is not null || !MayLookAround || CameraManager.Instance()?.StageCameraModule is not { } module)
        {
            return false;
        }

        var (view, before) = (CameraView.Current, module.InternalModuleValues);
        var places = Reach.FindAll(name).Where(found => found.Transform is not Engine.UI.RectTransform)
            .Select(found => found.GetComponentInChildren<Collider>() is { Enabled: true } collider
                ? collider.Bounds.Center
                : found.Transform.Position);
        if (places.OrderBy(place => Vector3.Distance(place, view.Source)).ToList() is not [var thing, ..])
        {
            return false;
        }

        // In an orbit, a thing is seen best from its own side; and there the view turns with the hand, not against it.
        var orbits = module is SimplePointCameraModule { CameraType: SimplePointCameraModule.PointCameraModulType.ToTarget };
        var now = Quaternion.LookRotation(view.Target - view.Source).EulerAngles;
        var wanted = Quaternion.LookRotation(orbits ? view.Target - thing : thing - view.Source).EulerAngles;
        // With a yaw of 10 now and 40 wanted, X is -30, a drag against the turn. An orbit flips
        // both signs.
        var degrees = new Vector2(-Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(now.X, wanted.X)) * (orbits ? -1f : 1f);
        var pixels = (degrees * Screen.Height / CameraManager.DragPerScreenHeight / module.ResolutionNormalizator)
            .ClampedToLength(Screen.Height * 0.7f);
        // A smaller drag is not made; the view then stays as it is, the result is false, and
        // LookAt stops.
        if (pixels.Length() > 2f * DragThreshold)
        {
            LookAround(pixels, seconds: 0.15);
        }

        return Vector2.Distance(module.InternalModuleValues, before) > 0.001f;
    }
}
