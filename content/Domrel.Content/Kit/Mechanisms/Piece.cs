/*
 * Sets a modelled object on a track. The constructor gives the movement action the track's graph
 * and the plane through its points, and RestsAt turns a point number into that point's object for
 * the cue.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Goes from point to point of a track, and never stops between two.</summary>
public sealed class Piece : Runner<BasePathMovementActionObject>
{
    /// <summary>
    /// Replaces the faster speed and snap speed that the base constructor has just set.
    /// </summary>
    private const float MetresPerStep = 0.01f;
    private readonly Trackway _track;

    internal Piece(Stage stage, SceneObject thing, Trackway track, BasePathMovementActionObject action)
        : base(stage, thing, action, Sounds.SlideLoop)
    {
        (_track, Body.IsKinematic) = (track, true);
        (action.speed, action.snapSpeed, action.speedCurve) = (MetresPerStep, MetresPerStep, Curve.Constant(1f));
        (action.ReferencedGraph, action.gameArea) = (track.Waypoints, PlaneThrough(track.PointsIn(Space)));
        // The action's type decides how it joins the graph: this one is entered among the occupied
        // nodes, and any other uses dynamic node references and trigger events.
        if (action is SnapLinearPathMovementActionObject polite)
        {
            track.Waypoints.OccupiedNodes.Add(polite);
        }
        else
        {
            track.Waypoints.createDynamicNodeRef = action.useTriggerEvents = true;
        }
    }

    public Cue RestsAt(int point) => RestsAt(_track[point]);
}
