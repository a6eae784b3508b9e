namespace Qrv.Engine.Input;

/// <summary>The touch screen as of this frame. The mouse never touches it.</summary>
public static class Touchscreen
{
    /// <summary>By finger number. A lifted finger is listed for one last frame.</summary>
    public static IReadOnlyList<Touch> Touches => InputQueue.Current.Touches;
}
