/*
 * Checks the shared helpers for JSON text, maths, strings, files and web requests, including
 * results that a caller might not expect. The pure helpers are called directly. Those that need
 * the data directory, the scene or the request runner work inside a Sandbox. The request tests
 * answer from a LoopbackServer and use Await to step the game until a routine or callback is done.
 */
using System.Text;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Files;
using WrenlowRun.Game.Core.Requests;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Services;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Game.Core.Utilities.REUtility.JSONParsing;

namespace WrenlowRun.Tests;

public class LibraryTests
{
    [Fact]
    public void Pairs_are_written_in_their_exact_forms_and_read_back()
    {
        var text = new StringBuilder("{");
        AppendKeyValueJSONPair("Name", """a "b" \c""", text);
        // The Append is an argument, so it runs before the call and returns the same builder; the
        // comma therefore lands between the two pairs.
        AppendKeyValueJSONPair("Built", true, text.Append(','));
        AppendKeyValueJSONPair("Tiny", 0.00001f, text.Append(','));
        AppendKeyValueJSONPair("Third", 1 / 3f, text.Append(','));
        AppendKeyValueJSONPair("At", new Vector3(-0.001f, 2.345f, -0.5f), text.Append(','));
        // Floats are written bare, while booleans and vectors are quoted. Vector parts get two
        // decimals, and -0.001 becomes 0.00 without a minus sign.
        Assert.Equal(
            """{"Name":"a \"b\" \\c","Built":"True","Tiny":0.00001,"Third":0.3333333,"At":"0.00,2.35,-0.50"}""",
            $"{text.Append('}')}");

        var node = JsonTree.Parse($"{text}");
        Assert.Equal(("""a "b" \c""", true, 7),
            (node["Name"].Text, SafeParse(node, "Built", false), SafeParse(node, "Absent", 7)));
        // What comes back is the rounded text, not the vector written: 2.345 returns as 2.35.
        // Vector3.One would show that the parse had failed.
        Assert.Equal(new(0, 2.35f, -0.5f), SafeParse(node, "At", Vector3.One));
    }

    [Fact]
    public void Utilities_keep_their_odd_corners()
    {
        // At 0.5 the three points weigh 0.25, 0.5 and 0.25, so x is 0.5 + 0.5 = 1 and y is 0.5 * 2
        // = 1.
        Assert.Equal(new(1, 1, 0), QLUtility.Bezier([new(0, 0, 0), new(1, 2, 0), new(2, 0, 0)], 0.5f));
        // Halves go to the even neighbour: 0.5 gives 0 and 2.5 gives 2.
        Assert.Equal([0, 2, 3, -2], new[] { 0.5f, 2.5f, 2.6f, -2.6f }.Select(QLUtility.RoundFloatToInt));
        // "one two" fits the width of 7 exactly, the blank line is kept, and a word of 8 letters
        // is cut after the seventh.
        Assert.Equal("one two\nthree\n\nabcdefg\nh\n", QLUtility.WordWrap("one two three\n\nabcdefgh", 7));
        Assert.Equal(("Ada L.", "Ada "), (QLUtility.ShortenName("Ada Lovelace", 8), QLUtility.ShortenName("Ada Lovelace", 4)));
        Assert.Equal(new(1, 0, 0, 128 / 255f), ColorExtension.Hex("FF000080"));
        // An empty list gives 0, but two zero weights give 2, one past the last index, so a caller
        // cannot index with the result unchecked.
        Assert.Equal((0, 2), (ZDHelpers.Choose([]), ZDHelpers.Choose([0, 0])));
    }

    [Fact]
    public void A_copy_takes_the_first_free_name_beside_the_original() => Sandbox.Run(() =>
    {
        var path = Path.Combine(App.DataDirectory, "new", "a.txt");
        // Each write holds its own number, so the byte 2 in "a - Copy (1).txt" proves that the
        // third write went there and did not replace an earlier one.
        for (byte i = 0; i < 3; i++)
            IOUtilities.CreateDataAtPath(path, [i], overwrite: false);
        Assert.Equal([2], File.ReadAllBytes(Path.Combine(App.DataDirectory, "new", "a - Copy (1).txt")));
    });

    [Fact]
    public void A_singleton_drops_its_duplicate_and_is_not_made_while_quitting() => Sandbox.Run(game =>
    {
        var first = WebRequest.Instance!;
        var duplicate = new SceneObject().Add<WebRequest>();
        game.Step();
        Assert.True(duplicate.IsDestroyed && WebRequest.Instance == first);
        first.Object.Destroy();
        game.Step();
        // Set once the first instance is gone, so that Instance has none to hand back and would
        // have to make one.
        WebRequest.Quitting = true;
        Assert.False(WebRequest.Instance.Exists());
    });

    /// <summary>
    /// The answer must match a type by its exact name: a capital letter, a number or a page of HTML
    /// ends as BadParse.
    /// </summary>
    [Theory]
    [InlineData("""{"fR":{"m":"success"}}""", "success")]
    [InlineData("""{"fR":{"m":"Success"}}""", "BadParse")]
    [InlineData("""{"fR":{"m":"6"}}""", "BadParse")]
    [InlineData("<html>", "BadParse")]
    public void A_script_request_cannot_be_given_extra_fields_and_reads_only_exact_answers(string answer, string type) =>
        Sandbox.Run(game =>
    {
        using var server = new LoopbackServer(_ => answer);
        var request = new QLPHPRequest(server.Address + "/x?key=k", "level/add");
        request.AddKeyValue("n", "a b&admin=1#");
        var routine = WebRequest.Instance!.StartRoutine(request.PerformRequest(post: false));
        LoopbackServer.Await(game, () => routine.IsDone);
        // The & and # inside the value are escaped, so they cannot begin a second field or cut the
        // query short.
        Assert.Equal("/x?key=k&_f=level/add&n=a%20b%26admin%3D1%23", server.Requests.Single().Path);
        Assert.Equal((false, type), (request.DidErrorOccur, $"{request.ResponseType}"));
    });

    [Fact]
    public void Downloads_are_served_in_turn_with_their_size_logged_and_their_keys_masked() => Sandbox.Run(game =>
    {
        // 3 << 20 is 3,145,728 bytes, which the log shows as 3.00MB. A 500 answer reaches the
        // callback as null bytes and does not hold up the next download.
        using var server = new LoopbackServer(request => new(new byte[3 << 20], request.Path.StartsWith("/bad") ? 500 : 200));
        List<int?> sizes = [];
        foreach (var path in new[] { "/bad?key=secret", "/good?key=secret" })
            WebRequest.DownloadData(server.Address + path, (string _, byte[]? bytes, bool _) => sizes.Add(bytes?.Length));
        LoopbackServer.Await(game, () => sizes.Count == 2);
        Assert.Equal([null, 3 << 20], sizes);
        Assert.Contains(game.Messages, line => line.EndsWith("size: 3.00MB"));
        Assert.DoesNotContain(game.Messages, line => line.Contains("secret"));
    });
}
