namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that can move into a rest position by itself, and keeps the player in the stage meanwhile.</summary>
public abstract partial class BaseTriggerSnapActionObject : BaseZoneActionObject
{
    private const GameControlingFlagsEnum LockedInSnap =
        GameControlingFlagsEnum.UseInventory | GameControlingFlagsEnum.MoveBetweenStages | GameControlingFlagsEnum.UseDiary;

    public float snapSpeed = 1f;

    /// <summary>The distance measure at which <see cref="snapSpeedCurve"/> ends: an angle for a dial, else a squared distance.</summary>
    public float snapDistance = 0.5f;

    public Curve snapSpeedCurve = Curve.Constant(1f);

    /// <summary>A snap locks the inventory, the diary and the way out of the stage.</summary>
    public bool blockControl = true;

    /// <summary>While it is off no snap starts or ends: call <see cref="HandleFinishAO"/> first.</summary>
    public bool snapEnabled = true;

    public bool ignoreCollisionInSnap;
    public List<SnapEventReceivers> snapEventReceivers = [];

    private ControlLock _snapLock;
    private IStartSnappingHandlerActionObject[] _startSnapReceivers = [];
    private IEndSnappingHandlerActionObject[] _endSnapReceivers = [];

    [Flags]
    public enum SnapEvents
    {
        IStartSnappingHandlerActionObject = 1,
        IEndSnappingHandlerActionObject = 2,
    }

    public bool inSnap { get; private set; }

    public override void HandleFinishAO() => callEndSnap();

    /// <summary>An object that gets no physics steps starts none, as it would never give its lock back.</summary>
    public void callStartSnap()
    {
        if (inSnap || !snapEnabled || !IsRunning)
        {
            return;
        }

        inSnap = true;
        _snapLock = blockControl ? ControlLock.Take(LockedInSnap) : default;

        // The body has fallen asleep if it was held still, and the object would disable itself before its first step.
        rigidBody.WakeUp();
        foreach (var receiver in _startSnapReceivers)
        {
            receiver.OnStartSnappingActionObject(controlByUser, this);
        }
    }

    public void callEndSnap()
    {
        if (snapEnabled)
        {
            EndSnap();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _startSnapReceivers =
            Gated(Gather<IStartSnappingHandlerActionObject, SnapEvents>(snapEventReceivers, SnapEvents.IStartSnappingHandlerActionObject));
        _endSnapReceivers =
            Gated(Gather<IEndSnappingHandlerActionObject, SnapEvents>(snapEventReceivers, SnapEvents.IEndSnappingHandlerActionObject));
    }

    protected override void DropSilently()
    {
        base.DropSilently();
        inSnap = false;
        _snapLock.Release();
    }

    /// <summary>Also while snapping is switched off.</summary>
    protected void EndSnap()
    {
        if (!inSnap)
        {
            return;
        }

        inSnap = false;
        _snapLock.Release();
        SendEndMoving();
        foreach (var receiver in _endSnapReceivers)
        {
            receiver.OnEndSnappingActionObject(controlByUser, this);
        }
    }

    protected float SnapSpeedAt(float distanceMeasure) =>
        snapSpeed * snapSpeedCurve.Evaluate(Scalar.InverseLerp(0f, snapDistance, distanceMeasure));

    /// <summary>The index of the first snap that holds; -1 if none does, and -9999 while snapping is off.</summary>
    private protected int FindSnap<TSnap, TPlace>(List<TSnap> snaps, TPlace place, Func<TSnap, TPlace, bool> holds)
    {
        const int SnappingOff = -9999;
        for (var i = 0; snapEnabled && i < snaps.Count; i++)
        {
            if (holds(snaps[i], place))
            {
                return i;
            }
        }

        return snapEnabled ? -1 : SnappingOff;
    }

    /// <summary>An object that hears of the start and the end of snaps.</summary>
    public sealed class SnapEventReceivers : ReceiverEntry<SnapEvents>
    {
        public SnapEvents receiveEvents;

        internal override SnapEvents Events => receiveEvents;
    }
}
