namespace WrenlowRun.Playtest;

/// <summary>Finds the way from any screen to a usable Play on the home screen, as a player who knows no layout would.</summary>
public sealed class WayHome(GameDriver game, Diary diary)
{
    const int MostPresses = 120;
    const float Look = 0.7f, TutorialSeconds = 150;

    /// <summary>Any other button is tried once these have had this many more turns than it.</summary>
    const int HeadStart = 3;

    static readonly string[] WaysOut = ["Home", "Back", "Close", "Decline", "Continue", "Ok", "No", "Cancel", "Skip", "Left"];

    readonly Dictionary<Button, int> turns = [];
    int escapes;

    static NMenuManager Menus => NMenuManager.Manager;

    static bool IsHome =>
        Menus.MenuStack.TryPeek(out var top) && top == Menus.GetMainMenu2() && !GameData.InRun
        && Menus.GetMainMenu2().TapToPlay is { Locked: false } play && Screens.PointOn(play) is not null;

    /// <summary>False when the game is stuck, which the diary is told. A quit that was already confirmed is no dead end.</summary>
    public bool Follow()
    {
        var from = Whereabouts();
        for (var press = 0; press < MostPresses; press++)
        {
            if (game.TryStepUntil(() => App.QuitRequested, Look) || IsHome)
                return true;
            diary.Look(game);
            TryOneWay();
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

    void TryOneWay()
    {
        if (RunnerBot.IsRunning && !PlayerData.CompletedTutorial && App.Cover is null)
            new RunnerBot(game).PlayUntil(() => PlayerData.CompletedTutorial, TutorialSeconds);

        var button = game.Sees("want to quit") ? null : game.Clickables.MinBy(Reluctance);
        if (button is null || escapes + 1 < Reluctance(button))
        {
            escapes++;
            diary.Did("homeward: key Escape");
            game.Press(Key.Escape);
            return;
        }

        turns[button] = turns.GetValueOrDefault(button) + 1;
        diary.Did($"homeward: click {button.Object}");
        game.ClickAt(Screens.PointOn(button)!.Value);
    }

    int Reluctance(Button button) =>
        turns.GetValueOrDefault(button) + (WaysOut.Any(button.Object.Name.Contains) ? 0 : HeadStart);

    string Whereabouts() =>
        $"[{string.Join(", ", Menus.MenuStack.Reverse().Select(menu => menu.GetType().Name))}] in {GameData.GameState}, "
        + $"with the buttons [{string.Join(", ", game.Clickables.Select(Screens.Describe))}]";
}
