/*
 * Schedules the reminders to come back, polls for the house adverts and starts the online
 * services. SetUpNotifications replaces the whole set of reminders at each pause or resume, so
 * their hours count from the latest of these. StartOnlineServices is static and reaches the
 * controller through Instance, so it must run after Wake has published it.
 */
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.Services.Native;

namespace WrenlowRun.Game.World;

public sealed partial class csWrenlowRun
{
    const string ReminderTitle = "Tassock Run 2";
    const int LastReminderRepeatHours = 72;

    /// <summary>
    /// Hours from now, one for each entry of notifs: the first three fire once, at 24, 72 and 168
    /// hours, and the last at 240 and then every 72, so at 312, 384 and on.
    /// </summary>
    static readonly int[] ReminderHours = [24, 72, 168, 240];

    public readonly string[] notifs =
    [
        "The Princesses are bored, go for a run with them today!",
        "Why not come back and collect more coins with your Princess?",
        "There is a new daily challenge, run today to earn awesome bonuses!",
        "The Princesses are missing you, come back and visit them today!",
    ];

    public void SetUpNotifications()
    {
        var (bridge, last) = (PluginInterface.NativeInstance, ReminderHours.Length - 1);
        bridge.CancelNotifications();
        for (var id = 0; id < last; id++)
            bridge.SetNotification(id, Clock.Now.AddHours(ReminderHours[id]), ReminderTitle, notifs[id]);
        bridge.SetNotificationRepeating(
            last, Clock.Now.AddHours(ReminderHours[last]), LastReminderRepeatHours, ReminderTitle, notifs[last]);
    }

    /// <summary>
    /// A download is tried only with a connection and outside play.
    /// </summary>
    public IEnumerator<Wait> PeriodicallyCheckHouseAdDownload() => Poll.Until(
        () => QLHouseAdManager.Instance.downloaded,
        () => InternetConnectionHandler.HasInternet && GameData.GameState != GameState.Playing,
        CheckHouseAdDownload);

    static IEnumerator<Wait> CheckHouseAdDownload()
    {
        var feed = QLHouseAdManager.Instance;
        feed.GetXMLFromServer(true);
        ZDAds.ZeldrithAdInstance.CreateAds();
        // Waits for the download to stop, not to succeed: the outcome is read from the downloaded
        // flag.
        while (feed.IsDownloading)
            yield return Wait.Frame;
    }

    protected override void OnPause(bool paused) => SetUpNotifications();

    static void StartOnlineServices()
    {
        // A login that the network kept from an earlier launch fetches what a new one would: the profile and both boards.
        if (Platform.Social.IsLoggedIn)
            Instance.AuthCallback(new());
        else if (GameData.DeviceQuality == 0)
            Leaderboards.Instance.GetAllTimeScores();
        PluginInterface.NativeInstance.RequestNotificationPermission();
    }
}
