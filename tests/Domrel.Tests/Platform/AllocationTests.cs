using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Testing;
using Qrv.Domrel.Tests.Services;
using Qrv.Engine.Assets;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Platform;

/// <summary>
/// What a frame allocates does not depend on the machine, so it is held here; what a frame costs in time is the bench's. Stages are
/// entered directly, as a tour would: reaching each through the room is what the play-throughs do.
/// </summary>
public sealed class AllocationTests
{
    private const int QuietFrames = 60;

    // The rooms whose rest still allocates, with the event that does it; with no stage named, every stage of the chapter. Every
    // other stage is held to nothing.
    private static readonly Dictionary<(string Chapter, string? Stage), (long Bytes, string Event)> Known = new()
    {
        // Sounds, tracks of music and a film's loop start here at rest with nothing made: the sound manager hands out the sounds
        // it keeps, and the mixer its ended voices. A critter that comes out plays on the animator it had, and a progress value
        // that changes traces its line without putting it together. What is left is a timed node, which runs on a fresh copy of
        // itself with a run of its own, so that two runs of it never share a field: 224 bytes the copy, 56 the run, and the
        // first time a handler finishes one, 56 for its list. The exhibit's round passes a signal on after each sound, and the first
        // time each of its senders does, 64 for its event.
        [("Workshop", "Sound")] = (448, "the exhibit's wait between its sounds: a timed node runs on a fresh copy of itself, in a new run"),
    };

    public static TheoryData<string> Chapters => [.. Enumerable.Range(0, 9).Select(number => $"{number}").Append("Workshop")
        .Where(key => new ContentFolder(Game.BakedContent).Contains(ContentFolder.SceneAddress(key)))];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void A_quiet_frame_allocates_nothing_at_any_stage(string chapter)
    {
        var game = new Game(chapter);
        try
        {
            Tour(ref game, chapter);
        }
        finally
        {
            game.TakeErrors();
            game.Dispose();
        }
    }

    // Settled: the scene has faded in and the controls are free, and the first hint has been offered, its panel opened and its
    // sound over. Each stage is then reached and its arrival run out before its frames are counted.
    private static void Settle(Game game)
    {
        game.Rest();
        game.RunSeconds((HintManager.Instance(suppressError: true)?.hintTimeForNextHint ?? 0f) + 5f);
    }

    private static void Tour(ref Game game, string chapter)
    {
        Settle(game);
        var allocating = new List<string>();
        var stages = SceneManager.FindComponents<StageControl>().Where(stage => !stage.IsInventoryStage).Select(stage => stage.StageName);
        foreach (var name in stages.ToList())
        {
            StageManager.Instance()?.SetNewStage(StageManager.GetStageControlFromSceneByStageName(name), strictTeleport: true);
            game.RunSeconds(3);

            // A stage that leads out of the chapter loads the next: that is no rest, and the chapter is begun again.
            if (game.Scene != chapter || SceneLoaderManager.Instance(suppressError: true)?.InLoading == true)
            {
                game.TakeErrors();
                game.Dispose();
                Settle(game = new Game(chapter));
                continue;
            }

            if (QuietFrameBytes(game) is var bytes && bytes > Limit(chapter, name))
            {
                var known = Known.TryGetValue((chapter, name), out var room) ? $" ({room.Event})" : "";
                allocating.Add($"{name}: {bytes} bytes{known}");
            }

            // With the power on, where that shows a portal: the other world is then drawn as well.
            if (PowersManager.Instance(suppressError: true) is { } power
                && (power.PlayerInPresent ? power.PortalsPresent : power.PortalsPast) is { Count: > 0 } portals)
            {
                power.serveEnablePower(true);
                game.RunSeconds(3);
                if (portals.Exists(portal => portal.GetComponentInChildren<Renderer>()?.IsVisible == true)
                    && QuietFrameBytes(game) is var withPortal && withPortal > Limit(chapter, name))
                {
                    allocating.Add($"{name} with a portal: {withPortal} bytes");
                }

                power.serveEnablePower(false);
                game.RunSeconds(1);
            }
        }

        Assert.Empty(allocating);
    }

