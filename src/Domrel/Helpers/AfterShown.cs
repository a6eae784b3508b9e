namespace Qrv.Domrel.Helpers;

/// <summary>Puts off work that nothing on screen needs, so that the first frame of a start comes sooner.</summary>
public static class AfterShown
{
    /// <summary>Ends in the frame after the next one shown: yielded while a scene is made, once its first frame is on screen.</summary>
    public static IEnumerator<Wait> NextFrame()
    {
        // The end of a frame comes before it is shown; the frame after it, after.
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
    }
}
