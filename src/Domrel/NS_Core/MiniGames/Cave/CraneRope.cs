using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// One length of the crane's rope: a chain of jointed links from a root at the top to a hook, whose base the player can drag.
/// The crane swaps whole ropes rather than stretching one.
/// </summary>
public sealed class CraneRope : Component, IPointerUpHandleActionObject, IInitializePotentialDragHandlerActionObject
{
    public RigidBody? ropeRootPoint;
    public RigidBody? ropeHook;
    public CraneMechanismV2.RopeTypeEnum ropeType;
    public List<SetupData> SetupDataList = [];
    public SnapLinearMovementActionObject? hookBaseAO;
    public Transform? followPoint;

    public event Action? RopeHookBasePointerUp;

    public event Action? RopeHookBaseInitPotDrag;

    public RigidBody? RopeHook => ropeHook;

    public CraneMechanismV2.RopeTypeEnum RopeType => ropeType;

    public SnapLinearMovementActionObject? HookBaseAO => hookBaseAO;

    public void SetFollowingPoint(Transform? point) => followPoint = point;

    /// <summary>Nothing happens for a missing pose.</summary>
    public void LoadRopeData(CraneRopeSetupData? setupData)
    {
        if (setupData is not null)
        {
            PosePart.Apply(SceneObject, setupData.RopeSetupData);
        }
    }

    /// <summary>Every entry of that name, in list order.</summary>
    public void LoadRopeDataByString(string name)
    {
        foreach (var entry in SetupDataList)
        {
            if (entry.Name == name)
            {
                LoadRopeData(entry.Data);
            }
        }
    }

    public void SetGameAreasForHookBaseAO(InputAreaGroup? gameArea, InputAreaGroup? infiniteArea)
    {
        if (hookBaseAO.IfAlive() is { } hookBase)
        {
            (hookBase.gameArea, hookBase.infiniteArea) = (gameArea, infiniteArea);
        }
    }

    /// <summary>Switching off lets go of the hook base first, which ends a drag.</summary>
    public void SetHookBaseAOActive(bool active)
    {
        if (hookBaseAO.IfAlive() is not { } hookBase)
        {
            return;
        }

        if (!active)
        {
            hookBase.releaseObject();
        }

        hookBase.enabledAllRigidBodyColliders(active);
    }

    public void SetHookKinematic(bool isKinematic) => ropeHook.IfAlive()?.IsKinematic = isKinematic;

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current) => RopeHookBasePointerUp?.Invoke();

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) =>
        RopeHookBaseInitPotDrag?.Invoke();

    // The root is moved before the solver runs, so the chain hangs from wherever the origin is this step.
    protected override void OnPhysicsStep()
    {
        if (followPoint.IfAlive() is { } point && ropeRootPoint.IfAlive() is { } root)
        {
            root.Position = point.Position;
        }
    }

    /// <summary>A named pose of the rope.</summary>
    public sealed class SetupData
    {
        public string Name = "";
        public CraneRopeSetupData? Data;
    }
}
