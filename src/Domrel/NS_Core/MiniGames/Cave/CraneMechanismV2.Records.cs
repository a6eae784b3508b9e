namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class CraneMechanismV2
{
    /// <summary>Where the crane's base stands on its rail.</summary>
    public enum CranePositionEnum { caveStart = 0, mid = 1, nextToBridge = 2, end = 3 }

    /// <summary>Where the trolley stands across the base.</summary>
    public enum CraneTopPositionEnum { left = 0, mid = 1, right = 2 }

    /// <summary>Which sack hangs on the raised rope.</summary>
    public enum SackOnRopeEnum { none = 0, sack1 = 1, sack2 = 2 }

    /// <summary>What a winch lever asks for.</summary>
    public enum CraneWinchRopeMovement { Left = 0, Right = 1, Up = 2, Down = 3 }

    /// <summary>The lengths and shapes of rope that the crane swaps between.</summary>
    public enum RopeTypeEnum
    {
        ropeShort = 0,
        ropeMediumToSack = 1,
        ropeMediumToHatch = 2,
        ropeMediumToGround = 3,
        ropeLongToSack = 4,
        ropeLongMedzistav = 5,
        ropeMediumMedzistav = 6,
    }
}
