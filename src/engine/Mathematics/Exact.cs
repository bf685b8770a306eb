namespace WrenlowRun.Engine.Mathematics;

/// <summary>
/// The products of matrices, transforms and blends, rounded alike on every processor. The library's own fuse a multiply
/// with the add that follows it wherever the processor can (x64 with FMA), which rounds once where this rounds twice; so
/// the same scene, placed by them, drew its edges a fraction of a pixel apart on a newer processor under the JIT than
/// in the program compiled for every x64. C# never fuses the arithmetic written here, and each result is the one the
/// library gives on a processor without FMA (<see cref="Invert"/> aside, which expands by cofactors). The build refuses
/// the library's own (BannedSymbols.txt).
/// </summary>
public static class Exact
{
    /// <summary>The matrix that applies <paramref name="first"/> and then <paramref name="then"/>.</summary>
    /// <remarks>
    /// Row by row, each lane the sum of its four products from the first to the last, which four lanes at a time neither
    /// reorder nor fuse.
    /// </remarks>
    public static Matrix4x4 Multiply(in Matrix4x4 first, in Matrix4x4 then)
    {
        ref readonly var a = ref first;
        ref readonly var b = ref then;
        var (x, y, z, w) = (new Vector4(b.M11, b.M12, b.M13, b.M14), new Vector4(b.M21, b.M22, b.M23, b.M24),
            new Vector4(b.M31, b.M32, b.M33, b.M34), new Vector4(b.M41, b.M42, b.M43, b.M44));
        var one = x * a.M11 + y * a.M12 + z * a.M13 + w * a.M14;
        var two = x * a.M21 + y * a.M22 + z * a.M23 + w * a.M24;
        var three = x * a.M31 + y * a.M32 + z * a.M33 + w * a.M34;
        var four = x * a.M41 + y * a.M42 + z * a.M43 + w * a.M44;
        return new(one.X, one.Y, one.Z, one.W, two.X, two.Y, two.Z, two.W, three.X, three.Y, three.Z, three.W,
            four.X, four.Y, four.Z, four.W);
    }

    /// <summary>The matrix that applies each in turn, the first first.</summary>
    public static Matrix4x4 Multiply(params ReadOnlySpan<Matrix4x4> inTurn)
    {
        var product = inTurn[0];
        foreach (ref readonly var next in inTurn[1..])
            product = Multiply(product, next);
        return product;
    }

    /// <summary>Where a point lands.</summary>
    public static Vector3 Transform(Vector3 point, in Matrix4x4 m) => new(
        point.X * m.M11 + point.Y * m.M21 + point.Z * m.M31 + m.M41,
        point.X * m.M12 + point.Y * m.M22 + point.Z * m.M32 + m.M42,
        point.X * m.M13 + point.Y * m.M23 + point.Z * m.M33 + m.M43);

    public static Vector4 Transform(Vector4 v, in Matrix4x4 m) => new(
        v.X * m.M11 + v.Y * m.M21 + v.Z * m.M31 + v.W * m.M41,
        v.X * m.M12 + v.Y * m.M22 + v.Z * m.M32 + v.W * m.M42,
        v.X * m.M13 + v.Y * m.M23 + v.Z * m.M33 + v.W * m.M43,
        v.X * m.M14 + v.Y * m.M24 + v.Z * m.M34 + v.W * m.M44);

    /// <summary>Where a direction turns to: as a point, without the move.</summary>
    public static Vector3 TransformNormal(Vector3 direction, in Matrix4x4 m) => new(
        direction.X * m.M11 + direction.Y * m.M21 + direction.Z * m.M31,
        direction.X * m.M12 + direction.Y * m.M22 + direction.Z * m.M32,
        direction.X * m.M13 + direction.Y * m.M23 + direction.Z * m.M33);

    public static Vector2 Transform(Vector2 point, in Matrix3x2 m) => new(
        point.X * m.M11 + point.Y * m.M21 + m.M31,
        point.X * m.M12 + point.Y * m.M22 + m.M32);

    /// <summary>The blend that does not clamp; <see cref="Maths.Lerp(float, float, float)"/> and its kin do.</summary>
    public static float Lerp(float from, float to, float t) => from * (1 - t) + to * t;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from * (1 - t) + to * t;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from * (1 - t) + to * t;

    /// <summary>The normalised linear blend along the shorter arc; the fraction is not clamped.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t)
    {
        var sign = Quaternion.Dot(from, to) >= 0 ? 1 : -1;
        var rest = 1 - t;
        return Quaternion.Normalize(new(
            from.X * rest + sign * to.X * t,
            from.Y * rest + sign * to.Y * t,
            from.Z * rest + sign * to.Z * t,
            from.W * rest + sign * to.W * t));
    }

    /// <summary>A direction mirrored in the plane whose unit normal is given.</summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - normal * (2 * Vector3.Dot(direction, normal));

    /// <summary>
    /// The inverse by cofactors. A matrix with no inverse (a determinant below the smallest float) answers false and a
    /// matrix of NaN, as the library's does.
    /// </summary>
    public static bool Invert(in Matrix4x4 matrix, out Matrix4x4 inverse)
    {
        ref readonly var m = ref matrix;
        float a = m.M11, b = m.M12, c = m.M13, d = m.M14;
        float e = m.M21, f = m.M22, g = m.M23, h = m.M24;
        float i = m.M31, j = m.M32, k = m.M33, l = m.M34;
        float q = m.M41, r = m.M42, s = m.M43, t = m.M44;

        // The two-by-two minors of the lower two rows, then of the rows above them.
        float kt = k * t - l * s, jt = j * t - l * r, js = j * s - k * r;
        float it = i * t - l * q, @is = i * s - k * q, ir = i * r - j * q;
        float gt = g * t - h * s, ft = f * t - h * r, fs = f * s - g * r;
        float et = e * t - h * q, es = e * s - g * q, er = e * r - f * q;
        float gl = g * l - h * k, fl = f * l - h * j, fk = f * k - g * j;
        float el = e * l - h * i, ek = e * k - g * i, ej = e * j - f * i;

        var c11 = f * kt - g * jt + h * js;
        var c12 = -(e * kt - g * it + h * @is);
        var c13 = e * jt - f * it + h * ir;
        var c14 = -(e * js - f * @is + g * ir);
        var determinant = a * c11 + b * c12 + c * c13 + d * c14;
        if (MathF.Abs(determinant) < float.Epsilon)
        {
            inverse = new(float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN,
                float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN);
            return false;
        }

        var over = 1 / determinant;
        inverse = new(
            c11 * over,
            -(b * kt - c * jt + d * js) * over,
            (b * gt - c * ft + d * fs) * over,
            -(b * gl - c * fl + d * fk) * over,
            c12 * over,
            (a * kt - c * it + d * @is) * over,
            -(a * gt - c * et + d * es) * over,
            (a * gl - c * el + d * ek) * over,
            c13 * over,
            -(a * jt - b * it + d * ir) * over,
            (a * ft - b * et + d * er) * over,
            -(a * fl - b * el + d * ej) * over,
            c14 * over,
            (a * js - b * @is + c * ir) * over,
            -(a * fs - b * es + c * er) * over,
            (a * fk - b * ek + c * ej) * over);
        return true;
    }
}
