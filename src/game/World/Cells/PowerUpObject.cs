/*
 * Pairs a placed power-up with its pooled mesh.
 */
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.World.Cells;

public sealed class PowerUpObject(QLManagedObject mesh, PowerUpType type)
{
    public QLManagedObject? mesh { get; private set; } = mesh;
    public PowerUpType type { get; } = type;

    public void Release()
    {
        PoolingManager.Recycle(this.mesh);
        // A null mesh marks the power-up as released, which stCell.RemovePowerups checks.
        this.mesh = null;
    }
}
