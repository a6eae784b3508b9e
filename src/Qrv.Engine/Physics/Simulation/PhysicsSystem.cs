using Jitter2;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Qrv.Engine.Physics;

/// <summary>
/// Steps the bodies of one run. The library finds where convex pieces meet and solves contacts and joints; which pairs count,
/// sleep, drag and the reports are decided here, because the game leans on their exact rules.
/// </summary>
internal sealed class PhysicsSystem : EngineSystem
{
    public override int Order => SystemOrder.Physics;

    // The joints are solved by sweeps over one joint at a time, which carry a load up a chain slowly, while each substep's position
    // correction pushes on whatever error is left. In a long chain under a heavy load, that push outgrows the sweeps and the
    // chain gains energy until it flies apart; a shorter substep keeps the error small enough to be corrected. With four, a rope of
    // 36 links blows up even under a load of one link's mass; with eight, it holds a load forty times a link's mass. With fewer
    // than four, a swinging lid also overshoots its stop by several degrees.
    public const int Substeps = 8;

    private const float SecondsBeforeSleep = 0.4f;

    private readonly List<RigidBody> _bodies = [];
    private readonly List<RigidBody> _free = [];
    private readonly List<(RigidBody, RigidBody)> _links = [];
    private readonly ContactFinder _contacts;

    public PhysicsSystem()
    {
        World = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            SolverIterations = (10, 4),
            Gravity = default,
            AllowDeactivation = false,
        };
        World.PreSubStep += ApplyGravity;
        Overlaps = new OverlapTracker(this);
        _contacts = new ContactFinder(this);
    }

    public World World { get; }

    public OverlapTracker Overlaps { get; }

    /// <summary>Those that are on.</summary>
    public ColliderTree Tree { get; } = new();

    public List<Joint> Joints { get; } = [];

    /// <summary>What the ray being cast may hit.</summary>
    public List<Collider> RayCandidates { get; } = new(ColliderTree.FirstCapacity);

    public bool IsWritingPoses { get; private set; }

    private static ContentSettings Settings => Runtime.Current.Assets.Settings;

    public SolverBody Add(RigidBody body)
    {
        _bodies.Add(body);
        var solved = World.CreateRigidBody();
        solved.Damping = (0f, 0f);
        solved.AffectedByGravity = false;
        solved.MotionType = Jitter2.Dynamics.MotionType.Static;
        return solved;
    }

    public void Remove(RigidBody body)
    {
        foreach (var joint in Joints)
        {
            joint.LetGoOf(body);
        }

        _bodies.Remove(body);
        if (body.Solved is { } solved)
        {
            World.Remove(solved);
        }
    }

    public void Add(Collider collider) => Tree.Add(collider);

    public void Remove(Collider collider)
    {
        Tree.Remove(collider);
        Overlaps.Forget(collider);
    }

    /// <summary>Scenery meets no scenery, and a body neither itself nor what it is joined to.</summary>
    public bool CanMeet(Collider a, Collider b)
    {
        if (a.Body == b.Body || !Settings.LayersCollide(a.SceneObject.Layer, b.SceneObject.Layer))
        {
            return false;
        }

        if (a.Body is { Joints.Count: > 0 } first && b.Body is { Joints.Count: > 0 } second && !a.IsTrigger && !b.IsTrigger)
        {
            foreach (var joint in first.Joints.Count <= second.Joints.Count ? first.Joints : second.Joints)
            {
                if (joint.Joins(first, second))
                {
                    return false;
                }
            }
        }

        return true;
    }

    protected internal override void Simulate()
    {
        foreach (var joint in Joints)
        {
            joint.Connect();
        }

        // What was teleported, switched on or reshaped wakes whatever it touched or touches now.
        Overlaps.Update(byHand: true);
        SpreadWaking();

        _free.Clear();
        foreach (var body in _bodies)
        {
            if (body.IsFree)
            {
                _free.Add(body);
            }
        }

        if (_free.Count > 0)
        {
            Solve();
            Overlaps.Update(byHand: false);
        }

        PutToSleep();
        Overlaps.Report();
    }

    /// <summary>The bodies that the last step moved, and those it found linked, are found anew by the next.</summary>
    protected internal override void ForgetTheLastScene()
    {
        _free.Clear();
        _links.Clear();
    }

    protected internal override void Shutdown() => World.Dispose();

    private void Solve()
    {
        _contacts.WakeWhatWillBeHit(_free);
        foreach (var body in _bodies)
        {
            if (body.Solved is { } solved)
            {
                body.BeginStep(solved);
            }
        }

        foreach (var joint in Joints)
        {
            joint.BeginStep(World);
        }

        _contacts.Register(_free);
        World.Step(Time.PhysicsStep, multiThread: false);

        // Parents first: their move takes the children along.
        _free.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Sequence.CompareTo(b.Sequence));
        IsWritingPoses = true;
        foreach (var body in _free)
        {
            if (body.Solved is { } solved)
            {
                body.EndStep(solved);
            }
        }

        IsWritingPoses = false;
        foreach (var joint in Joints)
        {
            joint.EndStep();
        }
    }

    private void ApplyGravity(TimeStep step)
    {
        foreach (var body in _free)
        {
            body.Fall(Settings.Gravity * step.SubstepDt);
        }
    }

    /// <summary>Bodies that touch or are joined sleep only together: all take the shortest rest among them.</summary>
    private void SpreadWaking()
    {
        _links.Clear();
        Overlaps.CollectTouchingBodies(_links);
        foreach (var joint in Joints)
        {
            joint.CollectLink(_links);
        }

        for (var spreading = true; spreading;)
        {
            spreading = false;
            foreach (var (a, b) in _links)
            {
                spreading |= Stir(a, b) | Stir(b, a);
            }
        }

        static bool Stir(RigidBody from, RigidBody to)
        {
            if (from.IsSleeping || to.IsKinematic || (!to.IsSleeping && to.RestTime <= from.RestTime))
            {
                return false;
            }

            to.WakeUp();
            to.RestTime = from.RestTime;
            return true;
        }
    }

    private void PutToSleep()
    {
        foreach (var body in _bodies)
        {
            if (!body.IsSleeping)
            {
                body.CountRest();
            }
        }

        SpreadWaking();
        foreach (var body in _bodies)
        {
            if (!body.IsSleeping && body.RestTime >= SecondsBeforeSleep)
            {
                body.Sleep();
            }
        }
    }
}
