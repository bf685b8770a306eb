/*
 * Checks that level data keeps its exact text form when written, its meaning when read back, and
 * its content when a saved file is damaged. Tiles build their JSON with ConstructJSONString, and
 * coin positions in it are worked out from coin sets and curves. The editor saves tiles and
 * segments as a pair, which a later launch of the game or the editor loads, falling back to the
 * built-in level if that fails.
 */
using System.Globalization;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Editor;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Windows;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Playtest.Driving.Designer;

namespace WrenlowRun.Tests;

public class LevelFileTests
{
    [Fact]
    public void The_built_in_level_is_saved_byte_for_byte_under_a_comma_locale() => Sandbox.Play(game =>
    {
        // Makes the comma the decimal separator. A number formatted with the current culture would
        // turn 1.5 into 1,5 and break the byte comparison.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        new Designer(game).Click("Save");
        Assert.Equal(SavedLevel.BuiltIn.Tiles, File.ReadAllText(SavedLevel.TilesPath));
        Assert.Equal(SavedLevel.BuiltIn.Segments, File.ReadAllText(SavedLevel.SegmentsPath));

        // Picks a tile with both coin sets and obstacles, so the round trip covers nested and
        // derived data and not an empty tile.
        var tile = Shell.GetMasterTileList().First(each => each.CoinSetData.Count > 0
            && each.Obstacles.Count > 0).ConstructJSONString();
        Assert.Equal(tile, RETileData.CreateFromJSONNode(JsonTree.Parse(tile)).ConstructJSONString());
    }, LaunchOptions.Editor);

    [Fact]
    public void A_tile_is_written_in_the_form_that_the_game_reads() => Sandbox.Run(() =>
    {
        var tile = new RETileData { Name = "Roof", Type = enCellType.RunB };
        tile.CreateNewPowerup();
        tile.CreateNewObstacle();
        tile.CreateNewCoinSet();
        tile.CreateNewCoinCurve();
        (tile.Powerups[0].SpawnChance, tile.Obstacles[0].EndPosition, tile.CoinSetData[0].Curved) =
            (55.5f, new(-1.5f, 0, 12.256f), true);
        // Split over lines for reading only; the comparison removes the breaks and puts one
        // newline in front, as the writer does. The four coin locations come from the single
        // curved set, whose middle coins rise from 0.60 to 1.13, and the end node's 12.256 is
        // rounded to 12.26.
        const string expected = """
            {"Name":"Roof","Type":"RunB",
            "Powerups":[{"type":"CoinMultiplier","chance":"55.5","location":"0.00,0.00,0.00","UseGlobalChance":"False"}],
            "Obstacles":[{"type":"AVOID1","locationNodes":["0.00,0.00,0.00","-1.50,0.00,12.26"],
            "rotationNodes":["0.00,0.00,0.00","0.00,0.00,0.00"],"CoinLocations":[],"CoinSetData":[],"scale":1,
            "activationDistance":0,"rotationActivationDistance":0,"wrapMode":"","speed":1,"rotationSpeed":1,
            "animation":"HIT_LARGE","hitSound":"DEFAULT","idleSound":"DEFAULT"}],
            "CoinLocations":["0.00,0.60,0.00","0.00,1.13,2.64","0.00,1.13,5.30","0.00,0.60,8.00"],
            "CoinSetData":[{"Position":"0.00,0.60,0.00","Curved":"True",
            "XOffset":"0.00","YOffset":"0.00","ZOffset":"0.00","CoinNumOffset":"0"}],
            "CoinCurveData":[{"Position":"0.00,0.60,0.00","CurrentSpeed":"0.375","MinCoins":"6","MaxCoins":"12",
            "JumpType":"STANDARD","FromCenter":"False"}],"CameraEffect":""}
            """;
        Assert.Equal("\n" + expected.ReplaceLineEndings(""), tile.ConstructJSONString());
    });

