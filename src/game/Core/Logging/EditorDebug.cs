/*
 * Fills a message's placeholders and passes it to the engine's log at one of three levels.
 */
namespace WrenlowRun.Game.Core.Logging;

public static class EditorDebug
{
    public static void Log(string message, params object?[] args) => Engine.Runtime.Log.Info(Filled(message, args));

    public static void LogWarning(string message, params object?[] args) => Engine.Runtime.Log.Warning(Filled(message, args));

    public static void LogError(string message, params object?[] args) => Engine.Runtime.Log.Error(Filled(message, args));

    /// <summary>
    /// Without arguments the text skips string.Format, so braces in it are harmless.
    /// </summary>
    static string Filled(string message, object?[] args) => args.Length == 0 ? message : string.Format(message, args);
}
