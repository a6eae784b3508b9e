using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

/// <summary>Works every mechanism on the Workshop's benches.</summary>
internal sealed partial class WorkshopWalkthrough() : Walkthrough("Workshop")
{
    private static readonly ShaderId Emission = "_EmissionColor";

    protected override IEnumerable<string> Play()
    {
        (string Stage, Action Work)[] benches =
        [
            ("Books", Books), ("Turning", Turning), ("Sliding", Sliding), ("Tracks", Tracks),
            ("Physics", Physics), ("Particles", Particles), ("Skins and splines", Skins), ("First menus", FirstMenus),
        ];
        foreach (var (stage, work) in benches)
        {
            Player.GoTo(stage);
            work();
            Game.Rest();
            Game.Shot($"{stage} worked");
            Player.GoBack();
        }

        WorkLenses();
        WorkSignals();
        WorkFoundry();
        WorkPile();
        WorkRepairs();
        WorkGauges();
        WorkEngine();
        WorkExchange();
        WorkClockwork();
        WorkToys();
        WorkGlazing();
        WorkSighting();
        WorkProjector();
        WorkStrongbox();
        WorkFrontDesk();
        WorkAdjustments();
        WorkRecording();
        WorkLamps();
        WorkHiddenPaint();
        WorkLightingStates();
        WorkChapterStrip();
        return [];
    }

    /// <summary>Each effect comes in, is seen, and goes back to how the bay looks; the chance lamps never light twice in a row.</summary>
    private void WorkLenses()
    {
        Player.GoTo("Lenses");
        (string Button, string Lamp, Func<Core.Cameras.PostProcessValues, float> Value, float Raised)[] effects =
        [
            ("Fog", "fog", look => look.FogStrength, 0.55f),
            ("Glare", "glare", look => look.BloomStrength, 1.4f),
            ("Focus", "focus", look => look.DofStrength, 0.9f),
        ];
        foreach (var (button, lamp, value, raised) in effects)
        {
            var resting = value(Look);
            Player.Click(button);
            ExpectLit(lamp);
            Expect(() => value(Look) > raised, what: $"{button} raises its effect");
            Game.Shot($"Lenses {button}");
            Expect(() => MathF.Abs(value(Look) - resting) < 0.01f, what: $"{button} lets its effect go back");
        }

        var picks = new List<float>();
        for (var press = 0; press < 4; press++)
        {
            Player.Click("Chance");
            Game.Rest();
            picks.Add(Game.ValueOf("chancePick"));
            Expect(() => Glow($"Chance lamp {(int)picks[^1]}") > 1f);
        }

        Expect(() => picks.Zip(picks.Skip(1)).All(pair => pair.First != pair.Second), seconds: 0, $"picks {string.Join(", ", picks)}");
        Game.Shot("Lenses worked");
        Player.GoBack();
    }

    /// <summary>The lever stands at the start of its range, where its pilot lamp burns fully.</summary>
    private void ExpectPilotFollowsLever() => Expect(() => Glow("Pilot") > 1.4f);

    /// <summary>The key signals as it goes down and again as it comes up, and the sounder's lamp burns only in between.</summary>
    private void WorkSignals()
    {
        Player.GoTo("Signals");
        var key = Find("Key");
        Player.Grab("Key");
        Expect(() => Game.IsSet("keyPressed") && !Game.IsSet("keyLetGo"));
        Expect(() => Glow("Sounder lamp") > 1f);
        Expect(() => Quaternion.Angle(key.LocalRotation, Quaternion.Identity) > 5f);
        Expect(() => Card == "signals-sending" && Find("Spark").GetComponent<MeshRenderer>()?.Enabled == true);
        Game.Shot("Signals key down");
        Player.LetGo();
        Expect(() => Game.IsSet("keyLetGo"));
        Expect(() => Glow("Sounder lamp") < 0.01f);
        Expect(() => Quaternion.Angle(key.LocalRotation, Quaternion.Identity) < 0.1f);
        Expect(() => Card == "signals-ready" && Find("Spark").GetComponent<MeshRenderer>()?.Enabled == false);
        Game.Shot("Signals worked");
        Player.GoBack();
    }

