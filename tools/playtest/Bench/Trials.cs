using System.Diagnostics;
using System.Text.Json.Nodes;
using WrenlowRun.Desktop;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Hosting;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bench;

/// <summary>Takes the measurements of each <see cref="Trial"/> and adds them to a report.</summary>
sealed class Trials(JsonObject report, int seed, Tour tour, string recordingPath, string? frameLog = null)
{
    const int FramesBetweenSamples = 30;
    const double Megabyte = 1 << 20;

    /// <summary>
    /// How long the first frame is drawn over before the clock starts, without a step. The machine is cold after the wait
    /// for the warm-up: the first frames drawn after a second without drawing took 3 to 5 milliseconds more than the same
    /// frame a moment later, whatever the frame showed, and settled within a few. A player's game draws all along.
    /// </summary>
    static readonly TimeSpan Steadying = TimeSpan.FromSeconds(0.5);

    /// <summary>The gate would hide the home screen. Planting this through the game would warm the game's code.</summary>
    public const string PastTheAgeGate = """{"ints":{"HasSetAge":1,"PlayersAge":30},"floats":{},"strings":{}}""";

    public void Run(Trial trial)
    {
        using var data = new TemporaryFolder();
        if (trial == Trial.Launch)
        {
            Launch(data.Path);
            return;
        }

        using var game = new GameDriver(data.Path, Runs.Seasoned(seed));
        if (trial == Trial.Rehearsal)
            Rehearse(game);
        else if (trial == Trial.Frames)
            TimeFrames(game);
        else
            WatchMemory(game);
    }

    /// <summary>As the real host after some seconds on the home screen: window open, code compiled, sounds and themes made.</summary>
    static void SettleIn(GameDriver game)
    {
        App.RunsInRealTime = true;
        game.Window.Present();
        Mixer.IsHeard = true;
        WarmUp.Begin();
        WarmUp.Finish();
        Sweeper.Install();
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < Steadying)
        {
            game.Window.Present();
            game.Window.Renderer.Finish();
        }
    }

    void Launch(string dataDirectory)
    {
        File.WriteAllText(Path.Combine(dataDirectory, "preferences.json"), PastTheAgeGate);
        var (faults, framesAtHome) = (0, 0);
        Log.Written += (level, _) => faults += level == LogLevel.Exception ? 1 : 0;
        App.FrameEnded += () =>
        {
            // By the end of its second frame, the home screen's first has been drawn and shown.
            if (Scenes.Current != Hosting.Launch.MainScene || ++framesAtHome != 2)
                return;
            report["launch_ms"] = Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
            App.Quit();
        };
        DesktopHost.Run(dataDirectory, seed, editor: false);
        if (faults > 0)
            throw new PlaytestFailure("The game logged an exception while launching.");
    }

    void Rehearse(GameDriver game)
    {
        var meter = new FrameMeter(game, drawsEvery: 0);
        tour.Rehearse(game).Save(recordingPath);
        report["sim_speedup"] = Math.Round(meter.Frames * game.FrameTime / meter.Seconds);
    }

    void TimeFrames(GameDriver game)
    {
        SettleIn(game);
        var (meter, cpuBefore) = (new FrameMeter(game, drawsEvery: 1, keepsRecords: frameLog is not null), Environment.CpuUsage.TotalTime);
        var resident = Replay(game);
        report["frame_ms_p50"] = Math.Round(meter.Percentile(0.5), 1);
        report["frame_ms_p99"] = Math.Round(meter.Percentile(0.99), 1);
        report["run_frame_ms_max"] = Math.Round(meter.SlowestRunFrame, 1);
        report["late_frames"] = meter.LateFrames;
        report["cpu_ms_per_frame"] = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / meter.Frames, 1);
        report["alloc_bytes_per_frame"] = meter.BytesPerRunFrame;
        report["full_collections_in_runs"] = meter.FullCollectionsInRuns;
        (report["frames"], report["themes"]) = (meter.Frames, meter.Themes.Count);
        AddPeaks(meter, resident);
        if (frameLog is not null)
            meter.Write(frameLog);
    }

    void WatchMemory(GameDriver game)
    {
        SettleIn(game);
        var meter = new FrameMeter(game, FramesBetweenSamples);
        var resident = Replay(game);

        // By the end of the first quarter every theme has been seen, so whatever is added after it is a leak.
        var quarters = resident.Chunk(resident.Count / 4).Select(quarter => Math.Round(quarter.Average())).ToArray();
        Console.Error.WriteLine($"Resident megabytes by quarter of the runs: {string.Join(", ", quarters)}.");
        report["rss_growth_mb"] = quarters[^1] - quarters[1];
        (report["runs"], report["minutes"]) = (resident.Count, Math.Round(meter.Frames * game.FrameTime / 60));
        AddPeaks(meter, resident);
    }

    /// <summary>Answers the resident megabytes at the end of each run.</summary>
    List<double> Replay(GameDriver game)
    {
        var resident = new List<double>();
        tour.Replay(game, Recording.Load(recordingPath), afterRun: () => resident.Add(Environment.WorkingSet / Megabyte));
        return resident;
    }

    void AddPeaks(FrameMeter meter, List<double> resident)
    {
        (report["triangles_max"], report["draw_calls_max"]) = (meter.MostTriangles, meter.MostDrawCalls);
        report["rss_mb"] = Math.Round(resident.Max());
    }
}
