/*
 * Gives the puzzle's float progress values the shape of integers, enums and flags, and answers
 * what lies under the rope. Nothing is cached, so each read sees the present value, and writes to
 * a missing node are skipped. Base and trolley positions combine into one place number, which the
 * sacks' stored places share. The lookups for sacks, hooks and the trapdoor compare against that
 * number.
 */
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.MiniGames;

// The puzzle's state, read from and written to its progress values.
public sealed partial class CraneMechanismV2
{
    private int BaseIndex => Whole(cranePosition);

    private int TopIndex
    {
        get => Whole(craneTopPosition);
        set => craneTopPosition?.Value = value;
    }

    private SackOnRopeEnum SackOnRope
    {
        get => (SackOnRopeEnum)Whole(sackOnRope);
        // The enum's number is what is stored, so renumbering SackOnRopeEnum would change the
        // meaning of existing values.
        set => sackOnRope?.Value = (float)value;
    }

    private bool IsRopeDown
    {
        get => ValueNode.IsSet(ropeDown);
        set => Write(ropeDown, value);
    }

    private bool IsTrapdoorRaised
    {
        get => ValueNode.IsSet(trapdoorRaised);
        set => Write(trapdoorRaised, value);
    }

    private bool IsBridgeDown
    {
        get => ValueNode.IsSet(bridgeDown);
        set => Write(bridgeDown, value);
    }

    private bool IsRopeInMedzistav
    {
        get => ValueNode.IsSet(ropeInMedzistav);
        set => Write(ropeInMedzistav, value);
    }

    /// <summary>Collapsing the bridge is what unlocks the iron-bar door.</summary>
    private bool IsBridgeCollapsed
    {
        get => ValueNode.IsSet(bridgeCollapsed);
        set
        {
            Write(bridgeCollapsed, value);
            if (value)
            {
                // Writing false does not lock the door again; only the collapse flag changes.
                ironbarDoorUnlocked?.Value = 1f;
            }
        }
    }

    private int Place => TranslateCranePositionToSackIndex();

    private bool IsAboveDeepCave => IsDeepCave(Place);

    private bool IsTrapdoorHooked => trapDoor.IfAlive()?.TrapDoorHooked == true;

    /// <summary>The place under the rope: the trolley's position plus three for each position of the base.</summary>
    public int TranslateCranePositionToSackIndex() => TopIndex + (TrolleyPositions * BaseIndex);

    /// <summary>Sack 1 wins when both lie there; a sack on the rope lies nowhere.</summary>
    public SackOnRopeEnum GetSackUnderSackPositionIndex(int place) =>
        Whole(sack1PositionIdx) == place && SackOnRope != SackOnRopeEnum.sack1 ? SackOnRopeEnum.sack1
        : Whole(sack2PositionIdx) == place && SackOnRope != SackOnRopeEnum.sack2 ? SackOnRopeEnum.sack2
        : SackOnRopeEnum.none;

    public SackOnRopeEnum GetSackFromUnderCrane() => GetSackUnderSackPositionIndex(Place);

    public void FillIsSomethingHookedToRope()
    {
        var hooked = false;
        if (IsRopeDown && !IsRopeInMedzistav)
        {
            // A sack under the rope decides alone, even when it is not hooked; the trapdoor is
            // asked only if no sack object is found there. The result is a snapshot, so it has to
            // be filled again after the state changes.
            hooked = SackObject(GetSackFromUnderCrane()) is { } sack ? sack.SackHooked : IsTrapdoorHooked;
        }

        isSomethingHookedToRope?.Value = hooked ? 1f : 0f;
    }

    /// <summary>
    /// Both places belong to base position 2, with the trolley at 0 or 2; its middle stop, place 7,
    /// is not deep.
    /// </summary>
    private static bool IsDeepCave(int place) => place is 6 or 8;

    private static void Write(ValueNode? flag, bool value) => flag?.Value = value ? 1f : 0f;

    // Progress values are floats; a position is their whole part.
    private static int Whole(ValueNode? node) => (int)MathF.Truncate(node?.Value ?? 0f);

    /// <summary>
    /// Gives null for none and also for a sack whose object is gone, so callers need only one
    /// check.
    /// </summary>
    private SackWithStonesV2? SackObject(SackOnRopeEnum sack) => sack switch
    {
        SackOnRopeEnum.sack1 => sack1NotPrefab.IfAlive(),
        SackOnRopeEnum.sack2 => sack2NotPrefab.IfAlive(),
        _ => null,
    };

    private ValueNode? SackPlaceValue(SackOnRopeEnum sack) => sack switch
    {
        SackOnRopeEnum.sack1 => sack1PositionIdx,
        SackOnRopeEnum.sack2 => sack2PositionIdx,
        _ => null,
    };

    /// <summary>
    /// Null covers both no sack under the rope and one lying there unhooked.
    /// </summary>
    private SackWithStonesV2? HookedSackUnderCrane() => SackObject(GetSackFromUnderCrane()) is { SackHooked: true } sack ? sack : null;

    /// <summary>
    /// Null for a position outside the list, which the cut-scenes treat as nothing to play.
    /// </summary>
    private Transform? TrolleyTarget(int position) => craneTopPositions.ElementAtOrDefault(position).IfAlive();

    private void Signal(string signal) => craneMechanismLogicHandler.IfAlive()?.NewEvent(new CustomSignalEventData(signal), false);
}
