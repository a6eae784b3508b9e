namespace Qrv.Domrel.Core.UIV2;

/// <summary>Opens the first panel of the list.</summary>
public sealed class DefaultStartingPanelSelector : BaseStartingPanelSelector
{
    public override int GetStartingPanelIndex() => 0;
}
