using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using Qrv.Engine.Desktop;

namespace Qrv.Domrel.Playthrough;

/// <summary>One run of the program: plays walkthroughs, and prints a line for each.</summary>
internal sealed class Run(Device device, bool resume, string? shotFolder)
{
    private const double LongestScene = 90;

    private string Manner => $"{device.ToString().ToLowerInvariant()}{(resume ? ", resuming" : "")}";

    /// <summary>With no key, every scene that has a walkthrough.</summary>
    public bool Play(string? key)
    {
        using var window = shotFolder is null ? null : new DesktopHost(new WindowOptions("Play-through") { VerticalSync = false });
        var passed = true;
        foreach (var walkthrough in Walkthrough.All.Where(walkthrough => key is null || walkthrough.Key == key))
        {
            using var game = new PlayedGame(walkthrough.Key, device, window?.Graphics, shotFolder);
            passed &= Report(game, walkthrough);
        }

        return passed;
    }

    private static void FailOnErrors(Game game)
    {
        if (game.TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct().Take(8))}");
        }
    }

    private bool Report(PlayedGame game, Walkthrough walkthrough)
    {
        try
        {
            var checkpoints = Follow(game, walkthrough);
            Console.WriteLine($"{walkthrough.Key} ({Manner}): passed; {checkpoints} checkpoints, {game.Clock.Seconds:0} s of play");
            return true;
        }
        catch (Exception failure)
        {
            var places = failure.StackTrace?.Split('\n').Where(line => line.Contains(walkthrough.GetType().Name, StringComparison.Ordinal)) ?? [];
            Console.WriteLine($"{walkthrough.Key} ({Manner}): FAILED at stage \"{game.Stage}\": {failure.Message}");
            Console.WriteLine(string.Join('\n', places.Concat(game.TakeErrors().Distinct().Take(8))));
            game.Shot("failure");
            game.TakeErrors();
            return false;
        }
    }

    private int Follow(PlayedGame game, Walkthrough walkthrough)
    {
        game.RunSeconds(1);
        var unreached = game.Values.Where(value => value is ProgressValueNode { IsCheckPoint: true }).Select(value => value.NodeName).ToHashSet();
        var count = unreached.Count;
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

        if (Enum.TryParse<ChapterPrefix>($"CH{walkthrough.Key}", out var chapter))
        {
            var finished = ProfileContainer.GetFinishFlagByChapter(chapter);
            game.RunUntil(() => ProfileManager.Instance()?.CurrentProfile?.IsSetProfileDataFlag(finished) == true, LongestScene, "the chapter counts as finished");
            if (game.Log.Any(entry => entry.Text.Contains("no scene", StringComparison.Ordinal)))
            {
                game.TakeErrors();
                return count;
            }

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
