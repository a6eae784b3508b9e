using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What every scene with panels needs.</summary>
public static class Interfaces
{
    // Words and menus lie over a graph's fade, so that the game can speak, and be paused, in the dark.
    public const int WordsOrder = Layers.GAME_UI_LAYER_FADE_CANVAS_ORDER + 1;
    public const int MenuOrder = WordsOrder + 1;

    private const int CursorOrder = MenuOrder + 1;

    /// <summary>The panel manager, input and the gamepad's cursor. The scene starts with no panel.</summary>
    public static UIManager AddInterface(this Scene scene)
    {
        scene.Manager<EventSystem>().SceneObject.GetOrAddComponent<CustomInputModule>();
        scene.Manager<GlobalInputManager>();
        scene.Manager<ControllerManager>().cursor ??= AddCursor(scene);
        var manager = scene.Manager<UIManager>();
        manager.startingPanelSelector ??= new NullStartingPanelSelector();
        return manager;
    }

    // It moves in screen pixels, so its canvas has no scaler.
    private static Cursor AddCursor(Scene scene)
    {
        var canvas = scene.CreateObject<RectTransform>("Gamepad");
        canvas.Add(new Canvas { SortOrder = CursorOrder });
        var pointer = canvas.Area("Cursor", 72f);
        return pointer.Add(new Cursor
        {
            mainCursor = pointer.Shows(Icons.Arrow),
            mainSprite = Icons.Arrow,
            takeSprite = Icons.Embossed("take", 128, 128, Palette.BrightBrass, pen => pen.Thick(6f).Circle(26f).Dot(7f).Ticks(4, 26f, 40f)),
            stageSprite = Icons.Embossed("search", 128, 128, Palette.Ivory, pen => pen.Thick(6f).Circle(25f).Thick(10f).Line((20f, -20f), (40f, -40f))),
        });
    }
}
