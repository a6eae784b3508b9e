using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A small exchange: a call key whose line a switch can turn over to a second board, a bell that is answered with two quick
/// taps, a signal shutter that raises a flag and drops into its latch, and a hooter that sounds while its cord is pulled.
/// </summary>
internal sealed partial class ExchangeExhibit() : Exhibit("Exchange")
{
    private const string Ring = "ring";
    private const string Answer = "answer";
    private const string Catch = "catch";

    // Degrees of the line switch's throw, and of the bell's rock.
    private const float SwitchThrow = 45f;
    private const float Rock = 14f;

    private static readonly Vector3 ShutterTravel = new(0.3f, 0f, 0f);

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        BuildLines(bay, panel);
        BuildBell(bay, panel);
        BuildShutter(bay, panel);
        BuildCard(bay);
        BuildFurniture(bay, panel);
        BuildHooter(bay, panel);
    }

    /// <summary>The jack field of the board, and a desk telephone and a battery on the bench.</summary>
    private static void BuildFurniture(Bay bay, SceneObject panel)
    {
        var socket = Hoop(0.011f, 0.004f).Of(Brass) + Disc(0.008f, 0.004f).At(0f, 0f, 0.002f).Of(Iron);
        panel.Fixed("Jack field", Block(0.36f, 0.22f, 0.012f).At(0f, 0f, -0.006f).Of(DarkWood)
            + socket.Row(6, x: 0.05f).Row(3, y: 0.06f).At(0f, 0.11f, -0.014f), new Vector3(-0.02f, 0.08f, 0f));
        var stick = Turning((0.06f, 0f), (0.06f, 0.015f), (0.02f, 0.03f), (0.012f, 0.2f), (0.03f, 0.22f), (0.035f, 0.26f), (0f, 0.27f)).Of(Iron)
            + Cylinder(0.012f, 0.12f).Turned(x: 90f).At(0f, 0.2f, -0.05f).Of(DarkWood);
        bay.Bench.Fixed("Telephone", stick + Turning((0.02f, 0f), (0.026f, 0.05f), (0f, 0.06f)).Turned(z: 90f).At(0.05f, 0.16f, 0f).Of(DarkWood), new Vector3(0.55f, 0f, -0.1f));
        var jar = Turning((0.05f, 0f), (0.055f, 0.02f), (0.055f, 0.16f), (0.045f, 0.18f));
        bay.Bench.Fixed("Battery", (jar.Of(Glaze).Tinted(Color.FromRgb(0x4A5C6C)) + Cylinder(0.012f, 0.22f).Of(Iron)).Row(2, x: 0.13f), new Vector3(-0.85f, 0f, 0.05f));
        bay.Bench.Fixed("Cord", Tube(0.004f, Contour.Smooth([new(0.55f, 0.02f, -0.05f), new(0.62f, 0.005f, 0.08f), new(0.66f, 0.005f, 0.15f), new(0.66f, 0.12f, 0.2f)], 5)).Of(Rope));
    }

    /// <summary>The call key rings line A on this stage's board; thrown over, the switch sends its calls to line B.</summary>
    private static void BuildLines(Bay bay, SceneObject panel)
    {
        var keyAt = new Vector3(-0.72f, 0.2f, 0f);
        panel.Fixed("Key block", Disc(0.05f, 0.02f).Of(DarkWood) + Hoop(0.04f, 0.006f).At(0f, 0f, -0.02f).Of(Brass), keyAt);
        var key = panel.Moving("Call key", Cylinder(0.026f, 0.04f).Protruding().Of(Brass) + Disc(0.03f, 0.008f).At(0f, 0f, -0.045f).Of(DarkWood), keyAt + (Vector3.Back * 0.02f));
        key.Add(Grips.BoxAround(key)).IsTrigger = true;
        key.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        var caller = key.Add(new SendSignalOnClickDownToReceiveSignal { IReceiveSignalHandler = bay.Stage.Control.SceneObject, eventName = Ring });
        bay.Stage.Owns(key);

        var lineB = panel.Child("Line B board");
        Plate(panel, "Line A", new Vector3(-0.72f, 0.5f, 0f));
        Plate(panel, "Line B", new Vector3(-0.46f, 0.5f, 0f));
        bay.When(Ring).Play(Sounds.Click, key).Lights(bay, "line A", panel, new Vector3(-0.72f, 0.58f, 0f));
        Script.Of(lineB).When(Ring).Lights(bay, "line B", panel, new Vector3(-0.46f, 0.58f, 0f));

        var at = new Vector3(-0.46f, 0.12f, -0.03f);
        panel.Fixed("Switch quadrant", Disc(0.035f, 0.02f).At(0f, 0f, 0.02f).Of(Iron)
            + Tube(0.005f, [.. Enumerable.Range(0, 10).Select(i => Outline.Polar(0.14f, 90f + (5f * i)).WithZ(0.02f))]).Of(Brass), at);
        var handle = (Block(0.016f, 0.15f, 0.01f) + Disc(0.022f, 0.016f)).Of(Steel) + Turning((0.008f, 0.14f), (0.014f, 0.16f), (0f, 0.175f)).Of(DarkWood);
        var lineSwitch = bay.Stage.Lever(panel.Moving("Line switch", handle, at), from: 0f, to: SwitchThrow).SnappingTo(0f, SwitchThrow);
        bay.When(lineSwitch.ReachesEnd).Then(new ChangeReceiveSignalHandler { listOfIDObjects = Target.List(caller), newReceiver = lineB.Id() });
        bay.When(lineSwitch.ReachesStart).Then(new ChangeReceiveSignalHandler { listOfIDObjects = Target.List(caller), newReceiver = bay.Stage.Id });
    }

    /// <summary>A bell that rocks and is answered at a double tap, whichever stage's board is listening.</summary>
    private static void BuildBell(Bay bay, SceneObject panel)
    {
        var at = new Vector3(-0.1f, 0.55f, -0.06f);
        panel.Fixed("Bell bracket", Box(0.02f, 0.02f, 0.07f).At(0f, 0.03f, 0.035f).Of(Iron) + Disc(0.03f, 0.01f).At(0f, 0.03f, 0.057f).Of(Iron), at);
        var bell = panel.Moving("Bell", Turning((0.075f, -0.11f), (0.07f, -0.1f), (0.045f, -0.06f), (0.04f, -0.01f), (0.012f, 0.02f), (0f, 0.025f)).Of(Brass)
            + Ball(0.014f).At(0f, -0.1f, 0f).Of(Iron), at);
        bell.Add(Grips.BoxAround(bell)).IsTrigger = true;
        bell.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        bell.Add(new SendSignalOnDoubleClickToReceiveSignal { sendToCurrentStage = true, eventName = Answer });
        bay.Stage.Owns(bell);
        bay.When(Answer).Play(Sounds.Chime, bell).TurnTo(bell, z: Rock, seconds: 0.1f).TurnTo(bell, z: -Rock, seconds: 0.2f).TurnTo(bell, seconds: 0.1f)
            .Lights(bay, "answered", panel, at with { Y = 0.68f, Z = 0f });
    }

    private static void Plate(SceneObject panel, string text, Vector3 at) =>
        panel.Fixed($"{text} plate", Benchwork.NamePlate($"exchange-{text.Replace(' ', '-').ToLowerInvariant()}", text), at);

    /// <summary>On a little lectern at the front of the bench.</summary>
    private static void BuildCard(Bay bay)
    {
        bay.Lectern("exchange-card", -0.5f, "Press a key to call its line;", "throw the switch for the other.", "Tap the bell twice to answer.",
            "Slide the shutter to signal;", "pull the cord for the hooter.");
    }
}
