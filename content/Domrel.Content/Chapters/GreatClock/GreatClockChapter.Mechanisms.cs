/*
 * Builds two of the chapter's puzzle stations, one in each method, both run from the constructor.
 * BuildDiscs lays six discs on a desk of eight slots, under a carriage that one lever traverses
 * and another sends down to exchange discs; solving it sets _discsSorted. BuildScissors continues
 * the chain handed to it from the padlock, then has two tokens changed over and two cords cut in
 * turn; solving it sets _cordsCut and sends "cut", on which the room's own cords vanish. Both pair
 * their live steps with OnLoad steps that lay out the solved state, so the two must be changed
 * together.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Content.Chapters.GreatClock.GreatClockShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.DiscSwitchersMiniGame;

namespace Qrv.Domrel.Content.Chapters.GreatClock;

// The count of days and nights, and the scissors.
internal sealed partial class GreatClockChapter
{
    private static readonly Color Day = Color.FromRgb(0xFFA848);
    private static readonly Color Night = Color.FromRgb(0x78C088);

    // The scissors' lever: where it turns, how far its arrow is painted from there, and, as bearings clockwise from upright, where it
    // rests and where it has cut.
    private static readonly Vector2 SnipAt = new(0.36f, -0.3f);
    private const float SnipSweep = 0.2f;
    private const float SnipRests = 25f;
    private const float SnipTurn = 50f;
    /// <summary>
    /// A bearing falls as the lever turns through positive degrees, hence the minus: 25 - 50 = -25,
    /// as far to the other side of upright as it rests on this one.
    /// </summary>
    private const float SnipCuts = SnipRests - SnipTurn;

    private void BuildDiscs()
    {
        const float Pitch = 0.135f, Desk = 0.02f, Dip = 0.17f;
        const int Places = 5;
        // Centres eight slots, 0 to 7, about the middle of the face: slot 0 is at -3.5 × 0.135 =
        // -0.4725 and slot 7 at +0.4725. The 3.5 holds for eight slots, so it has to change with
        // the length of Lying.
        static float SlotX(int slot) => (slot - 3.5f) * Pitch;
        var board = Station("Calendar", Era.Present, Side.West, 1.8f, _ => { }, view: Kit.Station.ClearOfSubtitles,
            casing: ClockCasings.TableCase);
        // The painted signs show the solved order: suns below slots 0 to 2, moons below slots 5 to
        // 7 (Places + i), and slots 3 and 4 left unmarked.
        board.Face.Fixed("Desk", Fittings.Plate(
            1.14f, 0.15f, stuff: Iron).At(0f, Desk, 0f) + Disc(0.058f, 0.02f).Row(8, x: Pitch).At(0f, Desk, 0f).Of(DarkWood)
            + Tube(0.01f, new(-0.6f, 0.35f, -0.04f), new(0.6f, 0.35f, -0.04f)).Of(Steel)
            + Many(3, i => Sign("☉", 0.028f, Day).At(SlotX(i), -0.09f, 0f) + Sign("☽", 0.028f, Night).At(SlotX(Places + i), -0.09f, 0f)));
        // Starts over slot 6, so that the head's three rings stand over slots 5, 6 and 7, where
        // the suns lie at first.
        var carriage = board.Part("Carriage", Box(0.16f, 0.07f, 0.05f).Of(Brass), SlotX(6), 0.35f, -0.04f);
        // Measured from the carriage, which is at height 0.35: 0.02 + 0.17 - 0.35 = -0.16 puts the
        // head at 0.19, and a dip of 0.17 brings it down to the desk at 0.02.
        var headAt = new Vector3(0f, Desk + Dip - 0.35f, 0f);
        var head = carriage.Moving("Head", Disc(
            0.066f, 0.016f, bore: 0.054f).Row(3, x: Pitch).Of(Copper) + Block(0.02f, 0.2f, 0.012f).At(0f, 0.06f, 0f).Of(Steel), headAt);
        carriage.Audible(Sounds.SlideLoop);
        // The head is down from 0.45 to 0.65 seconds, and the swap is called at 0.55, while it
        // rests on the desk. If the times are changed the call must stay between those two, or
        // discs change places with the head in the air.
        var clip = Clips.Of(2.3f)
            .Move("Head", (0f, headAt), (0.45f, headAt + (Vector3.Down * Dip)), (0.65f, headAt + (Vector3.Down * Dip)), (1.2f, headAt))
            .Call(0.55f, nameof(DiscSwitchersMiniGame.swapSymbolCall));
        // The three claws are children of the head, one pitch apart, so a disc parented to a claw
        // rides with the head and the carriage. They begin empty.
        var game = carriage.Add(new DiscSwitchersMiniGame
        {
            animatorMechanism =
                carriage.Animate(Animations.Idle(), clip.As("DuringSecond")),
            switchAnim = clip,
            switchAudioItemId = Sounds.Mechanism,
            symbolMainLever = [.. Enumerable.Range(-1, 3).Select(
                i => new Symbol { symbolType = SymbolType.None, parent = head.Child("Claw", Vector3.Right * i * Pitch).Transform })],
        });
        // One character for each slot from the left: N a moon, D a sun, a dot an empty slot. The
        // moons lie at 1 to 3 and the suns at 5 to 7.
        const string Lying = ".NNN.DDD";
        var slots = Enumerable.Range(0, Lying.Length).Select(i => board.Face.Child("Slot", new Vector3(SlotX(i), Desk, -0.02f))).ToList();
        foreach (var (i, kind) in Lying.Index())
        {
            var disc = kind == '.' ? null : slots[i].Moving("Disc", kind == 'D' ? Sign("☉", 0.052f, Day) : Sign("☽", 0.052f, Night));
            game.symbolsDesk.Add(new()
            {
                parent = slots[i].Transform,
                transform = disc?.Transform,
                symbolType = kind switch { 'D' => SymbolType.Orange, 'N' => SymbolType.Green, _ => SymbolType.None }
            });
            if (disc is not null)
            {
                // Lays the solved order when the checkpoint is already set: suns go from 5, 6, 7
                // to 0, 1, 2 and moons from 1, 2, 3 to 5, 6, 7, matching the painted signs.
                this.OnLoad(_discsSorted).MoveTo(disc, slots[kind == 'D' ? i - Places : i + 4]);
            }
        }

        // Six stops for five steps, so that each stop sets the claws squarely over three slots.
        var lever = board.Lever("Traverse", -0.05f, -0.39f, 0f, Places * StepAngle, pointing: -15f, length: 0.26f)
            .SnappingTo(Enumerable.Range(0, Places + 1).Select(i => i * StepAngle)).WorkedIn(game);
        // The whole turn carries the carriage five pitches to the left, from slot 6 to slot 1,
        // where the claws reach slots 0 to 2. One stop of the lever is thus one slot.
        lever.Slides(carriage, Vector3.Left * Places * Pitch);
        var push = board.Pull("Exchange", 0.3f, -0.22f).WorkedIn(game);
        (game.mainLeverRotate, game.mainLeverPush) = (lever.Action, push.Action);
        board.Solves(game, _discsSorted).Play(Sounds.Chime).GoTo(Hall);
    }

    /// <summary>
    /// The station is played in a fixed order: the padlock's chain opens the doors, the tokens
    /// change places, the first guard lifts, the first cord is cut, which lifts the second guard,
    /// and the second cut finishes it.
    /// </summary>
    private void BuildScissors(Chain unlocked)
    {
        const float Swing = 35f, Reach = 0.4f;
        var pivot = new Vector3(-0.27f, -0.26f, -0.05f);
        // Three stops in a row and a fourth below the middle one, which serves as a siding.
        Vector3[] stops = [new(0.24f, 0.22f, -0.02f), new(0.38f, 0.22f, -0.02f), new(0.52f, 0.22f, -0.02f), new(0.38f, 0.07f, -0.02f)];
        // Round the scissors' lever, the one way it goes: from beside the mark, where it rests, away from it.
        var board = Station("Scissors", Era.Present, Side.North, -2.9f, pen => pen.Text(
            "☽", 0.06f, stops[0].X, 0.33f).Text("☉", 0.06f, stops[2].X, 0.33f).Text("✂", 0.09f, 0.5f, -0.27f)
            .At(SnipAt.X, SnipAt.Y, 0f, () => pen.Arc(SnipSweep, SnipRests - 4f, SnipCuts + 12f)
                .Arrow(Pen.OnScale(SnipSweep, SnipCuts + 12f), Pen.OnScale(SnipSweep, SnipCuts), 0.028f)), casing: ClockCasings.Regulator);
        var game = board.Runs(new SciscorsMiniGame());
        var arm = board.Face.Moving("Holder", Disc(0.045f, 0.03f).Of(
            Brass) + Block(0.035f, 0.28f, 0.016f).Of(Brass) + Fittings.Knob(0.024f).At(0f, 0.16f, -0.008f).Enamelled(Red), pivot);
        // Three stops: upright, and 35 degrees to either side, where the two cords are. These
        // angles must equal the snaps of the slots below.
        var holder = board.Stage.Lever(arm.GrippedAt(Vector3.Up * 0.2f, new Vector3(0.1f, 0.3f, 0.05f)), -Swing, Swing)
            .SnappingTo(-Swing, 0f, Swing).WorkedIn(game);

        // Told that the scissors themselves start to move, the game would have them locked in mid-cut.
        var scissors = board.Lever("Snip", SnipAt.X, SnipAt.Y, 0f, SnipTurn, pointing: -SnipRests).SnappingTo(0f)
            .WorkedIn(game, BaseActionObject.BasicEvents.IStartMovingHandler);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Each blade's shape is made 22 degrees open and its object is turned 22 degrees back
            // by the lever, so the two close to nothing at full turn. The small difference in
            // depth keeps them from lying in the same plane.
            var blade =
                arm.Moving("Blade", Blade().Scaled(side, 1f, 1f).Turned(z: side * -22f), new Vector3(0f, 0.3f, -0.014f + (side * 0.003f)));
            scissors.Turns(blade, from: 0f, to: side * 22f);
        }

        (game.scissorRotators, game.scissors) = (holder.Action, scissors.Action);
        // Sounds from 42 degrees on, since the turn of 50 is allowed 8 degrees of slack.
        board.Stage.When(scissors.Reaches(SnipTurn, within: 8f)).Play(Sounds.Latch, arm);

        // The middle stop joins the other three, so the tokens change places through the siding:
        // sun 0 to 1 to 3, moon 2 to 1 to 0, then sun 3 to 1 to 2.
        var track = new Trackway(board.Face, stops, (0, 1), (1, 2), (1, 3));
        board.Face.Fixed(
            "Grooves", track.Model((from, to) => Tube(0.012f, from, to), Disc(0.022f, 0.024f)).At(0f, 0f, 0.018f).Of(Iron).Shaded(0.3f));
        var tokens = new[] { ("SunToken", "☉", Day, 0), ("MoonToken", "☽", Night, 2) }.Select(token => board.Stage
            .Piece(board.Face.Moving(token.Item1, Sign(token.Item2, 0.05f, token.Item3), stops[token.Item4]), track)).ToList();
        tokens.ForEach(token => token.ReportingTo(game, BaseActionObject.BasicEvents.IStartMovingHandler));
        game.slots =
        [
            new()
            {
                // Each token's finish is the stop where the other began: the sun's is stop 2 and
                // the moon's stop 0, under the signs drawn above them.
                snaps = [Swing], cutSignal = "cut 0", openLatchSignal = "unguard 0", OpenSlotForCut = "cut 1",
                paintDesk = tokens[0].Object.Transform, finishPointDesk = track[2].Transform, paintDesk1 = tokens[1].Object.Transform,
                    finishPointDesk1 = track[0].Transform,
            },
            new() { snaps = [-Swing], cutSignal = "cut 1" },
        ];
        foreach (var (n, slot) in game.slots.Index())
        {
            // The scale's bearings run clockwise and turns about Z the other way, hence the minus.
            // The holder at +35 so points at the slot on the left, about (-0.50, 0.07), and at -35
            // at the one on the right, about (-0.04, 0.07).
            var place = board.Face.Child("Slot", pivot + Pen.OnScale(Reach, -slot.snaps[0]).WithZ(0.02f), Vector3.UnitZ * slot.snaps[0]);
            place.Fixed("Cleats", Cylinder(0.016f, 0.05f).Protruding().At(0.1f, 0f, 0.03f).BothSides().Of(Steel));
            var cord = place.Moving("Cord", Tube(0.011f, Vector3.Left * 0.1f, Vector3.Right * 0.1f).Of(Rope));
            var guard = place.Moving("Guard", Fittings.Plate(0.11f, 0.1f, stuff: Steel), Vector3.Back * 0.05f);
            // The first guard waits for its own latch signal and the second for the first cord's
            // cut, which keeps the cuts in order.
            board.Stage.When(n == 0 ? slot.openLatchSignal : game.slots[0].cutSignal).Play(Sounds.Slide, guard)
                .Move(guard, y: 0.13f, seconds: 0.5f);
            board.Stage.When(slot.cutSignal).Hide(cord).Play(Sounds.Spring, place);
            // There are as many tokens as slots, so n serves for both, and the loop disables the
            // two tokens between its two passes.
            this.OnLoad(_cordsCut).Hide(cord).Move(guard, y: 0.13f).Disable(tokens[n]);
        }

        var doors = board.Doors("ScissorsDoor", leaf: Shutters);
        board.Waits(_lockOpen, "The pendulum's cords end in here. It is locked from the board with the padlock.",
            "Tady končí šňůry od kyvadla. Zamyká se to na desce se zámkem.");
        unlocked.GoTo(board.Stage).Wait(1.6f).Play(Sounds.Door, doors[0]).SwingOpen(doors, 1.4f);
        this.OnLoad(_lockOpen).SwingOpen(doors);
        game.MGFinishedSignal = "freed";
        var solved = board.Solves(game, _cordsCut, onlyIf: _lockOpen);
        // The scissors begin each visit disabled and wait for the game's unlock signal; once the
        // cords are cut that signal no longer enables them.
        board.Stage.OnArrive.Disable(scissors);
        board.Stage.When(SciscorsMiniGame.LockSignal).Disable(scissors);
        board.Stage.When(SciscorsMiniGame.UnlockSignal).Unless(_cordsCut).Enable(scissors).Play(Sounds.Click, arm);
        // The second cut is what sends the finishing signal that the game was given above.
        board.Stage.When(game.slots[1].cutSignal).Send(game.MGFinishedSignal);
        // The present room's Build listens for this same word to hide the cords at the pendulum,
        // so the two strings must agree.
        solved.Send("cut", to: this).Play(Sounds.Creak).GoTo(Hall);
    }
}
