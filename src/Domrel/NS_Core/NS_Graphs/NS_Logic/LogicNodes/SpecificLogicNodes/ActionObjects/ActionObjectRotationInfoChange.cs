/*
 * Replaces a dial's rotation info, then runs the flagged steps in a fixed order: initial values,
 * initial rotation, angle, position, rotation info refresh, trigger zones, speed. The order
 * matters where one step uses what an earlier one wrote.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a dial its limits and axis anew, and may set its angle and speed.</summary>
public sealed class ActionObjectRotationInfoChange : ActionObjectNode<SnapNormalRotationActionObject>
{
    public float startAngle;
    public float endAngle;
    public SnapNormalRotationActionObject.RotatingVector rotationInfo;
    public bool initValues;
    public bool refreshInitRotation;
    public bool resetTriggerZone;
    public bool loop;
    public bool changeRotationInfo = true;
    public bool setDeltaAngle;
    public bool setPositionByDeltaAngle;
    public float deltaAngle;

    /// <summary>Read in place of <see cref="deltaAngle"/>.</summary>
    public ValueNode? valueNoteToSetDelta;

    public bool setSpeed;
    public float speed;

    protected override void ActOn(SnapNormalRotationActionObject target)
    {
        // The limits are replaced whatever the flags say; changeRotationInfo only decides whether
        // refreshRotationInfo is called afterwards.
        target.rotationInfo = new() { startAngle = startAngle, endAngle = endAngle, loop = loop, rotationAxis = rotationInfo };
        if (initValues)
        {
            target.firstInitValues();
        }

        if (refreshInitRotation)
        {
            target.refreshInitRotation();
        }

        if (setDeltaAngle)
        {
            // A value node wins even when it yields 0; deltaAngle serves when no node is set.
            target.signedTotalDeltaAngle = valueNoteToSetDelta?.Value ?? deltaAngle;
        }

        // Comes after the angle is written, so with both flags set the dial moves to the new
        // angle; with this one alone it uses the angle it already holds.
        if (setPositionByDeltaAngle)
        {
            target.setObjectPositionByCurrentDelta();
        }

        if (changeRotationInfo)
        {
            target.refreshRotationInfo();
        }

        if (resetTriggerZone)
        {
            target.resetTriggerZones();
        }

        target.speed = setSpeed ? speed : target.speed;
    }
}
