/*
 * Suits a scene that starts without a panel, since a negative index selects none.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>Opens no panel.</summary>
public sealed class NullStartingPanelSelector : BaseStartingPanelSelector
{
    public override int GetStartingPanelIndex() => -1;
}
