/*
 * Offers a crashed runner a revive for keys, for a watched video, for a free revive in hand, or a
 * rocket ride instead. Show sets the price and starts AnimatedShow, which after a short opening
 * runs the clock; when it is up, the clock leaves by the same BackButtonOnClick as the player.
 * m_Showing means that the offer is open: each way out checks it and clears it before acting. Paid
 * and free revives wait in routines for dialogs to close, so they check it after the wait, then
 * meet in Revive.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Leaderboard;

namespace WrenlowRun.Game.FrontEnd.Run;

/// <summary>
/// The three seconds in which a crashed runner may be saved. Every way out first closes the offer, so only one is taken.
/// </summary>
public sealed class MenuResurrection : IMenu
{
    const int FirstCost = 5;
    const float OfferTime = 3, OpeningTime = 0.3f;

    /// <summary>The least time left after asking for a video, so that its reward still finds the offer open.</summary>
    const float TimeKeptForVideo = 2;

    /// <summary>In keys.</summary>
    public static int resurrectionCost = 1;

    public Image TimerFill = null!, RocketCoin = null!;
    public Label GemsCostTextFront = null!, GemsCostTextBack = null!, CurrentGems = null!, RocketPrice = null!;
    public Button ButtonSaveMe = null!, ButtonVideo = null!, ButtonTutorial = null!, TapToSkip = null!, DeathRocketButton = null!;
    public SceneObject SaveMePanel = null!, LoadingAd = null!;

    /// <summary>Greys the keys button while the keys are too few to pay; a click then leads to more keys.</summary>
    public SceneObject? KeysShort;

    /// <summary>
    /// Seconds of the offer used up, not those left. The skip and video buttons move it directly.
    /// </summary>
    float timeInCountdown;
    /// <summary>
    /// m_Animating is true during the opening, when BackButtonOnClick is ignored.
    /// </summary>
    bool m_Showing, m_Animating;

    static GamePlayer m_GamePlayer => GamePlayer.m_GamePlayer;
    static VideoRewardHelper Pacing => VideoRewardHelper.Instance!;
    static bool KeysPopupIsOpen => NMenuManager.Manager.m_MenuShop.KeysPopup.ActiveInHierarchy;
    static bool ModalIsOpen => MessageBox.instance.Panel.ActiveInHierarchy || KeysPopupIsOpen;

    public override void Show()
    {
        base.Show();
        SaveMePanel.SetActive(true);
        LoadingAd.SetActive(false);
        Log.Info($"GameData.DeathRocketUsedThisRun = {GameData.DeathRocketUsedThisRun}");
        GameAudioController.PlayGameOverTimer();
        // Doubles with each paid revive in the run: 5, 10, 20 keys. The shift stops at 28, as 5 <<
        // 28 is 1,342,177,280 and one more doubling would overflow an int.
        resurrectionCost = FirstCost << Math.Min(GameData.BoughtResurrectionsThisRun, 28);
        GemsCostTextFront.SetNumber(resurrectionCost);
        GemsCostTextBack.SetNumber(resurrectionCost);
        ButtonTutorial.Object.SetActive(GameData.RevivesToUse > 0);
        DeathRocketButton.Locked = GameData.DeathRocketUsedThisRun || !Consumables.CanLaunchRocket;
        Consumables.ShowOffer(RocketPrice, RocketCoin, GameData.DeathRocketQuantity);
        (m_Showing, m_Animating, TimerFill.Fill) = (true, false, 1);
        StartRoutine(AnimatedShow());
    }

    public override void Hide()
    {
        base.Hide();
        // Ends the clock and any revive still waiting, so neither acts on a closed screen.
        StopAllRoutines();
        GameAudioController.StopGameOverTimer();
    }

    public override void OnBackButtonPressed()
    {
        if (!ModalIsOpen)
            BackButtonOnClick();
    }

    /// <summary>
    /// Moves the clock to just short of its end, so the next frame closes the offer through the
    /// usual exit. A tap during the opening is lost, because the clock starts again from 0.
    /// </summary>
    public void TapToSkipOnClick() => timeInCountdown = 2.99999f;

    public void BackButtonOnClick()
    {
        if (m_Animating || !m_Showing)
            return;
        Log.Info("Back Button Pressed");
        m_Showing = false;
        MessageBox.instance.DisableBox();
        GameAudioController.PlayMenuBack();
        // When an advert is due it takes over the exit, so the screen is not popped here.
        // Otherwise the runner goes straight to the death menu.
        if (Pacing.TimeBeforeInterstitialShows >= Pacing.IntersitialShowThreshold)
        {
            ShowInterstitial();
            return;
        }

        NMenuManager.Manager.PopMenu();
        m_GamePlayer.SendToDeathMenu();
    }

    public void ButtonSaveMeOnClick()
    {
        // Too few keys open the shop popup and start no payment; the player has to click again
        // after buying.
        if (GameData.CurrencyThree < resurrectionCost)
            NMenuManager.Manager.m_MenuShop.ShowPopup();
        else
            StartRoutine(WaitOnGemsPurchased());
    }

    public void ButtonVideoOnClick()
    {
        // Turns the clock back only if less than two seconds are left: 2.6 becomes 1, while 0.4
        // stays.
        timeInCountdown = MathF.Min(timeInCountdown, OfferTime - TimeKeptForVideo);
        VideoOffers.Watch(RewardType.basicRez);
    }

    public void VideoWatched()
    {
        // Videos for other rewards must not revive the runner, so the type of the last one is
        // checked.
        if (VideoRewardHelper.Instance?.lastVideoRewardType == RewardType.basicRez)
            StartRoutine(FreeRevive());
    }

    public void ButtonTutorialOnClick() => StartRoutine(FreeRevive());

    public void DeathRocketOnClick()
    {
        if (!m_Showing || !Consumables.CanLaunchRocket)
            return;
        m_Showing = false;
        NMenuManager.Manager.PopMenu();
        Consumables.LaunchRocket();
        m_GamePlayer.m_IsInResurrectionMenu = false;
    }

    protected override void Start()
    {
        ButtonSaveMe.Clicked += ButtonSaveMeOnClick;
        TapToSkip.Clicked += TapToSkipOnClick;
        ButtonVideo.Clicked += ButtonVideoOnClick;
    }

    protected override void Tick()
    {
        CurrentGems.SetNumber(GameData.CurrencyThree);
        KeysShort?.SetActive(GameData.CurrencyThree < resurrectionCost);
    }

    /// <summary>The advert's end pops this screen and ends the run.</summary>
    void ShowInterstitial()
    {
        Log.Info("ZDAds: Interstitial Show");
        if (GameData.DeviceQuality == 1)
        {
            if (!ZeldrithAdManager.AdsCreated)
                ZDAds.ZeldrithAdInstance.CreateAds();
            if (!Platform.Social.IsLoggedIn && Leaderboards.Instance.OverallScores.Count == 0)
                Leaderboards.Instance.GetAllTimeScores();
        }

        SaveMePanel.SetActive(false);
        LoadingAd.SetActive(true);
        GameAudioController.StopGameOverTimer();
        ZDAds.ZeldrithAdInstance.ShowInterstitial();
        // Counting starts again from zero against a freshly read threshold, so the next advert has
        // to become due anew.
        Pacing.TimeBeforeInterstitialShows = 0;
        Pacing.IntersitialShowThreshold = RemoteConfig.Get("GameplayTimeBetweenInterstitials_Seconds");
    }

    IEnumerator<Wait> AnimatedShow()
    {
        // With a popup already open no clock is started at all, and the offer waits for an answer.
        if (ModalIsOpen)
            yield break;
        m_Animating = true;
        yield return Wait.Seconds(OpeningTime);
        StartRoutine(PlayerData.Revived ? CountdownMenu() : JustCountdownClock());
        m_Animating = false;
    }

    /// <summary>
    /// A player who has been saved before knows the offer: a popup that opened in its first moments leaves it waiting
    /// for an answer, with no clock.
    /// </summary>
    IEnumerator<Wait> CountdownMenu()
    {
        if (ModalIsOpen)
            yield break;
        yield return Wait.For(StartRoutine(JustCountdownClock()));
    }

    IEnumerator<Wait> JustCountdownClock()
    {
        for (timeInCountdown = 0; timeInCountdown < OfferTime;)
        {
            // The clock stands still while a message or the keys popup is open. Halfway, at 1.5
            // seconds, the fill is 0.51, and the extra 0.01 leaves a sliver at the end.
            timeInCountdown += ModalIsOpen ? 0 : Clock.FrameTime;
            TimerFill.Fill = 1.01f - timeInCountdown / OfferTime;
            yield return Wait.EndOfFrame;
        }

        BackButtonOnClick();
    }

    IEnumerator<Wait> WaitOnGemsPurchased()
    {
        yield return Wait.Seconds(0.1f);
        while (QLMsgBox.IsShowingDialog() || KeysPopupIsOpen)
            yield return Wait.Frame;
        // Checked again after the wait, as the offer may have closed or the keys been spent. It
        // also stops a double click from paying twice: the first routine clears m_Showing in
        // Revive.
        if (!m_Showing || PlayerData.CurrencyThree < resurrectionCost)
            yield break;
        // Takes the price from the profile and copies the result to the run, so both agree: 12
        // keys at a price of 5 leave 7.
        GameData.CurrencyThree = PlayerData.CurrencyThree -= resurrectionCost;
        GameData.BoughtResurrectionsThisRun++;
        Revive();
    }

    IEnumerator<Wait> FreeRevive()
    {
        while (QLMsgBox.IsShowingDialog() || KeysPopupIsOpen)
            yield return Wait.Frame;
        if (!m_Showing)
            yield break;
        // A video revive may come with none in hand, so the count is held at 0.
        // BoughtResurrectionsThisRun is left alone, and a free revive doesn't raise the price in
        // keys.
        GameData.RevivesToUse = Math.Max(0, GameData.RevivesToUse - 1);
        // Makes the next offer go through CountdownMenu instead of starting the clock directly.
        PlayerData.Revived = true;
        Revive();
    }

    void Revive()
    {
        // Cleared first, so that no routine still waiting can revive or charge again.
        m_Showing = false;
        m_GamePlayer.OnMenuResurrect();
        NMenuManager.Manager.PopMenu();
    }
}
