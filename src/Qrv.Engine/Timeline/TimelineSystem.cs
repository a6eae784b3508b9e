namespace Qrv.Engine.Timeline;

/// <summary>Advances the timelines that play.</summary>
internal sealed class TimelineSystem : EngineSystem
{
    private readonly List<TimelinePlayer> _thisFrame = [];

    public List<TimelinePlayer> Players { get; } = [];

    protected internal override void Animate()
    {
        _thisFrame.Clear();
        _thisFrame.AddRange(Players);
        foreach (var player in _thisFrame)
        {
            player.Advance(Time.Delta);
        }
    }
}
