namespace Qrv.Engine.Scenes;

/// <summary>The pose of an object and its place in the hierarchy. World values are cached until something above moves.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;

    // Below a stale transform all are stale, which lets Invalidate stop early.
    private bool _isStale = true;
    private List<ITransformWatcher>? _watchers;

    /// <summary>In the parent's space, in metres.</summary>
    [Stored]
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                PlaceLocally(value);
                OnLocalPositionWritten();
            }
        }
    }

    /// <summary>In the parent's space.</summary>
    [Stored]
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation != value)
            {
                NoteMove();
                _localRotation = value.NormalizedOrIdentity();
                Invalidate();
            }
        }
    }

    /// <summary>In the parent's space.</summary>
    [Stored]
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                Invalidate();
            }
        }
    }

    /// <summary>For row vectors: <c>Vector3.Transform(local, LocalToWorld)</c>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>The identity while a scale is zero.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => SetPose(value, Rotation);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => SetPose(Position, value);
    }

    /// <summary>The scale along its own axes, ancestors included. Shear cannot be expressed and is left out.</summary>
    public Vector3 WorldScale => Parent is null
        ? _localScale
        : new Vector3(
            Vector3.Dot(LocalToWorld.X.AsVector3(), Right),
            Vector3.Dot(LocalToWorld.Y.AsVector3(), Up),
            Vector3.Dot(LocalToWorld.Z.AsVector3(), Forward));

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>The world pose reads back bit for bit, whatever rounding the way through the parent brings.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        rotation = rotation.NormalizedOrIdentity();
        bool moves = position != Position, turns = rotation != Rotation;
        if (!moves && !turns)
        {
            return;
        }

        NoteMove();
        if (moves)
        {
            _localPosition = Parent?.InverseTransformPoint(position) ?? position;
        }

        if (turns)
        {
            _localRotation = Parent is null ? rotation : (Parent.Rotation.Inverted * rotation).NormalizedOrIdentity();
        }

        Invalidate();
        Refresh();
        _localToWorld.Translation = position;
        _rotation = rotation;
        if (moves)
        {
            OnLocalPositionWritten();
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis whose scale is zero reads 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformVector(world - Position);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformVector(Vector3 world) =>
        Unscaled(_localRotation.Inverted * (Parent?.InverseTransformVector(world) ?? world), _localScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public void RotateLocally(Quaternion turn) => LocalRotation *= turn;

    public void RotateInWorld(Quaternion turn) => Rotation = turn * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    /// <summary>Looking at its own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!point.IsNear(Position))
        {
            Rotation = Quaternion.LookRotation(point - Position, up);
        }
    }

    public void Watch(ITransformWatcher watcher)
    {
        Refresh();
        (_watchers ??= []).Add(watcher);
    }

    public void Unwatch(ITransformWatcher watcher) => _watchers?.Remove(watcher);

    /// <summary>For a subclass that derives its position from other values: a write without the call-back.</summary>
    protected void PlaceLocally(Vector3 localPosition)
    {
        if (_localPosition != localPosition)
        {
            NoteMove();
            _localPosition = localPosition;
            Invalidate();
        }
    }

    /// <summary>The local position was changed from outside, directly or through the world pose.</summary>
    protected virtual void OnLocalPositionWritten()
    {
    }

    private static Vector3 Unscaled(Vector3 vector, Vector3 scale) => new(
        scale.X == 0f ? 0f : vector.X / scale.X,
        scale.Y == 0f ? 0f : vector.Y / scale.Y,
        scale.Z == 0f ? 0f : vector.Z / scale.Z);

    private void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        for (var i = 0; i < _watchers?.Count; i++)
        {
            _watchers[i].OnTransformMoved();
        }

        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private Matrix4x4 LocalMatrix(Vector3 position, Quaternion rotation) =>
        (Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        var local = LocalMatrix(_localPosition, _localRotation);
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : (Parent.Rotation * _localRotation).NormalizedOrIdentity();
        _isStale = false;
    }
}
