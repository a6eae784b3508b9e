/*
 * Sets the scene for tests of action objects and builds the things they act on. The constructor
 * places the view, adds the managers and creates the listener and the player. Dial and Slider tune
 * an object and hand it to Place, which adds the body, the grip and the event receivers. What the
 * receivers hear gathers in Heard, which Only reads and empties, so an assertion on words sees
 * just what came since the last one.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Tests.Input;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;
using static Qrv.Domrel.Core.InputControl.BaseTriggerSnapActionObject;
using static Qrv.Domrel.Core.InputControl.BaseZoneActionObject;

namespace Qrv.Domrel.Tests.ActionObjects;

/// <summary>
/// The player looks down at a table whose top is at height 0. Things on it are built by the recipes of docs/action-objects.md.
/// </summary>
public abstract class TableTest : ControlsTest
{
    protected const float Millimetre = 0.001f;

    protected TableTest()
    {
        // LookAt works from the current position, so the position has to be set first. The view
        // then slants down and forward along z.
        Events.Transform.Position = new Vector3(0f, 0.8f, -0.5f);
        Events.Transform.LookAt(Vector3.Zero);
        Events.SceneObject.Add(new ComponentsManager());
        Listener = SceneObject.Create("Listener").Add(new Listener(Heard));
        Player = new Player(Game);
    }

    protected Listener Listener { get; }

    protected Player Player { get; set; }

    protected bool IsLocked => !Locks.CheckControl(GameControlingFlagsEnum.MoveBetweenStages);

    /// <summary>
    /// Every bit of -1 is set, so as a mask it turns on all the flags of the enum, whatever its
    /// width.
    /// </summary>
    protected static T All<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), -1);

    /// <summary>
    /// A point on the table top: x runs sideways and z away from the player.
    /// </summary>
    protected static Vector3 At(float x, float z = 0f) => new(x, 0f, z);

    protected static Transform Point(Vector3 position, string name = "Point")
    {
        var point = SceneObject.Create(name).Transform;
        point.Position = position;
        return point;
    }

    protected static BoxCollider Trigger(string name, Vector3 position, float size, string layer = Layers.DEFAULT_LAYER)
    {
        var trigger = Point(position, name).SceneObject;
        trigger.Layer = LayerMask.LayerOf(layer);
        return trigger.Add(new BoxCollider { Size = new Vector3(size), IsTrigger = true });
    }

    protected static InputAreaGroup Plane(bool followsPress = true)
    {
        var plane = SceneObject.Create("Plane");
        // Add returns the component, so the area is attached to the plane and listed in its group
        // in one step.
        return plane.Add(
            new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea { movePositionToUserClick = followsPress })] });
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = Millimetre) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>Puts the action object on the table, with a flat grip of that width, and lets the listener hear all that it says.</summary>
    protected T Place<T>(string name, Vector3 position, T action, RigidBody body, float width = 0.04f, Collider? grip = null)
        where T : BaseActionObject
    {
        var thing = Point(position, name).SceneObject;
        thing.Layer = LayerMask.LayerOf(Layers.ACTION_OBJECT_LAYER);
        thing.Add(body);
        thing.Add(grip ?? new BoxCollider { Size = new Vector3(width, 0.01f, width), IsTrigger = true });
        // An area that the test has set already is kept; otherwise each thing gets a plane of its
        // own.
        action.gameArea ??= Plane();
        var listener = Listener.SceneObject;
        // The receivers are filled in before the action is added to the thing, so that even an
        // event raised during the adding has somewhere to go.
        action.eventReceivers.Add(new(listener, All<BaseActionObject.BasicEvents>()));
        (action as BaseZoneActionObject)?.zoneEventReceivers.Add(new() { receiver = listener, receiveEvents = All<ZoneEvents>() });
        (action as BaseTriggerSnapActionObject)?.snapEventReceivers.Add(new() { receiver = listener, receiveEvents = All<SnapEvents>() });
        (action as BaseCustomTriggerZoneActionObject)?.triggerEventReceiver.Add(
            new() { receiver = listener, triggerEvents = All<TriggerEvents>() });
        // The action comes after the body and the grip, which are then there for it to find.
        thing.Add(action);
        thing.Add(new ActivationActionObject());
        return action;
    }

    protected SnapNormalRotationActionObject Dial(
        float from, float to, Action<SnapNormalRotationActionObject>? configure = null, string name = "Dial", float x = 0f)
    {
        var dial = new SnapNormalRotationActionObject
        {
            rotationInfo = { startAngle = from, endAngle = to },
            speed = 80f,
            speedCurve = Curve.Linear(),
            maxSQRDistanceMove = 90f,
            maxAngularVelocity = 20f,
            innertiaFactor = 0f,
            snapSpeed = 25f,
            angularDragForMovingObject = 6f,
            angularDragForStoppingObject = 6f,
            callFirstInitvaluesFunctionOnAwake = true,
        };
        // Runs after the defaults and before Place, so a test can override any of them, the input
        // area included.
        configure?.Invoke(dial);
        // Clearing the one bit from All leaves only the turn about y free: the dial can neither
        // slide nor tip.
        var body =
            new RigidBody { UseGravity = false, MomentOfInertia = 1f, AngularDrag = 6f, Frozen = FrozenAxes.All & ~FrozenAxes.RotationY };
        return Place(name, At(x), dial, body, width: 0.15f);
    }

    /// <summary>For everything that slides.</summary>
    protected T Slider<T>(string name, Vector3 position, T slider)
        where T : BaseTriggerSnapActionObject
    {
        (slider.speed, slider.maxSQRDistanceMove, slider.snapSpeed) = (10f, 0.2f, 0.4f);
        (slider.dragForMovingObject, slider.dragForStoppingObject) = (8f, 8f);
        // The choice goes by the run-time type, so it holds for a slider passed in as its base
        // class too.
        slider.speedCurve = slider is SnapLinearMovementActionObject or BaseCurveMovementActionObject ? Curve.Constant(1f) : Curve.Linear();
        if (slider is BaseLinearMovementSnapTriggerActionObject linear)
        {
            (linear.offsetInputArea, linear.maxDistanceToStop, linear.snapMinimumSQRMagnitude) = (0f, 0.0005f, 1e-6f);
        }

        // Rotation is frozen, so the body can slide but not turn.
        return Place(name, position, slider, new RigidBody { UseGravity = false, Drag = 8f, Frozen = FrozenAxes.Rotation });
    }

    /// <summary>
    /// An action object that has come to rest switches itself off, and that is what is waited for.
    /// </summary>
    protected void AwaitRest(BaseActionObject action) => Game.RunUntil(() => !action.Enabled);

    /// <summary>It keeps its pose bit for bit.</summary>
    protected void AssertStill(BaseActionObject action)
    {
        var pose = action.Transform.LocalToWorld;
        for (var frame = 0; frame < 40; frame++)
        {
            // The pose is compared after each frame rather than once at the end, so a jitter that
            // returns to its start is caught too.
            Game.RunFrames();
            Assert.Equal(pose, action.Transform.LocalToWorld);
        }
    }

    /// <summary>Which of those words were heard since the last call, in order and with repeats.</summary>
    protected string Only(params string[] words)
    {
        // Only the part before the first colon is matched, but the whole word is returned:
        // "bump:a" is found by "bump".
        var text = string.Join(' ', Heard.Where(word => words.Contains(word.Split(':')[0])));
        // Words that were not asked for are dropped as well, so ask in one call for all that
        // matter.
        Heard.Clear();
        return text;
    }
}
