using Qrv.Engine.Physics;

namespace Qrv.General.Helpers;

/// <summary>Projections, phases and angles. Nothing here allocates.</summary>
public static class MathematicFunctions
{
    private const int OnSegment = 0;
    private const int BeforeSegment = 1;
    private const int BeyondSegment = 2;
    private const float ShortestSegment = 0.0001f;

    /// <summary>Not clamped.</summary>
    public static float RemapValue(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>A true distance only for a normal of length 1.</summary>
    public static float SignedDistancePlanePoint(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        Vector3.Dot(planeNormal, point - planePoint);

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.NormalizedOrZero() * size;

    public static Vector3 ProjectPointOnPlane(Vector3 planeNormal, Vector3 planePoint, Vector3 point) =>
        point - SetVectorLength(planeNormal, SignedDistancePlanePoint(planeNormal, planePoint, point));

    /// <summary>A point on a face is outside.</summary>
    public static bool pointInOABB(Vector3 point, BoxCollider box) =>
        Vector3.LessThanAll(Vector3.Abs(box.Transform.InverseTransformPoint(point) - box.Center), box.Size / 2f);

    public static bool checkVector3CompareValues(Vector3 compareVector, float x, float y, float z) =>
        Scalar.Approximately(compareVector.X, x) && Scalar.Approximately(compareVector.Y, y) && Scalar.Approximately(compareVector.Z, z);

    public static bool checkVector3HigherValues(Vector3 compareVector, float x, float y, float z) =>
        compareVector.X > x || compareVector.Y > y || compareVector.Z > z;

    public static bool checkABSVector3HigherValues(Vector3 compareVector, float x, float y, float z) =>
        checkVector3HigherValues(Vector3.Abs(compareVector), x, y, z);

    /// <summary>Degrees from one rotation to the other, in (-180, 180]. The axis decides only the sign.</summary>
    public static float GetSignedAngle(Quaternion a, Quaternion b, Vector3 axis)
    {
        var (degrees, turnAxis) = (b * a.Inverted).ToAngleAxis();
        return Scalar.DeltaAngle(0f, Vector3.Dot(axis, turnAxis) < 0f ? -degrees : degrees);
    }

    public static bool checkEventFlag(int flag, int checkFlag) => (flag & checkFlag) > 0;

    /// <summary>Where the point's foot lies on the segment, from 0 to 1.</summary>
    public static float PahseBetweenPoints(Vector3 startPoint, Vector3 endPoint, Vector3 point)
    {
        var along = Vector3.Distance(ProjectPointOnLineSegment(startPoint, endPoint, point), startPoint);
        return Scalar.Clamp01(along / MathF.Max(ShortestSegment, Vector3.Distance(startPoint, endPoint)));
    }

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var foot = ClosestPointOnLine(linePoint1, linePoint2, point);
        return PointOnWhichSideOfLineSegment(linePoint1, linePoint2, foot) switch
        {
            BeforeSegment => linePoint1,
            BeyondSegment => linePoint2,
            _ => foot,
        };
    }

    /// <summary>On the endless line through the two points.</summary>
    public static Vector3 ClosestPointOnLine(Vector3 vA, Vector3 vB, Vector3 vPoint) =>
        ProjectPointOnLine(vA, (vB - vA).NormalizedOrZero(), vPoint);

    /// <summary>For a point on the line: 0 on the segment, 1 at or before its start, 2 beyond its end.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var segment = linePoint2 - linePoint1;
        var toPoint = point - linePoint1;
        if (Vector3.Dot(toPoint, segment) > 0f)
        {
            return toPoint.Length() <= segment.Length() ? OnSegment : BeyondSegment;
        }

        return BeforeSegment;
    }

    /// <summary>The direction must have length 1.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) =>
        linePoint + lineVec * Vector3.Dot(point - linePoint, lineVec);

    /// <summary>Not clamped.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) => Vector3.Dot(value - a, b - a) / Vector3.Dot(b - a, b - a);
}
