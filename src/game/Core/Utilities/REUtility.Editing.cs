/*
 * Draws the editor's shadowed labels, checks mouse and modifier keys, and prepares models for
 * picking. The public labels end in the private Label, which paints the shadows and then the text.
 * A model needs its mesh colliders before its mouse selectors, because the selectors are attached
 * where colliders are found. The passes over a model take null for a model that failed to load and
 * then do nothing.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Editor;
using WrenlowRun.Game.Editor.Objects;

namespace WrenlowRun.Game.Core.Utilities;

// The editor's small helpers for labels, keys and models.
public static partial class REUtility
{
    /// <summary>
    /// Compared with a squared distance, so points closer than 0.00001 count as the same.
    /// </summary>
    const float SameDistanceSquared = 1e-10f, LabelHeight = 20;

    /// <summary>
    /// The order matters: the first offset alone serves as the drop shadow, down and to the right,
    /// and all four together make the outline.
    /// </summary>
    static readonly Vector2[] Outline = [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];
    static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    /// <summary>Enough to lift a label off the 3D view, without clogging small letters on a panel.</summary>
    static readonly Colour Shade = Colour.Black.WithAlpha(0.3f);

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameDistanceSquared;

    public static Rect Add(Rect src, Vector2 offset) => src with { X = src.X + offset.X, Y = src.Y + offset.Y };

    public static float WidthOf(string label) => GuiSkin.Label.Font.Measure(label, GuiSkin.Label.FontSize) + GuiSkin.Gap;

    /// <summary>A label with a drop shadow.</summary>
    public static void Label(string text, GuiStyle style) => Label(Gui.Place(LabelHeight), text, style, Outline.AsSpan(0, 1));

    /// <summary>A label with an outline.</summary>
    public static void Label(string text) => Label(Gui.Place(LabelHeight), text, GuiSkin.Label, Outline);

    /// <summary>A name in a list, which stands out when it is selected.</summary>
    public static void ListLabel(string text, bool selected)
    {
        var row = Gui.Place(LabelHeight);
        Gui.Highlight(row, selected);
        var inner = row with { X = row.X + GuiSkin.Gap, Width = row.Width - GuiSkin.Gap };
        Label(inner, text, selected ? RESettings.LabelSelectedStyle : GuiSkin.Label, selected ? Outline.AsSpan(0, 1) : Outline);
    }

    /// <summary>Runs the action once for each mouse button that has just gone down over the latest control.</summary>
    public static void CheckLastGUIObjectMouseDown(Action? act)
    {
        // Tests the latest control's rectangle, so the call has to come straight after the control
        // it is meant for. Two buttons pressed in one frame run the action twice.
        foreach (var button in Buttons)
            if (Input.WasPressed(button) && Gui.IsOver(Gui.LastRect))
                act?.Invoke();
    }

    public static bool ShiftHeld() => Input.ShiftHeld;

    public static bool CommandControlHeld() => Input.CommandHeld;

    /// <summary>
    /// Parts that already have a mesh collider are passed over, so a second call adds nothing.
    /// </summary>
    public static void ApplyMeshCollidersToSceneObject(SceneObject? go)
    {
        foreach (var view in PartsOf<MeshView>(go, nameof(ApplyMeshCollidersToSceneObject)))
            if (view.Object.Get<MeshCollider>() is null)
                view.Object.Add(new MeshCollider(view.Mesh));
    }

    /// <summary>
    /// Clicks on any collider of the model lead to obj. A part that already has a selector keeps
    /// the object it was given first.
    /// </summary>
    public static void ApplyMouseSelectorsToSceneObject(SceneObject? go, REBaseInstance obj)
    {
        foreach (var collider in PartsOf<Collider>(go, nameof(ApplyMouseSelectorsToSceneObject)))
            if (collider.Object.Get<RESelectableObject>() is null)
                collider.Object.Add(new RESelectableObject { REObject = obj });
    }

    /// <summary>
    /// A mesh shown by two views counts twice, and a null model counts 0.
    /// </summary>
    public static int CalculateObjectTriangleCount(SceneObject? go) =>
        go?.GetAllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount) ?? 0;

    /// <summary>The box always holds the world's origin too.</summary>
    public static void CalculateColliderBounds(SceneObject? go, out Vector3 minBounds, out Vector3 maxBounds) =>
        (minBounds, maxBounds) =
            (go?.GetAllInChildren<Collider>() ?? []).Aggregate(new Bounds(), (box, each) => box.Including(each.Bounds));

    /// <summary>
    /// Logs a null model under the caller's name and returns an empty list, so that the callers'
    /// loops need no check of their own.
    /// </summary>
    static List<T> PartsOf<T>(SceneObject? go, string operation) where T : class
    {
        if (go is null)
            Log.Info("NullRef: " + operation);
        return go?.GetAllInChildren<T>() ?? [];
    }

    static void Label(Rect area, string text, GuiStyle style, ReadOnlySpan<Vector2> shadows)
    {
        // The tint is shared by later drawing, so it is put back before the text itself, which is
        // painted last to lie over its shadows.
        var tint = Gui.Tint;
        Gui.Tint = Shade;
        foreach (var offset in shadows)
            Gui.Text(Add(area, offset), text, style);
        Gui.Tint = tint;
        Gui.Text(area, text, style);
    }
}
