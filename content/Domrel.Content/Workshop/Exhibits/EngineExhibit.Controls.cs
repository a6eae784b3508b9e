using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using Cumulation = Qrv.Domrel.Core.InputControl.BaseServeDeltaObserver.ObserverDeltaCumulation;

namespace Qrv.Domrel.Content.Workshop;

// The blower and the feed that the crank drives, the controls that act on the works, and the traversing wheel.
internal sealed partial class EngineExhibit
{
    // Newtons on the flap for each degree of the crank.
    private const float DraughtPerDegree = 0.04f;

    // Of the lever's throw, in degrees.
    private const float ControlThrow = 40f;

    // The view turns by this share of its range for each degree of the traversing wheel.
    private const float TraversePerDegree = 0.003f;
    private const float TraverseLamp = 60f;

    /// <summary>A blower on the bench, whose draught blows a stiff flap open in front of it.</summary>
    private static void BuildBlower(Bay bay, Dial crank)
    {
        var at = new Vector3(0.3f, 0f, -0.12f);
        bay.Bench.Fixed("Blower", Turning((0.07f, 0f), (0.07f, 0.02f), (0.055f, 0.03f), (0.055f, 0.12f), (0.04f, 0.13f)).Of(Copper)
            + Cylinder(0.03f, 0.12f).Turned(x: 90f).At(0f, 0.09f, -0.06f).Of(Copper) + Gear(0.05f, 10, 0.01f).At(0f, 0.07f, 0.06f).Of(Brass), at);
        var flap = bay.Bench.Moving("Flap", Box(0.1f, 0.1f, 0.006f).At(0f, -0.05f, 0f).Of(Oak) + Cylinder(0.006f, 0.11f).Turned(z: 90f).Of(Brass), at + new Vector3(0f, 0.15f, -0.2f));
        bay.Bench.Fixed("Flap stand", Box(0.008f, 0.15f, 0.008f).Row(2, x: 0.12f).At(0f, 0.075f, 0f).Of(Iron), at + new Vector3(0f, 0f, -0.2f));
        flap.Add(new BoxCollider { Center = new Vector3(0f, -0.05f, 0f), Size = new Vector3(0.1f, 0.1f, 0.006f) });
        var body = flap.Add(new RigidBody { UseGravity = false, Mass = 0.05f, Drag = 2f, AngularDrag = 4f });
        flap.Add(new HingeJoint { Axis = Vector3.Right, UseLimits = true, Limits = new HingeLimits(-75f, 75f) });
        crank.Observe(new ChangeForceByDeltaObserver
        {
            rigidBody = body,
            rotationVector = ChangeForceByDeltaObserver.RotatingVector.Forward,
            directionSign = ChangeForceByDeltaObserver.Direction.Back,
            speed = DraughtPerDegree,
        });
    }

    /// <summary>A feed slide that the crank winds along, and back as it turns back; it can be pushed by hand too.</summary>
    private static void BuildFeed(Bay bay, SceneObject panel, Dial crank)
    {
        var at = new Vector3(-0.72f, 0.1f, -0.02f);
        panel.Fixed("Feed slot", Extrusion(Outline.Rectangle(0.3f, 0.04f, 0.01f), 0.01f, 0.002f, Outline.Rectangle(0.27f, 0.01f)).At(0.12f, 0f, -0.01f).Of(Brass), at with { Z = 0f });
        var feed = bay.Stage.Slider(panel.Moving("Feed", Fittings.Knob(0.018f).Of(DarkWood) + Cylinder(0.006f, 0.03f).Protruding().Of(Steel), at), new Vector3(0.24f, 0f, 0f));
        crank.Observe(new ChangeDeltaPositionServeAOObserver { objectsToSet = [feed.Action], speed = 1f / (4f * Turn), cumulationObserver = Cumulation.Both });
    }

    /// <summary>
    /// The clutch lever takes every work off the crank and puts it back; the reverser sets which way the crank drives the shaft;
    /// the cooling valve sets the heat column back to nothing.
    /// </summary>
    private static void BuildControls(Bay bay, SceneObject panel, Dial crank, ChangeDeltaAsPhaseScaleServeObserver heat)
    {
        var works = heat.SceneObject;
        var clutch = bay.ShortLever(panel, "Clutch", new Vector3(0.1f, 0.05f, -0.03f), ControlThrow, plateAside: -0.15f);
        bay.When(clutch.ReachesStart).Then(new ObserverServerEnabler { observerID = works.Id(), enableServeObserver = false, findAllObservers = true });
        bay.When(clutch.ReachesEnd).Then(new ObserverServerEnabler { observerID = works.Id(), enableServeObserver = true, findAllObservers = true });

        var shaftAt = new Vector3(0.38f, 0.2f, -0.02f);
        panel.Fixed("Shaft bearing", Disc(0.07f, 0.015f).Of(Iron) + Rivet(0.006f).At(0.06f, 0f, -0.015f).Ring(6).Of(Brass), shaftAt with { Z = 0f });
        var shaft = bay.Stage.Dial(panel.Moving("Shaft", (Gear(0.055f, 14, 0.014f, spokes: 3) + Fittings.Knob(0.012f)).Of(Steel), shaftAt).WithShadow());
        crank.Drives(shaft, 0.5f);
        var reverser = bay.ShortLever(panel, "Reverser", new Vector3(0.24f, 0.05f, -0.03f), ControlThrow, plateAside: 0.16f);
        bay.When(reverser.ReachesStart).Then(new ObserverChangeRotationByPhaseAOHandler { observerID = works.Id(), negativeDelta = true });
        bay.When(reverser.ReachesEnd).Then(new ObserverChangeRotationByPhaseAOHandler { observerID = works.Id(), negativeDelta = false });

        var coolAt = new Vector3(0.86f, 0.62f, 0f);
        var cool = bay.Button("Cool", panel, coolAt);
        panel.Fixed("Cool label", Benchwork.NamePlate("engine-cool", "Cool"), coolAt - new Vector3(0.2f, 0f, 0f));
        bay.When(cool.Clicked).Play(Sounds.Whoosh, cool).Then(new ObserverDeltaCurentValue { observerID = works.Id(), value = 0f });
    }

    /// <summary>A handwheel that turns the view along the bench, and lights its lamp once it stands well over either way.</summary>
    private static void BuildTraverse(Bay bay)
    {
        var at = new Vector3(0.78f, 0f, -0.26f);
        bay.Bench.Fixed("Traverse stand", Block(0.06f, 0.16f, 0.05f).Of(DarkWood) + Disc(0.03f, 0.02f).At(0f, 0.16f, -0.035f).Of(Iron), at);
        var wheel = bay.Stage.Dial(bay.Bench.Moving("Traverse", Fittings.HandWheel(0.07f).Of(Brass), at + new Vector3(0f, 0.16f, -0.07f)).WithShadow(), range: (-90f, 90f));
        wheel.Observe(new ChangeDeltaCurrentStageInternalValuesServeObserver
        {
            InternalValueTotal = new Vector2(TraversePerDegree, 0f),
            speed = 1f,
            cumulationObserver = Cumulation.Both,
        });
        bay.When(wheel.Stops).Then(new CheckSignedDeltaAOObjects { listOfAO = Target.List(wheel), totalValue = TraverseLamp })
            .Lights(bay, "traversed", bay.Bench, at + new Vector3(0.06f, 0.2f, -0.03f));
    }
}
