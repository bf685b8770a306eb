using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Graphics;

/// <summary>
/// Triangles that never change. A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>. The solid triangles come first;
/// the rest (contact shadows, glass, halos) are blended over the scene by their vertices' alpha.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, int? solidIndexCount = null)
    {
        Vertices = vertices;
        Indices = indices;
        SolidIndexCount = solidIndexCount ?? indices.Length;
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        Bounds = vertices.Length == 0 ? default : bounds;
    }

    /// <summary>Empty once <see cref="Release"/>d; <see cref="Bounds"/> and the indices stay.</summary>
    public Vertex[] Vertices { get; private set; }

    public int[] Indices { get; }

    /// <summary>
    /// Only drawn in play: nothing collides with it or pictures it there, so that once the graphics card holds its copy, the
    /// vertices here may be <see cref="Release"/>d. Scenery is most of what the themes weigh.
    /// </summary>
    public bool IsOnlyDrawn { get; private set; }

    /// <summary>
    /// Set by a host of the game alone, whose renderer may then release what is only drawn once it is sent. The run editor
    /// pictures the scenery from its vertices, and a test run there must leave them to it.
    /// </summary>
    public static bool SentMayBeReleased { get; set; }

    public bool IsReleased { get; private set; }
    public int SolidIndexCount { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Promises that only a renderer will read its vertices. Answers the mesh itself.</summary>
    public Mesh OnlyDrawn()
    {
        IsOnlyDrawn = true;
        return this;
    }

    /// <summary>Lets go of the vertices of a mesh that is only drawn, which is then drawn from its copy.</summary>
    public void Release()
    {
        if (!IsOnlyDrawn)
            throw new InvalidOperationException("Only a mesh that is only drawn can let go of its vertices.");
        (Vertices, IsReleased) = ([], true);
    }
}
