/*
 * Measures the game by starting this same tool again for each trial, so that every trial has a
 * fresh process. Run has two roles: with --trial it takes one measurement and returns, and without
 * it, it launches such children through Measure and merges their figures into the report. The
 * children share a seed and a file of keys, which lets one trial replay what another recorded.
 * Built programs named on the command line are measured afterwards by MeasurePrograms.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Bench;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Verbs;

/// <summary>Reports figures and judges none of them: it fails only when the game does.</summary>
sealed class BenchVerb : Verb
{
    const int Launches = 5;

    /// <summary>Figures that several trials give, of which the highest counts.</summary>
    static readonly string[] Peaks = ["triangles_max", "draw_calls_max", "rss_mb"];

    readonly Option<int> seed = new("--seed") { Description = "Chooses the track.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> longTour = new("--long") { Description = "Also watches memory over a hundred runs and half an hour." };
    readonly Option<Trial?> trial = new("--trial") { Description = "Takes one measurement in this process, for a profiler." };
    readonly Option<string> recording = new("--recording") { Description = "The file of keys that a trial writes or replays." };

    readonly Option<string[]> programs = new("--program")
    {
        Description = "Also measures this built program from outside, as many times as --rounds says, in turn with any other.",
    };

    /// <summary>
    /// Skips the launch trials as well as the tour.
    /// </summary>
    readonly Option<bool> programsOnly = new("--programs-only") { Description = "Leaves out the tour in this process." };
    readonly Option<int?> threads = new("--threads") { Description = "The threads that a program's software rasteriser fills with." };
    readonly Option<bool> capped = new("--capped") { Description = "Lets a program keep its own frame rate instead of drawing flat out." };

    /// <summary>
    /// Must be at least 1, because the names of the figures are read from the first round.
    /// </summary>
    readonly Option<int> rounds = new("--rounds")
    {
        Description = "How often each program is measured; the median of each figure counts.",
        DefaultValueFactory = _ => 3,
    };

    readonly Option<double> seconds = new("--seconds")
    {
        Description = "How long each program is measured in play.",
        DefaultValueFactory = _ => 20,
    };

    /// <summary>
    /// Not handed on to child processes, so it has no effect without --trial.
    /// </summary>
    readonly Option<string> frameLog = new("--frame-log")
    {
        Description = "With --trial Frames: writes what each frame cost and what happened in it to this file.",
    };

    public BenchVerb() : base("bench", "Measures speed and memory. It needs a display, and takes some minutes.")
    {
        Command.Add(seed);
        Command.Add(longTour);
        Command.Add(trial);
        Command.Add(recording);
        Command.Add(frameLog);
        foreach (var option in new Option[] { programs, programsOnly, threads, capped, rounds, seconds })
            Command.Add(option);
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var (chosenSeed, isLong) = (options.GetValue(seed), options.GetValue(longTour));
        using var scratch = new TemporaryFolder();
        // Without --recording the keys go into the scratch folder, which has to last until Run
        // returns because the children use the same path.
        var keys = options.GetValue(recording) ?? Path.Combine(scratch.Path, "keys.json");
        // This is the branch that the children started by Measure take, and it must return before
        // any further trial is started.
        if (options.GetValue(trial) is { } only)
        {
            new Trials(report, chosenSeed, isLong ? Tour.Long : Tour.Short, keys, options.GetValue(frameLog)).Run(only);
            return true;
        }

        if (!options.GetValue(programsOnly))
        {
            // The rehearsal goes first so that the keys are there for the trial after it. The long
            // tour has its own rehearsal for the same reason.
            Take(Trial.Rehearsal);
            Take(Trial.Frames);
            if (isLong)
            {
                Take(Trial.Rehearsal, "--long");
                Take(Trial.Memory, "--long");
            }

            // Nothing is launched on this line: the query is lazy, and the sort below runs it
            // once.
            var launches = Enumerable.Range(0, Launches).Select(_ => (double)Measure(Trial.Launch)["launch_ms"]!);
            // The middle of five sorted times, so one slow start does no harm: 410, 395, 900, 402
            // and 399 give 402.
            report["launch_ms"] = launches.Order().ElementAt(Launches / 2);
        }

        // With no --program the report has no "programs" entry at all. The capped option is passed
        // on inverted.
        if (options.GetValue(programs) is { Length: > 0 } built)
            report["programs"] = MeasurePrograms(
                built.Select(path => new PublishedProgram(
                    Path.GetFullPath(path), options.GetValue(threads), !options.GetValue(capped), options.GetValue(seconds), chosenSeed)),
                options.GetValue(rounds));
        return true;

        // A later trial overwrites a figure of the same name unless it is one of the Peaks:
        // draw_calls_max of 310 and then 280 stays 310, where another figure would become 280. The
        // 0 stands in for a peak not yet reported.
        void Take(Trial next, params string[] more)
        {
            foreach (var (name, figure) in Measure(next, more))
                report[name] = Math.Max((double)figure!, Peaks.Contains(name) ? (double?)report[name] ?? 0 : double.MinValue);
        }

        // Runs one trial in a child process and returns its JSON. A failed trial throws, which
        // ends the whole bench rather than leaving a gap in the report.
        JsonObject Measure(Trial next, params string[] more)
        {
            var (passed, figures) =
                ChildProcess.Run(["bench", "--trial", $"{next}", "--seed", $"{chosenSeed}", "--recording", keys, .. more]);
            Console.WriteLine($"{next}: {figures.ToJsonString()}");
            return passed ? figures : throw new PlaytestFailure($"The trial {next} failed: {figures["failure"]}");
        }
    }

    /// <summary>
    /// Takes the programs in turn, round after round, so that a change in the machine's load falls on all of them alike.
    /// Each figure reported is the median of its rounds.
    /// </summary>
    static JsonArray MeasurePrograms(IEnumerable<PublishedProgram> built, int rounds)
    {
        // The list is built once here; left lazy, each round would make new programs and empty
        // lists, and the results would be lost.
        var measured = built.Select(program => (program, Rounds: new List<JsonObject>())).ToList();
        for (var round = 0; round < rounds; round++)
            foreach (var (program, taken) in measured)
            {
                taken.Add(program.Measure());
                Console.WriteLine($"{program.Path}: {taken[^1].ToJsonString()}");
            }

        return [.. measured.Select(JsonNode (entry) =>
        {
            var medians = new JsonObject { ["program"] = entry.program.Path, ["rounds"] = rounds };
            // Every round must give each figure that the first one gave, since a missing one
            // cannot be cast to a number. An even count takes the upper of the two middle values:
            // of 4 rounds, the third in order.
            foreach (var name in entry.Rounds[0].Select(figure => figure.Key))
                medians[name] = entry.Rounds.Select(taken => (double)taken[name]!).Order().ElementAt(rounds / 2);
            return medians;
        })];
    }
}
