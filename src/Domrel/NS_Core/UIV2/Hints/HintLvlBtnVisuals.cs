/*
 * Drives the look of one hint level button through two animator flags and, while the Hourglass
 * state plays, through the scales of the sand. The panel calls ActivateHourglass or
 * ActivateNumber. Each frame then reads the elapsed share of the wait from HintManager, so no
 * timer is kept here and the sand cannot drift from the real wait.
 */
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The face of a hint level's button: an hourglass while the level is being earned, then its number.</summary>
public sealed class HintLvlBtnVisuals : Component
{
    public const string HintReady = "HintReady";

    /// <summary>Both a parameter, and the state in which the sand runs.</summary>
    public const string Hourglass = "Hourglass";

    /// <summary>
    /// Each pair gives the value at the start and the end of the wait. A quarter through, the top
    /// is at 0.75, the bottom at 0.4, the middle's height at 1.42 and the arrow at -90 degrees.
    /// </summary>
    private const float sandTopStart = 1f;
    private const float sandTopEnd = 0f;
    private const float sandBottomStart = 0.2f;
    private const float sandBottomEnd = 1f;
    private const float sandMiddleStart = 1.56f;
    private const float sandMiddleEnd = 1f;
    private const float sandMiddleStartX = 1f;
    private const float sandMiddleEndX = 0.2f;
    private const float helpArrowRotationStart = 0f;
    private const float helpArrowRotationEnd = -360f;

    public Transform? hintLvlBckStain;
    public Transform? sandTop;
    public Transform? sandMiddle;
    public Transform? sandBottom;
    public Transform? helpArrow;

    /// <summary>How the stream of sand narrows.</summary>
    public Curve animationCurve = Curve.Linear();

    /// <summary>
    /// Fetched at first use and then kept, so the Activate calls do not depend on OnStart having
    /// run.
    /// </summary>
    private Animator? visualsAnimator => field ??= GetComponent<Animator>();

    public void ActivateHourglass() => Activate(ready: false);

    public void ActivateNumber() => Activate(ready: true);

    protected override void OnStart() => hintLvlBckStain.TurnByRandomQuarters();

    protected override void OnFrame()
    {
        // The duration must be above zero because it divides the elapsed time below. A missing
        // animator or manager also ends here, and the sand keeps its last shape.
        if (visualsAnimator?.CurrentState().IsName(Hourglass) != true
            || HintManager.Instance(suppressError: true) is not { CurrentNewHintLevelDuration: > 0f } hints)
        {
            return;
        }

        var t = hints.CurrentNewHintLevelElapsedTime / hints.CurrentNewHintLevelDuration;
        // Only the stream's width goes through the curve; its height runs evenly with t. The
        // clamped blends hold the end values should t pass 1.
        var stream = Scalar.LerpClamped(sandMiddleStartX, sandMiddleEndX, animationCurve.Evaluate(t));
        sandTop?.LocalScale = new Vector3(1f, Scalar.LerpClamped(sandTopStart, sandTopEnd, t), 1f);
        sandBottom?.LocalScale = new Vector3(1f, Scalar.LerpClamped(sandBottomStart, sandBottomEnd, t), 1f);
        sandMiddle?.LocalScale = new Vector3(stream, Scalar.LerpClamped(sandMiddleStart, sandMiddleEnd, t), 1f);
        helpArrow?.LocalRotation = InterfaceMotion.AboutZ(Scalar.LerpClamped(helpArrowRotationStart, helpArrowRotationEnd, t));
    }

    private void Activate(bool ready)
    {
        // Hourglass is set true for both faces, so HintReady alone tells the number from the
        // running glass.
        visualsAnimator?.SetBool(HintReady, ready);
        visualsAnimator?.SetBool(Hourglass, true);
    }
}
