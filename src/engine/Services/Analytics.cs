using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Services;

/// <summary>Events go to the log and nowhere else.</summary>
public static class Analytics
{
    public static void Send(string category, string action, string label = "") =>
        Log.Info($"Analytics: {category} / {action} / {label}");
}
