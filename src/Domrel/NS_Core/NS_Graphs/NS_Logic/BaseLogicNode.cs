using static Qrv.Domrel.Core.Managers.LogicControllerManager;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>
/// A step of a logic graph. With a duration of 0 it starts and finishes at once, on this very asset; with more, it runs on a copy.
/// Stored members are what is authored, and a copy shares them. All other fields are the state of one run.
/// </summary>
public abstract partial class BaseLogicNode : AbstractLogicNode, ILogSubject
{
    /// <summary>The id of a node that has none.</summary>
    public const int DefaultLogicNodeID = 0;

    /// <summary>Locked while the node runs for a duration.</summary>
    public GameControlingFlagsEditorEnum controlFlags;

    [Stored] private int logicNodeID;
    [Stored] private float nodeDuration;

    public int LogicNodeID { get => logicNodeID; set => logicNodeID = value; }

    /// <summary>In seconds. A running node that begins to answer 0 is finished in that frame.</summary>
    public virtual float NodeDuration { get => nodeDuration; set => nodeDuration = MathF.Max(value, 0f); }

    /// <summary>For an event verifier: the exact class of the events that start it.</summary>
    public virtual Type? TypeOfEvent => null;

    /// <summary>The handler that started this node last: whose object a fault of the node is logged under.</summary>
    public LogicHandler? RunningIn { get; internal set; }

    string ILogSubject.LogPlace
    {
        get
        {
            var label = Name.Length > 0 ? $" \"{Name}\"" : ContentId.Length > 0 ? $" \"#{ContentId}\"" : "";
            return RunningIn.IfAlive() is { } handler
                ? $"\"{handler.SceneObject.Path}\": {GetType().Name}{label}"
                : $"{GetType().Name}{label}";
        }
    }

    public virtual bool SlotIn1 => false;
    public virtual bool SlotIn2 => false;
    public virtual bool SlotIn3 => false;
    public virtual bool SlotIn4 => false;

    public virtual List<LogicTransition>? SlotOut1 { get => null; set { } }
    public virtual List<LogicTransition>? SlotOut2 { get => null; set { } }
    public virtual List<LogicTransition>? SlotOut3 { get => null; set { } }
    public virtual List<LogicTransition>? SlotOut4 { get => null; set { } }

    /// <summary>None for a slot that this node lacks.</summary>
    public List<LogicTransition>? TransitionsOf(NodeSlotEnum output) => output switch
    {
        NodeSlotEnum.S1 => SlotOut1,
        NodeSlotEnum.S2 => SlotOut2,
        NodeSlotEnum.S3 => SlotOut3,
        NodeSlotEnum.S4 => SlotOut4,
        _ => null,
    };

    /// <summary>A node of this one's class, whatever type is asked for. It has no id yet.</summary>
    public sealed override BaseLogicNode MakeCopyOfLogicNode(Type? type = null)
    {
        var copy = createBaseLogicNode();
        copy.logicNodeID = DefaultLogicNodeID;
        return copy;
    }

    public override string GetHelpString() => "";

    public virtual void EventExecutionStart(float timeStart, BaseLogicEventData logicEvent, LogicHandler logic)
    {
    }

    public virtual void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
    }

    public virtual void NodeExecutionUpdate(float deltaTime)
    {
    }

    /// <summary>Answers the output to follow.</summary>
    public virtual NodeSlotEnum NodeExecutionFinish() => NodeSlotEnum.None;

    public void SetBitOnControllingFlag(GameControlingFlagsEnum setFlag, bool val = true)
    {
        var bits = (GameControlingFlagsEditorEnum)setFlag;
        controlFlags = val ? controlFlags | bits : controlFlags & ~bits;
    }

    private BaseLogicNode createBaseLogicNode() => (BaseLogicNode)CopySharingMembers();
}
