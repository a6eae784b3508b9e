using Qrv.Engine.Desktop.Graphics;

namespace Qrv.Engine.Tests.Rendering;

public sealed class DrawPacerTests
{
    /// <summary>The triangles of each draw in turn, and the draws after which the device is flushed, with a part of 16,000.</summary>
    public static TheoryData<int[], int[]> Frames => new()
    {
        { [6_000, 6_000, 6_000, 6_000, 6_000, 6_000], [2, 5] },
        { [15_999, 1], [1] },
        { [15_999], [] },

        // A draw larger than a part is flushed once, and the count starts again after it.
        { [40_000, 100, 15_900], [0, 2] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void TheDeviceIsFlushedOnceForEachPartOfTheTrianglesGiven(int[] draws, int[] flushedAfter)
    {
        var pacer = new DrawPacer(16_000);
        var flushed = draws.Select((triangles, draw) => (Flushed: pacer.Drew(triangles), draw)).Where(d => d.Flushed).Select(d => d.draw);
        Assert.Equal(flushedAfter, flushed.ToArray());
    }
}
