/*
 * Keeps the engine's log lines in one shared list. InitDebugLogging subscribes Capture, which
 * posts each line to the main thread, where DebugLogCallback stores it, opens the log window for
 * errors and exceptions, and trims the list.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Editor.Windows;

namespace WrenlowRun.Game.Editor.Shell;

public sealed partial class REMain
{
    const int LogsKept = 5000;

    public static readonly List<RELog> DebugLogs = [];

    public static void DebugLogCallback(string condition, string stackTrace, RELogType type)
    {
        DebugLogs.Add(new(type == RELogType.Exception ? $"{condition}\n{stackTrace}" : condition, type));
        // Without a shell the line is still stored, but no window opens.
        if (type is RELogType.Error or RELogType.Exception && Instance is not null)
            BaseWindow.GetWindow<DebugLogWindow>().Open();
        // The oldest lines go first: at 5001 entries, one is removed.
        if (DebugLogs.Count > LogsKept)
            DebugLogs.RemoveRange(0, DebugLogs.Count - LogsKept);
    }

    static void InitDebugLogging() => Log.Written += Capture;

    /// <summary>A line may come from any thread, or while the windows are being drawn.</summary>
    static void Capture(LogLevel level, string message) => MainThread.Post(() => DebugLogCallback(message, "", level switch
    {
        LogLevel.Exception => RELogType.Exception,
        LogLevel.Error => RELogType.Error,
        LogLevel.Warning => RELogType.Warning,
        _ => RELogType.Log,
    }));
}
