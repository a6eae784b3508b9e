using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

/// <summary>All that is shown over a chapter: items, buttons, hints, words and the pause menu.</summary>
public static partial class Display
{
    /// <summary>Right after <see cref="Staging.AddStages"/>. It brings the inventory and the managers of guidance with it.</summary>
    public static ChapterCore AddDisplay(this ChapterCore chapter)
    {
        var scene = chapter.Scene;
        scene.AddInterface();
        if (scene.FindComponents<InventoryManager>() is [])
        {
            scene.AddInventory();
        }

        chapter.HintList();
        AddPauseMenu(scene.Overlay("Menus", Interfaces.MenuOrder));

        var canvas = scene.Overlay("Display", Layers.GAME_UI_LAYER0_CANVAS_ORDER);
        AddCutsceneEdges(canvas);
        var back = AddPauseButton(canvas);
        var controls = HiddenInCutscenes(canvas.Cover("Controls"));
        AddSlots(controls);
        AddItemName(controls, back);
        AddPowerButton(controls);
        AddDiaryButton(controls);
        AddHints(controls);

        // These move in every frame, so they are kept off the canvases with text. It takes hits only where the time device does.
        var motion = scene.Overlay("Motion", Layers.GAME_UI_LAYER1_CANVAS_ORDER);
        AddTimeDevice(HiddenInCutscenes(motion.Cover("Instruments")));
        AddPushingIcon(motion);
        Gestures.AddHand(motion);
        AddRefusalMark(motion);

        var words = scene.Overlay("Words", Interfaces.WordsOrder, takesHits: false);
        AddPickedItem(words);
        AddWords(words);
        AddSkipping(words);
        return chapter;
    }

    private static void Needs<T>(this SceneObject part)
        where T : Component, new() => part.Scene?.Manager<T>();

    /// <summary>While the flag is locked, clicks pass through the widget into the scene.</summary>
    private static void Guard(Component widget, GameControlingFlagsEnum flag) => widget.SceneObject.Scene?.Manager<GlobalInputManager>()
        .ImportantUIElements.Add(new() { Flag = flag, UIParts = [widget.GetComponent<Image>()] });

    private static SceneObject HiddenInCutscenes(SceneObject group)
    {
        group.AddComponent<CanvasGroup>();
        group.Layered(Fades.Between(UIHidingSystem.Hidden, 0.4f, (clip, hidden) => clip
            .Drive("", Fades.Alpha, (0f, 1f - hidden))
                .Drive("", $"{nameof(CanvasGroup)}.{nameof(CanvasGroup.BlocksRaycasts)}", (0f, 1f - hidden))));
        group.AddComponent<UIHidingSystem>();
        return group;
    }

    // Where a click meets nothing that answers, a ring shakes its head there: the kit's answer for every room, heard or not.
    private static void AddRefusalMark(SceneObject motion)
    {
        var ring = motion.Area("Refusal", Anchor.BottomLeft, 0f, 0f, 56f, 56f).Shows(Frames.RefusalRing);
        ring.RaycastTarget = false;
        motion.Add(new RefusalMark { mark = ring });
    }
}
