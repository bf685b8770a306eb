/*
 * Stands in for the social network and feeds the leaderboard client from a local server. Gather is
 * the way in: it makes one Crowd, installs it as Platform.Social, and points the settings and the
 * leaderboard client at a LoopbackServer whose handler is Board. Social answers are posted to the
 * main thread, while Board runs on the server's threads and reads only data that is fixed once the
 * Crowd is made. The caller owns the server that Gather returns and must dispose of it.
 */
using System.Text.Json;
using SkiaSharp;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Services.Leaderboard;

namespace WrenlowRun.Playtest.Online;

/// <summary>A social network with friends and pictures, and the answers of a leaderboard backend full of players.</summary>
public sealed class Crowd : ISocialNetwork
{
    public const string Token = "s3cret/t0ken", LongName = "Maximiliana Wolfeschlegelsteinhausenbergerdorff the Younger";

    /// <summary>
    /// Highest score first, which Board relies on when it reverses them. The ids are the ones that
    /// Get answers for, so change both together.
    /// </summary>
    static readonly Player[] Friends =
        [new("zoe", "Zoë Núñez", 987_654_400, 2), new("max", LongName, 31_000, 2), new("me", "Robin", 4_200, 1)];

    /// <summary>
    /// Taken once, so that all boards of one Crowd carry the same time, in whole seconds since
    /// 1970.
    /// </summary>
    readonly int now = (int)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    public bool IsInitialised => true;
    public bool IsLoggedIn { get; private set; }
    public string AccessToken => Token;
    public string GraphAddress => "graph:";

    /// <summary>A plain face whose colour follows from its seed.</summary>
    public static Texture Picture(int seed) => Texture.Painted(128, 128, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        // The factor spreads nearby seeds over the colour wheel: seed 11, the length of
        // "/me/picture", gives 517 % 360 = hue 157.
        canvas.Clear(SKColor.FromHsv(seed * 47 % 360, 70, 90));
        canvas.DrawCircle(64, 52, 28, paint);
        // The centre lies below the 128-pixel edge, so only the top of the circle shows, as
        // shoulders from 86 down.
        canvas.DrawCircle(64, 136, 50, paint);
    });

    /// <summary>Takes the place of the social network, and starts a backend that the leaderboard client then talks to.</summary>
    public static LoopbackServer Gather()
    {
        var crowd = new Crowd();
        var server = new LoopbackServer(request => crowd.Board(request.Path));
        Platform.Social = crowd;
        Settings.Current = Settings.Current with { LeaderboardHost = server.Address + "/api" };
        Leaderboards.Instance.appBackendURL = Platform.LeaderboardAddress;
        return server;
    }

    public void Initialise(Action done) => MainThread.Post(done);

    public void ActivateApp() { }

    /// <summary>
    /// The login counts only once the posted action runs, and is set before the callback so that
    /// the callback already sees it. LogOut takes effect at once.
    /// </summary>
    public void LogIn(IReadOnlyList<string> permissions, Action<SocialAnswer> answer) => MainThread.Post(() =>
    {
        IsLoggedIn = true;
        answer(new());
    });

    public void LogOut() => IsLoggedIn = false;

    /// <summary>The picture of the friend "max" never arrives.</summary>
    public void Get(string path, Action<SocialAnswer> answer) => MainThread.Post(() => answer(path.Split('?')[0] switch
    {
        "/me" => new("""{"id":"me","first_name":"Robin","last_name":"Reed"}"""),
        "/me/friends" => new(
            $$"""{"data":[{"id":"zoe","name":"Zoë"},{"id":"max","name":"Max"}],"next":"/more?access_token={{Token}}"}"""),
        "/me/picture" or "graph:/zoe/picture" => new(Picture: Picture(path.Length)),
        "/zoe" => new("""{"first_name":"Zoë"}"""),
        _ => new(Error: "No such thing."),
    }));

    static IEnumerable<Player> League(int key)
    {
        // League key spans floors[key] up to, but not including, floors[key + 1], so seven floors
        // make leagues 0 to 5. Robin's 4,200 falls in league 1, whose three rivals have 1,300,
        // 1,200 and 1,100.
        int[] floors = [0, 1_000, 5_000, 20_000, 50_000, 100_000, int.MaxValue];
        return Friends.Where(friend => friend.score >= floors[key] && friend.score < floors[key + 1])
            .Concat(Enumerable.Range(1, 3)
                .Select(place => new Player($"{key}-{place}", $"Rival {key}{place}", floors[key] + 400 - place * 100)));
    }

    /// <summary>
    /// The plain board lists the friends lowest score first, so its order is not a ranking.
    /// </summary>
    string Board(string path) => path.EndsWith("/weekly")
        ? JsonSerializer.Serialize(
            new WeeklyPage(now, Enumerable.Range(0, 6).ToDictionary(key => $"{key}", key => League(key).ToArray())),
            DriverJson.Default.WeeklyPage)
        : JsonSerializer.Serialize(new Page(now, [.. Friends.Reverse()]), DriverJson.Default.Page);

    internal sealed record Player(string id, string name, int score, int who = 0, int platform = 1);

    internal sealed record Page(int t, Player[] scores);

    internal sealed record WeeklyPage(int t, Dictionary<string, Player[]> scores);
}
