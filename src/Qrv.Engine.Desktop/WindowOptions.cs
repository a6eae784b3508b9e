namespace Qrv.Engine.Desktop;

/// <summary>How the window opens. The size is in the desktop's own units, which on a dense display are several pixels each.</summary>
public sealed record WindowOptions(string Title, int Width = 1280, int Height = 720)
{
    public bool FullScreen { get; init; }

    /// <summary>For tests and tools that only need to draw.</summary>
    public bool Hidden { get; init; }

    /// <summary>Off for measuring.</summary>
    public bool VerticalSync { get; init; } = true;
}
