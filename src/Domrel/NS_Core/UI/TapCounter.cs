namespace Qrv.Domrel.Core.UI;

/// <summary>Counts the taps on a hidden entry. A pause of game time starts the count again.</summary>
internal sealed class TapCounter
{
    private int noTaps;
    private float _lastTap;

    /// <summary>Whether this tap was the last that is needed.</summary>
    public bool Tap(int required, float resetDelay)
    {
        noTaps = Time.Now - _lastTap < resetDelay ? noTaps + 1 : 1;
        _lastTap = Time.Now;
        var isEnough = noTaps >= required;
        noTaps = isEnough ? 0 : noTaps;
        return isEnough;
    }
}
