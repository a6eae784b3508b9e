/*
 * Animates the date on the device: four digit wheels moved by a shader offset, and a dial with two
 * gears for the time of day. SetTime stops the running routines, stores where each wheel will end,
 * then starts one routine per wheel and one for the dial. Each wheel step goes through
 * SetCurrentOffsetWithSmudge, which updates both the material and the last offset. The stored
 * targets outlive the routines, so OnDisable can put interrupted wheels on their digits.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

public sealed partial class UIPanel_DeviceController
{
    /// <summary>A wheel's position: 0.1 for each digit.</summary>
    public const string SHADER_OFFSET_PROPERTY = "_NumbersOffset";

    public const string SHADER_SMUDGE_PROPERTY = "_Smudge";

    private const float todRotationNoon = 90f;
    private const float todRotationNight = 180f;
    private const float todRotationMorning = 0f;
    private const float todRotationEvening = 270f;

    private static readonly ShaderId SHADER_OFFSET_ID = SHADER_OFFSET_PROPERTY;
    private static readonly ShaderId SHADER_SMUDGE_ID = SHADER_SMUDGE_PROPERTY;

    // Each needs a material of its own.
    public Image? yearLetterThousands;
    public Image? yearLetterHundrets;
    public Image? yearLetterTens;
    public Image? yearLetterOnes;

    public Image? timeOfTheDay;
    public Image? gearRevealed;
    public Image? gearCoverd;
    public float durationOnYears = 1f;

    /// <summary>Each wheel stops this much later than the one before.</summary>
    public float durationOnYearsAdd = 0.05f;

    public float durationOnTimeOfTheDay = 1f;
    public int yearRotations = 1;
    public int timeOfTheDayRotations = 1;
    public int timeOfTheDayGearsRotations = 1;

    /// <summary>The value of the wheels' curve at which they are on target; above it they overshoot.</summary>
    public float ylEndVal = 0.95f;

    public Curve yearLetterAnimCurve = Curve.Linear();
    public Curve smudgeCurve = Curve.Linear();

    /// <summary>The same for the dial's curve.</summary>
    public float todEndVal = 0.95f;

    public Curve timeOfTheDayAnimCurve = Curve.Linear();

    public enum YearLetterPosition { thousands, hundreds, tens, ones }

    // Where each wheel's last roll ends, thousands first; none until one has begun.
    private readonly float[] _wheelTargets = new float[4];
    private bool _hasWheelTargets;

    /// <summary>
    /// Any value without a case of its own, morning included, gives 0 degrees.
    /// </summary>
    public static float TranslationToZAngle(TimeOfTheDayEnum time) => time switch
    {
        TimeOfTheDayEnum.noon => todRotationNoon,
        TimeOfTheDayEnum.night => todRotationNight,
        TimeOfTheDayEnum.evening => todRotationEvening,
        _ => todRotationMorning,
    };

    /// <summary>Every roll starts from 0, whatever was shown.</summary>
    public void SetTime(
        int thousandsDesiredNumber, int hundretsDesiredNumber, int tensDesiredNumber, int onesDesiredNumber,
        TimeOfTheDayEnum DesiredtimeOfTheDay, bool instant)
    {
        StopAllRoutines();
        if (!SceneObject.ActiveInHierarchy)
        {
            // Leaving here keeps the earlier targets, so they still match what the wheels show.
            return;
        }

        // The order must match YearLetterPosition, because the index is cast to it and also picks
        // the wheel's target.
        int[] digits = [thousandsDesiredNumber, hundretsDesiredNumber, tensDesiredNumber, onesDesiredNumber];
        _hasWheelTargets = true;
        for (var i = 0; i < digits.Length; i++)
        {
            // Digit 7 with one rotation gives 1.7: a full turn, then seven tenths. YearTimeRoutine
            // works out the same sum, and the two must agree or a wheel would jump when the device
            // is hidden.
            _wheelTargets[i] = digits[i] / 10f + yearRotations;
        }

        for (var i = 0; i < digits.Length; i++)
        {
            // With the defaults the wheels take 1, 1.05, 1.1 and 1.15 seconds, so they stop from
            // left to right.
            StartRoutine(YearTimeRoutine((YearLetterPosition)i, digits[i], instant ? 0f : durationOnYears + i * durationOnYearsAdd));
        }

        StartRoutine(TimeOfTheDayRoutine(DesiredtimeOfTheDay, instant ? 0f : durationOnTimeOfTheDay));
    }

    /// <summary>The last wheel position written for each digit.</summary>
    public float lastYearThousandsOffset { get; private set; }

    public float lastYearHundretsOffset { get; private set; }

    public float lastYearTensOffset { get; private set; }

    public float lastYearOnesOffset { get; private set; }

    public void SetCurrentOffsetWithSmudge(YearLetterPosition position, float offset, float smudge)
    {
        switch (position)
        {
            case YearLetterPosition.thousands: lastYearThousandsOffset = offset; break;
            case YearLetterPosition.hundreds: lastYearHundretsOffset = offset; break;
            case YearLetterPosition.tens: lastYearTensOffset = offset; break;
            case YearLetterPosition.ones: lastYearOnesOffset = offset; break;
        }

        // The offset above is recorded even when the wheel has no image or material to write to.
        WheelAt(position)?.SetFloat(SHADER_OFFSET_ID, offset);
        WheelAt(position)?.SetFloat(SHADER_SMUDGE_ID, smudge);
    }

    // A roll cut short, by hiding the device, would leave its wheels between digits and blurred: they show the year they rolled to.
    protected override void OnDisable()
    {
        base.OnDisable();
        SettleWheels();
    }

    private void SettleWheels()
    {
        // Before the first roll the targets are all 0, so the flag keeps OnDisable from
        // overwriting the wheels' initial offsets with them.
        for (var i = 0; _hasWheelTargets && i < _wheelTargets.Length; i++)
        {
            SetCurrentOffsetWithSmudge((YearLetterPosition)i, _wheelTargets[i], 0f);
        }
    }

    /// <summary>
    /// Reads what the material holds now, which need not come from a roll; a missing image or
    /// material gives 0.
    /// </summary>
    public float GetCurrentOffsetFromMaterial(YearLetterPosition position) => WheelAt(position)?.GetFloat(SHADER_OFFSET_ID) ?? 0f;

    private Material? WheelAt(YearLetterPosition position) => (position switch
    {
        YearLetterPosition.thousands => yearLetterThousands,
        YearLetterPosition.hundreds => yearLetterHundrets,
        YearLetterPosition.tens => yearLetterTens,
        YearLetterPosition.ones => yearLetterOnes,
        _ => null,
    })?.Material;

    private IEnumerator<Wait> YearTimeRoutine(YearLetterPosition position, int desiredNumber, float duration)
    {
        var target = desiredNumber / 10f + yearRotations;
        // Dividing by ylEndVal puts the wheel on target when the curve reaches that value. For
        // target 1.7 and 0.95, a curve at 0.95 gives 1.7 and one at 1 gives about 1.79. The last
        // step ignores the curve and writes the exact target without smudge, so ylEndVal must not
        // be 0 but the curve may end anywhere.
        return InterfaceMotion.Over(duration, t => SetCurrentOffsetWithSmudge(
            position, t < 1f ? yearLetterAnimCurve.Evaluate(t) * target / ylEndVal : target, t < 1f ? smudgeCurve.Evaluate(t) : 0f));
    }

    private IEnumerator<Wait> TimeOfTheDayRoutine(TimeOfTheDayEnum desiredTimeOfTheDay, float duration)
    {
        // Noon with one rotation is 90 + 360 = 450 degrees: a full turn and a quarter.
        var target = TranslationToZAngle(desiredTimeOfTheDay) + timeOfTheDayRotations * 360f;
        return InterfaceMotion.Over(duration, t =>
        {
            // Scaled like the wheels: above 1 the dial overshoots, and the last step sets it
            // exactly on target.
            var progress = timeOfTheDayAnimCurve.Evaluate(t) / todEndVal;
            timeOfTheDay?.Transform.LocalRotation = InterfaceMotion.AboutZ(t < 1f ? progress * target : target);
            // The gears have no angle to land on, so the last step leaves them where the step
            // before put them.
            if (t < 1f)
            {
                gearRevealed?.Transform.LocalRotation = InterfaceMotion.AboutZ(progress * timeOfTheDayGearsRotations * 360f);
                // The minus makes the two gears turn against each other.
                gearCoverd?.Transform.LocalRotation = InterfaceMotion.AboutZ(progress * timeOfTheDayGearsRotations * -360f);
            }
        });
    }
}
