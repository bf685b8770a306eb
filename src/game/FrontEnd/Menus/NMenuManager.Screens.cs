/*
 * Gives the manager typed access to the game's screens. Each property searches the stage on its
 * first read and keeps the result in its own backing field, so later reads cost no search and the
 * order in which screens are created matters only up to that first read. The routes and the HUD
 * calls reach their screens through these properties, and the Get methods return the same
 * instances.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Cards;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Gifts;
using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Popups;
using WrenlowRun.Game.FrontEnd.Results;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.Progression.Wheel;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Game.Services.Leaderboard;

namespace WrenlowRun.Game.FrontEnd.Menus;

public sealed partial class NMenuManager
{
    /// <summary>
    /// The null-forgiving mark only quiets the compiler: if the search finds nothing the property
    /// returns null, and because null is not kept as a result, the next read searches again.
    /// </summary>
    public MenuDailyTask m_MenuDailyTask => field ??= Stage.Find<MenuDailyTask>()!;
    public MenuDeath m_MenuDeath => field ??= Stage.Find<MenuDeath>()!;
    public MenuMain m_MenuMain => field ??= Stage.Find<MenuMain>()!;
    /// <summary>
    /// This is the home screen that DisplayMainMenu looks for on the stack and pushes when it is
    /// absent.
    /// </summary>
    public MenuMain2 m_MenuMain2 => field ??= Stage.Find<MenuMain2>()!;
    public MenuCharacterSelect m_MenuCharacterSelect => field ??= Stage.Find<MenuCharacterSelect>()!;
    public MenuNotEnoughGems m_MenuNotEnoughGems => field ??= Stage.Find<MenuNotEnoughGems>()!;
    public MenuMissions m_MenuMissions => field ??= Stage.Find<MenuMissions>()!;
    /// <summary>
    /// The settings are a MenuOptions, whose panel the manager switches directly.
    /// </summary>
    public MenuOptions m_MenuSettings => field ??= Stage.Find<MenuOptions>()!;
    public MenuPause m_MenuPause => field ??= Stage.Find<MenuPause>()!;
    public MenuPlay m_MenuPlay => field ??= Stage.Find<MenuPlay>()!;
    /// <summary>
    /// Can be showing without being on the stack, which DisplayMenuMysteryCard tests for.
    /// </summary>
    public MenuShop m_MenuShop => field ??= Stage.Find<MenuShop>()!;
    /// <summary>
    /// DisplayPauseMenu reads this before each pause, so the screen has to be on the stage even if
    /// no resurrection is ever offered.
    /// </summary>
    public MenuResurrection m_MenuResurrection => field ??= Stage.Find<MenuResurrection>()!;
    public MenuFreeCoinGem m_MenuFreeCoinGem => field ??= Stage.Find<MenuFreeCoinGem>()!;
    public MenuDaredevilPopup m_DaredevilPopup => field ??= Stage.Find<MenuDaredevilPopup>()!;
    public MenuSantaPopup m_SantaPopup => field ??= Stage.Find<MenuSantaPopup>()!;
    public MenuMonthlyPopup m_MonthlyPopup => field ??= Stage.Find<MenuMonthlyPopup>()!;
    public MenuMysteryCard m_MenuMysteryCard => field ??= Stage.Find<MenuMysteryCard>()!;
    public MenuMysteryCardPopup m_MenuMysteryCardPopup => field ??= Stage.Find<MenuMysteryCardPopup>()!;
    public MenuCardCharacterUnlock m_MenuCardCharacterUnlock => field ??= Stage.Find<MenuCardCharacterUnlock>()!;
    public MenuWheelSpin m_MenuWheelSpin => field ??= Stage.Find<MenuWheelSpin>()!;
    public MenuMissionsComplete m_MissionComplete => field ??= Stage.Find<MenuMissionsComplete>()!;
    public MenuHighScore m_MenuHighScore => field ??= Stage.Find<MenuHighScore>()!;
    /// <summary>
    /// Opened and closed by its own Show and Hide calls, beside the stack.
    /// </summary>
    public QLConsentForm m_ConsentForm => field ??= Stage.Find<QLConsentForm>()!;
    public ZeldrithMoreGamesManager m_MoreGames => field ??= Stage.Find<ZeldrithMoreGamesManager>()!;
    public UpgradeMenu m_UpgradeMenu => field ??= Stage.Find<UpgradeMenu>()!;
    public MenuStats m_StatsMenu => field ??= Stage.Find<MenuStats>()!;
    public MenuChests m_ChestMenu => field ??= Stage.Find<MenuChests>()!;
    public MenuFreeGift m_FreeGift => field ??= Stage.Find<MenuFreeGift>()!;
    public MenuLeaderboard m_Leaderboard => field ??= Stage.Find<MenuLeaderboard>()!;

    /// <summary>
    /// Reads the property, so it shares the same first search and kept instance.
    /// </summary>
    public MenuMain2 GetMainMenu2() => m_MenuMain2;

    public MenuCharacterSelect GetCharacterSelect() => m_MenuCharacterSelect;

    public MenuDailyTask GetDailyTaskMenu() => m_MenuDailyTask;

    public UpgradeMenu GetUpgradeMenu() => m_UpgradeMenu;

    public MenuPlay GetMenuPlay() => m_MenuPlay;

    public MenuResurrection GetResMenu() => m_MenuResurrection;
}
