/*
 * Plays through a fresh install until the home screen's features can be clicked, throwing a
 * PlaytestFailure when the game is not in the expected state. PlayUntilAllIsOpen fixes the order:
 * age gate, tutorial, a run, the first building step, a run, the tutorial chest, and a last run.
 * RunnerBot steers the runs, Errands handles the screens, and GoHome must follow a crash before
 * anything on the home screen is used.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bot;

/// <summary>Someone who has just installed the game and does what its screens ask, with clicks and keys alone.</summary>
public static class NewPlayer
{
    const float LongestRun = 300, Pause = 1;

    static MenuMain2 Home => NMenuManager.Manager.GetMainMenu2();

    /// <summary>From the age gate to a home screen with everything usable; answers the number of runs.</summary>
    public static int PlayUntilAllIsOpen(GameDriver game)
    {
        game.StepSeconds(Pause);
        game.Click("Year down");
        game.Click("OK");
        game.StepSeconds(Pause);

        PlayTutorial(game);
        RunAndCrash(game);
        GoHome(game);
        BuildFirstStep(game);
        RunAndCrash(game);
        GoHome(game);
        OpenTutorialChest(game);
        RunAndCrash(game);
        GoHome(game);

        string[] everything =
            ["Play", "Build", "Characters", "Shop", "Daily", "Missions", "Leaderboard", "Boards", "Spin", "Chests", "Gifts"];
        Expect(Array.TrueForAll(everything, game.CanClick), "everything on the home screen to be usable", game);
        // Runs are counted by deaths, which fits because the runs here are played until the runner
        // crashes.
        return PlayerData.TimesDied;
    }

    /// <summary>
    /// The message lists what could be clicked at that moment, so a failure shows which screen the
    /// game was really on.
    /// </summary>
    static void Expect(bool holds, string what, GameDriver game)
    {
        if (!holds)
            throw new PlaytestFailure($"Expected {what}. Usable: {string.Join(", ", game.Clickables.Select(Screens.Describe))}.");
    }

    static void PlayTutorial(GameDriver game)
    {
        game.StartRun();
        // Both conditions must hold, as the next steps rely on the chest being in the player's
        // hands and not just on the tutorial's end.
        var earned = new RunnerBot(game)
            .PlayUntil(() => PlayerData.CompletedTutorial && ChestManager.instance.curChests.Count > 0, LongestRun);
        Expect(earned, "the tutorial to end with its chest", game);
        Crash(game);
    }

    public static void RunAndCrash(GameDriver game)
    {
        const float seconds = 20;
        game.StartRun();
        new RunnerBot(game).PlayFor(seconds);
        Crash(game);
    }

    /// <summary>Takes the hands off the keys until something is hit, and waits for the results.</summary>
    static void Crash(GameDriver game)
    {
        // Nobody steers from here on, so the runner meets an obstacle by itself; LongestRun bounds
        // the wait.
        game.StepUntil(() => !RunnerBot.IsRunning, LongestRun);
        game.GiveUpRun();
    }

    public static void GoHome(GameDriver game)
    {
        game.Click("Home");
        game.StepUntil(() => Home.IsPanelShowing);
        game.StepSeconds(Pause);
        game.ClosePopups();
    }

    public static void BuildFirstStep(GameDriver game)
    {
        Expect(!game.CanClick("Play"), "Play to wait for the house's first step", game);
        game.Click("Build");
        game.StepSeconds(Pause);
        var part = Stage.FindAll<UpgradeUIItem>().First(item => item.upgradeID == 0);
        // When the money falls short, the first click on the purchase button brings up an offer,
        // and YES accepts it by way of a video. The purchase itself still needs the click that
        // follows.
        if (!part.IsNextStepAffordable)
        {
            game.Click(part.purchaseButton);
            game.StepSeconds(Pause);
            game.Click("YES");
            game.WatchVideo();
        }

        game.Click(part.purchaseButton);
        game.StepSeconds(Pause);
        // Back can be usable while the building is still being animated, so both are awaited
        // before leaving.
        game.StepUntil(() => game.CanClick("Back") && !NMenuManager.Manager.GetUpgradeMenu().m_Animating);
        game.Click("Back");
        game.StepSeconds(Pause);
    }

    static void OpenTutorialChest(GameDriver game)
    {
        // A usable Play button here would mean that the chest is not holding the player back as a
        // new game should.
        Expect(!game.CanClick("Play"), "Play to wait for the tutorial chest", game);
        game.OpenChests();
        game.Click("Open");
        game.FinishReveal();
        game.Click("Back");
        game.StepSeconds(Pause);
    }
}
