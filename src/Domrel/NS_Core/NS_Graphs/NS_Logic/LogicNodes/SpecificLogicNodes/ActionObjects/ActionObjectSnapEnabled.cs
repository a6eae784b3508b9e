using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an action object's snapping, and may give a dial other snaps.</summary>
public sealed class ActionObjectSnapEnabled : ActionObjectNode<BaseTriggerSnapActionObject>
{
    public bool enabledSnap;

    /// <summary>With none, the dial keeps its own.</summary>
    public List<SnapNormalRotationActionObject.SnapInfo> snapInfos = [];

    public bool modifiedSnap;
    public float snapSpeed = 1f;
    public bool blockControl = true;

    protected override void ActOn(BaseTriggerSnapActionObject target)
    {
        if (!enabledSnap)
        {
            target.HandleFinishAO();
        }

        target.snapEnabled = enabledSnap;
        if (snapInfos.Count > 0)
        {
            target.GetComponent<SnapNormalRotationActionObject>()?.refreshNewSnapsInfo(snapInfos);
        }

        if (modifiedSnap)
        {
            (target.snapSpeed, target.blockControl) = (snapSpeed, blockControl);
        }
    }
}
