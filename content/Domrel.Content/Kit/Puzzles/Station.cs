using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.General.Language;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A machine's painted board on a cabinet, with its close-up and a pilot lamp that lights when its work is done.</summary>
public sealed class Station
{
    public const float Width = 1.3f;
    public const float Height = 0.86f;

    /// <summary>How far the pilot lamp stands above the top edge of the board; a case that holds the lamp builds round it.</summary>
    public const float PilotRise = 0.085f;

    /// <summary>How far the pilot lamp stands out of the board, towards the player.</summary>
    public const float PilotOut = -0.05f;

    private const float CabinetHeight = 0.9f;

    // Where the stays meet the back of a desk's case, how thick they are, and how far in from the board's edge they rise: their
    // sides and backs keep clear of the planes of the cases' own sides and backs.
    private const float StayBelowTop = 0.12f;
    private const float StayBehind = 0.075f;
    private const float StaySide = 0.08f;
    private const float StayInset = 0.005f;

    // A hand on each door's handle, either side of where they meet.
    private const float DoorGripSpan = 0.045f;

    // The latch lifts before the doors swing, and the hands let go a little way into the swing.
    private const float LatchSeconds = 0.5f;
    private const float DoorHold = LatchSeconds + 0.45f;

    private readonly IScripted _chapter;
    private readonly SceneObject _pilot;

    private static readonly Vector3 FrontEye = new(0f, 0.1f, -1.32f), FrontLookAt = new(0f, 0.04f, 0f);

    /// <summary>
    /// A close-up from further back that sets the board higher in the picture, so that what is worked along its bottom edge stays
    /// clear of the subtitles, which take the lowest fifth of the screen.
    /// </summary>
    public static (Vector3 Eye, Vector3 LookAt) ClearOfSubtitles { get; } = (new(0f, 0f, -1.56f), new(0f, -0.07f, 0f));

    /// <summary>A tilt makes it a desk, leaning back by so many degrees. The close-up looks square at the board unless told otherwise.</summary>
    public Station(
        IScripted chapter, Room room, Stage hall, string name, Side side, float x, float tilt = 0f, Casing? casing = null, (Vector3 Eye, Vector3 LookAt)? view = null)
    {
        Casing = casing ?? Casing.Cabinet;
        (_chapter, Room, Face) = (chapter, room, Stand(room, name, side, x, tilt, Casing));
        _pilot = Face.Moving("Pilot lamp", Ball(0.036f).Of(Controls.Lit), new Vector3(0f, (Height / 2f) + PilotRise, PilotOut)).StartHidden();
        room.Light.Probe(room.Light.PointOf(Face, Vector3.Back * 0.2f));
        room.Light.Add(new Lamp(
            room.Light.PointOf(Face, new Vector3(-0.5f, 0.7f, -1.1f)), room.Era == Era.Past
                ? Lamp.Flame
                : Color.FromRgb(0xF4F0E8), 0.7f, Radius: 0.2f));
        Stage = Face.Stage(name, eye: view?.Eye ?? FrontEye, lookAt: view?.LookAt ?? FrontLookAt, Viewing.Around(14f, 12f), fov: 48f, Look.Of(room.Era))
            .EnteredFrom(hall, by: new Bounds(Vector3.Zero, new Vector3(Width + 0.1f, Height + 0.2f, 0.2f)));

        // The case's rim round the board, at the board's depth: what is worked stands out in front of it.
        const float Rim = 0.08f;
        Knocks(Face, $"{name} case top", new Vector3(0f, (Height + Rim) / 2f, -0.02f), new Vector3(Width + (2f * Rim), Rim, 0.04f));
        Knocks(Face, $"{name} case foot", new Vector3(0f, -(Height + Rim) / 2f, -0.02f), new Vector3(Width + (2f * Rim), Rim, 0.04f));
        Knocks(Face, $"{name} case left", new Vector3(-(Width + Rim) / 2f, 0f, -0.02f), new Vector3(Rim, Height, 0.04f));
        Knocks(Face, $"{name} case right", new Vector3((Width + Rim) / 2f, 0f, -0.02f), new Vector3(Rim, Height, 0.04f));

        // And the whole machine, wherever a press on it would otherwise turn the view.
        Stage.Backs(Face, $"{name} board");
    }

    /// <summary>A fixed part of the machine, a box of that size about the centre in the space of what it is on, knocks when pressed.</summary>
    public void Knocks(SceneObject on, string name, Vector3 center, Vector3 size) => Stage.Knocks(on, name, center, size);

    public Room Room { get; }

    public Casing Casing { get; }

    /// <summary>The middle of the board. What is worked stands out of it, at negative Z.</summary>
    public SceneObject Face { get; }

    public Stage Stage { get; }

