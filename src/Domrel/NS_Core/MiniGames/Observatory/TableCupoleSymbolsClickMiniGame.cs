/*
 * Runs a puzzle in which a signal from a box's object presses that box, and four right presses in
 * a row solve it. OnReceiveSignal finds the box by name and starts Press, which lowers it under a
 * control lock and then compares its finishIndex with currentIndex. A match moves the count on;
 * anything else raises all the boxes and starts it over. IsMiniGameFinished reads the same count.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Boxes of which four must be pressed in order. A wrong one lifts them all.</summary>
public sealed class TableCupoleSymbolsClickMiniGame : WorkedMiniGame, IReceiveSignalHandler
{
    private const int Presses = 4;

    public List<BoxInformation> boxes = [];
    public float durationMoveDown = 0.1f;
    public float durationMoveUP = 0.1f;
    public Curve moveCurveDown = Curve.Constant(1f);
    public Curve moveCurveUP = Curve.Constant(1f);
    public Vector3 offsetDown;
    public Vector3 offsetUp;
    public AudioItemID? audioItemIdMoveDown;
    public AudioItemID? audioItemIdMoveUp;
    public AudioItemID? audioItemIdReset;

    /// <summary>
    /// The turn awaited next: 1 at the start, 5 after the fourth right press. It is never below 1,
    /// so a finishIndex of 0 cannot match.
    /// </summary>
    private int currentIndex = 1;

    public override bool IsMiniGameFinished() => correctStageUsage() && currentIndex == Presses + 1;

    /// <summary>Shows it solved.</summary>
    public void loadMiniGame() => boxes.FindAll(each => each.finishIndex > 0).ForEach(each => Move(each, offsetDown, 0f, moveCurveDown));

    public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false)
    {
        if (from is not null && boxes.Find(each => each.box?.SceneObject.Name == from.SceneObject.Name) is { } pressed)
        {
            StartRoutine(Press(pressed));
        }
    }

    protected override void SetUsable(bool usable) => boxes.ForEach(each => each.box.IfAlive()?.Enabled = usable);

    private static Routine? Move(BoxInformation box, Vector3 to, float seconds, Curve curve) =>
        Motions?.move(box.box.IfAlive()?.Transform, to, seconds, curve, worldPosition: false);

    private IEnumerator<Wait> Press(BoxInformation pressed)
    {
        LockEverything();
        Play(audioItemIdMoveDown);
        yield return Move(pressed, offsetDown, durationMoveDown, moveCurveDown);
        if (pressed.finishIndex == currentIndex)
        {
            currentIndex++;
        }
        else
        {
            // The reset sound needs progress to lose: a wrong first press, with currentIndex at 1,
            // gets the plain lift sound.
            Play(currentIndex > 1 ? audioItemIdReset : audioItemIdMoveUp);
            boxes.ForEach(each => Move(each, offsetUp, durationMoveUP, moveCurveUP));
            currentIndex = 1;
            // The lifts above are started without waiting, so this pause keeps the controls locked
            // while they run.
            yield return Wait.Seconds(durationMoveUP);
        }

        UnlockEverything();
        CheckEndMiniGame();
    }

    /// <summary>A box, known by its object's name, and its turn from 1 to 4; 0 if it is never right.</summary>
    public sealed class BoxInformation
    {
        public Collider? box;
        public int finishIndex;
    }
}
