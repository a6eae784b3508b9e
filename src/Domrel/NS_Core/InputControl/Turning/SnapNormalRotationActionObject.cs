using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// A dial, lever, crank or lid: it turns about one of its own axes. Its whole state is one angle in degrees,
/// counted from the rotation that it had at its first initialisation.
/// </summary>
public partial class SnapNormalRotationActionObject : BaseCustomTriggerZoneActionObject
{
    /// <summary>Every step puts it back to the local position that it was created with.</summary>
    public bool freezePosition;

    /// <summary>The body's position is free while it is held, and frozen from the release on.</summary>
    public bool unfreezePosOnINPODRAG = true;

    /// <summary>Call <see cref="refreshRotationInfo"/> after a change.</summary>
    public RotationInfo rotationInfo = new();

    /// <summary>Phases run between the two fake angles and not between the limits.</summary>
    public bool useFakePhaseInfo;

    public float startFakeAngle;
    public float endFakeAngle;

    /// <summary>Where ranges overlap, the earlier wins. Call <see cref="refreshNewSnapsInfo"/> after a change.</summary>
    public List<SnapInfo> snapsInfo = [];

    /// <summary>How many physics steps it looks ahead for a limit or a snap angle.</summary>
    public int countPerFrameBeforeEndSnaps = 2;

    public List<TriggerInfo> triggerInfo = [];

    /// <summary>A ratchet: its name is sent each time the net drag since the last time reaches its angle.</summary>
    public TriggerInfo everyAngleSendTriggerEvent = new();

    public bool useEveryAngleSendTriggerEvent;
    public List<DirectionInfo> directionInfo = [];

    /// <summary>In radians per second.</summary>
    public float maxAngularVelocity = 7f;

    /// <summary>The strength of the spin that a release gives it.</summary>
    public float innertiaFactor = 4f;

    /// <summary>Coasting into a limit puts it exactly there and stops it.</summary>
    public bool setFinalRotationOnInnertiaMove = true;

    public RotationType movementType;

    /// <summary>A finished snap leaves exactly its angle here; puzzles compare for equality.</summary>
    [NotStored]
    public float signedTotalDeltaAngle;

    /// <summary>The turn of the last step.</summary>
    [NotStored]
    public float lastAngleMove;

    [NotStored]
    public Direction lastDirection = Direction.Forward;

    private Vector3 rotationDirection;
    private Quaternion initRotation = Quaternion.Identity;
    private Quaternion startQuaternion = Quaternion.Identity;
    private Quaternion endQuaternion = Quaternion.Identity;

    // The rotation up to which turns have been added to the total.
    private Quaternion tmpPreviousQuaternion = Quaternion.Identity;
    private Vector3 initLocalPosition;

    public float StartAngle => useFakePhaseInfo ? startFakeAngle : rotationInfo.startAngle;

    public float EndAngle => useFakePhaseInfo ? endFakeAngle : rotationInfo.endAngle;

    public float LastAngleMove => lastAngleMove;

    public float LastSpeed => lastSpeed;

    public float SignedTotalDeltaAngle
    {
        get => signedTotalDeltaAngle;
        set => signedTotalDeltaAngle = value;
    }

    public Direction LastDirection
    {
        get => lastDirection;
        set => lastDirection = value;
    }

    public override void InitValues()
    {
        tmpPreviousQuaternion = initRotation = rigidBody.Rotation;
        refreshRotationInfo();
        refreshSnapsQuaternions();
    }

    public Vector3 getRotatingVector(RotatingVector worldDirection) => Transform.Rotation * Sliding.Axis((int)worldDirection);

    public void refreshRotationInfo()
    {
        rotationDirection = getRotatingVector(rotationInfo.rotationAxis);
        (startQuaternion, endQuaternion) = (RotationAt(rotationInfo.startAngle), RotationAt(rotationInfo.endAngle));
    }

