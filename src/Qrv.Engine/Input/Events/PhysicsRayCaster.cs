using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Input;

/// <summary>Lets pointers hit the colliders that the camera on its object sees, or else the main camera.</summary>
public class PhysicsRayCaster : RayCaster
{
    private readonly List<RayHit> _hits = [];

    /// <summary>The layers that pointers hit, whether or not the camera draws them.</summary>
    [Stored]
    public LayerMask EventMask { get; set; } = LayerMask.Everything;

    public Camera? EventCamera => GetComponent<Camera>() ?? Camera.Main;

    public override void Raycast(PointerEvent eventData, List<PointerHit> resultAppendList)
    {
        if (EventCamera is not { } camera)
        {
            return;
        }

        // Also for a pointer outside the window: a drag goes on there.
        _hits.Clear();
        Rays.CastAll(camera.ScreenPointToRay(eventData.Position), _hits, EventMask, camera.FarPlane);
        foreach (var hit in _hits)
        {
            resultAppendList.Add(new PointerHit(hit.Collider.SceneObject, this, hit.Distance, hit.Point, hit.Normal, eventData.Position));
        }
    }
}
