/*
 * Turns SDL's mouse, key, text and touch events into calls on the engine's input queue. Handle
 * takes one event at a time: the Translate overloads map SDL's codes to the engine's and answer
 * null for those left out, and an event that matches no case goes to the gamepads. Mouse points
 * and touch fractions both end in FromFraction, so that the two share one coordinate space.
 */
using Qrv.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Qrv.Engine.Desktop.Input;

/// <summary>Passes the window's mouse, keys and touches on to the engine, in picture pixels with y up.</summary>
internal sealed unsafe class DesktopDevices
{
    private readonly SDL_Window* _window;
    private readonly DesktopGamepads _gamepads = new();

    public DesktopDevices(SDL_Window* window)
    {
        _window = window;
        // SDL can make mouse events out of touches, and touches out of mouse events. With both
        // off, a tap does not reach the queue a second time as a click, nor a click as a touch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
    }

    public void Handle(in SDL_Event message, InputQueue queue)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MoveMouse(FromWindowPoint(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                queue.MoveMouseOutOfWindow();
                break;
            // The guard fails for a button that Translate leaves out, such as a side button. The
            // position is queued ahead of the press, so that the press has its own place even if
            // no motion came before it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when Translate(message.button.Button) is { } button:
                queue.MoveMouse(FromWindowPoint(message.button.x, message.button.y));
                queue.SetMouseButton(button, message.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(message.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when Translate(message.key.key) is { } key:
                queue.SetKey(key, message.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.TypeText(message.text.GetText() ?? "");
                break;
            // Takes the four finger events by way of Translate, which answers null for other
            // types. SDL gives a finger's place as a fraction of the window, so the step through
            // window points is left out.
            case var type when Translate(type) is { } phase:
                queue.SetTouch((long)message.tfinger.fingerID, phase, FromFraction(message.tfinger.x, message.tfinger.y));
                break;
            default:
                _gamepads.Handle(message, queue);
                break;
        }
    }

    /// <summary>The system only composes text, and shows its on-screen keyboard, while a field is edited.</summary>
    public void OfferTextInput(bool wanted)
    {
        // Asking again for what is already so costs only this check, and does not start or stop
        // the input anew.
        if (wanted != SDL_TextInputActive(_window))
        {
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    private static MouseButton? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private static TouchPhase? Translate(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    /// <summary>
    /// Goes by the key's meaning in the layout, not its place on the board. Letters and digits are
    /// left out, as what they type arrives as text input. The system's back key counts as Escape.
    /// </summary>
    private static Key? Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN2 => Key.LineFeed,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F12 => Key.F12,
        _ => null,
    };

    // On a dense display the window is measured in points, which are larger than the picture's pixels.
    private Vector2 FromWindowPoint(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        // The half moves to the middle of the point, and Max keeps a window of no size from
        // dividing by zero. With 1280 by 720 points over 2560 by 1440 pixels, the point (0, 0)
        // becomes (1, 1439).
        return FromFraction((x + 0.5f) / Math.Max(width, 1), (y + 0.5f) / Math.Max(height, 1));
    }

    private Vector2 FromFraction(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // SDL counts y down from the top, hence 1 - y: a touch at 0.25 of a height of 1440 lands
        // at 1080.
        return new Vector2(x * width, (1f - y) * height);
    }
}
