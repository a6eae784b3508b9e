/*
 * Starts one of a critter's animation profiles by index when the node begins, and leaves through
 * its first slot on finishing, without asking how the animation is going.
 */
using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sends a critter along one of its paths.</summary>
public sealed class Critter : OneWayNode
{
    public ObjectID? critterObjID;
    public CritterActions critterAction;
    public int animProfileIdx;

    /// <summary>What the node does.</summary>
    public enum CritterActions { PlayAnimProfile }

    /// <summary>
    /// An unmatched action or an unresolved critter gives null, and nothing is played.
    /// </summary>
    public override void NodeExecutionStart(float timeStart, NodeSlotEnum signalINFlags, LogicHandler logic) =>
        (critterAction == CritterActions.PlayAnimProfile ? Resolve<CritterAnimation>(critterObjID) : null)?.PlayAnimProfile(animProfileIdx);

    public override NodeSlotEnum NodeExecutionFinish() => NodeSlotEnum.S1;
}
