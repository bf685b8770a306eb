namespace WrenlowRun.Playtest;

/// <summary>One player's installation, put through launch after launch of the monkey. What goes wrong is in the diary.</summary>
public sealed class Ordeal(int seed) : IDisposable
{
    const int ActionsBetweenTripsHome = 60, LongestLaunchSeconds = 600;
    const int MeanActionsBeforeKill = 4, MostActionsBeforeKill = 200;

    static readonly string[] WherePursesChange =
        ["Build", "Build", "Chests", "Chests", "Play", "Play", "Shop", "Characters", "Gifts", "Boards", "Spin"];
    static readonly int[] FramesUntilKill = [0, 1, 10, 60, 150, 400];
    static readonly string[] ServiceSettings =
        ["{}", "{}", """{"NoAdverts":true}""", """{"Offline":true}""", """{"InsideEea":true}"""];

    readonly Random dice = new(seed);

    public Install Install { get; } = new(new() { Seed = seed, ToleratesExceptions = true });
    public Diary Diary { get; } = new();
    public int Launches { get; private set; }

    /// <summary>Makes the player a veteran who can afford everything, and answers what they then hold.</summary>
    public Holdings GrowRich(Action? andThen = null)
    {
        var usual = Install.Options;
        Install.Options = Runs.Seasoned(seed);
        var holdings = Install.Launch(_ =>
        {
            (PlayerData.Coins, PlayerData.Gems, PlayerData.CurrencyThree) = (2_000_000, 5000, 20_000);
            PlayerData.CharacterTokens = 2000;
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
                if (past.Length > 0 && !IsSoundAfter(past, Holdings.Now))
                    diary.BadBalances.TryAdd(Loss(past), diary.LatestActions);
                return PlayUntilKilled(game, diary, launchSeed);
            });
        }
    }

    public void Dispose() => Install.Dispose();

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
        var (monkey, dice) = (new Monkey(game, diary, seed) { MovesClock = false }, new Random(seed));
        var (history, armed, killAt) = (new List<Holdings> { Holdings.Now }, false, long.MaxValue);
        game.Stepped += Watch;
        try
        {
            if (new WayHome(game, diary, dice).Follow() && !App.QuitRequested)
                GoTo(WherePursesChange[dice.Next(WherePursesChange.Length)]);
            ActWhile(() => RunnerBot.IsRunning || dice.Next(MeanActionsBeforeKill) > 0);
            armed = true;
            ActWhile(() => true);
        }
        catch (PlaytestFailure) when (game.HasEnded)
        {
            // The kill came in the middle of an action.
        }

        diary.Did("kill");
        diary.Look(game);
        game.Kill();
        return [.. history];

        void GoTo(string place)
        {
            diary.Did($"click {place}");
            if (game.CanClick(place))
                game.Click(place);
            game.StepSeconds(1);
        }

        void ActWhile(Func<bool> holds)
        {
            for (var left = MostActionsBeforeKill; left > 0 && !App.QuitRequested && holds(); left--)
                monkey.Act();
        }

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

    /// <summary>The houses are written first, so they may be one change ahead of the profile that pays for them.</summary>
    static bool IsSoundAfter(Holdings[] history, Holdings found) => history.Index().Any(moment =>
        moment.Item.Profile == found.Profile && history.Skip(moment.Index).Take(2).Any(then => then.Houses == found.Houses));

    static string Loss(Holdings[] history) =>
        $"A kill left\n  {Holdings.Now}\nout of\n  {string.Join("\n  ", history.TakeLast(4))}";

    int PrepareLaunch()
    {
        var settings = ServiceSettings[dice.Next(ServiceSettings.Length)];
        File.WriteAllText(Install.PathOf("settings.json"), settings);
        Diary.Did($"launch {++Launches} with {settings}");
        Install.Options = Install.Options with { Seed = dice.Next() };
        return dice.Next();
    }
}
