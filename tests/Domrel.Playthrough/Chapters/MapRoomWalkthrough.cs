/*
 * Plays a run of puzzles through Player, from the cage to the map, as one lazy sequence. Each
 * yield hands the caller a flag's name, and the steps after it run only when the caller asks for
 * the next. A wrong or partial try often comes first, with ExpectUnset on the flag that the full
 * solution then yields.
 */
namespace Qrv.Domrel.Playthrough;

internal sealed class MapRoomWalkthrough() : HallWalkthrough("3")
{
    private static readonly Vector3 Pull = Vector3.Down * 0.1f;
    private static readonly Vector3 Plunge = Vector3.Right * 0.05f;

    protected override IEnumerable<string> Play()
    {
        // Button 2 opens nothing; then each bolt is opened while the wheel stands at the one before.
        Player.GoTo("Cage");
        Press("CageButton2");
        ExpectUnset("cageOpen");
        foreach (var button in (string[])["CageButton4", "CageButton1", "CageButton5", "CageButton3"])
        {
            Press(button);
            Player.Turn("CageWheel", 90f);
            Game.Rest();
        }

        Game.Shot("cage-bolts");
        // The fifth quarter turn: with the loop's four the wheel has gone 450 degrees, a full
        // circle and 90 more.
        Player.Turn("CageWheel", 90f);
        Player.Dismiss();
        yield return "cageOpen";

        Player.GoTo("Stamping");
        Player.Turn("GunLever", 60f);
        Player.Dismiss();
        ExpectUnset("mapShot");

        Travel(Era.Past);
        Player.GoTo("Pairs past");
        Turn("Card2", "Card6");
        ExpectUnset("cardsMatched");
        Turn("Card3", "Card4");
        Game.Shot("pairs");
        Turn("Card2", "Card6", "Card1", "Card5");
        Player.Dismiss();
        yield return "cardsMatched";

        Travel(Era.Present);
        Player.GoTo("Stamping");
        // Legs add up, so from its start the head stamps at (0, -0.09), (-0.2, -0.09), (0, 0.09)
        // and (0.2, 0.09).
        foreach (var leg in (Vector3[])[new(0f, -0.09f, 0f), new(-0.2f, 0f, 0f), new(0.2f, 0.18f, 0f), new(0.2f, 0f, 0f)])
        {
            Player.Slide("StampHead", leg);
            Game.Rest();
            Push("Stamp", Pull);
        }

        Game.Shot("punched");
        Player.Turn("GunLever", 60f);
        Game.RunSeconds(8);
        Game.Shot("firing");
        Player.Dismiss();
        yield return "mapShot";

        Player.GoTo("Map wall");
        Push("Launcher", Plunge);
        ExpectUnset("puckHome");
        Player.Turn("PathPiece1", 90f);
        Player.Turn("PathPiece2", -90f);
        Game.Rest();
        Push("Launcher", Plunge);
        yield return "puckHome";

        Player.GoTo("Lock");
        Player.Turn("LockDial", 60f);
        ExpectUnset("lockOpen");
        // Counting the 60 already turned, the dial passes 150, 0 and 60: it ends at the angle that
        // opened nothing before, so the swings between matter.
        foreach (var degrees in (float[])[90f, -150f, 60f])
        {
            Player.Turn("LockDial", degrees);
            Game.Rest();
        }

        Game.Shot("tumblers");
        yield return "lockOpen";

        Player.GoTo("Map");
        Game.Shot("valley");
        // Each leg starts where the last ended; together they move the token by (0.55, 0, 0.55).
        foreach (var leg in (Vector3[])[new(-0.93f, 0f, 0.7f), new(-0.02f, 0f, -0.6f), new(0.25f, 0f, 0.35f), new(0.25f, 0f, -0.33f),
            new(0.1f, 0f, 0.53f), new(0.9f, 0f, -0.1f)])
        {
            Player.Slide("DoctorToken", leg);
            Game.RunSeconds(4);
        }

        Game.Shot("followed");
        Player.Dismiss(patience: 30);
    }

    private void Press(string button)
    {
        Player.Click(button);
        Game.RunSeconds(0.8);
    }

    /// <summary>
    /// Clicks cards in the order given, pausing after each; unlike Player.Turn it takes no angle.
    /// </summary>
    private void Turn(params string[] cards)
    {
        foreach (var card in cards)
        {
            Player.Click(card);
            Game.RunSeconds(0.8);
        }
    }
}
