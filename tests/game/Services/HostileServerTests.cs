/*
 * Runs the game's HTTP calls, leaderboard client and consent check against loopback servers that
 * redirect, send garbage or trickle, then checks what the servers received, what was logged and
 * how the call ended. Most tests run in one Sandbox.Run session. The two consent tests use an
 * Install, whose BeforeFirstScene callback makes the server through Trickle or Loop and leaves it
 * in a static field, where the launch body picks it up and disposes of it.
 */
using System.Text;
using System.Text.RegularExpressions;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Requests;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Playtest.Online.LoopbackServer;

namespace WrenlowRun.Tests;

public partial class HostileServerTests
{
    const string Token = "fb/tok en+42";

    /// <summary>
    /// Clock times of requests to the looping server, in order of arrival. The handler adds to it
    /// while the launch body may read it, so both lock it; nothing clears it between uses.
    /// </summary>
    static readonly List<float> loopArrivals = [];

    /// <summary>The servers of one launch, made before its first scene so that the consent check finds them.</summary>
    static TricklingServer? trickling;

    static LoopbackServer? looping;

    /// <summary>
    /// 307 and 308 tell a client to repeat the body at the new address, so following one would hand
    /// over the token. The two servers differ only in port, which is enough to make them different
    /// hosts.
    /// </summary>
    [Theory]
    [InlineData(307)]
    [InlineData(308)]
    [InlineData(302)]
    public void A_score_redirected_to_another_host_reaches_no_one_there(int status) => Sandbox.Run(game =>
    {
        using var elsewhere = new LoopbackServer(_ => """{"t":1}""");
        using var backend = new LoopbackServer(request => Answer.Redirect(status, elsewhere.Address + request.Path));
        Settings.Current = new() { LeaderboardHost = backend.Address + "/api" };
        Leaderboards.Instance.AddScore("Zo", "7", Token, "", "", "", "", "", 12);
        Await(game, () => game.Messages.Any(line => line.StartsWith("ZDNETWORK: HTTP")));

        Assert.Single(backend.Requests);
        Assert.Empty(elsewhere.Requests);
        Assert.Contains(game.Messages, line => line.Contains($"HTTP {status}: a redirect of a request with a body"));
    });

    [Theory]
    [InlineData(307, "/same")]
    [InlineData(308, "/same")]
    [InlineData(303, "/same")]
    public void A_form_redirected_on_its_own_host_is_not_sent_again(int status, string location) => Sandbox.Run(game =>
    {
        // The path /same gives a good answer, so a followed redirect would show as a second path
        // and a status of 200.
        using var backend = new LoopbackServer(request =>
            request.Path == location ? """{"t":1}""" : Answer.Redirect(status, location));
        var call = HttpCall.PostForm(backend.Address + "/api/scores/add", [new("fb_token", Token)]);
        Send(game, call);

        Assert.Equal(["/api/scores/add"], backend.Requests.Select(request => request.Path));
        Assert.Equal((status, false), (call.Status, call.Error == ""));
    });

    /// <summary>Other schemes, other ports and other names are other hosts; a bare GET may move about its own.</summary>
    [Theory]
    [InlineData("{elsewhere}/x", false)]
    [InlineData("http://localhost:{port}/x", false)]
    [InlineData("https://127.0.0.1:{port}/x", false)]
    [InlineData("file:///etc/hosts", false)]
    [InlineData("data:text/plain,hello", false)]
    [InlineData("/x", true)]
    [InlineData("x", true)]
    [InlineData("http://127.0.0.1:{port}/x", true)]
    public void A_download_follows_a_redirect_only_on_its_own_host(string location, bool followed) => Sandbox.Run(game =>
    {
        using var elsewhere = new LoopbackServer(_ => "elsewhere");
        using var home = new LoopbackServer(_ => "home");
        var port = new Uri(home.Address).Port;
        // Set only now, as the target may need this server's own port, known once it listens. A
        // bare x resolves against /from to /x. The name localhost can lead back to this same
        // server, so following that redirect would show in home's own requests.
        home.Handler = request => request.Path == "/x"
            ? "moved"
            : Answer.Redirect(302, location.Replace("{elsewhere}", elsewhere.Address).Replace("{port}", $"{port}"));
        var call = HttpCall.Get(home.Address + "/from");
        Send(game, call);

        Assert.Empty(elsewhere.Requests);
        Assert.Equal(followed ? ["/from", "/x"] : ["/from"], home.Requests.Select(request => request.Path));
        Assert.Equal(followed ? (200, "moved") : (302, ""), (call.Status, call.Text));
    });

    [Fact]
    public void A_loop_of_redirects_ends_as_a_failure() => Sandbox.Run(game =>
    {
        // Each target is one x longer, /x, then /xx, so no address repeats and only a limit on the
        // number of redirects can end the chain.
        using var loop = new LoopbackServer(request => Answer.Redirect(302, request.Path + "x"));
        var call = HttpCall.Get(loop.Address + "/");
        Send(game, call);

        Assert.Equal(1 + HttpCall.MostRedirects, loop.Requests.Count);
        Assert.Contains("redirects", call.Error);
    });

