/*
 * Plays chapter "7" from the first try at the great lever to the morning after it is pulled home.
 * Play yields a state's name after the steps meant to reach it, and goes on only when the caller
 * asks for the next, which may be in a resumed game. Ring and wheel puzzles are left one step
 * short, checked as unset, and then finished. TurnAll and Shift spell out those turns and the
 * tokens' routes.
 */
namespace Qrv.Domrel.Playthrough;

internal sealed class GreatClockWalkthrough() : HallWalkthrough("7")
{
    private static readonly Vector3 Pull = Vector3.Down * 0.1f;

    protected override IEnumerable<string> Play()
    {
        Player.GoTo("Lever");
        Player.Click("GreatLever");
        Player.Dismiss();
        Player.GoTo("Sunstone");
        TurnAll("SunRing", 90f, -135f, 90f);
        ExpectUnset("sunWhole");
        // Only the third ring was left short: 90 degrees and these 45 bring it to 135.
        Player.Turn("SunRing3", 45f);
        Game.Shot("sunrise");

        // The view goes on to the weights, whose rings the stone has let go.
        Expect(() => Game.Stage == "Weights" && Game.AreControlsFree, seconds: 5, "the view comes to the weights");
        yield return "sunWhole";

        // A game resumed from here starts in the hall.
        if (Game.Stage != "Weights")
        {
            Player.GoTo("Weights");
        }

        TurnAll("WeightRing", -135f, -90f, 180f);
        ExpectUnset("stonesHome");
        Game.Shot("one-weight");
        TurnAll("WeightRing", -90f, -90f, -90f);
        yield return "stonesHome";

        // Two exchanges in one place undo each other.
        Player.GoTo("Calendar");
        // Turns of the traverse before each exchange, 0 meaning none. From its start it stands at
        // 0, 0, 24, 0 and 30 degrees for the five exchanges, and only the last may sort the discs.
        foreach (var degrees in (float[])[0f, 0f, 24f, -24f, 30f])
        {
            ExpectUnset("discsSorted");
            if (degrees != 0f)
            {
                Player.Turn("Traverse", degrees);
            }

            Game.RunSeconds(1);
            Player.Push("Exchange", Pull);
        }

        yield return "discsSorted";

        Travel(Era.Past);
        Player.GoTo("Post past");
        Player.Use("EliskasLetter", on: "Capsule mouth");
        Player.Dismiss();
        Player.GoTo("Drawing past");
        TurnAll("DrawingRing", -90f, 135f, 45f);
        Game.RunSeconds(1);
        Game.Shot("plan");

        // The view goes to the hatch whose latch the drawing has dropped, and she says so there.
        Expect(() => Game.Stage == "Post past", seconds: 5, "the view comes to the post's hatch");
        Player.Dismiss();
        yield return "drawingWhole";

        Shove("Post past", "Hatch");
        yield return "hatchOpen";

        Player.GoTo("Post past");
        Player.Use("EliskasLetter", on: "Capsule mouth");
        Player.Dismiss();
        yield return "letterSent";

        Player.GoTo("Post past");
        Game.Shot("answer");
        Player.ReadLetter("HisAnswer", whileHeld: () => Game.Shot("letter"));
        Travel(Era.Present);
        Player.GoTo("Padlock");
        TurnAll("LockWheel", -120f, 180f, 120f);
        ExpectUnset("lockOpen");
        Player.Turn("LockWheel3", -60f);
        yield return "lockOpen";

        // Under a guard the scissors do not close.
        Game.RunSeconds(4);
        Player.GoTo("Scissors");
        Game.Shot("scissors");
        Player.Turn("Holder", -35f);
        Game.Rest();
        Expect(() => !Player.CanReach("Snip"), seconds: 0);
        Player.Turn("Holder", 70f);
        // The tokens change places: the sun goes 0.14 across and 0.15 down out of the way, the
        // moon passes 0.28 the other way, and the sun comes back up and goes on 0.14, also 0.28 in
        // all. The order matters, as the sun must be aside before the moon moves.
        Shift("SunToken", new(0.14f, 0f, 0f), new(0f, -0.15f, 0f));
        Shift("MoonToken", new Vector3(-0.28f, 0f, 0f));
        Shift("SunToken", new(0f, 0.15f, 0f), new(0.14f, 0f, 0f));
        Player.Turn("Snip", 50f);
        ExpectUnset("cordsCut");
        // The holder has stood at -35 and then +35 degrees from its start; this takes it back to
        // -35, where the snip was out of reach before the tokens moved. One cut on either side is
        // needed.
        Player.Turn("Holder", -70f);
        Player.Turn("Snip", 50f);
        yield return "cordsCut";

        Shove("Fly", "Vane");
        Player.Dismiss();
        yield return "flySet";

        Shove("Lever", "GreatLever", heldHome: true);
        Player.Dismiss(patience: 30);
        Game.Shot("morning");
        Player.Dismiss();
    }

    private void TurnAll(string name, params float[] degrees)
    {
        foreach (var (i, turn) in degrees.Index())
        {
            // Names count from 1 and the index from 0, so the first angle goes to the part ending
            // in 1.
            Player.Turn($"{name}{i + 1}", turn);
        }
    }

    private void Shift(string token, params Vector3[] legs) => Array.ForEach(legs, leg => Player.Slide(token, leg));
}
