/*
 * Reads up to three angles from value nodes in Begin, then turns the object by those angles, each
 * scaled by its own curve. Advance and End both go through TurnBy, which needs the start rotation
 * that Begin stored.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Turns an object about its own axes, by as many degrees as some values hold when it starts.</summary>
public sealed class GameObjectRotationByValueGraph : TimedNode
{
    public ObjectID? objectID;
    public bool rotateOnAxisX;
    public ValueNode? valueNodeX;
    public Curve rotationCurveX = Curve.Linear();
    public bool rotateOnAxisY;
    public ValueNode? valueNodeY;
    public Curve rotationCurveY = Curve.Linear();
    public bool rotateOnAxisZ;
    public ValueNode? valueNodeZ;
    public Curve rotationCurveZ = Curve.Linear();
    public bool atEndSetFinalValues = true;

    private Transform? rotatingObject;
    private Quaternion startRotation;
    private Vector3 deltaRotation;

    protected override bool TargetsAreAlive => rotatingObject.IsAlive();

    protected override bool Begin()
    {
        rotatingObject = Resolve<Transform>(objectID);
        startRotation = rotatingObject?.LocalRotation ?? Quaternion.Identity;
        // The values are read once, so a node that changes later does not affect a running turn.
        deltaRotation = new(Angle(rotateOnAxisX, valueNodeX), Angle(rotateOnAxisY, valueNodeY), Angle(rotateOnAxisZ, valueNodeZ));
        return rotatingObject is not null;
    }

    /// <summary>
    /// Multiplies axis by axis: angles of (90, 0, 40) with curves at 0.5, 0.2 and 1 give (45, 0,
    /// 40) degrees.
    /// </summary>
    protected override void Advance(float t) =>
        TurnBy(deltaRotation * new Vector3(rotationCurveX.Evaluate(t), rotationCurveY.Evaluate(t), rotationCurveZ.Evaluate(t)));

    protected override void End()
    {
        // Without the final values the object stays where the last Advance left it.
        if (atEndSetFinalValues)
        {
            TurnBy(deltaRotation);
        }
    }

    /// <summary>
    /// An axis that is switched off or has no node gets 0 degrees, whatever its curve gives.
    /// </summary>
    private static float Angle(bool isUsed, ValueNode? node) => isUsed && node is not null ? node.Value : 0f;

    /// <summary>
    /// Starts from the stored rotation on each call, so the turns do not add up over frames. The
    /// turn stands on the right, which makes it about the object's own axes.
    /// </summary>
    private void TurnBy(Vector3 degrees) => rotatingObject?.LocalRotation = startRotation * Quaternion.Euler(degrees);
}
