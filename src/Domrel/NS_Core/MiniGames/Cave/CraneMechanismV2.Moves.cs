using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

// What each lever move does. The progress values change before the cut-scene starts, so a save during it holds the end state.
public sealed partial class CraneMechanismV2
{
    public const string CheckBridgeDownSignal = "checkBridgeDown";
    public const string SackHookedSignal = "qrtSackHooked";
    public const string TrapdoorHookedSignal = "qrtTrapdoorHooked";
    public const string TrapdoorRaisedSignal = "qrtTrapdoorRaised";
    public const string CannotLowerSignal = "craneCannotLower";
    public const string CartInTheWaySignal = "qrtCartInTheWay";

    // A lever pushed to a stop where it can do nothing says why, rather than leave its knob to have moved for nothing.
    public const string TrolleyAtEndSignal = "qrtTrolleyAtEnd";
    public const string RopeAlreadyUpSignal = "qrtRopeAlreadyUp";
    public const string RopeAlreadyDownSignal = "qrtRopeAlreadyDown";

    // The bare hook let down where there is no sack's neck nor the hatch's ring to carry it to, said once it hangs there; and a
    // sack looked at close up while the hook hangs at another stop.
    public const string NothingToCatchSignal = "qrtNothingToCatch";
    public const string HookNotBySackSignal = "qrtHookNotBySack";

    // A sack looked at close up with the bare hook let down by it; or, at the sack's own rail stop, the hook let down one trolley stop short of the sack (nearer the desk's end of the crane, the
    // trolley's first stop) or beyond it: it is said which, so that the player knows which way the trolley has to go.
    public const string HookBySackSignal = "qrtHookBySack";
    public const string HookShortOfSackSignal = "qrtHookShortOfSack";
    public const string HookBeyondSackSignal = "qrtHookBeyondSack";

    // A sack set down on the raised bridge holds it down: said once the view is back, so that the player knows the rail beyond
    // the chasm can be taken now.
    public const string BridgeHeldSignal = "qrtBridgeHeld";

    // The rope rises this far when the trolley leaves the bridge or the cart with it lowered.
    private const float RiseFromBridge = 3f;
    private const float RiseFromCart = 4.5f;

    /// <summary>The zone's name alone decides the move, whichever winch lever reported it.</summary>
    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        currentAO.IfAlive()?.releaseObject();
        if ((currentAO != horizontalWinchAO && currentAO != verticalWinchAO) || string.IsNullOrEmpty(triggerZone))
        {
            return;
        }

