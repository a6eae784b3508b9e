/*
 * Sets the open state of each portal found on a target, one target per call of ActOn.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Opens or closes all occlusion portals of some objects.</summary>
public sealed class OcclusionPortalLogicNode : EachObjectNode<Transform>
{
    public OcclusionOperations operation;

    public enum OcclusionOperations { Open, Close }

    protected override void ActOn(Transform target)
    {
        // Without this check an undefined value would close the portals, since the comparison
        // below is true for Open alone.
        if (Enum.IsDefined(operation))
        {
            target.GetComponents<OcclusionPortal>().ForEach(portal => portal.IsOpen = operation == OcclusionOperations.Open);
        }
    }
}
