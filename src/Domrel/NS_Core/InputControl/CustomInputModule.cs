/*
 * Runs the standard module's step first, then adds the active gamepad's input in a fixed order:
 * submit, cancel, update of the selected object, and navigation last. Navigation is left out when
 * that update returns true or when navigation events are turned off. Navigate keeps the last
 * direction, step time and step count between calls, which is how a held direction repeats.
 */
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>The standard module, with a gamepad's submit, cancel and D-pad on top.</summary>
public sealed class CustomInputModule : StandardInputModule
{
    private const Key ChromeBookReturn = (Key)10;
    private const float DPadDeadZone = 0.6f;

    /// <summary>Set when the selection has just been restored: the step that asked for it must not also move it.</summary>
    [NotStored]
    public bool wasReactivateSelection;

    private MoveDirection _lastMoveDirection;
    private float _lastMoveTime;
    private int _moveCount;

    [Stored]
    private float _moveRepeatDelay = 0.5f;
    [Stored]
    private float _moveRepeatRate = 0.1f;

    /// <summary>Real seconds before a held direction first repeats.</summary>
    public float moveRepeatDelay { get => _moveRepeatDelay; set => _moveRepeatDelay = value; }

    /// <summary>Real seconds between the later repeats.</summary>
    public float moveRepeatRate { get => _moveRepeatRate; set => _moveRepeatRate = value; }

    public override bool ShouldActivateModule() => base.ShouldActivateModule() && Gamepad.Active is { } pad
        && (DPad(pad) != Vector2.Zero || pad.LeftStick != Vector2.Zero
            || (pad[ControllerManager.Action1] | pad[ControllerManager.Action2]).IsDown);

    public override void Process()
    {
        base.Process();
        if (Gamepad.Active is not { } pad)
        {
            // Without a gamepad the key handling in Submit is skipped as well.
            return;
        }

        Submit(pad);
        if (pad[ControllerManager.Action2].WasPressed)
        {
            SendCancelToSelected();
        }

        if (!SendUpdateToSelected() && EventSystem.SendsNavigationEvents)
        {
            Navigate(MoveEvent.DirectionOf(DPad(pad), DPadDeadZone));
        }
    }

    private static Vector2 DPad(Gamepad pad) => new(
        pad[GamepadButton.DPadRight].IsDown ? 1f : pad[GamepadButton.DPadLeft].IsDown ? -1f : 0f,
        pad[GamepadButton.DPadUp].IsDown ? 1f : pad[GamepadButton.DPadDown].IsDown ? -1f : 0f);

    private void Submit(Gamepad pad)
    {
        // The standard module has submitted when Enter went down; its release must not do so again.
        var submits = pad[ControllerManager.Action1].WasPressed || Keyboard.State(ChromeBookReturn).WasReleased;
        // A selected object with either name is deselected and gets no submit.
        if (EventSystem.Selected is { Name: "?" or "X" } && (submits || Keyboard.Enter.WasReleased))
        {
            EventSystem.Selected = null;
        }
        else if (submits && ControllerManager.Instance(suppressError: true)?.CursorTakesAction1 != true)
        {
            SendSubmitToSelected();
        }
    }

    private void Navigate(MoveDirection direction)
    {
        if (direction != _lastMoveDirection)
        {
            (_moveCount, _lastMoveDirection) = (0, direction);
        }

        // The first step in a new direction is due at once, the second after the delay and later
        // ones after the rate: with the defaults, a direction held from 0 s steps at about 0, 0.5,
        // 0.6 and 0.7 s. Letting go changes the direction to None, which resets the count, so
        // pressing the same way again steps at once.
        var isDue = _moveCount == 0 || Time.UnscaledNow > _lastMoveTime + (_moveCount == 1 ? moveRepeatDelay : moveRepeatRate);
        if (direction == MoveDirection.None || !isDue)
        {
            return;
        }

        if (wasReactivateSelection)
        {
            // The step is still counted below although nothing moves, so a held direction waits
            // before its next one.
            wasReactivateSelection = false;
        }
        else if (EventSystem.Selected is null)
        {
            UIManager.Instance(suppressError: true)?.ReactivateSelection();
            // Leaves the step uncounted, so it is still due at the next call.
            return;
        }
        else if (!ArrowKeys.IsDown)
        {
            SendMoveToSelected(direction);
        }

        (_lastMoveTime, _moveCount) = (Time.UnscaledNow, _moveCount + 1);
    }
}
