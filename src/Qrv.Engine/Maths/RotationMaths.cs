/*
 * Adds building, comparing, blending and reading of rotations to Quaternion. Degrees go in and
 * come out, while the quaternions hold sines and cosines of half angles. LookRotation falls back
 * on FromTo when its two directions span no plane, and FromTo on AngleAxis for a half turn.
 * NormalizedOrZero and NormalizedOrIdentity give degenerate input a defined result, and
 * EulerAngles reads back what Euler builds, though perhaps as other angles for the same rotation.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qrv.Engine.Maths;

/// <summary>The engine's conventions for rotations: degrees, Euler order z, x, y, and <c>a * b</c> applies b first.</summary>
public static class RotationMaths
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Euler(float x, float y, float z)
        {
            // SinCosPi takes multiples of pi, so dividing by 360 gives the half angle: 90 degrees
            // become 0.25, with sine and cosine 0.7071.
            var (sx, cx) = double.SinCosPi(x / 360.0);
            var (sy, cy) = double.SinCosPi(y / 360.0);
            var (sz, cz) = double.SinCosPi(z / 360.0);
            // The product y * x * z written out, so z is applied first. Euler(0, 90, 0) gives (0,
            // 0.7071, 0, 0.7071).
            return new Quaternion(
                (float)(cy * sx * cz + sy * cx * sz),
                (float)(sy * cx * cz - cy * sx * sz),
                (float)(cy * cx * sz - sy * sx * cz),
                (float)(cy * cx * cz + sy * sx * sz));
        }

        /// <summary>The axis may have any length; none gives no rotation.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            var unit = axis.NormalizedOrZero();
            var (sin, cos) = double.SinCosPi(degrees / 360.0);
            return unit == Vector3.Zero ? Quaternion.Identity : new Quaternion(unit * (float)sin, (float)cos);
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.NormalizedOrZero();
            var x = Vector3.Cross(up.NormalizedOrZero(), z).NormalizedOrZero();
            // Zero when forward and up are parallel or one of them is zero. Up then has no say,
            // and a zero forward ends as the identity.
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            // z and x are perpendicular and of unit length, so y needs no normalising.
            var y = Vector3.Cross(z, x);
            // The rows are the images of the x, y and z axes, as System.Numerics multiplies row
            // vectors.
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(basis).NormalizedOrIdentity();
        }

        /// <summary>The shortest turn that takes one direction to the other.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.NormalizedOrZero();
            to = to.NormalizedOrZero();
            var axis = Vector3.Cross(from, to);
            var cosine = Vector3.Dot(from, to);
            // Axis and 1 + cosine form the half angle quaternion up to its length: for 90 degrees,
            // 1 and 1 become 0.7071 each. Near opposite directions both shrink towards zero and
            // the axis is lost.
            if (cosine > -0.999999f)
            {
                return new Quaternion(axis, 1f + cosine).NormalizedOrIdentity();
            }

            // Any axis perpendicular to from will do for a half turn. Crossing with y when from
            // lies near x keeps the product well away from zero.
            return Quaternion.AngleAxis(180f, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        }

        /// <summary>From 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            // The turn that leads from a to b. A quaternion and its negative are the same
            // rotation, so the absolute W below picks the shorter way, and the arctangent stays
            // precise for small angles.
            var turn = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            // Equal rotations give exactly 0, whatever rounding left in the sine.
            return a == b ? 0f : 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.LerpUnclamped(from, to, Scalar.Clamp01(t));

        /// <summary>Normalised, and the short way round.</summary>
        public static Quaternion LerpUnclamped(Quaternion from, Quaternion to, float t) =>
            (from * (1f - t) + to * (Quaternion.Dot(from, to) < 0f ? -t : t)).NormalizedOrIdentity();

        [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "What the clamped form is made of.")]
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(t)).NormalizedOrIdentity();

        [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The fraction is clamped already.")]
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and a maximum of 30, the fraction is 1/3. The test for 0
            // guards the division when the maximum is negative.
            return angle <= maxDegrees || angle == 0f ? to : Quaternion.Slerp(from, to, maxDegrees / angle).NormalizedOrIdentity();
        }
    }

    extension(Quaternion rotation)
    {
        // The conjugate is the inverse only at unit length.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle in [0, 360), with x from the arcsine branch.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                // The squared length stays in the terms below, so a rotation that is not quite of
                // unit length still reads the same angles.
                var norm = x * x + y * y + z * z + w * w;
                var sinPitch = 2 * (w * x - y * z);
                var sinYaw = 2 * (w * y + x * z);
                var cosYaw = norm - 2 * (x * x + y * y);
                // Never negative, which keeps the pitch between -90 and 90 before wrapping.
                // Euler(100, 0, 0) therefore reads back as (80, 180, 180), the same rotation.
                var cosPitch = double.Hypot(sinYaw, cosYaw);
                var pitch = ReadBack(Math.Atan2(sinPitch, cosPitch));

                // Straight up or down, yaw and roll turn about the same axis: yaw takes it all.
                return cosPitch < 1e-5 * norm
                    ? new Vector3(pitch, ReadBack(2 * Math.Atan2(y, w)), 0f)
                    : new Vector3(pitch, ReadBack(Math.Atan2(sinYaw, cosYaw)),
                        ReadBack(Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z))));
            }
        }

        /// <summary>A rotation that is of unit length already comes back bit for bit.</summary>
        public Quaternion NormalizedOrIdentity()
        {
            // Lengths within the tolerance are left alone, so repeated calls do not creep. A
            // length near zero, or one that is not a number, gives the identity.
            var lengthSquared = rotation.LengthSquared();
            return MathF.Abs(lengthSquared - 1f) < 5e-7f ? rotation
                : lengthSquared > 1e-20f ? rotation * (1f / MathF.Sqrt(lengthSquared))
                : Quaternion.Identity;
        }

        /// <summary>The angle runs from 0 to 360; with no rotation the axis is x.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            var vector = new Vector3(rotation.X, rotation.Y, rotation.Z);
            var sine = vector.Length();
            // A negative W gives more than 180: AngleAxis(270, axis) reads back as 270 and not as
            // 90 about the opposite axis.
            return (2f * MathF.Atan2(sine, rotation.W) * Scalar.RadiansToDegrees, sine > 1e-12f ? vector / sine : Vector3.UnitX);
        }
    }

    // Rounding away what a float quaternion cannot hold makes 90 read back as 90, and stops read-and-rewrite from drifting.
    private static float ReadBack(double radians)
    {
        var degrees = Math.Round(double.RadiansToDegrees(radians), 4);
        // Floor also wraps negative angles upwards: -30 becomes -30 + 360 = 330.
        var wrapped = (float)(degrees - Math.Floor(degrees / 360) * 360);
        return wrapped is >= 360f or 0f ? 0f : wrapped;
    }
}
