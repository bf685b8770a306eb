using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Widgets;

/// <summary>All the screens together: places their widgets, draws them and finds the one under a point.</summary>
public static partial class Ui
{
    static readonly List<UiRoot> Roots = [];

    /// <summary>Raised after the widgets are drawn, for whoever draws straight onto the screen.</summary>
    public static event Action<DrawList>? Overlay;

    /// <summary>In the order drawn.</summary>
    public static IReadOnlyList<UiRoot> LiveRoots => Roots;

    /// <summary>Display units to one reference pixel.</summary>
    public static float Zoom => Display.Size.Y / Display.Reference.Y;

    /// <summary>Fills the list with this frame's picture.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        for (var i = 0; i < Roots.Count; i++)
        {
            var root = Roots[i].Object;
            Draw(list, root, PlacementOf(root), Roots[i].Pixels, Colour.White.WithAlpha(AlphaOf(root.Parent)));
        }

        try
        {
            Overlay?.Invoke(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The widget that a click at a point of the display would reach: a button, a list or something that blocks.
    /// </summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = Roots.Count - 1; i >= 0; i--)
            if (Pick(Roots[i].Object, PlacementOf(Roots[i].Object), Roots[i].Pixels, point) is { } widget)
                return widget;
        return null;
    }

    /// <summary>From an object's own space, in reference pixels, to the display.</summary>
    public static Matrix3x2 PlacementOf(SceneObject? thing) => thing is null
        ? new(Zoom, 0, 0, Zoom, Display.Size.X / 2, Display.Size.Y / 2)
        : Local(thing, UiRoot.PixelsBelow(thing.Parent)) * PlacementOf(thing.Parent);

    internal static void Add(UiRoot root) =>
        Roots.Insert(Roots.FindLastIndex(other => (other.Order, other.Turn).CompareTo((root.Order, root.Turn)) < 0) + 1, root);

    internal static void Remove(UiRoot root) => Roots.Remove(root);

    static float AlphaOf(SceneObject? thing) => thing is null ? 1 : (thing.Get<Fade>()?.Alpha ?? 1) * AlphaOf(thing.Parent);

    /// <summary>The pose seen flat, so that a turn about y narrows a card as it flips.</summary>
    static Matrix3x2 Local(SceneObject thing, float pixels)
    {
        var right = thing.LocalRotation.Rotate(Vector3.UnitX) * thing.LocalScale.X;
        var up = thing.LocalRotation.Rotate(Vector3.UnitY) * thing.LocalScale.Y;
        return new(right.X, right.Y, up.X, up.Y, thing.LocalPosition.X * pixels, thing.LocalPosition.Y * pixels);
    }

    static bool BelongsToParentsRoot(SceneObject child) => child.ActiveSelf && child.Get<UiRoot>() is null;

    static void Draw(DrawList list, SceneObject thing, Matrix3x2 placement, float pixels, Colour tint)
    {
        var parts = thing.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Fade { IsLive: true } fade)
                tint.A *= fade.Alpha;
            else if (parts[i] is Widget { IsLive: true } widget)
                widget.Adjust(ref placement, ref tint);
        }

        if (tint.A <= 0)
            return;
        var outerClip = list.Clip;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is not Widget { IsLive: true } widget)
                continue;
            var covered = widget.Covered(placement);
            if (widget.Alpha > 0 && covered.Overlaps(list.Clip))
                widget.Draw(list, placement, widget.Colour * tint);
            if (widget.Clips)
                list.Clip = list.Clip.Intersect(covered);
        }

        for (var i = 0; i < thing.Children.Count; i++)
            if (BelongsToParentsRoot(thing.Children[i]))
                Draw(list, thing.Children[i], Local(thing.Children[i], pixels) * placement, pixels, tint);
        list.Clip = outerClip;
    }

    static Widget? Pick(SceneObject thing, in Matrix3x2 placement, float pixels, Vector2 point)
    {
        Widget? own = null;
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is not Widget { IsLive: true } widget || !(widget.Clips || widget.TakesClicks))
                continue;
            var inside = widget.Contains(point, placement);
            if (widget.Clips && !inside)
                return null;
            if (inside && widget.TakesClicks && own is not Button)
                own = widget;
        }

        for (var i = thing.Children.Count - 1; i >= 0; i--)
            if (thing.Children[i] is var child && BelongsToParentsRoot(child)
                && Pick(child, Local(child, pixels) * placement, pixels, point) is { } above)
                return above;
        return own;
    }
}
