namespace Qrv.Engine.Maths;

/// <summary>The engine's conventions for vectors: x right, y up, z forward, degrees, and never a NaN from a zero length.</summary>
public static class VectorMaths
{
    private const float Negligible = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>From 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>Positive when the turn is clockwise, seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 Project(Vector3 vector, Vector3 onto)
        {
            var lengthSquared = onto.LengthSquared();
            return lengthSquared < float.Epsilon ? Vector3.Zero : onto * (Vector3.Dot(vector, onto) / lengthSquared);
        }

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Vector3.Project(vector, normal);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 NormalizedOrZero()
        {
            var length = vector.Length();
            return length > Negligible ? vector / length : Vector3.Zero;
        }

        public Vector3 ClampedToLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector / vector.Length() * maxLength : vector;

        /// <summary>Closer than a hundredth of a millimetre.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Negligible * Negligible;
    }

    extension(Vector2)
    {
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0f), to.WithZ(0f));

        /// <summary>Positive from x towards y.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.WithZ(0f), to.WithZ(0f), Vector3.UnitZ);
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 NormalizedOrZero() => vector.WithZ(0f).NormalizedOrZero().XY;

        public Vector2 ClampedToLength(float maxLength) => vector.WithZ(0f).ClampedToLength(maxLength).XY;

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < Negligible * Negligible;
    }
}
