/*
 * Drives a timed change of one object towards another, and leaves what changes to the subclass.
 * Begin resolves both objects and has NoteStart keep the starting value, Advance hands the living
 * pair to Approach with the progress, and End may call Arrive to finish on exact values.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Makes one object like another. That other is read anew in every frame, so it may be moving itself.</summary>
public abstract class TowardsObjectNode : TimedNode
{
    public ObjectID? objectToMove;
    public ObjectID? moveToThisObject;
    public Curve phaseCurve = Curve.EaseInOut();
    /// <summary>
    /// When off, the object stays as the last step left it, which depends on the curve.
    /// </summary>
    public bool atEndSetFinalValues = true;

    private Transform? movingObject;
    private Transform? destinationObject;

    protected sealed override bool Begin()
    {
        (movingObject, destinationObject) = (Resolve<Transform>(objectToMove), Resolve<Transform>(moveToThisObject));
        // Only the moving object is required. With no destination the node still begins, but its
        // steps change nothing.
        if (movingObject is null)
        {
            return false;
        }

        NoteStart(movingObject);
        return true;
    }

    protected sealed override void Advance(float t)
    {
        // Either object may be destroyed while the node runs, so both are checked again at each
        // step.
        if (movingObject.IsAlive() && destinationObject.IsAlive())
        {
            Approach(movingObject, destinationObject, t);
        }
    }

    protected sealed override void End()
    {
        if (atEndSetFinalValues && movingObject.IsAlive() && destinationObject.IsAlive())
        {
            Arrive(movingObject, destinationObject);
        }
    }

    protected abstract void NoteStart(Transform moving);

    protected abstract void Approach(Transform moving, Transform destination, float t);

    protected abstract void Arrive(Transform moving, Transform destination);
}
