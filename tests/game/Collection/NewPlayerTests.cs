/*
 * Plays through a new player's first launches and checks that a mystery box leads from a run back
 * to the home screen. The first test launches one install twice, so the second launch sees just
 * what the first one saved. The second test runs in a single game that starts with Shopper's
 * options, not with an empty profile.
 */
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class NewPlayerTests
{
    [Fact]
    public void Four_runs_a_house_step_and_the_tutorial_chest_open_everything_for_good()
    {
        using var install = new Install();
        Assert.Equal(4, install.Launch(NewPlayer.PlayUntilAllIsOpen));
        install.Launch(game =>
        {
            // The tutorial chest must be marked as opened and also be gone from the current
            // chests; the count would catch one that is listed again after the relaunch.
            Assert.Equal((1, 0), (ChestManager.instance.OpenedFirstChest,
                ChestManager.instance.curChests.Count(chest => chest.Name == Chest.TutorialName)));
            game.OpenShop();
        });
    }

    [Fact]
    public void A_mystery_box_leads_through_the_cards_and_the_results_to_home() => Shopper.Play(game =>
    {
        game.ClosePopups();
        game.StartRun();
        GameData.GotMysteryBoxThisRun = true;
        // With the first-spin flag set the card pays 3 keys, which makes the sum checked below
        // fixed.
        DailyTaskManager.Manager.isFirstSpin = true;
        game.CrashToResults();

        var (cards, keys) = (NMenuManager.Manager.m_MenuMysteryCard, PlayerData.CurrencyThree);
        game.StepUntil(() => cards.canClick);
        game.Click("Card2");
        game.WaitFor("TAP TO CONTINUE");
        Assert.Equal(keys + 3, PlayerData.CurrencyThree);
        game.Click("TapToContinue");
        game.GiveUpRun();
        game.Click("Home");
        Assert.True(game.IsHome());
    });
}
