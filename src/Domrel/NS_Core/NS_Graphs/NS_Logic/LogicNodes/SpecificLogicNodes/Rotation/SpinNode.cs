/*
 * Adds a small turn to one object on each Advance; a subclass names the object and gives the turn
 * for the seconds of the frame. The turns build on the object's current rotation, so no start or
 * goal is stored.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object at some speed for as long as it runs.</summary>
public abstract class SpinNode : TimedNode
{
    public Space space = Space.Self;

    private Transform? rotatingObject;

    public enum Space { World, Self }

    protected sealed override bool TargetsAreAlive => rotatingObject.IsAlive();

    protected abstract ObjectID? Target { get; }

    protected sealed override bool Begin() => (rotatingObject = Resolve<Transform>(Target)) is not null;

    protected sealed override void Advance(float t)
    {
        // A value other than World turns the object about its own axes.
        if (space == Space.World)
        {
            rotatingObject?.RotateInWorld(TurnIn(FrameSeconds, t));
        }
        else
        {
            rotatingObject?.RotateLocally(TurnIn(FrameSeconds, t));
        }
    }

    protected abstract Quaternion TurnIn(float seconds, float t);
}
