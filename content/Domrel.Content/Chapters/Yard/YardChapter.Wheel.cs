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

    // The front lip of every cup that a chip sits in, by the wheel or in the trays, so that the ones by the wheel read as the same
    // kind of place as those that hold the chips at the start.
    private const float CupLip = -0.058f;
    private const float CupRadius = 0.026f;

    // The lever's throw counts once it is this many degrees from rest, a third of the way: a short pull towards the arrow spins
    // the wheel, where a throw to its stop was needed before.
    private const float CountsAsThrown = 28f;

    // Seconds for each chip's way back to its tray after a spin.
    private const float ChipTravel = 0.45f;

    // The disc is painted in rings, one colour to a ring, from the rim inwards, and each cup by the wheel stands over a ring of its
    // own: the right-hand cup over the outer ring, then the top, the left and the bottom ones further in. Whatever the spin, a cup
    // wins only with its ring's colour, so the wheel is read, not tried; blue and yellow are on no ring.
    private static readonly (ColorRullete Color, float Radius)[] Rings =
        [(ColorRullete.White, 0.178f), (ColorRullete.Red, 0.143f), (ColorRullete.Black, 0.108f), (ColorRullete.Green, 0.073f)];

    /// <returns>What follows the wheel's win: the view goes on to the crossbow whose magazine it has filled.</returns>
    private Chain BuildWheel()
    {
        const float Rim = 0.2f, Pockets = 32f, Throw = -80f, Pointing = 20f, Handle = 0.2f;
        var hub = new Vector3(0.15f, 0.02f, -0.02f);
        var pivot = new Vector3(0.52f, -0.05f, -0.045f);
        var board = Station("Wheel", Era.Present, Side.North, -2.8f, pen =>
        {
            pen.At(hub.X, hub.Y, 0f, () => pen.Circle(Rim + 0.04f).Circle(Rim + 0.045f));

            // The lever is thrown over to the right, and the arc under it says so.
            ThrowArrow(pen, pivot.X, pivot.Y, Pointing, Throw);
        }, casing: YardCasings.Fortune, paint: BoothPaint.Wheel);
        // The pockets' marks are painted on the disc, so they turn with it as one piece; the game reads each one's colour from a
        // point of its own on the disc.
        var pockets = new List<(ColorRullete Color, Vector3 At)>();
        foreach (var (color, radius) in Rings)
        {
            // The inner rings have room for half as many pockets, and a cup is still never far from one.
            var count = radius > 0.1f ? Pockets : Pockets / 2f;
            for (var k = 0; k < count; k++)
            {
                var angle = k * 360f / count * Scalar.DegreesToRadians;
                pockets.Add((color, new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, ChipPlane - hub.Z)));
            }
        }

        // Brass hoops part the rings, so that each reads as a ring and not as scattered spots. The gear stands 3 mm proud of the
        // disc, whose face it would otherwise share.
        var wheel = board.Face.Moving("Wheel disc", Disc(Rim, 0.02f).Of(DarkWood) + Gear(0.05f, 16, 0.026f, spokes: 4).Of(Brass)
            + Disc(0.03f, 0.04f).Of(Brass) + Join(Rings.Select(ring => Hoop(ring.Radius + 0.0175f, 0.003f).At(0f, 0f, -0.011f))).Of(Brass)
            + Join(pockets.Select(pocket => PocketMark(pocket.Color).At(pocket.At))),
            hub, Vector3.UnitZ * -5f);
        wheel.Audible(Sounds.GearLoop);
        var marks = pockets.ConvertAll(pocket => new ColorPoints { color = pocket.Color, position = wheel.Child("Pocket", pocket.At).Transform });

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
        var glows = new List<Target>();
        foreach (var (i, signal) in sides.Index())
        {
            var (angle, radius) = (i * 90f * Scalar.DegreesToRadians, Rings[i].Radius);
            var at = hub + new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
            var socket = board.Face.Child("Target socket", at with { Z = ChipPlane });
            board.Face.Fixed("Socket cup", SocketCup(angle * Scalar.RadiansToDegrees, Rim + 0.035f - radius), at with { Z = 0f });
            glows.Add(board.Face.Moving("Socket glow", Hoop(CupRadius + 0.001f, 0.006f).Of(Kit.Controls.Lit), at with { Z = CupLip - 0.002f })
                .StartHidden());
            game.socketChips.Add(new SocketChip { position = socket.Transform, eventToOpenSocket = signal });
            board.Stage.When(signal).Play(Sounds.Chime, socket);
        }

        ColorRullete[] stock = [ColorRullete.Red, ColorRullete.White, ColorRullete.Blue, ColorRullete.Black, ColorRullete.Yellow, ColorRullete.Green];
        var chips = new List<Chip>();
        foreach (var (i, color) in stock.Index())
        {
            var at = new Vector3(-0.5f + (i % 2 * 0.13f), 0.15f - (i / 2 * 0.13f), ChipPlane);
            board.Face.Fixed("Stock cup", StockCup(), at with { Z = 0f });
            var chip = board.Stage.Chip(board.Part($"{color}Chip", ColourChip(color), at.X, at.Y, at.Z),
                new Bounds(Vector3.Forward * ChipPlane, new Vector3(Kit.Station.Width - 0.1f, Kit.Station.Height - 0.1f, 0f))).WorkedIn(game);
            chips.Add(chip);
            game.chipsAO.Add(chip.Action);

            // While a chip is held, the cups by the wheel light up: they are where it goes.
            board.Stage.When(chip.Grabbed).Show(glows);
            board.Stage.When(chip.Released).Hide(glows);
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

        var lever = board.Lever("WheelLever", pivot.X, pivot.Y, Throw, 0f, pointing: Pointing, length: Handle).SnappingTo(0f)
            .ReportingTo(game, without: BasicEvents.IInitializePotentialDragHandler | BasicEvents.IPointerUpHandleActionObject)
            .Disabled();
        lever.Action.triggerInfo =
            [new(10f, 0f, 10f) { triggerZone = LeverUpZone }, new(12f, Throw, -Throw - CountsAsThrown) { triggerZone = LeverDownZone }];
        board.Face.Fixed("Lever stops", LeverStops(Pointing, Throw), pivot with { Z = -0.01f });
        game.roulleteLever = lever.Action;
        var latch = LeverCatch(board, lever.Object, pivot, Pointing, Handle);
        board.Stage.When(UnlockLeverSignal).Enable(lever).Hide(latch).Play(Sounds.Unlock, lever);
        board.Stage.When(LockLeverSignal).Disable(lever).Show(latch);
        // A spin that wins nothing says so once; every spin sends the chips home one by one, each heard as it drops into its tray.
        var (won, toldHome) = (Core.Progress.Number("wheelSpinWon"), Core.Progress.Number("wheelChipsToldHome"));
        Array.ForEach(sides, signal => board.Stage.When(signal).Set(won));
        board.Stage.When(LockLeverSignal).Play(Sounds.Latch, lever);
        var back = board.Stage.When(ResetSignal);
        chips.ForEach(chip => back = back.Move(chip.Object, seconds: ChipTravel).Locking().Play(Sounds.Place, chip.Object));
        var spun = back.If(won);
        spun.Clear(won);
        spun.Otherwise.Once(toldHome).Tip(
            "No chip was the colour of the ring under its cup, so nothing was won, and the chips went back to their trays.",
            "Žádný žeton neměl barvu kruhu pod svou jamkou, takže nic nevyhrál, a žetony se vrátily do přihrádek.");
        return board.Solves(game, _wheelWon).Play(Sounds.Bell).Tip(
            "Ten bolts rattle down a chute behind the board: the prize. The crossbow's magazine is full.",
            "Za deskou zachrastí skluzem deset šipek: výhra. Zásobník kuše je plný.");
    }

    // A brass catch across the lever's handle, which holds it until every socket has its chip. It takes the press that the held
    // lever cannot, and knocks, so that a pull on it says that the lever is caught and does not turn the view.
    private SceneObject LeverCatch(Kit.Station board, SceneObject lever, Vector3 pivot, float pointing, float length)
    {
        const string Knocked = "WheelLeverCaught";
        var along = Quaternion.AngleAxis(pointing, Vector3.UnitZ) * Vector3.Up;
        var latch = board.Face.Moving("Lever catch", Box(0.07f, 0.014f, 0.01f, 0.003f).At(0f, 0f, -0.035f).Of(Brass)
            + Box(0.01f, 0.014f, 0.08f, 0.003f).At(0.035f, 0f, 0.005f).BothSides().Of(Brass)
            + Rivet(0.006f).At(0.035f, 0f, 0.045f).BothSides().Of(Brass), pivot + (along * length * 0.55f), Vector3.UnitZ * pointing);
        latch.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
        latch.Add(new Engine.Physics.BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0f, -length * 0.05f, -0.02f),
            Size = new Vector3(0.09f, length * 1.25f, 0.07f),
        });
        latch.Add(new Core.InputControl.SendSignalOnClick { eventName = Knocked });
        board.Stage.Owns(latch);
        board.Stage.When(Knocked).Play(Sounds.Knock, lever);
        return latch;
    }

    // A brass collar on a bracket from the wheel's fixed ring, standing clear in front of the pockets that turn under it; the
    // bracket reaches in over the disc as far as the collar's ring.
    // A pocket's enamel spot, which stands proud of the disc with a square edge, too small to show a bevel; a black one is ringed
    // in cream so that it shows on the dark wood.
    private static Shape PocketMark(ColorRullete color) => Disc(0.009f, 0.008f, bevel: 0f).Without(Vector3.Forward).Enamelled(YardShapes.Of(color))
        + (color == ColorRullete.Black ? Hoop(0.009f, 0.002f, sides: 6).At(0f, 0f, -0.004f).Enamelled(Cream) : Nothing);

    private static Shape SocketCup(float degrees, float reach)
    {
        const float Depth = 0.008f;
        var stem = Box(0.01f, reach, 0.005f, 0.002f).At(0f, CupRadius + (reach / 2f), CupLip + (Depth / 2f));
        var post = Cylinder(0.008f, -CupLip - (Depth / 2f)).Protruding().At(0f, CupRadius + reach, 0f)
            + Disc(0.014f, 0.006f).At(0f, CupRadius + reach, -0.003f);
        return (Cup(Depth) + (stem + post).Of(Brass)).Turned(z: degrees - 90f);
    }

    // A deeper cup set into the board, lined with dark baize, in which a chip waits.
    private static Shape StockCup() => Cup(-CupLip) + Disc(CupRadius - 0.002f, 0.004f).At(0f, 0f, -0.003f).Of(Cloth).Shaded(0.35f);

    // An open brass collar of that depth whose lip is at the same height for every cup: up the outside, over the lip and down inside.
    private static Shape Cup(float depth) => Turning(
        (CupRadius + 0.004f, 0f), (CupRadius + 0.005f, depth - 0.004f), (CupRadius + 0.004f, depth + 0.001f), (CupRadius - 0.001f, depth + 0.002f),
        (CupRadius - 0.003f, depth - 0.002f), (CupRadius - 0.003f, 0f)).Protruding().At(0f, 0f, CupLip + depth).Of(Brass);

    // Iron pegs on the board at either end of the lever's swing: where it rests, and where a full throw stops it.
    private static Shape LeverStops(float pointing, float thrown)
    {
        const float Out = 0.1f, Beyond = 12f;
        return Many(2, i =>
        {
            var angle = (i == 0 ? pointing + Beyond : pointing + thrown - Beyond) * Scalar.DegreesToRadians;
            return Cylinder(0.009f, 0.04f).Protruding().At(-MathF.Sin(angle) * Out, MathF.Cos(angle) * Out, 0f);
        }).Of(Iron);
    }

    // The black chip carries a cream ring, or it is lost against the painted board.
    private static Shape ColourChip(ColorRullete color) =>
        Disc(0.02f, 0.012f).Enamelled(YardShapes.Of(color)) + Hoop(0.02f, 0.003f).At(0f, 0f, -0.006f).Of(Brass)
        + (color == ColorRullete.Black ? Hoop(0.012f, 0.0025f).At(0f, 0f, -0.0065f).Enamelled(Cream) : Nothing);
}
