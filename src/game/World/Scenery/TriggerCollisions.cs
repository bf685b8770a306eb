/*
 * Compares its collider's bounds with the live ones every tick, and logs an overlap only when it
 * begins.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>Logs each collider that comes to overlap its own.</summary>
public sealed class TriggerCollisions : Component
{
    HashSet<Collider> inside = [];

    protected override void OnCloned() => inside = [];

    protected override void Tick()
    {
        if (Object.Get<Collider>() is not { } own)
            return;
        foreach (var other in Physics.Live)
        {
            // Removing a collider that no longer overlaps lets its next entry be logged again.
            if (other == own || !other.Bounds.Overlaps(own.Bounds))
                inside.Remove(other);
            else if (inside.Add(other))
                Log.Info("HIT SOMETHING");
        }
    }
}
