/*
 * Declares the routes that a menu manager can offer as virtual methods whose default is to throw.
 * Because they are not abstract, a subclass compiles with only some of them overridden, and a
 * route left out fails when it is called. NMenuManager overrides many of these and decides there
 * how each screen meets the stack.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Token;

namespace WrenlowRun.Game.FrontEnd.Menus;

/// <summary>The routes between screens. Each fails by name until a manager provides it.</summary>
public abstract class IMenuManager : Component
{
    public virtual void PopMenu() => throw Missing("PopMenu");

    public virtual void DisplayMainMenu() => throw Missing("DisplayMainMenu");

    public virtual void DisplaySettingsMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayMoreCoinsMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayAchievementsMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayDailyTaskMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayLevelEndMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayMissionsMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayPauseMenu() => throw Missing("DisplayOptionsMenu");

    public virtual void DisplayPlayMenu() => throw Missing("DisplayOptionsMenu");

    /// <summary>
    /// NMenuManager compares coinOrGem with its coin and gem values, which lead to video offers;
    /// any other value pushes the shop.
    /// </summary>
    public virtual void DisplayShopMenu(int coinOrGem, string screenFrom, Action? coinUpdate) =>
        throw Missing("DisplayOptionsMenu");

    public virtual void DisplayGetJarMenu() => throw Missing("DisplayGetJarMenu");

    public virtual void DisplayNotEnoughGemsMenu() => throw Missing("DisplayNotEnoughGems");

    public virtual void HideNotEnoughGemsMenu() => throw Missing("HideNotEnoughGems");

    public virtual void DisplayCharacterSelect() => throw Missing("CharacterSelect");

    public virtual void DisplayFreeCoinsGemsMenu() => throw Missing("FreeCoinsGems");

    public virtual void DisplayFriendsMenu() => throw Missing("DisplayFriendsMenu");

    /// <summary>
    /// In NMenuManager a true flag puts the new screen on the stack through PushDontShowMenu
    /// instead of PushMenu.
    /// </summary>
    public virtual void DisplayMissionCompleteMenu(bool gotMysteryBox) => throw Missing("DisplayMissionCompleteMenu");

    public virtual void DisplayMenuHighScore(bool gotMysteryBox) => throw Missing("DisplayMenuHighScore");

    /// <summary>
    /// In NMenuManager true selects PushMenuNoHide and false selects PushMenu, as in the Santa
    /// route below.
    /// </summary>
    public virtual void DisplayDaredevilPopup(bool hide) => throw Missing("DisplayDaredevilPopup");

    public virtual void DisplaySantaPopup(bool hide) => throw Missing("DisplaySantaPopup");

    public virtual void DisplayMonthlyPopup() => throw Missing("DisplayMonthlyPopup", "IMenuManger");

    public virtual void DisplayMenuMysteryCard() => throw Missing("DisplayMenuMysteryCard", "IMenuManger");

    public virtual void DisplayMenuMysteryCard(bool gotSanta) => throw Missing("DisplayMenuMysteryCard", "IMenuManger");

    /// <summary>
    /// NMenuManager negates this flag, so here it is false that selects PushMenuNoHide.
    /// </summary>
    public virtual void DisplayMenuMysteryCardPopup(bool hide) => throw Missing("DisplayMenuMysteryCardPopup", "IMenuManger");

    public virtual void DisplayMenuWheelSpin() => throw Missing("DisplayMenuWheelSpin", "IMenuManger");

    public virtual void DisplayMenuCardCharacterUnlock(Tokens.TokenType UnlockedCharacterType) =>
        throw Missing("DisplayMenuCardCharacterUnlock", "IMenuManger");

    /// <summary>
    /// Returns the exception rather than throwing it, so that each route can be a single throw
    /// expression. Missing("PopMenu") carries the text "IMenuManager: PopMenu Not Implemented".
    /// </summary>
    static NotImplementedException Missing(string route, string owner = "IMenuManager") =>
        new($"{owner}: {route} Not Implemented");
}
