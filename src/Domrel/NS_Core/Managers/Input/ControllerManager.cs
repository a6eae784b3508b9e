/*
 * Turns the gamepad's state into pointer events, cursor movement and camera movement, once per
 * frame. OnFrame first settles whether the cursor is shown, then handles the buttons, and moves
 * the cursor and camera last. A press sends down, potential drag and begin drag through
 * executeEvent, a held button sends drags, and a release sends up, end drag and click. They share
 * one pointerData object, whose position is refreshed from the cursor before they go out. While
 * the cursor is hidden, a press sends no pointer events.
 */
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Gamepad control: the left stick moves a cursor that acts as the pointer, the right stick looks around.</summary>
[HookOrder(GameHookOrder.Input)]
public sealed partial class ControllerManager : MonoSingleton<ControllerManager>
{
    /// <summary>Seconds in which the cursor crosses the screen's height at full tilt, before the player's sensitivity.</summary>
    public const float cursorHeightTraverseDur = 1f;

    /// <summary>
    /// At full tilt and a speed of 1, the camera drag covers the screen's height in this many
    /// seconds.
    /// </summary>
    private const float joyPadHeightTraverseDur = 0.75f;
    private const float waitForCursorDeactivate = 3f;
    private const float LookSpeedWithoutProfile = 25f;

    /// <summary>The stage in which the player aims, where the stick moves the weapon rather than the picture.</summary>
    private const string AimingStage = "CrossBowZoom";

    public Cursor? cursor;

    /// <summary>How far the cursor moved in this frame while pressed.</summary>
    [NotStored]
    public Vector2 lastPointerDelta;

    private readonly PointerEvent pointerData = new() { PointerId = GlobalInputManager.leftClickPointerID };
    /// <summary>
    /// Baseline for lastPointerDelta, kept apart from lastPositionCursor because it advances in
    /// each held frame with the cursor shown, even when nothing was hit.
    /// </summary>
    private Vector2 lastPositionCursorForDelta;
    private Vector2 delta;

    /// <summary>
    /// Raised in frames where the stick is off centre, so subscribers get no call when it comes to
    /// rest.
    /// </summary>
    public event Action<float, float>? AnalogStickLChanged;
    public event Action<float, float>? AnalogStickRChanged;
    public event Action? cursorMove;

    /// <summary>With whether the cursor is shown.</summary>
    public event Action<bool>? Action1_PressWithPointerInfo;

    /// <inheritdoc cref="Action1_PressWithPointerInfo"/>
    public event Action<bool>? Action1_ReleaseWithPointerInfo;

    public event Action? Action1_Press_CursorDisabled;
    public event Action? Action1_Release_CursorDisabled;
    public event Action? Action1_Hold;

    public PointerEvent GetCurrentPointerData => pointerData;

    private static GlobalInputManager? GlobalInput => GlobalInputManager.Instance(suppressError: true);

    private static bool IsPlayingALevel => !GlobalInputManager.IsInMainMenu && !PauseManager.IsPaused;

    public override void Init()
    {
        base.Init();
        graphicRayCasTerss.Clear();
        foreach (var root in SceneObject.Scene?.Roots ?? [])
        {
            root.CollectComponentsInChildren<CanvasRayCaster>(graphicRayCasTerss, includeInactive: true);
        }
    }

    public void resetCursorPosition()
    {
        if (cursor.IsAlive())
        {
            cursor.RecenterCursorPosition();
            pointerData.Position = cursor.CursorPosition;
        }
    }

    protected override void OnFrame()
    {
        if (!cursor.IsAlive() || Gamepad.Active is not { } pad)
        {
            return;
        }

        UpdateVisibility(pad, cursor);
        UpdateAction1(pad[Action1], cursor);
        UpdateShortcuts(pad, cursor);
        UpdateDPad(pad, cursor);
        // The stick moves the cursor after the button was handled, so a drag reports the stick's
        // movement one frame later.
        MoveCursor(pad, cursor);
        LookAround(pad.RightStick);
    }

    private void UpdateVisibility(Gamepad pad, Cursor pointer)
    {
        if (!pointer.isActivatedCursor() && (pad[Action2] | pad[Action3] | pad[Action4]).WasPressed)
        {
            pointer.activateCursor();
        }

        if (pointer.isActivatedCursor() && Touchscreen.Touches.Count > 0)
        {
            pointer.deactivateCursor();
        }

        if (pointer.isActivatedCursor())
        {
            checkCursorImage(pointer);
        }
    }

