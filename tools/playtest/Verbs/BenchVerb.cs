using System.CommandLine;
using System.Text.Json.Nodes;

namespace WrenlowRun.Playtest;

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
    }

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var (chosenSeed, isLong) = (options.GetValue(seed), options.GetValue(longTour));
        using var scratch = new TemporaryFolder();
        var keys = options.GetValue(recording) ?? Path.Combine(scratch.Path, "keys.json");
        if (options.GetValue(trial) is { } only)
        {
            new Trials(report, chosenSeed, isLong ? Tour.Long : Tour.Short, keys, options.GetValue(frameLog)).Run(only);
            return true;
        }

        Take(Trial.Rehearsal);
        Take(Trial.Frames);
        if (isLong)
        {
            Take(Trial.Rehearsal, "--long");
            Take(Trial.Memory, "--long");
        }

        var launches = Enumerable.Range(0, Launches).Select(_ => (double)Measure(Trial.Launch)["launch_ms"]!);
        report["launch_ms"] = launches.Order().ElementAt(Launches / 2);
        return true;

        void Take(Trial next, params string[] more)
        {
            foreach (var (name, figure) in Measure(next, more))
                report[name] = Math.Max((double)figure!, Peaks.Contains(name) ? (double?)report[name] ?? 0 : double.MinValue);
        }

        JsonObject Measure(Trial next, params string[] more)
        {
            var (passed, figures) =
                ChildProcess.Run(["bench", "--trial", $"{next}", "--seed", $"{chosenSeed}", "--recording", keys, .. more]);
            Console.WriteLine($"{next}: {figures.ToJsonString()}");
            return passed ? figures : throw new PlaytestFailure($"The trial {next} failed: {figures["failure"]}");
        }
    }
}
