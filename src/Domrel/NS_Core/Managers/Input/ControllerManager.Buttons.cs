/*
 * Turns the gamepad's shoulder, face and D-pad buttons into events and game actions.
 * UpdateShortcuts raises a button's event first, in or out of a level, and then acts on the
 * managers that exist. UpdateDPad sends its presses through RaiseWithoutCursor, which puts the
 * cursor away, since the D-pad then takes over from it. Both read the state of the pad they are
 * given, so they are meant to run once per input update.
 */
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class ControllerManager
{
    /// <summary>Presses and confirms.</summary>
    public const GamepadButton Action1 = GamepadButton.South;

    /// <summary>Goes back.</summary>
    public const GamepadButton Action2 = GamepadButton.East;

    /// <summary>Switches the power.</summary>
    public const GamepadButton Action3 = GamepadButton.West;

    /// <summary>Zooms in at the cursor.</summary>
    public const GamepadButton Action4 = GamepadButton.North;

    public event Action? Action2_Press;
    public event Action? Action3_Press;
    public event Action? Action4_Press;
    public event Action? LeftBumper_Press;
    public event Action? RightBumper_Press;

    /// <summary>Unlike the other D-pad events, this also comes while an item is dragged, and leaves the cursor alone.</summary>
    public event Action? DPADLeft_Press;

    public event Action? DPADRight_Press_CursorDisable;
    public event Action? DPADRight_Hold_CursorDisable;
    public event Action? DPADRight_Release_CursorDisable;
    public event Action? DPADLeft_Press_CursorDisable;
    public event Action? DPADLeft_Hold_CursorDisable;
    public event Action? DPADLeft_Release_CursorDisable;
    public event Action? DPADDown_Press_AndAction1IsNotPress_CursorDisable;
    public event Action? DPADUp_Press_AndAction1IsNotPress_CursorDisable;

    /// <summary>
    /// Used after a shortcut has acted, so that no interface element stays selected.
    /// </summary>
    private static void ClearSelection() => EventSystem.Current?.Selected = null;

    /// <summary>
    /// Does nothing unless the condition holds. The cursor goes away before the listeners run, so
    /// they already find it inactive. With neither listeners nor a GlobalInput, it is left as it
    /// is.
    /// </summary>
    private static void RaiseWithoutCursor(bool condition, Action? listeners, Cursor pointer)
    {
        if (!condition)
        {
            return;
        }

        if (listeners is not null)
        {
            pointer.deactivateCursor();
            listeners();
        }

        // Also covers a press to which nobody listens, and a listener that brought the cursor
        // back.
        if (GlobalInput is not null)
        {
            pointer.deactivateCursor();
        }
    }

    /// <summary>
    /// The buttons are tested one by one, not as alternatives, so several pressed in the same
    /// update all take effect.
    /// </summary>
    private void UpdateShortcuts(Gamepad pad, Cursor pointer)
    {
        if (pad[Action2].WasPressed)
        {
            Action2_Press?.Invoke();
            // The same button leaves the stage inside a level and acts as the back button outside
            // one.
            if (IsPlayingALevel)
            {
                GlobalInput?.stageLeaveHandler();
            }
            else
            {
                GlobalInput?.callBackButtonClicked();
            }
        }

        if (pad[GamepadButton.LeftBumper].WasPressed)
        {
            LeftBumper_Press?.Invoke();
            if (IsPlayingALevel && HintManager.Instance(suppressError: true) is { canShowHint: true } hints)
            {
                hints.HintBntnPressed();
                ClearSelection();
            }
        }

        if (pad[Action3].WasPressed)
        {
            Action3_Press?.Invoke();
            // The power is not switched while the diary is showing, but Action3_Press has been
            // raised by then all the same.
            if (IsPlayingALevel && !GlobalInputManager.DiaryIsShowing && PowersManager.Instance(suppressError: true) is { } powers)
            {
                powers.reverseCurrentActivePower();
                ClearSelection();
            }
        }

        if (pad[GamepadButton.RightBumper].WasPressed)
        {
            RightBumper_Press?.Invoke();
            // Unlike the power, this is not held back while the diary shows, because the same
            // button has to close it.
            if (IsPlayingALevel && DiaryManager.Instance(suppressError: true) is { } diary)
            {
                diary.reverseDiaryAction();
                ClearSelection();
            }
        }

        if (pad[Action4].WasPressed)
        {
            Action4_Press?.Invoke();
            GlobalInput?.resolveReversePinchOnStage(pointer.CursorPosition);
        }
    }

    private void UpdateDPad(Gamepad pad, Cursor pointer)
    {
        ButtonState left = pad[GamepadButton.DPadLeft], right = pad[GamepadButton.DPadRight];
        ButtonState up = pad[GamepadButton.DPadUp], down = pad[GamepadButton.DPadDown];
        // Stands before the check for dragging, so this event gets through while an item is
        // dragged.
        if (left.WasPressed)
        {
            DPADLeft_Press?.Invoke();
        }

        // Leaves early when none of the four buttons reports anything, which also spares the
        // inventory lookup in idle updates. During a drag, the events below are held back.
        if ((left | right | up | down) == default || InventoryManager.Instance(suppressError: true)?.draggingObject == true)
        {
            return;
        }

        RaiseWithoutCursor(right.WasPressed, DPADRight_Press_CursorDisable, pointer);
        // The update of the press itself is left out, so one press gives Press first, Hold in the
        // updates after it, and Release at the end.
        RaiseWithoutCursor(right is { IsHeld: true, WasPressed: false }, DPADRight_Hold_CursorDisable, pointer);
        RaiseWithoutCursor(right.WasReleased, DPADRight_Release_CursorDisable, pointer);
        RaiseWithoutCursor(left.WasPressed, DPADLeft_Press_CursorDisable, pointer);
        RaiseWithoutCursor(left is { IsHeld: true, WasPressed: false }, DPADLeft_Hold_CursorDisable, pointer);
        RaiseWithoutCursor(left.WasReleased, DPADLeft_Release_CursorDisable, pointer);
        // Up and down count only while Action1 is not held, and have neither a hold nor a release
        // event.
        RaiseWithoutCursor(down.WasPressed && !pad[Action1].IsHeld, DPADDown_Press_AndAction1IsNotPress_CursorDisable, pointer);
        RaiseWithoutCursor(up.WasPressed && !pad[Action1].IsHeld, DPADUp_Press_AndAction1IsNotPress_CursorDisable, pointer);
    }
}
