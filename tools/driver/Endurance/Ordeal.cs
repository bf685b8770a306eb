using System.Text.RegularExpressions;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>One player's installation, put through launch after launch of the monkey. What goes wrong is in the diary.</summary>
public sealed partial class Ordeal(int seed) : IDisposable
{
    const int ActionsBetweenTripsHome = 60, LongestLaunchSeconds = 600;
    const int LongestLaunchMilliseconds = 3000, LongestPlayMilliseconds = 12_000;
    const string PresentPickup = $"\"type\":\"{nameof(PowerUpType.ChristmasPresent)}\"";

    static readonly int[] FramesUntilKill = [0, 1, 10, 60, 150, 400];
    static readonly int[] MillisecondsAfterChange = [0, 0, 0, 1, 1, 2, 3, 5, 10, 20];
    static readonly string[] KillMoments =
        ["at launch", "at random", "after a change", "after a change", "after a change", "after a change", "after a change"];
    static readonly TimeSpan TimeBetweenLaunches = TimeSpan.FromMinutes(7), LongestStart = TimeSpan.FromSeconds(60),
        LongestSpree = TimeSpan.FromSeconds(60);
    static readonly string[] ServiceSettings =
        ["{}", """{"Interstitials":true}""", """{"NoAdverts":true}""", """{"Offline":true}""", """{"InsideEea":true}"""];

    readonly Random dice = new(seed);

    public Install Install { get; } = new(new() { Seed = seed, ToleratesExceptions = true });
    public Diary Diary { get; } = new();
    public int Launches { get; private set; }

    /// <summary>How many kills came at each kind of moment, and which temporary files they left half written.</summary>
    public SortedDictionary<string, int> KillsByMoment { get; } = [];

    /// <summary>What the last change before each kill was, as far as the killed process had told.</summary>
    public SortedDictionary<string, int> KillsAfterChangesTo { get; } = [];

    /// <summary>
    /// Makes the player a veteran who can afford everything, and answers what they then hold. They are one present short of
    /// the seasonal character, and have made a level in the editor whose pickups are all presents: the built-in one has none.
    /// </summary>
    public Holdings GrowRich(Action? andThen = null)
    {
        var usual = Install.Options;
        Install.Options = Runs.Seasoned(seed);
        var holdings = Install.Launch(_ =>
        {
            (PlayerData.Coins, PlayerData.Gems, PlayerData.CurrencyThree) = (2_000_000, 5000, 20_000);
            PlayerData.CharacterTokens = 2000;
            SantaToken.Instance.CurrentTokens = SantaToken.Instance.MaxTokens - 1;
            var (tiles, segments) = SavedLevel.BuiltIn;
            SavedLevel.Write(RandomPickup().Replace(tiles, PresentPickup), segments);
            andThen?.Invoke();
            return Holdings.Now;
        });
        Install.Options = usual;
        return holdings;
    }

    /// <summary>Plays for so much game time, in launches with changing services that end by quitting or by a kill.</summary>
    public void Roam(float seconds)
    {
        while (seconds > 0)
        {
            var (diary, launchSeed, length) = (Diary, PrepareLaunch(), MathF.Min(seconds, dice.Next(60, LongestLaunchSeconds)));
            seconds -= Install.Launch(game => Roam(game, diary, launchSeed, length));
        }
    }

    /// <summary>
    /// Kills the game again and again. Each launch must find the player holding just what they held at the end of some frame
    /// of the last one: never a price paid without its goods, and never a reward without the mark that it was taken.
    /// </summary>
    public void Kill(int times)
    {
        Holdings[] history = [];
        for (var kill = 0; kill <= times; kill++)
        {
            var (diary, launchSeed, past) = (Diary, PrepareLaunch(), history);
            history = Install.Launch(game =>
            {
                if (past.Length > 0 && !Holdings.Now.FollowsFrom(past))
                    diary.BadBalances.TryAdd(Holdings.Now.LossAfter(past), diary.LatestActions);
                return PlayUntilKilled(game, diary, launchSeed);
            });
        }
    }

    /// <summary>
    /// The same audit against kills of the process itself, with no notice: at launch, at a random moment, and mostly a few
    /// milliseconds after a change of the holdings, when the files are being written.
    /// </summary>
    public void KillOutright(int times)
    {
        List<(Holdings Held, string After)> history = [];
        for (var kill = 0; kill <= times; kill++)
        {
            var launchSeed = PrepareLaunch();
            Install.MoveClock(TimeBetweenLaunches);
            var launched = DateTime.UtcNow;
            using var game = new SpendingProcess(Install.Folder, launchSeed, Install.Options.Now);
            var moment = kill == times ? "to end" : KillMoments[dice.Next(KillMoments.Length)];
            Strike(game, moment);
            var killed = game.Kill();
            foreach (var temporary in Directory.EnumerateFiles(Install.Folder, "*.new", SearchOption.AllDirectories))
                if (killed && File.GetLastWriteTimeUtc(temporary) >= launched)
                    Tally(KillsByMoment, $"that left {Path.GetFileName(temporary)} half written");
            var told = game.History;
            Audit(game, told, history, moment, killed);
            if (kill < times)
                Tally(KillsByMoment, moment);
            if (kill < times && told.Count > 1)
                Tally(KillsAfterChangesTo, string.Join(" and ", told[^2].Held.ChangesTo(told[^1].Held)));
            Diary.Did($"{(killed ? "kill" : "end")} {moment}, at {game.Place ?? "home"}, after {told.Count} changes");
            if (told.Count > 0)
                history = told;
        }
    }

