using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches whether a dial tells of its trigger ranges, and may give it others.</summary>
public sealed class ActionObjectTriggerEnabled : ActionObjectNode<SnapNormalRotationActionObject>
{
    public bool enabledSnap;

    /// <summary>The dial gets this very list, and notes in it which ranges it is in.</summary>
    public List<SnapNormalRotationActionObject.TriggerInfo> triggerInfos = [];

    protected override void ActOn(SnapNormalRotationActionObject target)
    {
        target.sendTriggerZoneEvents = enabledSnap;
        if (triggerInfos.Count > 0)
        {
            target.triggerInfo = triggerInfos;
        }
    }
}
