/*
 * Scrolls a texture along its second axis on every tick.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.World.Scenery;

public sealed class ScrollTexture : Component
{
    public float scrollSpeed = 50, offset;
    public MeshView meshRenderer = null!;

    protected override void Tick()
    {
        // The remainder keeps the offset below 1: 0.75 plus 0.5 gives 0.25.
        offset = (offset + Clock.FrameTime * scrollSpeed) % 1;
        meshRenderer.TextureOffset = new(0, offset);
    }
}
