/*
 * Creates, loads and shows the interstitial and rewarded adverts and acts on their events.
 * CreateAds starts the service, sets the rating and makes both. The interstitial is one object
 * loaded again after each use, and every way out of ShowInterstitial ends in SendtoDeath. A
 * rewarded advert is replaced by a new object instead, and its Earned event passes the payout to
 * VideoRewardHelper. NewRequest builds the rating and consent settings for every load.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Services.Adverts;

/// <summary>Keeps one interstitial and one rewarded advert loaded, asked for with the player's rating and consent.</summary>
public sealed partial class ZeldrithAdManager : Component
{
    internal const string BoxTitle = "Video Advert";

    const int OldestChild = 7, OldestPreteen = 12;

    public static bool AdsCreated;

    public string ageRating = "G";
    public string AppID = Settings.Current.AdvertAppId, BannerID = Settings.Current.BannerId;
    public string InterstitialID = Settings.Current.InterstitialId, RewardedID = Settings.Current.RewardedId;
    public IReadOnlyDictionary<string, string>? interRequest, rewardedRequest;

    IAdvert? interstitial, rewardedAd;

    /// <summary>Loading again during a run would cost frames, so a failed load is repeated only between runs.</summary>
    static bool MayRetry => csWrenlowRun.Instance?.m_GamePlayer.currentPlayerState == PlayerState.Dead;

    public void CreateAds()
    {
        Note("Creating Ads");
        Platform.Ads.Initialise(AppID);
        // The rating must be set before the adverts are created, because their first requests
        // carry it. Age 13 gives "T", 8 to 12 gives "PG", and 7 or less, or no game instance,
        // keeps the current value, "G" at first.
        ageRating = csWrenlowRun.Instance?.PlayersAge switch { > OldestPreteen => "T", > OldestChild => "PG", _ => ageRating };
        CreateInterstitial();
        CreateRewarded();
        AdsCreated = true;
    }

    public void CreateInterstitial()
    {
        interstitial = Platform.Ads.Create(AdvertKind.Interstitial, InterstitialID);
        interstitial.Loaded += () => Note("Interstitial Loaded");
        // MayRetry is read when the failure arrives, not when the handler is attached. After a
        // failure during a run the advert stays unloaded; ShowInterstitial then takes its other
        // branch, which loads again.
        interstitial.FailedToLoad += message =>
            Note("Interstitial failed to load: " + message, MayRetry ? LoadInterstitial : null);
        interstitial.Opening += () => Note("Interstitial Opened");
        interstitial.Closed += () => Note("Interstitial Closed", ReloadAndEndTheRun);
        interstitial.LeavingApplication += () => Note("Interstitial Leaving App");

        // The player is waiting on a panel with no buttons: an advert that never opens must not hold them there.
        interstitial.FailedToShow += message => Note("Interstitial failed to show: " + message, ReloadAndEndTheRun);
        LoadInterstitial();
    }

    /// <summary>
    /// Each load builds a new request, so a consent answer given since the last one takes effect
    /// here.
    /// </summary>
    public void LoadInterstitial() => interstitial?.Load(interRequest = NewRequest());

    public bool IsInterstitialAvailable() => interstitial is { IsLoaded: true };

    /// <summary>The results screen follows, whether or not there is an advert to show first.</summary>
    public void ShowInterstitial()
    {
        // With no interstitial created at all, the other branch loads nothing but still takes the
        // player to the results.
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            ReloadAndEndTheRun();
    }

    public void CreateRewarded()
    {
        // The handlers hold their own advert in a local, so a late failure from one that has been
        // replaced is logged and does not create yet another.
        var advert = rewardedAd = Platform.Ads.Create(AdvertKind.Rewarded, RewardedID);
        advert.Loaded += () => Note("Rewarded Ad Loaded");
        advert.FailedToLoad += message =>
            Note("Rewarded Ad Failed To Load: " + message, MayRetry && advert == rewardedAd ? CreateRewarded : null);
        advert.Opening += () => Note("Rewarded Ad Opening", CloseLoadingBox);
        advert.FailedToShow += message => Note("Rewarded Ad Failed To Show: " + message, CreateRewarded);
        // Only Earned pays. Closed just clears the loading box and prepares the next advert, so a
        // video closed before it is earned gives nothing.
        advert.Earned += () => VideoRewardHelper.Instance.VideoWatched();
        advert.Closed += () => Note("Rewarded Ad Closed", CloseLoadingBox);
        advert.Closed += CreateRewarded;
        advert.Load(rewardedRequest = NewRequest());
    }

    /// <summary>
    /// Replaces the current rewarded advert even if it is already loaded.
    /// </summary>
    public void LoadVideo() => CreateRewarded();

    public bool IsVideoAvailable() => rewardedAd is { IsLoaded: true };

    /// <summary>What is paid follows the record of <see cref="VideoRewardHelper"/>, not the type given here.</summary>
    public void ShowVideo(RewardType rewardType)
    {
        if (rewardedAd is { IsLoaded: true })
        {
            rewardedAd.Show();
            return;
        }

        // Nothing is paid on this path; the new advert is for a later request.
        Notice.Show(BoxTitle, "No Video Available");
        CreateRewarded();
    }

    public IEnumerator<Wait> SendtoDeath()
    {
        // Waiting a frame lets the advert's callback return before the menus change. The waiting
        // panel is then popped before the death menu opens.
        yield return Wait.Frame;
        NMenuManager.Manager.PopMenu();
        csWrenlowRun.Instance.m_GamePlayer.SendToDeathMenu();
    }

    static void Note(string text, Action? then = null)
    {
        Log.Info("ZDAds: " + text);
        then?.Invoke();
    }

    static void CloseLoadingBox() => VideoRewardHelper.Instance.DisableVideoLoadingScreen();

    void ReloadAndEndTheRun()
    {
        LoadInterstitial();
        StartRoutine(SendtoDeath());
    }

    Dictionary<string, string> NewRequest()
    {
        var extras = new Dictionary<string, string> { ["max_ad_content_rating"] = ageRating };
        // "npa" asks for non-personalised adverts. It is left out only when a yes is stored, so a
        // player who refused gets it on every request.
        if (!QLConsentForm.personalisedAdsAllowed)
            extras["npa"] = "1";
        return extras;
    }
}
