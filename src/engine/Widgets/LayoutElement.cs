using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>Tells a row how much room its object wants, where that is not the size of the object's first widget.</summary>
public class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    internal static Vector2 SizeOf(SceneObject thing)
    {
        var widget = thing.Get<Widget>();
        var size = widget is Label { HugsText: true } label ? label.Size with { X = label.TextWidth } : widget?.Size ?? Vector2.Zero;
        return thing.Get<LayoutElement>() is { } wish ? new(wish.PreferredWidth ?? size.X, wish.PreferredHeight ?? size.Y) : size;
    }
}
