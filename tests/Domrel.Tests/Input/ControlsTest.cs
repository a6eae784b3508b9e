/*
 * Builds the scene that the input tests share and takes it down after each test. The constructor
 * starts the engine, then adds managers, an overlay and the cursor, so that each object exists
 * before another is handed it. Derived tests add boxes, act on them and collect words in Heard,
 * which Take turns into one string to compare.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Tests.Input;

/// <summary>A level with the input managers and nothing in it. The camera stands at the origin and looks along z.</summary>
public abstract class ControlsTest : IDisposable
{
    protected ControlsTest()
    {
        Game = new TestEngine(settings: new ContentSettings
        {
            Layers =
            [
                Layers.DEFAULT_LAYER, Layers.UI_LAYER, Layers.BLOCKING_LAYER, Layers.INVENTORY_PICK_LAYER, Layers.ACTION_OBJECT_LAYER,
                Layers.STAGE_COLLIDER_LAYER, Layers.INPUT_AREA_LAYER, Layers.CAMERA_PLANE_FITTER,
                Layers.MOVE_BOUNDARY_LAYER, Layers.ZONE_LAYER,
            ],
        });
        var managers = SceneObject.Create("Managers");
        Locks = managers.Add(new LogicControllerManager());
        Pause = managers.Add(new PauseManager());
        Events = managers.Add(new EventSystem());
        managers.Add(new CustomInputModule());
        managers.Add(new Camera());
        // The default layer is out of the ray's reach, so a box needs another layer to be hit.
        managers.Add(new PhysicRayCaster { EventMask = ~LayerMask.Named(Layers.DEFAULT_LAYER) });

        Overlay = SceneObject.Create<RectTransform>("Overlay");
        Overlay.Add(new Canvas());
        Overlay.Add(new CanvasRayCaster());
        Bag = Overlay.CreateChild<RectTransform>("Bag").Add(new Image());
        Bag.Transform.Position = new Vector3(50f, 50f, 0f);
        GlobalInput = managers.Add(new GlobalInputManager
        {
            ImportantUIElements = [new() { Flag = GameControlingFlagsEnum.UseInventory, UIParts = [Bag] }],
        });

        // The arrow lies at the pointer, so as a raycast target it would be hit in place of what
        // is under it.
        var arrow = Overlay.CreateChild<RectTransform>("Cursor").Add(new Image { RaycastTarget = false });
        Cursor = arrow.SceneObject.Add(new Cursor { mainCursor = arrow, mainSprite = new(), takeSprite = new(), stageSprite = new() });
        Controller = managers.Add(new ControllerManager { cursor = Cursor });
    }

    protected TestEngine Game { get; }
    protected LogicControllerManager Locks { get; }
    protected PauseManager Pause { get; }
    protected EventSystem Events { get; }
    protected SceneObject Overlay { get; }

    /// <summary>An important part of the interface, in the bottom left corner.</summary>
    protected Image Bag { get; }

    protected GlobalInputManager GlobalInput { get; }
    protected Cursor Cursor { get; }
    protected ControllerManager Controller { get; }
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so no scene carries
    /// over.
    /// </summary>
    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// z is the distance from the camera: of two boxes at the same x, the one with the smaller z is
    /// in front.
    /// </summary>
    protected static SceneObject AddBox(string name, string layer, float x = 0f, float z = 2f, float size = 0.5f)
    {
        var box = SceneObject.Create(name);
        (box.Layer, box.Transform.Position) = (LayerMask.LayerOf(layer), new Vector3(x, 0f, z));
        box.Add(new BoxCollider { Size = new Vector3(size, size, 0.05f) });
        return box;
    }

    /// <summary>What was heard since the last call; a run of one word counts once.</summary>
    protected string Take()
    {
        // "drag drag exit drag" gives "drag exit drag". The text is built before Clear, and the
        // list is emptied, not replaced, because the handlers hold on to it.
        var text = string.Join(' ', Heard.Where((word, i) => i == 0 || word != Heard[i - 1]));
        Heard.Clear();
        return text;
    }

    /// <summary>A way into another stage.</summary>
    protected sealed class Doorway(List<string> heard) : DoubleClickHandler
    {
        public override void ServeDoubleClick(PointerEvent eventData) => heard.Add("zoom");
    }
}
