namespace Qrv.Domrel.Testing;

/// <summary>
/// The shortest way through the bridge's latch lock, as the latch tests find it. "M+" drags the main latch along the board's right,
/// "M-" back; "2+" drags the second upright latch down by a marker, "2-" up.
/// </summary>
public static class LatchPlan
{
    public const string Moves =
        "M- 2+ 2+ M- 3+ 3+ M+ 3+ 3+ 4+ 4+ M- 3+ 3+ 4+ 4+ M+ 3+ 3+ 4+ 4+ M- 3+ 3+ " +
        "4+ 4+ M+ 3+ 3+ 4+ 4+ M- 3+ 3+ 3+ 4+ 4+ M+ 4+ 4+ 4+ M+ M+ 2+ 2+ M- M- 2+ " +
        "2+ M+ M+ 2+ 2+ M- M- 2+ 2+ M+ M+ 1+ 2+ 2+ M+ 1+ 1+ M- 1+ 1+ M+ 1+ 1+ M- " +
        "1+ 1+ M+ 1+ 1+ M- 1+ 1+ M+ 1+ 1+ M- M- M- 2+ 2+ 2+";

    public static IReadOnlyList<(char Latch, int Step)> Steps => Array.ConvertAll(Moves.Split(' '), move => (move[0], move[1] == '+' ? 1 : -1));
}
