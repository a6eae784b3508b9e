namespace Qrv.Domrel.Playthrough;

internal sealed class ObservatoryWalkthrough() : HallWalkthrough("6")
{
    protected override IEnumerable<string> Play()
    {
        Player.GoTo("Stairs");
        Player.Click("Darkness");
        Player.Dismiss();
        Shove("Picture", "NightPicture");
        yield return "pictureMoved";
        Game.Shot("order");

        Player.GoTo("Planets");
        foreach (var (press, planet) in ((int[])[7, 2, 5, 4, 7, 2, 4, 5]).Index())
        {
            ExpectUnset("planetsPressed");
            Player.Click($"Planet{planet}");
            if (press == 6)
            {
                Game.RunSeconds(0.5);
                Game.Shot("three-pressed");
            }
        }

        yield return "planetsPressed";

        Player.GoTo("Square");
        Game.RunSeconds(2);
        Game.Shot("tiles");
        foreach (var (tile, degrees) in new[] { (2, 90f), (4, -90f), (5, 180f), (6, -90f), (12, 180f), (14, 90f), (14, 90f) })
        {
            ExpectUnset("squareFilled");
            Player.Turn($"Tile{tile}", degrees);
        }

        // The view goes on to the cabinet that the tiles unlock, and she says so there.
        Expect(() => Game.Stage == "Punch", seconds: 5, "the view comes to the punch's doors");
        Player.Dismiss();
        yield return "squareFilled";

        Shove("Punch", "PunchDoor");
        yield return "punchOpen";

        // Too slow the first time: the top picture has faded before the second is lit.
        Travel(Era.Past);
        Player.GoTo("Desk past");
        Player.ReadLetter("HisNote", whileHeld: () => Game.Shot("letter"));
        Player.GoTo("Lantern past");
        Light(25f, 120f);
        Light(-25f, 120f);
        Game.RunSeconds(20);
        Player.Turn("Glasses", 120f);
        Light(25f, -120f);
        Light(-25f, -120f);
        Light(-25f, -120f);
        Game.Shot("three-pictures");
        ExpectUnset("plateExposed");
        Light(50f, 120f);
        Light(-25f, -120f);
        Player.Dismiss();
        yield return "plateExposed";

        Travel(Era.Present);
        Player.GoTo("Punch");
        Punch(1, 7, 13, 10, 19, 20);
        ExpectUnset("cardPunched");
        Punch(1, 7, 13, 10, 19);
        Player.Dismiss();
        yield return "cardPunched";

        Player.GoTo("Figure");
        Player.Use("StarCard", on: "CardSlot");
        Player.Dismiss();
        Shove("Figure", "Canvas");
        yield return "canvasOff";

        Player.GoTo("Figure");
        Player.Use("StarCard", on: "CardSlot");
        yield return "cardIn";

        // The hands' knob goes too far and comes back while the figure still moves: the figure must end where the knob is.
        Player.GoTo("Figure");
        Player.Turn("MaskKnob", 180f);
        Player.Turn("WingsKnob", 90f);
        ExpectUnset("bullFormed");
        Array.ForEach([90f, 90f, -90f], degrees => Player.Turn("HandsKnob", degrees));
        Game.RunSeconds(2);
        Game.Shot("figure");
        Player.Turn("WingsKnob", 90f);
        yield return "bullFormed";

        Player.GoTo("Dragon");
        Player.GrabAndTurn("Bellows", 150f);
        Game.Shot("half-wound");
        Player.LetGo();
        // The fire is pictured while the wheel still winds: once the hand stops, the breath dies and the flame leaves the jaws.
        Player.GrabAndTurn("Bellows", 400f, whileTurning: () => Game.Shot("fire"));
        Player.LetGo();
        ExpectUnset("stairsLit");
        Shove("Dragon", "Statue");
        yield return "dragonAimed";

        Player.GoTo("Dragon");
        Player.Turn("Bellows", 400f);
        yield return "stairsLit";

        Player.GoTo("Stairs");
        Game.Shot("stairs-lit");
        Player.DoubleClick("Stairs to Climb");
    }

    private void Light(float tilt, float glass)
    {
        Player.Turn("LanternBarrel", tilt);
        Player.Turn("Glasses", glass);
    }

    private void Punch(params int[] cells)
    {
        Array.ForEach(cells, cell => Player.Click($"Cell{cell}"));
        Game.Shot($"card-of-{cells.Length}");
        Player.Push("Eject", Vector3.Down * 0.1f);
    }
}
