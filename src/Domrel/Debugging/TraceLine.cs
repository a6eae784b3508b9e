using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Debugging;

/// <summary>
/// A trace line written as an interpolated text, which is never put together: trace lines are not recorded, and a checkpoint or a
/// stage change traces at rest as well. What stands in its holes is not even read.
/// </summary>
[InterpolatedStringHandler]
public readonly ref struct TraceLine
{
    // Both counts are the compiler's, and of no use to a line that is dropped.
    public TraceLine(int literalLength, int formattedCount, out bool isWanted) => (_, _, isWanted) = (literalLength, formattedCount, false);

    public void AppendLiteral(string text)
    {
    }

    public void AppendFormatted<T>(T value)
    {
    }

    public void AppendFormatted<T>(T value, string? format)
    {
    }

    public void AppendFormatted<T>(T value, int alignment, string? format = null)
    {
    }
}
