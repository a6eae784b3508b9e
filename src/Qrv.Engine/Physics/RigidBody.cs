namespace Qrv.Engine.Physics;

/// <summary>
/// Lets the simulation move its object, together with the colliders at and below it. The pose lives in the transform:
/// any write to that, or to an ancestor's, teleports the body and wakes it.
/// </summary>
[HookOrder(HookOrderAttribute.Engine - 1)]
public sealed partial class RigidBody : Component, ITransformWatcher
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _pendingImpulse;
    private Vector3 _pendingAngularImpulse;

    /// <summary>In kilograms. 0 counts as very light.</summary>
    [Stored]
    public float Mass { get; set; } = 1f;

    /// <summary>In kg m², about every axis. At 0 it follows from the mass and the colliders.</summary>
    [Stored]
    public float MomentOfInertia { get; set; }

    /// <summary>Per second: each step divides the velocity by 1 + drag x step.</summary>
    [Stored]
    public float Drag { get; set; }

    /// <summary>Slows its turning, per second.</summary>
    [Stored]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    [Stored]
    public float MaxAngularSpeed { get; set; } = 7f;

    /// <summary>Whether the scene's gravity pulls it.</summary>
    [Stored]
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body has no velocity and goes only where it is put. Others still run into it.</summary>
    [Stored]
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>What the simulation may not change: position along world axes, rotation about the body's own.</summary>
    [Stored]
    public FrozenAxes Frozen { get; set => Change(ref field, value); }

    /// <summary>
    /// In the object's space. With none it follows from the colliders, except that a body frozen in all three directions
    /// turns about its pivot.
    /// </summary>
    public Vector3? CenterOfMass { get; set => Change(ref field, value); }

    /// <summary>The object's pivot, not the centre of mass.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => SetVelocities(value, _angularVelocity, value);
    }

    /// <summary>In radians per second, along the axis in the world.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => SetVelocities(_velocity, value, value);
    }

    public bool IsSleeping { get; private set; }

    /// <summary>It acts in the next step, however many frames away that is.</summary>
    /// <summary>Turns the body to that rotation, waking it, for what holds it and turns it by hand: a kinematic body above all.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        Rotation = rotation;
        WakeUp();
    }

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Continuous) => Push(ref _pendingImpulse, force, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Continuous)
    {
        MeasureMass();
        AddForce(force, kind);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, force), kind);
    }

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Continuous) => Push(ref _pendingAngularImpulse, torque, kind);

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Continuous) => AddTorque(Rotation * torque, kind);

    public void WakeUp() => (IsSleeping, RestTime) = (false, 0f);

    /// <summary>Stops it, and drops the forces that have not acted yet.</summary>
    public void Sleep()
    {
        // A transform reports a move only if its pose was read since the last one.
        _ = Position;
        _velocity = _angularVelocity = _pendingImpulse = _pendingAngularImpulse = Vector3.Zero;
        IsSleeping = true;
    }

    void ITransformWatcher.OnTransformMoved()
    {
        if (IsSleeping || _system is not { IsWritingPoses: true })
        {
            WakeUp();
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Restrain();
            WakeUp();

            // Its contacts are measured from the centre of mass, which may just have moved.
            Colliders.ForEach(collider => _system?.Overlaps.NoteChange(collider));
        }
    }

    private void SetVelocities(Vector3 linear, Vector3 angular, Vector3 written)
    {
        if (IsUsable(written))
        {
            (_velocity, _angularVelocity) = (linear, angular);
            Restrain();
            if (written != Vector3.Zero && !IsKinematic)
            {
                WakeUp();
            }
        }
    }

    private void Push(ref Vector3 pending, Vector3 push, ForceKind kind)
    {
        if (!IsKinematic && IsSimulated && push != Vector3.Zero && IsUsable(push))
        {
            pending += kind == ForceKind.Impulse ? push : push * Time.PhysicsStep;
            WakeUp();
        }
    }

    // One value that is not a number would spread to everything that the body touches.
    private bool IsUsable(Vector3 value)
    {
        var isFinite = float.IsFinite(value.LengthSquared());
        if (!isFinite)
        {
            EngineLog.Error($"{value} cannot be a velocity or a force.", this);
        }

        return isFinite;
    }

    private void Restrain()
    {
        if (IsKinematic)
        {
            _velocity = _angularVelocity = _pendingImpulse = _pendingAngularImpulse = Vector3.Zero;
        }

        _velocity *= FreePosition;
        if (_angularVelocity != Vector3.Zero && FreeRotation != Vector3.One)
        {
            _angularVelocity = Rotation * (Rotation.Inverted * _angularVelocity * FreeRotation);
        }
    }
}
