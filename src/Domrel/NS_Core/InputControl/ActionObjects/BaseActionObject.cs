using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>
/// Something that the player grabs and moves: a body that takes one pointer at a time, moves itself in the physics step and
/// tells its receivers. At rest it disables itself, and an <see cref="ActivationActionObject"/> beside it wakes it again.
/// </summary>
public abstract partial class BaseActionObject : Component, IContentCheck
{
    /// <summary>Switches the pointer and the moving notifications.</summary>
    public bool sendTriggers = true;

    public List<BasicEventReceivers> eventReceivers = [];

    /// <summary>Where the pointer is read during a drag. It must lie outside the object's own hierarchy.</summary>
    public InputAreaGroup? gameArea;

    /// <summary>Read where <see cref="gameArea"/> has no hit.</summary>
    public InputAreaGroup? infiniteArea;

    /// <summary>It may be taken while another object is held.</summary>
    public bool enableMultipleInput;

    public float speed = 9f;

    /// <summary>The distance measure at which <see cref="speedCurve"/> ends: plain, squared or an angle, by the kind of object.</summary>
    public float maxSQRDistanceMove = 90f;

    public Curve speedCurve = new(new Keyframe(0f, 0.01f, 0f, 20f), new Keyframe(0.1f, 1f), new Keyframe(1f, 1f));

    public float dragForStoppingObject = 3f;
    public float dragForMovingObject = 3f;
    public float angularDragForStoppingObject = 3f;
    public float angularDragForMovingObject = 3f;
    public float massForStoppingObject = 1f;
    public float massForMovingObject = 1f;

    /// <summary>Gravity is off while it is held, and on afterwards.</summary>
    public bool controlGravity;

    /// <summary>It is simulated while held and kinematic afterwards, or the other way round if inverted.</summary>
    public bool controlKinematic;

    public bool controlKinematicInvertedBehaviour;

    /// <summary>The colliders have it while they are not dragged, and none while they are.</summary>
    public PhysicsMaterial? physicMaterial;

    /// <summary>The centre of mass from the press on.</summary>
    public Transform? centerOfMass;

    /// <summary>The centre of mass from the release on.</summary>
    public Transform? centerOfMassOnStop;

    public bool resetCenterOfMassOnStop;

    /// <summary>It is grabbed by the colliders below it that are on the action-object layer, and not by its own.</summary>
    public bool childrenColliders;

    public List<Transform?> ignoreCollisionObjects = [];

    /// <summary>Triggers count as obstacles.</summary>
    public bool useTriggerEvents;

    public bool callFirstInitvaluesFunctionOnAwake;
    public bool disableObjectOnAwake;

    protected bool firstInitOccur;

    private readonly List<Collider> rigidBodyColliders = [];
    private bool wasLastTryForDeactivationOccur;
    private bool CheckTriggersAfterFixedUpdate;
    private Routine? _triggerCheck;

    // Set while it has disabled itself over a sleeping body, which then wakes it again when it moves.
    private bool _resting;

    public event Action? enableActionObject;

    public event Action? disableActionObject;

    public event Action? hardRefreshActionObject;

    /// <summary>
    /// Found on first use, as graphs also set up objects that were never active. An object with no body gets a kinematic one.
    /// </summary>
    public RigidBody rigidBody => field ??= GetComponent<RigidBody>() ?? SceneObject.Add(new RigidBody { IsKinematic = true });

    public RigidBody RigidBody => rigidBody;

    public List<Collider> RigidBodyColliders => rigidBodyColliders;

    public bool MultiInputEnabled => enableMultipleInput;

    public bool ChildrenColliders => childrenColliders;

    private bool CanRest => rigidBody.IsSleeping && !controlByUser && !notDeactivateAO();

    /// <summary>Takes it out of play. The component stays enabled.</summary>
    public void deactivateAO(bool deactivateColliders = true, bool stopAO = true, bool releaseAO = true, bool turnOffGravity = false)
    {
        if (deactivateColliders)
        {
            enabledAllRigidBodyColliders(false);
        }

        if (releaseAO)
        {
            releaseObject(turnOffGravity);
        }

        if (stopAO)
        {
            stopObject();
        }
    }

    /// <summary>
    /// Switches it off for the graph's sake. A rest also leaves it disabled, but ends when the body wakes; this does not, and
    /// outlasts a rest that it interrupts.
    /// </summary>
    public void switchOff()
    {
        if (_resting)
        {
            _resting = false;
            StopRoutine(_triggerCheck);
        }

        Enabled = false;
    }

    public void enabledAllRigidBodyColliders(bool enabled) => rigidBodyColliders.ForEach(collider => collider.Enabled = enabled);

    public void setCenterOfMass(Transform t) => rigidBody.CenterOfMass = Transform.InverseTransformPoint(t.Position);

