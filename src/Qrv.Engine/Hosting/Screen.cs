namespace Qrv.Engine;

/// <summary>The picture's size in pixels, which start bottom left. It changes only between frames.</summary>
public static class Screen
{
    /// <summary>Raised at the start of the first frame with the new size.</summary>
    public static event Action? Resized
    {
        add => Runtime.Current.Window.Resized += value;
        remove => Runtime.Current.Window.Resized -= value;
    }

    public static int Width => Runtime.Current.Window.Size.Width;
    public static int Height => Runtime.Current.Window.Size.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => Runtime.Current.Options.Host.Dpi;
    public static ScreenOrientation Orientation => Runtime.Current.Options.Host.Orientation;
    public static bool HasFocus => Runtime.Current.Window.HasFocus;
}
