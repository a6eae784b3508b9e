using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What every scene with panels needs.</summary>
public static class Interfaces
{
    // Words and menus lie over a graph's fade, so that the game can speak, and be paused, in the dark. The loader's covers them.
    public const int FadeOrder = Layers.GAME_UI_LAYER2_CANVAS_ORDER;
    public const int WordsOrder = Layers.GAME_UI_LAYER3_CANVAS_ORDER;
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
            takeSprite = Icons.Sights,
            stageSprite = Icons.Lens,
        });
    }
}
