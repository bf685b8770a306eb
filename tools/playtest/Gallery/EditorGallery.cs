/*
 * Photographs the level editor at work, driving it through a Designer as a user would. It picks a
 * segment rich in AVOID1 obstacles, adds it to the workspace, opens its fullest tile and moves one
 * obstacle with keys and a typed value. The steps build on each other, since each click needs what
 * the one before has put on screen.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

sealed class EditorGallery : GallerySection
{
    protected override LaunchOptions Options => LaunchOptions.Editor;

    protected override void Shoot()
    {
        var designer = new Designer(Game);
        Picture("explorer");

        // Ranks segments by their best single tile, not by their total: tiles of 1 and 3 beat
        // tiles of 2 and 2. Max throws on a segment without tiles.
        var segment = Designer.Shell.GetMasterSegmentList()
            .Where(each => each is { CellTheme: enCellTheme.Suburbs, SegmentLocation: SegmentSpawnLoc.InnerCity })
            .MaxBy(each => each.m_Tiles.Max(Vehicles))!;
        designer.Explore("Segments", segment.Name, "Add To Workspace");
        designer.Click("+");
        Picture("segment");

        // This is the tile that won the segment its rank, so the obstacle clicked below is found
        // on it.
        var tile = segment.m_Tiles.MaxBy(Vehicles)!;
        tile._Expanded = true;
        designer.Click(tile.data.Name);
        Picture("tile");

        designer.Click("Obstacle: AVOID1");
        designer.Hold(Key.Up, 0.7f);
        designer.With(Key.LeftShift, () => Game.Press(Key.LeftBracket));
        designer.Fill("Z:", "-8", index: 1);
        designer.Hold(Key.Right, 0.1f);
        Picture("obstacle");

        designer.Click("Logs");
        designer.Click("New Tile");
        designer.Enter("\"");
        designer.Click("DEFAULT");
        Picture("windows");
    }

    static int Vehicles(RETileInstance tile) => tile.data.Obstacles.Count(obstacle => obstacle.ObsType == WLObstacleType.AVOID1);
}
