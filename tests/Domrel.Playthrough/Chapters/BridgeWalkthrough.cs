namespace Qrv.Domrel.Playthrough;

internal sealed class BridgeWalkthrough() : HallWalkthrough("8")
{
    // Far enough ahead of a latch to move it by one marker, and not by two.
    private const float LatchLead = 0.062f;

    protected override IEnumerable<string> Play()
    {
        // A knock from too low does not count.
        Player.GoTo("Wicket");
        Knock(55f);
        Knock(8f);
        ExpectUnset("knocked");
        Knock(55f);

        // The view goes on to the winch that the knock has freed, and she says so there.
        Expect(() => Game.Stage == "Winch", seconds: 5, "the view comes to the winch");
        Player.Dismiss();
        yield return "knocked";

        // One turn draws the bolt only half way.
        Player.GoTo("Winch");
        Player.Turn("WinchWheel", 360f);
        ExpectUnset("gateOpen");
        Game.Shot("half-drawn");
        Player.Turn("WinchWheel", 360f);
        Game.Rest();
        Game.Shot("gate-open");
        yield return "gateOpen";

        Player.GoTo("Ledge");
        Player.Click("Tower lying");
        Player.Dismiss();
        Player.Dismiss();
        yield return "towerTaken";

        Travel(Era.Past);
        Player.GoTo("Board past");
        Player.Use("ChessTower", on: "Tower socket");
        Game.Rest();
        yield return "towerSet";

        // The king's square is still the bishop's.
        Player.GoTo("Board past");
        foreach (var (piece, square) in (ReadOnlySpan<(string, int)>)[("Piece3", 2), ("Piece1", 8), ("Piece2", 7), ("Piece3", 2)])
        {
            Player.Drag(piece, Find($"Square {square}").Position);
            ExpectUnset("boardSolved");
        }

        Player.Drag("Tower", Find("Square 1").Position);
        Game.Shot("board-solved");

        // The view goes to the lock beside the board, whose doors swing open there.
        Expect(() => Game.Stage == "Lock past", seconds: 5, "the view comes to the lock");
        Player.Dismiss();
        yield return "boardSolved";

        // Down at once, the first latch meets a stud; then the way that the search found.
        Player.GoTo("Lock past");
        Latch('1', 1, moves: false);
        Latch('M', 1);
        Latch('M', -1);
        Latch('1', -1, moves: false);
        ExpectUnset("latchesOpen");
        Game.Shot("lock");
        foreach (var (i, (latch, step)) in LatchPlan.Steps.Index())
        {
            Latch(latch, step, last: i == LatchPlan.Steps.Count - 1);
            if (i == LatchPlan.Steps.Count / 2)
            {
                Game.Shot("lock-halfway");
            }
        }

        Player.Dismiss();
        yield return "latchesOpen";

        // The handle moves nothing until the vane has been set by hand.
        Travel(Era.Present);
        Player.GoTo("Sluice");
        Player.Turn("SluiceHandle", 90f);
        ExpectUnset("vaneSet");
        Player.Turn("SluiceHandle", -90f);
        Player.Turn("Vane", 30f);
        Game.Rest();
        Player.Turn("SluiceHandle", 90f);
        Player.Dismiss();

        // The view follows the water to the tank on the ledge.
        Expect(() => Game.Stage == "Ledge", seconds: 5, "the view comes to the tank");
        yield return "vaneSet";

        Player.GoTo("Ledge");
        Game.RunSeconds(4);
        Game.Shot("rising");
        Player.Dismiss();
        yield return "bridgeUp";

        Player.GoTo("Bridge");
        Player.Click("Far door");
    }

    /// <summary>Where the player sees it, to aim at.</summary>
    private static Transform Find(string name) => SceneManager.FindComponents<Transform>().Find(thing => thing.Name == name)
        ?? throw new InvalidOperationException($"There is no \"{name}\" in the room.");

    private void Knock(float lift)
    {
        Player.Turn("Knocker", lift);
        Game.RunSeconds(1.5);
    }

    private void Latch(char latch, int step, bool moves = true, bool last = false)
    {
        var name = latch == 'M' ? "MainLatch" : $"Latch{latch}";
        var held = Find(name);
        var offset = (latch == 'M' ? held.Right : -held.Up) * step * LatchLead;
        if (moves)
        {
            Player.Slide(name, offset);
        }
        else
        {
            Player.Push(name, offset);
        }

        if (!last)
        {
            Game.Rest();
        }
    }
}
