using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Testing;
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
    private const int QuietFrames = 15;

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

    private static void Tour(ref Game game, string chapter)
    {
        game.Rest();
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
                (game = new Game(chapter)).Rest();
                continue;
            }

            if (QuietFrameBytes(game) is var bytes and > 0)
            {
                allocating.Add($"{name}: {bytes} bytes");
            }

            // With the power on, where that shows a portal: the other world is then drawn as well.
            if (PowersManager.Instance(suppressError: true) is { } power
                && (power.PlayerInPresent ? power.PortalsPresent : power.PortalsPast) is { Count: > 0 } portals)
            {
                power.serveEnablePower(true);
                game.RunSeconds(3);
                if (portals.Exists(portal => portal.GetComponentInChildren<Renderer>()?.IsVisible == true)
                    && QuietFrameBytes(game) is var withPortal and > 0)
                {
                    allocating.Add($"{name} with a portal: {withPortal} bytes");
                }

                power.serveEnablePower(false);
                game.RunSeconds(1);
            }
        }

        Assert.Empty(allocating);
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
    /// What the middle one of a run of frames allocates. A room at rest still has its events, such as a critter setting off or a
    /// sound ending, which may allocate; what every frame does must not.
    /// </summary>
    private static long QuietFrameBytes(Game game)
    {
        var frames = new long[QuietFrames];
        for (var i = 0; i < frames.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            frames[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(frames);
        return frames[frames.Length / 2];
    }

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
