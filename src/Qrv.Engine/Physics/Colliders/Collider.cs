namespace Qrv.Engine.Physics;

/// <summary>
/// A volume that rays hit and bodies meet. It belongs to the nearest body at or above its object; with none it is scenery.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Collider : Component, ITransformWatcher
{
    private readonly PlacedShape _shape = new();
    private Vector3? _builtForScale;
    private bool _isPlaced;
    private PhysicsSystem? _system;

    /// <summary>A trigger holds nothing back; it only reports what overlaps it.</summary>
    [Stored]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    }

    /// <summary>Friction and bounciness; none is the default material.</summary>
    [Stored]
    public PhysicsMaterial? Material { get; set; }

    /// <summary>None for scenery, and while the collider is off.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The box around it, along the world's axes.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal PlacedShape Shape
    {
        get
        {
            // Only a running collider is told of moves.
            if (!_isPlaced || _system is null)
            {
                Place();
            }

            return _shape;
        }
    }

    /// <summary>Changed since its overlaps were last looked at.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>A number of its own, which changes whenever anything but the simulation moves or changes it.</summary>
    internal long Placement { get; set; }

    /// <summary>Later for one enabled later: queries give what they find in this order.</summary>
    internal long EnabledOrder { get; set; }

    /// <summary>Its leaf in the tree of colliders, or -1.</summary>
    internal int Leaf { get; set; } = -1;

    internal bool IsInTree { get; set; }

    /// <summary>Moved or changed since its leaf was last measured.</summary>
    internal bool IsMoved { get; set; }

    /// <summary>The middle of the shape in the object's space.</summary>
    private protected abstract Vector3 LocalCenter { get; }

    /// <summary>The point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        var found = Shape.Raycast(ray, out var distance, out var normal) && distance <= maxDistance;
        hit = found ? new RayHit(this, ray.PointAt(distance), normal, distance) : default;
        return found;
    }

    void ITransformWatcher.OnTransformMoved() => Invalidate();

    internal void FindBody()
    {
        RigidBody? body = null;
        for (var place = _system is null ? null : Transform; body is null && place is not null; place = place.Parent)
        {
            body = place.GetComponent<RigidBody>() is { IsSimulated: true } found ? found : null;
        }

        if (body != Body)
        {
            Body?.Colliders.Remove(this);
            Body = body;
            Body?.Colliders.Add(this);
            Invalidate();
        }
    }

    protected override void OnEnable()
    {
        _system = Runtime.Current.System<PhysicsSystem>();
        _system.Add(this);
        Transform.Watch(this);
        FindBody();
        Invalidate();
    }

    protected override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
        Transform.Unwatch(this);
        FindBody();
    }

    protected override void OnLayerChanged() => Invalidate();

    protected override void OnParentChanged() => FindBody();

    /// <summary>The pieces in metres around <see cref="LocalCenter"/>, for an object of that scale in the world.</summary>
    private protected abstract ConvexPiece[] Build(Vector3 scale);

    /// <summary>Stores a measure of the shape, which is then built anew.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _builtForScale = null;
        Invalidate();
    }

    private void Invalidate()
    {
        _isPlaced = false;
        _system?.Overlaps.NoteChange(this);
        _system?.Tree.NoteMove(this);
    }

    private void Place()
    {
        // The world scale of a turning object wavers in its last digits, which is no reason to build again.
        var scale = Transform.WorldScale;
        if (_builtForScale is not { } built || !built.IsNear(scale))
        {
            _builtForScale = scale;
            _shape.SetPieces(Build(scale));
        }

        _shape.SetPose(Transform.TransformPoint(LocalCenter), Transform.Rotation);
        _isPlaced = true;
    }
}
