/*
 * Draws an object's row in the hierarchy and its inspector. A row shows the expander and the name,
 * then _DrawExpandedGUI draws the children one level deeper, so the tree unfolds by recursion. The
 * inspector is a header strip over a scrolling body, which the derived class fills in
 * DrawInspector. Its rectangle has to be set by _OnScreenSizeChanged before it is drawn. Buttons
 * that change the selection hand their work to REMain.Defer.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.Editor.Windows;

namespace WrenlowRun.Game.Editor.Objects;

// The row and the frame of the inspector, which all objects share.
public abstract partial class REBaseInstance
{
    protected const float SmallGap = 8, Gap = 16;

    const float Indent = 20, ExpanderWidth = 20, InspectorWidth = 270, InspectorHeight = 700, HeaderHeight = 32;

    static readonly object Header = new(), Body = new();
    static readonly GuiStyle Expander = GuiSkin.Button with { Fill = GuiSkin.Title };
    /// <summary>
    /// Shared by all objects, as is the place on the screen; it is empty until the first
    /// _OnScreenSizeChanged.
    /// </summary>
    static Rect m_InspectorWindowRect;

    readonly GuiScroll _InspectorScrollVector = new();

    protected abstract string InspectorName { get; }
    protected virtual bool HasExpander => false;

    public virtual void _DrawGUIInHierarchy(int level)
    {
        // The first column holds indent and expander: at level 2 with an expander it is 2 * 20 +
        // 20 = 60 wide.
        using (Gui.Row(level * Indent + (HasExpander ? ExpanderWidth : GuiSkin.Padding), Gui.Rest))
        {
            var margin = Gui.Place(0);
            // Centred 10 from the margin's right edge, so the button fills the last 20 of it.
            var expander = Rect.Around(new(margin.MaxX - ExpanderWidth / 2, margin.Centre.Y), new(ExpanderWidth));
            // A click flips the state and no click leaves it. Without an expander the button is
            // not even drawn.
            _Expanded ^= HasExpander && Gui.Button(expander, _Expanded ? "-" : "+", Expander);
            REUtility.ListLabel(_GetHeirarchyName(), _Selected);
            // Has to follow the label directly, because it tests the latest control.
            REUtility.CheckLastGUIObjectMouseDown(_OnClickedInHeirarchy);
        }

        // Comes after the row is closed, so that the children get rows of their own below it.
        _DrawExpandedGUI(level + 1);
    }

    public virtual void _DrawExpandedGUI(int level)
    {
        if (!_Expanded)
            return;
        foreach (var child in Children)
            child._DrawGUIInHierarchy(level);
    }

    /// <summary>Answers whether the mouse is over the inspector.</summary>
    public virtual bool _DrawInspectorWindow()
    {
        _DrawInspectorHeader(InspectorName);
        using (Gui.Area(Body, m_InspectorWindowRect, GuiSkin.Box))
        using (Gui.ScrollView(_InspectorScrollVector, Gui.RoomLeft))
            DrawInspector();
        return m_InspectorWindowRect.Contains(Gui.Mouse);
    }

    /// <summary>
    /// The inspector stands beside the hierarchy; in a low window it is shorter, so that its header stays in view.
    /// </summary>
    public virtual void _OnScreenSizeChanged()
    {
        // The height of the body alone: a display 600 high gives 568, and the header above it then
        // starts at 0.
        var height = MathF.Min(InspectorHeight, Display.Height) - HeaderHeight;
        m_InspectorWindowRect =
            new(Display.Width - REMain.HierarchyWidth - InspectorWidth, Display.Height - height, InspectorWidth, height);
    }

    /// <summary>
    /// The action does not run during drawing but is passed to REMain.Defer with the shell as its
    /// argument.
    /// </summary>
    protected static void DeferredButton(string text, Action<REMain> action, GuiStyle? style = null)
    {
        if (Gui.Button(text, style))
            REMain.Defer(action);
    }

    protected static void DrawNameRow(string name, int polys, bool isTile)
    {
        const float renameWidth = 66;
        REUtility.Label(name, RESettings.LabelSelectedStyle);
        using var row = Gui.Row(Gui.Rest, renameWidth);
        REUtility.Label($"Polys: {polys}");
        DeferredButton("Rename", _ =>
        {
            // The dialog is told the name and the kind before it opens.
            var dialog = BaseWindow.GetWindow<RenameDialog>();
            (dialog.IsTile, dialog.OriginalName) = (isTile, name);
            dialog.Open();
        });
    }

    protected abstract void DrawInspector();

    protected void _DrawInspectorHeader(string inspectorName)
    {
        var area = m_InspectorWindowRect with { Y = m_InspectorWindowRect.Y - HeaderHeight, Height = HeaderHeight };
        using var header = Gui.Area(Header, area, GuiSkin.TitleBox, GuiSkin.Gap);
        using var row = Gui.Row(1, Gui.Rest, GuiSkin.RowHeight);
        // Fills the narrow first column, so that the name lands in the wide one.
        Gui.Space();
        REUtility.Label(inspectorName, RESettings.LabelSelectedStyle);
        DeferredButton("_", shell => shell.UnselectObjectIfSelected(this));
    }
}