    private string? Card => Find("Card").GetComponent<MeshRenderer>()?.Material?.Name;

    private float Glow(string lamp) => Find(lamp).GetComponent<MeshRenderer>()?.Material?.GetColor(Emission).R ?? 0f;

    private static Core.Cameras.PostProcessValues Look => Core.Managers.CameraManager.Instance()?.PostProcess ?? default;

    private void FirstMenus()
    {
        Player.Click("Menus bell");
        Game.RunSeconds(1);
        Game.Shot("First menus open");
        Expect(() => SceneManager.FindComponents<General.UI.UISliderTextChanger>() is { Count: 3 } readouts && readouts.TrueForAll(readout =>
            readout.GetComponent<Engine.UI.Label>()?.Text == General.UI.UISliderTextChanger.PercentageValue(readout.componentSlider?.Value ?? -1f)),
            what: "each old slider shows its value in figures");
        Player.Click("Hints next");
        Expect(() => SceneManager.FindComponents<General.UI.UISwitcher>().Exists(
            switcher => switcher.SceneObject.Transform.Parent?.Name == "Hints" && switcher.Index == 1));
        Player.Click("Language next");
        Expect(() => GlobalSettingsManager.Instance()?.CurrentGlobalSettings.language == "Czech");
        Game.RunSeconds(0.5);
        Game.Shot("First menus in the second language");
        Player.Click("Language previous");
        Player.Click("Line");
        Player.Type("Olga");
        Player.Press(Engine.Input.Key.Return);
        Expect(() => ProfileManager.Instance()?.CurrentProfile?.profileName == "Olga");
        Game.Shot("First menus told");
        Player.Click("Ok");
        for (var tap = 0; tap < 5; tap++)
        {
            Player.Click("Taps");
        }

        Game.RunSeconds(1);
        Player.Click("Restart");
        Game.RunSeconds(0.5);
        Game.Shot("First menus ask");
        Player.Click("No");
        Game.RunSeconds(1);
        Player.Press(Engine.Input.Key.Escape);
        Game.RunSeconds(1.5);
        Game.Shot("First menus would quit");
        Player.Click("No");
        Game.RunSeconds(1);
        Expect(() => !Runtime.Current.IsQuitting);
        Player.Click("Close");
        Game.Rest();
    }

    private void Books()
    {
        Player.ReadLetter("Order");
        Player.ReadLetter("Reply");
        Player.ReadDiary();
    }

    private void Turning()
    {
        Player.Turn("Dial", 170f);
        ExpectUnset("dial");
        Player.Turn("Dial", 25f);
        ExpectLit("dial");
        Player.Click("Reset");
        ExpectLit("reset");
        Expect(() => Quaternion.Angle(Find("Dial").LocalRotation, Quaternion.Identity) < 0.1f);

        Player.Turn("Crank", 430f);
        ExpectLit("crank");
        Expect(() => MathF.Abs(Scalar.DeltaAngle(AngleOf("Pinion"), -2f * AngleOf("Crank"))) < 1f);

        Player.Swipe("Crank", new Vector2(60f, 60f));
        Expect(() => Find("Crank").GetComponent<Core.Audio.AudibleObject>()?.MainAudioSourceVolume > 0.05f, seconds: 1);

        Player.Turn("Lever", -20f);
        ExpectUnset("lever");
        Player.Turn("Lever", -50f);
        ExpectLit("lever");
        Expect(() => MathF.Abs(Scalar.DeltaAngle(AngleOf("Needle"), -120f)) < 1f);
        ExpectPilotFollowsLever();

        Player.Turn("Lid", 60f);
        ExpectLit("lid");
        Expect(() => Quaternion.Angle(Find("Lid").LocalRotation, Quaternion.Identity) < 2f);
    }

