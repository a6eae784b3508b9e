using Qrv.Engine.Input;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.InputControl;

public abstract partial class BaseActionObject
    : IPointerDownHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    private const int NoPointer = int.MinValue;
    private const int FirstFinger = 0;

    // A finger may yet turn out to be the first of a pinch.
    private const float TouchGrabSeconds = 0.5f;

    /// <summary>The latest place at which the holding pointer met the input areas.</summary>
    protected PointerHit rayCastResultOnInputArea;

    private readonly List<PointerHit> newRayCastResult = [];

    // Taken at the press. It is given back at pointer up or, once a drag has begun, at the end of the drag.
    private int lastPointerID = NoPointer;
    private bool beginOccured;
    private PointerEvent? lastPointerEventData;

    // The press that was accepted, and the object that it hit.
    private bool isValidMultipleInput;
    private SceneObject? currentObjectOnInitPotentialDrag;

    /// <summary>A pointer holds it: from an accepted press until pointer up.</summary>
    public bool controlByUser { get; private set; }

    /// <summary>The event that the latest release by <see cref="releaseObject"/> replayed.</summary>
    protected PointerEvent? beforelastPointerEventData { get; private set; }

    /// <summary>From an accepted press until pointer up, while the object may not switch itself off.</summary>
    protected bool initializePotentialDragHandler => controlByUser;

    public bool ControlByUser => controlByUser;

    protected Vector3 PointerPoint => rayCastResultOnInputArea.WorldPosition;

    private static PhysicRayCaster? Caster => PhysicRayCaster.Instance(suppressError: true);

    public void OnPointerDown(PointerEvent eventData)
    {
    }

    public void OnInitializePotentialDrag(PointerEvent eventData)
    {
        if (Caster is not { } caster || !Accepts(eventData))
        {
            return;
        }

        isValidMultipleInput = enableMultipleInput || !caster.isAOUnderControl();
        if (!isValidMultipleInput)
        {
            return;
        }

        (lastPointerID, beginOccured, currentObjectOnInitPotentialDrag) = (eventData.PointerId, false, eventData.CurrentHit.Object);
        caster.addNewActionObject(this, lastPointerID == FirstFinger ? TouchGrabSeconds : 0f);
        gameArea.IfAlive()?.MoveInputArea(eventData.CurrentHit.WorldPosition);
        infiniteArea.IfAlive()?.MoveInputArea(eventData.CurrentHit.WorldPosition);
        gameArea.IfAlive()?.ActivateInputArea();
        infiniteArea.IfAlive()?.ActivateInputArea();
        if (centerOfMass.IsAlive())
        {
            setCenterOfMass(centerOfMass);
        }

        // The areas were off when this frame's ray was cast.
        (lastPointerEventData, rayCastResultOnInputArea) = (eventData, eventData.CurrentHit);
        tryInitPointerObject();
        Follow(eventData);
        SetHeld(true);
        firstInitValues();
        InitializePotentialDrag(eventData);
        foreach (var receiver in Gated(_potentialDragReceivers))
        {
            receiver.OnInitializePotentialDragActionObject(eventData, this);
        }
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (!IsHeldBy(eventData))
        {
            return;
        }

        Follow(eventData);
        BeginDrag(eventData);
        foreach (var receiver in Gated(_beginDragReceivers))
        {
            receiver.OnBeginDragActionObject(eventData, this);
        }

        // Unless a receiver has let go of it.
        if (controlByUser)
        {
            beginOccured = true;
            ApplyPhysicsValues(moving: true);
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsHeldBy(eventData))
        {
            return;
        }

        Follow(eventData);
        Drag(eventData);
        foreach (var receiver in Gated(_dragReceivers))
        {
            receiver.OnDragActionObject(eventData, this);
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (!IsHeldBy(eventData))
        {
            return;
        }

        Follow(eventData);
        lastPointerID = beginOccured ? lastPointerID : NoPointer;
        SetHeld(false);
        try
        {
            PointerUp(eventData);
            foreach (var receiver in Gated(_pointerUpReceivers))
            {
                receiver.OnPointerUpActionObject(eventData, this);
            }
        }
        finally
        {
            LeaveRegister();
        }
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        // Where another object took the press, the end of the drag is the only sign of the release.
        OnPointerUp(eventData);
        if (eventData.PointerId != lastPointerID)
        {
            return;
        }

        (lastPointerID, lastPointerEventData) = (NoPointer, eventData);
        EndDrag(eventData);
        foreach (var receiver in Gated(_endDragReceivers))
        {
            receiver.OnEndDragActionObject(eventData, this);
        }

        ApplyPhysicsValues(moving: false);
    }

    /// <summary>Lets go as if the pointer had been lifted. Gravity goes off, if asked, even when it was not held.</summary>
    public void releaseObject(bool turnOffGravity = false)
    {
        if (lastPointerEventData is { } last)
        {
            OnEndDrag(last);
            beforelastPointerEventData = last;
        }

        if (turnOffGravity)
        {
            rigidBody.UseGravity = false;
        }
    }

    /// <summary>Drags again with the latest event, for when the view moves under a resting pointer.</summary>
    public void handleLastEventDataManualDrag()
    {
        if (lastPointerEventData is { } last)
        {
            OnDrag(last);
        }
    }

    /// <summary>Casts the latest event's ray again, which renews that pointer's hits on the input areas.</summary>
    public void tryInitPointerObject()
    {
        if (lastPointerEventData is { } last)
        {
            newRayCastResult.Clear();
            Caster?.Raycast(last, newRayCastResult);
        }
    }

    /// <summary>Empty when the pointer meets neither group.</summary>
    public virtual PointerHit GetRayCastResultFromAreas(int fingerID) =>
        HitOn(gameArea, fingerID) is { Object: not null } hit ? hit : HitOn(infiniteArea, fingerID);

    protected static PointerHit HitOn(InputAreaGroup? areas, int fingerID) =>
        areas.IsAlive() && areas.GetRayCastResult(fingerID, out var hit) ? hit : default;

    protected virtual void InitializePotentialDrag(PointerEvent eventData)
    {
    }

    protected virtual void BeginDrag(PointerEvent eventData)
    {
    }

    protected virtual void Drag(PointerEvent eventData)
    {
    }

    protected virtual void PointerUp(PointerEvent eventData)
    {
    }

    protected virtual void EndDrag(PointerEvent eventData)
    {
    }

    /// <summary>No pointer event reaches a disabled object, so it must let go by itself. Nobody is notified.</summary>
    protected virtual void DropSilently()
    {
        if (controlByUser)
        {
            SetHeld(false);
            LeaveRegister();
        }

        if (lastPointerID != NoPointer && beginOccured)
        {
            ApplyPhysicsValues(moving: false);
        }

        lastPointerID = NoPointer;
    }

    private bool Accepts(PointerEvent press) => lastPointerID == NoPointer && IsRunning
        && press.PointerId is FirstFinger or PointerEvent.LeftMouseId && (childrenColliders || press.CurrentHit.Object == SceneObject);

    private bool IsHeldBy(PointerEvent eventData) => controlByUser && isValidMultipleInput && eventData.PointerId == lastPointerID
        && (childrenColliders || currentObjectOnInitPotentialDrag == SceneObject);

    // An empty hit lies at the world's origin. The object keeps its last aim and does not run off there.
    private void Follow(PointerEvent eventData)
    {
        lastPointerEventData = eventData;
        if (GetRayCastResultFromAreas(eventData.PointerId) is { Object: not null } hit)
        {
            rayCastResultOnInputArea = hit;
        }
    }

    private void SetHeld(bool held)
    {
        if (!held && resetCenterOfMassOnStop)
        {
            rigidBody.CenterOfMass = null;
        }

        if (!held && centerOfMassOnStop.IsAlive())
        {
            setCenterOfMass(centerOfMassOnStop);
        }

        if (controlGravity)
        {
            rigidBody.UseGravity = !held;
        }

        if (controlKinematic)
        {
            rigidBody.IsKinematic = held == controlKinematicInvertedBehaviour;
        }

        controlByUser = held;
    }

    private void LeaveRegister()
    {
        gameArea.IfAlive()?.DeactivateInputArea();
        infiniteArea.IfAlive()?.DeactivateInputArea();
        Caster?.removeActionObject(this);
    }

    private void ApplyPhysicsValues(bool moving)
    {
        (rigidBody.Drag, rigidBody.AngularDrag, rigidBody.Mass) = moving
            ? (dragForMovingObject, angularDragForMovingObject, massForMovingObject)
            : (dragForStoppingObject, angularDragForStoppingObject, massForStoppingObject);
        if (physicMaterial.IsAlive())
        {
            rigidBodyColliders.ForEach(collider => collider.Material = moving ? null : physicMaterial);
        }
    }
}
