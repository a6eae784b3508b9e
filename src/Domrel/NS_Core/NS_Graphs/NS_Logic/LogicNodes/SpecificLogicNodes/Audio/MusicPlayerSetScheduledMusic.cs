using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets the seconds to the next track.</summary>
public sealed class MusicPlayerSetScheduledMusic : ActionNode
{
    public float interval;

    protected override void Act() => AudioManager.Instance()?.MusicPlayer?.SetSchedule(interval);
}
