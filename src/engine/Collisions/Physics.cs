using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Collisions;

/// <summary>Queries over the live colliders. Nothing is simulated, and a collider moved this frame is seen at once.</summary>
public static class Physics
{
    const float Endless = 1e6f;

    /// <summary>Widens the quick test, so that rounding far from the origin cannot hide a collider from the exact one.</summary>
    static readonly Vector3 Margin = new(0.01f);

    public static Roll<Collider> Live { get; } = new();

    /// <summary>
    /// Finds the nearest hit. A collider that the ray starts inside is ignored; of two as near, the older wins.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Endless,
        int mask = Layers.All)
    {
        hit = default;
        direction = direction.Normalised;
        if (direction == Vector3.Zero)
            return false;
        var swept = Swept(origin, direction, maxDistance);
        foreach (var collider in Live)
        {
            if (!MayTouch(collider, swept, mask) || !collider.Raycast(origin, direction, maxDistance, out var candidate))
                continue;
            if (hit.Collider is null || candidate.Distance < hit.Distance || collider.Turn < hit.Collider.Turn)
                (hit, maxDistance) = (candidate, candidate.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = Endless, int mask = Layers.All)
    {
        var hits = new List<RayHit>();
        direction = direction.Normalised;
        var swept = Swept(origin, direction, maxDistance);
        foreach (var collider in Live)
            if (MayTouch(collider, swept, mask) && collider.Raycast(origin, direction, maxDistance, out var hit))
                hits.Add(hit);
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static bool OverlapsSphere(Vector3 centre, float radius, int mask = Layers.All)
    {
        var reach = Bounds.Around(centre, new Vector3(radius * 2) + Margin);
        foreach (var collider in Live)
            if (MayTouch(collider, reach, mask) && collider.Touches(centre, radius))
                return true;
        return false;
    }

    static Bounds Swept(Vector3 origin, Vector3 direction, float distance)
    {
        var end = origin + direction * MathF.Min(distance, Endless);
        return new(Vector3.Min(origin, end) - Margin, Vector3.Max(origin, end) + Margin);
    }

    static bool MayTouch(Collider collider, in Bounds reach, int mask) =>
        (mask >> collider.Object.Layer & 1) != 0 && collider.Measured.Overlaps(reach);
}
