using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qrv.Engine.Physics;

/// <summary>Gives the solver the contacts of one step, including those that a body will reach within it, so that nothing tunnels.</summary>
internal sealed class ContactFinder(PhysicsSystem system)
{
    // Slower impacts do not bounce, or nothing would ever come to rest. Metres per second.
    private const float LeastBouncingSpeed = 0.5f;
    private const float ManifoldDepth = OverlapTracker.ContactMargin * SolverUnits.PerMetre;

    // The solver keeps the points of a contact from step to step, by a key, and does not know when it is over.
    private HashSet<(ulong, ulong)> _current = [];
    private HashSet<(ulong, ulong)> _previous = [];
    private CollisionManifold _manifold;
    // Emptied after each use: what it held would keep a scene that is gone alive.
    private readonly List<Collider> _nearby = new(ColliderTree.FirstCapacity);

    // The farthest that any collider moves within this step, in metres: what another's box must come within to be looked at.
    private float _farthestReach;

    /// <summary>A sleeper that stayed asleep would stand like a wall. Those woken are appended to the list.</summary>
    public void WakeWhatWillBeHit(List<RigidBody> free)
    {
        for (var i = 0; i < free.Count; i++)
        {
            var reach = free[i].Velocity.Length() * Time.PhysicsStep;
            if (reach > OverlapTracker.ContactMargin)
            {
                WakeWithin(free[i], reach, free);
            }
        }
    }

    public void Register(List<RigidBody> free)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _farthestReach = 0f;
        foreach (var body in free)
        {
            foreach (var own in body.Colliders)
            {
                _farthestReach = MathF.Max(_farthestReach, Reach(own));
            }
        }

        foreach (var body in free)
        {
            foreach (var own in body.Colliders)
            {
                if (!own.IsTrigger)
                {
                    Register(body, own);
                }
            }
        }

