/*
 * Checks rewarded videos, advert requests, the consent form and the scheduled notifications
 * against simulated services. Ask starts a video and returns once the advert is on screen, after
 * which a test skips it or lets it run to its end. The request and consent tests read what the
 * advert code prepared, and the notification test sends the app to the background and back while
 * looking at the recorded schedule.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Notifications;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class AdvertTests
{
    [Fact]
    public void A_video_pays_when_watched_and_not_when_skipped() => Sandbox.Play(game =>
    {
        (RewardType Reward, Func<int> Saved, int Amount)[] payouts =
        [
            (RewardType.basicCoins, () => PlayerData.Coins, 1000), (RewardType.DeathCoins, () => PlayerData.Coins, 500),
            (RewardType.DailyGems, () => PlayerData.Gems, 1), (RewardType.hoverboardFree, () => PlayerData.Helmet, 3),
            (RewardType.ScoreBoost, () => PlayerData.ScoreBoost, 1), (RewardType.SuperBoost, () => PlayerData.SuperBoost, 1),
            (RewardType.doubleCoins, () => PlayerData.Coins, 77), (RewardType.basicGem, () => PlayerData.Gems, 1),
        ];
        // The doubleCoins reward pays the coins of the run, which is why its row expects 77.
        GameData.CoinsCollectedOnRun = 77;
        // Each reward is asked for twice, first skipped and then watched, so a payment made too
        // early shows up at the first check.
        foreach (var (reward, saved, amount) in payouts)
        {
            var before = saved();
            Ask(game, reward);
            game.Click(ServiceCards.SkipButton);
            Assert.Equal(before, saved());
            Assert.False(game.Sees("Video Loading"));
            Ask(game, reward);
            game.WaitFor("earned");
            Assert.Equal(before + amount, saved());
            // These two rewards are exempt from the picture check.
            if (reward is not (RewardType.doubleCoins or RewardType.basicGem))
                Assert.True(MessageBox.instance.Picture.IsLive, $"{reward} shows no picture of what it paid.");
            Assert.InRange(VideoRewardHelper.Instance.TimeBeforeInterstitialShows, 0, 1);
            game.StepSeconds(1);
            // No OK is clicked after basicGem.
            if (reward != RewardType.basicGem)
                game.Click("OK");
        }
    }, Runs.Seasoned());

    [Theory]
    [InlineData(true, "No Internet Connection", 0)]
    [InlineData(false, "No Video Available", 1)]
    public void Without_a_video_a_box_says_why_and_stays_until_it_is_closed(bool offline, string why, int counted) =>
        Sandbox.Play(game =>
    {
        // Adverts are off in both cases, so Offline alone decides which reason the box gives.
        Settings.Current = new() { Offline = offline, NoAdverts = true };
        ZDAds.ZeldrithAdInstance.CreateRewarded();
        VideoRewardHelper.Instance.WatchVideo(RewardType.BasicChest);
        // Four seconds pass before the check, so a box that closed by itself would be missed.
        game.StepSeconds(4);
        Assert.True(game.Sees(why));
        // A chest video counts as watched when none is available online, but not when the player
        // is offline.
        Assert.Equal(counted, PlayerData.ChestVideosWatched);
        game.Click("OK");
        Assert.False(game.Sees(why));
    }, Runs.Seasoned());

    [Fact]
    public void Requests_carry_the_rating_for_the_age_and_are_not_personalised_without_a_yes() => Sandbox.Play(_ =>
    {
        var ads = ZDAds.ZeldrithAdInstance;
        // The ages lie on both sides of each limit: 7 is still G, 8 to 12 give PG, and 13 gives T.
        // The rating is put back to G in each pass, so a result left from the pass before cannot
        // satisfy the check.
        foreach (var (age, rating) in new[] { (7, "G"), (8, "PG"), (12, "PG"), (13, "T") })
        {
            (ads.ageRating, csWrenlowRun.Instance.PlayersAge) = ("G", age);
            ads.CreateAds();
            Assert.Equal([new("max_ad_content_rating", rating), new("npa", "1")], ads.rewardedRequest!.ToArray());
        }

        QLConsentForm.SetPersonalisedAdsStatus(true);
        // The request is built anew after the yes, and the npa entry has to be gone from it.
        ads.LoadInterstitial();
        Assert.DoesNotContain("npa", ads.interRequest!.Keys);
    }, Runs.Seasoned());

    [Fact]
    public void Inside_the_EEA_consent_is_asked_once()
    {
        using var install = new Install(Runs.Seasoned());
        // Written before the first launch, so that the game already starts as a player inside the
        // EEA.
        File.WriteAllText(install.PathOf("settings.json"), """{"insideEea":true}""");
        install.Launch(game =>
        {
            game.WaitFor("YOUR ADVERTS");
            game.StepSeconds(0.5f);
            game.Click("YES");
            // Killing the game right after the answer shows that the choice is saved at once and
            // not when the game quits.
            game.Kill();
        });
        install.Launch(game =>
        {
            game.StepSeconds(3);
            Assert.True(QLConsentForm.isInEEAOrUnknown && QLConsentForm.personalisedAdsAllowed);
            Assert.False(game.Sees("YOUR ADVERTS"));
        });
    }

    [Fact]
    public void Leaving_schedules_one_notification_of_each_type_and_returning_cancels_them() => Sandbox.Play(game =>
    {
        var recorded = (StandIns.RecordedNotifications)Platform.Notifications;
        App.SetInBackground(true);
        // The list is in the order of scheduling, with monthly ahead of weekly. The times lie one,
        // three, thirty and seven days after the same day, each at ten o'clock.
        Assert.Equal(
            ["Daily 03-11 10", "ThreeDaily 03-13 10", "Monthly 04-09 10", "Weekly 03-17 10"],
            recorded.Scheduled.Select(each => $"{each.Channel} {each.FireTime:MM-dd HH}"));
        Assert.Equal("[1,2,3,4]", Preferences.GetString("QLNotificationIDs"));
        App.SetInBackground(false);
        Assert.Empty(recorded.Scheduled);

        // Once muted, going to the background schedules nothing.
        NotificationsManager.NotificationsMute = true;
        App.SetInBackground(true);
        Assert.Empty(recorded.Scheduled);
    }, Runs.Seasoned());

    /// <summary>
    /// The second of waiting comes first, so that whatever the previous video left on screen can
    /// settle.
    /// </summary>
    static void Ask(GameDriver game, RewardType reward)
    {
        game.StepSeconds(1);
        VideoRewardHelper.Instance.WatchVideo(reward);
        game.WaitFor("ADVERT BREAK");
    }
}
