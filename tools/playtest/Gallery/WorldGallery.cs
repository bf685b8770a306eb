/*
 * Photographs the scenery theme by theme within one invincible run. For each theme it moves the
 * game there, shows a stretch of the theme's own tiles for each area, and then the line-ups of
 * obstacles on a tile built for them. The named set pieces follow, all in the Park theme. Every
 * picture goes through Show, which resets the segments and lays new track, so the order of
 * pictures can be changed within a theme.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>
/// Every area of every theme from the run camera, on a tile of the theme's own, and each theme's obstacles side by side.
/// </summary>
sealed class WorldGallery : GallerySection
{
    const int TilesInSight = 6;

    /// <summary>
    /// Pairs the area that the game is told it is in with the list that its tiles are drawn from.
    /// </summary>
    static readonly (enCellSubTheme Area, SegmentSpawnLoc List)[] Areas =
    [
        (enCellSubTheme.InnerCity, SegmentSpawnLoc.InnerCity), (enCellSubTheme.OuterCity, SegmentSpawnLoc.OuterCity),
        (enCellSubTheme.Park, SegmentSpawnLoc.Park), (enCellSubTheme.Tunnel, SegmentSpawnLoc.Tunnel),
    ];

    static readonly (string Name, WLObstacleType[] Near, WLObstacleType[] Far)[] LineUps =
    [
        ("vehicles", [AVOID1, JUMP2, AVOID2], [AVOID5, AVOID5, AVOID7]),
        ("props", [JUMP3, JUMP4, JUMP5], [AVOID4, AVOID9, AVOID5]),
    ];

    static readonly string[] SetPieces =
        ["Over The Wall", "Rail Over Water", "Scaffold", "Twin Pipes", "Road Works", "Your Choice", "Doorman", "Coin Van"];

    protected override LaunchOptions Options => Runs.Seasoned();

    protected override void Shoot()
    {
        Game.StartRun();
        (csWrenlowRun.Instance.IsInvincible, GameData.DistanceThisRun) = (true, 100);
        foreach (var theme in Enum.GetValues<enCellTheme>())
        {
            Runs.MoveHouseTo(theme);
            // Set again for each theme, as the distance grows while the pictures are taken.
            GameData.DistanceThisRun = 100;
            foreach (var (area, list) in Areas)
            {
                var tiles = csWrenlowRun.Instance.environment.Segments[list].SelectMany(segment => segment.Definitions);
                // Starts at the first tile with three or more obstacles and takes the six from
                // there, however bare the later ones are: with counts 0, 2, 3, 1 it starts at the
                // third.
                Show($"{theme}-{area}", area, tiles.SkipWhile(tile => tile.Obstacles.Length < 3).Take(TilesInSight));
            }

            // The runner comes from lower z, so the row at -15 stands in front of the one at -7.
            foreach (var (name, near, far) in LineUps)
                Show($"{theme}-{name}", enCellSubTheme.InnerCity, [ProvingGround.Tile([.. Row(near, -15), .. Row(far, -7)])]);
        }

        Runs.MoveHouseTo(enCellTheme.Park);
        foreach (var name in SetPieces)
            Show(name.Replace(' ', '-'), enCellSubTheme.OuterCity, [QLTileLoader.tileList![name]]);
    }

    /// <summary>
    /// Expects three types, which land at -1, 0 and 1 lane widths; a fourth would stand outside the
    /// lanes.
    /// </summary>
    static IEnumerable<(WLObstacleType, float, float)> Row(WLObstacleType[] types, float z) =>
        types.Select((type, lane) => (type, (lane - 1) * Lanes.Width, z));

    /// <summary>The picture is taken as the runner comes on to the first tile.</summary>
    void Show(string name, enCellSubTheme area, IEnumerable<QLTile> tiles)
    {
        // The area is set and the segments reset before the track is laid, so that the laying
        // starts from the new area.
        GameData.CurrentSubTheme = area;
        WLSegmentManager.ResetData();
        ProvingGround.Lay(tiles, runUp: 0.45f);
        Game.StepUntil(() => GameData.PlayerPosition.Z > ProvingGround.StartZ + 0.5f);
        Picture(name.ToLowerInvariant(), 0);
    }
}
