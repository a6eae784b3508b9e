/*
 * Matches the total angle against the ranges for snaps, named triggers and refused directions, and
 * remembers running into obstacles. A snap lookup stores the index and the side of approach, which
 * the physics step uses to steer the snap and PutOnSnap to jump there. The drag step asks for
 * refusals and for the direction of the last collision before it turns the body.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

public partial class SnapNormalRotationActionObject
{
    /// <summary>
    /// Runs parallel to snapsInfo: entry i is the rotation of snap i.
    /// </summary>
    private readonly List<Quaternion> snapsQuaternions = [];
    private int snapIndex;
    private SnapZoneDirection zoneDirection;
    private float everyAngleTriggerEventSum;
    private bool inCollision;
    private Direction lastCollisionDireciton = Direction.Forward;

    // Filled in place: a lever that a puzzle measures again every frame must not allocate.
    public void refreshSnapsQuaternions()
    {
        snapsQuaternions.Clear();
        foreach (var snap in snapsInfo)
        {
            snapsQuaternions.Add(RotationAt(snap.snapAngle));
        }
    }

    public void refreshNewSnapsInfo(List<SnapInfo>? newSnapInfo = null)
    {
        // The list is kept by reference, and null keeps the present one. An angle edited in place
        // needs this call, as PutOnSnap rebuilds only when the counts differ.
        snapsInfo = newSnapInfo ?? snapsInfo;
        refreshSnapsQuaternions();
    }

    /// <summary>Also notes from which side that snap would be approached.</summary>
    public bool getSnapIndexIfExist(float angle, out int index)
    {
        // Each lookup overwrites snapIndex, even one for some other angle, so during a snap it can
        // change the goal, or end the snap when nothing is found.
        index = snapIndex = SnapAt(angle);
        if (index >= 0)
        {
            // Needs the index stored above. With snaps enabled, 40 in the range of a snap at 45
            // gives Down, which is 1, so the torque turns forward.
            zoneDirection = getSnapZoneDirection(angle);
        }

        return index >= 0;
    }

    public SnapInfo? getCurrentSnapInfoIfExist() => snapsInfo.ElementAtOrDefault(SnapAt(signedTotalDeltaAngle));

    /// <summary>For the snap that was looked up last. The snap angle itself counts as below.</summary>
    public SnapZoneDirection getSnapZoneDirection(float angle) =>
        snapEnabled && snapsInfo.ElementAtOrDefault(snapIndex) is { } snap && snap.snapAngle - snap.RangeDown <= angle
            && angle <= snap.snapAngle
            ? SnapZoneDirection.Down
            : SnapZoneDirection.Up;

    /// <summary>Jumps onto the snap in whose range it is, with no snap notifications.</summary>
    public void snapToNearestSnap()
    {
        firstInitValues();
        if (getSnapIndexIfExist(signedTotalDeltaAngle, out snapIndex))
        {
            PutOnSnap();
        }
    }

    public override void refreshSnap()
    {
        firstInitValues();
        // A snap is torque applied in later physics steps, so the object has to be awake and
        // enabled first.
        rigidBody.WakeUp();
        Enabled = true;
        TryStartSnap();
    }

    public void refreshNewTriggerInfo(List<TriggerInfo> nTriggerInfo) => triggerInfo = nTriggerInfo;

    public void resetTriggerZones() => SetTriggersInZone(false);

    public void SetTriggersInZone(bool inZone) => triggerInfo.ForEach(range => range.inZone = inZone);

    public override void checkTriggerZones()
    {
        var notch = everyAngleSendTriggerEvent.triggerAngle;
        if (useEveryAngleSendTriggerEvent && (notch > 0f ? everyAngleTriggerEventSum >= notch : everyAngleTriggerEventSum <= notch))
        {
            // The sum restarts from 0 and drops any excess: with a notch of 15, steps of 10, -3
            // and 9 reach 16, send once and lose the 1.
            everyAngleTriggerEventSum = 0f;
            enterTriggerZone(everyAngleSendTriggerEvent.triggerZone);
        }

        // By index, as a receiver may change the list.
        var ranges = triggerInfo;
        // The loop stays on the list it began with, even if a receiver assigns a new one through
        // refreshNewTriggerInfo.
        for (var i = 0; i < ranges.Count; i++)
        {
            ReportRange(ranges[i].triggerZone, ref ranges[i].inZone, ranges[i].Holds(signedTotalDeltaAngle));
        }
    }

    public void SetNewDirectionRestrictions(List<DirectionInfo> newDirectionInfo)
    {
        // Given its own list, the clearing would empty it before the copy.
        if (newDirectionInfo != directionInfo)
        {
            directionInfo.Clear();
            directionInfo.AddRange(newDirectionInfo);
        }
    }

    /// <summary>True when the turn is refused.</summary>
    public bool checkDirectionRestriction(Direction newDirection)
    {
        foreach (var range in directionInfo)
        {
            // DragBy asks before it adds the step: a range from 30 to 60 lets a step of 3 in from
            // 29, and refuses the next one at 32.
            if (range.Holds(signedTotalDeltaAngle)
                && (range.possibleDirection == Direction.Both || range.possibleDirection == newDirection))
            {
                return true;
            }
        }

        return false;
    }

    public virtual void SetManualLastCollisionDirection(Direction dir) => lastCollisionDireciton = dir;

    public Direction GetManualLastCollisionDirection() => lastCollisionDireciton;

    public override void EnterTriggerOccur(Collider? collision) => RunIntoObstacle();

    public override void EnterCollisonOccur(Contact collision) => RunIntoObstacle();

    public override void ExitTriggerOccur(Collider? collision) => inCollision = false;

    public override void ExitCollisionOccur(Contact collision) => inCollision = false;

    protected override bool notDeactivateAO() => base.notDeactivateAO() || inSnap;

    private int SnapAt(float angle) => FindSnap(snapsInfo, angle, static (snap, at) => snap.Holds(at));

    private bool TryStartSnap()
    {
        var isInRange = getSnapIndexIfExist(signedTotalDeltaAngle, out snapIndex);
        if (isInRange)
        {
            callStartSnap();
        }

        return isInRange;
    }

    private void PutOnSnap()
    {
        if (snapsQuaternions.Count != snapsInfo.Count)
        {
            refreshSnapsQuaternions();
        }

        setFinalPosition(snapsQuaternions[snapIndex], snapsInfo[snapIndex].snapAngle, isSnap: true);
    }

    /// <summary>
    /// DragBy refuses the direction noted here while inCollision is set, so the handle can still be
    /// drawn back.
    /// </summary>
    private void RunIntoObstacle()
    {
        (inCollision, lastCollisionDireciton) = (true, lastDirection);
        stopObject();
        CallHitCollisionEvent();
    }
}
