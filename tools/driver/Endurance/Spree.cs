using WrenlowRun.Engine.Runtime;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>
/// Goes where the purse changes (building, chests, runs, the shops) and does whatever a hand can do there, leaving the clock
/// alone: the moments that a kill can do most harm in.
/// </summary>
public sealed class Spree(GameDriver game, Diary diary, int seed)
{
    const int MeanActionsBeforeArming = 4, MostActions = 200;

    static readonly string[] WherePursesChange =
        ["Build", "Build", "Chests", "Chests", "Play", "Play", "Shop", "Characters", "Gifts", "Boards", "Spin"];

    readonly Monkey monkey = new(game, diary, seed) { MovesClock = false };
    readonly Random dice = new(seed);

    /// <summary>Where it went from home, if it got there.</summary>
    public string? Place { get; private set; }

    /// <summary>
    /// Finds home and goes to one place; acts a few times, or to the end of a run, and then <paramref name="arms"/> whatever
    /// is to strike, and acts on.
    /// </summary>
    public void Play(Action arms)
    {
        if (new WayHome(game, diary, dice).Follow() && !App.QuitRequested)
            GoTo(WherePursesChange[dice.Next(WherePursesChange.Length)]);
        ActWhile(() => RunnerBot.IsRunning || dice.Next(MeanActionsBeforeArming) > 0);
        arms();
        ActWhile(() => true);
    }

    void GoTo(string place)
    {
        diary.Did($"click {place}");
        Place = place;
        if (game.CanClick(place))
            game.Click(place);
        game.StepSeconds(1);
    }

    void ActWhile(Func<bool> holds)
    {
        for (var left = MostActions; left > 0 && !App.QuitRequested && holds(); left--)
            monkey.Act();
    }
}
