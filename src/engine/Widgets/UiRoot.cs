using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>
/// The top of a tree of widgets. The origin is the middle of the screen and y is up. Sizes are always reference pixels
/// (640 x 960); the local positions below the root are in its <see cref="Unit"/>. Within a root, later objects are drawn on
/// top. A root may sit inside another: it is placed by its ancestors but drawn in its own order.
/// </summary>
public sealed class UiRoot : Component
{
    /// <summary>The screen is ten world units high.</summary>
    public const float PixelsPerWorldUnit = 96;

    public UiUnit Unit { get; init; }

    /// <summary>Higher roots are drawn later and asked first about a click.</summary>
    public int Order { get; init; }

    /// <summary>Reference pixels to one unit of position.</summary>
    public float Pixels => Unit == UiUnit.World ? PixelsPerWorldUnit : 1;

    /// <summary>Reference pixels to one unit of the positions of an object's children.</summary>
    public static float PixelsBelow(SceneObject? parent) => parent?.GetInParents<UiRoot>()?.Pixels ?? 1;

    protected override void OnEnable() => Ui.Add(this);

    protected override void OnDisable() => Ui.Remove(this);
}
