using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Puts the next track off, or brings it forward by a negative delay.</summary>
public sealed class MusicPlayerDelayScheduledMusic : ActionNode
{
    public float delay;

    protected override void Act() => AudioManager.Instance()?.MusicPlayer?.AddMoreTimeToSchedule(delay);
}
