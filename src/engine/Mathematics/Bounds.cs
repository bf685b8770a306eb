/*
 * Holds a box as its two extreme corners and derives centre and size from them. A box is grown by
 * starting at Empty, whose corners are inside out, and folding points or boxes in with Including.
 */
namespace WrenlowRun.Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives that point.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector3 p) =>
        p.Z >= Min.Z && p.Z <= Max.Z && p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>
    /// Boxes that only touch at a face, edge or corner count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z && Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Moves the centre as a point, then sums how far each half-side reaches along each axis,
        // signs dropped. Half-sides 1, 2, 3 turned 90 degrees about z reach 2, 1, 3.
        var centre = Exact.Transform(Centre, m);
        var half = Extents;
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
