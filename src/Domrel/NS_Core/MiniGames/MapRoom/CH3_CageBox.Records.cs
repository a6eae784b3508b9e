using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class CH3_CageBox
{
    /// <summary>A bolt across the wheel's way, and the wheel angle at which it stands.</summary>
    public sealed class Block
    {
        /// <summary>The puzzle needs the ids 1 to 4, one for each quarter past the start.</summary>
        public int blockID;

        public Transform? block;
        public Transform? blockClosed;
        public Transform? blockOpened;

        /// <summary>In degrees.</summary>
        public float corespondingWheelAngle;

        [NotStored]
        public bool unblocked;
    }

    /// <summary>A button, and the block that it opens. An id that names no block makes a button that opens nothing.</summary>
    public sealed class Button
    {
        public int buttonID;
        public int connectedBlockID;
        public Collider? buttonCollider;
        public Transform? button;
        public Transform? buttonDefault;
        public Transform? buttonPressed;

        [NotStored]
        public bool pressed;
    }
}
