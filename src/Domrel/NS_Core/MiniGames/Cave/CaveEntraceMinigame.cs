using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A stack of discs turned by a cog wheel. A selector picks how many of them turn together; it slides only across neighbours whose
/// cut-outs stand in line. Solved when every disc's mark meets the tester.
/// </summary>
public sealed partial class CaveEntraceMinigame : BaseMiniGame, IInitializePotentialDragHandlerActionObject, IEndSnappingHandlerActionObject
{
    public CaveEntraceMinigameSelectorFollower? selectorFollower;
    public CaveEntraceMinigameSelectorCollider? selectorCollider;
    public SnapLinearBasicMovementCustomDefinedActionObject? selectorAO;
    public SnapNormalRotationActionObject? cogWheelAO;
    public Transform? parentForActiveDiscs;
    public Transform? parentForInactiveDiscs;
    public DiscDescriptor[] discs = [];
    public float maxDistanceDeviation = 0.01f;
    public Transform? correctPositionTester;
    public ValueNode? PlacedWheelController;

    private int selectorPosition;

    /// <summary>The disc at which the selector stands, or -1 between discs.</summary>
    public int SelectorPosition => selectorPosition;

    private bool WheelPlaced => ValueNode.IsSet(PlacedWheelController);

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        EnabledMiniGame(true);
        UpdateDiscSelectorAO();
        UpdateOnEndSnapDiscSelector();
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        EnabledMiniGame(false);
    }

    public override bool IsMiniGameFinished() => correctStageUsage() && CheckMGFinishState();

    /// <summary>Whichever of the two the player takes, the other is out of reach until it rests.</summary>
    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (current == cogWheelAO)
        {
            selectorAO.IfAlive()?.enabledAllRigidBodyColliders(false);
        }
        else if (current == selectorAO)
        {
            cogWheelAO.IfAlive()?.enabledAllRigidBodyColliders(false);
        }
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (!WheelPlaced)
        {
            return;
        }

        CheckEndMiniGame();
        if (currentAO == cogWheelAO)
        {
            UpdateOnEndSnapCogWheel();
        }
        else if (currentAO == selectorAO)
        {
            UpdateOnEndSnapDiscSelector();
        }

        // An action object falls asleep when it comes to rest; only then may the one that was put out of reach come back.
        if (cogWheelAO.IfAlive() is { IsActiveAndEnabled: false } wheel)
        {
            wheel.enabledAllRigidBodyColliders(true);
        }

        if (selectorAO.IfAlive() is { IsActiveAndEnabled: false } selector)
        {
            selector.enabledAllRigidBodyColliders(true);
        }
    }

    public void UpdateOnEndSnapCogWheel() => UpdateDiscSelectorAO();

    public void UpdateOnEndSnapDiscSelector()
    {
        selectorPosition = FindSelectorPosition();
        ReparentDiscs();
    }

    /// <summary>
    /// Every disc's mark at the tester, with the wheel resting at one of its snaps. A wheel in no snap's range is not finished.
    /// </summary>
    public bool CheckMGFinishState() =>
        cogWheelAO.IfAlive()?.getCurrentSnapInfoIfExist() is not null && correctPositionTester.IfAlive() is { } tester
        && Array.TrueForAll(discs, disc => disc.correctPosition.IfAlive() is { } mark
            && Vector3.Distance(mark.Position, tester.Position) <= maxDistanceDeviation);

    public void EnabledMiniGame(bool enabled)
    {
        selectorFollower.IfAlive()?.Enabled = enabled;
        selectorCollider.IfAlive()?.SceneObject.SetActive(enabled);
        selectorAO.IfAlive()?.enabledAllRigidBodyColliders(enabled);
        if (WheelPlaced)
        {
            cogWheelAO.IfAlive()?.enabledAllRigidBodyColliders(enabled);
        }

        foreach (var disc in discs)
        {
            foreach (var collider in disc.colliders)
            {
                collider.IfAlive()?.Enabled = enabled;
            }
        }
    }

    private int FindSelectorPosition()
    {
        if (selectorAO.IfAlive() is not { } selector)
        {
            return -1;
        }

        return Array.FindIndex(discs, disc => disc.selectorLocation.IfAlive() is { } at
            && Vector3.Distance(at.Position, selector.Transform.Position) < maxDistanceDeviation);
    }

    // The first disc keeps its parent.
    private void ReparentDiscs()
    {
        for (var i = 1; i < discs.Length; i++)
        {
            discs[i].transform.IfAlive()?.SetParent(i <= selectorPosition ? parentForActiveDiscs : parentForInactiveDiscs);
        }
    }

    /// <summary>One disc of the stack.</summary>
    public sealed class DiscDescriptor
    {
        public Transform? correctPosition;
        public Transform? transform;
        public Transform? selectorLocation;
        public Collider?[] colliders = [];
        public SideDescriptor left = new();
        public SideDescriptor right = new();
    }

    /// <summary>One side of a disc, with the turns at which its cut-out stands open.</summary>
    public sealed class SideDescriptor
    {
        public Transform? gateTester;
        public Transform?[] gates = [];
        public Transform? gateOpenMaxShift;
    }
}