    /// <summary>The rotations of the limits and snaps are not rebuilt.</summary>
    public void refreshInitRotation() => initRotation = rigidBody.Rotation;

    public void freezeRBPosition() => rigidBody.Frozen |= FrozenAxes.Position;

    public void unfreezeRBPosition() => rigidBody.Frozen &= ~FrozenAxes.Position;

    /// <summary>From 0 at the start angle to 1 at the end angle.</summary>
    public float getRotatingPhase() => Scalar.InverseLerp(StartAngle, EndAngle, signedTotalDeltaAngle);

    /// <summary>From -1 at the start angle, through 0 at the angle 0, to 1 at the end angle.</summary>
    public float getRotatingNegativePhase() => Scalar.Clamp(signedTotalDeltaAngle, StartAngle, EndAngle) switch
    {
        > 0f and var angle when EndAngle != 0f => angle / EndAngle,
        < 0f and var angle when StartAngle != 0f => -(angle / StartAngle),
        _ => 0f,
    };

    public float getDeltaDeltaPhase() => EndAngle == StartAngle ? 0f : lastAngleMove / (EndAngle - StartAngle);

    public float getDeltaAngle() => lastAngleMove;

    /// <summary>The phase is not clamped.</summary>
    public override void setObjectByPhase(float phase)
    {
        signedTotalDeltaAngle = Scalar.LerpUnclamped(StartAngle, EndAngle, phase);
        tmpPreviousQuaternion = RotationAt(signedTotalDeltaAngle);
    }

    public override void setObjectPositionByPhase(float phase) => TurnTo(RotationAt(Scalar.LerpUnclamped(StartAngle, EndAngle, phase)));

    public void setObjectPositionByCurrentDelta() => setObjectPositionByPhase(getRotatingPhase());

    /// <summary>Puts it back onto a limit that the total has passed.</summary>
    public void checkStartEndConstraints()
    {
        if (LimitPassed(signedTotalDeltaAngle) is { } limit)
        {
            PutOnLimit(limit, isSnap: false);
        }
    }

    /// <summary>Puts it there and stops it. A looping object at a limit turns on instead, and counts from 0 again.</summary>
    public void setFinalPosition(Quaternion rotation, float finishAngle, bool isSnap = false)
    {
        tryEndMoving();
        TurnTo(rotation);
        if (isSnap || !rotationInfo.loop)
        {
            signedTotalDeltaAngle = finishAngle;
            stopObject();
        }
        else
        {
            signedTotalDeltaAngle = 0f;
        }
    }

    /// <summary>Sets state and pose from outside, within the limits, and reports the ranges that it comes into.</summary>
    internal void DriveTo(float phase)
    {
        setObjectByPhase(phase);
        setObjectPositionByPhase(phase);
        checkStartEndConstraints();
        checkAllTriggersOnce();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rigidBody.MaxAngularSpeed = maxAngularVelocity;
        initLocalPosition = Transform.LocalPosition;
    }

    private Quaternion RotationAt(float angle) => Quaternion.AngleAxis(angle, rotationDirection) * initRotation;

    private void TurnTo(Quaternion rotation) => rigidBody.Rotation = tmpPreviousQuaternion = rotation;

    /// <summary>Forward for the end, Back for the start, if the total or the angle ahead lies beyond it.</summary>
    private Direction? LimitPassed(float angleAhead) =>
        MathF.Max(signedTotalDeltaAngle, angleAhead) > rotationInfo.endAngle ? Direction.Forward
        : MathF.Min(signedTotalDeltaAngle, angleAhead) < rotationInfo.startAngle ? Direction.Back
        : null;

    private void PutOnLimit(Direction limit, bool isSnap)
    {
        var (rotation, angle) = limit == Direction.Forward
            ? (endQuaternion, rotationInfo.endAngle)
            : (startQuaternion, rotationInfo.startAngle);
        setFinalPosition(rotation, angle, isSnap);
    }
}
