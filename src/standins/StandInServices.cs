/*
 * Fills the platform's service slots with local substitutes, and points its leaderboard and
 * consent addresses at handlers given to local servers.
 */
using System.Text.Json;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.StandIns;

/// <summary>Local stand-ins for everything that a phone would supply.</summary>
public static class StandInServices
{
    public static void Install()
    {
        Platform.Device = new DesktopDevice();
        Platform.Ads = new PlaceholderAdNetwork();
        Platform.Social = new LocalSocialNetwork();
        Platform.Notifications = new RecordedNotifications();
        Platform.Native = new AbsentNativeBridge();
        // The leaderboard matches whole paths such as /api/scores/add, hence the suffix.
        Platform.LeaderboardAddress = LocalServers.Add("leaderboard", new LocalLeaderboard().Answer) + "/api";
        // The setting is read at each request, not at installation, so a later change shows in the
        // next answer.
        Platform.ConsentAddress = LocalServers.Add("consent", (_, _) =>
            JsonSerializer.Serialize(new Consent(Settings.Current.InsideEea), StandInJson.Default.Consent));
    }

    internal sealed record Consent(bool IsRequestInEeaOrUnknown);
}