    /// <summary>The same piece of furniture in the time in which nobody can work it.</summary>
    /// <param name="leaf">The left leaf of what shuts it, reaching to the right from its hinge; a panelled shutter unless given.</param>
    public static void Shuttered(Room room, string name, Side side, float x, float tilt = 0f, Casing? casing = null, Shape? leaf = null) =>
        Stand(room, name, side, x, tilt, casing ?? Casing.Cabinet).Fixed("Shutters", (leaf ?? Controls.Shutter(Width / 2f, Height)).At(-Width / 2f, 0f, -0.03f).BothSides());

    /// <summary>The board painted over.</summary>
    /// <param name="mirrors">
    /// Whether it shows the room's reflection. The paint leaves the casing's stuff a sixth of its gloss: on most grounds what it mirrors
    /// changes no pixel by more than a few steps of brightness, and costs on every pixel of the board's close-up.
    /// </param>
    public Station Painted(Color ground, Color ink, Action<Pen> draw, bool mirrors = false, [System.Runtime.CompilerServices.CallerFilePath] string source = "")
    {
        Face.Fixed("Painting", Sheet(
            Width, Height).Faced(Casing.Board.Engraved($"board-{Face.Scene?.Key}-{Face.Name.ToLowerInvariant().Replace(' ', '-')}", Width, Height, pen =>
        {
            (pen.Color, pen.Width) = (ground, 0.004f);
            pen.Fill(Outline.Rectangle(Width, Height)).Color = ink;
            draw(pen.Border(Width - 0.04f, Height - 0.04f));
        }, depth: 0f, pixels: 1024, source, inputs: $"{ground} {ink}", shine: mirrors ? null : 0f)));
        return this;
    }

    /// <summary>A game on an object of its own, which signals to this stage.</summary>
    public T Runs<T>(T game)
        where T : BaseMiniGame
    {
        game.IReceiveSignalHandler = Stage.Control.SceneObject;
        return Face.Child(typeof(T).Name).Add(game);
    }

    /// <summary>Plays the game here. The chain goes on once it is solved and the pilot lamp is lit.</summary>
    public Chain Solves(BaseMiniGame game, ValueNode solved, ValueNode? onlyIf = null) =>
        Done(Stage.When(Stage.Puzzle(game, solved, onlyIf).Solved()), solved);

    /// <summary>Lights the pilot lamp, in this chain and after a load.</summary>
    public Chain Done(Chain chain, ValueNode solved)
    {
        _chapter.OnLoad(solved).Show(_pilot);
        return chain.Show(_pilot).Play(Sounds.Success).Wait(0.8f).Locking();
    }

    /// <summary>The item is dropped on the board. Until the value is set it comes back, with that remark.</summary>
    public Chain Takes(Item item, string name, ValueNode once, LocalisationKey remark)
    {
        var dropped = Stage.Accepts(item, Face, name, new Bounds(Vector3.Back * 0.2f, new Vector3(Width, Height, 0.05f))).If(once);
        dropped.Otherwise.GiveQuietly(item).Tip(remark);
        return dropped.Play(Sounds.Place);
    }

    /// <summary>Until the value is set, a click anywhere on the board earns the remark.</summary>
    public void Waits(ValueNode until, string english, string czech)
    {
        var cover = Stage.Clickable(Face.Child($"{Face.Name} idle").GrippedAt(Vector3.Back * 0.1f, new Vector3(Width, Height, 0.02f)));
        Stage.When(cover.Clicked).Unless(until).Tip(english, czech);
        Stage.OnEnter.If(until).Disable(cover);
    }

    public SceneObject Part(string name, Shape shape, float x, float y, float z = -0.02f) => Face.Moving(name, shape, new Vector3(x, y, z));

    /// <summary>A lever on a boss, pointing that many degrees anticlockwise from upright.</summary>
    public Dial Lever(string name, float x, float y, float from, float to, float pointing = 0f, float length = 0.16f)
    {
        Face.Fixed(
            "Boss", Disc(0.038f, 0.03f).Of(Iron) + Rivet(0.005f).At(0.03f, 0f, -0.015f).Ring(6).Of(Steel), new Vector3(x, y, -0.01f));
        var holder = Face.Child($"{name} bearing", new Vector3(x, y, -0.045f), Vector3.UnitZ * pointing);
        var lever =
            holder.Moving(name, Controls.Lever(length)).GrippedAt(Vector3.Up * length * 0.75f, new Vector3(0.07f, length * 0.8f, 0.05f));
        return Stage.Lever(lever, from, to);
    }

