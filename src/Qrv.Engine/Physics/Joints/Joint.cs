using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Qrv.Engine.Physics;

/// <summary>
/// Pins a point of the body on its object to another body, or to the world. Angles count from the pose in which the two were
/// at the first step after they were connected.
/// </summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class Joint : Component
{
    private PhysicsSystem? _system;
    private RigidBody? _other;
    private BallSocket? _socket;
    private Constraint? _angular;
    private bool _hasReference;
    private bool _isAnchored;
    private Vector3 _connectedAnchor;

    /// <summary>With none, the world.</summary>
    [Stored]
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Disconnect();
                _hasReference = _isAnchored = false;
            }
        }
    }

    /// <summary>In the object's space.</summary>
    [Stored]
    public Vector3 Anchor
    {
        get;
        set
        {
            if (field != value)
            {
                (field, _isAnchored) = (value, false);
                Body?.WakeUp();
            }
        }
    }

    /// <summary>In the connected body's space, or the world's.</summary>
    [Stored]
    public Vector3 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            if (_connectedAnchor != value)
            {
                _connectedAnchor = value;
                Body?.WakeUp();
            }
        }
    }

    /// <summary>The connected anchor is put wherever the anchor is when the joint is connected or its anchor is changed.</summary>
    [Stored]
    public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>In the object's space.</summary>
    [Stored]
    public Vector3 Axis { get; set => Reconfigure(ref field, value); } = Vector3.UnitX;

    /// <summary>None while the joint holds nothing.</summary>
    private protected RigidBody? Body { get; private set; }

    private protected RigidBody? Other => _other;

    private protected Vector3 LocalAxis => Axis.NormalizedOrZero() is var axis && axis != Vector3.Zero ? axis : Vector3.UnitX;

    /// <summary>The rotation that the body would have now if it had not turned in the joint.</summary>
    private protected Quaternion Unturned => OtherRotation * Reference;

    private Quaternion Reference { get; set; }

    private Quaternion OtherRotation => _other?.Rotation ?? Quaternion.Identity;

    internal bool Joins(RigidBody a, RigidBody b) => (Body == a && _other == b) || (Body == b && _other == a);

    /// <summary>While either body is off or gone, the joint holds nothing.</summary>
    internal void Connect()
    {
        if (Body is null && ConnectedBody is not { IsSimulated: false } && GetComponent<RigidBody>() is { IsSimulated: true } body
            && body != ConnectedBody)
        {
            (Body, _other) = (body, ConnectedBody);
            HoldBodies(true);
            if (!_hasReference)
            {
                (Reference, _hasReference) = (OtherRotation.Inverted * body.Rotation, true);
            }
        }

        if (Body is not null && AutoConnectedAnchor && !_isAnchored)
        {
            var point = Transform.TransformPoint(Anchor);
            (_connectedAnchor, _isAnchored) = (_other?.Transform.InverseTransformPoint(point) ?? point, true);
        }
    }

    internal void LetGoOf(RigidBody body)
    {
        if (body == Body || body == _other)
        {
            Disconnect();
        }
    }

    internal void CollectLink(List<(RigidBody, RigidBody)> links)
    {
        if (Body is not null && _other is not null)
        {
            links.Add((Body, _other));
        }
    }

    internal virtual void BeginStep(World world)
    {
        if (Body?.Solved is not { } own)
        {
            return;
        }

        var other = _other?.Solved ?? world.NullBody;
        if (_socket is null)
        {
            _socket = world.CreateConstraint<BallSocket>(other, own);
            _socket.Initialize(own.Position);
            _angular = LimitTurning(world, other, own);
            own.Orientation = Body.Rotation;
        }

        // The solver's bodies sit at the centres of mass, which may move in their objects at any time.
        _socket.Anchor1 = (_other?.Transform.TransformPoint(_connectedAnchor) ?? _connectedAnchor).ToSolver();
        _socket.Anchor2 = Transform.TransformPoint(Anchor).ToSolver();
    }

    internal virtual void EndStep()
    {
    }

    protected override void OnEnable()
    {
        _system = Runtime.Current.System<PhysicsSystem>();
        _system.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Disconnect();
        _system?.Joints.Remove(this);
    }

    /// <summary>It may turn the solver's body to set the constraint up; that is undone afterwards.</summary>
    private protected abstract Constraint? LimitTurning(World world, SolverBody other, SolverBody own);

    private protected void Reconfigure<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Disconnect();
        }
    }

    private void Disconnect()
    {
        foreach (var constraint in (ReadOnlySpan<Constraint?>)[_socket, _angular])
        {
            if (constraint is not null)
            {
                _system?.World.Remove(constraint);
            }
        }

        HoldBodies(false);
        (_socket, _angular, Body, _other) = (null, null, null, null);
    }

    private void HoldBodies(bool holds)
    {
        foreach (var body in (ReadOnlySpan<RigidBody?>)[Body, _other])
        {
            if (body is null)
            {
                continue;
            }

            if (holds)
            {
                body.Joints.Add(this);
            }
            else
            {
                body.Joints.Remove(this);
            }

            body.WakeUp();
        }
    }
}
