/*
 * Adds direction, angle and rotation helpers to the System.Numerics vector and quaternion types
 * through extension blocks. Blocks with a bare type add static members, and those with a named
 * receiver add instance members. The rotation builders rest on SafeNormalize, which turns a vector
 * too short to have a direction into zero, and each deals with that case itself. Angles go in and
 * out in degrees and are converted to radians at the System.Numerics calls.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Vector and rotation helpers. World axes: +X right, +Y up, +Z forward; angles in degrees;
/// Euler rotations apply Z, then X, then Y.
/// </summary>
public static class VectorMath
{
    extension(Vector3)
    {
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
        {
            var d = target - current;
            float len = d.Length();
            // Returns the target itself once it is within reach, so steps never overshoot: from 0
            // to 10 by 3 gives 3, 6, 9, 10. The zero test prevents 0 / 0 when maxDelta is
            // negative.
            return len <= maxDelta || len == 0f ? target : current + d / len * maxDelta;
        }

        /// <summary>Unsigned angle between two directions, degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            float denom = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denom < 1e-15f) return 0f;
            // Rounding can push the cosine slightly past 1, where Acos returns NaN.
            float dot = Math.Clamp(Vector3.Dot(from, to) / denom, -1f, 1f);
            return MathF.Acos(dot) * Mathf.Rad2Deg;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            float a = Vector3.Angle(from, to);
            // Positive when the turn from the first vector to the second is counterclockwise seen
            // from the tip of the axis: +Z to +X about +Y is +90.
            return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -a : a;
        }

        public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
        {
            float sq = normal.LengthSquared();
            // Dividing by the squared length lets the normal have any length: (1, 2, 0) with
            // normal (0, 2, 0) gives (1, 0, 0). A normal near zero defines no plane, and the
            // vector is returned unchanged.
            return sq < 1e-15f ? v : v - normal * (Vector3.Dot(v, normal) / sq);
        }

        public static Vector3 ClampMagnitude(Vector3 v, float max)
        {
            float sq = v.LengthSquared();
            // Compares squares, so the root is taken just when shortening is needed: (3, 4, 0)
            // with max 2 becomes (1.2, 1.6, 0).
            return sq > max * max ? v / MathF.Sqrt(sq) * max : v;
        }

        public static Vector3 SafeNormalize(Vector3 v)
        {
            float len = v.Length();
            return len > 1e-6f ? v / len : Vector3.Zero;
        }
    }

    extension(Vector3 v)
    {
        public Vector3 normalized => Vector3.SafeNormalize(v);
        public float magnitude => v.Length();
        public float sqrMagnitude => v.LengthSquared();
        /// <summary>The vector with its y set to 0.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);
    }

    extension(Quaternion)
    {
        /// <summary>Rotation from Euler angles in degrees (Z, then X, then Y).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 e) => Quaternion.Euler(e.X, e.Y, e.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(Vector3.SafeNormalize(axis), degrees * Mathf.Deg2Rad);

        /// <summary>Rotation whose +Z looks along forward and whose +Y is as close to up as possible.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = Vector3.SafeNormalize(forward);
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z);
            // Up is zero or parallel to forward, so another reference axis is used: world up, or
            // +X when forward is itself nearly vertical. Looking along +Y with up +Y gives x = +Z
            // and y = +X.
            if (x.LengthSquared() < 1e-10f) x = Vector3.Cross(MathF.Abs(z.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, z);
            x = Vector3.Normalize(x);
            var y = Vector3.Cross(z, x);
            // Rows hold the images of the X, Y and Z axes, as the row-vector convention requires.
            var m = new Matrix4x4(
                x.X, x.Y, x.Z, 0,
                y.X, y.Y, y.Z, 0,
                z.X, z.Y, z.Z, 0,
                0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var f = Vector3.SafeNormalize(from);
            var t = Vector3.SafeNormalize(to);
            float dot = Vector3.Dot(f, t);
            if (dot > 0.999999f) return Quaternion.Identity;
            // For opposite directions the cross product vanishes and gives no axis, so a half turn
            // about any perpendicular one is used; the second cross product covers a direction
            // along X.
            if (dot < -0.999999f)
            {
                var axis = Vector3.Cross(Vector3.UnitX, f);
                if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, f);
                return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
            }
            var c = Vector3.Cross(f, t);
            // The cross product has length sin(a) and w is 1 + cos(a), which normalize to the sine
            // and cosine of a / 2. At 90 degrees that is 1 and 1, becoming 0.707 and 0.707. A zero
            // input ends as the identity here.
            return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
        }

        /// <summary>Angle between two rotations, degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            // The dot product is the cosine of half the angle, and its sign is dropped because q
            // and -q are the same rotation.
            float dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
            // Angles below about 0.16 degrees read as 0, which RotateTowards uses to finish
            // exactly on its target.
            return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            if (angle == 0f) return to;
            // Turns by a fraction of the whole angle, capped at 1 to prevent overshoot: 90 degrees
            // apart with a limit of 30 gives a third of the way.
            return Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
        }
    }

    extension(Quaternion q)
    {
        /// <summary>Rotates a vector by this rotation.</summary>
        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);

        /// <summary>Euler angles in degrees, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var f = Vector3.Transform(Vector3.UnitZ, q);
                // Pitch comes out within -90..90, so other inputs return as an equivalent triple:
                // (100, 0, 0) reads as about (80, 180, 180).
                float pitch = MathF.Asin(Math.Clamp(-f.Y, -1f, 1f));
                float yaw, roll;
                if (MathF.Abs(f.Y) < 0.9999f)
                {
                    yaw = MathF.Atan2(f.X, f.Z);
                    // Removing yaw and pitch leaves a pure roll about Z, which shows in where the
                    // X axis ends up.
                    var undo = Quaternion.Inverse(Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f)) * q;
                    var r = Vector3.Transform(Vector3.UnitX, undo);
                    roll = MathF.Atan2(r.Y, r.X);
                }
                else
                {
                    // Looking almost straight up or down, yaw and roll turn about the same line,
                    // so the whole turn is reported as yaw and roll is 0.
                    var r = Vector3.Transform(Vector3.UnitX, q);
                    yaw = MathF.Atan2(-r.Z, r.X);
                    roll = 0f;
                }
                return new Vector3(Wrap(pitch * Mathf.Rad2Deg), Wrap(yaw * Mathf.Rad2Deg), Wrap(roll * Mathf.Rad2Deg));
            }
        }
    }

    static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0f) deg += 360f;
        // A tiny negative angle plus 360 can round to 360 itself; returning 0 keeps the result
        // below 360.
        return deg >= 359.9999f ? 0f : deg;
    }
}
