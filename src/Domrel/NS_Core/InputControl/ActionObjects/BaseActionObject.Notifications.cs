namespace Qrv.Domrel.Core.InputControl;

public abstract partial class BaseActionObject
{
    /// <summary>The end of the last movement has been told.</summary>
    protected bool wasEndMoveSend = true;

    // Receiver lists are replaced and never changed, so a receiver may have them rebuilt while it is called.
    private IBeginDragHandlerActionObject[] _beginDragReceivers = [];
    private IDragHandlerActionObject[] _dragReceivers = [];
    private IPointerUpHandleActionObject[] _pointerUpReceivers = [];
    private IEndDragHandlerActionObject[] _endDragReceivers = [];
    private IInitializePotentialDragHandlerActionObject[] _potentialDragReceivers = [];
    private IStartMovingHandlerActionObject[] _startMovingReceivers = [];
    private IMovingHandlerActionObject[] _movingReceivers = [];
    private IEndMovingHandlerActionObject[] _endMovingReceivers = [];
    private IHitLimitActionObject[] _hitLimitReceivers = [];
    private IHitCollisionActionObject[] _hitCollisionReceivers = [];

    [Flags]
    public enum BasicEvents
    {
        IBeginDragHandler = 1,
        IDragHandler = 2,
        IPointerUpHandleActionObject = 4,
        IEndDragHandler = 8,
        IInitializePotentialDragHandler = 16,
        IStartMovingHandler = 32,
        IMovingHandlerAction = 64,
        IEndMovingHandlerAction = 128,
        IHitLimitAction = 256,
        IHitCollisionAction = 512,
    }

    /// <summary>Reads <see cref="eventReceivers"/> again. Without clearing, a receiver that was there already is called twice.</summary>
    public void refreshEventReceivers(bool clearPreviousEventReceivers = true)
    {
        Fill(ref _beginDragReceivers, BasicEvents.IBeginDragHandler);
        Fill(ref _dragReceivers, BasicEvents.IDragHandler);
        Fill(ref _pointerUpReceivers, BasicEvents.IPointerUpHandleActionObject);
        Fill(ref _endDragReceivers, BasicEvents.IEndDragHandler);
        Fill(ref _potentialDragReceivers, BasicEvents.IInitializePotentialDragHandler);
        Fill(ref _startMovingReceivers, BasicEvents.IStartMovingHandler);
        Fill(ref _movingReceivers, BasicEvents.IMovingHandlerAction);
        Fill(ref _endMovingReceivers, BasicEvents.IEndMovingHandlerAction);
        Fill(ref _hitLimitReceivers, BasicEvents.IHitLimitAction);
        Fill(ref _hitCollisionReceivers, BasicEvents.IHitCollisionAction);

        void Fill<T>(ref T[] receivers, BasicEvents wanted)
            where T : class =>
            receivers = [.. clearPreviousEventReceivers ? [] : receivers, .. Gather<T, BasicEvents>(eventReceivers, wanted)];
    }

    public void checkAllTriggersOnce() => checkTriggers();

    /// <summary>Tells the receivers what has become of the movement.</summary>
    public virtual void checkTriggers()
    {
        if (!sendTriggers)
        {
            return;
        }

        if (isAOStartMoving())
        {
            wasEndMoveSend = false;
            SendStartMoving();
        }

        if (isAOMoving())
        {
            SendMoving();
        }

        if (isAOEndMoving())
        {
            tryEndMoving();
        }
    }

    /// <summary>Tells of a whole movement at once, for an object that was put somewhere by other code.</summary>
    public virtual void hardRefresh()
    {
        hardRefreshActionObject?.Invoke();
        SendStartMoving();
        SendMoving();
        SendEndMoving();
    }

    public virtual void CallHitLimitEvent(bool inSnap)
    {
        foreach (var receiver in _hitLimitReceivers)
        {
            receiver.OnHitLimitActionObject(controlByUser, inSnap, this);
        }
    }

    public virtual void CallHitCollisionEvent()
    {
        foreach (var receiver in _hitCollisionReceivers)
        {
            receiver.OnHitCollisionActionObject(controlByUser, this);
        }
    }

    protected static List<T> AddComponentsToList<T>(SceneObject? gameObject, List<T> list)
        where T : class
    {
        gameObject.IfAlive()?.CollectComponents(list);
        return list;
    }

    /// <summary>The components of that kind on the objects of the entries that ask for the notification, in order.</summary>
    private protected static T[] Gather<T, TEvents>(IEnumerable<ReceiverEntry<TEvents>> entries, TEvents wanted)
        where T : class
        where TEvents : struct, Enum =>
        [.. entries.Where(entry => entry.Events.HasFlag(wanted)).SelectMany(entry => AddComponentsToList<T>(entry.receiver, []))];

    /// <summary>Tells of the end of the movement, unless that is done already.</summary>
    protected void tryEndMoving()
    {
        if (!wasEndMoveSend)
        {
            wasEndMoveSend = true;
            SendEndMoving();
        }
    }

    private protected void SendEndMoving()
    {
        foreach (var receiver in _endMovingReceivers)
        {
            receiver.OnEndMovingActionObject(controlByUser, this);
        }
    }

    private protected T[] Gated<T>(T[] receivers) => sendTriggers ? receivers : [];

    private void SendStartMoving()
    {
        foreach (var receiver in _startMovingReceivers)
        {
            receiver.OnStartMovingActionObject(controlByUser, this);
        }
    }

    private void SendMoving()
    {
        foreach (var receiver in _movingReceivers)
        {
            receiver.OnMovingActionObject(controlByUser, this);
        }
    }

    /// <summary>An object that hears of the pointer, the movement, limits and obstacles.</summary>
    public sealed class BasicEventReceivers : ReceiverEntry<BasicEvents>
    {
        public BasicEvents receiveEvents;

        public BasicEventReceivers()
        {
        }

        public BasicEventReceivers(SceneObject? receiver, BasicEvents events) => (this.receiver, receiveEvents) = (receiver, events);

        internal override BasicEvents Events => receiveEvents;
    }
}
