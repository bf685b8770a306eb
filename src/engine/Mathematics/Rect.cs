/*
 * Keeps a corner and a size, and derives the far corner from them.
 */
namespace WrenlowRun.Engine.Mathematics;

/// <summary>A rectangle from its lowest corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float MaxX => X + Width;
    public readonly float MaxY => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(MaxX, MaxY);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Takes any two opposite corners in either order, since Abs keeps the size from going
    /// negative.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(b - a));

    /// <summary>
    /// The far edges are left out, so a point on the border of two adjoining rectangles belongs to
    /// one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public readonly bool Overlaps(Rect other) => X < other.MaxX && MaxX > other.X && Y < other.MaxY && MaxY > other.Y;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart would give a negative size, so each side stops at zero.
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new(min.X, min.Y, size.X, size.Y);
    }
}