        foreach (var key in _previous)
        {
            if (!_current.Contains(key) && system.World.GetArbiter(key.Item1, key.Item2, out var ended))
            {
                system.World.Remove(ended);
            }
        }
    }

    private static ulong Key(Collider collider, int piece) => ((ulong)collider.Placement << 24) + (ulong)piece;

    private static float Reach(Collider collider) => collider.Body is { IsFree: true } body
        ? (body.Velocity.Length() + body.AngularVelocity.Length() * collider.Bounds.Extents.Length()) * Time.PhysicsStep
        : 0f;

    private static float Friction(Collider collider) => collider.Material.IfAlive()?.Friction ?? PhysicsMaterial.DefaultFriction;

    private static float Bounciness(Collider collider) => collider.Material.IfAlive()?.Bounciness ?? 0f;

    // The general search finds a ball's contact slightly off its lowest point, on which it would creep across a level floor.
    private static (JVector OnBall, JVector OnOther, JVector Normal)? BallContact(
        PlacedShape shape, ConvexPiece ball, PlacedShape other, ConvexPiece piece)
    {
        if (!ball.IsSphere)
        {
            return null;
        }

        var centre = other.Rotation.Inverted * (shape.Origin - other.Origin);
        var gap = other.Rotation * (piece.ClosestPoint(centre) - centre);
        var normal = gap.NormalizedOrZero();
        return normal == Vector3.Zero
            ? null
            : ((shape.Origin + (normal * ball.Bounds.Extents.X)).ToSolver(), (shape.Origin + gap).ToSolver(), normal);
    }

    private bool CanPush(Collider own, Collider other, float reach) =>
        !own.IsTrigger && !other.IsTrigger && NearPieces.AreNear(own.Bounds, other.Bounds, reach) && system.CanMeet(own, other);

    private void WakeWithin(RigidBody body, float reach, List<RigidBody> free)
    {
        foreach (var own in body.Colliders)
        {
            system.Tree.Query(own.Bounds, reach, _nearby);
            foreach (var other in _nearby)
            {
                if (other.Body is { IsSleeping: true, IsKinematic: false } sleeper && CanPush(own, other, reach)
                    && own.Shape.IsWithin(other.Shape, reach))
                {
                    sleeper.WakeUp();
                    free.Add(sleeper);
                }
            }
        }

        _nearby.Clear();
    }

    private void Register(RigidBody body, Collider own)
    {
        // Gravity adds up to 4 mm to a step's way.
        var ownReach = Reach(own) + 4f * OverlapTracker.ContactMargin;
        system.Tree.Query(own.Bounds, ownReach + _farthestReach, _nearby);
        foreach (var other in _nearby)
        {
            var reach = ownReach + Reach(other);
            var isOthersTurn = other.Body is { IsFree: true } && other.Body.Sequence < body.Sequence;
            if (!isOthersTurn && CanPush(own, other, reach))
            {
                foreach (var (piece, otherPiece) in new NearPieces(own.Shape, other.Shape, reach))
                {
                    Register(own, piece, other, otherPiece, reach);
                }
            }
        }

        _nearby.Clear();
    }

    private void Register(Collider a, int indexA, Collider b, int indexB, float reach)
    {
        var (pieceA, pieceB) = (a.Shape.Pieces[indexA], b.Shape.Pieces[indexB]);
        var (bodyA, bodyB) = (a.Body?.Solved ?? system.World.NullBody, b.Body?.Solved ?? system.World.NullBody);
        JQuaternion turnA = a.Shape.Rotation, turnB = b.Shape.Rotation;
        JVector placeA = a.Shape.Origin.ToSolver(), placeB = b.Shape.Origin.ToSolver();
        if (!NarrowPhase.Collision(pieceA, pieceB, turnA, turnB, placeA, placeB, out var onA, out var onB, out var normal, out var depth)
            || -depth > reach * SolverUnits.PerMetre || normal.LengthSquared() < 0.5f)
        {
            return;
        }

        if (BallContact(a.Shape, pieceA, b.Shape, pieceB) is { } ofA)
        {
            (onA, onB, normal) = ofA;
        }
        else if (BallContact(b.Shape, pieceB, a.Shape, pieceA) is { } ofB)
        {
            (onA, onB, normal) = (ofB.OnOther, ofB.OnBall, -ofB.Normal);
        }

        // A manifold is built only for shapes that overlap, so the second is pushed in for it.
        var pushed = normal * MathF.Min(0f, depth - ManifoldDepth);
        _manifold.BuildManifold(pieceA, pieceB, turnA, turnB, placeA, placeB + pushed, onA, onB + pushed, normal);
        var closingSpeed = Vector3.Dot((bodyA.Velocity - bodyB.Velocity).ToMetres(), normal);
        var gap = -depth / SolverUnits.PerMetre;
        var touches = gap <= MathF.Max(0f, closingSpeed) * Time.PhysicsStep;
        if (touches)
        {
            system.Overlaps.NoteImpact(a, b);
        }

        var bounciness = touches && closingSpeed > LeastBouncingSpeed ? (Bounciness(a) + Bounciness(b)) / 2f : 0f;
        _current.Add((Key(a, indexA), Key(b, indexB)));
        system.World.GetOrCreateArbiter(Key(a, indexA), Key(b, indexB), bodyA, bodyB, out var arbiter);
        arbiter.Handle.Data.Friction = (Friction(a) + Friction(b)) / 2f;
        arbiter.Handle.Data.Restitution = bounciness;
        arbiter.Handle.Data.CcdRelaxationFactor = PhysicsSystem.Substeps;

        // The solver brakes softly before a gap, and would leave no speed to bounce with: such a contact is closed at once.
        var closing = bounciness > 0f && depth < 0f ? normal * depth : default;
        for (var i = 0; i < _manifold.Count; i++)
        {
            system.World.RegisterContact(arbiter, _manifold.ManifoldA[i], _manifold.ManifoldB[i] - pushed + closing, normal);
        }
    }
}
