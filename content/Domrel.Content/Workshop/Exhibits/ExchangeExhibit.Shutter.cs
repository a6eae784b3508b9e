using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseCustomTriggerZoneActionObject;

namespace Qrv.Domrel.Content.Workshop;

// The signal shutter, which raises a flag as it slides and drops into a latch at the end of its travel.
internal sealed partial class ExchangeExhibit
{
    // How far a flag rises over the shutter's whole travel.
    private static readonly Vector3 FlagRise = new(0f, 0.1f, 0f);

    private static void BuildShutter(Bay bay, SceneObject panel)
    {
        var at = new Vector3(0.3f, 0.3f, -0.02f);
        panel.Fixed("Shutter slot", Extrusion(Outline.Rectangle(0.36f, 0.05f, 0.01f), 0.01f, 0.002f, Outline.Rectangle(0.33f, 0.012f)).At(0.15f, 0f, -0.01f).Of(Brass), at with { Z = 0f });
        var shape = Box(0.05f, 0.04f, 0.012f).Of(Iron) + Rivet(0.005f).Row(2, x: 0.034f).At(0f, 0f, -0.006f).Of(Brass) + Fittings.Knob(0.014f).At(0f, 0f, -0.006f).Of(DarkWood);
        var shutter = bay.Stage.Slider(panel.Moving("Shutter", shape, at), ShutterTravel);

        // The first flag is the one that the flag button hands over to the second.
        var red = Flag(panel, "Red flag", new Color(0.62f, 0.1f, 0.06f), new Vector3(0.36f, 0.46f, 0f));
        var green = Flag(panel, "Green flag", new Color(0.12f, 0.42f, 0.16f), new Vector3(0.56f, 0.46f, 0f));
        var flags = shutter.Slides(red, FlagRise);

        // A catch under the shutter says when it drops into the latch at the end of its travel.
        var latchAt = at + ShutterTravel;
        panel.Fixed("Latch", Box(0.02f, 0.03f, 0.02f).At(0.035f, 0f, 0f).Of(Iron), latchAt);
        panel.TriggerZone("Latch zone", latchAt, radius: 0.012f);
        var catcher = shutter.Object.Child("Catch");
        catcher.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        catcher.Add(new SphereCollider { Radius = 0.006f, IsTrigger = true });
        catcher.Add(new SendSignalOnTriggerZoneEnter { eventName = Catch });
        bay.Script.Listen(new CustomAOTriggerZoneEventVerifer { customSignal = Catch, zoneSignal = "Latch zone", events = TriggerEvents.IEnterTriggerZone })
            .Play(Sounds.Clunk, catcher).Lights(bay, "latched", panel, latchAt with { Y = 0.4f, Z = 0f });

        var button = bay.Button("Flag button", panel, new Vector3(0.82f, 0.2f, 0f));
        bay.When(button.Clicked).Then(new ObserverPositionChanger
        {
            observerID = flags.SceneObject.Id(),
            objectToMoveID = green.Id(),
            startPositionID = green.Mark().Id(),
            endPositionID = green.Mark(FlagRise).Id(),
        }).Lights(bay, "green", panel, new Vector3(0.82f, 0.3f, 0f));
    }

    /// <summary>A painted semaphore arm on its post, which rises in its guide.</summary>
    private static SceneObject Flag(SceneObject panel, string name, Color paint, Vector3 at)
    {
        panel.Fixed($"{name} guide", Box(0.012f, 0.2f, 0.01f).At(-0.045f, 0.06f, -0.005f).Of(Iron), at);
        return panel.Moving(name, Box(0.08f, 0.025f, 0.008f).Of(Oak.Variant($"exchange-{name.Replace(' ', '-').ToLowerInvariant()}", paint))
            + Disc(0.01f, 0.01f).At(-0.045f, 0f, -0.005f).Of(Brass), at + new Vector3(0f, 0f, -0.015f));
    }
}
