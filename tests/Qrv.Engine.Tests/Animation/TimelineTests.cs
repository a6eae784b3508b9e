/*
 * Plays timelines on the stepped clock and compares what their clips did, in order. Noting makes a
 * clip that writes "+name" to _heard when it starts and "-name" when it stops, so a whole run
 * reads as one line of text. Play puts tracks into a new asset and starts the player that the
 * constructor made.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Timeline;

namespace Qrv.Engine.Tests.Animation;

public sealed class TimelineTests : TestEngine
{
    private readonly List<string> _heard = [];
    private readonly TimelinePlayer _player;

    public TimelineTests() => _player = SceneObject.Create("Player").AddComponent<TimelinePlayer>();

    [Fact]
    public void EveryClipStartsHoweverShortAndStopsBeforeTheNext()
    {
        // The clips are given out of order, and two have no length, so sorting by start and
        // starting a clip that no frame falls inside are both tried.
        Play(new TimelineTrack { Clips = [Noting("last", 1f, 0f), Noting("b", 0.5f, 0.5f), Noting("first", 0f, 0f), Noting("a", 0.1f, 0.4f)] });
        RunSeconds(2);
        Assert.Equal("+first -first +a -a +b -b +last -last", string.Join(' ', _heard));
        Assert.Equal((false, 1f), (_player.IsPlaying, _player.Time));
    }

    [Fact]
    public void APauseStopsAndRestartsAClipAndAClipMayStopTheTimeline()
    {
        // "end" stops the player from within its own start: "long" and "end" then stop, and
        // "never", due at the same moment, does not start.
        Play(new TimelineTrack { Clips = [Noting("long", 0f, 2f), Noting("end", 1f, 0f, _player.Stop), Noting("never", 1f, 0f)] });
        RunSeconds(0.5);
        _player.Pause();
        RunSeconds(5);
        _player.Play();
        RunSeconds(2);
        Assert.Equal("+long -long +long +end -long -end", string.Join(' ', _heard));
        Assert.Equal(0f, _player.Time);
    }

    [Fact]
    public void BoundTracksMoveAndActivateTheirObjects()
    {
        var (door, lamp) = (SceneObject.Create("Door").AddComponent<Animator>(), SceneObject.Create("Lamp"));
        var rise = new AnimationClip { Length = 1f, Tracks = [new() { Property = ClipTrack.Position, Curves = [new(), Curve.Linear(0f, 0f, 1f, 3f)] }] };
        // Bindings go to tracks by position: the door to the first, the lamp to the second.
        _player.Bindings = [door, lamp];
        Play(new BoundTrack { Clips = [new() { Duration = 1f, Asset = new MotionClip { Clip = rise } }] },
            new ActivationTrack { Clips = [new() { Start = 0.5f, Duration = 1f, Asset = new ActivationClip() }] });

        // No frame has run yet, so Play itself must switch the lamp off. Its clip covers 0.5 s to
        // 1.5 s, hence on at 1.2 s and off at 2.2 s.
        Assert.False(lamp.ActiveSelf);
        RunSeconds(1.2);
        Assert.Equal((3f, true), (door.Transform.Position.Y, lamp.ActiveSelf));
        RunSeconds(1);
        Assert.False(lamp.ActiveSelf);
    }

    private void Play(params TimelineTrack[] tracks)
    {
        _player.Timeline = new TimelineAsset { Tracks = [.. tracks] };
        _player.Play();
    }

    private TimelineClip Noting(string name, float start, float duration, Action? then = null) =>
        new() { Start = start, Duration = duration, Asset = new Noted(name, _heard, then) };

    private sealed class Noted(string name, List<string> heard, Action? then) : ClipAsset
    {
        /// <summary>
        /// The player's calls land in the test's own list, which is handed on from clip to
        /// behaviour.
        /// </summary>
        protected override ClipBehaviour CreateBehaviour(EngineObject? binding) => new Run(name, heard, then);

        private sealed class Run(string name, List<string> heard, Action? then) : ClipBehaviour
        {
            protected override void OnClipStart(float time)
            {
                heard.Add($"+{name}");
                then?.Invoke();
            }

            protected override void OnClipStop(bool isPaused) => heard.Add($"-{name}");
        }
    }
}
