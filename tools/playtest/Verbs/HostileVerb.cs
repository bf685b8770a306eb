using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Hostile;

namespace WrenlowRun.Playtest.Verbs;

/// <summary>
/// Starts the game, in a process of its own, against servers that misbehave in one way after another, and judges what that
/// cost it: memory, frames, connections, requests, tokens written or sent where they must not be, and exceptions.
/// </summary>
sealed class HostileVerb : Verb
{
    const float ShortSeconds = 10, LongSeconds = 60;

    /// <summary>
    /// The bounds. The rate of requests is reported and not judged. A frame is judged less the time that the game waited for
    /// a processor, which a busy machine adds and the game cannot help; the time by the wall clock is reported beside it.
    /// </summary>
    const double MostMegabytes = 400, MostFrameMilliseconds = 100;

    const int MostConnections = 2;

    /// <summary>Past this the game is stopped, so that one bad mode cannot take the machine's memory from the others.</summary>
    const double CeilingMegabytes = 1536;

    /// <summary>Real seconds that a launch, and a quit after the play, may take on top of the play.</summary>
    static readonly TimeSpan Margin = TimeSpan.FromSeconds(60);

    /// <summary>Distinctive, so that any copy of it is found.</summary>
    const string StoreToken = "StoreTok-7c31e9a04f5b";

    readonly Option<bool> brief = new("--short") { Description = $"{ShortSeconds} s of play in each mode, two at a time, for CI." };
    readonly Option<float?> seconds = new("--seconds") { Description = "Real seconds of play in each mode." };
    readonly Option<string[]> only = new("--mode") { Description = "Only these modes.", AllowMultipleArgumentsPerToken = true };
    readonly Option<bool> draw = new("--draw") { Description = "Draws every frame, which the frame times then include." };

    readonly Option<string> keep = new("--keep")
    {
        HelpName = "DIR",
        Description = "Copies each mode's data folders into this folder, with what the other host was sent.",
    };

    readonly Option<int?> together = new("--together")
    {
        Description = "Modes played at once, each with its own servers: 2 in the short form, else 1.",
    };

    public HostileVerb() : base("hostile", "Plays against servers that misbehave in each way in turn, and judges the cost.")
    {
        Command.Add(brief);
        Command.Add(seconds);
        Command.Add(only);
        Command.Add(draw);
        Command.Add(together);
        Command.Add(keep);
        only.AcceptOnlyFromAmong([.. Enum.GetValues<Hostility>().Select(Name)]);
    }

    static string Name(Hostility mode) => JsonNamingPolicy.KebabCaseLower.ConvertName($"{mode}");

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var isShort = options.GetValue(brief);
        var play = options.GetValue(seconds) ?? (isShort ? ShortSeconds : LongSeconds);
        var chosen = options.GetValue(only) ?? [];
        var modes = Enum.GetValues<Hostility>().Where(mode => chosen.Length == 0 || chosen.Contains(Name(mode))).ToList();
        var (failures, clock) = (new JsonArray(), Stopwatch.StartNew());
        string[] figures = ["rss_mb_max", "frame_ms_max", "connections_max", "requests_per_minute_max", "tokens_found",
            "tokens_sent_away", "exceptions"];
        foreach (var name in figures)
            report[name] = 0;
        var lines = new JsonObject?[modes.Count];
        var gate = new Lock();
        var at = new ParallelOptions { MaxDegreeOfParallelism = options.GetValue(together) ?? (isShort ? 2 : 1) };
        Parallel.For(0, modes.Count, at, index =>
        {
            var line = Besiege(modes[index], play, options.GetValue(draw), options.GetValue(keep));
            lock (gate)
                Console.WriteLine((lines[index] = line).ToJsonString());
        });
        foreach (var line in lines)
        {
            foreach (var name in figures)
                report[name] = Math.Max(Figure(report, name), Figure(line!, name));
            foreach (var failure in Judge(line!))
                failures.Add((JsonNode)$"{line!["mode"]}: {failure}");
        }

