/*
 * Builds the hooter on the exchange's panel and carries a pull on its cord handle through to the
 * stage's scripts. The handle holds senders that hand each drag to the hooter, whose slider events
 * turn the beginning into the signal Hoot and the end into HootOver. The two scripts at the end of
 * BuildHooter answer those signals by moving the handle, lighting the lamp and setting the
 * chapter's progress steps.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Core.UI;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

// The hooter sounds for as long as its cord is pulled. The cord's handle passes the beginning and the end of each pull on to
// the hooter, which tells the stage.
internal sealed partial class ExchangeExhibit
{
    private const string Hoot = "hoot";
    private const string HootOver = "hoot over";

    // Metres that the handle gives under a pull.
    private const float CordPull = 0.02f;

    private static void BuildHooter(Bay bay, SceneObject panel)
    {
        var at = new Vector3(0.84f, 0.58f, -0.06f);
        panel.Fixed("Hooter bracket", Box(0.03f, 0.03f, 0.07f).At(0f, 0f, 0.035f).Of(Iron), at);
        var hooter = panel.Fixed("Hooter", Turning((0.012f, 0f), (0.014f, 0.06f), (0.022f, 0.1f), (0.045f, 0.13f), (0.05f, 0.135f)).Turned(z: 90f).At(0.04f, 0f, 0f).Of(Brass)
            + Cylinder(0.016f, 0.05f).Turned(z: -90f).At(0.04f, 0f, 0f).Of(Copper), at);
        var handleAt = at + new Vector3(0.02f, -0.2f, 0f);
        // The handle's shape is 0.06 tall and set 0.03 down, so its top lies at handleAt + 0.03,
        // just where the cord ends: y 0.41 for a handle at y 0.38.
        panel.Fixed("Hooter cord", Tube(0.003f, at + new Vector3(0.02f, -0.015f, 0f), handleAt + new Vector3(0f, 0.03f, 0f)).Of(Rope));
        var handle = panel.Moving("Cord handle", Turning((0.008f, 0f), (0.014f, 0.012f), (0.014f, 0.045f), (0.006f, 0.06f)).At(0f, -0.03f, 0f).Of(DarkWood), handleAt);
        handle.Add(Grips.BoxAround(handle)).IsTrigger = true;
        handle.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        handle.Add(new SendBeginDragToGameObject { IReceiveSignalHandler = hooter });
        handle.Add(new SendDragToGameObject { IReceiveSignalHandler = hooter });
        handle.Add(new SendEndDragToGameObject { IReceiveSignalHandler = hooter });
        bay.Stage.Owns(handle);

        var stages = panel.Scene?.Manager<StageManager>() ?? throw new ContentException($"{panel.Path} is in a scene with no stages");
        // Only the beginning and the end get a call; the drag steps between them reach the hooter
        // but send the stage no signal from here.
        var pulls = hooter.Add(new SliderEventExtension());
        pulls.onBeginDrag.Calls.Add(new WiredCall { Target = stages, Method = nameof(stages.SendSignalToCurrentStage), TextArgument = Hoot });
        pulls.onEndDrag.Calls.Add(new WiredCall { Target = stages, Method = nameof(stages.SendSignalToCurrentStage), TextArgument = HootOver });

        var lamp = Benchwork.Lamp(panel, "Hooter lamp", new Vector3(0.7f, 0.58f, 0f));
        // Both marks are made before any script moves the handle, so a pull goes from y 0.38 to
        // 0.36 and its end leads back to the same place.
        var (rest, pulled) = (handle.Mark(), handle.Mark(Vector3.Down * CordPull));
        bay.When(Hoot).Play(Sounds.Whoosh, hooter).MoveTo(handle, pulled, seconds: 0.1f).Glow(lamp, Benchwork.Lit, seconds: 0.1f)
            .Set(bay.Chapter.Progress.Step("hooting"));
        bay.When(HootOver).MoveTo(handle, rest, seconds: 0.15f).Glow(lamp, Color.Black, seconds: 0.3f).Set(bay.Chapter.Progress.Step("hooted"));
    }
}
