namespace Qrv.Domrel.Core.InputControl;

public partial class SnapNormalRotationActionObject
{
    /// <summary>An axis of the object.</summary>
    public enum RotatingVector { Up, Right, Forward }

    /// <summary>A sense of turning; the first two are also its sign.</summary>
    public enum Direction { Forward = 1, Back = -1, Both = 2 }

    /// <summary>The side of its snap angle on which the object is; as a number, the sign of the way there.</summary>
    public enum SnapZoneDirection { Up = -1, Down = 1 }

    /// <summary>
    /// Normal follows the pointer round the axis. The others turn by a straight drag, at <c>speed</c> degrees per screen height.
    /// </summary>
    public enum RotationType { Normal, Vertical, Horizontal, VerticalNeg, HorizontalNeg }

    /// <summary>The axis and the limits.</summary>
    public sealed class RotationInfo
    {
        public float startAngle;
        public float endAngle;
        public RotatingVector rotationAxis;

        /// <summary>At a limit the angle starts again from 0. With limits that are whole turns, it turns without end.</summary>
        public bool loop;
    }

    /// <summary>How far a range reaches below and above its angle, both ends included.</summary>
    public abstract class AngleRange
    {
        public float RangeDown;
        public float RangeUp;

        private protected abstract float Angle { get; }

        internal bool Holds(float angle) => Angle - RangeDown <= angle && angle <= Angle + RangeUp;
    }

    /// <summary>A rest angle and the range in which it catches.</summary>
    public sealed class SnapInfo() : AngleRange
    {
        public float snapAngle;

        public SnapInfo(float rangeDown, float snapAngle, float rangeUp)
            : this() => (RangeDown, this.snapAngle, RangeUp) = (rangeDown, snapAngle, rangeUp);

        private protected override float Angle => snapAngle;
    }

    /// <summary>A range that is reported by name.</summary>
    public sealed class TriggerInfo() : AngleRange
    {
        public float triggerAngle;
        public string triggerZone = "";
        public bool inZone;

        public TriggerInfo(float rangeDown, float triggerAngle, float rangeUp)
            : this() => (RangeDown, this.triggerAngle, RangeUp) = (rangeDown, triggerAngle, rangeUp);

        private protected override float Angle => triggerAngle;
    }

    /// <summary>A range in which a drag in one sense, or in both, is refused.</summary>
    public sealed class DirectionInfo : AngleRange
    {
        public float triggerAngle;

        /// <summary>Despite its name, the direction that is refused.</summary>
        public Direction possibleDirection = Direction.Both;

        private protected override float Angle => triggerAngle;
    }
}
