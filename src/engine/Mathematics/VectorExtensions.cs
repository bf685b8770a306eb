/*
 * Adds named directions, safe normalising and Euler angles to the library's vector and quaternion
 * types. EulerAngles is the counterpart of Maths.Euler and must keep its order of z, then x, then
 * y.
 */
namespace WrenlowRun.Engine.Mathematics;

/// <summary>Space is left-handed: +x right, +y up, +z forward.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// A vector no longer than this normalises to zero, which avoids dividing by next to nothing.
    /// </summary>
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector3 Normalised => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector2 Normalised => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;
    }

    extension(Quaternion q)
    {
        /// <summary>The angles that <see cref="Maths.Euler(Vector3)"/> turns back into this rotation, each in 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
                // Looking straight up or down, yaw and roll turn about the same axis, so roll is
                // set to 0 and yaw takes the whole turn. This branch also keeps Asin from getting
                // a value that rounding has pushed past 1.
                var radians = MathF.Abs(sinPitch) > 0.999999f
                    ? new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(q.Y, q.W), 0)
                    : new Vector3(
                        MathF.Asin(sinPitch),
                        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
                return new(FullCircle(radians.X), FullCircle(radians.Y), FullCircle(radians.Z));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);
    }

    /// <summary>
    /// Wraps negatives, so -90 degrees becomes 270. Angles next to zero snap to 0 first, because a
    /// tiny negative one would otherwise wrap to about 360.
    /// </summary>
    static float FullCircle(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
