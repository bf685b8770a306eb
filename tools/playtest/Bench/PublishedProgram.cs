using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bench;

/// <summary>
/// Measures a built program from outside, as any program can be measured: the graphics driver's own frame timer writes
/// every frame's time to a file, and the system's process table gives the processor time and the resident memory. A
/// native build and a JIT build are then weighed by the same rule. It plays through keys and one click, on the display
/// that this tool was given, with a data folder of its own. Its launch is timed to the first picture of home, where Play's
/// green stands, and its memory is read at home as well as in play.
/// </summary>
/// <param name="Threads">How many threads the software rasteriser may fill with; none leaves its own choice.</param>
/// <param name="Uncapped">Draws as fast as it can, instead of at the game's own frame rate.</param>
sealed record PublishedProgram(string Path, int? Threads, bool Uncapped, double Seconds, int Seed)
{
    /// <summary>The window's title, by which it is found.</summary>
    const string Title = "Wrenlow Run";

    /// <summary>
    /// Seconds at home before Play, and in the run before it is measured. The timer writes its file some kilobytes at a
    /// time, a few seconds behind the frames, so the run must be that far along before its lines can be told from home's.
    /// </summary>
    const double HomeSeconds = 3, RunSeconds = 10;

    const double KeyInterval = 0.7;

    /// <summary>Between looks for home, in seconds: a launch is timed to within this.</summary>
    const double Look = 0.002;

    /// <summary>
    /// Play, and the close button of the offer that the home screen may raise over it after its first seconds, as shares
    /// of the window's width and height from its top left. Where no offer stands, the close button's place is bare scenery.
    /// </summary>
    static readonly (double X, double Y) Play = (0.5, 0.917), CloseOffer = (0.909, 0.248);

    /// <summary>A point of Play's green between its arrow and its word, where the loader and a bare window have none.</summary>
    static readonly (double X, double Y) PlayGreen = (0.39, 0.922);

    /// <summary>Lane changes, jumps and slides in turn, so the camera and the runner move as in play.</summary>
    static readonly string[] Steering = ["Left", "Up", "Right", "Right", "Down", "Left"];

    /// <summary>How long a launch may take to draw home before the program counts as failed.</summary>
    static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(60);

    /// <summary>The file that the frame timer writes, one frame's milliseconds a line.</summary>
    const string FrameTimes = "frametime_(ms)";

