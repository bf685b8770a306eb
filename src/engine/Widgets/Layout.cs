using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Places its object's active children within its rectangle, every frame that it is live.</summary>
public abstract class Layout : Widget
{
    /// <summary>The room that the children took when last arranged, in reference pixels.</summary>
    public Vector2 Extent { get; protected set; }

    public abstract void Arrange();

    protected override void LateTick() => Arrange();

    protected void Place(SceneObject child, Vector2 pixels) =>
        child.LocalPosition = new(pixels / UiRoot.PixelsBelow(Object), child.LocalPosition.Z);
}
