/*
 * Works the Exchange stage from the call key and bell to the shutter's flags and the hooter's
 * cord. Lamps show that a signal arrived, while shutter and flags are measured against positions
 * noted before their first move. Within each group the order counts, as a switch or button changes
 * what the same move does next.
 */
namespace Qrv.Domrel.Playthrough;

// The call key rings one line and then the other, the bell is answered, the shutter hands its flag over, and the hooter is pulled.
internal sealed partial class WorkshopWalkthrough
{
    private void WorkExchange()
    {
        Player.GoTo("Exchange");
        Player.Click("Call key");
        ExpectLit("line A");
        // Has to come before the switch is turned, since the same key then rings line B.
        ExpectUnset("line B");
        Player.Turn("Line switch", 45f);
        Player.Click("Call key");
        ExpectLit("line B");

        Player.DoubleClick("Bell");
        ExpectLit("answered");

        var (shutter, red, green) = (Find("Shutter"), Find("Red flag"), Find("Green flag"));
        // Noted once for both strokes, so the red flag's height can still be checked after the
        // green one has risen.
        var (shutterAt, redAt, greenAt) = (shutter.Position, red.Position, green.Position);
        Lead("Shutter", new Vector3(0.32f, 0f, 0f));
        Expect(() => shutter.Position.X - shutterAt.X > 0.25f, seconds: 0, "the shutter slides along");
        Expect(() => red.Position.Y - redAt.Y > 0.08f, seconds: 0, "the shutter raises the red flag");
        ExpectLit("latched");
        Game.Shot("Exchange signal set");

        Player.Click("Flag button");
        ExpectLit("green");
        // The shutter stands at its far end, so it must go back before it can make the stroke that
        // raises the newly chosen flag.
        Lead("Shutter", new Vector3(-0.32f, 0f, 0f));
        Lead("Shutter", new Vector3(0.32f, 0f, 0f));
        Expect(() => green.Position.Y - greenAt.Y > 0.08f, seconds: 0, "the shutter now raises the green flag");
        Expect(() => red.Position.Y - redAt.Y > 0.08f, seconds: 0, "the red flag is left where it was");
        Game.Shot("Exchange green");

        var cord = Find("Cord handle");
        // Grabbing, pulling and letting go are separate steps, because the hooter has to be
        // checked while the cord is still held.
        Player.Grab("Cord handle");
        Player.MoveThrough(cord.Position + (Vector3.Down * 0.08f));
        Expect(() => Game.IsSet("hooting") && !Game.IsSet("hooted"), what: "the hooter sounds while its cord is pulled");
        Expect(() => Glow("Hooter lamp") > 1f);
        Game.Shot("Exchange hooting");
        Player.LetGo();
        Expect(() => Game.IsSet("hooted"), what: "the hooter stops when the cord is let go");
        Expect(() => Glow("Hooter lamp") < 0.01f);
        Player.GoBack();
    }
}
