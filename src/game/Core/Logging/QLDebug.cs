/*
 * Passes messages to the engine's log and can also show lines on the screen. The static methods
 * need no instance. AddLog works on the instance, whose label is made in Wake, so Wake must have
 * run before the first line is added.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Core.Logging;

/// <summary>Plain shims over the log, and a log shown on the screen.</summary>
public sealed class QLDebug : Component
{
    public const int MAX_LOGS = 50;

    readonly List<string> m_LogList = [];
    Label m_TextComponent = null!;

    public static QLDebug Instance => Sole<QLDebug>.Made(nameof(QLDebug));

    public static void Log(object? text) => Engine.Runtime.Log.Info($"{text}");

    public static void LogWarning(object? text) => Engine.Runtime.Log.Warning($"{text}");

    public static void LogError(object? text) => Engine.Runtime.Log.Error($"{text}");

    /// <summary>
    /// Only errors are written, and as warnings; other output is dropped.
    /// </summary>
    public static void LogNetworkAction(string output, bool error = false)
    {
        if (error)
            LogWarning("[Network]" + output);
    }

    /// <summary>
    /// Writes the whole exception first, then a summary of it and of its direct inner exception.
    /// Deeper ones appear only in the first entry.
    /// </summary>
    public static void DumpException(Exception ex)
    {
        LogError(ex);
        Describe("Outer", ex);
        if (ex.InnerException is { } inner)
            Describe("Inner", inner);
    }

    public void AddLog(string log)
    {
        m_LogList.Add(log);
        // One line is added at a time, so removing one is enough: the 51st pushes out the oldest.
        if (m_LogList.Count > MAX_LOGS)
            m_LogList.RemoveAt(0);
        // The label is rebuilt from the whole list, so a removed line also leaves the screen.
        m_TextComponent.Text = string.Concat(m_LogList.Select(line => line + "\n"));
    }

    protected override void Wake()
    {
        // The highest possible order ranks this root above others with a lower one.
        Object.Add(new UiRoot { Order = int.MaxValue });
        m_TextComponent =
            Object.Add(new Label { Size = Display.Reference, FontSize = 14, Align = Align.Start, VerticalAlign = Align.Start });
    }

    /// <summary>The frame that threw, read from the trace, which a trimmed build keeps when it drops methods' metadata.</summary>
    static string SiteOf(Exception ex) => ex.StackTrace?.Split('\n', 2)[0].Trim() ?? "";

    static void Describe(string which, Exception ex)
    {
        LogWarning($"--------- {which} Exception Data ---------");
        LogError($"Message: {ex.Message}\nException Type: {ex.GetType().FullName}\nSource: {ex.Source}\n"
            + $"StrackTrace: {ex.StackTrace}\nTargetSite: {SiteOf(ex)}");
    }
}
