using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.InputControl.BaseTriggerSnapActionObject;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Something that the player grabs and moves, at its stage. Its cues go by its object's name, so give it one of its own.</summary>
public abstract partial class Mechanism
{
    private readonly BaseActionObject _action;

    /// <summary>A collider that the object has already is its grip; otherwise it gets a box round all that it shows.</summary>
    private protected Mechanism(Stage stage, SceneObject thing, BaseActionObject action, RigidBody body, Sound loop, Sound? limit = null)
    {
        (Stage, Object, _action) = (stage, thing, action);
        Grip = thing.GetComponent<Collider>() ?? thing.Add(Grips.BoxAround(thing));
        Grip.IsTrigger = true;
        thing.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        Body = thing.Add(body);
        action.dragForMovingObject = action.dragForStoppingObject = body.Drag;
        action.angularDragForMovingObject = action.angularDragForStoppingObject = body.AngularDrag;
        thing.Add(action);
        thing.Add(new ActivationActionObject());
        Audible = thing.Audible(loop, limit, collision: Sounds.Knock);
        stage.Owns(thing);
    }

    public Stage Stage { get; }
    public SceneObject Object { get; }
    public RigidBody Body { get; }
    public Collider Grip { get; }
    public Core.Audio.AudibleObject Audible { get; }

    /// <summary>For what only a drag moves: a click shows which way it goes. Switch it off where a click has another answer.</summary>
    public NudgeOnClick? Nudge { get; private protected set; }

    public Cue Grabbed => On(BasicEvents.IInitializePotentialDragHandler);
    public Cue Released => On(BasicEvents.IPointerUpHandleActionObject);
    public Cue StartsMoving => On(BasicEvents.IStartMovingHandler);

    /// <summary>In every physics step in which it does.</summary>
    public Cue Moves => On(BasicEvents.IMovingHandlerAction);

    /// <summary>Held or not. It can come twice for one stop.</summary>
    public Cue Stops => On(BasicEvents.IEndMovingHandlerAction);

    /// <summary>Once it has arrived at any of its snaps.</summary>
    public Cue Snaps => script =>
    {
        HearSnaps(script.Handler.SceneObject);
        return script.Listen(
            new CustomAOSnapEventVerifer { customSignal = Object.Name, events = SnapEvents.IEndSnappingHandlerActionObject });
    };

    public static implicit operator Target(Mechanism mechanism) => mechanism.Object;

    public Cue On(BasicEvents events) => script =>
    {
        Tell(script.Handler.SceneObject, events);
        return script.Listen(new CustomAOBasicEventVerifer { customSignal = Object.Name, events = events });
    };

    /// <summary>When it stops with its pivot that near to the place.</summary>
    public Cue RestsAt(Target place, float within = 0.004f) => script => Stops(script).IfNear(Object, place, within);

    /// <summary>Has the receivers on that object hear of these.</summary>
    public void Tell(SceneObject receiver, BasicEvents events) => EntryFor(_action.eventReceivers, receiver).receiveEvents |= events;

    private protected static Vector3 Along(About axis) => axis switch
    {
        About.X => Vector3.Right,
        About.Y => Vector3.Up,
        _ => Vector3.Forward,
    };

    // Two entries for one receiver would have it hear everything twice.
    internal static TEntry EntryFor<TEntry, TEvents>(List<TEntry> entries, SceneObject receiver)
        where TEntry : ReceiverEntry<TEvents>, new()
        where TEvents : struct, Enum
    {
        if (entries.Find(entry => entry.receiver == receiver) is not { } found)
        {
            entries.Add(found = new TEntry { receiver = receiver });
        }

        return found;
    }

    /// <summary>An endless plane through its pivot, with that normal in the world, on which the pointer is read.</summary>
    private protected InputAreaGroup Plane(Vector3 normal, bool followsPress = true)
    {
        var plane = Beside("plane");
        plane.Transform.Rotation = Quaternion.FromTo(Vector3.Up, normal);
        return plane.Add(
            new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea { movePositionToUserClick = followsPress })] });
    }

    /// <summary>An empty sibling, that far along its own axes.</summary>
    private protected SceneObject Beside(string role, Vector3 offset = default)
    {
        var sibling = Object.Mark(offset);
        sibling.Name = $"{Object.Name} {role}";
        return sibling;
    }

    /// <summary>Reports a named range, which the caller has given to the action object.</summary>
    private protected Cue InRange(string range, BaseCustomTriggerZoneActionObject.TriggerEvents what) => script =>
    {
        if (_action is BaseCustomTriggerZoneActionObject ranged)
        {
            EntryFor<BaseCustomTriggerZoneActionObject.ZoneTriggerReceivers, BaseCustomTriggerZoneActionObject.TriggerEvents>(
                ranged.triggerEventReceiver, script.Handler.SceneObject).triggerEvents |= what;
        }

        return script.Listen(new CustomAOTriggerZoneEventVerifer { customSignal = Object.Name, zoneSignal = range, events = what });
    };

    private static BasicEventReceivers EntryFor(List<BasicEventReceivers> entries, SceneObject receiver) =>
        EntryFor<BasicEventReceivers, BasicEvents>(entries, receiver);

    private void HearSnaps(SceneObject receiver)
    {
        if (_action is BaseTriggerSnapActionObject snapping)
        {
            EntryFor<SnapEventReceivers, SnapEvents>(snapping.snapEventReceivers, receiver).receiveEvents |=
                SnapEvents.IEndSnappingHandlerActionObject;
        }
    }
}
