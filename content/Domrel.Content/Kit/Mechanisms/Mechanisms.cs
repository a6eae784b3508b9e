using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Makes a modelled object into something that the player works at a stage. Its pivot is where it turns or rides.</summary>
public static class Mechanisms
{
    /// <summary>Turns without end, or between two angles. Let go, it runs to the nearest multiple.</summary>
    public static Dial Dial(
        this Stage stage, SceneObject thing, float snapsEvery = 0f, (float From, float To)? range = null, About about = About.Z)
    {
        var (from, to) = range ?? (-360f, 360f);
        var dial = new Dial(
            stage, thing, about, new() { startAngle = from, endAngle = to, loop = range is null }, Sounds.DialLoop, Sounds.Click);
        if (snapsEvery > 0f)
        {
            var first = Scalar.CeilToInt(from / snapsEvery);
            dial.SnappingTo(Enumerable.Range(first, Scalar.FloorToInt(to / snapsEvery) - first + 1).Select(i => i * snapsEvery));
        }

        return dial;
    }

    /// <summary>Turns without end and runs on a little; or, given a number of turns, until it has made those.</summary>
    public static Dial Crank(this Stage stage, SceneObject thing, float turns = 0f, About about = About.Z)
    {
        var (from, to) = turns == 0f ? (-360f, 360f) : (MathF.Min(turns * 360f, 0f), MathF.Max(turns * 360f, 0f));
        var crank = new Dial(
            stage, thing, about, new() { startAngle = from, endAngle = to, loop = turns == 0f }, Sounds.GearLoop, turns == 0f
                ? null
                : Sounds.Clunk);
        crank.Action.innertiaFactor = 40f;
        return crank;
    }

    /// <summary>Stays where it is left, unless it is given angles with <see cref="Kit.Dial.SnappingTo"/>.</summary>
    public static Dial Lever(this Stage stage, SceneObject thing, float from, float to, About about = About.Z) =>
        new(stage, thing, about, new() { startAngle = from, endAngle = to }, Sounds.LeverLoop, Sounds.Clunk);

    /// <summary>Is lifted on a hinge at its pivot, and falls shut when let go.</summary>
    public static Dial Lid(this Stage stage, SceneObject thing, float opens = 80f, About about = About.X)
    {
        var (from, to) = (MathF.Min(opens, 0f), MathF.Max(opens, 0f));
        var lid = new Dial(stage, thing, about, new() { startAngle = from, endAngle = to }, Sounds.LeverLoop, Sounds.Knock);
        (lid.Grip.IsTrigger, lid.Body.Frozen, lid.Body.MomentOfInertia, lid.Action.controlGravity) = (false, FrozenAxes.None, 0f, true);

        // It hangs on a hinge under its own weight: it is not stirred by hand.
        lid.Nudge!.Enabled = false;
        thing.Add(new HingeJoint { Axis = lid.Axis, UseLimits = true, Limits = new HingeLimits(from, to) });
        return lid;
    }

    /// <summary>The travel is along its own axes: a drawer that comes towards the viewer has a negative Z.</summary>
    public static Drawer Drawer(this Stage stage, SceneObject thing, Vector3 travel) => new(stage, thing, travel);

    /// <summary>With no stops it stays where it is left; with one it springs back; more are spread from end to end.</summary>
    public static Slide Slider(this Stage stage, SceneObject thing, Vector3 travel, int stops = 0) => new(stage, thing, travel, stops);

    /// <summary>The board is flat, in the holder's space, at the height of the chip's pivot.</summary>
    public static Chip Chip(this Stage stage, SceneObject thing, Bounds board) => new(stage, thing, board);

    /// <summary>On a round groove through these points of the holder's space. It never jumps to another stretch of it.</summary>
    public static Bead Bead(this Stage stage, SceneObject thing, params Vector3[] through) =>
        new(stage, thing, new SnapLinearCustomCurveMovementActionObject { JumpRadius = 0.03f }, through);

    /// <summary>A bead whose centre makes for the point of the groove that is nearest to the pointer.</summary>
    public static Bead EagerBead(this Stage stage, SceneObject thing, params Vector3[] through) =>
        new(stage, thing, new SnapLinearCustomCurveMovementActionObjectV1(), through);

    public static Cart Cart(this Stage stage, SceneObject thing, Trackway track) => new(stage, thing, track);

    /// <summary>It starts on a point, and finds its way round the other pieces of its track.</summary>
    public static Piece Piece(this Stage stage, SceneObject thing, Trackway track) =>
        new(stage, thing, track, new SnapLinearPathMovementActionObject());

    /// <summary>Alone on its track. Any trigger in its way stops it, and it goes back when let go.</summary>
    public static Piece BumpingPiece(this Stage stage, SceneObject thing, Trackway track) =>
        new(stage, thing, track, new SnapLinearPathMovementWithCollisionActionObject());

    /// <summary>It needs a floor and a rim: see <see cref="Grips.Solid"/>.</summary>
    public static Marble Marble(this Stage stage, SceneObject thing)
    {
        var sphere = thing.Add(new SphereCollider { Radius = Grips.Extent(thing).Extents.Y });
        return new Marble(stage, thing, sphere.Radius, new SnapTorqueMovingActionObject());
    }

    /// <summary>Clicks, and sinks that far along its Z and back.</summary>
    public static PushButton Button(this Stage stage, SceneObject thing, float travel = 0.008f)
    {
        var button = stage.Clickable(thing);
        stage.When(button.Clicked).Play(Sounds.Click, thing).Move(thing, z: travel, seconds: 0.06f).Move(thing, seconds: 0.14f);
        return button;
    }

    /// <summary>Does nothing by itself when it is clicked.</summary>
    public static PushButton Clickable(this Stage stage, SceneObject thing) => new(stage, thing);

    /// <summary>Does nothing by itself when it is pressed. It signals at the press, so that a drag that starts on it counts too.</summary>
    public static PushButton Pressable(this Stage stage, SceneObject thing) => new(stage, thing, atPress: true);

    /// <summary>Replaces what is heard while it moves, and at its limits and snaps.</summary>
    public static T Sounding<T>(this T mechanism, Sound loop, Sound? limit = null)
        where T : Mechanism
    {
        (mechanism.Audible.mainLoopAudioItemID, mechanism.Audible.hitLimitAudioItemID) = (loop.Placed, limit?.Placed);
        return mechanism;
    }

    /// <summary>Out of reach until a graph enables it.</summary>
    public static T Disabled<T>(this T mechanism)
        where T : Mechanism
    {
        mechanism.Grip.Enabled = false;
        return mechanism;
    }

    /// <summary>A rope from object to object, which follows them as they move.</summary>
    public static MapBonesToCurveV2 Rope(this SceneObject holder, string name, float radius, params SceneObject[] through)
    {
        var rope = holder.Child(name);
        var course = rope.Add(new Spline { Points = [.. through.Select(end => end.Child($"{name} knot").AddComponent<SplinePoint>())] });
        var bones = Skins.Cord(rope, course.Length, radius, Surfaces.Rope);
        return rope.Add(new MapBonesToCurveV2 { ListOfBones = [.. bones], curve = course, rotateOffsetAngle = Vector3.Zero });
    }
}
