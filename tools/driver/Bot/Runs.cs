using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bot;

/// <summary>Getting into and out of runs by the game's own buttons.</summary>
public static class Runs
{
    static readonly string[] WaysOn = ["NO THANKS", "Close", "Continue", "Card"];

    /// <summary>A profile that is past the age gate, the tutorial and the question about rating.</summary>
    public static LaunchOptions Seasoned(int seed = 1) => new() { Seed = seed, BeforeFirstScene = PlantSeasonedProfile };

    /// <summary>A profile that is past the age gate and nothing else.</summary>
    public static LaunchOptions Newcomer => new() { BeforeFirstScene = PlantAge };

    /// <summary>Presses Play on the home screen or the results, and waits until the runner moves.</summary>
    public static void StartRun(this GameDriver game)
    {
        // The calendar greets the day's first visit.
        game.StepUntil(() => game.CanClick("Play") || game.CanClick("Close"));
        if (!game.CanClick("Play"))
            game.Click("Close");
        game.Click("Play");
        game.StepUntil(() => RunnerBot.IsRunning && !GameData.InCutscene);
    }

    /// <summary>Declines the revive, and gets through whatever stands between the crash and the results.</summary>
    public static void GiveUpRun(this GameDriver game)
    {
        const int mostScreens = 12;
        game.StepUntil(() => GamePlayer.m_GamePlayer.m_IsInResurrectionMenu || GameData.GameState == GameState.Death);
        // Frames are counted from here rather than from the launch, so that where the results are left does not depend on
        // how many frames came before: a gallery's pictures of them would.
        var frame = 0;
        for (var screen = 0; screen < mostScreens; screen++)
        {
            if (game.TryStepUntil(() =>
                frame++ % 20 == 0
                    && GameData.GameState == GameState.Death && (game.CanClick("Play") || game.CanClick("Home")), 3))
                return;
            if (game.Clickables is [.., var last])
                game.Click(game.Clickables.Find(button => WaysOn.Any(button.Object.Name.Contains)) ?? last);
        }

        throw new PlaytestFailure($"The results never came. On screen: {string.Join(", ", game.Texts)}.");
    }

    /// <summary>Opens every theme, and moves the present house into one so that runs start there.</summary>
    public static void MoveHouseTo(enCellTheme theme)
    {
        StartNextRunIn(theme);
        csWrenlowRun.Instance.EndGame();
    }

    /// <summary>As <see cref="MoveHouseTo"/>, but the track stays as it is until the game next lays it.</summary>
    public static void StartNextRunIn(enCellTheme theme)
    {
        var world = csWrenlowRun.Instance;
        foreach (var environment in world.environments)
            environment.isUnlocked = true;
        world.currentHouse.startingArea = theme;
        world.currentHouse.environment = world.environments[(int)theme];

        // A house's own theme is always built by the time the player can run in it; one moved here must be too.
        world.currentHouse.environment.PrepareAhead().Wait();
    }

    static void PlantAge()
    {
        Preferences.SetInt("HasSetAge", 1);
        Preferences.SetInt("PlayersAge", 30);
    }

    static void PlantSeasonedProfile()
    {
        PlantAge();
        foreach (var key in (string[])["HasPlayed", "FirstDeath", "TutChest"])
            Preferences.SetInt(key, 1);
        (PlayerData.CompletedTutorial, PlayerData.TimesDied, PlayerData.AskedToRate) = (true, 5, 1);
    }
}
