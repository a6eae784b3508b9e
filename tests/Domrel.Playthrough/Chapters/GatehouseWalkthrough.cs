/*
 * Plays chapter "0" from the arrival to the stairs beyond the gate, with one trip through the rift
 * to let off the brake in the past. Play yields a state's name after the steps meant to reach it,
 * and resumes only when asked for the next. Items found early are used later: the safe gives the
 * case, the case the key, and the key winds the clock.
 */
namespace Qrv.Domrel.Playthrough;

internal sealed class GatehouseWalkthrough() : Walkthrough("0")
{
    protected override IEnumerable<string> Play()
    {
        Game.RunSeconds(8);
        Game.Shot("arrival");
        Expect(() => Game.Stage == "Hall", seconds: 15);
        Player.GoTo("Winch");
        Player.Click("Jammed");
        Player.Dismiss();
        Player.GoTo("Desk");
        Player.Slide("Drawer", Vector3.Right * 0.36f);
        yield return "noteRead";

        Game.Shot("note");
        Player.GoTo("Safe");
        Player.Turn("SafeDial", 90f);
        ExpectUnset("safeOpen");
        // Turns add up: 90 degrees leaves the safe shut, and 115 more, 205 in all, should open it.
        Player.Turn("SafeDial", 115f);
        yield return "safeOpen";

        Player.GoTo("Safe");
        Player.Click("Case");
        Player.Dismiss();
        yield return "caseTaken";

        Player.Inspect("PortersCase");
        Player.Slide("CaseLid", Vector3.Right * 0.17f);
        Game.Shot("case-open");
        Player.Click("KeyInCase");
        Player.Dismiss();
        yield return "keyFound";

        Player.PutItemAway();
        Player.GoTo("Clock");
        Player.Use("WindingKey", on: "Keyhole");
        yield return "keyPlaced";

        Player.GoTo("Clock");
        Player.Turn("ClockKey", -360f);
        Player.Dismiss();
        yield return "clockWound";

        Player.GoTo("Hall");
        Player.SwitchPower(on: true);
        Player.LookAt("Present/Rift");
        Game.Shot("rift");
        Player.GoThrough("Present/Rift");
        ExpectTheViewTurns("in the past, after the rift");
        Player.GoTo("Winch past");
        Player.Turn("Brake", -70f);
        Player.Dismiss();
        yield return "brakeOff";

        Player.GoTo("Hall past");
        Player.SwitchPower(on: true);
        Player.GoThrough("Past/Rift");
        ExpectTheViewTurns("in the present, after the rift");
        Player.GoTo("Winch");
        Player.Turn("WinchWheel", -400f);
        Expect(() => Game.IsSet("gateHalfWay"), seconds: 2);
        Game.Shot("halfway");
        // With the 400 before it this makes 720 degrees, two full turns; the half-way state is
        // looked for between the two.
        Player.Turn("WinchWheel", -320f);
        yield return "gateOpen";

        // The view goes to the gate by itself, unless the game was resumed at the winch.
        Game.RunSeconds(2);
        Player.GoTo("Gate");
        Expect(() => SceneManager.Find("Present/Gatehouse/North/Doorway/Portcullis")?.Transform.Position.Y > 2f, seconds: 0);
        Player.DoubleClick("Gate to Stairs");
    }

    // Coming out of the rift, the hall is looked round as before.
    private void ExpectTheViewTurns(string where)
    {
        // Must be read before the look round. If there is no stage manager afterwards, the check
        // below falls back to this same X, so the difference is 0 and a missing manager cannot
        // pass for a turned view.
        var before = StageManager.Instance()?.GetInternalModuleValues() ?? default;
        Player.LookAround(new Vector2(-240f, 0f));
        Expect(() => MathF.Abs((StageManager.Instance()?.GetInternalModuleValues().X ?? before.X) - before.X) > 0.02f, seconds: 0, $"the view turns {where}");
    }
}
