using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Testing;

/// <summary>
/// Plays as a person does: it looks at the screen and works a mouse, a touch screen or a gamepad, and nothing else. Things are named
/// by their object's name or the end of its path. What cannot be reached or moved fails with an <see cref="OutOfReachException"/>.
/// </summary>
public sealed partial class Player
{
    private const double GlanceSeconds = 0.1;

    /// <summary>Long enough for the next click not to make it a double click.</summary>
    private const double PauseAfterClick = 0.35;

    private readonly TestEngine _game;
    private readonly Hand _hand;
    private GamepadHand? _gamepad;

    public Player(TestEngine game, Device device = Device.Mouse)
    {
        (_game, Device) = (game, device);
        _hand = device switch
        {
            Device.Mouse => new MouseHand(game),
            Device.Touch => new TouchHand(game),
            _ => _gamepad = new GamepadHand(game),
        };
    }

    public Device Device { get; }

    /// <summary>Seconds that it waits for a thing to come within reach and stand still, as during a camera move or a lock.</summary>
    public double Patience { get; set; } = 5;

    /// <summary>Whether it could be touched right now.</summary>
    public bool CanReach(string name) => Reach.FindSpots(name).Count > 0;

    /// <summary>Points at it without pressing. A finger does that unnoticed.</summary>
    public void PointAt(string name) => _hand.MoveTo(Aim(name).Screen);

    public void Click(string name) => ClickAt(Aim(name).Screen);

    /// <summary>At a screen position, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        _hand.MoveTo(point);
        Tap();
        _game.RunSeconds(PauseAfterClick);
    }

    /// <summary>
    /// Clicks that point, in the space of the nearest thing of that name, turning the view round until it is well in sight: for what
    /// is drawn with nothing of its own to aim at.
    /// </summary>
    public void ClickWhereDrawn(string thing, Vector3 point)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var drawn = SceneManager.FindComponents<Transform>().Where(part => part.Name == thing)
            .MinBy(part => Vector3.Distance(part.Position, camera.Transform.Position)) ?? throw new OutOfReachException($"Nothing is called \"{thing}\".");
        var at = Vector3.Transform(point, drawn.LocalToWorld);
        for (var glance = 0; glance < 12 && !InSight(camera.WorldToScreenPoint(at)); glance++)
        {
            LookAround(new Vector2(Screen.Size.X / 6f, 0f));
            _game.RunSeconds(PauseAfterClick);
        }

        var seen = camera.WorldToScreenPoint(at);
        if (!InSight(seen))
        {
            throw new OutOfReachException($"\"{thing}\" is seen at {seen}.");
        }

        ClickAt(seen.XY);
    }

    private static bool InSight(Vector3 seen) =>
        seen.Z > 0f && seen.X > Screen.Size.X * 0.1f && seen.Y > Screen.Size.Y * 0.1f && seen.X < Screen.Size.X * 0.9f && seen.Y < Screen.Size.Y * 0.9f;

    /// <summary>Two clicks or taps; on the gamepad, the zoom button that stands for them.</summary>
    public void DoubleClick(string name)
    {
        if (Device == Device.Gamepad)
        {
            ZoomIn(name);
            return;
        }

        PointAt(name);
        Tap();
        ClickAt(_hand.Position);
    }

    /// <summary>With the wheel, two fingers spreading, or the zoom button.</summary>
    public void ZoomIn(string name)
    {
        _hand.ZoomIn(Aim(name).Screen);
        _game.RunSeconds(PauseAfterClick);
    }

    /// <summary>With the right button, a pinch, or the back button.</summary>
    public void BackOut()
    {
        _hand.BackOut();
        _game.RunSeconds(PauseAfterClick);
    }

    /// <summary>Drags the picture by that many pixels; on the gamepad, by about as many at the default sensitivity.</summary>
    public void LookAround(Vector2 pixels, double seconds = 0.3) => _hand.LookAround(pixels, FramesIn(seconds));

    /// <summary>Positive away from the player, one notch per frame, wherever the mouse is.</summary>
    public void TurnWheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            InputQueue.Current.TurnWheel(Math.Sign(notches));
            _game.RunFrames();
        }
    }

    public void Press(Key key)
    {
        InputQueue.Current.SetKey(key, held: true);
        _game.RunFrames();
        InputQueue.Current.SetKey(key, held: false);
        _game.RunFrames();
    }

    /// <summary>Plugs a gamepad in if need be.</summary>
    public void Press(GamepadButton button) => (_gamepad ??= new GamepadHand(_game)).Tap(button);

    public void Type(string text)
    {
        InputQueue.Current.TypeText(text);
        _game.RunFrames();
    }

    private static Spot Middlemost(List<Spot> spots)
    {
        var middle = spots.Aggregate(Vector2.Zero, (sum, spot) => sum + spot.Screen) / spots.Count;
        return spots.MinBy(spot => Vector2.Distance(spot.Screen, middle));
    }

    private int FramesIn(double seconds) => Math.Max(1, (int)Math.Round(seconds / _game.Clock.FrameSeconds));

    private void Tap()
    {
        _hand.SetPressed(true);
        _hand.SetPressed(false);
    }

    /// <summary>Looks around for it, and waits until it stays put. What never does is taken where it is when patience ends.</summary>
    private Spot Aim(string name, Func<List<Spot>, Spot>? choose = null)
    {
        Spot? last = null;
        for (var waited = 0.0; ; waited += GlanceSeconds)
        {
            Spot? spot = Reach.FindSpots(name) is { Count: > 0 } spots ? (choose ?? Middlemost)(spots) : null;
            if (spot is { } now && (waited >= Patience || (last is { } before && Vector2.Distance(before.Screen, now.Screen) < 1f)))
            {
                return now;
            }

            if (waited >= Patience)
            {
                throw new OutOfReachException($"\"{name}\" cannot be reached: {Reach.Explain(name)}.");
            }

            last = spot;
            if (spot is null)
            {
                GlanceAt(name);
            }

            _game.RunSeconds(GlanceSeconds);
        }
    }
}
