/*
 * Starts the bound audio source with the clip's sound and stops it with the clip; without a sound
 * or an audio source there is no behaviour.
 */
using Qrv.Engine.Audio;

namespace Qrv.Engine.Timeline;

/// <summary>Plays a sound on the bound audio source.</summary>
public sealed class SoundClip : ClipAsset
{
    /// <summary>Played on the track's bound source.</summary>
    public AudioClip? Clip;

    protected internal override ClipBehaviour? CreateBehaviour(EngineObject? binding) =>
        Clip is not null && binding is AudioSource source ? new Run(Clip, source) : null;

    private sealed class Run(AudioClip clip, AudioSource source) : ClipBehaviour
    {
        protected internal override void OnClipStart(float time)
        {
            source.Clip = clip;
            source.Play();
            // After a pause the clip starts again, and this takes the sound up where the timeline
            // stands.
            source.Time = time;
        }

        protected internal override void OnClipStop(bool isPaused) => source.Stop();
    }
}
