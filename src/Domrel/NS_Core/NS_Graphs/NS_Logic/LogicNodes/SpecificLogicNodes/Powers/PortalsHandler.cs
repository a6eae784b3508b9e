namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Hands portals to the power, which shows them when it is next switched on, or takes them away.</summary>
public sealed class PortalsHandler : ActionNode
{
    public PowersManager.PortalOperation operation;
    public ObjectIDListForLogicNode listOfIDObjects = new();

    protected override void Act()
    {
        foreach (var portal in ResolveAll<Transform>(listOfIDObjects).Select(found => found.SceneObject))
        {
            if (portal.Tag is not (Tags.PORTAL_PRESENT_TAG or Tags.PORTAL_PAST_TAG))
            {
                continue;
            }

            PowersManager.Instance()?.handlePortal(portal, portal.Tag, operation);
            if (operation == PowersManager.PortalOperation.Remove)
            {
                portal.SetActive(false);
            }
        }
    }
}
