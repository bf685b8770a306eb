/*
 * Maps a request's path to the well-formed answer for it. Answer tries pictures first, then Text,
 * and gives a 404 where Text has none; Siege also calls Text by itself, to quote its JSON in an
 * echo. Text drops the query before matching, and its arms run in order, so the exact "/api/"
 * paths must stand before the arm that takes any other path under "/api/". The picture addresses
 * in both feeds start with PicturePath, so fetching one from the same host comes back to Answer.
 */
using System.Text;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>What the game's servers answer when they behave: the consent check, the leaderboard, both feeds and the store.</summary>
static class Services
{
    /// <summary>
    /// The house feed is sent as XML although its path says ".json"; Answer picks the type by
    /// IsHouseFeed.
    /// </summary>
    public const string GamesFeed = "/ad/68.json", HouseFeed = "/ad/56.json/true/true", PicturePath = "/pictures/";

    /// <summary>The game's own wall clock in the playtest, which the boards' answers agree with.</summary>
    static readonly long ServerTime = new LaunchOptions().Now.ToUnixTimeSeconds();

    static readonly (string Id, string Name, int Score)[] Rivals =
        [("ivy", "Ivy Marsh", 48_200), ("tom", "Tom Ferrow", 9_300), ("ada", "Ada Quill", 1_250)];

    public static bool IsPicture(string path) => path.StartsWith(PicturePath, StringComparison.Ordinal);

    /// <summary>
    /// Matches by prefix because callers pass the path with its query still on it.
    /// </summary>
    public static bool IsHouseFeed(string path) => path.StartsWith(HouseFeed, StringComparison.Ordinal);

    /// <param name="host">Where the feeds' pictures are to be fetched.</param>
    public static HostileServer.Reply Answer(string path, string host, int tiles) =>
        IsPicture(path) ? Replies.Whole(200, "image/png", Pictures.Good.Value)
        : Text(path, host, tiles) is { } text ? Replies.Text(text, IsHouseFeed(path) ? "text/xml" : "application/json")
        : Replies.Status(404);

    /// <summary>None for a picture, or for a path that no server of the game's serves.</summary>
    public static string? Text(string path, string host, int tiles) => path.Split('?')[0] switch
    {
        "/getconfig/pubvendors" => """{"is_request_in_eea_or_unknown":true}""",
        "/api/me" => $$"""{"gcode":1,"player_id":"p-1","rank":3,"date":{{ServerTime}}}""",
        "/api/scores/weekly" => new JsonObject
        {
            ["t"] = ServerTime,
            ["scores"] = new JsonObject(Enumerable.Range(0, 6).Select(league => KeyValuePair.Create($"{league}", (JsonNode?)Rows()))),
        }.ToJsonString(),
        var board when board.StartsWith("/api/", StringComparison.Ordinal) =>
            new JsonObject { ["t"] = ServerTime, ["scores"] = Rows() }.ToJsonString(),
        GamesFeed => GamesList(host, tiles),
        _ when IsHouseFeed(path) => HouseList(host, tiles),
        "/tassock/api" => """{"fR":{"m":"success"}}""",
        _ => null,
    };

    /// <summary>
    /// Builds new nodes at each call, since a JsonNode can have only one parent: the weekly answer
    /// puts six of these arrays in one object, and a shared array would throw at the second.
    /// </summary>
    static JsonArray Rows() => [.. Rivals.Select(rival => (JsonNode)new JsonObject
    {
        ["id"] = rival.Id, ["name"] = rival.Name, ["score"] = rival.Score, ["who"] = 2, ["platform"] = 1,
    })];

    /// <summary>
    /// Tile 2 on host H becomes "Game 2" with the address "game.2" and the picture
    /// H/pictures/games/2. With no tiles the slots are an empty array.
    /// </summary>
    static string GamesList(string host, int tiles) => new JsonObject
    {
        ["slots"] = new JsonArray([.. Enumerable.Range(0, tiles).Select(tile => new JsonObject
        {
            ["slotid"] = $"Game {tile}",
            ["adurl"] = $"game.{tile}",
            ["imgurl"] = $"{host}{PicturePath}games/{tile}",
            ["active"] = true,
            ["updatetime"] = 1,
        })]),
    }.ToJsonString();

    /// <summary>
    /// The same tiles as XML, numbered from 0 as "results-0" and so on, inside the container
    /// "results". The first literal of an advert ends in a space, which keeps imgurl apart from
    /// updatetime.
    /// </summary>
    static string HouseList(string host, int tiles)
    {
        var adverts = new StringBuilder("<ads><container slotid=\"results\">");
        for (var tile = 0; tile < tiles; tile++)
            adverts.Append($"""<ad slotid="results-{tile}" adurl="house.{tile}" imgurl="{host}{PicturePath}house/{tile}" """)
                .Append("""updatetime="1" active="1"/>""");
        return adverts.Append("</container></ads>").ToString();
    }
}
