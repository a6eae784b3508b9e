using Qrv.General.Language;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Shows a tip, and goes on when the player clicks it away.</summary>
public sealed class Qrt : ClickAwaitingNode
{
    public LocalisationKey? QrtItem;

    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic)
    {
        base.NodeExecutionStart(timeStart, signalINFlags, logic);
        if (QrtItem is not null)
        {
            QrtManager.Instance()?.ShowQrt(QrtItem);
        }
    }

    protected override void Dismiss() => QrtManager.Instance()?.HideQrt();
}
