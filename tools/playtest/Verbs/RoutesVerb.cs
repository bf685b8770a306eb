/*
 * Checks that the segments of the track can be passed, each alone and then joined to those that
 * may follow it. With --theme, Check does this in one game in this process; without it, a child
 * process is run for each theme and the figures are summed. SegmentsOf lists a theme's segments
 * with their areas, Followers picks what may come next, and RouteCheck looks for the fault. Each
 * fault goes to the error stream, and one is enough to fail the verb.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Themes;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Verbs;

sealed class RoutesVerb : Verb
{
    readonly Option<enCellTheme?> theme = new("--theme") { Description = "Checks the segments of one theme." };
    readonly Option<string?> only =
        new("--only") { Description = "Checks the segments whose names contain this.", HelpName = "name" };

    public RoutesVerb() : base("routes", "Shows that every segment, and every join of two, can be passed with 0.15 s to spare.")
    {
        Command.Add(theme);
        Command.Add(only);
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var name = options.GetValue(only) ?? "";
        if (options.GetValue(theme) is { } one)
            return Check(one, name, report);

        // The game is reached through the static csWrenlowRun.Instance, so each theme gets a
        // process of its own. ToList keeps the outcomes, which are read once for each key and
        // again for the verdict.
        var results = Enum.GetNames<enCellTheme>().AsParallel()
            .Select(each => ChildProcess.Run("routes", "--theme", each, "--only", name)).ToList();
        foreach (var key in (string[])["segments", "joins", "impassable"])
            report[key] = results.Sum(result => (int?)result.Report[key] ?? 0);
        // A child that ended without figures adds 0 to each sum, so the verdict rests on Passed
        // and not on the count of impassable segments.
        return results.TrueForAll(result => result.Passed);
    }

    static bool Check(enCellTheme theme, string name, JsonObject report)
    {
        using var data = new TemporaryFolder();
        using var game = new GameDriver(data.Path, Runs.Seasoned());
        Runs.MoveHouseTo(theme);
        game.StartRun();

        var (check, faults, joins) = (new RouteCheck(game), 0, 0);
        var own = SegmentsOf(csWrenlowRun.Instance.environment).Where(one => one.Segment.Name.Contains(name)).ToList();
        // Holds prints and counts each fault as it filters. A segment that fails alone starts no
        // join, or its fault would come up again with every follower.
        var passable = own.FindAll(one => Holds(one.Segment.Name, check.FindFault(one.Segment.Definitions)));
        // Remembers the result of Ends for each segment, since the same one comes up as a follower
        // of many others.
        var ends = new Dictionary<WLSegmentManager.WLSegment, (bool OpensGently, bool EndsSettled)>();
        foreach (var (area, leaves, segment) in passable)
        {
            // A join is skipped only when the first segment ends settled and the next opens
            // gently. If either fails, the pair is checked.
            var doubtful = Followers(area, leaves).Where(next => !Ends(segment).EndsSettled || !Ends(next).OpensGently);
            // Only the first definition of the follower enters the check, so three followers that
            // begin with the same one make one join, reported under the name of the first.
            foreach (var next in doubtful.DistinctBy(next => next.Definitions[0]))
            {
                joins++;
                // The answer is not needed here, because Holds has already counted the fault.
                Holds($"{segment.Name}, then {next.Name}",
                    check.FindFault([.. segment.Definitions, next.Definitions[0]], lanes: 0));
            }
        }

        (report["segments"], report["joins"], report["impassable"]) = (own.Count, joins, faults);
        return faults == 0;

        // Returns whether there was no fault, and otherwise raises the count that becomes both the
        // impassable figure and the verdict.
        bool Holds(string what, string? fault)
        {
            if (fault is null)
                return true;
            Console.Error.WriteLine($"{theme}, {what}: {fault}.");
            faults++;
            return false;
        }

        (bool OpensGently, bool EndsSettled) Ends(WLSegmentManager.WLSegment segment) =>
            ends.TryGetValue(segment, out var known) ? known : ends[segment] = check.Ends(segment.Definitions);
    }

    /// <summary>The tutorial is left out: it is passed by following its prompts, which the tests do.</summary>
    static IEnumerable<(SegmentSpawnLoc Area, bool Leaves,
        WLSegmentManager.WLSegment Segment)> SegmentsOf(TassockRunEnvironment home) =>
        from list in home.Segments
        where list.Key != SegmentSpawnLoc.Tutorial
        let area = Enum.Parse<SegmentSpawnLoc>(list.Key.ToString().Replace("From", ""))
        from segment in list.Value
        select (area, area != list.Key, segment);

    /// <summary>
    /// Within an area any of its segments may come next; after a way out, any other area's; after a tunnel, any theme's.
    /// </summary>
    static IEnumerable<WLSegmentManager.WLSegment> Followers(SegmentSpawnLoc area, bool leaves)
    {
        // Only the way out of a tunnel looks beyond the current environment, and there it takes
        // just the InnerCity segments of each one. Any other way out takes all segments of the
        // current environment, those of the same area included.
        var world = csWrenlowRun.Instance;
        var followers = leaves && area == SegmentSpawnLoc.Tunnel
            ? world.environments.SelectMany(SegmentsOf).Where(next => next.Area == SegmentSpawnLoc.InnerCity)
            : SegmentsOf(world.environment).Where(next => leaves || next.Area == area);
        return followers.Select(next => next.Segment);
    }
}
