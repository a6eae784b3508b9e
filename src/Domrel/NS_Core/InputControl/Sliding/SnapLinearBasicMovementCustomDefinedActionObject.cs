namespace Qrv.Domrel.Core.InputControl;

/// <summary>A slider between two points whose snaps and named ranges are given as phases: 0 at the start, 1 at the end.</summary>
public partial class SnapLinearBasicMovementCustomDefinedActionObject : BaseCustomTriggerZoneActionObject
{
    private const float LeastTriggerSide = 0.01f;

    /// <inheritdoc cref="BaseLinearMovementActionObject.offsetInputArea"/>
    public float offsetInputArea = 0.5f;

    /// <inheritdoc cref="BaseLinearMovementActionObject.maxDistanceToStop"/>
    public float maxDistanceToStop = 0.5f;

    public Transform? startPoint;
    public Transform? endPoint;
    public MovingType movingType = MovingType.Normal;

    /// <inheritdoc cref="BaseSlidingActionObject.stopFactor"/>
    public float stopFactor = 4f;

    /// <inheritdoc cref="BaseSlidingActionObject.transformDirection"/>
    public MovingVector transformDirection;

    /// <inheritdoc cref="BaseSlidingActionObject.innertiaMultipleFactor"/>
    public float innertiaMultipleFactor = 4f;

    /// <inheritdoc cref="SnapLinearBasicMovementActionObject.stopOnEndPoints"/>
    public bool stopOnEndPoints;

    /// <inheritdoc cref="BaseLinearMovementSnapTriggerActionObject.snapMinimumSQRMagnitude"/>
    public float snapMinimumSQRMagnitude = 0.01f;

    /// <summary>Where ranges overlap, the earlier wins. Change it through <see cref="refreshSnapsPositions"/>.</summary>
    public List<SnapInfo> snapsInfo = [];

    public List<TriggerInfo> triggerInfo = [];

    /// <summary>For a slider whose ends move: every grab places the snaps anew.</summary>
    public bool RefreshSnapPointsOnInitPotDrag;

    private List<Vector3> snapsPositions = [];

    public enum MovingType { Force, Normal }

    /// <summary>An axis of the object.</summary>
    public enum MovingVector { Up, Right, Forward }

    private Vector3 Start => (startPoint.IfAlive() ?? Transform).Position;

    private Vector3 End => (endPoint.IfAlive() ?? Transform).Position;

    /// <summary>Places the snaps between the ends as they stand now. They do not follow the ends afterwards.</summary>
    public void refreshSnapsPositions(List<SnapInfo>? newSnapInfo = null)
    {
        snapsInfo = newSnapInfo ?? snapsInfo;
        snapsPositions = snapsInfo.ConvertAll(snap => Vector3.LerpClamped(Start, End, snap.snapPoint));
    }

    public float GetPhaseofAOFromStartToEnd() => MathematicFunctions.PahseBetweenPoints(Start, End, rigidBody.Position);

    public override void InitValues() => refreshSnapsPositions();

    public override void setObjectPositionByPhase(float phase) => rigidBody.Position = Vector3.LerpClamped(Start, End, phase);

    public override void refreshSnap()
    {
        firstInitValues();
        rigidBody.WakeUp();
        Enabled = true;
        TryStartSnap();
    }

    public override void checkTriggerZones()
    {
        // By index and with the phase read anew, as a receiver may change the list or move the object.
        var ranges = triggerInfo;
        for (var i = 0; i < ranges.Count; i++)
        {
            ReportRange(ranges[i].triggerZone, ref ranges[i].inZone, ranges[i].Holds(GetPhaseofAOFromStartToEnd()));
        }
    }

    private bool getSnapIndexIfExist(float phase, out int index) =>
        (index = FindSnap(snapsInfo, phase, static (snap, at) => snap.Holds(at))) >= 0;

    private bool TryStartSnap()
    {
        var isInRange = getSnapIndexIfExist(GetPhaseofAOFromStartToEnd(), out _);
        if (isInRange)
        {
            firstInitValues();
            callStartSnap();
        }

        return isInRange;
    }

    /// <summary>A rest phase, and how far to either side it catches.</summary>
    public sealed class SnapInfo
    {
        public float snapLeft;
        public float snapPoint;
        public float snapRight;

        internal bool Holds(float phase) => snapPoint - snapLeft <= phase && phase <= snapPoint + snapRight;
    }

    /// <summary>A range of phases that is reported by name. It reaches at least 0.01 to either side.</summary>
    public sealed class TriggerInfo
    {
        public float triggerLeft;
        public float triggerPoint;
        public float triggerRight;
        public string triggerZone = "";
        public bool inZone;

        internal bool Holds(float phase) =>
            triggerPoint - MathF.Max(LeastTriggerSide, triggerLeft) <= phase
                && phase <= triggerPoint + MathF.Max(LeastTriggerSide, triggerRight);
    }
}
