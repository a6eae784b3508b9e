/*
 * Builds a small crane whose rope is simulated: nine jointed bodies hang from a kinematic anchor
 * under the trolley. The trolley, anchor and links go to a CraneMechanism, which has to exist
 * before the lever and the slide because both report to it. Their actions are then handed back to
 * the mechanism, and entering the stage initialises it and places the slide. The sack and hatch at
 * the end are set up apart from that wiring.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// The crane as it was first built, in little: its rope is one chain of links hung from a winch that rides between two heights.
/// A lever moves the trolley along the bar, a slide winds the rope down and up. There is nothing to win.
/// </summary>
internal sealed class OldCraneExhibit() : Exhibit("Old crane")
{
    private const float BarHeight = 0.62f;
    /// <summary>
    /// Both the length of a link and the step between links, so the chain hangs without gaps: nine
    /// links make 0.27.
    /// </summary>
    private const float Link = 0.03f;
    private const int Links = 9;

    public override void Build(Bay bay)
    {
        var rig = bay.Bench.Child("Old crane rig", new Vector3(0.1f, 0f, 0.05f));
        rig.Fixed("Frame", (Cylinder(0.015f, BarHeight).Row(2, x: 0.9f) + Box(0.96f, 0.03f, 0.03f).At(0f, BarHeight, 0f)).Of(Iron)
            + Box(1f, 0.012f, 0.3f).At(0f, 0.006f, 0f).Of(Oak));
        // The trolley starts at the middle stop; its height, BarHeight - 0.04, is repeated in the
        // mechanism's stop positions and must match them, or the trolley would leave its bar.
        float[] stops = [-0.3f, 0f, 0.3f];
        var trolley = rig.Moving("Trolley", Box(0.08f, 0.05f, 0.06f, 0.008f).Of(Brass) + Cylinder(0.015f, 0.07f).Turned(x: 90f).At(0f, -0.03f, 0f).Of(Steel),
            new Vector3(stops[1], BarHeight - 0.04f, 0f));
        // A child of the trolley, so it rides along the bar. Its 0.05 drop equals the "Winch up"
        // positions, so the rope starts wound up.
        var anchor = trolley.Child("Winch anchor", Vector3.Down * 0.05f);
        var chainHolder = rig.Child("Hanging chain");
        var links = new List<RigidBody?>();
        // Kinematic, so the chain's weight cannot pull it down; the first link is jointed to it,
        // and each later link to the one before.
        RigidBody previous = anchor.Add(new RigidBody { IsKinematic = true });
        for (var i = 0; i < Links; i++)
        {
            // The links are not children of the trolley, so it is the joints that draw them along.
            // Their places are therefore summed from the trolley's and the anchor's: link 0 hangs
            // from 0.62 - 0.04 - 0.05 = 0.53, and link 8 from 0.29, with its lower end at 0.26.
            var link = chainHolder.Moving($"Chain link {i}", Cylinder(0.006f, Link).At(0f, -Link, 0f).Of(Rope),
                anchor.Transform.LocalPosition + trolley.Transform.LocalPosition + (Vector3.Down * (i * Link)));
            var body = link.Add(new RigidBody { Mass = 0.05f, Drag = 0.8f, AngularDrag = 2f });
            link.Add(new BallJoint { ConnectedBody = previous });
            (previous, links) = (body, [.. links, body]);
        }

        // The down, up and timing lists hold seven like entries each, so whichever index is used
        // gives the same travel: the anchor goes from 0.05 to 0.2 below the trolley, which brings
        // the rope's end from about 0.26 to 0.11 above the rig's origin. The base has one
        // position, the rig itself, so it has nowhere else to go.
        var crane = rig.Child("Old crane").Add(new CraneMechanism
        {
            craneTop = trolley.Transform,
            craneTopPositions = [.. stops.Select(x => rig.Child("Trolley stop", new Vector3(x, BarHeight - 0.04f, 0f)).Transform)],
            craneBase = rig.Transform,
            craneBasePositions = [rig.Transform],
            craneTopAnimData = new() { duration = 1.2f, curve = Curve.EaseInOut() },
            ropeSim = links,
            freezeRoutineWorkingSet = Links,
            freezeBorder = rig.Child("Freeze border", Vector3.Up * (BarHeight + 0.2f)).Transform,
            ropeSimStaticParent = chainHolder.Transform,
            ropeSim_Anchor = anchor.Transform,
            ropeSim_AnchorDownPositions = [.. Enumerable.Range(0, 7).Select(_ => trolley.Child("Winch down", Vector3.Down * 0.2f).Transform)],
            ropeSim_AnchorUpPositions = [.. Enumerable.Range(0, 7).Select(_ => trolley.Child("Winch up", Vector3.Down * 0.05f).Transform)],
            downUpAnimData = [.. Enumerable.Range(0, 7).Select(_ => new CraneMechanism.CoroutineData { duration = 1f, curve = Curve.EaseInOut() })],
            movingToCorrectRopeDownPositionIdxTimeModifier = 0.5f,
            sackPositionsIdx = [new ValueNode { Value = -1f }, new ValueNode { Value = -1f }],
            sackOnRopeIdx1 = new ValueNode { Value = -1f },
            sackOnRopeIdx2 = new ValueNode { Value = -1f },
            sackOnTopIdx = new ValueNode { Value = -1f },
            ropeDownPositionIdx = new ValueNode { Value = -1f },
            trapDoorHooked = new ValueNode(),
            trapDoorRaised = new ValueNode(),
            bridgeDown = new ValueNode(),
            activateCraneHookAO = new ValueNode(),
            craneMechanismLogicHandler = bay.Stage.Control,
        });

        var lever = bay.Stage.Lever(rig.Moving("Trolley lever", Controls.Lever(0.14f), new Vector3(-0.42f, 0.02f, -0.12f), Vector3.UnitX * -90f), -40f, 40f)
            .SnappingTo(0f).ReportingTo(crane);
        // The ranges mirror each other, with the wider 6 degrees towards the middle: -42 to -34 on
        // the left and 34 to 42 on the right. The lever's rest at 0 lies in neither.
        lever.Action.triggerInfo =
        [
            new() { triggerZone = "Left", triggerAngle = -40f, RangeDown = 2f, RangeUp = 6f },
            new() { triggerZone = "Right", triggerAngle = 40f, RangeDown = 6f, RangeUp = 2f },
        ];
        var winch = bay.Stage.Slider(rig.Moving("Winch slide", Fittings.Knob(0.02f).Enamelled(Controls.Red), new Vector3(0.42f, 0.03f, -0.2f)),
            Vector3.Forward * 0.16f, stops: 3).ReportingTo(crane);
        // The one snap point reaches 0.5 to both sides, which covers the whole travel from 0 to 1,
        // so the slide settles in the middle.
        winch.Action.snapsInfo = [new() { snapLeft = 0.5f, snapPoint = 0.5f, snapRight = 0.5f }];
        // This zone reaches up to 0.1 and the next one starts at 0.9, so the middle rest at 0.5
        // asks for neither direction.
        winch.Action.triggerInfo.Add(new() { triggerZone = "Down", triggerPoint = 0f, triggerLeft = 0.05f, triggerRight = 0.1f });
        winch.Action.triggerInfo.Add(new() { triggerZone = "Up", triggerPoint = 1f, triggerLeft = 0.1f, triggerRight = 0.05f });
        (crane.leftRightAO, crane.dowUpAO) = (lever.Action, winch.Action);
        // Runs on entering the stage, by when the mechanism has both actions assigned.
        bay.Stage.OnEnter.Call(crane, nameof(crane.InitCraneMechanism)).Put(winch, winch.Stations[1]);

        // Its payloads, as the first form of the crane carried them; this rig only shows them.
        var sack = rig.Moving("Old sack", Furniture.Sack(0.09f), new Vector3(0.3f, 0.012f, 0.06f));
        // Kinematic, so the sack stays where it is put, on the board's top at 0.012.
        var sackBody = sack.Add(new RigidBody { IsKinematic = true });
        sack.Add(new SackWithStonesController { thisBodyRB = sackBody, thisBodyJoint = sack.Add(new BallJoint()), stateName = "Lifting" });
        // The box is 0.008 thick about its centre at 0.016, so its underside also meets the board
        // at 0.012.
        var hatch = rig.Moving("Old hatch", Box(0.12f, 0.008f, 0.12f).Of(Planks), new Vector3(-0.3f, 0.016f, 0.06f));
        hatch.Add(new TrapDoorController { trapDoorSim = [hatch.Add(new RigidBody { IsKinematic = true })] });
        rig.Child("Stored pose").Add(new SimStateSetter { simStateData = new SimStateData(), simTransforms = [hatch.Transform] });
    }
}
