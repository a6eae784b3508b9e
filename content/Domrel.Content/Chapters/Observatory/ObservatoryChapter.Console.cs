/*
 * Builds the figure whose mask, arms and wings are turned into a constellation, and ties it to the
 * chapter's progress. BuildConsole lays out the station, has Limbs and Mask make the animated
 * parts, and hands them with three knobs to one ConsoleMinigame, while DrawFigure engraves the
 * four poses on the board as clues. They all count states from 1 to 4 and look them up in the same
 * arrays. Play runs from the canvas, through the card in its slot, to the Bull's signal, which
 * sets _bullFormed and moves on to the dragon.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.Observatory;

internal sealed partial class ObservatoryChapter
{
    /// <summary>
    /// Shared by the fades in Limbs and the three switch durations given to the game, so that its
    /// timing and the visible movement agree.
    /// </summary>
    private const float GestureSeconds = 0.9f;

    // For the states 1 to 4: the mask's sign, and the degrees from upright of arms and wings.
    private static readonly string[] MaskSigns = ["♑", "♌", "⚜", "♉"];
    /// <summary>
    /// The engraved clues and the moving limbs both read these angles, so a change here keeps the
    /// two alike.
    /// </summary>
    private static readonly float[] ArmAngles = [25f, 70f, 115f, 160f];
    private static readonly float[] WingAngles = [22f, 48f, 80f, 125f];

    /// <summary>
    /// Draws one small figure at the pen's origin. The three numbers are states from 1 to 4 and
    /// index the arrays less one, so 0 or 5 would throw.
    /// </summary>
    private static void DrawFigure(Pen pen, int mask, int hands, int wings)
    {
        pen.Circle(0.036f, 0f, 0.085f).Text(MaskSigns[mask - 1], 0.05f, 0f, 0.085f)
            .Line((-0.02f, 0.045f), (0.02f, 0.045f), (0.04f, -0.13f), (-0.04f, -0.13f), (-0.02f, 0.045f));
        // Offset and angle both take the side's sign, which mirrors one half into the other: arms
        // in state 2 are turned by -70 and 70 degrees.
        foreach (var side in (float[])[-1f, 1f])
        {
            pen.At(side * 0.025f, 0.025f, side * ArmAngles[hands - 1], () => pen.Line((0f, 0f), (0f, 0.085f)).Dot(0.01f, 0f, 0.085f));
            pen.At(side * 0.02f, 0.03f, side * WingAngles[wings - 1], () => pen.Fill(ObservatoryShapes.Feather(0.125f)));
        }
    }

    /// <summary>
    /// Hangs two copies of a limb on the holder and returns an animator with a still pose for each
    /// of the four states, chosen by the parameter's number. The names Left and Right must match
    /// those that the clips turn.
    /// </summary>
    private static Animator Limbs(SceneObject holder, Shape limb, float apart, float[] angles, string parameter)
    {
        // The right one stands a little behind the left, so that where the two cross they do not lie in one plane.
        holder.Moving("Left", limb, Vector3.Left * apart);
        holder.Moving("Right", limb, (Vector3.Right * apart) + (Vector3.Forward * 0.011f));
        int[] states = [4, 3, 2, 1];
        // Each pose gets a transition to the other three, twelve in all, so that no change has to
        // pass through a pose between. With ArmAngles, going from 1 to 3 fades the left arm from
        // 25 to 115 degrees and the right from -25 to -115.
        return holder.Animate([.. states.Select(state => states.Where(other => other != state).Aggregate(
            Clips.Loop(1f).Turn("Left", (0f, Vector3.UnitZ * angles[state - 1])).Turn("Right", (0f, Vector3.UnitZ * -angles[state - 1]))
                .As($"{state}"),
            (pose, other) => pose.On(parameter, $"{other}", other, fade: GestureSeconds)))]);
    }

    /// <summary>
    /// Makes the mask of one state with its arm, visor and clips, and returns the record by which
    /// the game works it. The state serves as Identificator and, less one, as the index of the
    /// sign.
    /// </summary>
    private static ConsoleMinigame.MaskData Mask(SceneObject face, int state)
    {
        static AnimationClip Lid(float from, float to) => Clips.Of(0.4f)
            .Turn("Visor", (0f, Vector3.UnitZ * from), (0.4f, Vector3.UnitZ * to));
        // The masks of the states hang on arms of their own, each 2 mm before the last and a millimetre wider, so that neither two
        // faces nor two rims ever draw through each other.
        var root = face.Child("Mask arm", new Vector3(0f, 0.09f, -0.05f - (0.002f * state)), Vector3.UnitX * 5f);
        // The mask sits 0.17 from the arm's origin, so turning the arm, which is the RotatingRoot,
        // carries it along an arc instead of spinning it in place.
        var mask = root.Moving(
            "Mask", Sign(MaskSigns[state - 1], 0.057f + (0.001f * state)) + Block(0.01f, 0.17f, 0.006f).At(0f, -0.17f, 0.01f).Of(Steel), Vector3.Up * 0.17f);
        mask.Moving("Visor", Extrusion(Outline.Star(12, 0.082f, 0.058f), 0.004f).Of(Copper), Vector3.Forward * 0.006f);
        // The same two clips go to the animator and to the returned record; replace one and it has
        // to change in both.
        var (open, close) = (Lid(0f, 90f), Lid(90f, 0f));
        var animator = mask.Animate(
            Animations.Idle(ConsoleMinigame.ClosedParam), open.As(ConsoleMinigame.OpeningParam), close.As(ConsoleMinigame.ClosingParam));
        // Mask 3 is the one in view at first.
        if (state != 3)
        {
            mask.StartHidden();
        }

        return new()
        {
            RotatingRoot = root.Transform,
            Animator = animator,
            Identificator = state,
            OpenMask = open,
            CloseMask = close,
            WaitForRotationWhenHiding = 0.2f,
            OpenMaskBeforeEndOfRotation = 0.1f,
            hideMask = Sounds.Slide,
            showMask = Sounds.Latch,
        };
    }

    /// <summary>
    /// Takes the card made by BuildPunch and the stage made by BuildDragon, so both must be built
    /// before this runs.
    /// </summary>
    private void BuildConsole(Item card, Stage dragon)
    {
        // The numbers are mask, hands and wings. The Bull is 4, 3, 3 at the lower right, and a
        // hint in Guide names that place, so moving the figures makes the hint wrong.
        var board = Station("Figure", Era.Present, Side.East, -0.6f, pen => pen
            .At(-0.47f, 0.2f, 0f, () => DrawFigure(pen, 2, 2, 1)).At(-0.47f, -0.14f, 0f, () => DrawFigure(pen, 1, 1, 2))
            .At(0.47f, 0.2f, 0f, () => DrawFigure(pen, 3, 4, 4)).At(0.47f, -0.14f, 0f, () => DrawFigure(pen, 4, 3, 3)));
        board.Face.Fixed("Robe", ObservatoryShapes.Robe(), new Vector3(0f, -0.2f, -0.1f));
        var covers = board.Face.Child("Collar", new Vector3(0f, 0.175f, -0.1f));
        covers.Moving("Ruff", Disc(0.06f, 0.012f).Lying().Of(Brass));
        // The two clips are exact reverses, lowering the ruff by 0.03 and raising it again, so
        // that folding and unfolding leave it where it began.
        var (fold, unfold) = (Clips.Of(0.3f).Move("Ruff", (0f, Vector3.Zero), (0.3f, Vector3.Down * 0.03f)), Clips.Of(
            0.3f).Move("Ruff", (0f, Vector3.Down * 0.03f), (0.3f, Vector3.Zero)));
        var game = board.Runs(new ConsoleMinigame
        {
            HandsAnimator = Limbs(board.Face.Child(
                "Hands", new Vector3(0f, 0.125f, -0.12f)), ObservatoryShapes.FigureArm(), 0.06f, ArmAngles, ConsoleMinigame.HandsParam),
            WingssAnimator = Limbs(board.Face.Child("Wings", new Vector3(0f, 0.13f, -0.012f)), ObservatoryShapes.Wing(
                0.26f).Of(Steel), 0.04f, WingAngles, ConsoleMinigame.WingsParam),
            Covers = covers.Animate(Animations.Idle(), fold.As(ConsoleMinigame.FoldingParam), unfold.As(ConsoleMinigame.UnfoldingParam)),
            folding = fold,
            unfolding = unfold,
            Masks = [.. Enumerable.Range(1, 4).Select(state => Mask(board.Face, state))],
            MaskSwitchDuration = GestureSeconds,
            handsSwitchDuration = GestureSeconds,
            wingsSwitchDuration = GestureSeconds,
            handsMove = Sounds.Ratchet,
            handsStopped = Sounds.Click,
            wingsMove = Sounds.WindUp,
            wingsStopped = Sounds.Click,
            coversFold = Sounds.Tick,
            coversUnFold = Sounds.Tick,
            consoleFinished = _bullFormed,
        });
        var knob = Gear(0.068f, 16, 0.02f).Of(Brass) + Fittings.Knob(0.024f).At(0f, 0f, -0.01f).Of(DarkWood) + Rivet(0.011f)
            .At(0f, 0.046f, -0.01f).Enamelled(Red);
        // Stops 90 degrees apart give a knob four positions, one for each state.
        SnapNormalRotationActionObject Knob(string name, float x) => board.Stage.Dial(board.Part(name, knob, x, -0.32f), snapsEvery: 90f)
            .WorkedIn(game).Action;
        (game.hedraLeft, game.hedraCenter, game.hedraRight) = (Knob("HandsKnob", -0.22f), Knob("MaskKnob", 0f), Knob("WingsKnob", 0.22f));

        // Larger than the station and at -0.19, which is in front of the hands at -0.12, so it
        // covers the whole figure.
        var canvas = board.Part("Canvas", ObservatoryShapes.Canvas(Kit.Station.Width + 0.2f, Kit.Station.Height + 0.1f), 0f, 0f, -0.19f);
        board.Stage.Reaches(new CanvasHandsGrab(), canvas, Vector3.Zero, _canvasOff, new Grasp(Hold: 0.4f)).Play(Sounds.Paper, canvas)
            .Move(canvas, y: -1.1f, z: -0.3f, seconds: 0.8f).Hide(canvas);
        // A load skips the fall and hides the canvas at once.
        this.OnLoad(_canvasOff).Hide(canvas);

        board.Face.Fixed(
            "Card slot", Fittings.Plate(0.2f, 0.04f) + Box(0.17f, 0.008f, 0.02f).Of(Iron).Shaded(0.1f), new Vector3(0.47f, -0.35f, 0f));
        var fed = board.Part("Fed card", card.Shape.Turned(x: 70f), 0.47f, -0.35f, -0.01f).StartHidden();
        // Until its card is in, the knobs are out of reach: a press on them says why, as the punch's doors do.
        var idle = board.Stage.Knocks(board.Face, "Knobs", new Vector3(0f, -0.32f, -0.04f), new Vector3(0.62f, 0.16f, 0.07f));
        board.Stage.When($"{board.Stage.Name} Knobs knocked").Unless(_cardIn).Tip(
            "The knobs will not turn. The figure waits for a card in the slot at its side.", "Knoflíky se neotočí. Figura čeká na štítek ve štěrbině po straně.");
        // The card is refused with this text until _canvasOff is set. Accepting it sets _cardIn,
        // which also lifts the condition on solving below.
        board.Takes(card, "CardSlot", once: _canvasOff, Texts.Of("Not through the canvas.", "Přes plachtu to nepůjde.")).Set(_cardIn)
            .Disable(idle).Show(fed).Play(Sounds.Mechanism).Enter(game);
        this.OnLoad(_cardIn).Show(fed).Disable(idle);

        // The figure is never finished by itself: of its four constellations, the card's is the one that counts.
        game.MGFinishedSignal = "formed";
        // MGFinishedSignal has to be named before this and the next statement, because the next
        // one reads it while the chapter is being built.
        var solved = board.Solves(game, _bullFormed, onlyIf: _cardIn);
        board.Stage.When(game.signal_BullConstalation).Send(game.MGFinishedSignal);
        // The other three poses answer with a chime and a tip but send no finishing signal, so the
        // knobs can be turned further.
        Chain.Join(board.Stage.When(
            game.signal_LevConstalation), board.Stage.When(game.signal_OrelConstalation), board.Stage.When(game.signal_KozelConstalation))
            .Play(Sounds.Chime).Tip("A fine pose, but not the constellation on the card.", "Pěkná póza, ale není to souhvězdí ze štítku.");
        // BuildDragon waits for "gape" to open the jaw; after a load it does so from _bullFormed
        // instead.
        solved.GoTo(dragon).Send("gape", to: dragon);
    }
}
