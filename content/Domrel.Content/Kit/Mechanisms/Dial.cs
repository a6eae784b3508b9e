using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;
using static Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A dial, lever, crank or lid. Its angle counts from how it was modelled.</summary>
public sealed class Dial : Mechanism
{
    private const float FullTurn = 360f;
    private const float NearEnd = 2f;

    internal Dial(Stage stage, SceneObject thing, About about, RotationInfo range, Sound loop, Sound? limit)
        : this(stage, thing, about, loop, limit, new SnapNormalRotationActionObject
        {
            rotationInfo = range,
            speed = 80f,
            speedCurve = Curve.Linear(),
            maxAngularVelocity = 20f,
            innertiaFactor = 0f,
            snapSpeed = 25f,
            unfreezePosOnINPODRAG = false,
        })
    {
    }

    private Dial(Stage stage, SceneObject thing, About about, Sound loop, Sound? limit, SnapNormalRotationActionObject action)
        : base(stage, thing, action, BodyFor(about), loop, limit)
    {
        (Action, Axis) = (action, Along(about));
        if (Range.startAngle > 0f || Range.endAngle < 0f)
        {
            throw new ContentException($"\"{thing.Path}\" is modelled at the angle 0, so its range must include that");
        }

        Range.rotationAxis = (RotatingVector)about;
        action.gameArea = Plane(thing.Transform.TransformDirection(Axis));
        Nudge = thing.Add(new NudgeOnClick());
    }

    public SnapNormalRotationActionObject Action { get; }

    /// <summary>In its own space.</summary>
    public Vector3 Axis { get; }

    public RotationInfo Range => Action.rotationInfo;

    /// <summary>Also while it is held. A lever that rests at that end says so when it is first touched.</summary>
    public Cue ReachesEnd => Reaches(Range.endAngle);

    /// <inheritdoc cref="ReachesEnd"/>
    public Cue ReachesStart => Reaches(Range.startAngle);

    public Cue SnapsAt(float angle) => script => Snaps(script).IfAt(this, angle);

    /// <summary>When it comes that near to the angle, held or not. A quick hand can skip a narrow range.</summary>
    public Cue Reaches(float angle, float within = NearEnd) => InRange(RangeAt(angle, within), TriggerEvents.IEnterTriggerZone);

    public Cue Leaves(float angle, float within = NearEnd) => InRange(RangeAt(angle, within), TriggerEvents.IExitTriggerZone);

    /// <summary>Each time the hand has turned it on by that much. A dial has one such ratchet; the sign is its direction.</summary>
    public Cue TurnsBy(float degrees)
    {
        (Action.useEveryAngleSendTriggerEvent, Action.everyAngleSendTriggerEvent) = (true, new(0f, degrees, 0f) { triggerZone = "notch" });
        return InRange("notch", TriggerEvents.IEnterTriggerZone);
    }

    /// <summary>Let go, it runs to the nearest of these angles. With one only, it springs back there.</summary>
    public Dial SnappingTo(params IEnumerable<float> angles)
    {
        var stops = angles.Order().ToList();
        Action.snapsInfo = [.. stops.Select((angle, i) => new SnapInfo(
            i == 0 ? angle - Range.startAngle + NearEnd : (angle - stops[i - 1]) / 2f,
            angle,
            i == stops.Count - 1 ? Range.endAngle - angle + NearEnd : (stops[i + 1] - angle) / 2f))];
        return this;
    }

    /// <summary>The wheel turns that many degrees for each of this one's; a negative ratio suits wheels that mesh.</summary>
    public Dial Drives(SceneObject wheel, float ratio, About about = About.Z)
    {
        if (!Range.loop || ratio == MathF.Round(ratio))
        {
            Turns(wheel, Range.startAngle * ratio, Range.endAngle * ratio, about);
            return this;
        }

        // By the phase, it would jump whenever this one begins to count from 0 again.
        Observe(new ChangeDeltaRotationServeObserver
        {
            objectToRotate = wheel.Transform,
            localRotation = true,
            axisOfRotation = Enum.Parse<BaseServeDeltaObserver.Axis>(about.ToString()),
            speed = ratio,
            cumulationObserver = BaseServeDeltaObserver.ObserverDeltaCumulation.Both,
        });
        return this;
    }

    /// <summary>The other dial turns along, and snaps when this one has.</summary>
    public Dial Drives(Dial other, float ratio)
    {
        Observe(new ChangeDeltaRotationServeAOObserver
        {
            objectsToSet = [other.Action],
            speed = ratio / (other.Range.endAngle - other.Range.startAngle),
            cumulationObserver = BaseServeDeltaObserver.ObserverDeltaCumulation.Both,
        });
        return this;
    }

    /// <summary>The angles at which it looks as it does at this one.</summary>
    internal IEnumerable<float> Alike(float angle) => Range.loop
        ? new[] { -FullTurn, 0f, FullTurn }.Select(turn => Scalar.Repeat(angle, FullTurn) + turn).Where(each => MathF.Abs(each) <= FullTurn)
        : [angle];

    private protected override BaseObserver MakeObserver() => new RotationsAOObserver { sendDeltaAngleInstead = true };

    private static RigidBody BodyFor(About about) => new()
    {
        UseGravity = false,
        MomentOfInertia = 1f,
        AngularDrag = 6f,
        Frozen = FrozenAxes.All & ~Enum.Parse<FrozenAxes>($"Rotation{about}"),
    };

    private string RangeAt(float angle, float within)
    {
        var name = FormattableString.Invariant($"{angle} within {within}");
        if (!Action.triggerInfo.Exists(range => range.triggerZone == name))
        {
            Action.triggerInfo.AddRange(Alike(angle).Select(each => new TriggerInfo(within, each, within) { triggerZone = name }));
        }

        return name;
    }
}
