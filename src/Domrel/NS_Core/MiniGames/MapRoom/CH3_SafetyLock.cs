using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A combination lock of one dial and a stack of rings. The dial let go at the current ring's angle sets that ring; at any other it
/// jerks the ring and drops those already set. Either way the dial goes back to zero.
/// </summary>
public sealed class CH3_SafetyLock : WorkedMiniGame, IEndSnappingHandlerActionObject, IEnterTriggerZoneHandleActionObject
{
    /// <summary>Degrees by which a ring jerks at a wrong value.</summary>
    public const float WrongSwing = 15f;

    private const float FullTurn = 360f;

    public SnapNormalRotationActionObject? dialAO;
    public Transform? dialResetPosition;
    public float dialResetDuration = 0.5f;
    public Curve dialResetCurve = Rising();
    public float ringWrongDuration = 0.15f;
    public Curve ringWrongcurve = new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f, 0f, 0f));
    public float otherRingsResetingDuration = 0.15f;
    public Curve otherRingsResetingCurve = Rising();
    public float ringToCorrectDuratiobn = 0.35f;
    public Curve ringToCorrectCuve = Rising();
    public List<SafetyLockLevel> allLevels = [];
    public AudioItemID? dialTickAudioItemID;
    public AudioItemID? ringWrongAudioItemID;
    public AudioItemID? ringCorrectAudioItemID;
    public AudioItemID? ringResetAudioItemID;

    /// <summary>The ring to be set now, from 0.</summary>
    [NotStored]
    public int currentLevel;

    protected override IEnumerable<BaseActionObject?> Handles => [dialAO];

    public override bool IsMiniGameFinished() => currentLevel >= allLevels.Count;

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO) => Play(dialTickAudioItemID);

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        // A whole turn either way is the dial's rest; and with every ring set there is nothing left to enter.
        if (dialAO.IfAlive() is { signedTotalDeltaAngle: not (-FullTurn or 0f or FullTurn) } dial
            && allLevels.ElementAtOrDefault(currentLevel) is { } level)
        {
            StartRoutine(DialCheckRoutine(dial, level));
        }
    }

    private static Curve Rising() => new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 0f, 0f));

    private static Routine? Turn(Transform? thing, Transform? to, float duration, Curve curve) =>
        Motions?.rotation(thing, to, duration, curve, worldRotation: false, control: LogicControllerManager.Everything);

    private IEnumerator<Wait> DialCheckRoutine(SnapNormalRotationActionObject dial, SafetyLockLevel level)
    {
        var entered = dial.signedTotalDeltaAngle;
        var right = level.IsValueInCorrect(entered);
        if (right)
        {
            Play(ringCorrectAudioItemID);
            yield return Turn(level.ring, level.ringCorrectPosition, ringToCorrectDuratiobn, ringToCorrectCuve);
        }
        else
        {
            Play(ringWrongAudioItemID);
            yield return Motions?.rotationCustom(
                level.ring, ringWrongDuration, ringWrongcurve, rotationAngleY: WrongSwing, oppositeY: entered <= 0f, worldRotation: false,
                control: LogicControllerManager.Everything);
            for (var lower = 0; lower < currentLevel && lower < allLevels.Count; lower++)
            {
                Play(ringResetAudioItemID);
                var set = allLevels[lower];
                yield return Turn(set.ring, set.ringWrongPosition, otherRingsResetingDuration, otherRingsResetingCurve);
            }
        }

        yield return Turn(dial.Transform, dialResetPosition, dialResetDuration, dialResetCurve);
        dial.signedTotalDeltaAngle = 0f;
        dial.setObjectPositionByCurrentDelta();
        if (right)
        {
            currentLevel++;
            CheckEndMiniGame();
        }
        else
        {
            currentLevel = 0;
        }

        yield return Wait.NextFrame;
    }

    /// <summary>A ring, the dial angle that sets it, and its two poses.</summary>
    public sealed class SafetyLockLevel
    {
        public Transform? ring;
        public Transform? ringCorrectPosition;

        /// <summary>The dial's signed total angle, in degrees, that sets this ring.</summary>
        public float ringObjectCorrectDeltaAngle;

        public Transform? ringWrongPosition;

        /// <summary>True when the value is the one that sets this ring.</summary>
        public bool IsValueInCorrect(float value) => value == ringObjectCorrectDeltaAngle;
    }
}
