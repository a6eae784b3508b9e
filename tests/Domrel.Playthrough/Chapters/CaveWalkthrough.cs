using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Playthrough;

internal sealed class CaveWalkthrough() : HallWalkthrough("4")
{
    private static readonly Vector3 Across = Vector3.UnitX * 0.09f;

    // The desk's top leans back by 60 degrees: its knobs for the rope slide up and down the slope.
    private static readonly Vector3 Slope = new(0f, 0.5f * 0.09f, 0.866f * 0.09f);

    protected override IEnumerable<string> Play()
    {
        // A rotten length of lashing drops into the chasm as the player comes in, and is gone a while later.
        var lashing = SceneManager.FindComponents<Transform>().Find(part => part.Name == "Snapped lashing");
        Expect(() => lashing.IsAlive() && lashing.Position.Y > 0f, seconds: 0, "the lashing hangs over the chasm at first");
        Expect(() => lashing.IsAlive() && lashing.Position.Y < -1f, what: "the lashing drops");
        Expect(() => !SceneManager.FindComponents<Transform>(includeInactive: true).Exists(part => part.Name == "Snapped lashing"), what: "the lashing is taken away");

        // The crane's desk is barred until the discs are set, and says so.
        Player.Click("Crane desk locked");
        Player.Dismiss();
        ExpectUnset("discsOpen");
        Player.GoTo("Discs");
        Player.Click("Discs idle");
        Player.Dismiss();
        Travel(Era.Past);
        Player.GoTo("Hall past");
        Player.Click("Cog wheel");
        Player.Dismiss();

        // The blasters' fuse, drawn out along its plank by the west wall, and lit.
        Player.GoTo("Fuse past");
        Player.Slide("FuseReel", Vector3.UnitZ * 0.9f);
        Player.Click("Striker");
        Game.RunSeconds(1);
        Game.Shot("fuse");
        yield return "wheelTaken";

        Travel(Era.Present);
        Player.GoTo("Discs");
        Player.Use("CogWheel", on: "Wheel seat");
        Player.Dismiss();
        yield return "wheelPlaced";

        // The slider will not pass closed cut-outs, and says so with a knock and a line; then, a stroke a notch, three notches on,
        // over, two on, over, two on, none of which is refused.
        Player.GoTo("Discs");
        Player.Push("Selector", Vector3.UnitX * 0.16f);
        Game.RunUntil(() => Player.IsBeingTold, 3, "the refused slide says why");
        Expect(() => Game.ValueOf("discMovesRefused") == 1f, seconds: 0, "the selector's refused slide is answered");
        Game.Shot("slider-refused");
        Player.Dismiss();
        Game.Rest();
        TurnWheel(notches: 3);
        ExpectUnset("discsOpen");
        Player.Slide("Selector", Vector3.UnitX * 0.14f);
        Game.Rest();
        TurnWheel(notches: 2);
        Player.Slide("Selector", Vector3.UnitX * 0.14f);
        Game.Rest();
        TurnWheel(notches: 2);
        Expect(() => Game.ValueOf("discMovesRefused") == 1f, seconds: 0, "only the slide against closed cut-outs is refused");
        yield return "discsOpen";

        // The hatch opens on the hook; the crane will not roll with it hanging open, so it goes down again.
        Player.GoTo("Crane desk");
        Move("Winch", -Slope);

        // Seen close up, the sack behind the hatch says that the hook hangs one stop short of it.
        Player.GoTo("Hall");
        Player.DoubleClick("Hall to Sack2");
        Game.RunUntil(() => Player.IsBeingTold, 5, "the sack says where the hook hangs");
        Game.Shot("hook-short-of-sack");
        Player.Dismiss();
        Game.Rest();

        // Taking hold of the hook is not enough: it hangs over the middle of the hatch, and the ring is by the free edge.
        Player.GoTo("Hatch");
        Player.Hold("Hook", 0.5);
        Game.Rest();
        Expect(() => !SceneManager.FindComponents<TrapDoorV2>().Exists(door => door.TrapDoorHooked), seconds: 0);
        Hook("Hatch");
        Move("Winch", Slope);
        Expect(() => Game.IsSet("trapdoorRaised"));
        Game.Shot("hatch-open");
        Player.GoTo("Hatch");
        Game.Shot("hatch-held-open");
        Player.GoTo("Crane desk");
        Player.Push("Travel", Across);
        Player.Dismiss();
        Expect(() => Game.IsSet("trapdoorRaised"), seconds: 0);
        Move("Winch", -Slope);

        // Let go with the hatch shut, its ring lies on the leaf again as it was made, not at the slant at which the rope held it.
        Player.GoTo("Hatch");
        var ring = Find("Ring");
        Expect(() => (ring.LocalRotation * Vector3.Up).Y > 0.999f, seconds: 2, "the ring lies back on the hatch");
        Move("Winch", Slope);

        // The trolley's first move shows on the desk's plan as soon as it is sent, before the view flies off to watch it.
        Player.GoTo("Crane desk");
        var bead = Find("Plan trolley");
        var row = bead.LocalPosition.Y;
        Player.Push("Trolley", Across);
        Expect(() => MathF.Abs(bead.LocalPosition.Y - row) > 0.03f, seconds: 1, "the trolley's bead moves on the plan at once");
        Game.RunSeconds(8);
        Game.Rest();
        Move("Winch", -Slope);
        Game.Shot("rope-down");
        Hook("Sack2");
        Move("Winch", Slope);
        Expect(() => Game.IsSet("sackOnRope"));
        Move("Trolley", -Across);

        // One push rolls the crane one stop: halted at the middle one the first time, it is said that another push rolls it on.
        Player.GoTo("Crane desk");
        Player.Push("Travel", Across);
        Game.RunUntil(() => Player.IsBeingTold, 12, "a line says that the crane halts at each stop");
        Game.Shot("crane-halts-at-stop");
        Player.Dismiss();
        Game.Rest();
        Expect(() => Game.ValueOf("cranePosition") == 1f, seconds: 0, "the crane halts at the middle stop");
        Move("Travel", Across);

        // The raised bridge stops the crane short of the cart, however it is pushed, and a line says why.
        Player.GoTo("Crane desk");
        Player.Push("Travel", Across);
        Player.Dismiss();
        Game.Rest();
        Expect(() => Game.ValueOf("cranePosition") == 2f, seconds: 0, "the crane stays short of the raised bridge");

        // The sack set down on the bridge holds it down, and a line says that the rail beyond is safe now.
        Player.Push("Winch", -Slope);
        Game.RunUntil(() => Player.IsBeingTold, 20, "a line says that the bridge is held down");
        Game.Shot("bridge-held");
        Player.Dismiss();
        Game.Rest();
        Expect(() => Game.IsSet("bridgeDown"), seconds: 0);
        ExpectUnset("bridgeFallen");
        Game.Shot("bridge-down");
        Move("Winch", Slope);
        Move("Travel", -Across);
        Move("Trolley", -Across);
        Move("Winch", -Slope);
        Hook("Sack1");
        Move("Winch", Slope);
        Move("Trolley", Across);
        Move("Travel", Across);
        Move("Travel", Across);

        // The sack drops into the cart, and the bars rise into the head of their arch: none are left standing in its way, and a line
        // says that the gallery is open.
        Player.GoTo("Crane desk");
        Player.Push("Winch", -Slope);
        var voice = SceneManager.FindComponents<AudioSource>().Find(source => source.Name == "Gallery voice");
        Expect(() => voice?.IsPlaying == true, seconds: 12, "a line says that the gallery is open");
        Game.Rest();
        var gate = Find("Bar gate");
        Expect(() => gate.Position.Y > 2.3f, seconds: 8, "the bars stand raised");
        Expect(() => (gate.Parent?.Children ?? []).All(part => part.Name != "Iron bars" || !part.SceneObject.ActiveInHierarchy), seconds: 0,
            "no bars are left standing in the gallery's arch");
        Player.GoTo("Hall");
        Game.RunSeconds(2);
        Game.Shot("collapsed");
        yield return "bridgeFallen";

        // Through the lifted bars, and on into the mountain.
        Player.GoTo("Hall");
        Player.DoubleClick("Hall to Gallery");
    }

    // A stroke a hand's breadth long turns the lock's wheel one notch, as a player strokes it.
    private void TurnWheel(int notches)
    {
        for (var notch = 0; notch < notches; notch++)
        {
            Player.Turn("CogWheel", 44f);
            Game.Rest();
        }
    }

    private void Move(string knob, Vector3 by)
    {
        Player.GoTo("Crane desk");
        Player.Push(knob, by);

        // Each move is shown from the crane, and then the desk is back in view.
        Game.RunSeconds(8);
        Game.Rest();
    }

    // The hook is carried level, a little above where it hangs, and catches when it comes over its ring or sack's neck.
    private void Hook(string load)
    {
        Player.GoTo(load);
        Player.Drag("Hook", Find($"{load} hook area").Position);
        Game.RunSeconds(2);
        Game.Rest();
        Game.Shot($"hooked-{load}");
    }

    private static Transform Find(string name) => SceneManager.FindComponents<Transform>().Find(thing => thing.Name == name)
        ?? throw new InvalidOperationException($"The cave has no \"{name}\".");
}
