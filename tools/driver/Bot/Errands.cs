/*
 * Walks the home, shop, chest, gift and character screens by clicking their buttons through a
 * GameDriver. The opening methods share one private routine that clears popups, clicks and waits
 * for the panel, so they need the home screen's buttons within reach. Browse and BrowseBoards turn
 * a wanted id into arrow clicks and need the character screen open first. The rest wait out boxes,
 * videos and chest reveals.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bot;

/// <summary>Getting about the collection's screens by their own buttons.</summary>
public static class Errands
{
    const float Glide = 0.5f;

    static MenuMain2 Home => NMenuManager.Manager.GetMainMenu2();

    /// <summary>The home screen is up and nothing lies over it.</summary>
    public static bool IsHome(this GameDriver game) => game.TryStepUntil(() => Screens.PointOn(Home.Characters) is not null, 1);

    public static void OpenCharacters(this GameDriver game) =>
        game.Open(Home.Characters, NMenuManager.Manager.GetCharacterSelect());

    public static void OpenShop(this GameDriver game) => game.Open(Home.IAPShop, NMenuManager.Manager.m_MenuShop);

    public static void OpenChests(this GameDriver game) =>
        game.Open(ChestManager.instance.ChestUI.OpenWindow, ChestManager.instance.ChestUI);

    public static void OpenGifts(this GameDriver game) =>
        game.Open(NMenuManager.Manager.m_FreeGift.OpenMenuBttn, NMenuManager.Manager.m_FreeGift);

    /// <summary>Brings a character into hand with the arrows.</summary>
    public static void Browse(this GameDriver game, int id) =>
        game.StepStrip(
            CardStrips.SlotOfCharacter(id) - CardStrips.SlotOfCharacter(MenuCharacterSelect.Instance.prevCharSelected));

    public static void BrowseBoards(this GameDriver game, int id)
    {
        if (!MenuCharacterSelect.Instance.bikesSelected)
            game.Click("Boards");
        // A board's id serves directly as its place in the strip, so going from board 2 to board 5
        // gives 3 clicks on Right.
        game.StepStrip(id - MenuCharacterSelect.Instance.prevBikeSelected);
    }

    /// <summary>Waits for a box with these words and closes it.</summary>
    public static void Acknowledge(this GameDriver game, string words)
    {
        game.WaitFor(words);
        game.StepSeconds(Glide);
        game.Click("OK");
        game.StepSeconds(Glide);
    }

    /// <summary>Sits through the video that has just been asked for.</summary>
    public static void WatchVideo(this GameDriver game)
    {
        // The cover must be seen to come before its going can count; otherwise the second wait
        // would pass before the video began.
        game.StepUntil(() => App.Cover is not null);
        game.StepUntil(() => App.Cover is null);
        game.Step(2);
    }

    /// <summary>Turns an opening chest's cards until its reveal has closed.</summary>
    public static void FinishReveal(this GameDriver game)
    {
        var screen = ChestManager.instance.ChestUI;
        // Waiting for the lock on every turn keeps a click from being spent on a button that is
        // not ready. A window that is already closed skips the loop.
        while (screen.OpeningWindow.ActiveSelf)
        {
            game.StepUntil(() => !screen.ClickToContinueButton.Locked);
            game.Click(screen.ClickToContinueButton);
        }
    }

    static void Open(this GameDriver game, Button button, IMenu screen)
    {
        game.ClosePopups();
        game.Click(button);
        game.StepUntil(() => screen.IsPanelShowing);
        game.Step(2);
    }

    static void StepStrip(this GameDriver game, int steps)
    {
        // The sign picks the arrow and the size gives the count, so -2 clicks Left twice, while 0
        // clicks nothing and only waits.
        for (var step = 0; step < Math.Abs(steps); step++)
            game.Click(steps < 0 ? "Left" : "Right");
        game.StepSeconds(Glide);
    }
}
