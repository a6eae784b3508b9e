namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The states of a puzzle that the player's moves reach, breadth first, and where each move led; then, backwards from the solved
/// ones, whether each state can still be finished. A puzzle whose state can be set is walked by setting each state and making one
/// move from it; one whose state cannot be set is walked in the game itself, by going to the nearest state with a move untried
/// along moves already made, each of which must lead where it led before.
/// </summary>
/// <param name="moves">Every move the player has, tried from each unsolved state in this order.</param>
public sealed class DeadEndWalk<TState>(IReadOnlyList<string> moves, Func<TState, bool> isSolved)
    where TState : class
{
    private readonly Dictionary<TState, Dictionary<string, TState>> _next = [];

    /// <summary>The states reached.</summary>
    public IReadOnlyCollection<TState> States => _next.Keys;

    /// <summary>
    /// From each state, each move: <paramref name="step"/> puts the puzzle in the state, makes the move and reads where it stands,
    /// or gives null where the player cannot make that move. With a limit, it stops once that many states are known, and those
    /// not yet walked from are left out of the checks.
    /// </summary>
    public DeadEndWalk<TState> Setting(TState start, Func<TState, string, TState?> step, int limit = int.MaxValue)
    {
        var queue = new Queue<TState>([start]);
        _next.TryAdd(start, []);
        while (_next.Count < limit && queue.TryDequeue(out var state))
        {
            if (isSolved(state))
            {
                continue;
            }

            foreach (var move in moves)
            {
                if (step(state, move) is not { } reached)
                {
                    continue;
                }

                _next[state][move] = reached;
                if (_next.TryAdd(reached, []))
                {
                    queue.Enqueue(reached);
                }
            }
        }

        return this;
    }

    /// <summary>
    /// In the game itself: <paramref name="begin"/> starts the puzzle afresh and reads its state, <paramref name="make"/> makes a move
    /// from where it stands and reads where that led. It starts afresh only when no known way leads on.
    /// </summary>
    public DeadEndWalk<TState> Walking(Func<TState> begin, Func<string, TState> make)
    {
        var start = begin();
        var here = start;
        _next.TryAdd(start, []);
        while (NearestUntried(ref here, start, begin) is { } path)
        {
            foreach (var move in path)
            {
                var from = here;
                here = make(move);
                Assert.True(Equals(here, _next[from][move]), $"{from} + {move} led to {here}, and to {_next[from][move]} before");
            }

            var at = here;
            var untried = moves.First(move => !_next[at].ContainsKey(move));
            here = make(untried);
            _next[at][untried] = here;
            _next.TryAdd(here, []);
        }

        return this;
    }

    /// <summary>Fails, naming a few, where a move that changed the state cannot be undone by its opposite.</summary>
    public void EveryMoveUndone(Func<string, string> opposite)
    {
        var oneWay = _next.SelectMany(entry => entry.Value.Where(made => !Equals(made.Value, entry.Key)
            && _next.TryGetValue(made.Value, out var back) && back.Count > 0 && !Equals(back.GetValueOrDefault(opposite(made.Key)), entry.Key))
            .Select(made => $"{entry.Key} + {made.Key}")).Take(5).ToList();
        Assert.True(oneWay.Count == 0, $"These moves cannot be undone:\n{string.Join('\n', oneWay)}");
    }

    /// <summary>Fails, naming a few, where a state reached cannot lead to a solved one.</summary>
    public void NoDeadEnd()
    {
        var before = new Dictionary<TState, List<TState>>();
        foreach (var (state, after) in _next)
        {
            foreach (var reached in after.Values)
            {
                (before.TryGetValue(reached, out var list) ? list : before[reached] = []).Add(state);
            }
        }

        var leads = _next.Keys.Where(isSolved).ToHashSet();
        Assert.True(leads.Count > 0, $"None of {_next.Count} states is solved.");
        var queue = new Queue<TState>(leads);
        while (queue.TryDequeue(out var state))
        {
            foreach (var earlier in before.GetValueOrDefault(state) ?? [])
            {
                if (leads.Add(earlier))
                {
                    queue.Enqueue(earlier);
                }
            }
        }

        var stuck = _next.Keys.Where(state => !leads.Contains(state)).Take(5).ToList();
        Assert.True(stuck.Count == 0, $"Of {_next.Count} states, these cannot be finished:\n{string.Join('\n', stuck)}");
    }

    private bool HasUntried(TState state) => !isSolved(state) && moves.Any(move => !_next[state].ContainsKey(move));

    // The shortest way by known moves from here to a state with a move untried; from the start again when there is none from here.
    private List<string>? NearestUntried(ref TState here, TState start, Func<TState> begin)
    {
        for (var fresh = false; ; fresh = true)
        {
            var back = new Dictionary<TState, (TState From, string Move)>();
            var queue = new Queue<TState>([here]);
            var seen = new HashSet<TState> { here };
            while (queue.TryDequeue(out var state))
            {
                if (HasUntried(state))
                {
                    var path = new List<string>();
                    for (var at = state; !Equals(at, here); at = back[at].From)
                    {
                        path.Insert(0, back[at].Move);
                    }

                    return path;
                }

                foreach (var (move, to) in _next[state])
                {
                    if (seen.Add(to))
                    {
                        back[to] = (state, move);
                        queue.Enqueue(to);
                    }
                }
            }

            if (fresh || !_next.Keys.Any(HasUntried))
            {
                return null;
            }

            here = begin();
            Assert.Equal(start, here);
        }
    }
}
