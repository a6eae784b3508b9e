namespace Qrv.Domrel.Core.Audio;

// A sound keeps its own time, in its late hook: a routine for its clip and one for each fade would be new objects for every sound
// that a room at rest starts. Each step comes in the first frame after the one in which it was set going, as a routine's would, and
// after the routines of that frame.
public partial class AudioObject
{
    private enum Fading { None, In, Out }

    private bool _clockRuns;
    private double _clockFrom;
    private float _clockLength;
    private long _clockFrame;
    private Fading _fading;
    private float _fadeFrom;
    private float _fadeElapsed;
    private long _fadeFrame;
    private long _steppedFrame = -1;
    private Routine? _drivenWhileDisabled;

    private bool IsBusy => _clockRuns || _fading != Fading.None;

    protected override void OnLateFrame() => Step();

    // Game time, whatever the fades use. A fade-out that an end began is waited for; otherwise the clip's end begins one.
    private void StartClock(float length) => (_clockRuns, _clockFrom, _clockLength, _clockFrame) = (true, Time.NowExact, length, Time.Frame);

    private void StartFade(Fading fading, float from)
    {
        (_fading, _fadeFrom, _fadeElapsed, _fadeFrame) = (fading, from, 0f, Time.Frame);
        SetFade();
    }

    private void Step()
    {
        var frame = Time.Frame;
        if (frame == _steppedFrame)
        {
            return;
        }

        _steppedFrame = frame;
        if (_clockRuns && frame > _clockFrame && !(Time.NowExact - _clockFrom < _clockLength))
        {
            _clockRuns = false;
            if (_fading != Fading.Out)
            {
                StartFade(Fading.Out, fadeVolModificator);
            }
        }

        if (_fading != Fading.None && frame > _fadeFrame)
        {
            _fadeElapsed += Delta;
            SetFade();
        }
    }

    // The first step of a fade comes at once, with nothing elapsed: a fade-in begins at silence.
    private void SetFade()
    {
        var (to, seconds) = _fading == Fading.In ? (1f, fadeInTime) : (0f, fadeOutOnStopTime);
        if (_fadeElapsed < seconds)
        {
            fadeVolModificator = Scalar.LerpClamped(_fadeFrom, to, _fadeElapsed / seconds);
            RefreshAudioSourceVolume();
            return;
        }

        var fading = _fading;
        (_fading, fadeVolModificator) = (Fading.None, to);
        RefreshAudioSourceVolume();
        if (fading == Fading.Out)
        {
            Finish();
        }
    }

    private IEnumerator<Wait> DriveWhileDisabled()
    {
        while (!Enabled && IsBusy)
        {
            yield return Wait.NextFrame;
            Step();
        }
    }

    /// <summary>Made as a new clone of the template would be, to play again: every field as the copy would have it.</summary>
    internal void Renew(AudioObject template)
    {
        (UseUnscaledTime, IsSecondaryAmbientSound, Enabled) = (template.UseUnscaledTime, template.IsSecondaryAmbientSound, template.Enabled);
        (audioItemID, audioFinished, itemVolume, subItemVolume, fadeVolModificator) = ("", false, 1f, 1f, 1f);
        (fadeInTime, fadeOutOnStopTime, _wasStarted, _goesWhenFinished, OutlivesItsScene, IsKept) = (0f, 0f, false, false, false, false);
        _use++;
        (_clockRuns, _clockFrom, _clockLength, _clockFrame) = (false, 0d, 0f, 0L);
        (_fading, _fadeFrom, _fadeElapsed, _fadeFrame, _steppedFrame) = (Fading.None, 0f, 0f, 0L, -1L);
        var (source, from) = (ObjectAudioSource, template.ObjectAudioSource);
        (source.Output, source.Loops, source.PlaysOnActivation, source.Pitch) = (from.Output, from.Loops, from.PlaysOnActivation, from.Pitch);
        (source.Spatial, source.MinDistance, source.MaxDistance) = (from.Spatial, from.MinDistance, from.MaxDistance);
        (source.ReverbSend, source.Clip, source.Volume, source.Enabled) = (from.ReverbSend, from.Clip, from.Volume, from.Enabled);
        source.Time = 0f;
    }

    /// <summary>Put away by its keeper: stopped, with nothing left that could end or destroy it again, and out of every old handle's reach.</summary>
    internal void Park()
    {
        (audioFinished, _wasStarted, _goesWhenFinished, _clockRuns, _fading) = (true, false, false, false, Fading.None);
        StopRoutine(_drivenWhileDisabled);
        (_drivenWhileDisabled, IsKept) = (null, true);
        _use++;
    }
}
