/*
 * Follows SDL's gamepad events and queues them under the gamepad's joystick id. A gamepad is
 * opened when it is added and closed when it is removed; no handle is kept between, as Read and
 * the removal ask SDL for it by id. DesktopDevices hands over the events that match none of its
 * cases, and those that match none here are dropped.
 */
using Qrv.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Qrv.Engine.Desktop.Input;

/// <summary>Opens gamepads as they are plugged in, and passes their buttons and sticks on to the engine.</summary>
internal sealed unsafe class DesktopGamepads
{
    // Where this fails the game goes on without gamepads. Those already plugged in are announced like later ones.
    public DesktopGamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event message, InputQueue queue)
    {
        switch (message.Type)
        {
            // SDL sends buttons and axes only for a gamepad that is open. Where opening fails, the
            // guard does too, and the engine is not told of a connection.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(message.gdevice.which) is not null:
                queue.SetGamepadConnected((long)message.gdevice.which, connected: true);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(message.gdevice.which));
                queue.SetGamepadConnected((long)message.gdevice.which, connected: false);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when Translate(message.gbutton.Button) is { } button:
                queue.SetGamepadButton((long)message.gbutton.which, button, message.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The event names one axis, but a stick needs two, so both sticks are read afresh
                // from SDL's current state whichever axis moved. A trigger's movement queues them
                // too.
                var id = message.gaxis.which;
                var left = Read(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY);
                var right = Read(id, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY);
                queue.SetGamepadStick((long)id, GamepadStick.Left, left);
                queue.SetGamepadStick((long)id, GamepadStick.Right, right);
                break;
        }
    }

    private static Vector2 Read(SDL_JoystickID id, SDL_GamepadAxis across, SDL_GamepadAxis down)
    {
        var gamepad = SDL_GetGamepadFromID(id);
        // SDL's axes run from -32768 to 32767 with y down, so y is negated and both are divided by
        // 32767. Fully up gives 32768 / 32767, a hair over 1; the negation is done as an int,
        // which has room for it.
        return new Vector2(SDL_GetGamepadAxis(gamepad, across), -SDL_GetGamepadAxis(gamepad, down)) / short.MaxValue;
    }

    /// <summary>
    /// Face buttons go by their place, not their label. Those absent here, such as Start and the
    /// stick clicks, answer null, and the guard in Handle then drops the event.
    /// </summary>
    private static GamepadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DPadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DPadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DPadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DPadRight,
        _ => null,
    };
}
