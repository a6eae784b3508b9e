using Qrv.Engine.Input;

namespace Qrv.Domrel.Drills;

/// <summary>
/// Random input from every device at once, with pauses, new window sizes and lost focus, in every chapter: nothing is logged as an
/// error, nothing is moved to a place that is not a number, and once the hands are off the controls come back.
/// </summary>
internal static class InputDrill
{
    private const int Pad = 7;
    private const int Fingers = 2;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (960, 720), (1680, 720), (800, 600), (1920, 1080)];

    public static bool Run(Random chance, double seconds)
    {
        var scenes = Enumerable.Range(0, 9).Select(number => $"{number}")
            .Where(key => new ContentFolder(Game.BakedContent).Contains(ContentFolder.SceneAddress(key))).ToList();
        foreach (var scene in scenes)
        {
            using var game = new Game(scene);
            game.RunSeconds(2);
            var tried = Shake(game, chance, seconds / scenes.Count);
            var fault = Settle(game);
            Console.WriteLine($"input in {scene}: {tried}{(fault is null ? "" : $": {fault}")}");
            if (fault is not null)
            {
                return false;
            }
        }

        return true;
    }

    private static string Shake(Game game, Random chance, double seconds)
    {
        var input = InputQueue.Current;
        var counts = new Dictionary<string, int>();
        var touching = new bool[Fingers];
        input.SetGamepadConnected(Pad, connected: true);
        for (var frame = 0; frame < seconds / game.Clock.FrameSeconds; frame++)
        {
            var at = new Vector2(chance.NextSingle() * game.Host.Size.Width, chance.NextSingle() * game.Host.Size.Height);
            var what = chance.Next(40) switch
            {
                < 8 => Do("mouse", () => input.MoveMouse(at)),
                < 11 => Do("clicks", () => input.SetMouseButton(MouseButton.Left, chance.Next(2) == 0)),
                12 => Do("right clicks", () => input.SetMouseButton(MouseButton.Right, chance.Next(2) == 0)),
                13 => Do("wheel", () => input.TurnWheel(chance.Next(-2, 3))),
                < 18 => Do("touches", () => Touch(chance.Next(Fingers), at)),
                < 21 => Do("sticks", () => input.SetGamepadStick(Pad, (GamepadStick)chance.Next(2), new(chance.NextSingle() * 2f - 1f, chance.NextSingle() * 2f - 1f))),
                < 24 => Do("buttons", () => input.SetGamepadButton(Pad, (GamepadButton)chance.Next(10), chance.Next(2) == 0)),
                24 => Do("escapes", () => input.SetKey(Key.Escape, chance.Next(2) == 0)),
                25 => Do("sizes", () => game.Host.Size = Sizes[chance.Next(Sizes.Length)]),
                26 => Do("focus", () => game.Host.HasFocus = !game.Host.HasFocus),
                _ => "nothing",
            };
            game.RunFrames();
        }

        return string.Join(", ", counts.OrderBy(count => count.Key, StringComparer.Ordinal).Select(count => $"{count.Value} {count.Key}"));

        string Do(string what, Action act)
        {
            act();
            counts[what] = counts.GetValueOrDefault(what) + 1;
            return what;
        }

        void Touch(int finger, Vector2 at)
        {
            input.SetTouch(finger, touching[finger] ? (chance.Next(3) == 0 ? TouchPhase.Ended : TouchPhase.Moved) : TouchPhase.Began, at);
            touching[finger] = !touching[finger] || chance.Next(3) != 0;
        }
    }

    // Hands off, out of the pause menu, the diary or an item, and past a tip, as a player would: a few steps back.
    private static string? Settle(Game game)
    {
        var input = InputQueue.Current;
        input.SetMouseButton(MouseButton.Left, held: false);
        input.SetMouseButton(MouseButton.Right, held: false);
        input.SetKey(Key.Escape, held: false);
        for (var finger = 0; finger < Fingers; finger++)
        {
            input.SetTouch(finger, TouchPhase.Ended, Vector2.Zero);
        }

        foreach (var button in Enum.GetValues<GamepadButton>())
        {
            input.SetGamepadButton(Pad, button, held: false);
        }

        input.SetGamepadStick(Pad, GamepadStick.Left, Vector2.Zero);
        input.SetGamepadStick(Pad, GamepadStick.Right, Vector2.Zero);
        (game.Host.Size, game.Host.HasFocus) = ((1280, 720), true);
        game.RunSeconds(1);
        if (PauseManager.IsPaused)
        {
            game.Player.Press(Key.Escape);
        }

        // A tip that the last touch brought up holds the controls until it is clicked away: that is an answer the player sees, and
        // gives, not a lock. A lock that shows nothing is still a fault.
        if (game.Player.IsBeingTold)
        {
            game.Player.Dismiss();
        }

        try
        {
            game.Rest(30);
        }
        catch (TimeoutException)
        {
            return "the controls did not come back";
        }

        if (SceneManager.FindComponents<Transform>(includeInactive: true).Find(transform => !float.IsFinite(transform.Position.LengthSquared()))
            is { } lost)
        {
            return $"\"{lost.SceneObject.Path}\" is at {lost.Position}";
        }

        return game.TakeErrors() is [var first, ..] ? $"logged {first.Split('\n')[0]}" : null;
    }
}
