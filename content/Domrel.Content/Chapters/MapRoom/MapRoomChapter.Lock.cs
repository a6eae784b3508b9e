/*
 * Builds the drawer's combination lock: a dial that turns in notches and three tumblers, one for
 * each number of the combination, all handed to CH3_SafetyLock. The lock stands behind doors that
 * open when the puck's road is finished, and its solution counts only after that. Solving it sets
 * _lockOpen and sends DrawerOpen to the chapter, which brings out the doctor's token on the map
 * table.
 */
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

// The lock of the table's drawer: a dial, and a stack of three tumblers.
internal sealed partial class MapRoomChapter
{
    /// <summary>
    /// Degrees in a notch, so twelve make a full turn, as do the twelve long ticks engraved on the
    /// dial.
    /// </summary>
    private const float Notch = 30f;

    /// <summary>Anticlockwise is positive: three notches left, five right, two left.</summary>
    private static readonly float[] Combination = [3 * Notch, -5 * Notch, 2 * Notch];

    /// <summary>
    /// The ticks are drawn by count and not from Notch, so a new notch size needs a new count here.
    /// </summary>
    private static readonly Surface LockFace = Plaster.Engraved("lock-dial", 0.3f, 0.3f, pen =>
    {
        (pen.Color, pen.Width) = (Color.FromRgb(0x1E1A16), 0.004f);
        pen.Ticks(12, 0.105f, 0.135f).Ticks(60, 0.126f, 0.135f).Circle(0.09f).Dot(0.012f, 0f, 0.075f);
    }, depth: 0.0004f, pixels: 512);

    private void BuildLock()
    {
        var board = Station("Lock", Era.Present, Side.North, 2.4f, pen =>
            pen.Text("↺ 3", 0.06f, -0.45f, 0.3f).Text("↻ 5", 0.06f, -0.15f, 0.3f).Text("↺ 2", 0.06f, 0.15f, 0.3f));
        var game = board.Runs(new CH3_SafetyLock
        {
            dialTickAudioItemID = Sounds.Tick,
            ringWrongAudioItemID = Sounds.Refusal,
            ringCorrectAudioItemID = Sounds.Latch,
            ringResetAudioItemID = Sounds.Clunk,
        });
        var dialAt = new Vector3(-0.2f, -0.08f, -0.03f);
        board.Face.Fixed(
            "Dial plate", Disc(0.2f, 0.01f).Of(Steel) + Rivet(0.006f).At(0f, 0.17f, -0.006f).Ring(24).Of(Brass), dialAt + (Vector3.Forward * 0.015f));
        board.Face.Fixed("Index", Sign("▼", 0.02f, Red), dialAt + new Vector3(0f, 0.215f, 0f));
        var knob = board.Part("LockDial", Fittings.Gauge(
            0.15f, LockFace).Scaled(1f, 1f, 0.4f) + Fittings.Knob(0.05f).At(0f, 0f, -0.03f).Of(Brass), dialAt.X, dialAt.Y, dialAt.Z);
        var dial = board.Stage.Dial(knob.GrippedRound(0.15f, 0.05f), snapsEvery: Notch).Sounding(Sounds.DialLoop, Sounds.Click).WorkedIn(game);
        // One trigger for each notch from -330 to 330 degrees, zero included. They share one zone
        // name, so they differ only by angle.
        dial.Action.triggerInfo.AddRange(Enumerable.Range(-11, 23).Select(k => new TriggerInfo(2f, k * Notch, 2f) { triggerZone = "notch" }));
        game.dialAO = dial.Action;
        // Stands where the dial does, with no turn, and so marks its zero.
        game.dialResetPosition = board.Face.Child("Dial zero", dialAt).Transform;

        var spindle = board.Face.Child("Tumblers", new Vector3(0.35f, -0.25f, -0.045f));
        spindle.Fixed("Spindle", Cylinder(0.012f, 0.5f).Of(Steel));
        // The angles are 90, -150 and 60, each the turn for its own tumbler and not a running
        // total.
        foreach (var (i, angle) in Combination.Index())
        {
            // Seats are 0.14 apart, at 0.1, 0.24 and 0.38, all within the spindle's length of 0.5.
            var level = spindle.Child($"Tumbler {i + 1} seat", Vector3.Up * (0.1f + (i * 0.14f)));
            var ring = level.Moving(
                $"Tumbler{i + 1}", Disc(0.065f, 0.04f).Lying().Of(Brass) + Block(0.026f, 0.044f, 0.026f).At(0f, 0f, 0.065f).Of(Steel));
            game.allLevels.Add(new CH3_SafetyLock.SafetyLockLevel
            {
                ring = ring.Transform,
                ringWrongPosition = level.Child("Unset").Transform,
                ringCorrectPosition = level.Child("Set", turned: Vector3.UnitY * 180f).Transform,
                ringObjectCorrectDeltaAngle = angle,
            });
            this.OnLoad(_lockOpen).TurnTo(ring, y: 180f);
        }

        var doors = board.Doors("LockDoor", DarkWood, Shutters);
        board.Waits(_puckHome, "Locked doors. The key is a puck, and its road runs behind the map.",
            "Zamčená dvířka. Klíčem je kotouč a jeho cesta vede za mapou.");
        // Played live, the view moves to the lock and the doors swing over 1.4 seconds. A loaded
        // game takes the next line instead and opens them from _puckHome without that scene.
        this.When(RoadOpen).Wait(1f).Locking().GoTo(board.Stage).Play(Sounds.Door, doors[0]).SwingOpen(doors, 1.4f);
        this.OnLoad(_puckHome).SwingOpen(doors);
        // The string sent must be the one BuildMap listens for, or the token would stay hidden
        // until the next load.
        board.Solves(game, _lockOpen, onlyIf: _puckHome).Play(Sounds.Unlock).Send(DrawerOpen, to: this);
    }
}
