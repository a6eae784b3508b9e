using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class CraneMechanism
{
    /// <summary>Where the hook may be dragged at one close-up.</summary>
    public sealed class ActionObjectsInputAreaGroups
    {
        public InputAreaGroup? GameArea;
        public InputAreaGroup? InfiniteArea;
    }

    /// <summary>Parts that turn with a move, by these angles.</summary>
    public sealed class RotationData
    {
        public List<Transform?> transforms = [];
        public float rotationAngleX;
        public float rotationAngleY;
        public float rotationAngleZ;
        public bool oppositeX;
        public bool oppositeY;
        public bool oppositeZ;
    }

    /// <summary>How one tween runs.</summary>
    public sealed class CoroutineData
    {
        public float duration = 1f;
        public Curve curve = Curve.Linear();
        public GameControlingFlagsEnum control;
        public bool world;
    }
}