    public JsonObject Measure()
    {
        using var data = new TemporaryFolder();
        using var timer = new TemporaryFolder();
        File.WriteAllText(System.IO.Path.Combine(data.Path, "preferences.json"), Trials.PastTheAgeGate);
        var start = new ProcessStartInfo(Path, ["--data-dir", data.Path, "--seed", $"{Seed}", .. Uncapped ? ["--uncapped"] : Array.Empty<string>()])
        {
            Environment =
            {
                ["GALLIUM_HUD"] = "frametime",
                ["GALLIUM_HUD_DUMP_DIR"] = timer.Path,
                ["GALLIUM_HUD_VISIBLE"] = "false",

                // The driver would otherwise be free to hold each frame back to the display's refresh.
                ["vblank_mode"] = "0",

                // A machine without a sound card still mixes the game's sound, into a silent device, as it does the peer's.
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        if (Threads is { } threads)
            start.Environment["LP_NUM_THREADS"] = $"{threads}";

        var launch = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        try
        {
            var frames = System.IO.Path.Combine(timer.Path, FrameTimes);
            var window = Xdo("search", "--sync", "--name", Title).Split('\n')[0];
            var id = ulong.Parse(window, CultureInfo.InvariantCulture);
            using (var screen = new XScreen())
                while (!ShowsPlay(screen, id))
                {
                    if (program.HasExited || launch.Elapsed > LongestLaunch)
                        throw new PlaytestFailure($"{Path} did not draw home within {LongestLaunch.TotalSeconds} s.");
                    Pause(Look);
                }

            var launchMilliseconds = launch.Elapsed.TotalMilliseconds;
            Pause(HomeSeconds);
            var residentAtHome = ResidentMegabytes(program.Id);
            var (width, height) = SizeOf(window);
            void Click((double X, double Y) at) =>
                Xdo("mousemove", "--window", window, $"{(int)(width * at.X)}", $"{(int)(height * at.Y)}", "click", "1");

            // Twice, in case the offer came up just as Play was pressed; in a run, the clicks are taps that do nothing.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                Click(CloseOffer);
                Pause(0.5);
                Click(Play);
                Pause(1);
            }

            // The keypad's Enter makes the runner invincible, so that a run lasts as long as it is measured.
            Xdo("key", "KP_Enter");
            Steer(RunSeconds);

            var (framesBefore, cpuBefore, wall) = (ReadFrames(frames).Count, ProcessorTime(program.Id), Stopwatch.StartNew());
            Steer(Seconds);
            var (times, cpuAfter, seconds) = (ReadFrames(frames).Skip(framesBefore).ToList(), ProcessorTime(program.Id), wall.Elapsed.TotalSeconds);
            var resident = ResidentMegabytes(program.Id);
            if (times.Count == 0 || program.HasExited)
                throw new PlaytestFailure($"{Path} drew no frames while it was measured.");

            // The timer writes its file in blocks, so the frames of the measured seconds are counted by their times.
            var framesPerSecond = times.Count / times.Sum() * 1000;
            times.Sort();
            return new JsonObject
            {
                ["frames_per_second"] = Math.Round(framesPerSecond, 1),
                ["frame_ms_p50"] = Math.Round(times[times.Count / 2], 1),
                ["frame_ms_p99"] = Math.Round(times[(int)(0.99 * (times.Count - 1))], 1),
                ["cpu_ms_per_frame"] = Math.Round((cpuAfter - cpuBefore).TotalMilliseconds / (framesPerSecond * seconds), 1),
                ["rss_mb"] = Math.Round(resident),
                ["rss_home_mb"] = Math.Round(residentAtHome),
                ["launch_ms"] = Math.Round(launchMilliseconds),
            };
        }
        finally
        {
            if (!program.HasExited)
                program.Kill(entireProcessTree: true);
            program.WaitForExit();
        }
    }

    /// <summary>Processor time of every thread of the process, from its line in the process table.</summary>
    static TimeSpan ProcessorTime(int id)
    {
        var line = File.ReadAllText($"/proc/{id}/stat");

        // The name in brackets may hold spaces; the fields after it are counted from its end.
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / (double)TicksPerSecond);
    }

    /// <summary>The process table counts in the kernel's clock ticks, which are a hundredth of a second on Linux.</summary>
    const int TicksPerSecond = 100;

    static double ResidentMegabytes(int id) =>
        File.ReadLines($"/proc/{id}/status").Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024)
            .Single();

    /// <summary>The timer may be writing its last line, so an unfinished one is left out.</summary>
    static List<double> ReadFrames(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var text = new StreamReader(stream).ReadToEnd();
        return [.. text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => double.Parse(line, CultureInfo.InvariantCulture))];
    }

    static void Steer(double seconds)
    {
        for (var (watch, turn) = (Stopwatch.StartNew(), 0); watch.Elapsed.TotalSeconds < seconds; turn++)
        {
            Xdo("key", Steering[turn % Steering.Length]);
            Pause(Math.Min(KeyInterval, seconds - watch.Elapsed.TotalSeconds));
        }
    }

    static void Pause(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(seconds, 0)));

    static (int Width, int Height) SizeOf(string window)
    {
        var size = Xdo("getwindowgeometry", "--shell", window).Split('\n')
            .Where(line => line.Contains('=')).ToDictionary(line => line[..line.IndexOf('=')], line => line[(line.IndexOf('=') + 1)..]);
        return (int.Parse(size["WIDTH"], CultureInfo.InvariantCulture), int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture));
    }

    static bool ShowsPlay(XScreen screen, ulong window) =>
        screen.SizeOf(window) is (var width, var height)
        && screen.PixelAt(window, (int)(width * PlayGreen.X), (int)(height * PlayGreen.Y)) is (var red, var green, var blue)
        && green > 150 && green > red + 60 && green > blue + 60;

    static string Xdo(params string[] arguments) =>
        Tool("xdotool", arguments) ?? throw new PlaytestFailure($"xdotool {string.Join(' ', arguments)} failed.");

    /// <returns>What the tool printed, or none when it failed.</returns>
    static string? Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }
}
