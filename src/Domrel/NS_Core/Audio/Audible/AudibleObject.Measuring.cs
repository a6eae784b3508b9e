/*
 * Turns the object's movement into a loop volume, once a frame. OnFrame takes the loudest of three
 * measurements (travel, turn and phase step) as VolumeTarget, eases VolumeCurrent towards it, and
 * DriveLoop then writes the result to the loop's source. Nothing is measured until readyToUse is
 * set and a setting is present. Each measurement keeps its own "before" value and moves it on only
 * when its threshold is passed.
 */
namespace Qrv.Domrel.Core.Audio;

public sealed partial class AudibleObject
{
    private const float Inaudible = 0.001f;

    public bool AudioOnPositionChange = true;
    public bool AudioOnRotationChange = true;
    public bool AudioOnPhaseChange;
    public PhaseHolder? phaseReader;
    public float minPhaseChange = 0.01f;
    public float multiplicatorPhaseVolume = 1f;

    // "Before" is where the object last counted as moving, so a slow movement adds up until it does.
    private Vector3 PositionBefore, PositionNow;
    private Quaternion RotationBefore, RotationNow;
    private float phaseBefore, phaseNow;
    private float volumeVelocity;

    public float VolumeTarget { get; private set; }

    public float VolumeCurrent { get; private set; }

    /// <summary>After a jump, which is not to be heard.</summary>
    public void RefreshInternalValues()
    {
        PositionBefore = PositionNow = Transform.LocalPosition;
        RotationBefore = RotationNow = Transform.LocalRotation;
        VolumeTarget = VolumeCurrent = 0f;
    }

    protected override void OnFrame()
    {
        if (!readyToUse || audibleObjectSetting is not { } setting)
        {
            return;
        }

        // With no time elapsed the speeds would divide by zero, so the volumes stay as they are.
        // DriveLoop still runs below, so a pause can silence the loop.
        if (Time.Delta > 0f)
        {
            VolumeTarget = AudibleObjectEnabled ? MathF.Max(MathF.Max(MeasureMove(setting), MeasureTurn(setting)), MeasurePhase()) : 0f;
            Smooth(setting.VolumeSmoothTime);
        }

        DriveLoop();
        // With a loop, the report depends on the loop being audible. Without one, an action object
        // is reported each frame and an independent object only while VolumeCurrent is above 0.
        if (AudioSourceLoop is { } loop ? loop.Volume > 0f : audibleType == AudibleObjectType.ForActionObject || VolumeCurrent > 0f)
        {
            AudioTranscriptManager.Instance()?.TranscriptAudibleObject(this);
        }
    }

    private float MeasureMove(AudibleObjectSetting setting)
    {
        PositionNow = Transform.LocalPosition;
        // The distance may span several frames but is divided by this frame's time alone. With
        // MinDistance 0.1 and frames of 0.02 s, steps of 0.0015 give 0.075, which is ignored, then
        // 0.15, which counts.
        var speed = Vector3.Distance(PositionNow, PositionBefore) / Time.Delta;
        if (!AudioOnPositionChange || speed <= setting.MinDistance)
        {
            return 0f;
        }

        PositionBefore = PositionNow;
        return setting.PositionVolumeCurve.Evaluate(speed);
    }

    private float MeasureTurn(AudibleObjectSetting setting)
    {
        RotationNow = Transform.LocalRotation;
        var speed = RotationNow == RotationBefore ? 0f : Quaternion.Angle(RotationBefore, RotationNow) / Time.Delta;
        if (!AudioOnRotationChange || speed <= setting.MinAngle)
        {
            return 0f;
        }

        RotationBefore = RotationNow;
        return setting.RotationVolumeCurve.Evaluate(speed);
    }

    private float MeasurePhase()
    {
        // Without a reader the phase equals its last value, so the step is 0. Unlike the speeds,
        // the step is not divided by time, and one equal to minPhaseChange already counts.
        phaseNow = phaseReader?.phase ?? phaseBefore;
        var step = MathF.Abs(phaseNow - phaseBefore);
        if (!AudioOnPhaseChange || step < minPhaseChange)
        {
            return 0f;
        }

        phaseBefore = phaseNow;
        return step * multiplicatorPhaseVolume;
    }

    private void Smooth(float seconds)
    {
        // Starting from silence, the easing must not inherit velocity left from the last fade.
        volumeVelocity = VolumeCurrent == 0f ? 0f : volumeVelocity;
        var smoothed = Scalar.Ease(VolumeCurrent, VolumeTarget, ref volumeVelocity, seconds, Time.Delta);
        // Easing only creeps towards 0, so the tail is cut to exactly 0. DriveLoop stops the loop
        // on that exact value.
        VolumeCurrent = smoothed < Inaudible ? 0f : smoothed;
    }

    private void DriveLoop()
    {
        if (AudioSourceLoop is not { } loop)
        {
            return;
        }

        loop.Volume = AudibleVolume * mainLoopBaseVolumeModuficator;
        if (loop.Volume > 0f && !loop.IsPlaying)
        {
            loop.Play();
        }
        else if (loop.Volume == 0f && loop.IsPlaying)
        {
            loop.Stop();
        }
    }
}
