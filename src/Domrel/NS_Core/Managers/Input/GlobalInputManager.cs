using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Turns keys, wheel, mouse buttons and touches into the game's input events, and into backing out and zooming in.</summary>
[HookOrder(GameHookOrder.Input)]
public sealed partial class GlobalInputManager : MonoSingleton<GlobalInputManager>
{
    /// <summary>The gamepad's cursor presses under this id too.</summary>
    public static readonly int leftClickPointerID = PointerEvent.LeftMouseId;

    private const Key ChromeBookReturn = Key.LineFeed;

    private readonly List<PointerHit> results = [];
    private readonly PointerEvent pointerData = new() { PointerId = leftClickPointerID };

    public delegate void InputSimpleEvent();

    public delegate void InputEvent();

    public event InputSimpleEvent? BackButtonClicked;

    /// <summary>A press into the scene, as opposed to one on an important part of the interface.</summary>
    public event InputEvent? ClickedDown;

    public event InputEvent? ClickedUp;

    /// <summary>The player backs out of the stage, by whatever device.</summary>
    public event InputEvent? RightClick;

    public event Action? EnterDown;
    public event Action? EnterUP;
    public event Action? TabDown;
    public event Action? ScrollUP;
    public event Action? ScrollDown;

    // The arrow keys belong to the event system. The interface may subscribe to these, but they are never raised.
    public event Action? ArrowUPDown { add { } remove { } }
    public event Action? ArrowDownDown { add { } remove { } }
    public event Action? LeftArrowDown { add { } remove { } }
    public event Action? RightArrowDown { add { } remove { } }
    public event Action? LeftArrowHold { add { } remove { } }
    public event Action? RightArrowHold { add { } remove { } }
    public event Action? LeftArrowUp { add { } remove { } }
    public event Action? RightArrowUp { add { } remove { } }

    internal static bool IsInMainMenu => SceneManager.ActiveScene.Key == "M";

    internal static bool DiaryIsShowing => DiaryManager.Instance(suppressError: true)?.DiaryShowing == true;

    /// <summary>While the grab timer still runs, a held object may just be where the first finger of a pinch landed.</summary>
    private static bool PlayerIsDragging =>
        PhysicRayCaster.Instance(suppressError: true) is { } caster && caster.isAOUnderControl() && !caster.isAOTimerActive();

    public void callClickedDown() => ClickedDown?.Invoke();

    public void callClickedUp() => ClickedUp?.Invoke();

    public void callBackButtonClicked() => BackButtonClicked?.Invoke();

    /// <summary>Backs out of the current stage.</summary>
    public void stageLeaveHandler() => LeaveStage(Screen.Size / 2f);

    /// <summary>Zooms in at a screen point, by serving a double click to what is topmost there.</summary>
    public void resolveReversePinchOnStage(Vector2 position)
    {
        if (PlayerIsDragging || EventSystem.Current is not { } eventSystem)
        {
            return;
        }

        pointerData.Position = position;
        eventSystem.RaycastAll(pointerData, results);
        if (results is [{ Object: { } topmost }, ..])
        {
            topmost.GetComponents<DoubleClickHandler>().ForEach(handler => handler.ServeDoubleClick(pointerData));
        }
    }

    protected override void OnFrame()
    {
        PollKeys();
        PollWheel();
        handlePCInputClick();
        PollFirstTouch();
        if (Touchscreen.Touches is [var first, var second])
        {
            FollowTwoFingers(first, second);
        }
    }

    // Where nothing leads back from the stage, the refusal is shown at the point where "back" was pressed.
    private void LeaveStage(Vector2 at)
    {
        if (PlayerIsDragging)
        {
            return;
        }

        RightClick?.Invoke();
        var stages = StageManager.Instance(suppressError: true);
        stages?.SendBackSignalToCurrentStage();
        if (stages is { HasNoWayBack: true } && EventSystem.Current is { } events)
        {
            (pointerData.Position, pointerData.Button) = (at, MouseButton.Left);
            events.ReportUnansweredClick(pointerData);
        }
    }

    private void PollKeys()
    {
        var enter = Keyboard.Enter | Keyboard.State(ChromeBookReturn);
        if (Keyboard.State(Key.Escape).WasPressed)
        {
            callBackButtonClicked();
        }

        (enter.WasPressed ? EnterDown : null)?.Invoke();
        (enter.WasReleased ? EnterUP : null)?.Invoke();
        (Keyboard.State(Key.Tab).WasPressed ? TabDown : null)?.Invoke();
    }

    private void PollWheel()
    {
        if (Mouse.WheelNotches > 0)
        {
            ScrollUP?.Invoke();
            if (!DiaryIsShowing)
            {
                resolveReversePinchOnStage(Mouse.Position);
            }
        }
        else if (Mouse.WheelNotches < 0)
        {
            ScrollDown?.Invoke();
            if (!IsInMainMenu && !PauseManager.IsPaused && !DiaryIsShowing)
            {
                LeaveStage(Mouse.Position);
            }
        }
    }

    private void handlePCInputClick()
    {
        if (Mouse.Right.WasPressed)
        {
            LeaveStage(Mouse.Position);
        }

        ReportClick(Mouse.Position, Mouse.Left.WasPressed, Mouse.Left.WasReleased);
    }

    private void PollFirstTouch()
    {
        if (Touchscreen.Touches is [var touch, ..])
        {
            ReportClick(touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
        }
    }

    private void ReportClick(Vector2 position, bool wentDown, bool wentUp)
    {
        if (wentDown && CallGlobalInputEvent_Question(position.WithZ(0f)))
        {
            callClickedDown();
        }

        if (wentUp && CallGlobalInputEvent_Question(position.WithZ(0f)))
        {
            callClickedUp();
        }
    }
}
