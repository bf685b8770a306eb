/*
 * Draws the editor's immediate-mode GUI and decides whether the pointer belongs to it. DrawGUI
 * runs from LateTick and draws either the phone's test panel or the full set of panels. The result
 * lands in HasInteractedWithGUILastFrame, which keeps zooming, picking and scheduled selection
 * from acting on input meant for the GUI. Notices set by Announce appear in the status line in
 * place of the key hints until their time is up.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Widgets;
using WrenlowRun.Game.Editor.Windows;

namespace WrenlowRun.Game.Editor.Shell;

// The GUI pass: toolbox, hierarchy, inspector, status line and windows.
public sealed partial class REMain
{
    public const float ToolboxWidth = 75, HierarchyWidth = 240;

    const float HeaderHeight = 32, ToolHeight = 32, ToolGap = 24, NoticeTime = 4;
    const int HighPolyCount = 25000, TooHighPolyCount = 30000;
    const string KeyHints = "WASD, R F move    Q E turn    [ ] lane    Shift end node    Ctrl+D copy    Arrows orbit, zoom";

    static readonly GuiStyle Tool = GuiSkin.Button with { FontSize = 12 };
    static readonly GuiStyle Hint = GuiSkin.Label with { FontSize = 12, Ink = GuiSkin.FaintInk };
    static readonly GuiStyle Notice = GuiSkin.Label with { Ink = 0x7DEB8F };

    /// <summary>
    /// Lives outside the drawing code because the GUI is rebuilt each frame; ResumeAfterTest copies
    /// its offset to the next shell.
    /// </summary>
    readonly GuiScroll m_WorkspaceHierarchyScrollVector = new();
    (string Text, float Until) m_Notice = ("", 0);

    /// <summary>Some segment has too many triangles in view.</summary>
    public bool m_PolyWarning { get; private set; }

    static bool IsPhone => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    static void Opener<T>(string caption) where T : BaseWindow, new()
    {
        if (Gui.Button(caption, Tool, ToolHeight))
            BaseWindow.GetWindow<T>().Open();
    }

    /// <summary>
    /// Unscaled time keeps a notice up for four real seconds whatever the game's time scale: one
    /// set at 10 goes at 14. A newer notice replaces the current one.
    /// </summary>
    void Announce(string text) => m_Notice = (text, Clock.UnscaledTime + NoticeTime);

    void DrawGUI()
    {
        Gui.BeginPass();
        // DrawPanels reads the flag itself before this assignment replaces it, so marks made
        // during the pass are kept.
        HasInteractedWithGUILastFrame = IsPhone ? DrawTestPanel() : DrawPanels();
        Gui.EndPass();
    }

    bool DrawPanels()
    {
        DrawPolyCountWarning();
        DrawStatusLine();
        // The single | is needed: with || the hierarchy would not be drawn while the pointer is
        // over the toolbox.
        var overPanel = DrawToolbox() | DrawHierarchy();
        // Only the object selected last gets an inspector; with an empty selection, null is passed
        // and nothing is drawn.
        DrawInspectorWindow(m_SelectedHierarchyObjects.LastOrDefault());
        BaseWindow.DrawAllWindows();
        // The flag is included because the inspector may have set it a moment ago. Dragging counts
        // too, so a drag that leaves a panel does not begin to act on the scene.
        return overPanel || HasInteractedWithGUILastFrame || Gui.HasMouse || Gui.IsDragging || GUIPopup.current is not null;
    }

    bool DrawToolbox()
    {
        var strip = new Rect(0, 0, ToolboxWidth, Display.Height);
        using var area = Gui.Area(nameof(DrawToolbox), strip, GuiSkin.Box, GuiSkin.Gap);
        Opener<CreateSegmentDialog>("New Seg.");
        if (Gui.Button("New Tile", Tool, ToolHeight))
            BaseWindow.GetWindow<CreateTileDialog>().OpenFor(null);
        Gui.Space(ToolGap);
        if (Gui.Button("Save", Tool, ToolHeight))
            Save(LevelDataFileName);
        // Reads the temporary pair, not the level's own, and adds only names that are missing from
        // memory.
        if (Gui.Button("Load", Tool, ToolHeight))
            Load(TempFileName);
        Gui.Space(ToolGap);
        Opener<GlobalCoinSettingsWindow>("Coin Sett.");
        Gui.Space(ToolGap);
        Opener<SegmentExplorerWindow>("Segments");
        Opener<TileExplorerWindow>("Tiles");
        Gui.Space(ToolGap);
        // Queued, because StartTest destroys all windows, which must not happen while they are
        // being drawn.
        if (Gui.Button("Test", GuiSkin.MainButton, ToolHeight))
            PendingGUIOperations.Add(StartTest);
        Gui.Space(ToolGap);
        Opener<DebugLogWindow>("Logs");
        return strip.Contains(Gui.Mouse);
    }

    bool DrawHierarchy()
    {
        var panel = new Rect(Display.Width - HierarchyWidth, 0, HierarchyWidth, Display.Height);
        using (Gui.Area(nameof(Workspace), panel with { Height = HeaderHeight }, GuiSkin.TitleBox, padding: 6))
            REUtility.Label("Workspace", RESettings.LabelSelectedStyle);
        using (Gui.Area(nameof(DrawHierarchy), panel with { Y = HeaderHeight, Height = panel.Height - HeaderHeight },
            GuiSkin.Box, padding: 6))
        using (Gui.ScrollView(m_WorkspaceHierarchyScrollVector, Gui.RoomLeft))
        {
            foreach (var thing in Workspace)
                thing._DrawGUIInHierarchy(0);
            if (!Workspace.Any())
                Gui.Label("Add a new Segment / Tile to the workspace to get started. Use the toolbar to do so.", GuiSkin.Note);
        }

        return panel.Contains(Gui.Mouse);
    }

    /// <summary>
    /// Can only set the flag, never clear it, so an idle inspector does not hide an earlier
    /// interaction.
    /// </summary>
    void DrawInspectorWindow(REBaseInstance? obj) => HasInteractedWithGUILastFrame |= obj?._DrawInspectorWindow() ?? false;

    void DrawStatusLine()
    {
        const float speedWidth = 136;
        // Fills the gap between the two side panels: on a display 1280 wide, 1280 - 75 - 240 =
        // 965.
        var line = new Rect(ToolboxWidth, 0, Display.Width - ToolboxWidth - HierarchyWidth, HeaderHeight);
        using var area = Gui.Area(nameof(DrawStatusLine), line, GuiSkin.Box, GuiSkin.Gap);
        using var row = Gui.Row(GuiSkin.Gap, Gui.Rest, speedWidth);
        Gui.Space();
        var hasNotice = Clock.UnscaledTime < m_Notice.Until;
        Gui.Label(hasNotice ? m_Notice.Text : KeyHints, hasNotice ? Notice : Hint);
        Gui.Label(SpeedLabel);
    }

    void DrawPolyCountWarning()
    {
        var view = Rect.Between(new(ToolboxWidth, HeaderHeight), new(Display.Width - HierarchyWidth, Display.Height));
        using var area = Gui.Area(nameof(DrawPolyCountWarning), view);
        m_PolyWarning = false;
        // Both limits are exclusive: 25000 gives no warning, 28000 a yellow line and 30001 a red
        // one.
        foreach (var segment in m_MasterSegments.Where(segment => segment.MaxPolyCount > HighPolyCount))
        {
            // The flag was reset just above, so it is still false at the first match and the
            // heading appears once.
            if (!m_PolyWarning)
                REUtility.Label("####### Poly counts high on following segments ####### ");
            m_PolyWarning = true;
            Gui.Tint = segment.MaxPolyCount > TooHighPolyCount ? Colour.Red : Colour.Yellow;
            REUtility.Label($"'{segment.Name}' Sequential Poly Count: {segment.MaxPolyCount}");
        }

        // The tint applies to whatever is drawn next, so without this the other panels would take
        // on the warning's colour.
        Gui.Tint = Colour.White;
    }
}
