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

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public int SolidIndexCount { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
