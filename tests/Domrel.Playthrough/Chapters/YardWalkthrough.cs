using Qrv.Engine.Audio;

namespace Qrv.Domrel.Playthrough;

internal sealed class YardWalkthrough() : HallWalkthrough("2")
{
    // One step of a word block on the board, in the world: a column is rightwards, a row upwards.
    private const float Column = 0.0981f;
    private const float Row = 0.0873f;

    protected override IEnumerable<string> Play()
    {
        // The phonograph is dry.
        Player.GoTo("Phonograph");
        Player.Turn("PlayLever", -60f);
        Player.Dismiss();

        Player.GoTo("Wheel");
        Player.Slide("RedChip", new Vector3(0.2f, 0.3f, 0f));
        ExpectUnset("wheelWon");

        // Each cup stands over a ring of the disc, and wins only with that ring's colour: a chip of each colour, put anyhow, wins
        // nothing however the disc stops.
        Player.Slide("RedChip", new Vector3(0.828f, -0.13f, 0f));
        Player.Slide("WhiteChip", new Vector3(0.52f, 0.013f, 0f));
        Player.Slide("GreenChip", new Vector3(0.412f, 0.13f, 0f));
        Player.Slide("BlackChip", new Vector3(0.52f, -0.073f, 0f));
        Player.Turn("WheelLever", -80f);
        Expect(() => Game.IsSet("wheelChipsToldHome"), seconds: 10);
        Player.Dismiss();
        Game.Rest();
        ExpectUnset("wheelWon");

        // Read off the rings, from the rim inwards: white for the right-hand cup, red for the top, black for the left, green below.
        // Then one spin opens all four locks, wherever the disc stops.
        Player.Slide("WhiteChip", new Vector3(0.698f, -0.13f, 0f));
        Player.Slide("RedChip", new Vector3(0.65f, 0.013f, 0f));
        Player.Slide("BlackChip", new Vector3(0.412f, 0f, 0f));
        Player.Slide("GreenChip", new Vector3(0.52f, 0.057f, 0f));
        Player.Turn("WheelLever", -80f);
        Expect(() => Game.IsSet("wheelWon"), seconds: 15);
        Player.Dismiss();

        // The view goes on to the crossbow, whose magazine the prize has filled.
        Expect(() => Game.Stage == "Gallery" && Game.AreControlsFree, seconds: 5, "the view comes to the crossbow");
        yield return "wheelWon";

        Player.GoTo("Gallery");
        Player.Turn("Trigger", -45f);
        Player.Dismiss();
        Player.Turn("Span crank", 90f);
        yield return "loaded";

        Player.GoTo("Gallery");
        foreach (var jug in (string[])["Jug1", "Jug2", "Jug3"])
        {
            Player.LookAt(jug);
            Player.Turn("Trigger", -45f);
            Game.RunSeconds(1.5);
        }

        Player.Dismiss();
        yield return "jugsBroken";

        // Up and left ends in the ditch; up and right reaches the first flag.
        Player.GoTo("Stones");
        Player.Slide("UPChip", new Vector3(0.06f, 0.28f, 0f));
        Player.Slide("LEFTChip", new Vector3(0.06f, 0.28f, 0f));
        Run();
        ExpectUnset("stoneHome");
        Player.Slide("LEFTChip", new Vector3(-0.06f, -0.28f, 0f));
        Player.Slide("RIGHTChip", new Vector3(-0.07f, 0.28f, 0f));
        Run();
        Player.Slide("UNLOCKBARIERChip", new Vector3(-0.33f, 0.4f, 0f));
        Player.Slide("UPChip", new Vector3(0.19f, 0.28f, 0f));
        Player.Slide("LEFTDIAGONALChip", new Vector3(0.32f, 0.4f, 0f));
        Run();
        ExpectUnset("stoneHome");
        Player.Slide("DOUBLEFORWARDChip", new Vector3(-0.2f, 0.4f, 0f));
        Player.Turn("StoneLever", -60f);
        Player.Dismiss();
        yield return "stoneHome";

        Travel(Era.Past);
        Player.GoTo("Reservoir past");

        // The copper tank is fixed: a drag on it knocks, and the view stays where it was.
        var view = Eye;
        Player.Swipe("Tank knock", new Vector2(150f, 0f));
        Game.Rest();
        Expect(() => Quaternion.Angle(view, Eye) < 0.5f, seconds: 0, "the view stays put after a drag on the tank");

        // So is the case round every machine's board.
        Player.Swipe("Reservoir case left knock", new Vector2(0f, 120f));
        Game.Rest();
        Expect(() => Quaternion.Angle(view, Eye) < 0.5f, seconds: 0, "the view stays put after a drag on the board's case");
        Player.Turn("CapScrew", 400f);
        Expect(() => Game.IsSet("capHalfWay"), seconds: 2);
        Game.Shot("cap-halfway");
        Player.Turn("CapScrew", 320f);
        Player.Dismiss();
        Player.GoTo("Reservoir past");
        Game.Shot("cap-off");
        yield return "capOff";

        // A quarter is not the measure.
        Player.GoTo("Scales past");
        Player.Turn("OilTap", 90f);
        Game.RunSeconds(1.5);
        Player.Turn("PourLever", -60f);
        Player.Dismiss();
        Player.Turn("OilTap", -90f);
        Game.RunSeconds(1.5);
        Player.Turn("OilTap", 270f);
        Game.RunSeconds(1.5);
        Player.Turn("PourLever", -60f);
        Player.Dismiss();
        yield return "oilPoured";

        Travel(Era.Present);
        Player.GoTo("Phonograph");

        // With the oil in and no word on its outline, a pull is refused aloud.
        Player.Turn("PlayLever", -60f);
        Expect(() => Game.ValueOf("phonographPullsRefused") == 1f, seconds: 3);
        Player.Dismiss();

        // The fourth word sits over the fifth, and holds it down.
        Player.Push("Word5", Vector3.Up * Row);
        Game.Rest();
        Expect(() => Cell("Word5") == (2, 2), seconds: 0, "Word5 held down");

        // A flick of two thirds of a cell takes a block one cell, up as well as sideways, and it does not spring back.
        foreach (var (word, by, to) in new[] { ("Word2", Vector3.Up * Row, (0, 0)), ("Word1", Vector3.Up * Row, (1, 0)),
            ("Word2", Vector3.Right * Column, (0, 1)), ("Word2", Vector3.Left * Column, (0, 0)) })
        {
            Flick(word, by * 0.66f);
            Expect(() => Cell(word) == to, seconds: 0, $"{word} one cell on");
        }

        Slide((2, 1, 0), (2, 1, 0), (1, 0, 1));

        // With the first two words in place and the third not, the cylinder plays those two alone, and stops.
        Player.Turn("PlayLever", -60f);
        Listen("phonograph-first-words");
        Expect(() => !IsPlaying, seconds: 8);
        Game.Rest();
        ExpectUnset("sentenceSet");

        Slide((4, 0, 1), (4, 1, 0), (4, 1, 0), (5, 0, 1), (3, -1, 0), (5, -1, 0), (3, 0, 1), (3, 0, 1), (6, -1, 0));
        Expect(() => Game.IsSet("sentenceSet") || SceneManager.FindComponents<Core.MiniGames.PhonographMiniGame>()[0].checkFinishBlocks(),
            seconds: 0, "every word block on its outline");
        Player.Turn("PlayLever", -60f);
        Listen("phonograph-playing");
    }

