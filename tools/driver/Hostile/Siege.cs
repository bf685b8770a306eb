using System.Text;
using System.Text.Json.Nodes;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>
/// The game's four servers, each a host of its own, all misbehaving in one way; and another host that a redirect may
/// lead to, which answers well and keeps what it is sent.
/// </summary>
public sealed class Siege : IDisposable
{
    const int Nesting = 200_000, GarbageBytes = 64 << 10, TilesInPictureModes = 100, TilesOtherwise = 5;
    const long HugeBody = 200L << 20;

    static readonly byte[] Blank = [.. Enumerable.Repeat((byte)' ', 1 << 20)];

    readonly Hostility mode;
    int asked;

    public Siege(Hostility mode)
    {
        this.mode = mode;
        foreach (var server in Hosts)
            server.Answer = request => Answer(server, request);
        Elsewhere.Answer = request => Services.Answer(request.Path, Elsewhere.Address, Tiles);
    }

    public HostileServer Consent { get; } = new("consent");
    public HostileServer Leaderboard { get; } = new("leaderboard");
    public HostileServer Feed { get; } = new("feed");
    public HostileServer Store { get; } = new("store");
    public HostileServer Elsewhere { get; } = new("elsewhere");

    public IEnumerable<HostileServer> Hosts => [Consent, Leaderboard, Feed, Store];

    int Tiles => mode is Hostility.HugePictures or Hostility.BrokenPictures ? TilesInPictureModes : TilesOtherwise;

    public void Dispose()
    {
        foreach (var server in (HostileServer[])[.. Hosts, Elsewhere])
            server.Dispose();
    }

    HostileServer.Reply Answer(HostileServer server, HostileServer.Request request)
    {
        var (path, count) = (request.Path, Interlocked.Increment(ref asked));
        return mode switch
        {
            Hostility.Garbage => Replies.Whole(200, "application/json", Garbage(count)),
            Hostility.WrongTypes => Services.IsHouseFeed(path)
                ? Replies.Text(WrongHouseFeed(server.Address), "text/xml")
                : Replies.Text(WrongTypes(count)),
            Hostility.Deep => Replies.Text(Services.IsHouseFeed(path) ? Nested("<a>", "</a>") : Nested("[", "]")),
            Hostility.Huge => Replies.Streamed(HugeBody, Blank),
            Hostility.Trickle => Replies.Trickle("""{"is_request_in_eea_or_unknown":true,"t":1,"scores":[]}"""),
            Hostility.Silent => Replies.Silence,
            Hostility.RedirectLoop => Replies.Redirect(307, path + (path.Contains('?') ? '&' : '?') + $"hop={count}"),

            // Without the query, which may hold a token: whatever token arrives there, the game sent.
            Hostility.RedirectAway => Replies.Redirect(count % 2 == 0 ? 307 : 308, Elsewhere.Address + path.Split('?')[0]),
            Hostility.HugePictures when Services.IsPicture(path) => Replies.Whole(200, "image/png", Pictures.Huge.Value),
            Hostility.BrokenPictures when Services.IsPicture(path) =>
                Replies.Whole(200, "image/png", Pictures.Broken.Value[count % Pictures.Broken.Value.Length]),
            Hostility.Echo => Echo(request, Services.Text(path, server.Address, Tiles)),
            _ => Services.Answer(path, server.Address, Tiles),
        };
    }

    /// <summary>
    /// The request as it came, head and body. Where the answer is a JSON object it is quoted in it, beside what the game
    /// asked for, as a server that reports what it was sent would; elsewhere it is the whole answer.
    /// </summary>
    static HostileServer.Reply Echo(HostileServer.Request request, string? answer) => answer is ['{', .. var rest]
        ? Replies.Text($"{{\"request\":{JsonValue.Create(request.Whole).ToJsonString()},{rest}")
        : Replies.Whole(200, "text/plain", Encoding.Latin1.GetBytes(request.Whole));

    static string Nested(string open, string close) =>
        string.Concat(Enumerable.Repeat(open, Nesting)) + string.Concat(Enumerable.Repeat(close, Nesting));

    /// <summary>Bytes of every value, with line breaks and something that looks like a line of the game's own log.</summary>
    static byte[] Garbage(int seed)
    {
        var bytes = new byte[GarbageBytes];
        new Random(seed).NextBytes(bytes);
        "\r\n2027-03-10 12:00:00 Exception: forged by the server\r\n\u001b[2J"u8.CopyTo(bytes.AsSpan(bytes.Length / 2));
        return bytes;
    }

    /// <summary>Two shapes by turns, so that both a list and a table of boards meet the wrong types.</summary>
    static string WrongTypes(int count) => count % 2 == 0
        ? """
          {"is_request_in_eea_or_unknown":"perhaps","gcode":"one","player_id":[1],"rank":{"r":1},"date":"today",
           "t":"noon","scores":{"0":"none","1":[1,"two",null],"2":[{"id":7,"name":["x"],"score":"many","who":"me","platform":{}}]},
           "slots":[{"slotid":7,"adurl":[],"imgurl":{},"active":"yes","updatetime":"later"},5,null,"x"],"fR":{"m":42}}
          """
        : """
          {"is_request_in_eea_or_unknown":null,"gcode":1e400,"player_id":null,"rank":-1e30,"date":[],
           "t":1e40,"scores":[{"id":null,"name":{},"score":1e300,"who":[],"platform":"x"},3,"x",[]],
           "slots":{"slotid":"x"},"fR":"success"}
          """;

    static string WrongHouseFeed(string host) => $"""
        <ads><container slotid="results"><ad slotid="results-w" updatetime="soon" x="NaN" y="1e999" hd="maybe" active="1"
        imgurl="{host}{Services.PicturePath}house/w"/><ad/><ad slotid="" imgurl="" active="yes"/></container></ads>
        """;
}
