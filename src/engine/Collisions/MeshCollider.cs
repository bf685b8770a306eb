/*
 * Answers ray and nearest-point queries by walking the mesh's solid triangles, three indices at a
 * time. Both queries fetch corners through Triangle and use Holds to decide whether a point on a
 * triangle's plane lies within its edges. Nothing is cached here, so each query reads the mesh
 * afresh and its cost grows with SolidIndexCount.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Collisions;

/// <summary>
/// The solid triangles of a mesh, met only from the front; so a ray from inside a closed mesh passes out of it.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    /// <summary>Lets a ray along the seam of two triangles meet one of them.</summary>
    const float Seam = 1e-5f;

    protected override Bounds LocalBounds => mesh.Bounds;

    protected override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        for (var i = 0; i < mesh.SolidIndexCount; i += 3)
        {
            var (a, b, c) = Triangle(i);
            var facing = Vector3.Cross(b - a, c - a);
            var approach = Vector3.Dot(ray.Direction, facing);
            // Skips triangles seen edge-on or from behind, and those without area, whose zero
            // facing would otherwise divide by zero below.
            if (approach >= 0)
                continue;
            // The length of facing cancels out: with a unit direction, a plane 2 ahead and facing
            // 3 long, -6 / -3 gives 2.
            var reach = Vector3.Dot(a - ray.Origin, facing) / approach;
            if (reach >= 0 && reach < distance && Holds(a, b, c, facing, ray.At(reach)))
                (distance, normal) = (reach, facing.Normalised);
        }

        return float.IsFinite(distance);
    }

    protected override Vector3 NearestPoint(Vector3 point)
    {
        var nearest = mesh.Vertices.Length > 0 ? mesh.Vertices[0].Position : Vector3.Zero;
        for (var i = 0; i < mesh.SolidIndexCount; i += 3)
        {
            var (a, b, c) = Triangle(i);
            var facing = Vector3.Cross(b - a, c - a);
            var onPlane = point - facing.Normalised * Vector3.Dot(point - a, facing.Normalised);
            // With a zero facing Holds would accept any point, so a triangle without area offers
            // only its edges.
            if (facing != Vector3.Zero && Holds(a, b, c, facing, onPlane))
                Consider(onPlane);
            Consider(OnEdge(a, b, point));
            Consider(OnEdge(b, c, point));
            Consider(OnEdge(c, a, point));
        }

        return nearest;

        void Consider(Vector3 candidate)
        {
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }
    }

    static bool Holds(Vector3 a, Vector3 b, Vector3 c, Vector3 facing, Vector3 point)
    {
        // For a point on the plane the three products sum to facing's squared length, so the
        // tolerance scales with the triangle.
        var slack = -Seam * facing.LengthSquared();
        return Vector3.Dot(Vector3.Cross(b - a, point - a), facing) >= slack
            && Vector3.Dot(Vector3.Cross(c - b, point - b), facing) >= slack
            && Vector3.Dot(Vector3.Cross(a - c, point - c), facing) >= slack;
    }

    /// <summary>
    /// Equal ends return early, as their squared length of zero cannot divide.
    /// </summary>
    static Vector3 OnEdge(Vector3 from, Vector3 to, Vector3 point) =>
        from == to ? from : Maths.Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());

    (Vector3, Vector3, Vector3) Triangle(int first) => (Corner(first), Corner(first + 1), Corner(first + 2));

    Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
}
