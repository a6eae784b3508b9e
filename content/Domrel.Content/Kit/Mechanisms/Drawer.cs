using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Slides freely from where it was modelled to the end of its travel.</summary>
public sealed class Drawer : Runner<SnapLinearBasicMovementActionObject>
{
    private readonly Vector3 _travel;

    internal Drawer(Stage stage, SceneObject thing, Vector3 travel)
        : base(stage, thing, new() { stopOnEndPoints = true, innertiaMultipleFactor = 30f }, Sounds.DrawerLoop)
    {
        (_travel, Start, End) = (travel, Beside("start"), Beside("end", travel));
        (Action.startPoint, Action.endPoint, Action.gameArea) = (Start.Transform, End.Transform, PlaneAlong(travel));
    }

    public SceneObject Start { get; }
    public SceneObject End { get; }

    public Cue ReachesEnd => RestsAt(End);
    public Cue ReachesStart => RestsAt(Start);

    /// <summary>It comes only that far, until a graph hides the boundary that this answers.</summary>
    public SceneObject BlockedAfter(float metres)
    {
        const float Thickness = 0.02f;
        var (way, grip) = (_travel.NormalizedOrZero(), Grip as BoxCollider ?? Grips.BoxAround(Object));
        var lead = Vector3.Dot(grip.Center, way) + Vector3.Dot(grip.Size / 2f, Vector3.Abs(way));
        var boundary = Beside("boundary", way * (lead + metres + (Thickness / 2f)));
        boundary.Layer = GameLayers.Of(Layers.MOVE_BOUNDARY_LAYER);
        boundary.Add(new BoxCollider { Size = new Vector3(Thickness), IsTrigger = true });
        return boundary;
    }

    /// <summary>A child that hangs from its pivot, and is lifted about its X for as long as the drawer is held.</summary>
    public HingeObject Handle(SceneObject handle, float lifts = 70f)
    {
        // A simulated drawer would be pulled off its line by the weight of its handle.
        (Body.IsKinematic, Action.innertiaMultipleFactor) = (true, 0f);
        handle.Add(Grips.BoxAround(handle)).IsTrigger = true;
        handle.Add(new RigidBody { Drag = 8f, AngularDrag = 8f });
        handle.Add(new HingeJoint { ConnectedBody = Body, UseLimits = true, Limits = new HingeLimits(0f, lifts + 10f) });
        Tell(handle,
            BaseActionObject.BasicEvents.IInitializePotentialDragHandler | BaseActionObject.BasicEvents.IPointerUpHandleActionObject);
        return handle.Add(new HingeObject
        {
            time = 0.15f,
            endRotation = handle.Mark(turned: Vector3.Right * lifts).Transform,
            minLimitHingeOnHold = lifts - 1f,
            maxLimitHingeOnHold = lifts + 1f,
            kinematicOnHold = true,
        });
    }

    private protected override BaseObserver MakeObserver() =>
        new DistancePointsAOObserver { startPositionAO = Start.Transform, endPositionAO = End.Transform };
}
