using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bench;

/// <summary>
/// Runs that start in each theme in turn, each ending in a crash, the results and "run again". The bot's planning costs far
/// more time and memory than the game does, so it only rehearses a tour; what is measured is a replay of its keys.
/// </summary>
/// <param name="RunSeconds">How long each run is steered before it is left to crash.</param>
sealed record Tour(int[] RunSeconds)
{
    const float LongestUnsteered = 120;

    /// <summary>Long enough to see every area of a theme and to leave it by its tunnel.</summary>
    const int Visit = 150;

    static readonly enCellTheme[] Themes = Enum.GetValues<enCellTheme>();

    /// <summary>One visit with its change of theme, then a look at every other theme.</summary>
    public static Tour Short { get; } = new([Visit, .. Enumerable.Repeat(10, Themes.Length - 1)]);

    /// <summary>A visit to every theme, then brief runs up to a hundred: over half an hour in all.</summary>
    public static Tour Long { get; } =
        new([.. Enumerable.Repeat(Visit, Themes.Length), .. Enumerable.Repeat(5, 100 - Themes.Length)]);

    public Recording Rehearse(GameDriver game)
    {
        var (bot, recording) = (new RunnerBot(game), new Recording([], []));
        game.Struck += key => recording.Keys[Clock.Frame] = key;
        Play(game, bot.Step, run => recording.Distances.Add(GameData.DistanceThisRun));
        return recording;
    }

    public void Replay(GameDriver game, Recording recording, Action afterRun) => Play(
        game,
        steerFrame: () =>
        {
            if (recording.Keys.TryGetValue(Clock.Frame, out var key))
                game.Strike(key);
            game.Step();
        },
        run =>
        {
            if (GameData.DistanceThisRun != recording.Distances[run])
                throw new PlaytestFailure($"Run {run + 1} went differently from its rehearsal.");
            afterRun();
        });

    void Play(GameDriver game, Action steerFrame, Action<int> afterRun)
    {
        // The first run takes the track as it lies at home; only "run again" lays a new one.
        Runs.MoveHouseTo(Themes[0]);
        foreach (var (run, seconds) in RunSeconds.Index())
        {
            Runs.StartNextRunIn(Themes[run % Themes.Length]);
            game.StartRun();
            for (var left = seconds / game.FrameTime; left > 0 && RunnerBot.IsRunning; left--)
                steerFrame();
            game.StepUntil(() => !RunnerBot.IsRunning, LongestUnsteered);
            afterRun(run);
            game.GiveUpRun();
        }
    }
}
