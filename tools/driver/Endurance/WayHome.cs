using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>Finds the way from any screen to a usable Play on the home screen, as a player who knows no layout would.</summary>
public sealed class WayHome(GameDriver game, Diary diary, Random dice)
{
    const int MostPresses = 1000;
    const float Look = 0.7f, VideoSeconds = 4, TutorialSeconds = 150;

    static readonly string[] WaysOut = ["Home", "Back", "Close", "Continue", "OK", "No", "Not", "Cancel", "Left"];

    static NMenuManager Menus => NMenuManager.Manager;

    static bool IsHome =>
        Menus.MenuStack.TryPeek(out var top) && top == Menus.GetMainMenu2() && !GameData.InRun
        && Menus.GetMainMenu2().TapToPlay is { Locked: false } play && Screens.PointOn(play) is not null;

    /// <summary>
    /// False when the game is stuck, which the diary is told. A quit that was already confirmed is no dead end.
    /// </summary>
    public bool Follow()
    {
        var from = Whereabouts();
        for (var press = 0; press < MostPresses; press++)
        {
            if (game.TryStepUntil(() => App.QuitRequested, Look) || IsHome)
                return true;
            diary.Look(game);
            TryOneWay(press);
        }

        diary.DeadEnds.TryAdd($"No way home from {from}. It ended at {Whereabouts()}.", diary.LatestActions);
        return false;
    }

    /// <summary>From home: presses Play, and tells the diary if no run begins.</summary>
    public bool StartRun()
    {
        diary.Did("click Play");
        game.Click(Menus.GetMainMenu2().TapToPlay);
        if (game.TryStepUntil(() => GameData.InRun || App.QuitRequested, seconds: 3))
            return true;
        diary.DeadEnds.TryAdd($"Play started no run at {Whereabouts()}.", diary.LatestActions);
        return false;
    }

    static bool IsWayOut(Button button) =>
        button.Object.Name.Split(' ').Any(word => WaysOut.Contains(word, StringComparer.OrdinalIgnoreCase));

    /// <summary>
    /// Mostly takes what looks like a way out, but less and less so: a lesson may first want something bought or opened, or a
    /// video watched for the coins to buy it.
    /// </summary>
    void TryOneWay(int press)
    {
        game.TryStepUntil(() => App.Cover is null, VideoSeconds);
        if (RunnerBot.IsRunning && !PlayerData.CompletedTutorial && App.Cover is null)
            new RunnerBot(game).PlayUntil(() => PlayerData.CompletedTutorial, TutorialSeconds);

        var buttons = game.Sees("want to quit") ? [] : game.Clickables;
        if (buttons.FindAll(IsWayOut) is [_, ..] waysOut && dice.Next(4) > 0 && dice.Next(MostPresses) >= press)
            buttons = waysOut;
        if (buttons.Count == 0 || dice.Next(6) == 0)
        {
            diary.Did("homeward: key Escape");
            game.Press(Key.Escape);
            return;
        }

        var button = buttons[dice.Next(buttons.Count)];
        diary.Did($"homeward: click {button.Object}");
        game.ClickAt(Screens.PointOn(button)!.Value);
    }

    string Whereabouts() =>
        $"[{string.Join(", ", Menus.MenuStack.Reverse().Select(menu => menu.GetType().Name))}] in {GameData.GameState}, "
        + $"{PlayerData.TimesDied} deaths and {GameData.CoinsToSpend} coins in, with the buttons "
        + $"[{string.Join(", ", game.Clickables.Select(Screens.Describe))}]";
}