    private void Sliding()
    {
        Lead("Drawer", Vector3.Back * 0.25f);
        ExpectUnset("drawer");
        Lead("Bolt", Vector3.Right * 0.2f);
        ExpectUnset("bolt");
        Lead("Bolt", Vector3.Right * 0.13f);
        ExpectLit("bolt");
        Lead("Drawer", Vector3.Back * 0.2f);
        ExpectLit("drawer");

        Player.Drag("Chip", Find("Star").Position, Find("Ring").TransformPoint(Vector3.Left * 0.02f));
        ExpectLit("star");
        ExpectLit("chip");

        foreach (var bead in (string[])["Bead", "Eager bead"])
        {
            Player.Drag(bead, [.. Find($"{bead} groove").Children.Skip(1).Select(point => point.Position)]);
            ExpectLit(bead);
        }
    }

    private void Tracks()
    {
        Lead("Cart", new(0.22f, 0f, 0f), new(0.22f, 0f, 0.4f), new(0.44f, 0f, 0.4f));
        ExpectLit("cart");

        var beyondGate = Find("Copper pawn").TransformPoint(Vector3.Right * 0.4f);
        Player.Drag("Copper pawn", beyondGate);
        ExpectUnset("gate passed");
        Lead("Brass pawn", Vector3.Right * 0.4f);
        ExpectLit("piece");
        Player.Drag("Copper pawn", beyondGate);
        ExpectLit("gate passed");

        Lead("Marble", new(0.32f, 0f, 0.05f), new(0.32f, 0f, 0.38f), new(0f, 0f, 0.42f));
        ExpectLit("marble");
    }

    private void Physics()
    {
        var (block, seesaw) = (Find("Block 3"), Find("Seesaw"));
        var height = block.Position.Y;
        Player.Click("Swing");
        Expect(() => block.Position.Y < height - 0.05f);
        Player.Click("Drop");
        Expect(() => Quaternion.Angle(seesaw.LocalRotation, Quaternion.Identity) > 10f);
    }

    private void Particles()
    {
        Player.Turn("Valve", 120f);
        Expect(() => Find("Boiler").GetComponentInChildren<ParticleSystem>() is { Particles.Length: > 0 });
        Player.Click("Grind");
        Expect(() => Find("Grinder").GetComponentInChildren<ParticleSystem>() is { Particles.Length: > 0 });
    }

    private void Skins()
    {
        Lead("Bellows knob", Vector3.Right * 0.3f);
        Expect(() => Find("Bellows").GetComponent<SkinnedMeshRenderer>()?.GetBlendShapeWeight(0) > 0.95f);
        var start = Find("Moon").Position;
        Player.Click("Orbit button");
        Expect(() => Vector3.Distance(Find("Moon").Position, start) > 0.4f);
        Expect(() => Vector3.Distance(Find("Moon").Position, start) < 0.001f);
    }

    /// <summary>On the bench that the player stands at.</summary>
    private Transform Find(string name) =>
        SceneManager.FindComponents<Transform>()
            .Find(thing => thing.Name == name && thing.SceneObject.Path.Contains($"/{Game.Stage}/Bench/"))
        ?? throw new InvalidOperationException($"There is no \"{name}\" on this bench.");

    private float AngleOf(string name) => Find(name).LocalEulerAngles.Z;

    /// <summary>Through points that are that far from where it is now, along its holder's axes.</summary>
    private void Lead(string name, params Vector3[] offsets)
    {
        var thing = Find(name);
        Player.Drag(name, Array.ConvertAll(offsets, offset => thing.Position + (thing.Parent ?? thing).TransformDirection(offset)));
    }

    private void ExpectLit(string lamp)
    {
        Game.RunUntil(() => Game.IsSet(lamp), seconds: 10, $"the lamp \"{lamp}\"");
        Game.Rest();
    }
}