    /// <summary>Runs <see cref="InitValues"/> the first time only.</summary>
    public virtual void firstInitValues()
    {
        if (!firstInitOccur)
        {
            InitValues();
            firstInitOccur = true;
        }
    }

    public void hardInitAO() => InitValues();

    /// <summary>Takes the present pose as the one that all movement is measured from.</summary>
    public virtual void InitValues()
    {
    }

    /// <summary>An override first clears its own motion.</summary>
    public virtual void stopObject(bool sleepRigidBody = false)
    {
        if (sleepRigidBody)
        {
            HandleFinishAO();
            rigidBody.Sleep();
        }
    }

    /// <summary>Ends whatever the object is doing by itself.</summary>
    public virtual void HandleFinishAO()
    {
    }

    /// <summary>Starts a snap if the object lies in the range of one.</summary>
    public virtual void refreshSnap()
    {
    }

    /// <summary>Sets the state for a phase: 0 is the start of the range, 1 its end.</summary>
    public virtual void setObjectByPhase(float phase)
    {
    }

    /// <summary>Sets the pose for a phase.</summary>
    public virtual void setObjectPositionByPhase(float phase)
    {
    }

    public abstract bool isAOMoving();

    public abstract bool isAOStartMoving();

    public abstract bool isAOEndMoving();

    void IContentCheck.Check(ContentReport report)
    {
        if (GetComponent<RigidBody>() is null)
        {
            report.Fail("It has no rigid body.");
        }

        if (gameArea?.Transform.IsWithin(Transform) == true)
        {
            report.Fail("Its game area lies within it, and would move along with every drag.");
        }

        if (eventReceivers.Exists(entry => entry.receiver is null))
        {
            report.Fail("One of its receiver entries names no object.");
        }
    }

    protected override void OnCreate()
    {
        rigidBodyColliders.AddRange(childrenColliders
            ? GetComponentsInChildren<Collider>(includeInactive: true).Where(IsHandle)
            : GetComponents<Collider>().Take(1));
        ignoreCollisionColliders.AddRange(
            ignoreCollisionObjects.Select(other => other.IfAlive()?.GetComponent<Collider>()).OfType<Collider>());
        refreshEventReceivers();
        if (callFirstInitvaluesFunctionOnAwake)
        {
            firstInitValues();
        }

        if (disableObjectOnAwake)
        {
            Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        _resting = false;
        if (_triggerCheck is not { IsRunning: true })
        {
            _triggerCheck = StartRoutine(startCheckTriggers());
        }

        enableActionObject?.Invoke();
    }

    // Hiding ended the watching routine, and a rest, unlike content's off, is no reason to stop watching once it is shown again.
    protected override void OnShownWhileDisabled()
    {
        if (_resting && _triggerCheck is not { IsRunning: true })
        {
            _triggerCheck = StartRoutine(startCheckTriggers());
        }
    }

    protected override void OnDisable()
    {
        // A resting object goes on watching its body, so that a move by physics alone is followed and reported too.
        if (!_resting)
        {
            StopRoutine(_triggerCheck);
        }

        DropSilently();
        disableActionObject?.Invoke();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (CanRest)
        {
            if (wasLastTryForDeactivationOccur || !lastTryForDeactivationAO())
            {
                checkTriggers();
                wasLastTryForDeactivationOccur = false;

                // A receiver may just have set it going again.
                _resting = CanRest;
                Enabled &= !_resting;
                return;
            }

            wasLastTryForDeactivationOccur = true;
        }

        CheckTriggersAfterFixedUpdate = true;
        PhysicFixedUpdate();
    }

    /// <summary>Moves the body for one physics step.</summary>
    protected abstract void PhysicFixedUpdate();

    /// <summary>True while it must stay enabled although its body sleeps.</summary>
    protected virtual bool notDeactivateAO() => false;

    /// <summary>True if it wants one more step once its body sleeps.</summary>
    protected virtual bool lastTryForDeactivationAO() => false;

    protected float FollowSpeed(float distanceMeasure) =>
        speed * speedCurve.Evaluate(Scalar.InverseLerp(0f, maxSQRDistanceMove, distanceMeasure));

    private bool IsHandle(Collider collider) => collider.SceneObject.Layer == LayerMask.LayerOf(Layers.ACTION_OBJECT_LAYER)
        && collider.GetComponent<BaseActionObject>() is null && collider.SceneObject.FindFirstParentComponent<BaseActionObject>() == this;

    // Movement is judged after the simulation has applied the step.
    private IEnumerator<Wait> startCheckTriggers()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (!Enabled)
            {
                // Its body woke: a change of mass, a push or gravity moves it now, and it runs until the body sleeps again.
                if (_resting && !rigidBody.IsSleeping)
                {
                    Enabled = true;
                }

                continue;
            }

            if (CheckTriggersAfterFixedUpdate)
            {
                CheckTriggersAfterFixedUpdate = false;
                checkTriggers();
            }
        }
    }
}
