/*
 * Moves an object along a straight line between two markers, Start at phase 0 and End at phase 1.
 * The constructor spreads the stops over that range twice: as phases for the action to snap to,
 * and as Stations for cues to compare places with. Reaches adds named trigger ranges on the same
 * phases.
 */
using Qrv.Domrel.Core.InputControl;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A bolt or knob in a straight slot, with stops that are counted from 0 where it was modelled.</summary>
public sealed class Slide : Runner<SnapLinearBasicMovementCustomDefinedActionObject>
{
    private const float NearEnd = 0.03f;

    internal Slide(Stage stage, SceneObject thing, Vector3 travel, int stops)
        : base(stage, thing, new() { stopOnEndPoints = true, innertiaMultipleFactor = 0f }, Sounds.SlideLoop)
    {
        (Start, End) = (Beside("start"), Beside("end", travel));
        (Action.startPoint, Action.endPoint, Action.gameArea) = (Start.Transform, End.Transform, PlaneAlong(travel));
        (Action.offsetInputArea, Action.maxDistanceToStop, Action.snapMinimumSQRMagnitude) = (0f, Slack, 4f * Slack * Slack);
        Action.RefreshSnapPointsOnInitPotDrag = true;
        Nudge = thing.Add(new NudgeOnClick());
        // Three stops give a step of 0.5, so phases 0, 0.5 and 1. Max keeps a single stop from
        // dividing by zero.
        var step = 1f / Math.Max(stops - 1, 1);
        // Half a step each way makes neighbouring ranges meet: with three stops, at 0.25 and 0.75.
        // A single stop at 0 reaches 1.03, past the far end, so it pulls back from anywhere.
        var reach = stops == 1 ? 1f + NearEnd : step / 2f;
        Stations = [.. Enumerable.Range(0, stops).Select(i => Beside($"stop {i}", travel * (i * step)))];
        Action.snapsInfo = [.. Enumerable.Range(0, stops).Select(i =>
            new SnapLinearBasicMovementCustomDefinedActionObject.SnapInfo { snapLeft = reach, snapPoint = i * step, snapRight = reach })];
    }

    public SceneObject Start { get; }
    public SceneObject End { get; }

    /// <summary>The places of its stops.</summary>
    public IReadOnlyList<SceneObject> Stations { get; }

    public Cue ReachesEnd => Reaches(1f);
    public Cue ReachesStart => Reaches(0f);

    /// <summary>
    /// Snapping at any stop sets this off, and the place check then keeps only the wanted one. The
    /// stop number is looked up when a script takes the cue, so a wrong one throws then.
    /// </summary>
    public Cue SnapsAt(int stop) => script => Snaps(script).IfAt(this, Stations[stop]);

    /// <summary>When it comes that near to the phase, held or not.</summary>
    public Cue Reaches(float phase, float within = NearEnd)
    {
        // The name stands for the range, as in "1 within 0.03", so asking again for the same phase
        // and distance finds the range already there.
        var name = FormattableString.Invariant($"{phase} within {within}");
        if (!Action.triggerInfo.Exists(range => range.triggerZone == name))
        {
            Action.triggerInfo.Add(new() { triggerZone = name, triggerLeft = within, triggerPoint = phase, triggerRight = within });
        }

        return InRange(name, TriggerEvents.IEnterTriggerZone);
    }

    private protected override BaseObserver MakeObserver() =>
        new DistancePointsAOObserver { startPositionAO = Start.Transform, endPositionAO = End.Transform };
}
