using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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

        /// <summary>
        /// Each sine within 1e-6 of the exact one for angles up to 10,000 radians either way: cheaper than <see cref="Vector3.Sin"/>,
        /// for what is worked out for many things in each frame.
        /// </summary>
        public static Vector3 QuickSin(Vector3 angles) => QuickSine(angles.AsVector128Unsafe(), Vector128<float>.Zero).AsVector3();

        /// <summary>Each cosine, as <see cref="QuickSin"/>.</summary>
        public static Vector3 QuickCos(Vector3 angles) => QuickSine(angles.AsVector128Unsafe(), Vector128.Create(0.5f)).AsVector3();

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

    // sin(x + quarters * pi): x less the nearest multiple of pi, taken off in three parts so that little is lost, gives an angle
    // within a quarter turn of 0 whose sine is the wanted one up to its sign, and a series to the eleventh power finds it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> QuickSine(Vector128<float> x, Vector128<float> halves)
    {
        var turns = Vector128.Round(x * (1f / MathF.PI) + halves);
        var near = x - turns * 3.140625f - turns * 9.67502593994140625e-4f - turns * 1.509957990978376432e-7f + halves * MathF.PI;
        var sign = (Vector128.ConvertToInt32(turns) << 31).AsSingle();
        var square = near * near;
        var series = (((((Vector128.Create(-1f / 39916800f) * square + Vector128.Create(1f / 362880f)) * square
            + Vector128.Create(-1f / 5040f)) * square + Vector128.Create(1f / 120f)) * square + Vector128.Create(-1f / 6f)) * square)
            + Vector128<float>.One;
        return near * series ^ sign;
    }
}
