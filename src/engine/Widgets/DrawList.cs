using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// A frame's flat picture for the renderer: triangles in display units (y up), cut into batches wherever the texture or
/// the clip changes or a model is shown. Batches are drawn in order, blended with premultiplied alpha.
/// </summary>
public sealed class DrawList
{
    DrawVertex[] vertices = new DrawVertex[8192];
    int count;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, count);

    public List<DrawBatch> Batches { get; } = [];

    /// <summary>Nothing added from now on shows outside this.</summary>
    public Rect Clip { get; set; }

    /// <summary>Something solid hides the whole screen, so no camera need draw.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>Areas that something solid is drawn over, within the clip: no camera need draw there.</summary>
    public List<Rect> Hidden { get; } = [];

    public void Clear()
    {
        count = 0;
        Batches.Clear();
        Clip = new(0, 0, Display.Size.X, Display.Size.Y);
        HidesWorld = false;
        Hidden.Clear();
    }

    /// <summary>Drops all that was added so far, because what comes next hides it.</summary>
    public void CoverEverything()
    {
        Clear();
        HidesWorld = true;
    }

    /// <summary>
    /// What comes next is solid over this area: the triangles added so far that lie wholly within it are flattened to a
    /// point, so that they fill nothing, and the cameras leave it undrawn.
    /// </summary>
    public void Cover(Rect area)
    {
        area = area.Intersect(Clip);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Hidden.Add(area);
        for (var i = 0; i < count; i += 3)
        {
            if (Within(area, vertices[i]) && Within(area, vertices[i + 1]) && Within(area, vertices[i + 2]))
                vertices[i + 1] = vertices[i + 2] = vertices[i];
        }

        static bool Within(Rect area, in DrawVertex vertex) => vertex.Position.X >= area.X && vertex.Position.X <= area.MaxX
            && vertex.Position.Y >= area.Y && vertex.Position.Y <= area.MaxY;
    }

    public void Triangle(Texture texture, in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        if (count + 3 > vertices.Length)
            Array.Resize(ref vertices, count * 2);
        if (Batches.Count > 0 && Batches[^1] is var last && last.Texture == texture && last.Clip == Clip)
            Batches[^1] = last with { Count = last.Count + 3 };
        else
            Batches.Add(new(Clip, texture, count, 3));
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }

    /// <summary>Adds an area showing part of a texture; the top of the area shows <c>uv.Y</c>.</summary>
    public void Quad(Texture texture, Rect area, Rect uv, Colour colour, in Matrix3x2 placement)
    {
        var packed = colour.Packed;
        var bottomLeft = new DrawVertex(Exact.Transform(area.Min, placement), new(uv.X, uv.MaxY), packed);
        var topRight = new DrawVertex(Exact.Transform(area.Max, placement), new(uv.MaxX, uv.Y), packed);
        Triangle(texture, bottomLeft, new(Exact.Transform(new(area.MaxX, area.Y), placement), uv.Max, packed), topRight);
        Triangle(texture, bottomLeft, topRight, new(Exact.Transform(new(area.X, area.MaxY), placement), uv.Min, packed));
    }

    public void Model(in ModelShot shot) => Batches.Add(new(Clip, null, count, 0, shot));
}
