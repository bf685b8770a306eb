namespace WrenlowRun.Game.Core.Logging;

/// <summary>Writes to the log; the host decides what file that is.</summary>
public static class FileLogger
{
    public static bool LogToFile(string data, params object?[] args)
    {
        EditorDebug.Log(data, args);
        return true;
    }

    public static bool LogErrorToFile(string data, params object?[] args)
    {
        EditorDebug.LogError(data, args);
        return true;
    }
}
