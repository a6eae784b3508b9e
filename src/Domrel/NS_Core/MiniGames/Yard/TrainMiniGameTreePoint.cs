namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A point of the stone's tree, with the ways that leave it and their barriers.</summary>
public sealed class TrainMiniGameTreePoint : Component
{
    public PointTree tree = new();

    /// <summary>Closes again every way that was closed to begin with.</summary>
    public void initPathBlocks() => tree.pointPaths.ForEach(path => path.isPathBlocked = path.initIsPathBlocked);

    protected override void OnCreate()
    {
        tree.point = Transform;
        tree.pointPaths.ForEach(path => path.initIsPathBlocked = path.isPathBlocked);
    }

    /// <summary>The point, its ways, and whether a phase ends here.</summary>
    public sealed class PointTree
    {
        public Transform? point;
        public List<PointPath> pointPaths = [];
        public bool isFinishPoint;

        /// <summary>The stone has ended a run here.</summary>
        public bool isDone;
    }

    /// <summary>A way to a neighbouring point. One without a left barrier has none.</summary>
    public sealed class PointPath
    {
        public Transform? point;
        public TrainMiniGame.Direction direction;
        public bool isPathBlocked;
        public bool initIsPathBlocked;
        public Transform? leftBarier;
        public Transform? rightBarier;
        public Transform? initPosLeftBarier;
        public Transform? initPoRightBarier;
        public Transform? openPosLeftBarier;
        public Transform? openPosRightBarier;
    }
}
