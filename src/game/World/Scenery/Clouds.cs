/*
 * Picks a random cloud from CloudObjects and takes it from the pool, set near its slot in the grid
 * around a given position.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Scenery;

/// <summary>Scatters clouds over a grid of three by three.</summary>
public sealed class Clouds : Component
{
    const float Spacing = 17.5f, Stray = 2.5f, Height = 24;

    public static Clouds? m_Instance => Sole<Clouds>.Recorded;

    public SceneObject[] CloudObjects = [];

    public QLManagedObject SpawnCloud(Vector3 position, Quaternion rotation, int posInGrid)
    {
        var stray = new Vector3(Dice.Range(-Stray, Stray), Dice.Range(0, Stray * 2), Dice.Range(-Stray, Stray));
        // Slots run from 0 to 8: slot 5 is column 2, row 1, so it lies 17.5 along X and 0 along Z.
        var place = new Vector3((posInGrid % 3 - 1) * Spacing, Height, (posInGrid / 3 - 1) * Spacing);
        return PoolingManager.Create(Dice.Pick(CloudObjects), position + place + stray, rotation);
    }

    protected override void Wake() => Sole<Clouds>.Publish(this);
}
