/*
 * Shows the shell's log messages in a scrolling list, coloured by severity.
 */
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Editor.Shell;

namespace WrenlowRun.Game.Editor.Windows;

public sealed class DebugLogWindow() : BaseWindow("Logs", BesideToolbox(400, 400))
{
    static readonly GuiStyle Line = GuiSkin.Label with { FontSize = 12, Ink = Colour.White, Wraps = true };
    static readonly Colour Red = Colour.Red.Lighter(0.35f);

    /// <summary>It opens on the newest line.</summary>
    public override void Open()
    {
        // Asked for at opening only, so the designer can scroll back afterwards without being
        // pulled to the end in each pass.
        m_ScrollVector.ScrollToEnd();
        base.Open();
    }

    protected override void _DrawWindow()
    {
        using var list = Gui.ScrollView(m_ScrollVector, Gui.RoomLeft, sunken: true);
        foreach (var (message, type) in REMain.DebugLogs)
        {
            Gui.Tint = type switch
            {
                RELogType.Warning => Colour.Yellow,
                RELogType.Error or RELogType.Exception => Red,
                _ => Colour.White,
            };
            Gui.Label(message, Line);
        }

        // Tint is shared GUI state and still holds the last message's colour, which would
        // otherwise carry over to whatever is drawn next.
        Gui.Tint = Colour.White;
    }
}
