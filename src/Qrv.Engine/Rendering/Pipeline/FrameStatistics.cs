namespace Qrv.Engine.Rendering;

/// <summary>How much was sent to the device in a frame.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles)
{
    internal FrameStatistics With(ReadOnlySpan<IndexRange> call)
    {
        var triangles = Triangles;
        foreach (var range in call)
        {
            triangles += range.Count / 3;
        }

        return new FrameStatistics(DrawCalls + 1, triangles);
    }
}
