/*
 * Plays one scene or the whole story in a PlayedGame, and reports the outcome as console lines and
 * a bool. Play sets up the game and hands Report a delegate that ends in Follow, directly or
 * through FollowStory. Both return a number of checkpoints and signal failure by throwing; Report
 * alone turns an exception into a failed result. Follow drives a walkthrough from checkpoint to
 * checkpoint and checks the game's state between the moves.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Desktop;

namespace Qrv.Domrel.Playthrough;

/// <summary>One run of the program: plays walkthroughs, and prints a line for each.</summary>
internal sealed class Run(Device device, bool resume, string? shotFolder)
{
    /// <summary>
    /// Limit in seconds for a single wait in Follow, not for the scene as a whole: each checkpoint
    /// and each rest gets the full time anew.
    /// </summary>
    private const double LongestScene = 90;

    private string Manner => $"{device.ToString().ToLowerInvariant()}{(resume ? ", resuming" : "")}";

    /// <summary>With no key, the whole story, as a new player meets it.</summary>
    public bool Play(string? key)
    {
        // Declared before the game so that it is disposed after it, since the game draws with its
        // graphics. Without a shot folder there is no window, and the game gets null.
        using var window = shotFolder is null ? null : new DesktopHost(new WindowOptions("Play-through") { VerticalSync = false });
        using var game = new PlayedGame(key, device, window?.Graphics, shotFolder);
        // The key is looked up inside the delegate, so an unknown one is reported as a failed run
        // instead of escaping from Play.
        return Report(game, key ?? "story", () => key is null ? FollowStory(game) : Follow(game, Walkthrough.All.Single(one => one.Key == key)));
    }

    private static void FailOnErrors(Game game)
    {
        // Matches only a list with at least one error. Repeats are dropped and eight kept, so that
        // one recurring error does not bury the others.
        if (game.TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(8))}");
        }
    }

    private bool Report(PlayedGame game, string name, Func<int> play)
    {
        try
        {
            var checkpoints = play();
            Console.WriteLine($"{name} ({Manner}): passed; {checkpoints} checkpoints, {game.Clock.Seconds:0} s of play");
            return true;
        }
        catch (Exception failure)
        {
            var places = failure.StackTrace?.Split('\n').Where(line => line.Contains("Walkthrough.cs") || line.Contains("FrontEnd.cs")) ?? [];
            Console.WriteLine($"{name} ({Manner}): FAILED in scene \"{game.Scene}\" at stage \"{game.Stage}\": {failure.Message}");
            Console.WriteLine(string.Join('\n', places.Concat(game.TakeErrors().Distinct().Take(8))));
            // The game may have failed on an empty screen; a blank picture is allowed here so that
            // it does not throw out of the handler and lose the result.
            game.Shot("failure", mayBeBlank: true);
            game.TakeErrors();
            return false;
        }
    }

    /// <summary>As far as there are walkthroughs; with all of them, on through the ending and a replay.</summary>
    private int FollowStory(PlayedGame game)
    {
        var (front, checkpoints) = (new FrontEnd(game), 0);
        front.BeginNewGame();
        foreach (var chapter in Story.Chapters)
        {
            // A missing walkthrough ends the story early but not as a failure: the checkpoints so
            // far are returned, and the run passes if the credits play without logged errors.
            if (!Walkthrough.All.Any(one => one.Key == chapter.Key()))
            {
                Console.WriteLine($"The story breaks off before chapter {chapter.Key()}, which has no walkthrough.");
                front.LeaveMapAndWatchCredits();
                FailOnErrors(game);
                return checkpoints;
            }

            if (chapter.IsEnteredFromMap())
            {
                front.StartChapterFromMap();
            }

            PlayChapter(chapter);
        }

        front.WatchEndingAndChooseFirstChapter();
        // The replay goes through Follow like any chapter, so the first chapter's checkpoints
        // count twice in the total.
        PlayChapter(Story.Chapters[0]);
        front.Await(SceneKeys.MainMenu, "Chapters");
        FailOnErrors(game);
        return checkpoints;

        void PlayChapter(ChapterPrefix chapter)
        {
            front.Await(chapter.Key());
            checkpoints += Follow(game, Walkthrough.All.Single(one => one.Key == chapter.Key()));
        }
    }

    private int Follow(PlayedGame game, Walkthrough walkthrough)
    {
        game.RunSeconds(1);
        // Taken from the game itself before the first move. If it holds A, B and C and the
        // walkthrough yields only A and C, B is left over and the run fails below.
        var unreached = game.Values.Where(value => value is ProgressValueNode { IsCheckPoint: true }).Select(value => value.NodeName).ToHashSet();
        var count = unreached.Count;
        // Play is an iterator, so its next moves run only when this loop asks for them. The wait,
        // the error check and the restart therefore fall between two moves.
        foreach (var checkpoint in walkthrough.PlayIn(game))
        {
            game.RunUntil(() => game.IsSet(checkpoint), LongestScene, $"the checkpoint \"{checkpoint}\"");
            unreached.Remove(checkpoint);
            FailOnErrors(game);
            if (resume)
            {
                game.StartAgain(walkthrough.Key);
            }

            game.Rest(LongestScene);
        }

        if (unreached.Count > 0)
        {
            throw new InvalidOperationException($"The walkthrough does not stop at the checkpoints {string.Join(", ", unreached)}.");
        }

        // Only a key that makes a ChapterPrefix name has a finish flag and a scene to follow: "1"
        // is tried as "CH1". Any other scene merely has to come to rest.
        if (Enum.TryParse<ChapterPrefix>($"CH{walkthrough.Key}", out var chapter))
        {
            var finished = ProfileContainer.GetFinishFlagByChapter(chapter);
            game.RunUntil(() => ProfileManager.Instance()?.CurrentProfile?.IsSetProfileDataFlag(finished) == true, LongestScene, "the chapter counts as finished");
            // Scene "L" does not count as having arrived, so the wait goes on through it.
            game.RunUntil(() => game.Scene != walkthrough.Key && game.Scene != "L", LongestScene, "the next scene");
        }
        else
        {
            game.Rest(LongestScene);
        }

        FailOnErrors(game);
        return count;
    }
}
