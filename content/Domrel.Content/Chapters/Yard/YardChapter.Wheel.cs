using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.Yard.YardShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.MiniGames.RulleteMiniGame;

namespace Qrv.Domrel.Content.Chapters.Yard;

// The wheel of fortune, whose prize is the crossbow's bolts.
internal sealed partial class YardChapter
{
    private const float ChipPlane = -0.045f;

    private static readonly ColorRullete[] Painted = [ColorRullete.Red, ColorRullete.Blue, ColorRullete.Yellow, ColorRullete.Green];

    private void BuildWheel()
    {
        const float Rim = 0.2f, Pockets = 32f, MarkRadius = 0.165f, SocketRadius = 0.185f, Throw = -80f;
        var hub = new Vector3(0.15f, 0.02f, -0.02f);
        var board = Station("Wheel", Era.Present, Side.North, -2.8f, pen =>
        {
            pen.At(hub.X, hub.Y, 0f, () => pen.Circle(Rim + 0.04f).Circle(Rim + 0.045f));
            pen.Text("1 + 1 + 1 + 1", 0.05f, 0.15f, 0.36f).Text("↓", 0.07f, 0.52f, -0.26f);
        }, paint: BoothPaint.Wheel);
        var wheel = board.Face.Moving("Wheel disc", Disc(Rim, 0.02f).Of(DarkWood) + Gear(Rim * 0.55f, 28, 0.026f, spokes: 6).Of(Brass)
            + Disc(0.03f, 0.04f).Of(Brass), hub, Vector3.UnitZ * -5f);
        wheel.Audible(Sounds.GearLoop);
        var marks = new List<ColorPoints>();
        for (var k = 0; k < Pockets; k++)
        {
            var angle = k * 360f / Pockets * Scalar.DegreesToRadians;
            var color = Painted[k % Painted.Length];
            var mark = wheel.Moving("Pocket", Disc(0.014f, 0.008f).Enamelled(YardShapes.Of(color)),
                new Vector3(MathF.Cos(angle) * MarkRadius, MathF.Sin(angle) * MarkRadius, ChipPlane - hub.Z));
            marks.Add(new ColorPoints { color = color, position = mark.Transform });
        }

        var game = board.Runs(new RulleteMiniGame
        {
            rulleteCircle = wheel.Transform,
            colorPoints = marks,
            chipGrab = Sounds.Click,
            chipRelease = Sounds.Place,
            rulleteRotates = Sounds.Ratchet,
            lockIndicator2Rotates = Sounds.Latch,
            distanceTresholdPlace = 0.05f,
        });
        string[] sides = ["UnlockRightSocket", "UnlockTopSocket", "UnlockLeftSocket", "UnlockBottomSocket"];
        foreach (var (i, signal) in sides.Index())
        {
            var angle = i * 90f * Scalar.DegreesToRadians;
            var at = hub + new Vector3(MathF.Cos(angle) * SocketRadius, MathF.Sin(angle) * SocketRadius, 0f);
            var socket = board.Face.Child("Target socket", at with { Z = ChipPlane });
            board.Face.Fixed("Socket ring", Hoop(0.024f, 0.004f).At(0f, 0f, -0.004f).Of(Brass), at with { Z = -0.03f });
            game.socketChips.Add(new SocketChip { position = socket.Transform, eventToOpenSocket = signal });
            board.Stage.When(signal).Play(Sounds.Chime, socket);
        }

        ColorRullete[] stock = [ColorRullete.Red, ColorRullete.White, ColorRullete.Blue, ColorRullete.Black, ColorRullete.Yellow, ColorRullete.Green];
        var chips = new List<Chip>();
        foreach (var (i, color) in stock.Index())
        {
            var at = new Vector3(-0.5f + (i % 2 * 0.13f), 0.15f - (i / 2 * 0.13f), ChipPlane);
            board.Face.Fixed("Stock ring", Hoop(0.026f, 0.004f).Of(Iron), at with { Z = -0.008f });
            var chip = board.Stage.Chip(board.Part($"{color}Chip", ColourChip(color), at.X, at.Y, at.Z),
                new Bounds(Vector3.Forward * ChipPlane, new Vector3(Kit.Station.Width - 0.1f, Kit.Station.Height - 0.1f, 0f))).WorkedIn(game);
            chips.Add(chip);
            game.chipsAO.Add(chip.Action);
            game.socketChips.Add(new SocketChip
            {
                chip = chip.Action,
                initAO = chip.Action,
                color = color,
                position = board.Face.Child("Stock socket", at).Transform,
            });
        }

        foreach (var i in Enumerable.Range(0, Locks))
        {
            var flap = board.Part("Lock flap", Disc(0.022f, 0.006f).Enamelled(Kit.Controls.Red)
                + Disc(0.022f, 0.006f).At(0f, 0f, 0.008f).Enamelled(Kit.Controls.Green), 0.0f + (i * 0.1f), 0.3f, -0.03f);
            game.rulleteIndicatorLocks.Add(flap.Transform);
            this.OnLoad(_wheelWon).TurnTo(flap, y: 180f);
        }

        var lever = board.Lever("WheelLever", 0.52f, -0.05f, Throw, 0f, pointing: 20f, length: 0.2f).SnappingTo(0f)
            .ReportingTo(game, without: BasicEvents.IInitializePotentialDragHandler | BasicEvents.IPointerUpHandleActionObject)
            .Disabled();
        lever.Action.triggerInfo = [new(10f, 0f, 10f) { triggerZone = LeverUpZone }, new(12f, Throw, 12f) { triggerZone = LeverDownZone }];
        game.roulleteLever = lever.Action;
        board.Stage.When(UnlockLeverSignal).Enable(lever).Play(Sounds.Unlock, lever);
        board.Stage.When(LockLeverSignal).Disable(lever);
        var back = board.Stage.When(ResetSignal);
        chips.ForEach(chip => back = back.Move(chip.Object, seconds: 0.25f).Locking());
        board.Solves(game, _wheelWon).Play(Sounds.Bell).Tip(
            "Ten bolts rattle down a chute behind the board: the prize. The crossbow's magazine is full.",
            "Za deskou zachrastí skluzem deset šipek: výhra. Zásobník kuše je plný.").GoTo(Hall);
    }

    // The black chip carries a cream ring, or it is lost against the painted board.
    private static Shape ColourChip(ColorRullete color) =>
        Disc(0.02f, 0.012f).Enamelled(YardShapes.Of(color)) + Hoop(0.02f, 0.003f).At(0f, 0f, -0.006f).Of(Brass)
        + (color == ColorRullete.Black ? Hoop(0.012f, 0.0025f).At(0f, 0f, -0.0065f).Enamelled(Cream) : Nothing);
}
