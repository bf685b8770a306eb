/*
 * Turns to face the main camera every tick, then adds a quarter turn about X or Z.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.World.Scenery;

public sealed class BillboardPlane : Component
{
    public bool rotated = true;

    protected override void Tick()
    {
        Object.LookAt(Camera.Main.Object.Position);
        Object.Rotate(rotated ? new(90, 0, 0) : new(0, 0, 90));
    }
}
