/*
 * Once a frame, moves each enabled timeline player on by the frame's time; the players add and
 * remove themselves.
 */
namespace Qrv.Engine.Timeline;

/// <summary>Advances the timelines that play.</summary>
internal sealed class TimelineSystem : EngineSystem
{
    public override int Order => SystemOrder.Timelines;

    private readonly List<TimelinePlayer> _thisFrame = [];

    public List<TimelinePlayer> Players { get; } = [];

    protected internal override void ForgetTheLastScene() => _thisFrame.Clear();

    protected internal override void Animate()
    {
        _thisFrame.Clear();
        // A copy, because a clip's notification may enable or disable players, and changing the
        // list would break the loop.
        _thisFrame.AddRange(Players);
        foreach (var player in _thisFrame)
        {
            player.Advance(Time.Delta);
        }
    }
}
