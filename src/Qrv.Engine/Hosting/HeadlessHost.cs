namespace Qrv.Engine;

/// <summary>No window: its state is whatever the caller sets.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height) Size { get; set; } = (1280, 720);
    public float Dpi { get; set; } = 96f;
    public ScreenOrientation Orientation { get; set; }
    public bool HasFocus { get; set; } = true;
    public bool IsMinimised { get; set; }
    public bool WantsToClose { get; set; }
    public bool ShowsPointer { get; set; } = true;
    public bool ConfinesPointer { get; set; }

    /// <summary>What it was asked to open, oldest first.</summary>
    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void Poll(Runtime runtime)
    {
    }

    public void Present()
    {
    }
}
