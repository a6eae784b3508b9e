using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Moving things. With no time given they are there at once, as a load needs it; with one, the chain waits for them.</summary>
public static class MotionVerbs
{
    /// <summary>By these degrees about its own axes, from wherever it stands. Any number of turns is fine.</summary>
    public static Chain Turn(
        this Chain chain, Target thing, float x = 0f, float y = 0f, float z = 0f, float seconds = 0f, Curve? curve = null)
    {
        curve ??= Curve.EaseInOut();
        return chain.Then(new GameObjectRotationByValueGraph
        {
            objectID = thing.Id,
            NodeDuration = seconds,
            rotateOnAxisX = x != 0f,
            valueNodeX = Constant(x),
            rotationCurveX = curve,
            rotateOnAxisY = y != 0f,
            valueNodeY = Constant(y),
            rotationCurveY = curve,
            rotateOnAxisZ = z != 0f,
            valueNodeZ = Constant(z),
            rotationCurveZ = curve,
        });
    }

    /// <summary>To these degrees from how it was modelled, the short way. With none, it turns back.</summary>
    public static Chain TurnTo(
        this Chain chain, SceneObject thing, float x = 0f, float y = 0f, float z = 0f, float seconds = 0f, Curve? curve = null) =>
        chain.Approach(thing, thing.Mark(turned: new Vector3(x, y, z)), seconds, curve, moves: false, turns: true, isLocal: true);

    /// <summary>To this far, along its own axes, from where it was modelled. With no distance, it moves back.</summary>
    public static Chain Move(
        this Chain chain, SceneObject thing, float x = 0f, float y = 0f, float z = 0f, float seconds = 0f, Curve? curve = null) =>
        chain.Approach(thing, thing.Mark(new Vector3(x, y, z)), seconds, curve, moves: true, turns: false, isLocal: true);

    /// <summary>To where another object is in the world, and turned like it.</summary>
    public static Chain MoveTo(this Chain chain, Target thing, Target place, float seconds = 0f, bool turns = true, Curve? curve = null) =>
        chain.Approach(thing, place, seconds, curve, moves: true, turns, isLocal: false);

    /// <summary>Once from end to end. Nothing can follow it: put it in a <see cref="Chain.Meanwhile"/>.</summary>
    public static void MoveAlong(this Chain chain, Target thing, Spline path, float seconds, Curve? curve = null)
    {
        // The last frame overshoots the duration, and would already belong to the next round.
        const float Slack = 0.5f;
        var phase = new Curve((curve ?? Curve.EaseInOut()).Keys.Select(key => key.Stretched(seconds / (seconds + Slack))));
        chain.Then(new CurveObjectMovement
        {
            objectToMove = thing.Id,
            curve = path.Id(),
            phaseCurve = phase,
            durationPerCycle = seconds + Slack,
            NodeDuration = seconds,
        });
    }

    /// <summary>At a steady rate about its own axes.</summary>
    public static Chain Spin(this Chain chain, Target thing, Vector3 degreesPerSecond, float seconds, Curve? speed = null) => chain.Then(
        new GameObjectSimpleRotation2
        {
            objectID = thing.Id,
            anglePerSecond = degreesPerSecond,
            speedCurve = speed ?? Curve.Constant(1f),
            NodeDuration = seconds,
        });

    public static Chain Scale(this Chain chain, SceneObject thing, Vector3 to, float seconds = 0f)
    {
        if (seconds == 0f)
        {
            return chain.Then(new GameObjectSetScale { objectToScale = thing.Id(), scale = to });
        }

        var mark = thing.Mark();
        mark.Transform.LocalScale = to;
        return chain.Then(new GameObjectLinearScale { objectToMove = thing.Id(), moveToThisObject = mark.Id(), NodeDuration = seconds });
    }

    /// <summary>It stays where it is, and goes with its new parent from now on.</summary>
    public static Chain Attach(this Chain chain, Target thing, Target to) =>
        chain.Then(new ParentManipulation { parentID = to.Id, childIDs = Target.List(thing) });

    public static Chain IfNear(this Chain chain, Target one, Target other, float within) => chain.Then(new CheckDistanceTwoObjects
    {
        objectID = one.Id,
        objectID1 = other.Id,
        value = within,
        compareOperation = CheckDistanceTwoObjects.CompareOperationEnum.LessOrEqual,
    });

    /// <summary>An empty sibling that keeps a pose, given in the thing's own axes as it stands now.</summary>
    public static SceneObject Mark(this SceneObject thing, Vector3 offset = default, Vector3 turned = default)
    {
        var (pose, name) = (thing.Transform, $"{thing.Name} mark");
        var mark = pose.Parent?.SceneObject.CreateChild(name) ?? thing.Scene?.CreateObject(name)
            ?? throw new ContentException($"\"{thing.Name}\" is the root of a template, and so has no place beside it");
        mark.Transform.LocalPosition = pose.LocalPosition + (pose.LocalRotation * offset);
        mark.Transform.LocalRotation = pose.LocalRotation * Quaternion.Euler(turned);
        return mark;
    }

    private static Keyframe Stretched(this Keyframe key, float by) =>
        new(key.Time * by, key.Value, key.InTangent / by, key.OutTangent / by);

    private static ValueNode? Constant(float value) => value == 0f ? null : new ValueNode { InitValue = value, Value = value };

    private static Chain Approach(
        this Chain chain, Target thing, Target place, float seconds, Curve? curve, bool moves, bool turns, bool isLocal) => chain.Then(
        new GameObjectLinearMove
        {
            objectToMove = thing.Id,
            moveToThisObject = place.Id,
            NodeDuration = seconds,
            includeMovement = moves,
            includeRotation = turns,
            localPosition = isLocal,
            localRotation = isLocal,
            phaseCurve = curve ?? Curve.EaseInOut(),
            rotationPhaseCurve = curve ?? Curve.EaseInOut(),
        });
}
