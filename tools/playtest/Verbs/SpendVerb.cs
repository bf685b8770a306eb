using System.CommandLine;
using System.Text.Json.Nodes;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Playtest.Verbs;

/// <summary>The game that `monkey --sigkills` kills: it spends on a data folder and tells each change of the holdings.</summary>
sealed class SpendVerb : Verb
{
    /// <summary>What the house file's writer logs before it writes.</summary>
    const string HouseFileSaved = "SaveHouseData";

    readonly Option<string> folder = new("--data-dir") { Description = "The player's data folder.", Required = true };
    readonly Option<int> seed = new("--seed") { Description = "One seed gives one result.", DefaultValueFactory = _ => 1 };
    readonly Option<DateTimeOffset> now = new("--now") { Description = "The wall clock at launch.", Required = true };

    public SpendVerb() : base("spend", "Plays where the purse changes, telling each change of the holdings, until it is killed.")
    {
        Command.Add(folder);
        Command.Add(seed);
        Command.Add(now);
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var (diary, told, started) = (new Diary(), default(Holdings), false);

        // These run before the game's own handlers, which put the holdings on disk.
        App.FrameEnded += TellHoldings;
        App.Flushing += TellHoldings;
        Log.Written += TellHouses;

        var launch = new LaunchOptions { Seed = options.GetValue(seed), Now = options.GetValue(now), ToleratesExceptions = true };
        using var game = new GameDriver(options.GetValue(folder)!, launch);
        started = true;
        TellHoldings();
        var toldFindings = new HashSet<string>();
        game.Stepped += TellFindings;
        var spree = new Spree(game, diary, options.GetValue(seed));
        spree.Play(arms: () => Console.WriteLine(Confession.Armed(spree.Place)));
        game.Quit();
        diary.Look(game);
        TellFindings();
        report["actions"] = diary.Actions;
        return true;

        void Tell(Holdings holdings)
        {
            if (holdings != told)
                Console.WriteLine(Confession.Held(told = holdings, diary.LatestActions));
        }

        void TellHoldings()
        {
            if (started)
                Tell(Holdings.Now);
        }

        // The house file is written at once, ahead of the profile, which waits for the frame's end.
        void TellHouses(LogLevel level, string message)
        {
            if (started && message == HouseFileSaved && told is { } last)
                Tell(last with { Houses = Holdings.Now.Houses });
        }

        void TellFindings()
        {
            foreach (var finding in diary.Findings.Where(toldFindings.Add))
                Console.WriteLine(Confession.Finding(finding));
        }
    }
}
