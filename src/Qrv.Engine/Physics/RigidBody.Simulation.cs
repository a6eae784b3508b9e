using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Qrv.Engine.Physics;

public sealed partial class RigidBody
{
    // Low enough that a slow snap never falls asleep: metres and radians per second.
    private const float RestingSpeed = 0.004f;
    private const float RestingAngularSpeed = 0.02f;
    private const float NoiseShare = 0.005f;

    private PhysicsSystem? _system;
    private Vector3 _centerOffset;
    private JVector _centerBefore;
    private Quaternion _rotationBefore;
    private Vector3 _positionBefore;

    /// <summary>Its stand-in in the solver, which sits at the centre of mass and has no shapes. None while the body is off.</summary>
    internal SolverBody? Solved { get; private set; }

    internal bool IsSimulated => _system is not null;

    /// <summary>The simulation moves it in this step.</summary>
    internal bool IsFree => !IsSleeping && !IsKinematic;

    internal float RestTime { get; set; }

    /// <summary>Those that hold it now, on either side.</summary>
    internal List<Joint> Joints { get; } = [];

    internal int Depth { get; private set; }

    /// <summary>Applies the step's forces and drag, and hands pose and velocities to the solver.</summary>
    internal void BeginStep(SolverBody solved)
    {
        if (IsFree)
        {
            MeasureMass();
        }

        (_positionBefore, _rotationBefore, _centerOffset) = (Position, Rotation, CenterOffset);
        _centerBefore = (_positionBefore + _rotationBefore * _centerOffset).ToSolver();

        // Past the properties, which would drop its contacts.
        solved.Data.Position = _centerBefore;
        solved.Data.Orientation = _rotationBefore;
        solved.MotionType = IsFree ? MotionType.Dynamic : MotionType.Static;
        if (!IsFree)
        {
            return;
        }

        var inverseInertia = FreeRotation / Inertia;
        _velocity += _pendingImpulse / UsableMass;
        _angularVelocity += _rotationBefore * (_rotationBefore.Inverted * _pendingAngularImpulse * inverseInertia);
        _pendingImpulse = _pendingAngularImpulse = Vector3.Zero;
        _velocity /= 1f + MathF.Max(Drag, 0f) * Time.PhysicsStep;
        _angularVelocity = (_angularVelocity / (1f + MathF.Max(AngularDrag, 0f) * Time.PhysicsStep)).ClampedToLength(MaxAngularSpeed);
        Restrain();

        var allowed = MotionAxes.Angular
            | (FreePosition.X > 0f ? MotionAxes.LinearX : 0)
            | (FreePosition.Y > 0f ? MotionAxes.LinearY : 0)
            | (FreePosition.Z > 0f ? MotionAxes.LinearZ : 0);
        if (solved.AllowedMotion != allowed)
        {
            solved.AllowedMotion = allowed;
        }

        inverseInertia /= SolverUnits.PerMetre * SolverUnits.PerMetre;
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia), 1f / UsableMass, setAsInverse: true);
        solved.Velocity = _velocity.ToSolver();
        solved.AngularVelocity = _angularVelocity;
        solved.SetActivationState(true);
        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }
    }

    internal void Fall(Vector3 gainedVelocity)
    {
        if (UseGravity && Solved is not null)
        {
            Solved.Data.Velocity += (gainedVelocity * FreePosition).ToSolver();
        }
    }

    /// <summary>Takes over what the solver made of the step. What did not move keeps its pose bit for bit.</summary>
    internal void EndStep(SolverBody solved)
    {
        (_velocity, _angularVelocity) = (solved.Velocity.ToMetres(), solved.AngularVelocity);

        // The game takes any speed above 0 for a movement, and the solver leaves rounding noise even on what stands still.
        _velocity = _velocity.Length() < RestingSpeed * NoiseShare ? Vector3.Zero : _velocity;
        _angularVelocity = _angularVelocity.Length() < RestingAngularSpeed * NoiseShare ? Vector3.Zero : _angularVelocity;

        // A body rides along with an ancestor that has just moved, unless a joint says where it must be.
        var (position, rotation) = Joints.Count > 0 ? (_positionBefore, _rotationBefore) : (Position, Rotation);
        var shift = (solved.Position - _centerBefore).ToMetres();
        Quaternion turned = solved.Orientation;
        if (FreeRotation != Vector3.Zero && (_angularVelocity != Vector3.Zero || (turned - _rotationBefore).Length() > 1e-6f))
        {
            shift += _rotationBefore * _centerOffset - turned * _centerOffset;
            rotation = rotation == _rotationBefore ? turned : rotation * _rotationBefore.Inverted * turned;
        }

        Transform.SetPose(position + shift, rotation);
        Restrain();
    }

    internal void CountRest()
    {
        _ = Position;
        var isResting = _velocity.Length() < RestingSpeed && _angularVelocity.Length() < RestingAngularSpeed;
        RestTime = isResting ? RestTime + Time.PhysicsStep : 0f;
    }

    protected override void OnEnable()
    {
        _system = Runtime.Current.System<PhysicsSystem>();
        Solved = _system.Add(this);
        Transform.Watch(this);
        WakeUp();
        HandOutColliders();
    }

    protected override void OnDisable()
    {
        _system?.Remove(this);
        (_system, Solved) = (null, null);
        Transform.Unwatch(this);
        Sleep();
        HandOutColliders();
    }

    private void HandOutColliders() => GetComponentsInChildren<Collider>(includeInactive: true).ForEach(collider => collider.FindBody());
}
