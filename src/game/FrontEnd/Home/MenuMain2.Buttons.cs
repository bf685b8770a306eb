/*
 * Connects the home screen's buttons to the places they lead to. Nearly every handler goes through
 * Open, which refuses clicks during the closing wait, plays the click sound, reports the page and
 * then runs the route. Some routes act at once, while others are wrapped in AfterClosingWait,
 * which sets m_Animating and so blocks further clicks until the target opens. ConnectButtons ties
 * the buttons to their handlers.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.FrontEnd.Home;

public sealed partial class MenuMain2
{
    public Button TapToPlay = null!, Settings = null!, IAPShop = null!;
    public Button StarterPack1 = null!, StarterPack2 = null!, SaleButton = null!;
    public Button Daily = null!, Characters = null!, CurrencyButton = null!;
    public Button MysteryCards = null!, WhatsNewButton = null!, MoreGames = null!;
    public Button HoverboardButton = null!, LeaderboardPageButton = null!, MissionButton = null!, WatchVideoBttn = null!;

    /// <summary>Opens house building.</summary>
    public Button Shop = null!;

    public SceneObject HoverboardPanel = null!, SalePopup = null!, WhatsNewWindow = null!, BuildFingerTapping = null!;

    /// <summary>
    /// Does not go through Open, because it has its own sound and reports a started run, not an
    /// opened page. It therefore has to test m_Animating itself.
    /// </summary>
    public void TapToPlayOnClick()
    {
        if (m_Animating)
            return;
        AudioManager.Manager.PlaySound(GameAudioController.Instance.MenuBongoTry);
        Analytics.Send("Run", "Started");
        Menus.PlayGame();
    }

    public void SettingsButtonOnClick() => Open("Settings", Menus.DisplaySettingsMenu);

    /// <summary>
    /// Shows the shop and hides this screen directly, without a closing wait, so the shop is
    /// already up when this method returns. OpenStartpackAreaInShop relies on that.
    /// </summary>
    public void OpenIAPShop() => Open("IAP", () =>
    {
        Menus.m_MenuShop.Show();
        Hide();
    });

    public void OpenStartpackAreaInShop()
    {
        StarterPackPopup.SetActive(false);
        OpenIAPShop();
        // Moves the shop's content after the shop has been asked to show, so that the starter
        // packs are what the player lands on.
        Menus.m_MenuShop.Content.LocalPosition = new(0, 600, 0);
    }

    public void ShowSalePopup() => Open("Sale", () => SalePopup.SetActive(true));

    /// <summary>
    /// The sound and the report come at the click, the menu only after the wait. The other handlers
    /// that nest AfterClosingWait in Open work the same way.
    /// </summary>
    public void DailyButtonOnClick() => Open("Daily", () => AfterClosingWait(Menus.DisplayDailyTaskMenu));

    public void CharactersButtonOnClick() => Open(null, Menus.DisplayCharacterSelect);

    public void ShopButtonOnClick() => Open("Shop", () =>
    {
        // Gate switches this pointer on for the building lesson. Its state has to be read before
        // it is switched off, since it decides whether the tapping finger appears in house
        // building.
        var pointer = Menus.m_MenuDeath.DeathMask;
        BuildFingerTapping.SetActive(pointer.ActiveInHierarchy);
        pointer.SetActive(false);
        Menus.DisplayUpgrades();
    });

    public void MysteryCardOnClick() => Open(null, () => AfterClosingWait(() =>
    {
        // Cleared just before the wheel opens, so that a value left from an earlier visit after a
        // death does not carry over.
        Menus.m_MenuWheelSpin.fromDeath = false;
        Menus.DisplayMenuWheelSpin();
    }));

    public void WhatsNewInformation() => Open("What's_New?", () => WhatsNewWindow.SetActive(true));

    public void MoreGamesOnClick() => Open("More_Games", Menus.DisplayMoreGames);

    public void ShowHoverboardsPopup() => Open("Hoverboards", () => HoverboardPanel.SetActive(true));

    public void LeaderboardsOnClick() => Open("Stats", () => AfterClosingWait(Menus.DisplayLeaderboards));

    public void MissionPageOnClick() => Open(null, Menus.DisplayMissionsMenu);

    /// <summary>
    /// The route is chosen at the click: the chest's video if CheckedWithinADay holds, otherwise
    /// the offer of daily gems.
    /// </summary>
    public void WatchVideoBttnClick() =>
        Open(null, CheckedWithinADay ? Menus.m_ChestMenu.WatchVideoForChest : () => VideoOffers.Watch(RewardType.DailyGems));

    public void FreeStuffOnClick() => Open(null, VideoOffers.AskForGem);

    public void ResourcePackButtonOnClick() => Open(null, () => AfterClosingWait(() => Menus.DisplayDaredevilPopup(false)));

    public void MonthlyPopupOnClick() => Open(null, () => AfterClosingWait(Menus.DisplayMonthlyPopup));

    /// <summary>
    /// Leads to the same menu as MissionPageOnClick, but reports the page and waits for the closing
    /// moment first.
    /// </summary>
    public void MissionsButtonOnClick() => Open("Missions", () => AfterClosingWait(Menus.DisplayMissionsMenu));

    public void FriendsButtonOnClick() => Open("Friends", () => AfterClosingWait(Menus.DisplayFriendsMenu));

    public void StatsPageOnClick() => Open("Stats", () => AfterClosingWait(Menus.DisplayStats));

    public void OnLogoClick()
    {
        wobbleTween.PlayForward();
        wobbleTween.Rewind();
    }

    /// <summary>Nothing else opens during the closing wait, or the screen that it leads to would land on top.</summary>
    public void Open(string? page, Action route)
    {
        if (m_Animating)
            return;
        GameAudioController.PlayMenuForward();
        // A null page is for routes that send no report from here; the sound and the route are
        // unaffected.
        if (page is not null)
            Analytics.Send("Menu", page, "Opened");
        route();
    }

    /// <summary>
    /// Meant to run once for each set of buttons: a second call would add every handler again, and
    /// one click would then act twice. Buttons may share a handler, as IAPShop and CurrencyButton
    /// do. A new button does nothing through this table until its pair is added.
    /// </summary>
    void ConnectButtons()
    {
        (Button Button, Action Handler)[] connections =
        [
            (TapToPlay, TapToPlayOnClick), (Settings, SettingsButtonOnClick), (IAPShop, OpenIAPShop),
            (CurrencyButton, OpenIAPShop),
            (StarterPack1, OpenStartpackAreaInShop), (StarterPack2, OpenStartpackAreaInShop), (SaleButton, ShowSalePopup),
            (Daily, DailyButtonOnClick), (Characters, CharactersButtonOnClick), (Shop, ShopButtonOnClick),
            (MysteryCards, MysteryCardOnClick),
            (WhatsNewButton, WhatsNewInformation), (MoreGames, MoreGamesOnClick), (HoverboardButton, ShowHoverboardsPopup),
            (houseLeftButton, HouseLeftOnClick), (houseRightButton, HouseRightOnClick),
            (LeaderboardPageButton, LeaderboardsOnClick),
            (MissionButton, MissionPageOnClick), (WatchVideoBttn, WatchVideoBttnClick),
        ];
        foreach (var (button, handler) in connections)
            button.Clicked += handler;
    }
}