    /// <summary>A handle that is pulled down its slot to a stop, and springs back.</summary>
    public Slide Pull(string name, float x, float y)
    {
        Face.Fixed("Slot", Fittings.Plate(
            0.07f, 0.19f) + Box(0.016f, 0.13f, 0.016f).Of(Iron).Shaded(0.25f).At(0f, 0f, -0.004f), new Vector3(x, y - 0.05f, 0f));
        var pull = Stage.Slider(Part(name, Controls.Handle(), x, y), Vector3.Down * 0.1f, stops: 1);
        Stage.When(pull.Reaches(1f, within: 0.15f)).Play(Sounds.Clunk, pull);
        return pull;
    }

    /// <summary>
    /// Two doors over the board, hinged at its sides. <see cref="Controls.SwingOpen"/> opens them. While they are shut, what lies wholly
    /// behind them is not drawn.
    /// </summary>
    /// <param name="leaf">The left leaf, reaching to the right from its hinge; a panelled shutter unless given.</param>
    public SceneObject[] Doors(string name, Surface? stuff = null, Shape? leaf = null)
    {
        leaf ??= Controls.Shutter(Width / 2f, Height, stuff);
        Face.Fixed("Surround", Box(0.04f, Height + 0.09f, 0.16f).At((Width / 2f) + 0.025f, 0f, -0.06f).BothSides().Of(stuff ?? DarkWood));

        // One behind each leaf, just behind its board, which reaches back to 0.125 m in front of the board, and a little smaller, so
        // that nothing that shows beside the leaves or between them is taken for hidden: not every pair meets in a strip.
        var half = new Vector2((Width / 2f) - 0.05f, Height - 0.06f);
        Face.Add(new OcclusionPortal { IsOpen = false, Center = new Vector3((-Width / 4f) + 0.005f, 0f, -0.12f), Size = half });
        Face.Add(new OcclusionPortal { IsOpen = false, Center = new Vector3((Width / 4f) - 0.005f, 0f, -0.12f), Size = half });
        return [Part(name, leaf, -Width / 2f, 0f, -0.14f), Part($"{name} right", leaf.Scaled(-1f, 1f, 1f), Width / 2f, 0f, -0.14f)];
    }

    /// <summary>Doors that are opened with both hands. The chain goes on as they begin to swing.</summary>
    public Chain DoorsByHand(
        SignallingArmsMiniGame arms, string name, Surface stuff, ValueNode open, params (ValueNode Value, LocalisationKey Remark)[] needs) =>
        DoorsByHand(arms, Doors(name, stuff), open, needs);

    /// <summary>The same for doors of another make, from <see cref="Doors"/>.</summary>
    public Chain DoorsByHand(
        SignallingArmsMiniGame arms, SceneObject[] doors, ValueNode open, params (ValueNode Value, LocalisationKey Remark)[] needs)
    {
        _chapter.OnLoad(open).SwingOpen(doors);

        // Either leaf is clicked to open the pair, so the left one, which the hands are sent to, is gripped across both.
        doors[0].GrippedAt(new Vector3(Width / 2f, 0f, -0.02f), new Vector3(Width, Height, 0.06f));

        // They swing towards the hands, which need a start: a hand on each leaf draws it through the first part of its swing.
        return Stage.Reaches(arms, doors[0], new Vector3(Width / 2f, 0f, -0.05f), open, new Grasp(DoorGripSpan, DoorHold, doors[1]), needs)
            .Play(Sounds.Latch, doors[0]).Wait(LatchSeconds)
            .Play(Sounds.Door, doors[0]).Meanwhile(swing => swing.SwingOpen(doors, 1.4f));
    }

    private static SceneObject Stand(Room room, string name, Side side, float x, float tilt, Casing casing)
    {
        var lean = Quaternion.Euler(tilt, 0f, 0f) * (Vector3.Up * ((Height / 2f) + 0.07f));
        var depth = 0.5f + (2f * lean.Z);
        var cabinet = room[side].Fixed(
            $"{name} cabinet", casing.Stand(Width + 0.2f, CabinetHeight, depth), new Vector3(x, 0f, (-depth / 2f) - 0.1f));
        var middle = lean + new Vector3(0f, CabinetHeight, 0.14f - (depth / 2f));

        // The stays rise from the cabinet to meet the back of the case near its top, so that they hold it up rather than stand loose behind it.
        var held = middle + (Quaternion.Euler(tilt, 0f, 0f) * new Vector3(0f, (Height / 2f) - StayBelowTop, StayBehind));
        // Their feet stand on the cabinet's top and are never seen.
        cabinet.Fixed("Stays", Block(
            StaySide, held.Y - CabinetHeight, StaySide).Without(Vector3.Down).At((Width / 2f) - StayInset, CabinetHeight, held.Z - (StaySide / 2f)).BothSides().Of(casing.Trim));
        var face = cabinet.Child(name, middle, Vector3.UnitX * tilt);
        face.Fixed("Case", casing.Case(Width, Height));
        return face;
    }
}
