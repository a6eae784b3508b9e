using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class CH3_WallWithHoles
{
    /// <summary>A breakable part of the wall and the path piece behind it.</summary>
    public sealed class WallPart
    {
        public ValueNode? WallPartBroken;
        public SnapNormalRotationActionObject? RotationAO;
    }

    /// <summary>A path piece and the routes that its wrong angles send the puck down.</summary>
    public sealed class PathPart
    {
        public SnapNormalRotationActionObject? RotationAO;
        public List<AssignedCurve> curves = [];
    }

    /// <summary>A route, and the piece's angles that choose it.</summary>
    public sealed class AssignedCurve
    {
        /// <summary>Signed total angles, in degrees, compared exactly.</summary>
        public List<float> angles = [];

        public Spline? curve;

        /// <summary>The puck flies out at its end, if the piece's wall part is broken.</summary>
        public bool ejectAtTheEnd;
    }
}