    /// <summary>
    /// The count is the set size plus the offset, never below zero: 4 - 3 = 1, 3 - 3 = 0, 1 - 3
    /// gives 0 and 6 + 2 = 8. An offset of -4 breaks this pattern and gives the full 4.
    /// </summary>
    [Theory]
    [InlineData(-4, 4, 4)]
    [InlineData(-3, 4, 1)]
    [InlineData(-3, 3, 0)]
    [InlineData(-3, 1, 0)]
    [InlineData(2, 6, 8)]
    public void A_coin_set_of_any_count_writes_a_sound_array(int offset, int perSet, int coins) => Sandbox.Run(() =>
    {
        var tile = new RETileData();
        tile.CreateNewCoinSet();
        tile.CreateNewCoinSet();
        tile.CoinSetData[0].CoinNumOffset = offset;
        RESettings.CoinNumberPerSpawn = perSet;
        // The sets were created before the count changed, so the change has to be announced before
        // the tile is written.
        RESettings.RaiseCoinSettingsChanged();
        var written = JsonTree.Parse(tile.ConstructJSONString())["CoinLocations"].Items;
        // The second set keeps its offset of zero and adds perSet coins. When the first set is
        // empty, the array must still parse and begin with a real position.
        Assert.Equal(coins + perSet, written.Count);
        Assert.Equal("0.00,0.60,0.00", written[0].Text);
    });

    /// <summary>
    /// For the standard jump the end lies at 25 times the speed: 0.375 gives 9.375 and 0.6 gives
    /// 15. The coins go from 6 to 12 over the same range.
    /// </summary>
    [Theory]
    [InlineData(CoinCurveGenerator.JumpType.STANDARD, 0.375f, false, 6, 9.375f)]
    [InlineData(CoinCurveGenerator.JumpType.STANDARD, 0.6f, false, 12, 15)]
    [InlineData(CoinCurveGenerator.JumpType.SPRING, 0.375f, true, 6, 11.71875f)]
    public void A_curve_follows_its_speed(CoinCurveGenerator.JumpType jump, float speed, bool centred, int coins, float end) =>
        Sandbox.Run(() =>
        {
            var curve = new RECoinCurveData { JumpType = jump, CurrentSpeed = speed, FromCenter = centred };
            Assert.Equal(coins, curve.CoinPositions.Length);
            Assert.Equal(end, curve.CoinPositions[^1].Z, 0.001f);
            // A speed of zero gives no curve at all, and reading the positions must not fail. The
            // same object is reused, so they have to follow the new speed.
            curve.CurrentSpeed = 0;
            Assert.Empty(curve.CoinPositions);
        });

    [Fact]
    public void Loading_again_lists_nothing_twice() => Sandbox.Play(game =>
    {
        var designer = new Designer(game);
        designer.Create("New Seg.", "Mine");
        // Counted after adding a segment, so the reload has to cope with one that is not part of
        // the built-in level.
        var before = (Shell.GetMasterSegmentList().Count, Shell.GetMasterTileList().Count);
        designer.Click("Load");
        Assert.Equal(before, (Shell.GetMasterSegmentList().Count, Shell.GetMasterTileList().Count));
    }, LaunchOptions.Editor);

    /// <summary>
    /// Two ways to be unusable: text cut off in the middle of a name, and valid JSON that lists no
    /// tiles.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\":1,\"Tiles\":[{\"Na")]
    [InlineData("{\"Version\":1,\"Tiles\":[]}")]
    public void A_saved_pair_that_does_not_load_is_reported_and_never_lost(string tiles)
    {
        using var install = new Install(LaunchOptions.Editor);
        var path = install.Launch(game =>
        {
            new Designer(game).Click("Save");
            return SavedLevel.TilesPath;
        });
        File.WriteAllText(path, tiles);

        // The same install is launched as the game and later as the editor, so both meet the
        // damaged file.
        install.Options = new();
        install.Launch(game =>
        {
            Assert.Contains(game.Messages, line => line.Contains("does not load"));
            Assert.NotEmpty(WLSegmentManager.InnerCitySegments);
        });
        // The game reports the problem and plays the built-in segments, but must leave the damaged
        // file as it was.
        Assert.Equal(tiles, File.ReadAllText(path));

        install.Options = LaunchOptions.Editor;
        install.Launch(game =>
        {
            game.Step(2);
            Assert.True(BaseWindow.GetWindow<DebugLogWindow>().IsOpen);
            Assert.NotEmpty(Shell.GetMasterTileList());
            new Designer(game).Click("Save");
        });
        // The save above writes the same pair again, so the damaged text has to survive in some
        // file of that folder, whatever its name.
        Assert.Contains(tiles, Directory.GetFiles(Path.GetDirectoryName(path)!).Select(File.ReadAllText));
    }
}
