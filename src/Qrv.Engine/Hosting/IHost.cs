namespace Qrv.Engine;

/// <summary>The window that the engine runs in, or the lack of one.</summary>
public interface IHost
{
    /// <summary>Of the picture, in pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>Pixels per inch, as far as the system knows.</summary>
    float Dpi { get; }

    ScreenOrientation Orientation { get; }

    bool HasFocus { get; }

    bool IsMinimised { get; }

    bool WantsToClose { get; }

    bool ShowsPointer { get; set; }

    bool ConfinesPointer { get; set; }

    /// <summary>Takes in what has happened since the last frame and passes device input on to the engine.</summary>
    void Poll(Runtime runtime);

    /// <summary>Hands an address to the system's opener, as one argument. A failure is logged.</summary>
    void OpenLink(string address);

    /// <summary>Shows the frame that was drawn.</summary>
    void Present();
}
