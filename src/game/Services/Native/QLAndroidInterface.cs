/*
 * Answers questions about the device and the application by passing them to Platform.Native.
 */
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Game.Services.Native;

public static class QLAndroidInterface
{
    const int FourPointThree = 18;

    public static bool isOnline() => Platform.Native.IsOnline;

    /// <summary>
    /// Both arguments are ignored: the platform's prompt is called without them.
    /// </summary>
    public static void RateGame(string name, string package) => Platform.Native.ShowRatePrompt();

    /// <summary>
    /// True for that one API level and false for later ones, so it is no test for a minimum
    /// version.
    /// </summary>
    public static bool IsAndroid4p3() => Platform.Native.ApiLevel == FourPointThree;

    public static object? CallMainActivityFunction(string name, object[]? parameters = null) => null;

    public static class Notification
    {
        public static string GetVersion() => Platform.Native.AppVersion;
    }
}
