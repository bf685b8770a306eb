/*
 * Handles the buttons of the results screen. Leaving goes through HomeButtonOnClick, which ends
 * the run and pops the screen, or through PlayButtonOnClick, which pops it and starts another run.
 * HomeThen builds on the first to reach screens that open from home. The shop and the wheel open
 * without popping the results, and the video offers go through VideoOffers.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.FrontEnd.Results;

public sealed partial class MenuDeath
{
    const string DoubleCoinsQuestion = "Would you like to watch a video to double your coins for this run?";

    public Button PlayButton = null!, HomeButton = null!, ChestsButton = null!, boostBttn = null!, MainMenuBoostBttn = null!;
    public Button Free500Coins = null!, DoubleCoinButton = null!, GemVideoButton = null!;

    /// <summary>Says why the coins offer is shut during a new player's first runs.</summary>
    public SceneObject? Free500CoinsLater;
    public Button HouseBuildingBtn = null!, CharacterSelectBtn = null!;
    public SceneObject? MissionsTab, LocalLeaderboardsTab, LeaderboardsTab;
    public SceneObject[] FacebookPanels = [];

    public void PlayButtonOnClick()
    {
        AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
        // False keeps the menu below from flashing up before the play menu, and keeps an emptied
        // stack from quitting the game.
        Menus.PopMenu(false);
        Menus.RestartGame();
        Menus.DisplayPlayMenu();
    }

    public void HomeButtonOnClick()
    {
        GameAudioController.PlayMenuBack();
        Menus.EndGame();
        Menus.PopMenu();
    }

    public void BuildButtonOnClick() => HomeThen(Menus.DisplayUpgrades);

    public void CharactersButton_OnClick() => HomeThen(Menus.DisplayCharacterSelect);

    /// <summary>
    /// Clicks the other button in code, so whatever is attached to that one decides what opens.
    /// </summary>
    public void BoostsBttnClicked() => HomeThen(MainMenuBoostBttn.Click);

    public void UnlockButtonOnClick() => HomeThen(Menus.m_ChestMenu.OpenChestsWindow);

    public void GoToShop() => HomeButtonOnClick();

    public void ShowDailSpin()
    {
        Menus.m_MenuWheelSpin.fromDeath = true;
        Menus.DisplayMenuWheelSpin();
    }

    public void ShopButtonOnClick() => Menus.DisplayShopMenu(NMenuManager.neither, "Menu Death", null);

    public void GemsOnClick() => Menus.DisplayShopMenu(NMenuManager.gem, "Menu Death", null);

    public void CoinsOnClick() => Menus.DisplayShopMenu(NMenuManager.coin, "Menu Death", null);

    public void FreeCoins()
    {
        GameAudioController.PlayMenuForward();
        VideoOffers.Watch(RewardType.DeathCoins);
    }

    /// <summary>
    /// The lock holds until RecordRun sets it again after the next run.
    /// </summary>
    public void CoinsRewarded() => Free500Coins.Locked = true;

    public void DoubleCoinOnClick()
    {
        Analytics.Send("Menu", "Death", "Double Coins");
        Log.Info("DoubleCoinOnClick");
        // The buttons change on the answer, not on the video's result. Yes hides this offer and
        // shows the gem one if a video is available; no leaves this one up and hides the gem one.
        // If another dialog is already open, neither changes.
        VideoOffers.Ask(DoubleCoinsQuestion, QLIconType.COIN, RewardType.doubleCoins, yes =>
        {
            DoubleCoinButton.Object.SetActive(!yes);
            GemVideoButton.Object.SetActive(yes && ZDAds.ZeldrithAdInstance.IsVideoAvailable());
        });
    }

    public void FreeStuffButton_OnClick()
    {
        Log.Info("FreeStuffButton_OnClick");
        // Same question and reward as DoubleCoinOnClick, but with no answer handler, so the
        // buttons stay as they are.
        VideoOffers.Ask(DoubleCoinsQuestion, QLIconType.COIN, RewardType.doubleCoins);
    }

    public void GemOnClick() => VideoOffers.AskForGem();

    public void ThousandCoinsOnClick() => VideoOffers.Watch(RewardType.basicCoins);

    public void AddFriendsMethod() => GameAudioController.PlayMenuForward();

    public void ConnectButtonOnClick() => Analytics.Send("Facebook", "Login", "Death Screen");

    public void HideFacebook() => Array.ForEach(FacebookPanels, panel => panel.SetActive(false));

    public void MissionTabOnClick() => ShowTab(MissionsTab);

    public void LocalLeaderboardsTabOnClick() => ShowTab(LocalLeaderboardsTab);

    public void LeaderboardsTabOnClick() => ShowTab(LeaderboardsTab);

    /// <summary>
    /// Neither argument is read, so null will do for both.
    /// </summary>
    public void MoreCoinsButtonOnClick(object? sender, EventArgs? e)
    {
        GameAudioController.PlayMenuForward();
        Menus.DisplayGetJarMenu();
    }

    protected override void Start()
    {
        PlayButton.Clicked += PlayButtonOnClick;
        HomeButton.Clicked += HomeButtonOnClick;
        HouseBuildingBtn.Clicked += BuildButtonOnClick;
        CharacterSelectBtn.Clicked += CharactersButton_OnClick;
        Free500Coins.Clicked += FreeCoins;
        boostBttn.Clicked += BoostsBttnClicked;
    }

    /// <summary>
    /// Going home has to come first: it pops the results and shows the menu below, so that the
    /// route opens over that menu. In the other order the pop would take away the screen just
    /// opened.
    /// </summary>
    void HomeThen(Action route)
    {
        HomeButtonOnClick();
        route();
        GameAudioController.PlayMenuForward();
    }

    /// <summary>
    /// Shows the wanted tab and hides the others. Tabs that are not set are skipped, and a null
    /// wanted hides the ones that are.
    /// </summary>
    void ShowTab(SceneObject? wanted) =>
        Array.ForEach([MissionsTab, LocalLeaderboardsTab, LeaderboardsTab], tab => tab?.SetActive(tab == wanted));
}
