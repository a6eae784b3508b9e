namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// The lines of a grid across a run, spaced as the step asked for at each place along it: close where a face shows its detail, wide
/// where it is flat, far off, in the dark or out of sight. The first line lies at the run's start and the last at its end, so that a
/// graded face meets what it met before; the steps change smoothly, as the step asked for does.
/// </summary>
public sealed class Grading
{
    // The run is measured in so many pieces to find where its lines fall.
    private const int Pieces = 4096;

    private readonly float[] _shares;

    /// <param name="length">Of the run, in metres.</param>
    /// <param name="step">How far apart the lines should lie at that distance along the run; never less than a millimetre.</param>
    public Grading(float length, Func<float, float> step)
    {
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "A graded run has a length.");
        }

        // How many lines lie before each piece's end, were they as far apart as the step asks there.
        var before = new double[Pieces + 1];
        for (var piece = 0; piece < Pieces; piece++)
        {
            before[piece + 1] = before[piece] + (length / Pieces / Math.Max(step((piece + 0.5f) * length / Pieces), 0.001f));
        }

        var count = Math.Max(1, (int)Math.Ceiling(before[Pieces] - 1e-3));
        _shares = new float[count + 1];
        var (at, total) = (0, before[Pieces]);
        for (var line = 1; line < count; line++)
        {
            var wanted = total * line / count;
            while (before[at + 1] < wanted)
            {
                at++;
            }

            _shares[line] = (float)((at + ((wanted - before[at]) / (before[at + 1] - before[at]))) / Pieces);
        }

        _shares[count] = 1f;
    }

    /// <summary>How many spaces lie between the lines.</summary>
    public int Count => _shares.Length - 1;

    /// <summary>The share of the run at which the line lies that is that share of the lines along; between lines, between their places.</summary>
    public float At(float share)
    {
        var line = Math.Clamp(share, 0f, 1f) * Count;
        var below = Math.Min((int)line, Count - 1);
        return Scalar.LerpUnclamped(_shares[below], _shares[below + 1], line - below);
    }
}
