/*
 * Tests the debugging console twice over: first the controller alone, by the last line of its log,
 * then with commands typed by a player in a running chapter. The second test follows a save and a
 * load through the console and checks their effect on the game's progress.
 */
using Qrv.Engine.Input;
using Qrv.General.Debugging;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Platform;

public sealed class ConsoleTests
{
    /// <summary>
    /// The first case ignores the command's capitals and the double space, joins a"b c" into one
    /// argument and lets an open quote run to the end. In the last case "!!" repeats "echo a", even
    /// after other lines that begin with it.
    /// </summary>
    [Theory]
    [InlineData("ECHO  One a\"b c\" \"open end", "One,ab c,open end")]
    [InlineData("  ", "Unable to process command '  '")]
    [InlineData("dance", "Unknown command 'dance', type 'help' for list.")]
    [InlineData("echo a;!! b; !!;!!", "a")]
    public void LinesAreAnswered(string lines, string answer)
    {
        var console = new ConsoleController();
        Array.ForEach(lines.Split(';'), console.runCommandString);
        Assert.Equal(answer, console.log[^1]);
    }

    [Fact]
    public void TypedCommandsDriveTheChapter()
    {
        using var game = new Game("0", configure: options => options with { IsDevelopment = true });
        game.RunSeconds(1);
        var console = SceneManager.FindComponent<ConsoleView>()?.console;
        game.Player.Press(Key.Backquote);
        game.RunFrames(5);

        Enter("save ../outside", "dscale 1,5", "dscale 0");
        Assert.Contains("\"../outside\" cannot be the name of a slot.", console?.log ?? []);
        // "1,5" is read as 1.5, and the 0 that follows is turned down and leaves it so.
        Assert.Equal(1.5f, Get<QualitySettingsManager>().MainDownscaling);

        // The save falls between the two nodes, so loading it must keep noteRead and lose
        // safeOpen. "my slot" is later loaded as "myslot", as the space does not count.
        Enter("setprogressnode noteRead", "save \"my slot\"", "setprogressnode safeOpen");
        Assert.True(game.IsSet("safeOpen"));
        Enter("load myslot");
        // The loading scene has to be seen first: the condition on the next line already holds
        // before the load begins.
        game.RunUntil(() => game.Scene == SceneKeys.Loading, 10);
        game.RunUntil(() => game.Scene == "0" && game.Stage is not null && game.IsSet("noteRead"), 30);
        Assert.False(game.IsSet("safeOpen"));

        void Enter(params string[] lines) => Array.ForEach(lines, line =>
        {
            game.Player.Type(line);
            game.Player.Press(Key.Return);
        });
    }
}