        report["modes"] = modes.Count;
        report["seconds"] = Math.Round(clock.Elapsed.TotalSeconds);
        report["failures"] = failures;
        return failures.Count == 0;
    }

    static double Figure(JsonObject line, string name) => double.Parse(line[name]!.ToJsonString(), CultureInfo.InvariantCulture);

    static IEnumerable<string> Judge(JsonObject line)
    {
        if (Figure(line, "rss_mb_max") >= MostMegabytes)
            yield return $"resident memory reached {line["rss_mb_max"]} MB";
        if (Figure(line, "frame_ms_max") > MostFrameMilliseconds)
            yield return $"a frame took {line["frame_ms_max"]} ms";
        if (Figure(line, "connections_max") > MostConnections)
            yield return $"{line["connections_max"]} connections were open to one host at once";
        if (Figure(line, "tokens_found") > 0)
            yield return $"tokens were written: {line["tokens_in"]!.ToJsonString()}";
        if (Figure(line, "tokens_sent_away") > 0)
            yield return $"{line["tokens_sent_away"]} requests to another host carried a token";
        if (Figure(line, "exceptions") > 0)
            yield return $"{line["exceptions"]} exceptions were logged";
        foreach (var trouble in line["troubles"]!.AsArray())
            yield return (string)trouble!;
    }

    /// <summary>
    /// The game and the editor each in a data folder of their own, at once: only the editor asks the level store, and a
    /// data folder takes one game at a time. Each has servers of its own, so that what one host sees is what one program
    /// did. The frames judged are the game's, from its home screen on; the editor's slowest is reported beside them.
    /// </summary>
    static JsonObject Besiege(Hostility mode, float play, bool draws, string? kept)
    {
        using Siege gameSiege = new(mode), editorSiege = new(mode);
        using TemporaryFolder gameFolder = new(), editorFolder = new();
        foreach (var (folder, siege) in new[] { (gameFolder.Path, gameSiege), (editorFolder.Path, editorSiege) })
            File.WriteAllText(Path.Combine(folder, "settings.json"), new JsonObject
            {
                ["consentHost"] = siege.Consent.Address,
                ["leaderboardHost"] = siege.Leaderboard.Address + "/api",
                ["feedHost"] = siege.Feed.Address,
                ["levelStoreHost"] = siege.Store.Address,
                ["levelStoreToken"] = StoreToken,
            }.ToJsonString());

        using BesiegedProcess game = new(gameFolder.Path, play, editor: false, draws),
            editor = new(editorFolder.Path, play, editor: true, draws);
        var troubles = new JsonArray();
        Watch([game, editor], play, troubles);

        var tokens = new List<string>([StoreToken, .. game.Tokens]);
        if (game.Tokens.Count == 0)
            troubles.Add((JsonNode)"no login token was made, so none could be looked for");
        var folders = new[] { ("game", gameFolder.Path), ("editor", editorFolder.Path) };
        var written = new JsonArray([.. FindTokens(tokens, folders).Select(place => (JsonNode)place)]);
        var elsewhere = gameSiege.Elsewhere.Requests.Concat(editorSiege.Elsewhere.Requests).ToList();
        var sentAway = new JsonArray([.. elsewhere.Where(request => Carries(request, tokens))
            .Select(request => (JsonNode)$"{request.Method} {request.Path}")]);
        var hosts = gameSiege.Hosts.Concat(editorSiege.Hosts).ToList();
        var (reports, processes) = (new[] { game.Report, editor.Report }, new[] { game, editor });
        var line = new JsonObject
        {
            ["mode"] = Name(mode),
            ["rss_mb_max"] = Math.Round(processes.Max(process => process.PeakMegabytes)),
            ["frame_ms_max"] = (double?)game.Report["frame_ms_max"] ?? 0,
            ["frame_wall_ms_max"] = (double?)game.Report["frame_wall_ms_max"] ?? 0,
            ["connections_max"] = hosts.Max(host => host.Tally.MostOpen),
            ["requests_per_minute_max"] = hosts.Max(host => host.Tally.MostPerMinute()),
            ["tokens_found"] = written.Count,
            ["tokens_sent_away"] = sentAway.Count,
            ["exceptions"] = reports.Sum(one => (int?)one["exceptions"] ?? 0),
        };
        foreach (var (program, siege) in new[] { ("", gameSiege), ("editor_", editorSiege) })
            foreach (var host in siege.Hosts)
                line[program + host.Name] = new JsonObject
                {
                    ["requests"] = host.Tally.Requests,
                    ["connections_max"] = host.Tally.MostOpen,
                    ["requests_per_minute_max"] = host.Tally.MostPerMinute(),
                };
        line["elsewhere_requests"] = elsewhere.Count;
        line["log_control_characters"] = ControlCharactersInLogs(folders);
        (line["tokens_in"], line["tokens_sent_away_by"]) = (written, sentAway);
        if (kept is not null)
            Keep(Path.Combine(kept, Name(mode)), folders, elsewhere);
        foreach (var name in (string[])["slowest_frame_in", "slowest_frame_ran_ms", "slowest_frame_waited_ms"])
            line[name] = game.Report[name]?.DeepClone();
        line["editor_frame_ms_max"] = editor.Report["frame_ms_max"]?.DeepClone();
        line["stuck"] = new JsonArray([.. reports.SelectMany(one => one["stuck"]?.AsArray() ?? []).Select(note => note?.DeepClone())]);
        line["troubles"] = troubles;
        return line;
    }

    /// <summary>Weighs both while they run, stops one that grows past the ceiling or outlasts its time, and notes why.</summary>
    static void Watch(BesiegedProcess[] processes, float play, JsonArray troubles)
    {
        var (deadline, stopped) = (Stopwatch.StartNew(), new List<BesiegedProcess>());
        while (!processes.All(process => process.HasExited))
        {
            foreach (var process in processes.Where(process => !process.HasExited))
            {
                process.Weigh();
                if (process.PeakMegabytes > CeilingMegabytes)
                    troubles.Add((JsonNode)$"stopped at {Math.Round(process.PeakMegabytes)} MB");
                else if (deadline.Elapsed > TimeSpan.FromSeconds(play) + Margin)
                    troubles.Add((JsonNode)$"had not quit {Math.Round(deadline.Elapsed.TotalSeconds)} s after it started");
                else
                    continue;
                process.Kill();
                stopped.Add(process);
            }

            Thread.Sleep(50);
        }

        foreach (var process in processes.Except(stopped))
        {
            process.WaitForExit();
            if (process.ExitCode != 0 && process.Report.Count == 0)
                troubles.Add((JsonNode)$"ended with {process.ExitCode}: {process.Errors.Split('\n').LastOrDefault(line => line != "")}");
            else if (process.Report["failure"] is { } failure)
                troubles.Add((JsonNode)$"failed: {failure}");
        }
    }

    /// <summary>Every file but the settings themselves, the log included; a token may be written plain or escaped.</summary>
    static IEnumerable<string> FindTokens(List<string> tokens, (string Name, string Path)[] folders) =>
        from folder in folders
        from path in Directory.EnumerateFiles(folder.Path, "*", SearchOption.AllDirectories)
        where Path.GetFileName(path) is not ("settings.json" or "running.lock")
        let text = File.ReadAllText(path)
        from token in tokens
        where Forms(token).Any(form => text.Contains(form, StringComparison.Ordinal))
        select $"{folder.Name}/{Path.GetRelativePath(folder.Path, path)}: {(token == StoreToken ? "levelStoreToken" : "login token")}";

    /// <summary>What a server can make the log hold that no text file should: it is reported, and not judged.</summary>
    static int ControlCharactersInLogs((string Name, string Path)[] folders) => folders
        .SelectMany(folder => Directory.EnumerateFiles(folder.Path, "game.log*"))
        .Sum(log => File.ReadAllBytes(log).Count(one => one is < 0x20 and not ((byte)'\n' or (byte)'\r' or (byte)'\t') or 0x7F));

    /// <summary>For checking a finding by hand: both data folders, and every request that the other host was sent.</summary>
    static void Keep(string place, (string Name, string Path)[] folders, List<HostileServer.Request> elsewhere)
    {
        foreach (var (name, folder) in folders)
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(place, name, Path.GetRelativePath(folder, path));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(path, copy, overwrite: true);
            }

        File.WriteAllLines(Path.Combine(place, "elsewhere.txt"), elsewhere.Select(request => request.Whole));
    }

    static bool Carries(HostileServer.Request request, List<string> tokens) =>
        tokens.SelectMany(Forms).Any(form => request.Whole.Contains(form, StringComparison.Ordinal));

    static string[] Forms(string token) => [token, Uri.EscapeDataString(token), WebUtility.UrlEncode(token)];
}
