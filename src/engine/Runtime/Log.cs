namespace WrenlowRun.Engine;

/// <summary>Where every message goes. It prints nothing itself: the host listens and writes the log file.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>For a fault of ours that was swallowed. The tests and the playtest tool fail on any of these.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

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
}
