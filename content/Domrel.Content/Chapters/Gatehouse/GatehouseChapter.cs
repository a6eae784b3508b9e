/*
 * Builds the gatehouse twice, as it is now and as it was, and wires its puzzles as chains of
 * events on stages. Progress lives in the checkpoint nodes: a chain sets one with Once or Set, and
 * other chains test it. What a checkpoint changes in the scene is mostly repeated in an OnLoad
 * chain, which puts a loaded game straight into the final state without the sounds and waits. The
 * two times meet in the brake: the lever in the past sends "brakeOff" to the chapter, and the
 * present winch answers it. The constructor fixes the order, since builders use nodes, rooms and
 * stages made before them.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using static Qrv.Domrel.Content.Chapters.Gatehouse.GatehouseShapes;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Gatehouse;

/// <summary>
/// The first chapter, which teaches the controls. A note in the desk opens the safe; the case in that holds the clock's key; the clock
/// gives the power; and the winch's brake, rusted solid now, can be taken off in the past.
/// </summary>
internal sealed partial class GatehouseChapter : Chapter
{
    /// <summary>
    /// Degrees about Z. Both times use it, so the lever that was thrown in the past stands at the
    /// same angle in the present.
    /// </summary>
    private const float BrakeThrow = -70f;
    /// <summary>
    /// Whole turns, negative for turning to the right. Two turns make -720 degrees, and half way is
    /// -360.
    /// </summary>
    private const float WinchTurns = -2f;
    /// <summary>
    /// Less than the portcullis's height of 3.2, so when raised it still fills the top of the
    /// opening.
    /// </summary>
    private const float GateLift = 2.25f;

    /// <summary>
    /// Shared with the opening ride, which has to end exactly where the hall's stage begins.
    /// </summary>
    private static readonly Vector3 HallEye = new(0.1f, 1.65f, -0.9f);
    private static readonly Vector3 HallSight = new(-0.3f, 1.5f, 3.8f);

    private readonly GatehouseRoom _now;
    private readonly GatehouseRoom _then;
    private readonly Stage _hall;
    private readonly Stage _hallThen;
    /// <summary>
    /// Not needed for progress: it can stay unset while the safe is opened. The later checkpoints
    /// do not test it.
    /// </summary>
    private readonly ValueNode _noteRead;
    private readonly ValueNode _safeOpen;
    private readonly ValueNode _caseTaken;
    private readonly ValueNode _keyFound;
    private readonly ValueNode _keyPlaced;
    private readonly ValueNode _clockWound;
    private readonly ValueNode _brakeOff;
    private readonly ValueNode _gateOpen;
    /// <summary>
    /// The shape is turned for the item itself; the keys in the case and in the clock are separate
    /// shapes with their own poses.
    /// </summary>
    private readonly Item _key = new("WindingKey", Texts.Of("Winding key", "Natahovací klíč"), WindingKey().Turned(z: 25f).Turned(y: -35f));

    public GatehouseChapter()
        : base(ChapterPrefix.CH0)
    {
        // The nodes come before the builders, which hand them to their chains. A node assigned
        // later would reach them as null.
        _noteRead = Checkpoint("noteRead");
        _safeOpen = Checkpoint("safeOpen");
        _caseTaken = Checkpoint("caseTaken");
        _keyFound = Checkpoint("keyFound");
        _keyPlaced = Checkpoint("keyPlaced");
        _clockWound = Checkpoint("clockWound");
        _brakeOff = Checkpoint("brakeOff");
        _gateOpen = Checkpoint("gateOpen");

        (_now, _hall) = BuildRoom(Era.Present);
        (_then, _hallThen) = BuildRoom(Era.Past);
        Scene.Soundscape(Music.Present);
        // Ties the power to the checkpoint, which is why the OnLoad chain in BuildClock does not
        // give it again.
        Worlds.AddPower(once: _clockWound);
        var rift = Worlds.Portal("Rift", at: _now.Room.Light.PointOf(_now.Niche, new Vector3(0f, 1.3f, 0.1f)), _hall, _hallThen, scale: 1.15f);

        var desk = BuildDesk();
        var (safe, box) = BuildSafe();
        var clock = BuildClock();

        // Looking right from the clock, the rift stands at the edge of the view.
        rift.HeldFrom(clock, _hallThen);
        // Registers the present winch's answer to "brakeOff" before BuildPast makes the lever that
        // sends it.
        var winch = BuildWinch();
        BuildPast();
        Guide(desk, safe, box, clock, winch);
        TellStory();
    }

    // The porter's lodge keeps plain square lanterns of black iron.
    protected override WallLamp Lamps => WallLamp.Square;

    protected override DoorStyle Doors => DoorStyle.Studded;

    /// <summary>
    /// Both times get the same furniture and the same hall view, so that the rift joins two
    /// matching rooms. What differs by era is chosen here for the desk and in GatehouseRoom for the
    /// rest.
    /// </summary>
    private (GatehouseRoom, Stage) BuildRoom(Era era)
    {
        var house = new GatehouseRoom(NewRoom("Gatehouse", era, GatehouseRoom.Width, GatehouseRoom.Height, GatehouseRoom.Depth));
        house.Desk.Fixed("Desk body", Desk(inUse: era == Era.Past));
        house.Safe.Fixed("Safe body", Safe());
        house.Clock.Fixed("Clock case", Clock());
        house.Winch.Fixed("Winch frame", WinchFrame());
        return (house, house.Room.Stage("Hall", HallEye, HallSight, Viewing.FullTurn(), fov: 60f));
    }

    private Stage BuildDesk()
    {
        var desk = _now.Desk.Stage("Desk", eye: (0f, 1.5f, -1.22f), lookAt: (0f, 0.74f, -0.32f), Viewing.Around(18f, 14f), fov: 48f, Look.Present)
            .EnteredFrom(_hall, by: _now.Desk);
        // The grip is a box larger than a handle, so that the drawer can be caught across its
        // front.
        var drawer = desk.Drawer(_now.Desk.Moving("Drawer", Drawer(), new Vector3(0f, DeskHeight - 0.11f, -0.31f))
            .GrippedAt(Vector3.Zero, new Vector3(0.6f, 0.13f, 0.08f)), travel: Vector3.Back * 0.36f);
        _now.Room.Light.Probe(_now.Room.Light.PointOf(_now.Desk, new Vector3(0f, 0.85f, -0.55f)));
        // Tested when the drawer comes to rest, not while it moves: a pull that stops within 0.1
        // of the end counts as having read the note, and a shorter one does nothing.
        desk.When(drawer.Stops).IfNear(drawer, drawer.End, within: 0.1f).Once(_noteRead).EndTutorial().Tutorial(Lessons.StepBack).Play(Sounds.Paper);
        this.OnLoad(_noteRead).Put(drawer, drawer.End);
        desk.Backs(_now.Desk, "Desk");
        return desk;
    }

    /// <summary>
    /// Returns the case along with the stage, because Guide needs the view of the case to end its
    /// prompts.
    /// </summary>
    private (Stage Stage, Item Case) BuildSafe()
    {
        var safe = _now.Safe.Stage("Safe", eye: (0.08f, 1.42f, -1.2f), lookAt: (0f, SafeHeight, -0.25f), Viewing.Orbit(22f, 12f), fov: 48f, Look.Present.Focused)
            .EnteredFrom(_hall, by: _now.Safe);
        // The origin is the hinge, 0.285 left of the middle. The dial sits 0.285 to the right of
        // it, so at -0.285 + 0.285 = 0, and swings with the door as its child.
        var door = _now.Safe.Moving("Safe door", SafeDoor(), new Vector3(-0.285f, SafeHeight, -0.275f));
        // Twelve hours share the full circle, which gives 30 degrees for each.
        var dial = safe.Dial(door.Moving("SafeDial", SafeDial(), new Vector3(0.285f, 0f, -0.038f)), snapsEvery: 30f);

        var box = BuildCase();
        var lying = _now.Safe.Moving("Case", box.Shape, new Vector3(0f, SafeHeight - 0.092f, -0.1f), new Vector3(0f, 12f, 0f));
        // Ties the case in the safe to the item: _caseTaken records that it was picked up, and
        // _keyFound ends its use, as the key then takes its place.
        safe.Offers(box, lying, _caseTaken, until: _keyFound).Tutorial(Lessons.Inspect);
        lying.StartHidden();

        // The dial is disabled first, so that it cannot be turned off the hour again while the
        // door opens. The case is shown before the door moves and is already inside when the gap
        // appears. VII, as the hint has it, lies at 7 * 30 = 210 degrees.
        safe.When(dial.SnapsAt(SafeHour * 30f)).Once(_safeOpen).EndTutorial().Disable(dial).Play(Sounds.Unlock, door).Wait(0.5f).Locking()
            .Show(lying).Play(Sounds.Door, door).Turn(door, y: 105f, seconds: 1.6f).Locking().Tutorial(Lessons.Take);
        // The condition stands in the middle on purpose: the open door is restored in either case,
        // the case on the shelf just while it has not been taken.
        this.OnLoad(_safeOpen).Disable(dial).Turn(door, y: 105f).Unless(_caseTaken).Show(lying);
        safe.Backs(_now.Safe, "Safe");

        // Swung open, the door stands out of the safe's box: it knocks where it stands.
        safe.Backs(door, "Safe door");
        return (safe, box);
    }

    /// <summary>
    /// The item is made of two shapes: the closed case, and the body alone for the close-up, where
    /// lid and key are parts of their own that can move or be clicked.
    /// </summary>
    private Item BuildCase()
    {
        var box = new Item("PortersCase", Texts.Of("The porter's case", "Vrátného pouzdro"), CaseBody() + CaseLid().At(0f, CaseHeight, 0f), CaseBody());
        var lid = box.View.Drawer(box.Part("CaseLid", CaseLid(), Vector3.Up * CaseHeight), travel: Vector3.Right * 0.17f);
        var key = box.View.Clickable(box.Part("KeyInCase", WindingKey().Turned(y: -90f), new Vector3(-0.075f, 0.028f, 0f)));
        // The key lies under the lid from the beginning. Without this it could be clicked through
        // the closed lid; the lid's chain enables it.
        key.Object.GetComponent<Engine.Physics.Collider>()?.Enabled = false;
        box.View.OnEnter.Unless(_keyFound).Tutorial(Lessons.Work);
        // The lid is released from the player's hand before it glides the last bit to its end, so
        // that a drag cannot work against the movement or cover the key again.
        box.View.When(lid.Stops).IfNear(lid, lid.End, within: 0.06f).Disable(lid).Put(lid, lid.End, seconds: 0.2f).Enable(key).Tutorial(Lessons.Take);
        // The click happens in the item's view, but the checkpoint and the swap belong to the
        // chapter, so a message carries it over. The name must match the one in the next chain.
        box.View.When(key.Clicked).Send("keyFound", to: this);
        this.When("keyFound").Once(_keyFound).EndTutorial().Swap(box, into: _key).Tutorial(Lessons.Back);
        // Possession is stated as a span between two checkpoints, so the key needs no OnLoad chain
        // of its own.
        this.Holds(_key, from: _keyFound, until: _keyPlaced);
        return box;
    }

    private Stage BuildClock()
    {
        var clock = _now.Clock.Stage("Clock", eye: (0.1f, 1.66f, -1.5f), lookAt: (0f, 1.66f, -0.15f), Viewing.Around(15f, 25f), fov: 48f, Look.Present.Focused)
            .EnteredFrom(_hall, by: _now.Clock);
        var works = Clockwork(_now, running: false);
        // A second key, fixed to the clock. It stays hidden until the item is dropped on the
        // keyhole, and then serves as the handle of the crank.
        var key = _now.Clock.Moving("ClockKey", WindingKey(), new Vector3(0f, 1.42f, -0.165f));
        var winder = clock.Crank(key, turns: -1f).Sounding(Sounds.DialLoop);
        key.StartHidden();
        clock.Accepts(_key, _now.Clock, "Keyhole", new Bounds(new Vector3(0f, 1.42f, -0.17f), new Vector3(0.3f, 0.3f, 0.05f)))
            .Set(_keyPlaced).Show(key).Play(Sounds.Place, key).Tutorial(Lessons.Wind);
        this.OnLoad(_keyPlaced).Show(key);

        // A flint in the clock lights the porter's lantern.
        var lantern = _now.Lantern.Moving("Flame", Fittings.Lantern(lit: true).Scaled(1.04f)).StartHidden();
        // This lamp counts in the light state named "lit", which the chains below switch to. The
        // three uses of the name have to agree.
        _now.Room.Light.Add(new Lamp(_now.Room.Light.PointOf(lantern), Lamp.Flame, 1.9f, Radius: 0.1f) { OnlyIn = "lit" });
        // One full turn is -360 degrees, and with a margin of 8 it is enough to reach -352. The
        // crank is disabled at once, so that the bell and the gift of the power are not disturbed
        // by further turning.
        clock.When(winder.Reaches(-360f, within: 8f)).Once(_clockWound).EndTutorial().Disable(winder).Play(Sounds.Bell, works).SetSpeed(works, 1f)
            .Wait(1.2f).Locking().Play(Sounds.Ignite, lantern).Show(lantern).Relight(Light.State("lit"), seconds: 1.5f).Locking()
            .Tip(
                "A little instrument drops out of the case, ticking. The escapement: Grandmother said it shows where that evening still shines through.",
                "Ze skříně vypadl tikající přístroj. Krokový strojek: babička říkala, že ukazuje, kudy ten večer dosud prosvítá.")
            .GivePower().GoTo(_hall).Tutorial(Lessons.Power);
        this.OnLoad(_clockWound).Disable(winder).SetSpeed(works, 1f).Show(lantern).Relight(Light.State("lit"));
        clock.Backs(_now.Clock, "Clock");
        return clock;
    }

    /// <summary>
    /// Both clocks show SafeHour on the hour, since the hour hand is turned by 30 degrees for each
    /// hour and the minute hand is left upright. The clip moves the pendulum alone, so the hands
    /// stay there even while the clock runs.
    /// </summary>
    private static Engine.Animation.Animator Clockwork(GatehouseRoom house, bool running)
    {
        var works = house.Clock.Child("Clockwork");
        works.Moving("Pendulum", Pendulum(), new Vector3(0f, 1.36f, -0.03f));
        works.Moving("Hour hand", Fittings.Hand(0.11f).Of(Iron).Shaded(0.4f), new Vector3(0f, 1.97f, -0.228f), new Vector3(0f, 0f, -SafeHour * 30f));
        works.Moving("Minute hand", Fittings.Hand(0.165f).Of(Iron).Shaded(0.4f), new Vector3(0f, 1.97f, -0.234f));
        // The clip finds its target by name, so "Pendulum" must match the child above. The first
        // and last keys are equal, which lets the two-second loop close without a jerk.
        var animator = works.Animate(Clips.Loop(2f).Turn("Pendulum", (0f, Vector3.UnitZ * 6f), (1f, Vector3.UnitZ * -6f), (2f, Vector3.UnitZ * 6f)).As("Going"));
        animator.Speed = running ? 1f : 0f;
        return animator;
    }

    private Stage BuildWinch()
    {
        var (winch, wheel, lever, pawl, portcullis) = Winch(_now, _hall);
        // Disabled until the brake is off; the "brakeOff" chain enables it.
        var crank = winch.Crank(wheel, WinchTurns).Disabled();

        // The winch starts at the end of its range, so the gate's way is laid out from the top.
        portcullis.Transform.LocalPosition += Vector3.Up * GateLift;
        // The crank's range runs from -720 to 0 and it rests at 0. The slide therefore leads from
        // the raised place at -720 down by 2.25 to the closed one at 0, and the next line puts the
        // portcullis back there.
        crank.Slides(portcullis, Vector3.Down * GateLift);
        portcullis.Transform.LocalPosition += Vector3.Down * GateLift;
        portcullis.Audible(Sounds.ChainLoop);

        // While the brake is on, a touch on either only earns a remark. The box reaches over the whole handle, which leans out past
        // the quadrant.
        var jammed = winch.Clickable(_now.Winch.Child("Jammed").GrippedAt(new Vector3(-0.48f, 1.1f, -0.4f), new Vector3(2f, 1.1f, 0.1f)));
        winch.When(jammed.Clicked).Play(Sounds.Creak, lever).Tip(
            "The brake holds the winch, and sixty years of rust hold the brake.", "Brzda drží rumpál a brzdu drží šedesát let rzi.");
        // The same steps serve a loaded game and the moment when the lever is thrown in the past.
        // The touch box must go, or it would lie in front of the wheel. With the gate already
        // open, the crank stays disabled.
        Chain.Join(this.OnLoad(_brakeOff), this.When("brakeOff")).Hide(jammed).Turn(lever, z: BrakeThrow).Turn(pawl, z: 40f).Unless(_gateOpen).Enable(crank);

        var gate = _now.Gate.Stage("Gate", eye: (0f, 1.65f, -2.3f), lookAt: (0f, 1.7f, 1f), look: Look.Present)
            .EnteredFrom(_hall, by: new Bounds(Vector3.Up * 1.6f, new Vector3(GatehouseRoom.GateWidth, 3.2f, 0.4f)));
        // Not a place to resume at, because entering it finishes the chapter.
        var stairs = _now.Gate.Stage("Stairs", eye: (0f, 1.65f, 1.9f), lookAt: (0f, 1.7f, 4.5f), Viewing.Still, look: Look.Present).NotResumed();
        gate.LeadsTo(stairs, by: new Bounds(new Vector3(0f, 1.2f, 0.6f), new Vector3(2f, 2.4f, 0.2f)), Route.Straight(3f), onlyIf: _gateOpen);
        stairs.OnEnter.EndTutorial().Play(Sounds.Footsteps).Wait(1.5f).FinishChapter(Core);

        // From the wheel the gate shows only at the edge of the view: half way, the pawl's catch and a word say that it rises.
        var voice = Speech.Voice(_now.Winch.Child("Voice", new Vector3(-0.5f, 1.5f, -2f)));
        // Fires at about -360 degrees, or -350 with the margin. The step keeps it from repeating
        // when the wheel is turned to and fro, and the test of _gateOpen rules it out when a
        // loaded game sets the full angle.
        winch.When(crank.Reaches(WinchTurns * 180f, within: 10f)).Unless(_gateOpen).Once(Core.Progress.Step("gateHalfWay"))
            .Play(Sounds.Ratchet, pawl).Say(voice, "It is rising. One more turn, and it is up.", "Zvedá se. Ještě jedna otáčka a je nahoře.");
        winch.When(crank.Reaches(WinchTurns * 360f, within: 10f)).Once(_gateOpen).Disable(crank).Play(Sounds.Clang, portcullis).Shake()
            .Play(Sounds.Success).Wait(0.8f).GoTo(gate);
        // Setting the angle is enough to raise the gate, as the portcullis slides with the crank.
        this.OnLoad(_gateOpen).SetAngle(crank, WinchTurns * 360f);
        return winch;
    }

    /// <summary>
    /// Here the desk and the safe are mere scenery, in the same places as the moving parts in the
    /// present. If BuildDesk or BuildSafe moves a part, these numbers have to follow.
    /// </summary>
    private void BuildPast()
    {
        _then.Desk.Moving("Shut drawer", Drawer(), new Vector3(0f, DeskHeight - 0.11f, -0.31f));
        _then.Safe.Fixed("Shut safe", SafeDoor() + SafeDial().At(0.285f, 0f, -0.038f), new Vector3(-0.285f, SafeHeight, -0.275f));
        _then.Room.Light.Add(new Lamp(_then.Room.Light.PointOf(_then.Desk, new Vector3(0.66f, DeskHeight + 0.32f, -0.1f)), Lamp.Flame, 0.35f));
        Clockwork(_then, running: true).SceneObject.Emits(Sounds.ClockLoop, volume: 0.35f);

        // The portcullis is left out of use, so in the past the gate stays down.
        var (winch, wheel, lever, pawl, _) = Winch(_then, _hallThen);
        var brake = winch.Lever(lever, BrakeThrow, 0f).SnappingTo(0f, BrakeThrow);
        // The pawl follows the lever, from 0 with the brake on to 40 at BrakeThrow. The present
        // winch sets the same 40 directly.
        brake.Turns(pawl, from: 40f, to: 0f);
        // Sets the checkpoint for later loads and sends the message for the present room, which
        // has to change at once. The lever is disabled, so the brake cannot be put on again.
        winch.When(brake.SnapsAt(BrakeThrow)).Once(_brakeOff).Disable(brake).Play(Sounds.Latch, pawl).Send("brakeOff", to: this).Tip(
            "Off it stays, then. For sixty years, if nobody has touched it since.", "Tak, a zůstane povolená. Šedesát let, pokud na ni od té doby nikdo nesáhl.");
        this.OnLoad(_brakeOff).SetAngle(brake, BrakeThrow).Disable(brake);
        winch.When(winch.Clickable(wheel).Clicked).Tip(
            "It is not this evening's gate that I have to pass, but my own.", "Neprojdu bránou tohoto večera, ale tou svou.");
    }

    /// <summary>
    /// Builds the parts that both times share and leaves their behaviour to the caller: a crank in
    /// the present, a lever in the past.
    /// </summary>
    private static (Stage Stage, SceneObject Wheel, SceneObject Lever, SceneObject Pawl, SceneObject Portcullis) Winch(GatehouseRoom house, Stage hall)
    {
        var (frame, isRusted) = (house.Winch, house.Room.Era == Era.Present);
        var pivot = new Vector3(-0.95f, 0.8f, -0.3f);
        frame.Fixed("Brake quadrant", BrakeQuadrant(isRusted), pivot);
        // The shape is turned by half the throw beforehand, +35 degrees, so while the part goes
        // from 0 to -70 the lever leans from +35 to -35, evenly to both sides. It shares the
        // quadrant's pivot and so turns about its centre.
        var lever = frame.Moving("Brake", BrakeLever(isRusted).Turned(z: -BrakeThrow / 2f), pivot);
        var wheel = frame.Moving("WinchWheel", WinchWheel(), new Vector3(0f, DrumHeight, -0.26f));
        var pawl = frame.Moving("Pawl", Pawl(), new Vector3(-0.46f, DrumHeight + 0.3f, -0.25f));
        var portcullis = house.Gate.Moving("Portcullis", Portcullis(GatehouseRoom.GateWidth, GatehouseRoom.GateHeight), new Vector3(0f, 0f, 0.3f));
        // Turned a little towards the gate, so that its foot is in sight while the wheel is wound.
        var stage = frame.Stage("Winch", eye: (-1f, 1.5f, -2.15f), lookAt: (-0.88f, 1.1f, -0.3f), Viewing.Around(40f, 20f), look: Look.Of(house.Room.Era))
            .EnteredFrom(hall, by: new Bounds(new Vector3(-0.3f, 0.8f, 0f), new Vector3(1.9f, 1.6f, 0.7f)));
        stage.Backs(frame, "Winch");
        return (stage, wheel, lever, pawl, portcullis);
    }
}
