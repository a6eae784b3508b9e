/*
 * Feeds real SDL events and a virtual joystick through a hidden desktop window and checks what the
 * engine's input classes report. The window serves as the host of a TestEngine, so events pushed
 * to SDL are picked up when that engine runs frames. It must therefore exist before the engine and
 * outlive it.
 */
using Qrv.Engine.Desktop;
using Qrv.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Qrv.Engine.Tests.Input;

public sealed unsafe class DesktopDeviceTests : IDisposable
{
    private readonly DesktopHost _window = new(new WindowOptions("Test", 200, 100) { Hidden = true });
    private readonly TestEngine _engine;

    public DesktopDeviceTests() => _engine = new TestEngine(options => options with { Host = _window });

    public void Dispose()
    {
        // The using block disposes of the window after the engine, even if disposing of the engine
        // throws.
        using (_window)
        {
            _engine.Dispose();
        }
    }

    [Fact]
    public void Mouse_and_fingers_arrive_in_pixels_with_y_up()
    {
        // SDL counts y downwards from the top. The mouse at 20, 9 in a 200 by 100 window is a
        // tenth across and about nine tenths up; the finger, given as fractions, turns from 0.25
        // into 0.75.
        var motion = new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 20f, y = 9f } };
        var finger = new SDL_Event { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.5f, y = 0.25f } };
        SDL_PushEvent(&motion);
        SDL_PushEvent(&finger);
        _engine.RunFrames();

        Assert.True(Vector2.Distance(new Vector2(0.1f, 0.9f), Mouse.Position / Screen.Size) < 0.01f, $"{Mouse.Position}");
        Assert.Equal(new Vector2(0.5f, 0.75f) * Screen.Size, Assert.Single(Touchscreen.Touches).Position);
    }

    [Fact]
    public void A_gamepad_can_be_plugged_in_used_and_pulled_while_the_game_runs()
    {
        // The window is hidden and may lack focus, and without this hint SDL can hold back
        // joystick events.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        _engine.RunFrames(2);

        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        // SDL's stick axes grow downwards, so the minimum value is a full push up and must read as
        // 1.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MinValue);
        _engine.RunUntil(() => Gamepad.Active is { RightStick.Y: 1f } pad && pad[GamepadButton.East].IsHeld);

        SDL_DetachVirtualJoystick(id);
        // The button is still held when the pad goes, so pulling it has to produce a release that
        // the game can see.
        _engine.RunUntil(() => Gamepad.Active?[GamepadButton.East].WasReleased == true);
    }
}
