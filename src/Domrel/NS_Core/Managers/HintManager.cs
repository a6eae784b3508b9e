namespace Qrv.Domrel.Core.Managers;

/// <summary>Offers the player hints.</summary>
public sealed partial class HintManager : MonoSingleton<HintManager>
{
    /// <summary>Whether the hint button is on offer.</summary>
    [NotStored]
    public bool canShowHint;

    public void HintBntnPressed()
    {
    }
}
