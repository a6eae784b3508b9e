/*
 * Steers an arrow over a network of points. Up and down turn it towards another neighbour of the
 * current point, and left moves it to the neighbour aimed at. Aim stores that neighbour in the
 * point's next; serveArrow reads it for the move and clears it afterwards, so a later visit needs
 * a new aim.
 */
namespace Qrv.Domrel.Core.MiniGames;

public partial class SprinkleGame
{
    public Transform? arrow;

    /// <summary>Looks where the arrow is to aim, so that its own Y angle is the turn to make.</summary>
    public Transform? tmpArrow;
    public List<Point> points = [];
    public Transform? currentPointT;
    public Transform? previousPointT;
    public Transform? finalPoint;
    public float durationFor90Degrees = 0.25f;
    public float aboveThisValueIs90Degree = 80f;
    public float minRotToReactTo = 0.1f;
    public Curve moveCurve = Curve.Constant(1f);

    public Point? getPoint() => points.Find(point => point.current == currentPointT);

    /// <summary>
    /// Counts begun quarter turns above the threshold. With the default values, 80 degrees or less
    /// take 0 seconds, 90 give ceil(10 / 90) = 1 step of 0.25, and 360 give 4 steps, or 1 second.
    /// </summary>
    public float DurationForAngle(float angle) => MathF.Max(MathF.Ceiling((angle - aboveThisValueIs90Degree) / 90f), 0f) * durationFor90Degrees;

    private IEnumerator<Wait> serveArrow(Direction dir)
    {
        var point = getPoint();
        if (point is { points.Length: > 0 } && dir is Direction.UP or Direction.DOWN)
        {
            yield return Aim(point, dir);
        }
        else if (point?.next is { } next && dir == Direction.LEFT)
        {
            yield return Motions?.move(arrow, next, durationFor90Degrees, moveCurve);
            (currentPointT, previousPointT, point.next) = (next, point.current, null);
        }

        CheckEndMiniGame();
    }

    private Routine? Aim(Point point, Direction dir)
    {
        var isUp = dir == Direction.UP;
        // An empty next marks the first aim since arriving, so the index starts from where the
        // arrow came from; later aims step on from the last one.
        if (point.next is null)
        {
            point.CorrectIdx(previousPointT, dir);
        }

        if (isUp)
        {
            point.DecIdx();
        }
        else
        {
            point.IncIdx();
        }

        point.next = point.points.ElementAtOrDefault(point.idx);
        if (!point.next.IsAlive() || !tmpArrow.IsAlive())
        {
            return null;
        }

        tmpArrow.LookAt(point.next.Position, tmpArrow.Up);
        var y = tmpArrow.LocalEulerAngles.Y;
        var (isNearZero, isNearFull) = (y <= minRotToReactTo, y >= 360f - minRotToReactTo);
        // At the first point, a target straight ahead costs a full turn; elsewhere it costs next
        // to nothing. Otherwise up takes the rest of the circle: with y at 270, up turns 90 and
        // down turns 270.
        var angle = point == points[0] && (isNearZero || isNearFull) ? 360f
            : isUp ? (isNearZero ? 0f : 360f - y)
            : isNearFull ? 0f : y;
        return Motions?.rotationCustom(arrow, DurationForAngle(angle), moveCurve, rotationAngleX: angle, oppositeX: isUp, worldRotation: false);
    }

    /// <summary>A point of the network, with its neighbours in the order in which the arrow aims at them.</summary>
    public sealed class Point
    {
        public Transform? current;
        public Transform?[] points = [];
        public int idx;

        /// <summary>For each neighbour: where aiming starts when the arrow has come from there.</summary>
        public IdxCorrectionForDirection[] idxCorrectionsFromPoints = [];
        public Transform? next;

        public void IncIdx() => idx = idx + 1 < points.Length ? idx + 1 : 0;

        public void DecIdx() => idx = idx > 0 ? idx - 1 : points.Length - 1;

        public void CorrectIdx(Transform? previousPointT, Direction direction)
        {
            // A previous point that is not a neighbour gives -1, for which ElementAtOrDefault
            // returns null, so idx stays as it was.
            if (idxCorrectionsFromPoints.ElementAtOrDefault(Array.IndexOf(points, previousPointT)) is { } start)
            {
                idx = direction switch { Direction.UP => start.idxForUp, Direction.DOWN => start.idxForDown, _ => idx };
            }
        }

        /// <summary>The neighbour to count from, for each way of turning.</summary>
        public sealed class IdxCorrectionForDirection
        {
            public int idxForDown;
            public int idxForUp;
        }
    }
}
