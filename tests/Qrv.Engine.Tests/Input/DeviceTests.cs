/*
 * Checks how queued raw input becomes the per-frame state of mouse, wheel, touchscreen and
 * gamepads. Tests put events into Queue, then mostly use Watch to run several frames and collect
 * one reading after each. This shows how input queued at one moment is spread over the frames that
 * follow.
 */
using Qrv.Engine.Input;

namespace Qrv.Engine.Tests.Input;

public sealed class DeviceTests : InputTest
{
    [Fact]
    public void A_burst_in_one_slow_frame_loses_no_press_and_no_position()
    {
        // Both clicks are queued before a frame runs. The first frame shows the tap at 10, the
        // second the tap at 20, and the third only the resting position, so a second press is held
        // over and not merged.
        foreach (var x in new[] { 10f, 20f })
        {
            Queue.MoveMouse(new Vector2(x, 0f));
            Queue.SetMouseButton(MouseButton.Left, held: true);
            Queue.SetMouseButton(MouseButton.Left, held: false);
        }

        var tap = new ButtonState(IsHeld: false, WasPressed: true, WasReleased: true);
        Assert.Equal([(10f, tap), (20f, tap), (20f, default)], Watch(3, () => (Mouse.Position.X, Mouse.Left)));
    }

    [Fact]
    public void Wheel_fractions_add_up_to_notches_and_start_over_on_turning_back()
    {
        // The sums are 0.4, 0.8 and 1.2, which yields one notch. Turning back drops the remaining
        // 0.2, so -0.7 and -0.3 reach a full -1; with the remainder kept they would not.
        var turns = new Queue<float>([0.4f, 0.4f, 0.4f, -0.7f, -0.3f, 2f]);
        Assert.Equal([0, 0, 1, 0, -1, 2], Watch(6, () => Mouse.WheelNotches, () => Queue.TurnWheel(turns.Dequeue())));
    }

    [Fact]
    public void Fingers_take_the_lowest_free_number_and_show_every_phase_without_moving_the_mouse()
    {
        Queue.SetTouch(77, TouchPhase.Began, Vector2.One);
        Queue.SetTouch(55, TouchPhase.Began, Vector2.One);
        // Finger 77 holds number 0 until its end has been shown for a frame, so 99 gets that
        // number only in the third frame.
        Queue.SetTouch(77, TouchPhase.Ended, Vector2.One);
        Queue.SetTouch(99, TouchPhase.Began, Vector2.One);

        Assert.Equal(
            ["0 Began, 1 Began", "0 Ended, 1 Stationary", "0 Began, 1 Stationary"],
            Watch(3, () => string.Join(", ", Touchscreen.Touches.Select(touch => $"{touch.Finger} {touch.Phase}"))));
        Assert.Equal((Vector2.Zero, default), (Mouse.Position, Mouse.Left));
    }

    [Fact]
    public void The_gamepad_used_last_is_active_and_lets_go_when_it_is_pulled()
    {
        Queue.SetGamepadConnected(1, connected: true);
        Queue.SetGamepadConnected(2, connected: true);
        Queue.SetGamepadStick(1, GamepadStick.Left, new Vector2(0.1f, -0.15f));
        Queue.SetGamepadStick(2, GamepadStick.Left, new Vector2(0f, 0.6f));
        Queue.SetGamepadButton(2, GamepadButton.South, held: true);
        Engine.RunFrames();
        Assert.Equal(0.5f, Gamepad.Active?.LeftStick.Y ?? 0f, 1e-5f);

        Queue.SetGamepadConnected(2, connected: false);
        // A null Gamepad.Active would give nulls here, so a pad must be active in both frames:
        // first showing the release, then at rest.
        Assert.Equal(
            [(true, Vector2.Zero), (false, Vector2.Zero)],
            Watch(2, () => (Gamepad.Active?[GamepadButton.South].WasReleased, Gamepad.Active?.LeftStick)));

        Queue.SetGamepadConnected(1, connected: false);
        Engine.RunFrames(2);
        Assert.Null(Gamepad.Active);
    }

    /// <summary>
    /// Spreading into a list runs the frames at once and in order; before is called ahead of each
    /// frame, read after it.
    /// </summary>
    private List<T> Watch<T>(int frames, Func<T> read, Action? before = null) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        before?.Invoke();
        Engine.RunFrames();
        return read();
    })];
}
