namespace Qrv.Domrel.Core.UIV2;

/// <summary>Chooses a scene's first panel.</summary>
public abstract class BaseStartingPanelSelector : Asset
{
    /// <summary>Below 0, no panel opens.</summary>
    public abstract int GetStartingPanelIndex();
}
