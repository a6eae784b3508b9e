using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Playthrough;

/// <summary>The way through one scene. It acts through <see cref="Player"/> alone, and only reads the game to know that it got there.</summary>
internal abstract class Walkthrough(string key)
{
    private PlayedGame? _game;

    public static IReadOnlyList<Walkthrough> All { get; } =
    [
        .. typeof(Walkthrough).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(Activator.CreateInstance).OfType<Walkthrough>().OrderBy(walkthrough => walkthrough.Key, StringComparer.Ordinal),
    ];

    public string Key => key;

    protected PlayedGame Game => _game ?? throw new InvalidOperationException("It is not being played.");

    protected Player Player => Game.Player;

    public IEnumerable<string> PlayIn(PlayedGame game)
    {
        _game = game;
        return Play();
    }

    /// <summary>
    /// Yields the name of each checkpoint after the move that sets it. The game may be quit and started again there, so what follows
    /// must first go to its stage. In a chapter, the last move is the one that ends it.
    /// </summary>
    protected abstract IEnumerable<string> Play();

    /// <summary>That a move has its effect.</summary>
    protected void Expect(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.RunUntil(condition, seconds, what);

    /// <summary>That a wrong move has not set the value, once everything has come to rest.</summary>
    protected void ExpectUnset(string value)
    {
        Game.RunSeconds(1);
        Game.Rest();
        Expect(() => !Game.IsSet(value), seconds: 0, $"\"{value}\" stays unset");
    }
}