    public void Dispose() => Install.Dispose();

    static void Tally(SortedDictionary<string, int> tally, string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    void Strike(SpendingProcess game, string moment)
    {
        switch (moment)
        {
            case "at launch":
                Thread.Sleep(dice.Next(LongestLaunchMilliseconds));
                break;
            case "at random":
                game.WaitUntil(process => process.HasStarted, LongestStart);
                Thread.Sleep(dice.Next(LongestPlayMilliseconds));
                break;
            case "after a change":
                var changes = dice.Next(1, 4);
                game.WaitUntil(process => process.ChangesSinceArmed >= changes, LongestSpree);
                Thread.Sleep(Pick(MillisecondsAfterChange));
                break;
            default:
                game.WaitUntil(process => process.HasStarted, LongestStart);
                break;
        }
    }

    void Audit(SpendingProcess game, List<(Holdings Held, string After)> told, List<(Holdings Held, string After)> past,
        string moment, bool killed)
    {
        var (after, held) = (past.LastOrDefault().After ?? "", past.ConvertAll(then => then.Held));
        if (told.Count > 0 && held.Count > 0 && !told[0].Held.FollowsFrom(held))
            Diary.BadBalances.TryAdd(told[0].Held.LossAfter(held), after);
        if (told.Count == 0 && moment != "at launch")
            Diary.DeadEnds.TryAdd($"The game did not start: {game.Errors}", after);
        if (!killed && game.ExitCode != 0)
            Diary.Exceptions.TryAdd($"The spending game ended with {game.ExitCode}: {game.Errors}", after);
        foreach (var finding in game.Findings)
            (finding.StartsWith("Fewer than", StringComparison.Ordinal) ? Diary.BadBalances
                : finding.StartsWith("No way", StringComparison.Ordinal) || finding.StartsWith("Play", StringComparison.Ordinal)
                    ? Diary.DeadEnds
                    : Diary.Exceptions).TryAdd(finding, "(told by the process)");
    }

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    static float Roam(GameDriver game, Diary diary, int seed, float seconds)
    {
        var (monkey, dice) = (new Monkey(game, diary, seed), new Random(seed));
        diary.Look(game);
        for (var action = 1; Clock.UnscaledTime < seconds && !App.QuitRequested; action++)
        {
            monkey.Act();
            if (action % ActionsBetweenTripsHome != 0 || App.QuitRequested)
                continue;
            var way = new WayHome(game, diary, dice);
            if (!way.Follow() || (dice.Next(3) == 0 && !App.QuitRequested && !way.StartRun()))
                break;
        }

        var killed = !App.QuitRequested && dice.Next(3) == 0;
        diary.Did(killed ? "kill" : "quit");
        if (killed)
            game.Kill();
        game.Quit();
        diary.Look(game);
        return Clock.UnscaledTime;
    }

    /// <summary>
    /// Answers every change of the holdings, in order. The kill comes soon after a change, when it can do most harm.
    /// </summary>
    static Holdings[] PlayUntilKilled(GameDriver game, Diary diary, int seed)
    {
        var (dice, history, armed, killAt) = (new Random(~seed), new List<Holdings> { Holdings.Now }, false, long.MaxValue);
        game.Stepped += Watch;
        try
        {
            new Spree(game, diary, seed).Play(arms: () => armed = true);
        }
        catch (PlaytestFailure) when (game.HasEnded)
        {
            // The kill came in the middle of an action.
        }

        diary.Did("kill");
        diary.Look(game);
        game.Kill();
        return [.. history];

        void Watch()
        {
            if (Holdings.Now is var now && now != history[^1])
            {
                history.Add(now);
                killAt = armed ? Math.Min(killAt, Clock.Frame + FramesUntilKill[dice.Next(FramesUntilKill.Length)]) : killAt;
            }

            if (Clock.Frame >= killAt)
                game.Kill();
        }
    }

    [GeneratedRegex("\"type\":\"Random\"")]
    private static partial Regex RandomPickup();

    int PrepareLaunch()
    {
        var settings = ServiceSettings[dice.Next(ServiceSettings.Length)];
        File.WriteAllText(Install.PathOf("settings.json"), settings);
        Diary.Did($"launch {++Launches} with {settings}");
        Install.Options = Install.Options with { Seed = dice.Next() };
        return dice.Next();
    }
}
