/*
 * Maps the resting angle of a knob to a numbered state of its part and plays the change.
 * OnEndSnappingActionObject filters the snaps and passes the angle to the resolver for that knob.
 * A resolver starts a swap if its part is idle, and otherwise stores the turn, which the swap
 * takes up when it ends. After a swap, CheckConstalation compares the three states with four fixed
 * combinations and signals a newly formed one, provided that no part is still changing.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Direction = Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject.Direction;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Three knobs set a figure's hands, mask and wings. It names the constellations that they form, and is never finished.</summary>
public sealed partial class ConsoleMinigame : WorkedMiniGame, IEndSnappingHandlerActionObject
{
    public const string HandsParam = "HandGesture";
    public const string WingsParam = "WingGesture";

    // The state of each part, by its knob's quarter turn.
    private static readonly int[] HandsStates = [4, 3, 2, 1];
    /// <summary>
    /// Indexed by StateAt: 0, 90, 180 and 270 degrees give masks 3, 2, 4 and 1, which must match
    /// the Identificator values in Masks.
    /// </summary>
    private static readonly int[] MaskStates = [3, 2, 4, 1];
    private static readonly int[] WingsStates = [4, 2, 3, 1];

    public SnapNormalRotationActionObject? hedraLeft;
    public SnapNormalRotationActionObject? hedraCenter;
    public SnapNormalRotationActionObject? hedraRight;
    public Animator? HandsAnimator;
    public Animator? WingssAnimator;
    /// <summary>
    /// Seconds for which the hands count as changing. Nothing ties this to the length of the
    /// animation, so the two must be kept in step by hand.
    /// </summary>
    public float handsSwitchDuration = 2f;
    public float wingsSwitchDuration = 2f;
    public AudioItemID? handsMove;
    public AudioItemID? handsStopped;
    public AudioItemID? wingsMove;
    public AudioItemID? wingsStopped;
    /// <summary>
    /// These three are the states for knobs at 0 degrees. Together they form Orel, which
    /// CurrentConstalation also starts with, so the opening pose sends no signal.
    /// </summary>
    public int CurrentMaskState = 3;
    public int CurrentHandsState = 4;
    public int CurrentWingsState = 4;
    public Constalation CurrentConstalation = Constalation.Orel;
    public string signal_LevConstalation = "lion";
    public string signal_BullConstalation = "bull";
    public string signal_OrelConstalation = "eagle";
    public string signal_KozelConstalation = "goat";
    public ValueNode? consoleFinished;

    /// <summary>
    /// While one of these is true, turns of that part's knob are stored and no constellation is
    /// announced.
    /// </summary>
    private bool MaskChanging;
    private bool HandsChanging;
    private bool WingsChanging;

    // The last turn that a knob made while its part was changing.
    private bool STORED_MASK;
    private bool STORED_HANDS;
    private bool STORED_WINGS;
    /// <summary>
    /// The stored angles are overwritten at each resolve, and count only while the matching STORED
    /// flag is true.
    /// </summary>
    private float STORED_MASK_signedTotalDeltaAngle;
    private float STORED_HANDS_signedTotalDeltaAngle;
    private float STORED_WINGS_signedTotalDeltaAngle;
    private Direction STORED_MASK_lastDirection;

    /// <summary>The lion, the bull, the eagle and the goat.</summary>
    public enum Constalation { Lev, Bull, Orel, Kozel }

    protected override IEnumerable<BaseActionObject?> Handles => [hedraLeft, hedraCenter, hedraRight];

    public override bool IsMiniGameFinished() => false;

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        // A swap that ends outside the mini-game announces nothing, so its result is checked here
        // on the way back in.
        CheckConstalation();
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        // Accepts whole quarter turns up to one full turn either way. The limit also protects
        // StateAt: -5 quarters would give it an index of -1.
        if (!inMiniGame || currentAO is not SnapNormalRotationActionObject { signedTotalDeltaAngle: var angle } knob
            || MathF.Abs(Quarters(angle)) > 4 || !Scalar.Approximately(angle, Quarters(angle) * 90f))
        {
            return;
        }

        if (knob == hedraLeft)
        {
            ResolveHands(angle);
        }
        else if (knob == hedraCenter)
        {
            // The mask alone needs the direction, since it rotates the way the knob went; hands
            // and wings just play the gesture for their state.
            ResolveMask(angle, knob.LastDirection);
        }
        else if (knob == hedraRight)
        {
            ResolveWings(angle);
        }
    }

    protected override void OnStart()
    {
        // With the node set, the figure starts as the bull. States, animators, masks and
        // CurrentConstalation are changed together, so that the next check finds nothing new to
        // signal.
        if (!ValueNode.IsSet(consoleFinished))
        {
            return;
        }

        (CurrentMaskState, CurrentHandsState, CurrentWingsState, CurrentConstalation) = (4, 3, 3, Constalation.Bull);
        WingssAnimator.IfAlive()?.SetInteger(WingsParam, CurrentWingsState);
        // Goes straight to the pose; the integer set before it keeps the animator's parameter in
        // agreement.
        WingssAnimator.IfAlive()?.Play("3");
        HandsAnimator.IfAlive()?.SetInteger(HandsParam, CurrentHandsState);
        HandsAnimator.IfAlive()?.Play("3");
        Masks.ForEach(mask => mask.Animator.IfAlive()?.SceneObject.SetActive(mask.Identificator == CurrentMaskState));
    }

    private static int Quarters(float angle) => Scalar.RoundToInt(angle / 90f);

    /// <summary>
    /// Adding 4 brings negative quarters into range: -90 degrees is -1, which gives index 3, the
    /// same as 270. Needs an angle of at least -360.
    /// </summary>
    private static int StateAt(int[] states, float angle) => states[(Quarters(angle) + 4) % 4];

    // A turn back to the state that is being reached drops the stored one, so that figure and knob agree.
    private void ResolveHands(float angle)
    {
        // If the hands are moving to state 3 and the knob goes on to 180 degrees, state 2 is
        // stored; a return to 90 clears it. Of several turns, the last one counts.
        var state = StateAt(HandsStates, angle);
        (STORED_HANDS, STORED_HANDS_signedTotalDeltaAngle) = (HandsChanging && state != CurrentHandsState, angle);
        if (!HandsChanging && state != CurrentHandsState)
        {
            StartRoutine(SwapHands(state));
        }
    }

    private void ResolveWings(float angle)
    {
        var state = StateAt(WingsStates, angle);
        (STORED_WINGS, STORED_WINGS_signedTotalDeltaAngle) = (WingsChanging && state != CurrentWingsState, angle);
        if (!WingsChanging && state != CurrentWingsState)
        {
            StartRoutine(SwapWings(state));
        }
    }

    private IEnumerator<Wait> SwapHands(int state)
    {
        (HandsChanging, CurrentHandsState) = (true, state);
        yield return Wait.For(Gesture(HandsAnimator, HandsParam, state, handsSwitchDuration, handsMove, handsStopped));
        // Cleared before the stored turn is resolved, since ResolveHands starts a swap only when
        // this is false.
        HandsChanging = false;
        if (STORED_HANDS)
        {
            ResolveHands(STORED_HANDS_signedTotalDeltaAngle);
        }

        CheckConstalation();
    }

    /// <summary>
    /// Follows the same order as SwapHands: claim the state, play, clear the flag, take up the
    /// stored turn, then check.
    /// </summary>
    private IEnumerator<Wait> SwapWings(int state)
    {
        (WingsChanging, CurrentWingsState) = (true, state);
        yield return Wait.For(Gesture(WingssAnimator, WingsParam, state, wingsSwitchDuration, wingsMove, wingsStopped));
        WingsChanging = false;
        if (STORED_WINGS)
        {
            ResolveWings(STORED_WINGS_signedTotalDeltaAngle);
        }

        CheckConstalation();
    }

    private static IEnumerator<Wait> Gesture(Animator? part, string parameter, int state, float seconds, AudioItemID? move, AudioItemID? stop)
    {
        part.IfAlive()?.SetInteger(parameter, state);
        Play(move);
        yield return Wait.Seconds(seconds);
        Play(stop);
    }

    private void CheckConstalation()
    {
        // A combination outside the four yields the current constellation, so it counts as no
        // change and its empty signal is not sent. The last named one is therefore remembered:
        // going from the lion to a nameless pose and back to the lion signals nothing.
        var (formed, signal) = (CurrentMaskState, CurrentHandsState, CurrentWingsState) switch
        {
            (2, 2, 1) => (Constalation.Lev, signal_LevConstalation),
            (4, 3, 3) => (Constalation.Bull, signal_BullConstalation),
            (3, 4, 4) => (Constalation.Orel, signal_OrelConstalation),
            (1, 1, 2) => (Constalation.Kozel, signal_KozelConstalation),
            _ => (CurrentConstalation, ""),
        };
        if (inMiniGame && !MaskChanging && !HandsChanging && !WingsChanging && formed != CurrentConstalation)
        {
            CurrentConstalation = formed;
            sendCustomSignal(signal);
        }
    }
}
