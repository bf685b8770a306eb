/*
 * Answers requests for a phone's native features on a desktop: those to rate the game or open a
 * store page only write a log line.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;

namespace WrenlowRun.StandIns;

sealed class AbsentNativeBridge : INativeBridge
{
    public int ApiLevel => 0;
    public string AppVersion => App.Version;
    /// <summary>
    /// Asked of the installed device at each read, so the offline setting counts here too.
    /// </summary>
    public bool IsOnline => Platform.Device.Reachability != Reachability.NotReachable;

    public void ShowRatePrompt() => Log.Info("The rating prompt is unavailable on the desktop.");

    public void OpenStorePage(string application, bool toRate) =>
        Log.Info($"The store page of '{application}' is unavailable on the desktop.");

    public void OpenStoreLink(string link) => Log.Info($"The store page {link} is unavailable on the desktop.");
}