    private static Quaternion Eye => Core.Managers.CameraManager.Instance()?.GameCamera?.Transform.Rotation ?? Quaternion.Identity;

    private static (int Row, int Column) Cell(string word) =>
        SceneManager.FindComponents<Core.MiniGames.PhonographMiniGame>()[0].blocks.Find(block => block.blockName == word) is { } block
            ? (block.subBlocks[0].rowIndex, block.subBlocks[0].columnIndex)
            : throw new InvalidOperationException($"There is no word block \"{word}\".");

    // A quick drag of that far in the world, as a hand makes it, which lets go in full swing.
    private void Flick(string word, Vector3 by)
    {
        var block = SceneManager.FindComponents<Core.MiniGames.PhonographMiniGame>()[0].blocks.Find(block => block.blockName == word)!.mainPivot!;
        var camera = Core.Managers.CameraManager.Instance()?.GameCamera ?? throw new InvalidOperationException("There is no camera.");
        var pixels = camera.WorldToScreenPoint(block.Position + by).XY - camera.WorldToScreenPoint(block.Position).XY;
        Player.Swipe(word, pixels, seconds: 0.3);
        Game.Rest();
    }

    // One cell at a time: columns rightwards, rows upwards.
    private void Slide(params (int Word, int Columns, int Rows)[] moves)
    {
        foreach (var (word, columns, rows) in moves)
        {
            Player.Slide($"Word{word}", new Vector3(columns * Column, rows * Row, 0f));
            Game.Rest();
        }
    }

    // The wax turns on the drum and the stylus runs along it, and the horn speaks.
    private static bool IsPlaying => Find("Record")?.SceneObject.ActiveInHierarchy == true;

    private void Listen(string shot)
    {
        Expect(() => IsPlaying, seconds: 3);
        Expect(() => SceneManager.FindComponents<AudioSource>().Exists(source => source.Name == "Voice" && source.IsPlaying), seconds: 1);

        // Into the first word, with its subtitle up.
        Game.RunSeconds(0.5);
        Game.Shot(shot);
    }

    private static Transform? Find(string name) => SceneManager.FindComponents<Transform>().Find(thing => thing.Name == name);

    // The controls are free for a moment between reading the program and the ride.
    private void Run()
    {
        Player.Turn("StoneLever", -60f);
        Game.RunSeconds(6);
        Game.Rest();
    }
}
