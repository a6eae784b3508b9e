/*
 * Enables the target and wakes its rigid body before the triggers are refreshed, and refreshes the
 * snap last if asked. The steps sit in a static method so that ActionObjectRefreshTriggersInUpdate
 * can run the same ones.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Wakes an action object and has it tell its receivers where it is.</summary>
public sealed class ActionObjectRefreshTriggers : ActionObjectNode<BaseActionObject>
{
    public bool checkSnap;
    public bool hardRefresh;

    internal static void Refresh(BaseActionObject target, bool hardRefresh, bool checkSnap)
    {
        target.Enabled = true;
        target.RigidBody.WakeUp();
        // A hard refresh takes the place of the trigger check; the two are not combined.
        if (hardRefresh)
        {
            target.hardRefresh();
        }
        else
        {
            target.checkAllTriggersOnce();
        }

        if (checkSnap)
        {
            target.refreshSnap();
        }
    }

    protected override void ActOn(BaseActionObject target) => Refresh(target, hardRefresh, checkSnap);
}
