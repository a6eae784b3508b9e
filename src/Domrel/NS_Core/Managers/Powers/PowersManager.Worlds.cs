/*
 * Tells which of the two worlds the camera is in and finds the nearest portal there. OnStart
 * measures the offset between the two tagged roots, and RecalculateBetweenWorldPosition then
 * compares the camera's distance from the present root with half of it in every frame. The answer,
 * playerInPresent, picks the portal list that NearestPortal searches and that gets particles when
 * the power is switched on.
 */
namespace Qrv.Domrel.Core.Managers;

// The two worlds have one layout, and lie side by side at a fixed offset.
public sealed partial class PowersManager
{
    public readonly List<SceneObject> PortalsPresent = [];
    public readonly List<SceneObject> PortalsPast = [];

    private SceneObject? worldRootPresent;
    private SceneObject? worldRootPast;
    private Vector3 worldsOffset;
    private bool playerInPresent;

    // Spares a scene with only one world a search in every frame.
    private bool _hasWorlds;

    public enum PortalOperation { Add, Remove }

    /// <summary>
    /// The root found is kept, and the search by tag is repeated only when there is none or it is
    /// no longer alive.
    /// </summary>
    public SceneObject? WorldRootPresent =>
        worldRootPresent = worldRootPresent.IfAlive() ?? SceneManager.FindWithTag(Tags.PRESENT_IDENTIFICATOR_TAG);

    public SceneObject? WorldRootPast => worldRootPast = worldRootPast.IfAlive() ?? SceneManager.FindWithTag(Tags.PAST_IDENTIFICATOR_TAG);

    /// <summary>From the present to the past.</summary>
    public Vector3 WorldsOffset => worldsOffset;

    public bool PlayerInPresent => playerInPresent;

    private float MagnitudeHalfWorldOffset => worldsOffset.Length() / 2f;

    private List<SceneObject> PortalsInPlayersWorld => playerInPresent ? PortalsPresent : PortalsPast;

    /// <summary>
    /// An unknown tag changes neither list, but the shared material is still chosen anew. Adding
    /// does not look for duplicates, and removing takes out one entry.
    /// </summary>
    public void handlePortal(SceneObject portal, string tagTypePortal, PortalOperation operation)
    {
        var portals = tagTypePortal switch
        {
            Tags.PORTAL_PRESENT_TAG => PortalsPresent,
            Tags.PORTAL_PAST_TAG => PortalsPast,
            _ => null,
        };
        if (operation == PortalOperation.Add)
        {
            portals?.Add(portal);
        }
        else
        {
            portals?.Remove(portal);
        }

        refreshSharedMaterial();
    }

    public void RecalculateBetweenWorldPosition()
    {
        if (_hasWorlds && WorldRootPresent is { } present && WorldRootPast is not null && View?.GameCamera is { } camera)
        {
            // With the roots 100 apart, a camera up to and including 50 from the present root is
            // in the present, and anywhere else is the past. Without both roots or a camera, the
            // last answer stands.
            playerInPresent = Vector3.Distance(present.Transform.Position, camera.Transform.Position) <= MagnitudeHalfWorldOffset;
        }
    }

    public bool IsObjectInPresentBubble(Transform t) =>
        WorldRootPresent?.Transform.Position is { } present && WorldRootPast?.Transform.Position is { } past
        && Vector3.Distance(present, t.Position) <= Vector3.Distance(present, past) / 2f;

    public float ClosestPortalToCameraSqrDistance() => NearestPortal().SquaredDistance;

    /// <summary>The cosine of the angle between the view and the nearest portal.</summary>
    public float getDotValueForCorrectPortals() => NearestPortal().Place is { } portal && View?.ActualView is { } view
        ? Vector3.Dot((portal - view.Source).NormalizedOrZero(), (view.Target - view.Source).NormalizedOrZero())
        : 0f;

    /// <summary>
    /// Place is null and the distance float.MaxValue when there is no camera or no living portal in
    /// the player's world.
    /// </summary>
    private (Vector3? Place, float SquaredDistance) NearestPortal()
    {
        (Vector3? Place, float SquaredDistance) nearest = (null, float.MaxValue);
        if (View?.GameCamera?.Transform.Position is not { } eye)
        {
            return nearest;
        }

        foreach (var portal in PortalsInPlayersWorld)
        {
            if (portal.IfAlive()?.Transform.Position is { } place && Vector3.DistanceSquared(eye, place) < nearest.SquaredDistance)
            {
                nearest = (place, Vector3.DistanceSquared(eye, place));
            }
        }

        return nearest;
    }
}
