/*
 * Plays chapter "5" from the coal cart to the lift's bell. Play is an iterator: it yields a
 * state's name after the steps meant to bring that state about, and what follows runs only when
 * the caller asks for the next name, so the order of steps and yields matters. Several puzzles
 * first get a wrong or unfinished try, which ExpectUnset checks has not counted. Steer and Shunt
 * turn short route notes into pushes and slides.
 */
namespace Qrv.Domrel.Playthrough;

internal sealed class CartWorksWalkthrough() : HallWalkthrough("5")
{
    protected override IEnumerable<string> Play()
    {
        Player.GoTo("Cart");
        Player.Click("CoalCart");
        Player.Dismiss();

        // Straight for the shed, the first turntable is in the way.
        Player.GoTo("Shunting");
        Shunt((0f, 0.2f), (0.98f, 0f));
        ExpectUnset("shunted");
        Player.Turn("ShuntReset", 50f);
        Game.Rest();
        // The six legs add up to the same 0.98 across and 0.2 up as the two above (0.64 - 0.64 +
        // 0.98, and -0.16 - 0.16 + 0.52), but go round the turntable. They are measured from the
        // same start, hence the reset and the rest before them.
        Shunt((0f, -0.16f), (0.64f, 0f), (0f, -0.16f), (-0.64f, 0f), (0f, 0.52f), (0.98f, 0f));
        yield return "shunted";

        Player.GoTo("Points");
        foreach (var lever in (string[])["1", "2", "Reset", "1", "2", "2", "3", "3", "4"])
        {
            // Checked before every pull, the ninth included, so a track laid by fewer pulls is
            // caught.
            ExpectUnset("trackLaid");
            Push($"Points{lever}", Vector3.Down * 0.1f);
        }

        yield return "trackLaid";

        // Into a wall, to the second hopper too early, and then in order.
        Player.GoTo("Hoppers");
        Steer("HopperStick", Vector3.Right, "U RURRD ULLLU DRRRD ULU");
        ExpectUnset("tubFilled");
        Steer("HopperStick", Vector3.Right, "L");

        // The view goes to the cart, and the coal drops into it there.
        Expect(() => Game.Stage == "Cart" && Game.AreControlsFree, seconds: 5, "the view comes to the cart");
        yield return "tubFilled";

        Shove("Cart", "CoalCart");
        yield return "coalIn";

        Player.GoTo("Boiler");
        Player.Click("FireDoor");
        Player.Dismiss();

        // The rift is in view from the cart, and one hold there crosses, as from the hall.
        Player.GoTo("Cart");
        Player.SwitchPower(on: true);
        Player.GoThrough("Present/Rift");
        Expect(() => StageManager.Instance()?.GetCurrentStageControl()?.StageName == "Hall past", seconds: 1);
        Player.GoTo("Waterworks past");
        Steer("WaterStick", Vector3.Forward, "L UL DUL DL DL DL U");
        ExpectUnset("pipesSet");
        // This is one more L, since left is Back when right is Forward. Pushed without the rest
        // that Steer's pushes take, so that the wait for the view starts at once.
        Player.Push("WaterStick", 0.07f * Vector3.Back);

        // The view follows the water to the screw's sump, and she says so there.
        Expect(() => Game.Stage == "Screw past", seconds: 5, "the view comes to the screw");
        Player.Dismiss();
        yield return "pipesSet";

        Shove("Screw past", "PumpChain");
        yield return "pumpPrimed";

        Player.GoTo("Screw past");
        Player.Turn("Clutch", 60f);
        Player.Turn("ScrewCrank", 720f);
        Player.Dismiss();
        yield return "waterUp";

        Travel(Era.Present);
        Player.GoTo("Store");
        Player.Click("Tray remark");
        Player.Dismiss();
        Player.Turn("BeltWheel", 340f);
        Player.Click("Tinder");
        Player.Dismiss();
        yield return "tinderTaken";

        Shove("Boiler", "FireDoor");
        yield return "doorsOpen";
        Game.Rest();
        Game.Shot("fire-doors-open");

        Player.GoTo("Boiler");
        Player.Use("Tinderbox", on: "Firebox");
        yield return "tinderLaid";

        Player.GoTo("Boiler");
        foreach (var burner in (int[])[3, 1, 2, 4, 2, 3, 1, 4, 2])
        {
            ExpectUnset("steamUp");

            Player.Turn($"Burner{burner}", 60f);
        }

        yield return "steamUp";

        Shove("Lift", "Flywheel");
        yield return "liftRunning";

        Player.GoTo("Lift");
        Player.Click("LiftBell");
    }

    private void Shunt(params (float X, float Y)[] legs) =>
        Array.ForEach(legs, leg => Player.Slide("Shunter", new Vector3(leg.X, leg.Y, 0f)));

    private void Steer(string stick, Vector3 right, string moves)
    {
        foreach (var move in moves.Replace(" ", "", StringComparison.Ordinal))
        {
            // The switch binds tighter than the product, so 0.07 scales whichever direction is
            // picked. Any letter but U, D and R goes left, a mistyped one too.
            Push(stick, 0.07f * move switch { 'U' => Vector3.Up, 'D' => Vector3.Down, 'R' => right, _ => -right });
        }
    }
}
