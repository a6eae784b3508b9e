/*
 * Swaps the worn mask for the one that the centre knob asks for. ResolveMask turns the knob's
 * angle into a mask number and starts SwapMask, or stores the turn if a swap is running. SwapMask
 * holds MaskChanging while TurnMasks closes the old mask, rotates both by half a turn and opens
 * the new one. It then takes up a stored turn and has CheckConstalation compare the whole figure.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Animation;
using Direction = Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject.Direction;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class ConsoleMinigame
{
    public const string FoldingParam = "Folding";
    public const string UnfoldingParam = "Unfolding";
    public const string ClosedParam = "Closed";
    public const string OpeningParam = "Opening";
    public const string ClosingParam = "Closing";

    private const float MaskTilt = 5f;

    public Animator? Covers;
    public AnimationClip? folding;
    public AnimationClip? unfolding;
    public List<MaskData> Masks = [];
    /// <summary>
    /// Seconds for the rotation alone; the waits before and after it come on top.
    /// </summary>
    public float MaskSwitchDuration = 2f;
    public Curve MaskSwitchCurve = Curve.Linear();
    public AudioItemID? coversFold;
    public AudioItemID? coversUnFold;

    /// <summary>
    /// Returns the first match, or null, on which SwapMask skips the animation but still keeps the
    /// new state.
    /// </summary>
    public MaskData? FindMaskDataByIdentificator(int identificator) => Masks.Find(mask => mask.Identificator == identificator);

    private static void Perform(Animator? part, string state, AudioItemID? sound)
    {
        part.IfAlive()?.Play(state);
        Play(sound);
    }

    private void ResolveMask(float angle, Direction direction)
    {
        // For example, 90 degrees gives mask 2, and -90 gives the same mask 1 as 270.
        var state = StateAt(MaskStates, angle);
        STORED_MASK = MaskChanging && state != CurrentMaskState;
        (STORED_MASK_signedTotalDeltaAngle, STORED_MASK_lastDirection) = (angle, direction);
        if (!MaskChanging && state != CurrentMaskState)
        {
            StartRoutine(SwapMask(CurrentMaskState, state, direction));
        }
    }

    /// <summary>
    /// CurrentMaskState takes the new number before the animation, so turns made meanwhile are
    /// compared with the mask being reached, not the one leaving.
    /// </summary>
    private IEnumerator<Wait> SwapMask(int toHide, int toReveal, Direction direction)
    {
        (MaskChanging, CurrentMaskState) = (true, toReveal);
        if (FindMaskDataByIdentificator(toHide) is { } hidden && FindMaskDataByIdentificator(toReveal) is { } revealed)
        {
            yield return Wait.For(TurnMasks(hidden, revealed, direction == Direction.Back ? -180f : 180f));
        }

        // The flag must fall before ResolveMask runs, or the stored turn would be stored again
        // instead of started.
        MaskChanging = false;
        if (STORED_MASK)
        {
            ResolveMask(STORED_MASK_signedTotalDeltaAngle, STORED_MASK_lastDirection);
        }

        CheckConstalation();
    }

    private IEnumerator<Wait> TurnMasks(MaskData hidden, MaskData revealed, float halfTurn)
    {
        // Puts the new mask half a turn away before its object is switched on, so that it does not
        // appear in front.
        Pose(0f);
        revealed.Animator.IfAlive()?.SceneObject.SetActive(true);
        revealed.Animator.IfAlive()?.Play(ClosedParam);
        Perform(hidden.Animator, ClosingParam, hidden.hideMask);
        Perform(Covers, FoldingParam, coversFold);
        yield return Wait.Seconds(hidden.WaitForRotationWhenHiding);

        var (elapsed, isUnfolding, isOpening) = (0f, false, false);
        while (elapsed < MaskSwitchDuration)
        {
            elapsed += Time.Delta;
            Pose(Scalar.Clamp01(MaskSwitchCurve.Evaluate(Scalar.Clamp01(elapsed / MaskSwitchDuration))));
            // Starts the covers early enough for their clip to end with the rotation: with 2
            // seconds and a clip of 0.5, at 1.5. Without a clip they start on the last frame.
            if (!isUnfolding && elapsed >= MaskSwitchDuration - (unfolding?.Length ?? 0f))
            {
                isUnfolding = true;
                Perform(Covers, UnfoldingParam, coversUnFold);
            }

            if (!isOpening && elapsed >= MaskSwitchDuration - revealed.OpenMaskBeforeEndOfRotation)
            {
                isOpening = true;
                Perform(revealed.Animator, OpeningParam, revealed.showMask);
            }

            yield return Wait.NextFrame;
        }

        // Reached with the mask still closed if its lead is negative or the loop never ran.
        if (!isOpening)
        {
            Perform(revealed.Animator, OpeningParam, revealed.showMask);
        }

        hidden.Animator.IfAlive()?.SceneObject.SetActive(false);
        // The lead has already played during the rotation: a clip of 1 second with a lead of 0.4
        // leaves 0.6 to wait.
        yield return Wait.Seconds((revealed.OpenMask?.Length ?? 0f) - revealed.OpenMaskBeforeEndOfRotation);

        void Pose(float phase)
        {
            // With a half turn of 180, the new mask goes from -180 to 0 while the old one goes
            // from 0 to 180; Direction.Back mirrors both.
            revealed.RotatingRoot.IfAlive()?.LocalEulerAngles = new Vector3(MaskTilt, 0f, (phase - 1f) * halfTurn);
            hidden.RotatingRoot.IfAlive()?.LocalEulerAngles = new Vector3(MaskTilt, 0f, phase * halfTurn);
        }
    }

    /// <summary>One of the figure's masks. Its animator's object is shown only while it is worn.</summary>
    public sealed class MaskData
    {
        public Transform? RotatingRoot;
        public Animator? Animator;
        public int Identificator;
        public AnimationClip? OpenMask;
        public AnimationClip? CloseMask;
        /// <summary>
        /// Seconds between the start of this mask's closing and the start of the rotation.
        /// </summary>
        public float WaitForRotationWhenHiding;
        public float OpenMaskBeforeEndOfRotation;
        public AudioItemID? hideMask;
        public AudioItemID? showMask;
    }
}
