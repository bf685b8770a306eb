/*
 * Plays the game with random input drawn from a seed and reports what went wrong. An Ordeal does
 * the playing and its Diary gathers the findings, while this verb sets the order: riches first if
 * asked for, then the roaming, then the two kinds of kill. The findings go to the error stream and
 * the counts to the report, and a single finding fails the verb.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Playtest.Verbs;

sealed class MonkeyVerb : Verb
{
    readonly Option<int> seed = new("--seed") { Description = "One seed gives one result.", DefaultValueFactory = _ => 1 };
    readonly Option<int> minutes = new("--minutes") { Description = "Game time to play for.", DefaultValueFactory = _ => 10 };
    readonly Option<bool> rich = new("--rich") { Description = "Starts as a veteran who can afford everything." };
    readonly Option<int> kills = new("--kills") { Description = "Then kills the game so many times, and audits what it kept." };

    readonly Option<int> sigkills = new("--sigkills")
    {
        Description = "Then kills the game's own process so many times, with no notice, and audits what it kept.",
    };

    public MonkeyVerb() : base("monkey", "Random clicks, drags, keys, clock jumps and restarts, with and without adverts.")
    {
        Command.Add(seed);
        Command.Add(minutes);
        Command.Add(rich);
        Command.Add(kills);
        Command.Add(sigkills);
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        using var ordeal = new Ordeal(options.GetValue(seed));
        var diary = ordeal.Diary;
        try
        {
            if (options.GetValue(rich))
                ordeal.GrowRich();
            // Roam takes seconds: the default of 10 minutes becomes 600.
            ordeal.Roam(options.GetValue(minutes) * 60);
            // Left out, the option gives 0, which skips the kills just as a negative number does.
            // The same holds for --sigkills.
            if (options.GetValue(kills) is > 0 and var times)
                ordeal.Kill(times);
            if (options.GetValue(sigkills) is > 0 and var outright)
                ordeal.KillOutright(outright);
        }
        finally
        {
            // Printed in the finally block, so that what was found before a step threw is still
            // told. The exception then goes on to Invoke, and the counts below stay out of the
            // report.
            foreach (var finding in diary.Findings)
                Console.Error.WriteLine(finding + "\n");
        }

        Console.WriteLine($"Screens never reached: {string.Join(", ", diary.ScreensBuilt.Except(diary.ScreensSeen))}.");
        (report["actions"], report["launches"], report["buttons"]) = (diary.Actions, ordeal.Launches, diary.ButtonsPressed);
        (report["screens"], report["stuck"]) = (diary.ScreensSeen.Count, diary.DeadEnds.Count);
        (report["exceptions"], report["bad_balances"]) = (diary.Exceptions.Count, diary.BadBalances.Count);
        if (ordeal.KillsByMoment.Count > 0)
        {
            report["sigkills"] = Tally(ordeal.KillsByMoment);
            report["sigkills_after_changes_to"] = Tally(ordeal.KillsAfterChangesTo);
        }
        return !diary.Findings.Any();
    }

    /// <summary>
    /// The dictionary is sorted by key and JsonObject keeps the order of insertion, so equal
    /// tallies print as equal text.
    /// </summary>
    static JsonObject Tally(SortedDictionary<string, int> tally) => new(tally.Select(count =>
        KeyValuePair.Create(count.Key, (JsonNode?)count.Value)));
}