    [Fact]
    public void A_garbage_answer_leaves_the_log_plain_text_short_and_unforged()
    {
        var forged = "\n2027-03-10 12:00:00 Error: forged\r\u0000\u001b[2J\u2028";
        // Valid JSON, then the forged line, then 300,000 bytes. As 31 is odd, at * 31 % 256 passes
        // through all 256 byte values in every 256 steps, control characters included.
        var garbage = Encoding.UTF8.GetBytes($$"""{"t":1,"a":"{{Token}}"}""" + forged).Concat(Enumerable.Range(0, 300_000).Select(at => (byte)(at * 31 % 256))).ToArray();
        var log = "";
        Sandbox.Run(game =>
        {
            using var backend = new LoopbackServer(_ => new Answer(garbage));
            Settings.Current = new() { LeaderboardHost = backend.Address + "/api" };
            Leaderboards.Instance.GetFriendsScores("7", Token, "8");
            Await(game, () => game.Messages.Any(line => line.Contains("Upload Complete")));
            log = File.ReadAllText(Path.Combine(App.DataDirectory, "game.log"));
        });

        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(lines, line => Assert.Matches(LogLinePattern(), line));
        // U+2028 separates lines but is not a control character, so it needs a test of its own.
        Assert.DoesNotContain(log, letter => char.IsControl(letter) && letter != '\n' || letter is '\u2028');
        Assert.DoesNotContain("fb/tok", log);
        Assert.DoesNotContain(lines, line => line.Length > 2 * LogLine.Longest);
        Assert.Contains(lines, line => line.Contains("Upload Complete") && line.Contains("more characters]"));
    }

    /// <summary>
    /// At one byte a second, the promised 100,000 bytes cannot arrive while the test runs. A second
    /// open connection would mean the check asked again before it had given up the earlier request.
    /// </summary>
    [Fact]
    public void A_trickling_consent_server_is_asked_once_at_a_time()
    {
        using var install = new Install(new() { BeforeFirstScene = () => Settings.Current = new() { ConsentHost = Trickle().Address } });
        var mostOpen = install.Launch(game =>
        {
            using var server = trickling!;
            Await(game, () => server.Accepted > 0);
            for (var frame = 0; frame < 20 * 60; frame++)
            {
                game.Step();
                Thread.Sleep(1);
            }

            return server.MostOpen;
        });

        Assert.Equal(1, mostOpen);
    }

    [Fact]
    public void A_host_that_trickles_holds_no_more_than_two_connections_however_much_is_asked_of_it() => Sandbox.Run(game =>
    {
        using var server = new TricklingServer();
        var calls = Enumerable.Range(0, 8).Select(index => HttpCall.Get($"{server.Address}/board/{index}")).ToList();
        calls.ForEach(call => WebRequest.Instance!.StartRoutine(call.Send()));
        Await(game, () => server.Accepted >= HttpCall.MostConnectionsToAHost);
        // Reaching the limit is not enough: these further frames give the calls still waiting a
        // chance to open one connection too many.
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            game.Step();
            Thread.Sleep(1);
        }

        Assert.Equal(HttpCall.MostConnectionsToAHost, server.MostOpen);
    });

    [Fact]
    public void A_consent_server_that_redirects_in_a_loop_is_asked_less_and_less_often()
    {
        using var install = new Install(new() { BeforeFirstScene = () => Settings.Current = new() { ConsentHost = Loop().Address } });
        var arrivals = install.Launch(game =>
        {
            using var server = looping!;
            for (var frame = 0; frame < 70 * 60; frame++)
            {
                game.Step();
                Thread.Sleep(1);
            }

            lock (loopArrivals)
                return loopArrivals.ToArray();
        });

        // Each attempt is the request and its redirects; attempts come after waits of 1, 2, 4, 8... seconds, to which
        // the time the attempt itself took is added, so only the waits are a lower bound.
        var attempts = arrivals.Where((_, index) => index % (1 + HttpCall.MostRedirects) == 0).ToList();
        // Waits of 1, 2, 4, 8, 16 and 32 seconds put the attempts at 0, 1, 3, 7, 15, 31 and 63
        // seconds at the earliest, so about seven fit if 60 frames make a second.
        Assert.InRange(attempts.Count, 5, 8);
        var gaps = attempts.Zip(attempts.Skip(1), (earlier, later) => later - earlier).ToList();
        var shown = string.Join(", ", gaps);
        Assert.All(gaps.Select((gap, index) => (gap, index)), step => Assert.True(step.gap >= Poll.FirstWait * (1 << step.index), shown));
        // The lower bounds alone would let gaps of 5 and then 3 seconds pass, so growth is checked
        // separately.
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.True(pair.Second > pair.First, shown));
    }

    static TricklingServer Trickle() => trickling = new();

    /// <summary>
    /// Redirects each request to its own path, so one attempt adds 1 + HttpCall.MostRedirects times
    /// to the list, and the test takes the first of each such group.
    /// </summary>
    static LoopbackServer Loop() => looping = new(request =>
    {
        lock (loopArrivals)
            loopArrivals.Add(Clock.UnscaledTime);
        return Answer.Redirect(302, request.Path);
    });

    static void Send(GameDriver game, HttpCall call)
    {
        var sending = WebRequest.Instance!.StartRoutine(call.Send());
        Await(game, () => sending.IsDone);
    }

    /// <summary>
    /// A log line starts either with a timestamp and level or with white space, which marks the
    /// continuation of an entry.
    /// </summary>
    [GeneratedRegex(@"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d (Info|Warning|Error|Exception): |\s)")]
    private static partial Regex LogLinePattern();
}
