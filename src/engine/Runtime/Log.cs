namespace WrenlowRun.Engine.Runtime;

/// <summary>
/// Where every message goes. It prints nothing itself: the host listens and writes the log file. Listeners hear each
/// message as <see cref="LogLine"/> cleaned it, whoever wrote it.
/// </summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For a fault of ours that was swallowed. The tests and the playtest tool fail on any of these.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a handler; an exception is logged and ends only that call.</summary>
    public static void Guard(Action? handler)
    {
        foreach (var one in Delegate.EnumerateInvocationList(handler))
        {
            try
            {
                one();
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Written is { } listeners)
            listeners(level, LogLine.Cleaned(level, message));
    }
}
