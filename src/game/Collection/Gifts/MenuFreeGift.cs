/*
 * Offers videos for several rewards, and keeps the record of which one-time gifts have been taken.
 * Switch swaps this panel with the home panel, so one is shown as the other is hidden. Each advert
 * button passes its reward type to VideoOffers through Watch. The Complete flags are loaded in
 * Wake, saved by FreeReward_UI when a gift is claimed, and saved again on quitting.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.Collection.Gifts;

/// <summary>Videos and one-time gifts. It lies over the home screen and is not on the menu stack.</summary>
public sealed class MenuFreeGift : IMenu
{
    /// <summary>
    /// The index is appended to CompleteKey, so the first gift is stored under Complete_0.
    /// </summary>
    const string CountKey = "FreeChallengeCount", CompleteKey = "Complete_";

    /// <summary>On the home screen.</summary>
    public Button OpenMenuBttn = null!;

    public Button CloseBttn = null!, LargeAd1 = null!, LargeAd2 = null!, SmallAd1 = null!, SmallAd2 = null!, SmallAd3 = null!;
    public Label CurCoins = null!, CurGems = null!;

    /// <summary>Saved by index: add to the end, and never reorder.</summary>
    public List<FreeChallenge> FreeChallenges = [];

    public override void Show() => Switch(open: true);

    public void Close() => Switch(open: false);

    public override void OnBackButtonPressed() => Close();

    public void LargeAd1Clicked() => Watch(RewardType.basicGem);

    public void LargeAd2Clicked() => Watch(RewardType.basicCoins);

    public void SmallAd1Clicked() => Watch(RewardType.ScoreBoost);

    public void SmallAd2Clicked() => Watch(RewardType.SuperBoost);

    public void SmallAd3Clicked() => Watch(RewardType.basicCoins);

    public void CompleteButton() => GameAudioController.PlayMenuForward();

    /// <summary>
    /// Changes memory only; the stored flag follows at the next SaveRewards.
    /// </summary>
    public void ResetReward(FreeChallenge challenge) => challenge.Complete = false;

    public void LoadRewards()
    {
        // The smaller count bounds the loop: with 3 saved and 5 listed, the last two keep their
        // own flags; with 5 saved and 3 listed, the extra entries are not read. A flag already set
        // stays set, whatever was stored.
        for (var i = 0; i < Math.Min(Preferences.GetInt(CountKey), FreeChallenges.Count); i++)
            FreeChallenges[i].Complete |= Preferences.GetInt(CompleteKey + i) != 0;
    }

    public void SaveRewards()
    {
        Preferences.SetInt(CountKey, FreeChallenges.Count);
        for (var i = 0; i < FreeChallenges.Count; i++)
            Preferences.SetInt(CompleteKey + i, FreeChallenges[i].Complete ? 1 : 0);
    }

    // Read on waking, so that a quit before the first frame cannot save every gift as untaken.
    protected override void Wake() => LoadRewards();

    protected override void Start()
    {
        OpenMenuBttn.Clicked += Show;
        CloseBttn.Clicked += Close;
        LargeAd1.Clicked += LargeAd1Clicked;
        LargeAd2.Clicked += LargeAd2Clicked;
        SmallAd1.Clicked += SmallAd1Clicked;
        SmallAd2.Clicked += SmallAd2Clicked;
        SmallAd3.Clicked += SmallAd3Clicked;
    }

    protected override void Tick()
    {
        if (!IsPanelShowing)
            return;
        // Read anew on each tick, because a gift claimed on this screen changes the balances while
        // it is open.
        CurCoins.SetNumber(GameData.CoinsToSpend);
        CurGems.SetNumber(GameData.GemsToSpend);
    }

    protected override void OnQuit() => SaveRewards();

    static void Watch(RewardType reward)
    {
        GameAudioController.PlayMenuForward();
        VideoOffers.Watch(reward);
    }

    void Switch(bool open)
    {
        GameAudioController.PlayMenuForward();
        // The home panel gets the opposite state, so opening hides it and closing brings it back.
        NMenuManager.Manager.GetMainMenu2().Panel.SetActive(!open);
        Panel.SetActive(open);
    }
}