    // What acts by itself at rest may fall outside a second of settled frames, as a critter waits 6 to 20 s between its runs: here each
    // is waited for, and the frames in which it is seen to act are held to what that room may make.
    [Theory]
    [InlineData("1", "Hall", "a critter's run, starting and ending")]
    [InlineData("Workshop", "Sound", "a timed node's wait, ending and starting the next")]
    [InlineData("Workshop", "Sound", "a sound's end")]
    [InlineData("Workshop", "Foundry", "a clip event, whose signal starts a sound")]
    public void What_acts_by_itself_at_rest_allocates_nothing_in_the_frames_in_which_it_acts(string chapter, string stage, string what)
    {
        // What the process makes once, the first time any room does this (a type's first use, a pool's first buffer), is made by a
        // room played before, as every run of the game has: the frames counted are the room's own, whichever tests ran first.
        using (var first = new Game(chapter))
        {
            Settle(first);
            StageManager.Instance()?.SetNewStage(StageManager.GetStageControlFromSceneByStageName(stage), strictTeleport: true);
            first.RunSeconds(6);
        }

        using var game = new Game(chapter);
        Settle(game);
        StageManager.Instance()?.SetNewStage(StageManager.GetStageControlFromSceneByStageName(stage), strictTeleport: true);
        game.RunSeconds(3);
        Func<int> acts = what switch
        {
            _ when what.StartsWith("a critter", StringComparison.Ordinal) => CritterRuns(),
            _ when what.StartsWith("a sound", StringComparison.Ordinal) => static () => Sounds().Count(sound => sound.AudioFinished),
            _ => static () => Sounds().Count(sound => !sound.AudioFinished),
        };

        var (seen, worst, last) = (0, 0L, acts());
        for (var frame = 0; seen < 4 && frame < 60 * 60; frame++)
        {
            // What the runtime has learnt of a class it holds only weakly: collected, it is learnt anew at the next use, and a frame
            // that needs it then allocates. Collected before every frame, such a frame is met every time, not only after a chance
            // collection.
            GC.Collect();

            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (acts() is var now && now != last)
            {
                (seen, worst, last) = (seen + 1, Math.Max(worst, bytes), now);
            }
        }

        Assert.True(seen == 4, $"At {stage}, {what} was seen {seen} times in a minute.");
        Assert.InRange(worst, 0, Limit(chapter, stage));

        // Looked at without a search, and not asked of the manager: either would count as holding them, and then none is reused.
        static IEnumerable<AudioObject> Sounds() => SoundsInScenes.All();

        static Func<int> CritterRuns()
        {
            var critters = SceneManager.FindComponents<CritterAnimation>();
            Assert.NotEmpty(critters);
            return () => critters.Count(critter => critter.objectRoot?.SceneObject.ActiveSelf == true);
        }
    }

    // The first frames that draw the other time through a rift find what the drawing keeps already sized, when the room loaded or
    // the power came on, and the time device's fast bubbles already made: before, each of the first seconds made new ones. What is
    // left is the first showing of each kept bubble, which makes its canvas entry once.
    private const long FirstShowingOfABubble = 336;

    [Fact]
    public void The_first_frames_with_a_portal_in_view_allocate_nothing()
    {
        using var game = new Game("5");
        Settle(game);
        StageManager.Instance()?.SetNewStage(StageManager.GetStageControlFromSceneByStageName("Cart"), strictTeleport: true);
        game.RunSeconds(3);
        var power = PowersManager.Instance()!;
        var portals = power.PlayerInPresent ? power.PortalsPresent : power.PortalsPast;
        power.serveEnablePower(true);
        var (worst, drawn) = (0L, 0);
        for (var frame = 0; drawn < QuietFrames && frame < 60 * 10; frame++)
        {
            // Counted from the first frame that draws the other time: the frame that switches the power on starts its effects.
            var draws = CameraManager.Instance()?.OtherWorldCamera?.Enabled == true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (draws)
            {
                (worst, drawn) = (Math.Max(worst, bytes), drawn + 1);
            }
        }

        Assert.True(portals.Exists(portal => portal.GetComponentInChildren<Renderer>()?.IsVisible == true), "No rift is in view from the cart.");
        Assert.Equal(QuietFrames, drawn);
        Assert.InRange(worst, 0, FirstShowingOfABubble);
    }

    // Every frame of a drag, once its first second has filled what it keeps; the feeding of the mouse is counted too.
    [Fact]
    public void A_drag_allocates_under_a_kilobyte_a_frame()
    {
        using var game = new Game("0");
        game.Rest();
        game.Player.GoTo("Safe");
        game.Rest();
        game.Player.Grab("SafeDial");
        var (held, frame) = (Mouse.Position, 0);
        WorstFrameBytes(game, 60, Wiggle);
        Assert.InRange(WorstFrameBytes(game, 240, Wiggle), 0, 1023);

        // Fed directly: the test player's own moves allocate too.
        void Wiggle() => InputQueue.Current.MoveMouse(held + new Vector2(40f * MathF.Sin(frame++ * 0.1f)));
    }

    /// <summary>
    /// What the worst of a second of settled frames allocates. The room's own events at rest, such as a bubble rising in the time
    /// device, a critter setting off or a sound ending, fall in these frames and are held to the same nothing.
    /// </summary>
    private static long Limit(string chapter, string stage) => Math.Max(
        Known.TryGetValue((chapter, null), out var everywhere) ? everywhere.Bytes : 0,
        Known.TryGetValue((chapter, stage), out var here) ? here.Bytes : 0);

    // A frame in which a track of music, a sound or a film's loop starts is held to the same nothing: the sound manager hands out
    // what it keeps of finished sounds, and the mixer its ended voices.
    private static long QuietFrameBytes(Game game) => WorstFrameBytes(game, QuietFrames, static () => { });

    private static long WorstFrameBytes(Game game, int frames, Action beforeEach)
    {
        var worst = 0L;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            beforeEach();
            game.RunFrames();
            worst = Math.Max(worst, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return worst;
    }
}
