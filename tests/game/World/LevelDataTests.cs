/*
 * Checks the level data from its JSON text to the track the runner crosses: what the built-in
 * segments and tiles must hold, how the loader treats sparse, faulty and unplayable records, and
 * whether a hand-edited saved level still plays. Tests of single records go through Load, which
 * registers a sample resource and hands back the loader's static tileList, so a second load in one
 * test takes the place of the first. Tests of whole levels look at what the launched game has
 * read; for these PlantLevel must write the saved files before that reading.
 */
using System.Text.RegularExpressions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Themes;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class LevelDataTests
{
    /// <summary>
    /// The ground's bed is laid in bands between the stones, which adds a few hundred large triangles in sight: they cost
    /// little to place, and spare the filling of a bed under the whole way.
    /// </summary>
    const int TilesInSight = 6, TriangleBudget = 25500;

    /// <summary>
    /// Ties an area to the spawn location of its exit segments and to the function that picks its
    /// tile set out of a theme's environments. Two tests cross these rows with the game's themes,
    /// so a new area needs a row here to be checked.
    /// </summary>
    static readonly (SegmentSpawnLoc Area, SegmentSpawnLoc WayOut, Func<TassockRunEnvironments, TassockRunSubTheme> Set)[] Areas =
    [
        (SegmentSpawnLoc.InnerCity, SegmentSpawnLoc.FromInnerCity, sets => sets.Inner),
        (SegmentSpawnLoc.OuterCity, SegmentSpawnLoc.FromOuterCity, sets => sets.Outer),
        (SegmentSpawnLoc.Park, SegmentSpawnLoc.FromPark, sets => sets.Park),
        (SegmentSpawnLoc.Tunnel, SegmentSpawnLoc.FromTunnel, sets => sets.Tunnel),
    ];

    [Fact]
    public void Every_area_of_every_theme_has_its_segments_and_a_way_out() => Sandbox.Play(_ =>
    {
        // ValueTuple.Create pairs each environment with each row of Areas, so the body runs once
        // for every theme and area: four times per theme.
        foreach (var (theme, (area, wayOut, _)) in csWrenlowRun.Instance.environments.SelectMany(_ => Areas, ValueTuple.Create))
        {
            Assert.True(theme.Segments[area].Count >= 6);
            // An exit must close with the transition tile, its last definition; a segment without
            // tiles fails here too, as ^1 has nothing to take.
            Assert.All(theme.Segments[wayOut], segment => Assert.Equal(enCellType.AreaTransition, segment.Definitions[^1].Type));
            Assert.All(theme.Segments[area].Concat(theme.Segments[wayOut]).SelectMany(segment => segment.Definitions), tile =>
            {
                // The equality works both ways: a tile of the tunnel must carry Tunnel in its
                // name, and a tile of another area must not.
                Assert.Equal(area == SegmentSpawnLoc.Tunnel, tile.Name.Contains("Tunnel"));
                // RunD is ruled out here because the straight tiles of a set run only from RunA
                // over three models, which the triangle count below indexes by type.
                Assert.False(tile.Name.StartsWith("Tut") || tile.Type == enCellType.RunD || tile.Powerups.Length > 1, tile.Name);
            });

            // The runner may be standing ten units before it.
            Assert.All(theme.Segments[SegmentSpawnLoc.InnerCity].SelectMany(segment => segment.Definitions[0].Obstacles),
                obstacle => Assert.True(obstacle.PositionNodes[0] is { X: not 0, Z: > 0 }));
        }
    });

    /// <summary>
    /// Segments follow one another in any order, so each is paired with each one of its area,
    /// itself included. That way a window of six tiles may also span the seam between two segments.
    /// </summary>
    [Fact]
    public void Any_six_tiles_in_a_row_keep_to_the_triangle_budget() => Sandbox.Play(_ =>
    {
        // Triangle counts by template, shared by all themes and areas of the test, so that a model
        // used on many tiles is cloned and counted once.
        var counts = new Dictionary<SceneObject, int>();
        foreach (var (theme, (area, _, setOf)) in csWrenlowRun.Instance.environments.SelectMany(_ => Areas, ValueTuple.Create))
        {
            var set = setOf(theme.Environments);
            // The order matters: TrianglesOn takes a tile's type minus RunA as the index, so RunA
            // reads the first straight, RunB the second and RunC the third.
            SceneObject[] straights = [set.StraightTile1!, set.StraightTile2!, set.StraightTile3!];
            foreach (var (first, second) in theme.Segments[area].SelectMany(_ => theme.Segments[area], ValueTuple.Create))
            {
                var tiles = first.Definitions.Concat(second.Definitions).Select(TrianglesOn).ToList();
                // Slides a window over the pair: from each tile on it adds up to six counts and
                // keeps the greatest sum. With eight tiles, the starts 0 to 2 give full windows,
                // and the later ones give shorter sums that cannot exceed the full window ending
                // at the same tile.
                var most = tiles.Select((_, i) => tiles.Skip(i).Take(TilesInSight).Sum()).Max();
                Assert.True(most <= TriangleBudget, $"{first.Name}, then {second.Name}: {most} triangles.");
            }

            // Adds the straight, its obstacles and its coins. An arc counts with its MinCoins: a
            // tile with three loose coins, one arc of at least six and an obstacle carrying two
            // costs eleven times the coin's triangles.
            int TrianglesOn(QLTile tile) => Triangles(straights[tile.Type - enCellType.RunA])
                + tile.Obstacles.Sum(obstacle => Triangles(theme.obstaclePack[obstacle.Type]!))
                + Triangles(csWrenlowRun.Instance.m_CoinManager.CoinTemplate) * (tile.CoinLocations.Length
                    + tile.CoinCurves.Sum(curve => curve.MinCoins) + tile.Obstacles.Sum(one => one.CoinLocations.Length));
        }

        // The assignment yields the count it stores, so a first request both fills the cache and
        // answers from it.
        int Triangles(SceneObject template) => counts.TryGetValue(template, out var count)
            ? count
            : counts[template] = template.Clone().GetAllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount);
    });

    /// <summary>A boost, a flight or a lost shield clears the track up to a distance, which may fall inside a tile.</summary>
    [Fact]
    public void No_tile_depends_on_a_ramp_rail_or_spring_that_may_have_been_cleared_away() => OnTrack.Play(game =>
    {
        // One checker serves all tiles; FindFault gives null when it finds nothing wrong with the
        // route.
        var check = new RouteCheck(game);
        foreach (var tile in QLTileLoader.tileList!.Values.Where(tile => !tile.Name.StartsWith("Tut")))
        {
            // Takes away the helping obstacles and keeps the rest in place. Tiles that lose
            // nothing are passed over, since this test asks only about what is left after a
            // clearing.
            var rest = Array.FindAll(tile.Obstacles, obstacle => !Helps(obstacle.Type.ToString()));
            if (rest.Length < tile.Obstacles.Length)
                Assert.Null(check.FindFault([new() { Name = tile.Name, Obstacles = rest }]));
        }

        // Goes by the name of the obstacle type, so a new ramp, rail or spring is covered only if
        // its name holds one of these words.
        static bool Helps(string type) => type.Contains("RAMP") || type.Contains("GRIND") || type.Contains("SPRING");
    });

    /// <summary>
    /// Pins the defaults of the loader: changing one alters each level record that leaves the field
    /// out.
    /// </summary>
    [Fact]
    public void What_a_record_leaves_out_takes_its_usual_value() => Sandbox.Run(() =>
    {
        // The powerup gives only its type and the arc only its jump type; the obstacle leaves out
        // its wrap mode and rotation speed.
        var tile = Load("""
            {"Name":"Sparse","Type":"RunA","Powerups":[{"type":"Magnet"}],"CoinCurveData":[{"JumpType":"RAMP"}],"Obstacles":[
            {"type":"JUMP1","locationNodes":["1.50,0,2"],"activationDistance":0,"rotationActivationDistance":0,"speed":1}]}
            """)["Sparse"];

        // The last two values are the chance, 100, and the use of the global chance, which is on
        // unless the record says otherwise.
        Assert.Equal(new(PowerUpType.Magnet, Vector3.Zero, 100, true), tile.Powerups[0]);
        // Without numbers of its own an arc gets 6 coins at least and 10 at most, at the tile's
        // zero position.
        Assert.Equal(new(CoinCurveGenerator.JumpType.RAMP, Vector3.Zero, 6, 10, false), tile.CoinCurves[0]);
        var obstacle = tile.Obstacles[0];
        Assert.Equal((new Vector3(1.5f, 0, 2), WrapMode.Once, 1f),
            (obstacle.PositionNodes[0], obstacle.NodeWrapMode, obstacle.RotationSpeed));
    });

    /// <summary>
    /// Four faults that stop the loading: a type the loader does not take, a name already used, a
    /// coin with two numbers in place of three, and an obstacle without a single position node. In
    /// the second case the log must name the repeated tile, Good.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"Bad","Type":"RunE"}""", "Bad")]
    [InlineData("""{"Name":"Good","Type":"RunB"}""", "Good")]
    [InlineData("""{"Name":"Bad","Type":"RunA","CoinLocations":["1,2"]}""", "Bad")]
    [InlineData("""
        {"Name":"Bad","Type":"RunA","Obstacles":[
        {"type":"JUMP1","locationNodes":[],"activationDistance":0,"rotationActivationDistance":0,"speed":1}]}
        """, "Bad")]
    public void A_faulty_tile_is_logged_by_name_and_ends_the_load(string record, string name) => Sandbox.Run(game =>
    {
        // The faulty record stands between two sound ones: Good must stay because it was read
        // before the fault, and Later must be missing because nothing is read after it.
        var tiles = Load($$"""{"Name":"Good","Type":"RunA"},{{record}},{"Name":"Later","Type":"RunA"}""");

        Assert.Equal(["Good"], tiles.Keys);
        Assert.Contains(game.Messages, message => message.Contains($"'{name}'"));
    });

    /// <summary>Each list of a tile, with a record of it that plays and what the log calls one.</summary>
    static readonly Dictionary<string, (string Sound, string Called)> Lists = new()
    {
        ["Obstacles"] = (Still + "}", "obstacle"),
        ["Powerups"] = ("""{"type":"CoinMultiplier"}""", "powerup"),
        ["CoinCurveData"] = ("""{"JumpType":"STANDARD"}""", "coin arc"),
        ["CoinLocations"] = ("\"0,0.6,5\"", "coin"),
    };

    /// <summary>
    /// Left without its closing brace so that a case can add further fields, such as coins; Lists
    /// closes it for the sound record. Being constants, this and Moving can be joined into the
    /// attributes below.
    /// </summary>
    const string Still = """{"type":"JUMP1","locationNodes":["0,0,5"],"activationDistance":0,"rotationActivationDistance":0,"speed":1""";
    /// <summary>
    /// Ends in a comma: each case adds the activation distances, the speed and, where it matters,
    /// the wrap mode. There are two positions and two rotations, so the obstacle has somewhere to
    /// move and to turn.
    /// </summary>
    const string Moving = """{"type":"AVOID2","locationNodes":["1.5,0,10","1.5,0,-10"],"rotationNodes":["0,0,0","0,90,0"],""";

    /// <summary>
    /// Each case spoils one thing: a wrap mode that is not taken, a looping mode on an obstacle
    /// that turns, a speed that is negative or not a number, an endless distance, a place too far
    /// to the side, or coin numbers that are negative, huge or crossed, as 9 at least and 3 at
    /// most. The node 1e39 is written as a plain number but lies beyond the largest float, about
    /// 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("Obstacles", Moving + """ "activationDistance":60,"rotationActivationDistance":0,"speed":8,"wrapMode":"Clamp"}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":60,"rotationActivationDistance":0,"speed":8,"wrapMode":"6"}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":0,"rotationActivationDistance":60,"speed":8,"wrapMode":"Loop"}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":0,"rotationActivationDistance":60,"speed":8,"wrapMode":"PingPong"}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":60,"rotationActivationDistance":0,"speed":"NaN"}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":60,"rotationActivationDistance":0,"speed":-8}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":0,"rotationActivationDistance":60,"speed":8,"rotationSpeed":-3}""")]
    [InlineData("Obstacles", Moving + """ "activationDistance":"Infinity","rotationActivationDistance":0,"speed":8}""")]
    [InlineData("Obstacles", """{"type":"AVOID2","locationNodes":["0,0,0","1e39,0,0"],"activationDistance":60,"rotationActivationDistance":0,"speed":8}""")]
    [InlineData("Obstacles", """{"type":"AVOID2","locationNodes":["9,0,0"],"activationDistance":0,"rotationActivationDistance":0,"speed":1}""")]
    [InlineData("Obstacles", Still + ""","CoinLocations":["0,NaN,1"]}""")]
    [InlineData("Obstacles", """{"type":"AVOID2","locationNodes":["0,0,0"],"rotationNodes":["0,NaN,0"],"activationDistance":0,"rotationActivationDistance":0,"speed":1}""")]
    [InlineData("Powerups", """{"type":"Magnet","location":"0,0,NaN"}""")]
    [InlineData("Powerups", """{"type":"Magnet","location":"-6,0.6,0"}""")]
    [InlineData("Powerups", """{"type":"Magnet","chance":"NaN"}""")]
    [InlineData("CoinCurveData", """{"JumpType":"RAMP","MaxCoins":"2000000000"}""")]
    [InlineData("CoinCurveData", """{"JumpType":"RAMP","MinCoins":"-5"}""")]
    [InlineData("CoinCurveData", """{"JumpType":"RAMP","MinCoins":"9","MaxCoins":"3"}""")]
    [InlineData("CoinLocations", "\"0,0.6,Infinity\"")]
    public void A_record_that_cannot_be_played_is_left_out_with_one_line_naming_its_tile(string list, string record) =>
        Sandbox.Run(game =>
        {
            var (sound, called) = Lists[list];
            // What the tile holds with the sound record alone. It is turned into text before the
            // next load, because both loads go through the same static list.
            var expected = Contents(Load($$"""{"Name":"Sound","Type":"RunA","{{list}}":[{{sound}}]}""")["Sound"]);

            // The spoilt record comes first, so the sound one after it shows that the list is read
            // on, and the tile Later shows that the load is too.
            var tiles = Load($$"""{"Name":"Mixed","Type":"RunA","{{list}}":[{{record}},{{sound}}]},{"Name":"Later","Type":"RunA"}""");

            Assert.Equal(["Mixed", "Later"], tiles.Keys);
            Assert.Equal(expected, Contents(tiles["Mixed"]));
            // Records are numbered from one in the log, so the spoilt one is called, say, obstacle
            // 1. The space after the number keeps 10 or 12 from matching, and Single allows no
            // second line about the tile.
            Assert.Contains($"{called} 1 ", Assert.Single(game.Messages, line => line.Contains("'Mixed'")));

            // Compares by type, and coins by place, which is enough to tell whether a record was
            // kept or dropped.
            static string Contents(QLTile tile) => string.Join(" ", [.. tile.Obstacles.Select(one => $"{one.Type}"),
                .. tile.Powerups.Select(one => $"{one.Type}"), .. tile.CoinCurves.Select(one => $"{one.JumpType}"),
                .. tile.CoinLocations.Select(place => $"{place}")]);
        });

    /// <summary>
    /// A saved level, edited by hand: every stretch of the inner city begins with a tile whose two moving obstacles cannot
    /// move, and one stretch has no tiles at all.
    /// </summary>
    [Fact]
    public void A_saved_level_plays_on_without_what_cannot_be_played_and_names_its_tile_once() => Sandbox.Play(game =>
    {
        var met = 0;
        // Counts the steps spent on the edited tile; the check at the end needs it, or the run
        // might have proved nothing about that tile.
        game.Stepped += () => met += GameData.PlayerCurrentCell?.TileName == Sidewinder ? 1 : 0;
        game.StartRun();
        Assert.Single(game.Messages, line => line.Contains($"'{Sidewinder}'"));
        Assert.Single(game.Messages, line => line.Contains("'Nowhere'"));
        // Both moving obstacles are dropped and the still one behind them stays.
        Assert.Equal([WLObstacleType.JUMP1], QLTileLoader.tileList![Sidewinder].Obstacles.Select(one => one.Type));

        // Keeps the bot's run from ending early, as the test is about the track and not about the
        // bot's skill.
        csWrenlowRun.Instance.IsInvincible = true;
        var bot = new RunnerBot(game);
        for (var second = 0; second < 20; second++)
        {
            bot.PlayFor(1);
            // Cells without a model are not built yet, so the last one with a model marks where
            // the visible track ends. Its far edge, centre plus half a length, must lie at least
            // as far ahead of the runner as the fog's end.
            var furthest = csWrenlowRun.Instance.m_cells.FindLast(cell => cell.CellModel is not null)!;
            Assert.True(furthest.CellPosition.Z + stCell.HalfLength - GameData.PlayerPosition.Z >= Sky.Current.FogEnd);
        }

        Assert.True(met > 0);
        Assert.DoesNotContain(WLSegmentManager.InnerCitySegments, segment => segment.Name == "Nowhere");
    }, Runs.Seasoned().With(PlantLevel));

    /// <summary>
    /// The built-in level files are parsed on a worker while the loader shows; the level that a launch reads still wins.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_files_parsed_ahead_are_those_of_the_level_that_is_read(bool isSaved) => Sandbox.Play(game =>
    {
        // Reads the names straight from the built-in JSON, apart from the tile loader, so that the
        // expectation does not rest on the code under test.
        var builtIn = JsonTree.Parse(SavedLevel.BuiltIn.Tiles)["Tiles"].Items.Select(tile => tile["Name"].Text);
        // A saved level holds the planted tile besides the built-in ones. Both sides are sorted
        // below, so the order of loading does not count.
        var expected = isSaved ? [Sidewinder, .. builtIn] : builtIn.ToArray();
        Assert.Equal(expected.Order(), QLTileLoader.tileList!.Keys.Order());
        // The empty segment exists only in the saved files; its line in the log shows which
        // segments were read, as the tile names do for the tiles.
        Assert.Equal(isSaved, game.Messages.Any(line => line.Contains("'Nowhere'")));
    }, Runs.Seasoned().With(() =>
    {
        // Planted before the parsing ahead, so the saved files already exist when the built-in
        // ones are parsed.
        if (isSaved)
            PlantLevel();
        // On a thread of its own: a task waited for may run on the waiting thread.
        var worker = new Thread(() =>
        {
            QLTileLoader.ParseAhead();
            QLSegmentLoader.ParseAhead();
        });
        worker.Start();
        // Waits for both parses to end, so the launch finds finished results each time and the
        // test does not hang on timing.
        worker.Join();
    }));

    /// <summary>
    /// Has to be a constant, since the constant tile record in PlantLevel is built from it.
    /// </summary>
    const string Sidewinder = "Sidewinder";

    /// <summary>
    /// Writes a saved level made from the built-in one with one tile and one segment added. It
    /// edits the text itself, so it relies on the exact spelling and field order of the built-in
    /// files.
    /// </summary>
    static void PlantLevel()
    {
        var (tiles, segments) = SavedLevel.BuiltIn;
        const string tile = $$"""
            {"Name":"{{Sidewinder}}","Type":"RunA","Obstacles":[
            {"type":"AVOID2","locationNodes":["1.50,0.00,10.00","1.50,0.00,-10.00"],"rotationNodes":[],"activationDistance":60,
            "rotationActivationDistance":0,"wrapMode":"Clamp","speed":8},
            {"type":"AVOID2","locationNodes":["-1.50,0.00,0.00","-1.50,0.00,-5.00"],"rotationNodes":["0,0,0","0,90,0"],
            "activationDistance":60,"rotationActivationDistance":60,"wrapMode":"Loop","speed":1},
            {"type":"JUMP1","locationNodes":["0.00,0.00,5.00"],"activationDistance":0,"rotationActivationDistance":0,"speed":1}]},
            """;
        const string nowhere = """
            {"Name":"Nowhere","location":"InnerCity","theme":"City","Tiles":[],"MinSpawnDistance":"0","MaxSpawnDistance":"0",
            "TimeUntilNextAllowed":"0"},
            """;
        // Puts the record at the head of the list; its closing comma joins it to the first
        // built-in tile. Taking out the line ends leaves the record on one line.
        tiles = tiles.Replace("\"Tiles\":[", "\"Tiles\":[\n" + tile.ReplaceLineEndings(""));
        // Puts the tile's name first in the list of each inner city segment, whatever its theme.
        // The empty segment must be added after this step: it has the same location and field
        // order, so the pattern would otherwise give it a tile as well.
        segments = Regex.Replace(segments, "(\"location\":\"InnerCity\",\"theme\":\"\\w+\",\"Tiles\":\\[)", $"$1\"{Sidewinder}\",")
            .Replace("\"Segments\":[", "\"Segments\":[\n" + nowhere.ReplaceLineEndings(""));
        // The folder may not exist yet, and writing a file does not create it.
        Directory.CreateDirectory(Path.GetDirectoryName(SavedLevel.TilesPath)!);
        File.WriteAllText(SavedLevel.TilesPath, tiles);
        File.WriteAllText(SavedLevel.SegmentsPath, segments);
    }

    /// <summary>
    /// Takes one or more tile records, joined by commas and without the enclosing list, and returns
    /// the tiles by name. The result is the loader's own static list, so take what is needed from
    /// it before calling again.
    /// </summary>
    static Dictionary<string, QLTile> Load(string records)
    {
        Resources.Register("JSON/LevelData/Sample", () => $$"""{"Tiles":[{{records}}]}""");
        // The loader is added to the scene before the static Load is called, in the order the
        // tests depend on.
        new SceneObject().Add<QLTileLoader>();
        QLTileLoader.Load("Sample");
        return QLTileLoader.tileList!;
    }
}