    private void UpdateAction1(ButtonState button, Cursor pointer)
    {
        if (button.WasPressed)
        {
            // The event below reads its argument after this call, so a press that has just shown
            // the cursor reports the new state.
            Press(pointer);
            (EventSystem.Current is null ? null : Action1_PressWithPointerInfo)?.Invoke(pointer.isActivatedCursor());
        }

        if (button.IsDown && pointer.isActivatedCursor())
        {
            pointerData.Position = pointer.CursorPosition;
            lastPointerDelta = pointerData.Position - lastPositionCursorForDelta;
            lastPositionCursorForDelta = pointerData.Position;
            executeEvent(TypeEventOfExecute.IDragHandler, pointerData);
            Action1_Hold?.Invoke();
        }

        if (button.WasReleased)
        {
            Release(pointer);
            (EventSystem.Current is null ? null : Action1_ReleaseWithPointerInfo)?.Invoke(pointer.isActivatedCursor());
        }
    }

    private void Press(Cursor pointer)
    {
        if (!pointer.isActivatedCursor())
        {
            Action1_Press_CursorDisabled?.Invoke();
            // The press that brings the cursor back clicks nothing, and in the main menu or while
            // paused it does not bring it back either.
            if (IsPlayingALevel)
            {
                pointer.activateCursor();
            }

            return;
        }

        // Stops the cursor's pending routines, so that a delayed hide among them cannot take the
        // cursor away during the press.
        pointer.StopAllRoutines();
        pointerData.Position = lastPositionCursorForDelta = pointer.CursorPosition;
        // The order matters: the down event picks the target that the next two are sent to, and
        // begin drag sets the baseline for the first delta.
        executeEvent(TypeEventOfExecute.IPointerDownHandler, pointerData);
        executeEvent(TypeEventOfExecute.IInitializePotentialDragHandler, pointerData);
        executeEvent(TypeEventOfExecute.IBeginDragHandler, pointerData);
        GlobalInput?.callClickedDown();
    }

    private void Release(Cursor pointer)
    {
        lastPointerDelta = Vector2.Zero;
        if (!pointer.isActivatedCursor())
        {
            // A touch or the D-pad may have hidden the cursor in mid-drag. What it held is let go, but not clicked.
            SendToPressed(TypeEventOfExecute.IPointerUpHandler, pointerData);
            SendToPressed(TypeEventOfExecute.IEndDragHandler, pointerData);
            // The click event would normally do this. Without it, later events would still reach
            // the object that was let go.
            ClearPress(pointerData);
            Action1_Release_CursorDisabled?.Invoke();
            return;
        }

        pointerData.Position = pointer.CursorPosition;
        executeEvent(TypeEventOfExecute.IPointerUpHandler, pointerData);
        executeEvent(TypeEventOfExecute.IEndDragHandler, pointerData);
        executeEvent(TypeEventOfExecute.IPointerClickHandler, pointerData);
        pointer.deactivateCursorWithDelay(waitForCursorDeactivate);
        GlobalInput?.callClickedUp();
    }

    private void MoveCursor(Gamepad pad, Cursor pointer)
    {
        var stick = pad.LeftStick;
        if (stick != Vector2.Zero)
        {
            AnalogStickLChanged?.Invoke(stick.X, stick.Y);
            cursorMove?.Invoke();
            pointer.changePositionCursor(stick.X, stick.Y, pad[Action1].IsHeld, waitForCursorDeactivate, cursorHeightTraverseDur);
            pointerData.Position = pointer.CursorPosition;
            checkCursorEvent(pointer);
        }
    }

    private void LookAround(Vector2 stick)
    {
        if (stick == Vector2.Zero)
        {
            return;
        }

        AnalogStickRChanged?.Invoke(stick.X, stick.Y);
        // The event above is raised even while paused, but the camera stays still then, and also
        // while cameraUpdateInScroll is set.
        if (PauseManager.IsPaused || CameraManager.Instance(suppressError: true) is not { cameraUpdateInScroll: false } camera)
        {
            return;
        }

        // The camera takes a drag of the picture, which runs against the direction of looking.
        var speed = new Vector2(-LookSpeedWithoutProfile);
        if (ProfileManager.Instance(suppressError: true)?.CurrentProfile is { } profile)
        {
            // Maps 0 to 100 onto 0.5 to 3.5: a setting of 50 remaps to 1, which gives 2.
            var sensitivity = MathematicFunctions.RemapValue(profile.CamSensitivity, 0f, 100f, 0f, 2f) * 1.5f + 0.5f;
            speed = new Vector2(profile.CamInvertAxeX ? 1f : -1f, profile.CamInvertAxeY ? 1f : -1f) * sensitivity;
        }

        var isAiming = StageManager.Instance(suppressError: true)?.GetCurrentStageControl()?.Name == AimingStage;
        // Scaled by frame time and screen height, so the speed does not depend on the frame rate
        // and grows with the screen. With full tilt, 0.02 s, a height of 1080 and a speed of -2,
        // an axis gets 1080 * 0.02 / 0.75 * -2 = -57.6, or 57.6 when aiming.
        delta = stick * speed * (Time.Delta * Screen.Height / joyPadHeightTraverseDur) * (isAiming ? -1f : 1f);
        camera.UpdateCameraDelta(delta);
    }
}
