using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Obstacles;

/// <summary>On an obstacle's root: colliders that switch off when it is hit.</summary>
public sealed class SmashObstacle : Component
{
    public BoxCollider[] boxColliders = [];

    /// <summary>The index of the one collider that stays on.</summary>
    public int Ignore = -1;

    public bool beenHit;

    public void OnStart(BoxCollider[] boxArray) => boxColliders = boxArray;

    public void OnHit(bool smash) => SetHit(true);

    /// <summary>Makes it whole again for its next use.</summary>
    public void Mend() => SetHit(false);

    void SetHit(bool hit)
    {
        beenHit = hit;
        for (var i = 0; i < boxColliders.Length; i++)
            boxColliders[i].Enabled = !hit || i == Ignore;
    }
}
