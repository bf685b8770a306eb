/*
 * Decides how each screen is opened. Most routes push onto MenuStack, result screens replace the
 * top, and settings, the gem warning and the consent form open beside the stack with hide methods
 * of their own. Push picks between the three ways of pushing, and DisplayMainMenu unwinds the
 * stack to the home screen instead of adding a second copy.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.FrontEnd.Menus;

public sealed partial class NMenuManager
{
    /// <summary>
    /// Goes back down to the home screen, so that nothing is left beneath it to reappear when the player quits.
    /// </summary>
    public override void DisplayMainMenu()
    {
        if (!MenuStack.Contains(m_MenuMain2))
        {
            PushMenu(m_MenuMain2);
            return;
        }

        // The check above guarantees that the home screen is on the stack, which is what ends this
        // loop.
        while (Top != m_MenuMain2)
            PopMenu(false);
        // Leaving from the death state has to close the run first; EndGame also sets the state
        // back to MainMenu before the home screen is shown.
        if (GameData.GameState == GameState.Death)
            EndGame();
        ShowMenu(m_MenuMain2);
    }

    /// <summary>
    /// Switches the panel without touching MenuStack, so the screen beneath stays on top of the
    /// stack and HideSettingsMenu is the way out.
    /// </summary>
    public override void DisplaySettingsMenu() => m_MenuSettings.Panel.SetActive(true);

    public void HideSettingsMenu() => m_MenuSettings.Panel.SetActive(false);

    /// <summary>
    /// The empty body lets AlertToMoreCoinsScreen call this route without meeting the base class's
    /// exception.
    /// </summary>
    public override void DisplayMoreCoinsMenu() { }

    public override void DisplayFriendsMenu() { }

    public override void DisplayDailyTaskMenu() => PushMenu(m_MenuDailyTask);

    public override void DisplayLevelEndMenu() => PushMenu(m_MenuDeath);

    public override void DisplayMissionsMenu() => PushMenu(m_MenuMissions);

    public void DisplayLeaderboards() => PushMenu(m_Leaderboard);

    public override void DisplayPlayMenu() => PushMenu(m_MenuPlay);

    public override void DisplayCharacterSelect() => PushMenu(m_MenuCharacterSelect);

    public override void DisplayMonthlyPopup() => PushMenu(m_MonthlyPopup);

    public void DisplayMoreGames() => PushMenu(m_MoreGames);

    public void DisplayUpgrades() => PushMenu(m_UpgradeMenu);

    public void DisplayStats() => PushMenu(m_StatsMenu);

    public void OpenResurrectionMenu() => PushMenu(m_MenuResurrection);

    public override void DisplayNotEnoughGemsMenu() => m_MenuNotEnoughGems.Show();

    public override void HideNotEnoughGemsMenu() => m_MenuNotEnoughGems.Hide();

    public void DisplayConsentForm() => m_ConsentForm.Show();

    public void HideConsentForm() => m_ConsentForm.Hide();

    /// <summary>
    /// A pause request is ignored while the resurrection offer is up, so the pause screen cannot
    /// cover it.
    /// </summary>
    public override void DisplayPauseMenu()
    {
        if (!m_MenuResurrection.IsPanelShowing)
            PushMenu(m_MenuPause);
    }

    public override void DisplayShopMenu(int coinOrGem, string screenFrom, Action? coinUpdate)
    {
        Log.Info("DisplayShopMenu");
        if (coinOrGem == coin)
            VideoOffers.Ask("Do you want to watch a video for 1000 coins", QLIconType.COIN, RewardType.basicCoins);
        else if (coinOrGem == gem)
            VideoOffers.AskForGem();
        else
            PushMenu(m_MenuShop);
    }

    public override void DisplayFreeCoinsGemsMenu() =>
        VideoOffers.Ask("Do you want to watch a video for a mystery card", QLIconType.NONE, RewardType.basicBounus);

    public override void DisplayMissionCompleteMenu(bool gotMysteryBox) => ReplaceTop(m_MissionComplete, unseen: gotMysteryBox);

    public override void DisplayMenuHighScore(bool gotMysteryBox) => ReplaceTop(m_MenuHighScore, unseen: gotMysteryBox);

    public void OnDeathMenuShow(bool gotMysteryBox) => ReplaceTop(m_MenuDeath, unseen: gotMysteryBox);

    public override void DisplayDaredevilPopup(bool hide) => Push(m_DaredevilPopup, overCurrent: hide);

    public override void DisplaySantaPopup(bool hide) => Push(m_SantaPopup, overCurrent: hide);

    /// <summary>
    /// The flag is negated here, unlike the two popups above: false keeps the current screen
    /// visible beneath.
    /// </summary>
    public override void DisplayMenuMysteryCardPopup(bool hide) => Push(m_MenuMysteryCardPopup, overCurrent: !hide);

    public override void DisplayMenuMysteryCard() => DisplayMenuMysteryCard(false);

    public override void DisplayMenuMysteryCard(bool gotSanta)
    {
        // The home screen opens its shop beside the stack, where nothing under the cards would bring it back.
        m_MenuMysteryCard.ReturnsToShop = m_MenuShop.IsPanelShowing && !MenuStack.Contains(m_MenuShop);
        // Must come after ReturnsToShop is worked out, because hiding the shop changes the
        // IsPanelShowing value it depends on.
        HideStores();
        Push(m_MenuMysteryCard, unseen: gotSanta);
    }

    public override void DisplayMenuWheelSpin()
    {
        HideStores();
        PushMenu(m_MenuWheelSpin);
    }

    public override void DisplayMenuCardCharacterUnlock(Tokens.TokenType UnlockedCharacterType)
    {
        // The character is set before the push so that the screen already has it when it is shown.
        m_MenuCardCharacterUnlock.SetCharacter(UnlockedCharacterType);
        PushMenu(m_MenuCardCharacterUnlock);
    }

    /// <summary>
    /// Hides both panels directly and pops nothing, so either screen keeps its place if it is on
    /// the stack.
    /// </summary>
    void HideStores()
    {
        m_MenuShop.Hide();
        m_MenuCharacterSelect.Hide();
    }

    /// <summary>
    /// Pops first, so the new screen takes the old one's place and the stack keeps its depth.
    /// </summary>
    void ReplaceTop(IMenu menu, bool unseen)
    {
        PopMenu(false);
        Push(menu, unseen: unseen);
    }

    /// <summary>
    /// If both flags are set, unseen wins and the menu goes through PushDontShowMenu.
    /// </summary>
    void Push(IMenu menu, bool overCurrent = false, bool unseen = false)
    {
        Action<IMenu> push = unseen ? PushDontShowMenu : overCurrent ? PushMenuNoHide : PushMenu;
        push(menu);
    }
}