        if (Enum.TryParse<CraneWinchRopeMovement>(triggerZone, out var movement) && Enum.IsDefined(movement)
            && triggerZone == movement.ToString())
        {
            ResolveCraneMovement(movement);
        }
    }

    public void ResolveCraneMovement(CraneWinchRopeMovement movement)
    {
        switch (movement)
        {
            case CraneWinchRopeMovement.Left:
            case CraneWinchRopeMovement.Right:
                MoveSideways(movement == CraneWinchRopeMovement.Right ? 1 : -1);
                break;
            case CraneWinchRopeMovement.Up:
                MoveUp();
                break;
            case CraneWinchRopeMovement.Down:
                MoveDown();
                break;
        }
    }

    /// <summary>The crane's base is about to be pushed: whatever the rope holds is let go, and the rope is wound up.</summary>
    public void MovingCraneTryToLiftAnything(bool movingForward)
    {
        if (IsRopeInMedzistav)
        {
            IsRopeInMedzistav = false;
            StartRoutine(IsAboveDeepCave
                ? CraneMoveLift_FromMedzistav_FromDeepCave_Coroutine(movingForward)
                : CraneMoveLift_FromMedzistav_FromMediumGround_Coroutine(movingForward));
        }
        else if (IsRopeDown)
        {
            if (HookedSackUnderCrane() is { } sack)
            {
                sack.SetActiveDisconnectArea(false);
                sack.Disconnect();
                currentCraneRope.IfAlive()?.SetHookKinematic(false);
            }
            else if (IsTrapdoorHooked && trapDoor.IfAlive() is { } door)
            {
                door.SetActiveDisconnectArea(false);
                door.Disconnect();
                currentCraneRope.IfAlive()?.SetHookKinematic(false);
            }

            IsRopeDown = false;
            StartRoutine(CraneMoveLift_EmptyRope_FromMediumGroundOrDeepCave_Coroutine(movingForward, IsAboveDeepCave));
        }
    }

    private void MoveSideways(int step)
    {
        var target = Math.Clamp(TopIndex + step, 0, TrolleyPositions - 1);
        var moves = target != TopIndex;
        var place = Place;
        if (IsRopeInMedzistav)
        {
            if (IsDeepCave(place))
            {
                IsRopeInMedzistav = false;
                StartRoutine(Cutscene_Rope_VerticalUp_FromMedzistav_Coroutine());
            }
            else if (moves)
            {
                (IsRopeInMedzistav, TopIndex) = (false, target);
                StartRoutine(Cutscene_Horizontal_ToShortRope_FromMedzistav_Coroutine(TrolleyTarget(target)));
            }
            else
            {
                Signal(TrolleyAtEndSignal);
            }
        }
        else if (IsRopeDown)
        {
            MoveSidewaysWithRopeDown(place, target, moves);
        }
        else if (IsTrapdoorRaised)
        {
            Signal(TrapdoorRaisedSignal);
        }
        else if (moves)
        {
            TopIndex = target;
            StartRoutine(Cutscene_ShortRope_Horizontal_Coroutine(TrolleyTarget(target)));
        }
        else
        {
            Signal(TrolleyAtEndSignal);
        }
    }

    private void MoveSidewaysWithRopeDown(int place, int target, bool moves)
    {
        if (HookedSackUnderCrane() is not null)
        {
            Signal(SackHookedSignal);
        }
        else if (IsTrapdoorHooked)
        {
            Signal(TrapdoorHookedSignal);
        }
        else if (IsDeepCave(place) || (place == PlaceAboveBridge && !IsBridgeDown))
        {
            IsRopeDown = false;
            StartRoutine(Cutscene_Rope_VerticalUp_NoSackNoTrapDoor_Coroutine());
        }
        else if (!moves)
        {
            Signal(TrolleyAtEndSignal);
        }
        else if (place == PlaceAboveBridge || BaseIndex == (int)CranePositionEnum.end)
        {
            (TopIndex, IsRopeDown) = (target, false);
            StartRoutine(Cutscene_Horizontal_ToShortRope_Coroutine(
                TrolleyTarget(target), place == PlaceAboveBridge ? RiseFromBridge : RiseFromCart));
        }
        else
        {
            var startRope = currentCraneRope.IfAlive()?.RopeType ?? RopeTypeEnum.ropeMediumToGround;
            TopIndex = target;
            var endRope = GetSackFromUnderCrane() != SackOnRopeEnum.none ? RopeTypeEnum.ropeMediumToSack : RopeTypeEnum.ropeMediumToGround;
            StartRoutine(Cutscene_GroundRope_Horizontal_Coroutine(TrolleyTarget(target), startRope, endRope));
        }
    }

    private void MoveUp()
    {
        if (IsRopeInMedzistav)
        {
            IsRopeInMedzistav = false;
            StartRoutine(Cutscene_Rope_VerticalUp_FromMedzistav_Coroutine());
            return;
        }

        if (!IsRopeDown)
        {
            Signal(RopeAlreadyUpSignal);
            return;
        }

        var under = GetSackFromUnderCrane();
        IsRopeDown = false;
        if (SackObject(under) is { SackHooked: true } sack)
        {
            SackOnRope = under;
            var fromBridge = Place == PlaceAboveBridge;
            if (fromBridge)
            {
                IsBridgeDown = false;
                Signal(CheckBridgeDownSignal);
            }

            StartRoutine(Cutscene_Rope_VerticalUp_WithSack_Coroutine(sack, fromBridge));
        }
        else if (under == SackOnRopeEnum.none && IsTrapdoorHooked)
        {
            IsTrapdoorRaised = true;
            StartRoutine(Cutscene_Rope_OpeningTrapdoor_Coroutine());
        }
        else
        {
            StartRoutine(Cutscene_Rope_VerticalUp_NoSackNoTrapDoor_Coroutine());
        }
    }

    private void MoveDown()
    {
        var place = Place;
        var under = GetSackFromUnderCrane();
        var carried = SackOnRope;
        if (IsRopeInMedzistav)
        {
            Signal(CannotLowerSignal);
        }
        else if (IsTrapdoorRaised)
        {
            (IsTrapdoorRaised, IsRopeDown) = (false, true);
            StartRoutine(Cutscene_Rope_VerticalDown_ClosingTrapdoor_Coroutine());
        }
        else if (IsRopeDown)
        {
            Signal(RopeAlreadyDownSignal);
        }
        else if (carried != SackOnRopeEnum.none)
        {
            LowerCarriedSack(place, under, carried);
        }
        else if (place == PlaceAboveCart)
        {
            Signal(CartInTheWaySignal);
        }
        else if (under != SackOnRopeEnum.none)
        {
            IsRopeDown = true;
            StartRoutine(IsDeepCave(place)
                ? Cutscene_Rope_VerticalDown_NoSack_ToSackOnGround_DeepCave_Coroutine()
                : Cutscene_Rope_VerticalDown_NoSack_ToSackOnGround_NotDeepCave_Coroutine());
        }
        else
        {
            IsRopeDown = true;
            var lowering = IsDeepCave(place) ? Cutscene_Rope_VerticalDown_NoSack_AboveGround_DeepCave_Coroutine()
                : place == PlaceAboveBridge ? Cutscene_Rope_VerticalDown_NoSack_ToLiftedBridge_Coroutine()
                : Cutscene_Rope_VerticalDown_NoSack_ToEmptyGround_NotDeepCave_Coroutine();
            StartRoutine(place == PlaceAboveTrapdoor ? lowering : SaidAfter(lowering, NothingToCatchSignal));
        }
    }

    // The line comes once the view is back and the fade has cleared, so that it is read where the lever was pulled.
    private IEnumerator<Wait> SaidAfter(IEnumerator<Wait> cutscene, string signal)
    {
        yield return Wait.For(cutscene);
        yield return Wait.Seconds(HalfMovement);
        Signal(signal);
    }

    private void LowerCarriedSack(int place, SackOnRopeEnum under, SackOnRopeEnum carried)
    {
        if (place == PlaceAboveCart)
        {
            IsBridgeCollapsed = true;
            StartRoutine(Cutscene_Final_Coroutine());
        }
        else if (under != SackOnRopeEnum.none || IsDeepCave(place))
        {
            IsRopeInMedzistav = true;
            StartRoutine(IsDeepCave(place)
                ? Cutscene_Rope_VerticalDown_WithSack_ToMedzistav_DeepCave_Coroutine()
                : Cutscene_Rope_VerticalDown_WithSack_ToMedzistav_NotDeepCave_Coroutine());
        }
        else
        {
            SackPlaceValue(carried)?.Value = place;
            (SackOnRope, IsRopeDown) = (SackOnRopeEnum.none, true);
            var ontoBridge = place == PlaceAboveBridge;
            if (ontoBridge)
            {
                IsBridgeDown = true;
                Signal(CheckBridgeDownSignal);
            }

            var setting = Cutscene_Rope_VerticalDown_WithSack_ToGround_Coroutine(carried, ontoBridge);
            StartRoutine(ontoBridge ? SaidAfter(setting, BridgeHeldSignal) : setting);
        }
    }
}
