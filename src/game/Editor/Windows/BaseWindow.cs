/*
 * Keeps the editor's floating windows in one static list and draws those that are open. GetWindow
 * finds or creates a window, whose constructor adds it to the list; Open then shows it, and
 * DrawAllWindows draws its frame, close button and subclass content. A closed window stays listed
 * with its state until DestroyAllWindows empties the list.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Windows;

/// <summary>A floating window of the editor. There is at most one of each class, and it reopens where it was left.</summary>
public abstract class BaseWindow
{
    const float CloseButtonSize = 20, CloseButtonMargin = 5, ScreenMargin = 10;

    static readonly List<BaseWindow> m_Windows = [];
    static readonly GuiStyle CloseStyle = GuiSkin.Button with { FontSize = 11, Font = Font.Heavy };

    public Rect m_WindowRect;

    /// <summary>
    /// REMain.Instance is read once, at construction, so the shell must exist before a window is
    /// first asked for.
    /// </summary>
    protected readonly REMain m_MainInstance = REMain.Instance!;
    protected readonly GuiScroll m_ScrollVector = new();

    readonly string m_WindowName;

    protected BaseWindow(string title, Rect area)
    {
        (m_WindowName, m_WindowRect) = (title, area);
        m_Windows.Add(this);
    }

    public bool IsOpen { get; private set; }

    Rect DragArea => new(0, 0, m_WindowRect.Width - CloseButtonSize - CloseButtonMargin, GuiSkin.TitleHeight);
    /// <summary>
    /// In a window 400 wide the drag area ends at 375 and the button spans 375 to 395, so the two
    /// do not overlap.
    /// </summary>
    Rect CloseButton => new(DragArea.Width, CloseButtonMargin, CloseButtonSize, CloseButtonSize);

    public static T GetWindow<T>() where T : BaseWindow, new() => m_Windows.OfType<T>().FirstOrDefault() ?? new T();

    public static void DrawAllWindows()
    {
        // Indexed because drawing one window may create another through GetWindow, and adding to
        // the list would break a foreach.
        for (var i = 0; i < m_Windows.Count; i++)
            m_Windows[i]._DrawGUI();
    }

    /// <summary>
    /// List.ForEach throws if the list changes meanwhile, so an override must not create a window.
    /// </summary>
    public static void ReportResolutionChange() => m_Windows.ForEach(window => window.OnScreenSizeChanged());

    public static void ReportRefreshRequired() => m_Windows.ForEach(window => window.OnRequiresRefresh());

    public static void DestroyAllWindows() => m_Windows.Clear();

    public virtual void Open()
    {
        IsOpen = true;
        Gui.BringToFront(this);
        // The left edge may lie off the screen by up to the window's width, but the top edge may
        // not, which keeps the title bar in reach.
        m_WindowRect.X = OnScreen(m_WindowRect.X, -m_WindowRect.Width, m_WindowRect.Width, Display.Width);
        m_WindowRect.Y = OnScreen(m_WindowRect.Y, 0, m_WindowRect.Height, Display.Height);
    }

    public void _Close() => REMain.Defer(_ => IsOpen = false);

    protected static Rect Centred(int width, int height) =>
        new(Display.Width / 2 - width / 2, Display.Height / 2 - height / 2, width, height);

    protected static Rect BesideToolbox(int width, int height) =>
        new(REMain.ToolboxWidth, Display.Height - height, width, height);

    protected abstract void _DrawWindow();

    protected virtual void OnScreenSizeChanged() { }

    protected virtual void OnRequiresRefresh() { }

    /// <summary>
    /// On a screen 1000 wide, a window 400 wide that starts at 990 or beyond moves to 600; one at
    /// 989 stays.
    /// </summary>
    static float OnScreen(float start, float lowest, float size, float screen) =>
        start < lowest ? 0 : start >= screen - ScreenMargin ? screen - size : start;

    void _DrawGUI()
    {
        if (!IsOpen)
            return;
        using var window = Gui.Window(this, ref m_WindowRect, m_WindowName, DragArea);
        if (Gui.Button(REUtility.Add(CloseButton, m_WindowRect.Min), "X", CloseStyle))
            _Close();
        _DrawWindow();
    }
}
