/*
 * Checks the built-in level data and the loader that reads it: the make-up of segments, the
 * triangles in sight, routes without helping obstacles, default values and faulty tiles. The first
 * three kinds of check go over what the launched game has loaded. The others pass hand-written
 * records to Load, which feeds them to the loader as a sample resource and returns its static
 * tileList.
 */
namespace WrenlowRun.Tests;

public class LevelDataTests
{
    /// <summary>
    /// The budget holds for six tiles together, not for one, so a heavy tile is allowed among light
    /// ones.
    /// </summary>
    const int TilesInSight = 6, TriangleBudget = 25000;

    /// <summary>
    /// Joins an area to its exits and its tile set. The theme-wide tests run once per row and
    /// theme, so an area without a row goes unchecked.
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
        foreach (var (theme, (area, wayOut, _)) in csWrenlowRun.Instance.environments.SelectMany(_ => Areas, ValueTuple.Create))
        {
            Assert.True(theme.Segments[area].Count >= 6);
            // The last tile of an exit has to be the transition; the tiles before it may be
            // ordinary ones.
            Assert.All(theme.Segments[wayOut], segment => Assert.Equal(enCellType.AreaTransition, segment.Definitions[^1].Type));
            Assert.All(theme.Segments[area].Concat(theme.Segments[wayOut]).SelectMany(segment => segment.Definitions), tile =>
            {
                // Compares two truths, so Tunnel in a name is demanded in the tunnel and refused
                // elsewhere.
                Assert.Equal(area == SegmentSpawnLoc.Tunnel, tile.Name.Contains("Tunnel"));
                Assert.False(tile.Name.StartsWith("Tut") || tile.Type == enCellType.RunD || tile.Powerups.Length > 1, tile.Name);
            });

            // The runner may be standing ten units before it.
            Assert.All(theme.Segments[SegmentSpawnLoc.InnerCity].SelectMany(segment => segment.Definitions[0].Obstacles),
                obstacle => Assert.True(obstacle.PositionNodes[0] is { X: not 0, Z: > 0 }));
        }
    });

    [Fact]
    public void Any_six_tiles_in_a_row_keep_to_the_triangle_budget() => Sandbox.Play(_ =>
    {
        // Keeps each template's count for the whole test, as the same models come back on many
        // tiles.
        var counts = new Dictionary<SceneObject, int>();
        foreach (var (theme, (area, _, setOf)) in csWrenlowRun.Instance.environments.SelectMany(_ => Areas, ValueTuple.Create))
        {
            var set = setOf(theme.Environments);
            // In the order of the types from RunA on, because the type's distance from RunA is the
            // index.
            SceneObject[] straights = [set.StraightTile1!, set.StraightTile2!, set.StraightTile3!];
            foreach (var (first, second) in theme.Segments[area].SelectMany(_ => theme.Segments[area], ValueTuple.Create))
            {
                // Lines up the tiles of two segments, so that stretches across their seam are
                // measured as well.
                var tiles = first.Definitions.Concat(second.Definitions).Select(TrianglesOn).ToList();
                // Takes the heaviest run of up to six tiles. For tiles of 1, 2, 3, 4, 5, 6 and 7
                // triangles, the start at the second gives 27, more than the 21 from the first.
                var most = tiles.Select((_, i) => tiles.Skip(i).Take(TilesInSight).Sum()).Max();
                Assert.True(most <= TriangleBudget, $"{first.Name}, then {second.Name}: {most} triangles.");
            }

            // Sums the straight, the obstacles and the coins, which may lie loose, in arcs or on
            // obstacles. An arc is counted at its least number of coins.
            int TrianglesOn(QLTile tile) => Triangles(straights[tile.Type - enCellType.RunA])
                + tile.Obstacles.Sum(obstacle => Triangles(theme.obstaclePack[obstacle.Type]!))
                + Triangles(csWrenlowRun.Instance.m_CoinManager.CoinTemplate) * (tile.CoinLocations.Length
                    + tile.CoinCurves.Sum(curve => curve.MinCoins) + tile.Obstacles.Sum(one => one.CoinLocations.Length));
        }

        // Counts a clone's meshes on the first request and remembers the sum; later requests read
        // it from the dictionary.
        int Triangles(SceneObject template) => counts.TryGetValue(template, out var count)
            ? count
            : counts[template] = template.Clone().GetAllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount);
    });

    /// <summary>A boost, a flight or a lost shield clears the track up to a distance, which may fall inside a tile.</summary>
    [Fact]
    public void No_tile_depends_on_a_ramp_rail_or_spring_that_may_have_been_cleared_away() => OnTrack.Play(game =>
    {
        var check = new RouteCheck(game);
        foreach (var tile in QLTileLoader.tileList!.Values.Where(tile => !tile.Name.StartsWith("Tut")))
        {
            // Leaves the other obstacles where they are, as a clearing that ends just past the
            // ramp would. A tile that had no helper is skipped.
            var rest = Array.FindAll(tile.Obstacles, obstacle => !Helps(obstacle.Type.ToString()));
            if (rest.Length < tile.Obstacles.Length)
                Assert.Null(check.FindFault([new() { Name = tile.Name, Obstacles = rest }]));
        }

        static bool Helps(string type) => type.Contains("RAMP") || type.Contains("GRIND") || type.Contains("SPRING");
    });

    [Fact]
    public void What_a_record_leaves_out_takes_its_usual_value() => Sandbox.Run(() =>
    {
        // Only the fields without a default are given, so each value checked below that is not in
        // this text comes from the loader.
        var tile = Load("""
            {"Name":"Sparse","Type":"RunA","Powerups":[{"type":"Magnet"}],"CoinCurveData":[{"JumpType":"RAMP"}],"Obstacles":[
            {"type":"JUMP1","locationNodes":["1.50,0,2"],"activationDistance":0,"rotationActivationDistance":0,"speed":1}]}
            """)["Sparse"];

        Assert.Equal(new(PowerUpType.Magnet, Vector3.Zero, 100, true), tile.Powerups[0]);
        // An arc without numbers has between 6 and 10 coins.
        Assert.Equal(new(CoinCurveGenerator.JumpType.RAMP, Vector3.Zero, 6, 10, false), tile.CoinCurves[0]);
        var obstacle = tile.Obstacles[0];
        Assert.Equal((new Vector3(1.5f, 0, 2), WrapMode.Once, 1f),
            (obstacle.PositionNodes[0], obstacle.NodeWrapMode, obstacle.RotationSpeed));
    });

    /// <summary>
    /// The second column is the name that the log must give. The second case is sound but for its
    /// name, which an earlier tile has taken.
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
        // Good shows that what came before the fault is kept, and the missing Later that the
        // reading stops at it.
        var tiles = Load($$"""{"Name":"Good","Type":"RunA"},{{record}},{"Name":"Later","Type":"RunA"}""");

        Assert.Equal(["Good"], tiles.Keys);
        Assert.Contains(game.Messages, message => message.Contains($"'{name}'"));
    });

    /// <summary>
    /// Expects records joined by commas, without the list around them. The dictionary returned
    /// belongs to the loader and is not a copy made here.
    /// </summary>
    static Dictionary<string, QLTile> Load(string records)
    {
        // The name at the end of this path must match the one passed to the loader's Load below.
        Resources.Register("JSON/LevelData/Sample", () => $$"""{"Tiles":[{{records}}]}""");
        new SceneObject().Add<QLTileLoader>();
        QLTileLoader.Load("Sample");
        return QLTileLoader.tileList!;
    }
}
