/*
 * Starts one game per test and gives the tests their player and a way to find components. A test
 * calls Start or StartInMenu before anything else, since Game and Player throw until one of them
 * has set the game that both read; Dispose ends it after the test, even one that started none.
 */
namespace Qrv.Domrel.Tests.Books;

/// <summary>Plays at the Workshop's bench of books.</summary>
public abstract class BooksTest : IDisposable
{
    private Game? _game;

    protected Game Game => _game ?? throw new InvalidOperationException("No game was started.");

    protected Player Player => Game.Player;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Get<T>()
        where T : Component => SceneManager.FindComponent<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected void Start(Device device = Device.Mouse, string stage = "Books")
    {
        _game = new Game("Workshop", device);
        Player.GoTo(stage);
    }

    /// <summary>In the main menu, where the chronicle lies.</summary>
    protected void StartInMenu(Device device = Device.Mouse)
    {
        _game = new Game(SceneKeys.MainMenu, device);
        Player.Choose("Accept", "Main");
    }

    /// <summary>
    /// The point is given in fractions of the screen, (0.5, 0.5) being its middle.
    /// </summary>
    protected void DoubleClickAt(float x, float y)
    {
        Player.DoubleClickAt(Screen.Size * new Vector2(x, y));
        Game.Rest();
    }
}
