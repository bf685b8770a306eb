/*
 * Checks what the level editor sends to its level store when tiles and segments are added,
 * renamed, deleted, reordered or given another theme. WithStore starts a sandboxed editor, points
 * the settings at a server on this machine and hands the game, a designer and the server to the
 * test's body. A test changes something through the designer or the shell and then calls Sent,
 * which waits for the requests to end, checks method and path, and returns the decoded forms. Sent
 * also empties the server's list, so the order of calls matters: each sees only what came since
 * the one before.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Editor;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Playtest.Driving.Designer;

namespace WrenlowRun.Tests;

public class LevelStoreTests
{
    /// <summary>
    /// Letters, digits, '-' and '_' are not escaped in a URL, so Sent can look for the token in the
    /// request path as it stands.
    /// </summary>
    const string Token = "abcdefghij-0123456789_ABCDEFGHIJ";

    [Fact]
    public void Add_rename_and_delete_speak_the_wire_format() => WithStore((game, designer, server) =>
    {
        designer.Create("New Tile", "Roof A");
        // Read once the tile exists, so that the expected form holds its real record. The t field
        // is 1 for a tile and 0 for a segment.
        var record = Shell.GetTileByName("Roof A")!.ConstructJSONString();
        Assert.Equal([$"_f=level/add&n=Roof A&d={record}&t=1"], Sent(game, server));

        // Nothing is clicked first: the rename must fall on the tile just created.
        designer.Create("Rename", "Roof B");
        Assert.Equal(["_f=level/rename&o=Roof A&n=Roof B&t=1"], Sent(game, server));
        Assert.NotNull(Shell.GetTileByName("Roof B"));

        designer.Explore("Segments", "Tutorial", "Delete");
        Assert.Equal(["_f=level/delete&n=Tutorial&t=0"], Sent(game, server));
        Assert.Null(Shell.GetSegmentByName("Tutorial"));
    });

    /// <summary>
    /// Success takes both a good status and a body that says so. The rows break one at a time: a
    /// refusal at 200, a success message at 500, and a body that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"fR\":{\"m\":\"name_in_use\"}}", 200)]
    [InlineData("{\"fR\":{\"m\":\"success\"}}", 500)]
    [InlineData("<html>", 200)]
    public void A_refusal_changes_nothing_and_is_sent_again(string answer, int status) => WithStore((game, designer, server) =>
    {
        server.Handler = _ => (LoopbackServer.Answer)answer with { Status = status };
        Shell.CreateNewTileInWorkspace("Roof A");
        REDataStore.Instance.Rename("Roof A", "Roof B", isTile: true);
        REDataStore.Instance.Delete("Roof A", isTile: true);
        Assert.Equal(3, Sent(game, server).Count);
        // Found under its old name, the tile has survived both the refused rename and the refused
        // delete; being dirty, it still owes its add.
        Assert.True(Shell.GetTileByName("Roof A")!.IsDirty);

        // Only the add goes out again. The refused rename and delete are not kept for later.
        Shell.Save(REMain.LevelDataFileName);
        Assert.StartsWith("_f=level/add&n=Roof A&", Assert.Single(Sent(game, server)));
        Assert.DoesNotContain(game.Messages, line => line.Contains(Token));
    });

    [Fact]
    public void A_new_order_a_new_theme_and_a_renamed_tile_all_send_the_segment() => WithStore((game, designer, server) =>
    {
        var segment = Shell.GetSegmentByName("Tutorial")!;
        // The third change calls the handler of a successful rename directly, so no rename form is
        // sent and the segment's own form is the only one expected.
        Action[] changes =
        [
            () => segment.MoveTileDownList(segment.m_Tiles[0]),
            () => segment.CellTheme = enCellTheme.Arctic,
            () => Shell.OnRenameSuccess("Tut End", "The End", isTile: true),
        ];
        foreach (var change in changes)
        {
            change();
            designer.Click("Save");
            // The record is built here, after the change, and a single form shows that the save
            // before it left nothing owing.
            Assert.Equal([$"_f=level/add&n=Tutorial&d={segment.ConstructJSONString()}&t=0"], Sent(game, server));
        }
    });

    [Fact]
    public void A_store_that_echoes_the_request_leaves_no_token_in_the_log() => WithStore((game, designer, server) =>
    {
        // The path holds the token, so this answer carries the token back into whatever logs it.
        server.Handler = request => $$"""{"fR":{"m":"success"},"echo":"{{request.Method}} {{request.Path}} {{request.Body}}"}""";
        designer.Create("New Tile", "Roof A");
        Sent(game, server);

        var log = File.ReadAllText(Path.Combine(App.DataDirectory, "game.log"));
        // Without this check an empty log would pass the next one.
        Assert.Contains("DATA THINGY", log);
        Assert.DoesNotContain(Token, log);
    });

    /// <summary>The forms that arrived since the last call, decoded.</summary>
    static List<string> Sent(GameDriver game, LoopbackServer server)
    {
        LoopbackServer.Await(game, () => REDataStore.RequestsInProgress == 0);
        // Copied before the clearing, which would otherwise empty the result too.
        var requests = server.Requests.ToList();
        server.Requests.Clear();
        Assert.All(requests, request => Assert.Equal(("POST", "/tassock/api?token=" + Token), (request.Method, request.Path)));
        return requests.ConvertAll(request => System.Net.WebUtility.UrlDecode(request.Body));
    }

    static void WithStore(Action<GameDriver, Designer, LoopbackServer> work) => Sandbox.Play(game =>
    {
        // Answers success until a test puts in another handler.
        using var server = new LoopbackServer(_ => "{\"fR\":{\"m\":\"success\"}}");
        Settings.Current = new() { LevelStoreHost = server.Address, LevelStoreToken = Token };
        work(game, new(game), server);
    }, LaunchOptions.Editor);
}
