using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Core.Device;
using WrenlowRun.Game.Core.Instances;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;

namespace WrenlowRun.Game.Services.Adverts;

/// <summary>The one way to ask for a rewarded video. It also keeps the clock that paces the interstitials.</summary>
public sealed partial class VideoRewardHelper : Singleton<VideoRewardHelper>
{
    const string Loading = "Video Loading";
    const float LoadingStep = 0.5f;

    /// <summary>The latest request, even one refused for want of a connection.</summary>
    public RewardType lastRequestedVideo;

    /// <summary>The latest video that was started: what a payout pays.</summary>
    public RewardType lastVideoRewardType;

    /// <summary>Seconds since the last full-screen advert. It starts at the threshold, so the first one is due at once.</summary>
    public float TimeBeforeInterstitialShows = 120;

    public float IntersitialShowThreshold = 120, loadScreenDuration = 3;
    public SceneObject? videoWatchedObject;

    Routine? loading;

    public static new VideoRewardHelper Instance => Singleton<VideoRewardHelper>.Instance!;

    public void WatchVideo(RewardType rewardType)
    {
        lastRequestedVideo = rewardType;
        if (RefusedOffline())
            return;
        if (rewardType == RewardType.BasicChest)
            PlayerData.ChestVideosWatched++;
        lastVideoRewardType = rewardType;
        Play(rewardType);
    }

    public void WatchLastVideoAgain()
    {
        if (!RefusedOffline())
            Play(lastVideoRewardType);
    }

    public void RetryLastVideoAgain()
    {
        if (!RefusedOffline())
            Play(lastRequestedVideo);
    }

    /// <summary>A box that has since been given another message stays up.</summary>
    public void DisableVideoLoadingScreen()
    {
        if (MessageBox.instance.Description.Text.Contains(Loading))
            MessageBox.instance.DisableBox();
    }

    public void CloseVideoWatchedBox() => videoWatchedObject?.SetActive(false);

    protected override void Constructor() => Object.KeptAcrossScenes = true;

    protected override void Tick() => TimeBeforeInterstitialShows += Clock.FrameTime;

    static bool RefusedOffline()
    {
        if (InternetConnectionHandler.HasInternet)
            return false;
        Notice.Show(ZeldrithAdManager.BoxTitle, "No Internet Connection");
        return true;
    }

    void Play(RewardType rewardType)
    {
        loading?.Stop();
        loading = StartRoutine(SetVideoLoadingScreen());
        ZDAds.ZeldrithAdInstance.ShowVideo(rewardType);
    }

    IEnumerator<Wait> SetVideoLoadingScreen()
    {
        MessageBox.instance.ShowMessageBox(
            ZeldrithAdManager.BoxTitle, Loading + "\n.", MessageBox.MsgBoxType.VideoLoading, false);
        for (float timer = 0; timer < loadScreenDuration; timer += LoadingStep)
            yield return Wait.Seconds(LoadingStep);
        DisableVideoLoadingScreen();
    }
}
