using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>An unseen surface that catches the pointer's ray while a drag lasts. It lies in its object's x-z plane.</summary>
public abstract class BaseInputArea : Component, IAllColliders
{
    /// <summary>It moves to the pressed point.</summary>
    public bool movePositionToUserClick;

    /// <summary>It turns to face the camera's position.</summary>
    public bool paralelToView;

    /// <summary>It stands upright across the camera's line of sight, unless <see cref="paralelToView"/> is set.</summary>
    public bool faceInCameraDirection;

    // Groups share this list, and may take it before the area is created.
    protected List<SceneObject> InputAreaUniqueGameObjects { get; } = [];

    /// <summary>The objects that carry its colliders.</summary>
    public virtual List<SceneObject> GetColliderList() => InputAreaUniqueGameObjects;

    public virtual void ActivateInputArea() => Switch(on: true);

    public virtual void DeactivateInputArea() => Switch(on: false);

    public abstract IEnumerable<Collider> GetAllColliders();

    public void movePositionOnPoint(Vector3 position)
    {
        if (movePositionToUserClick)
        {
            Transform.Position = position;
        }

        if (paralelToView && CameraManager.Instance(suppressError: true)?.gameCamera.IfAlive() is { } camera)
        {
            Transform.LookAt(camera.Transform.Position);
            Transform.RotateLocally(Quaternion.Euler(90f, 0f, 0f));
        }
        else if (!paralelToView && faceInCameraDirection
            && CameraManager.Instance(suppressError: true) is { CameraSourceActualT: { } eye } view)
        {
            var sight = Quaternion.LookRotation(view.CameraTargetActualWPosition - eye.Position).EulerAngles;
            Transform.EulerAngles = sight with { X = 90f };
        }
    }

    protected override void OnStart()
    {
        var layer = LayerMask.LayerOf(Layers.INPUT_AREA_LAYER);
        GetColliderList().ForEach(carrier => carrier.Layer = layer);
        DeactivateInputArea();
    }

    protected virtual void Switch(bool on)
    {
        foreach (var collider in GetAllColliders())
        {
            collider.Enabled = on;
        }
    }
}
