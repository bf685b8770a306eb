/*
 * Makes closed outlines as arrays of corners, the last joining back to the first, and prepares
 * such outlines for meshing. The rounded shapes are strung together from the points of Arc. Inset
 * and Triangulate take the left of each edge for the inside, so an outline must go through
 * Anticlockwise before either of them.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Kit.Meshes;

/// <summary>Flat shapes to extrude, spin or stick on. All are centred unless they say otherwise.</summary>
public static class Outlines
{
    /// <summary>Points from a flat list of x and y: <c>Outlines.Of(0, 0, 1, 0, 0.5f, 1)</c>.</summary>
    public static Vector2[] Of(params float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Rectangle(Vector2 size) =>
        [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];

    /// <summary>Angles count anticlockwise from +x; there is one point more than there are steps.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => OnCircle(radius, from + (to - from) * step / steps))];

    /// <summary>
    /// Starts at the top. The arc's last point, at 450 degrees, would repeat the first at 90, so it
    /// is dropped.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 10) => Arc(radius, 90, 450, sides)[..^1];

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [.. Circle(radius, points * 2).Select((corner, index) => index % 2 == 0 ? corner : corner * waist)];

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 6) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Arc(width / 2, 0, 180, steps)
            .Select(point => point + new Vector2(0, height - width / 2))];

    /// <summary>Points toward +y.</summary>
    public static Vector2[] Chevron(float width, float height, float thickness) =>
        Of(0, height / 2, -width / 2, thickness - height / 2, -width / 2, -height / 2,
            0, height / 2 - thickness, width / 2, -height / 2, width / 2, thickness - height / 2);

    /// <summary>
    /// Rectangle starts at the bottom left and goes anticlockwise, so corner 0 takes the arc from
    /// 180 to 270 degrees and each later corner a quarter turn more.
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3) =>
    [
        .. Rectangle(size - new Vector2(radius * 2))
            .SelectMany((corner, index) => Arc(radius, 180 + index * 90, 270 + index * 90, steps)
                .Select(point => point + corner)),
    ];

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Drops a corner that lies within 0.00001 of the next, since an edge without length has no
        // direction for Inset to use.
        var corners = outline.Where((corner, i) => Vector2.DistanceSquared(corner, outline[(i + 1) % outline.Count]) > 1e-10f)
            .ToArray();
        // The sum is twice the signed area, negative when the corners run clockwise.
        if (corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    internal static Vector2[] Inset(Vector2[] anticlockwise, float distance) =>
    [
        .. anticlockwise.Select((corner, i) =>
        {
            var before = Inward(anticlockwise[(i + anticlockwise.Length - 1) % anticlockwise.Length], corner);
            var after = Inward(corner, anticlockwise[(i + 1) % anticlockwise.Length]);
            // Moves the corner so that both its edges shift by the distance: at a right angle the
            // dot product is 0 and the corner moves by the distance along both normals. The floor
            // of 0.4 keeps a sharp tip from shooting far off.
            return corner + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>Clips off one convex corner after another that holds no other corner.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // An ear turns left and has no other remaining corner inside it or on its edges.
            var isEar = Leftward(a, b, c) > 0 && !left.Exists(p => p != a && p != b && p != c && Within(a, b, c, p));
            // After a whole round without an ear, as with an outline that crosses itself, a corner
            // is clipped anyway, so that the loop ends.
            if (isEar || ++misses > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
            }
        }

        float Leftward(int from, int to, int point) => Cross(corners[to] - corners[from], corners[point] - corners[from]);

        bool Within(int a, int b, int c, int p) => Leftward(a, b, p) >= 0 && Leftward(b, c, p) >= 0 && Leftward(c, a, p) >= 0;
    }

    static Vector2 OnCircle(float radius, float degrees) => new(radius * Maths.Cos(degrees), radius * Maths.Sin(degrees));

    /// <summary>
    /// The unit normal on the left of the edge.
    /// </summary>
    static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalised;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
