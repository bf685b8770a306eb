/*
 * Slides a mesh's texture along its second axis by scrollSpeed texture lengths a second, each
 * tick.
 */
namespace WrenlowRun.Game;

public sealed class ScrollTexture : Component
{
    public float scrollSpeed = 50, offset;
    public MeshView meshRenderer = null!;

    protected override void Tick()
    {
        // The remainder keeps the offset within one texture length: 0.9 plus 0.016 s at speed 50
        // makes 1.7, stored as 0.7.
        offset = (offset + Clock.FrameTime * scrollSpeed) % 1;
        meshRenderer.TextureOffset = new(0, offset);
    }
}
