using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A gate worked by a wheel. The wheel carries the mechanism, which pushes the gate's body along by physics, past blockades that
/// switch colliders as its parts reach them. At its end the body is locked there.
/// </summary>
public sealed partial class EntranceGateMinigame : BaseMiniGame, IInitializePotentialDragHandlerActionObject, IEndSnappingHandlerActionObject
{
    public string signalForLock = "MgLock";

    /// <summary>The walls of the mechanism; they are there only while it is entered.</summary>
    public List<Collider?> BoundingColliders = [];
    public List<Collider?> MovingObjectsColliders = [];

    /// <summary>Dynamic while it is entered, kinematic otherwise.</summary>
    public List<RigidBody?> Rigidbodies = [];

    public SnapNormalRotationActionObject? MainWheel;

    /// <summary>Moved by the wheel's observer.</summary>
    public Transform? RootMovedByMainObserver;
    public Transform? RootOfAllMGParts;

    /// <summary>Carried by the wheel's root while the wheel is held.</summary>
    public Transform? RootMGPart;
    public RigidBody? MainRigidBody;

    /// <summary>The body's pose at its end, in local space.</summary>
    public Transform? EndPosition;

    /// <summary>Metres within which the body counts as at its end.</summary>
    public float endDistanceX = 0.006f;

    public List<Blocades> MGBlocades = [];

    private bool minigameActive;
    private bool minigameLocked;

    public bool MinigameLocked => minigameLocked;

    public override bool IsMiniGameFinished() => minigameLocked;

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        SetColliders(true);
        SetKinematic(false);
        MainWheel.IfAlive()?.enabledAllRigidBodyColliders(true);
        minigameActive = true;
        MGBlocades.ForEach(blockade => blockade.Refresh());
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        SetColliders(false);
        SetKinematic(true);
        MainWheel.IfAlive()?.deactivateAO();
        minigameActive = false;
        MGBlocades.ForEach(blockade => blockade.Deactivate());
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (minigameActive && !minigameLocked)
        {
            RootMGPart.IfAlive()?.SetParent(RootMovedByMainObserver.IfAlive());
            Enabled = true;
        }
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (!minigameActive)
        {
            return;
        }

        MainWheel.IfAlive()?.hardRefresh();
        RootMGPart.IfAlive()?.SetParent(RootOfAllMGParts.IfAlive());
        Enabled = false;
        CheckEndMiniGame();
    }

    // The work of each frame waits for a grab of the wheel.
    protected override void OnCreate()
    {
        base.OnCreate();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        foreach (var blockade in MGBlocades)
        {
            blockade.Refresh();
        }

        if (MainRigidBody.IfAlive() is not { } body || EndPosition.IfAlive() is not { } end
            || Vector3.DistanceSquared(body.Transform.Position, end.Position) >= endDistanceX * endDistanceX)
        {
            return;
        }

        sendCustomSignal(signalForLock);
        minigameLocked = true;
        body.IsKinematic = true;
        (body.Transform.LocalPosition, body.Transform.LocalRotation) = (end.LocalPosition, end.LocalRotation);
        Enabled = false;
        MainWheel.IfAlive()?.deactivateAO();
    }

    private void SetColliders(bool enabled)
    {
        BoundingColliders.ForEach(collider => collider.IfAlive()?.Enabled = enabled);
        MovingObjectsColliders.ForEach(collider => collider.IfAlive()?.Enabled = enabled);
    }

    private void SetKinematic(bool kinematic) => Rigidbodies.ForEach(body => body.IfAlive()?.IsKinematic = kinematic);
}
