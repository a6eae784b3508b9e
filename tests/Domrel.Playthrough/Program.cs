/*
 * Reads the command line and does one of three jobs: prints the scene keys, photographs one scene
 * through Tour, or plays through a Run. They are tried in that order, so --list wins over --tour,
 * and --tour over playing. The exit code is 0 on success, and 1 when the tour or the run reports
 * failure.
 */
using System.CommandLine;
using Qrv.Domrel.Playthrough;

var chapter = new Option<string>("--chapter") { Description = "Play only this scene, not the whole story.", HelpName = "KEY" };
var input = new Option<Device>("--input") { Description = "What to play with." };
var resume = new Option<bool>("--resume") { Description = "Also quit at every checkpoint, and start again from the files." };
var shots = new Option<string>("--shots") { Description = "Draw, and save a picture of each stage and panel.", HelpName = "DIR" };
var list = new Option<bool>("--list") { Description = "Print the keys that --chapter takes." };
var tour = new Option<string>("--tour") { Description = "Do not play: only save a picture of every stage of this scene.", HelpName = "KEY" };
chapter.AcceptOnlyFromAmong([.. Walkthrough.All.Select(walkthrough => walkthrough.Key)]);

var command = new RootCommand("Plays Domrel through the player's devices alone.") { chapter, input, resume, shots, list, tour };
command.Validators.Add(given =>
{
    // Asks for the option's result, which is null when --chapter was not given. The error stops
    // the action from running.
    if (given.GetValue(resume) && given.GetResult(chapter) is null)
    {
        given.AddError("--resume needs --chapter.");
    }
});
command.SetAction(given =>
{
    if (given.GetValue(list))
    {
        Console.WriteLine(string.Join('\n', Walkthrough.All.Select(walkthrough => walkthrough.Key)));
        return 0;
    }

    if (given.GetValue(tour) is { } scene)
    {
        return Tour.Take(scene, given.GetValue(shots) ?? ".") ? 0 : 1;
    }

    // Without --chapter the key is null, and Play takes that as the whole story.
    return new Run(given.GetValue(input), given.GetValue(resume), given.GetValue(shots)).Play(given.GetValue(chapter)) ? 0 : 1;
});
return command.Parse(args).Invoke();
