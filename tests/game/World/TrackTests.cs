/*
 * Follows the endless track as a whole: its areas, themes and tunnels, the scenery and coins its
 * cells carry, and the placing of powerups and coin arcs. Longer tests lay tiles with
 * ProvingGround.Lay and let the bot or the stepped game run over them; the shorter ones call the
 * placing or choosing method directly on a cell or list. They share the one csWrenlowRun instance,
 * whose counters and lists are set by hand to bring about a given case. A laid tile takes cell 1,
 * and the cells from 2 on are what the game adds.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Scenery;
using WrenlowRun.Game.World.Themes;
using WrenlowRun.Playtest.Bot;
using static WrenlowRun.Game.World.Cells.enCellTheme;

namespace WrenlowRun.Tests;

public class TrackTests
{
    static csWrenlowRun World => csWrenlowRun.Instance;

    [Fact]
    public void The_track_leads_through_every_area_into_other_themes_and_never_runs_out() => OnTrack.Play(game =>
    {
        var (areas, themes) = (new HashSet<enCellSubTheme>(), new HashSet<enCellTheme>());
        var bot = new RunnerBot(game);
        ProvingGround.Lay([]);
        World.IsInvincible = true;
        // Seven minutes of play, looked at once a second, to give the track time to pass through
        // the four areas and at least one change of theme.
        for (var second = 0; second < 420; second++)
        {
            bot.PlayFor(1);
            areas.Add(GameData.CurrentSubTheme);
            themes.Add(GameData.CurrentTheme);
            var furthest = World.m_cells.FindLast(cell => cell.CellModel is not null)!;
            Assert.True(furthest.CellPosition.Z + stCell.HalfLength - GameData.PlayerPosition.Z >= Sky.Current.FogEnd);
            // The manager's list and the cells must agree, with flying coins counted too: a coin
            // left behind by a removed cell, or listed in two cells, breaks the sum.
            Assert.Equal(
                World.m_CoinManager.Coins.Count, World.m_cells.Sum(cell => cell.m_Coins.Count + cell.m_FlyingCoins.Count));
        }

        Assert.Equal(4, areas.Count);
        Assert.True(themes.Count > 1 && themes.IsSubsetOf([City, Suburbs, Park, Subway]));
    });

    [Fact]
    public void Moving_scenery_knows_its_cell_and_crosses_it_towards_the_runner_in_every_cell_its_model_serves() =>
        OnTrack.Play(game =>
        {
            var road = new SceneObject("Road with a cart");
            road.AddChild("Cart").Add<GameSceneryObject>().IsMoving = true;
            // One model with a moving cart stands in for the three kinds of straight, so whichever
            // kind a cell asks for, it gets this one. It has to be loaded before it is handed to
            // the set.
            var model = new BMXEnvironmentAssetData(GameData.CurrentTheme, road);
            model.Load();
            var set = World.environment.CurrentSet;
            (set.RunATiles, set.RunBTiles, set.RunCTiles) = ([model], [model], [model]);
            // Forty tiles are more than the sixteen crossed below, so the cells looked at stay
            // plain straights.
            ProvingGround.Lay([.. Enumerable.Repeat(QLTile.StraightEmpty, 40)]);
            World.IsInvincible = true;

            var served = new HashSet<SceneObject>();
            var again = false;
            var first = GameData.PlayerCurrentCell;
            // Waits for a fresh cell, so that each crossing is seen from its start.
            game.StepUntil(() => GameData.PlayerCurrentCell != first);
            for (var crossed = 0; crossed < 16; crossed++)
            {
                var cell = GameData.PlayerCurrentCell!;
                var cart = cell.CellModel!.sceneObject.GetInChildren<GameSceneryObject>()!;
                Assert.Same(cell, cart.CurrentCell);
                // Add gives false for a model seen before, that is, one now serving a second cell;
                // the test needs this to happen at least once.
                again |= !served.Add(cell.CellModel.sceneObject);
                foreach (var share in (float[])[0.3f, 0.7f])
                {
                    game.StepUntil(() => GameData.PlayerTimer >= share);
                    // The cart's place mirrors the runner's. With 0.3 of the cell crossed it
                    // should be 0.7 of a length from the near edge, and with 0.7 crossed only 0.3,
                    // so the two pass in the middle.
                    var along = (1 - GameData.PlayerTimer) * stCell.Length - stCell.HalfLength;
                    Assert.Equal(cell.CellPosition.Z + along, cart.Object.Position.Z, 0.5f);
                }

                game.StepUntil(() => GameData.PlayerCurrentCell != cell);
            }

            Assert.True(again, "No model served a second cell.");
        });

    [Fact]
    public void A_tunnel_leads_only_to_an_unlocked_theme_and_with_none_the_theme_stays() => Sandbox.Play(_ =>
    {
        var all = World.environment.availableTransitions;
        Array.ForEach(World.environments, each => each.isUnlocked = each.theme == Arctic);
        // Asks twenty times, so that a choice that varies would show itself.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(Arctic, TassockRunCreateCellModels.GetNewTheme(all)));

        World.environments[(int)Arctic].isUnlocked = false;
        // With no theme unlocked the answer still comes from the list passed in: the full list
        // gives Park, and a list of City alone gives City, locked though it is.
        Assert.Equal(Park, TassockRunCreateCellModels.GetNewTheme(all));
        Assert.Equal(City, TassockRunCreateCellModels.GetNewTheme([City]));
    });

    [Fact]
    public void The_fifth_transition_in_the_suburbs_is_a_tunnel_to_the_city() => OnTrack.Play(_ =>
    {
        Runs.MoveHouseTo(Suburbs);
        // One short of the limit, so the next transition is the one that has to leave the theme.
        World.transitionsSinceLastTheme = World.maxTransitionsBetweenThemes - 1;
        var transition = new QLTile { Type = enCellType.AreaTransition };

        ProvingGround.Lay([transition]);
        // The first transition leads into the tunnel and leaves the theme as it was; the cells
        // behind it must be tunnel tiles.
        Assert.Equal((Suburbs, enCellSubTheme.Tunnel), (GameData.CurrentTheme, GameData.CurrentSubTheme));
        Assert.All(World.m_cells[2..], cell => Assert.Contains("Tunnel", cell.TileName));

        // The second transition leaves the tunnel. Only now does the theme change, with a start
        // tile first and the visit counted once.
        ProvingGround.Lay([transition]);
        Assert.Equal((City, enCellSubTheme.InnerCity), (GameData.CurrentTheme, GameData.CurrentSubTheme));
        Assert.Equal((enCellType.StartTile, 1), (World.m_cells[2].CellType, PlayerData.TimesVisitedCity));
    });

    /// <summary>Overhead, out of reach, so that the runner overtakes them and they pass the camera.</summary>
    [Fact]
    public void Coins_between_the_camera_and_the_runner_fade_away_and_those_ahead_stay_solid() => OnTrack.Play(game =>
    {
        var tile = new QLTile { Name = "Overhead", Type = enCellType.RunA };
        // Twenty coins, two units apart, from 20 before the tile's middle to 18 beyond it.
        tile.CoinLocations = [.. Enumerable.Range(0, 20).Select(i => new Vector3(0, 2.2f, i * 2f - 20))];
        ProvingGround.Lay([tile]);
        // Past the middle the runner has coins on both sides, as the checks need.
        game.StepUntil(() => OnTrack.Along > 0);

        var (eye, ahead) = (Camera.Main.Object.Position, Camera.Main.Object.Forward);
        // Depths are measured along the camera's view, and the runner's own is taken off: zero is
        // level with the runner, and negative is nearer the camera.
        var runner = Vector3.Dot(OnTrack.Feet - eye, ahead);
        var coins = World.m_CoinManager.Coins.Select(coin => (Depth: Vector3.Dot(coin.Object.Position - eye, ahead) - runner,
            Alpha: coin.Object.GetAllInChildren<MeshView>().Max(view => view.Tint.A))).ToList();
        // Makes sure that there are coins behind the runner at all, as the next check would pass
        // on none.
        Assert.Contains(coins, coin => coin.Depth < -1);
        // Between 1.5 behind and 0.5 ahead a coin may be partly faded, so that stretch is left
        // unchecked.
        Assert.All(coins.Where(coin => coin.Depth < -1.5f), coin => Assert.Equal(0, coin.Alpha));
        Assert.All(coins.Where(coin => coin.Depth > 0.5f), coin => Assert.Equal(1, coin.Alpha));
    });

    [Fact]
    public void Moving_back_to_the_origin_takes_every_coin_along_once() => OnTrack.Play(game =>
    {
        // One coin belongs to the tile and one to the obstacle, which are the two ways a coin can
        // be carried along.
        var tile = ProvingGround.Tile((WLObstacleType.AVOID2, 1.5f, 10));
        (tile.CoinLocations, tile.Obstacles[0].CoinLocations) = ([new(-1.5f, 0.6f, 5)], [new(0, 2, 1)]);
        ProvingGround.Lay([tile]);

        // Asks for the move at once instead of running far enough to bring it about.
        World.updateNeeded = true;
        game.Step(2);

        // The tile lies one length from the origin. The obstacle's coin is at 10 + 1 = 11 within
        // it; had a coin been moved twice or not at all, it would be far off these places.
        Assert.Equal([new(-1.5f, 0.6f, stCell.Length + 5), new(1.5f, 2, stCell.Length + 11)],
            World.m_CoinManager.Coins.Select(coin => coin.Object.Position), (a, b) => Vector3.Distance(a, b) < 0.01f);
    });

    /// <summary>
    /// At 8 seconds even a chance of 100 gives nothing, and at 10 it does. A chance of -1 cannot
    /// win by itself, so the powerup at 26 seconds comes from the long wait alone. Flying stays out
    /// of the tunnel even then.
    /// </summary>
    [Theory]
    [InlineData(8, 100, PowerUpType.Boost, false, false)]
    [InlineData(10, 100, PowerUpType.Boost, false, true)]
    [InlineData(24, -1, PowerUpType.Magnet, false, false)]
    [InlineData(26, -1, PowerUpType.Magnet, false, true)]
    [InlineData(26, 100, PowerUpType.Fly, true, false)]
    public void Powerups_come_between_nine_and_twenty_five_seconds_apart(
        float since, float chance, PowerUpType type, bool inTunnel, bool placed) => Sandbox.Play(_ =>
    {
        var cell = World.m_cells[0];
        // With the global chance off, the powerup's own chance decides.
        cell.TileDefinition = new() { Powerups = [new(type, Vector3.Zero, chance, UseGlobalChance: false)] };
        World.timeSincePowerupSpawned = since;
        GameData.CurrentSubTheme = inTunnel ? enCellSubTheme.Tunnel : enCellSubTheme.InnerCity;

        World.CreatePowerups(cell);

        Assert.Equal(placed ? [type] : [], cell.PowerUps.Select(powerup => powerup.type));
    });

    [Fact]
    public void An_arc_has_more_coins_at_speed_and_survives_one_coin_or_no_boost() => Sandbox.Play(_ =>
    {
        // The slow run gets the least number of coins and the fast one the most. The second case
        // has no boost, and the third leaves one coin, with no gap between coins to measure.
        foreach (var (speed, least, most, boost, count) in new[] { (0.375f, 6, 12, 1, 6), (0.6f, 6, 12, 0, 12),
            (0.375f, 1, 1, 1, 1) })
        {
            var cell = new stCell(default, enCellDir.North, enCellType.RunA, null);
            GameData.PlayerRunSpeed = speed;
            CoinCurveGenerator.GenerateCurve(
                default, 10, cell, World.m_CoinManager, least, most, CoinCurveGenerator.JumpType.STANDARD, false, boost);

            Assert.Equal(count, cell.m_Coins.Count);
            // The arc is 10 long and the coins must lie within it. A coordinate that is not a
            // number fits no range, so a division by zero in the curve would fail here too.
            Assert.All(cell.m_Coins, coin => Assert.True(coin.Position is { Y: >= 0 and < 1, Z: >= 0 and <= 10 }));
        }
    });
}
