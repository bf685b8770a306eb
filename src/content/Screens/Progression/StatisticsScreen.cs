/*
 * Builds the statistics page and binds it to a MenuStats. Build makes the screen, the menu, the
 * tabs and a list, then fills the list with three sections: full-width record lines, tiles for
 * places and tiles for characters. The helpers return labels that start empty, and these are
 * stored in the menu's fields for the values to be written into later. The menu is created first
 * because the sections write into it.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Screens;

namespace WrenlowRun.Content.Screens.Progression;

static class StatisticsScreen
{
    /// <summary>
    /// Two tiles and the gap between them fill the page's width exactly.
    /// </summary>
    const float Gap = 6, HalfWidth = (PageParts.Width - Gap) / 2;

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("Statistics", ScreenOrder.Page);
        panel.Backdrop();
        var menu = root.Add(new MenuStats { Panel = panel, Back = panel.BackButton() });
        panel.Ribbon("YOUR RECORDS", 0, PageParts.TopBarY, 440);
        (menu.WordHunt, menu.Stats) = DailyWordScreen.AddTabs(panel);

        var list = panel.PageList().Content;
        AddRecords(menu, list);
        AddVisits(menu, list);
        list.Heading("RUNS BY CHARACTER", Icons.Character);
        var roster = Grid(list, CharacterModels.Count);
        // The rows are made in order of id, so characterRows[id] belongs to the character whose
        // portrait has that id. Both labels are kept, since the name is left empty here as well as
        // the count.
        menu.characterRows = [.. Enumerable.Range(0, CharacterModels.Count)
            .Select(id => Tile(roster, "", CharacterModels.Portrait(id), Skin.Blue))];
    }

    static void AddRecords(MenuStats menu, SceneObject list)
    {
        menu.highScoreText = Line("High score", Icons.Crown);
        menu.furthestRunText = Line("Furthest run", Icons.Flag);
        menu.totalDistanceRanText = Line("Total distance", Icons.Shoe);
        menu.totalNumberOfRunsText = Line("Runs", Icons.Replay);
        menu.mostCoinsCollectedText = Line("Most coins in a run", Icons.Coin);
        menu.totalCoinsCollectedText = Line("Total coins", Icons.Coins);
        menu.numberofPlaysText = Line("Times played", Icons.Games);

        // Only the value's label is returned, as the name is fixed. The name is aligned from the
        // left and the value from the right, so a longer number grows toward the name.
        Label Line(string name, Sprite icon)
        {
            var card = list.Card(0, 0, PageParts.Width, 66, Skin.Blue).Object;
            card.Picture(icon, -262, 2, 48);
            card.Text(name, -228, 2, 24, 280, Align.Start);
            return card.Text("", 284, 2, 28, 220, Align.End).Tinted(Skin.Gold);
        }
    }

    static void AddVisits(MenuStats menu, SceneObject list)
    {
        list.Heading("PLACES VISITED", Icons.Flag);
        // The 8 sets the grid's height and must match the number of tiles added below it. Adding a
        // ninth place means raising it too.
        var grid = Grid(list, 8);
        menu.parkVisits = Tile(grid, "Park", PlaceIcons.Park, 0x4CB944).Count;
        menu.cityVisits = Tile(grid, "City", PlaceIcons.City, 0x5B86E8).Count;
        menu.suburbVisits = Tile(grid, "Suburbs", Icons.House, 0xF08A7A).Count;
        menu.subwayVisits = Tile(grid, "Subway", PlaceIcons.Subway, 0x7480A8).Count;
        menu.futureVisits = Tile(grid, "Future", PlaceIcons.Future, 0x8A55E8).Count;
        menu.westVisits = Tile(grid, "Wild West", PlaceIcons.WildWest, 0xE8933C).Count;
        menu.arcticVisits = Tile(grid, "Arctic", PlaceIcons.Arctic, 0x4FB6E8).Count;
        menu.islandsVisits = Tile(grid, "Islands", PlaceIcons.Islands, 0x22BFB0).Count;
    }

    /// <summary>
    /// Adding 1 before the whole-number division rounds an odd count up to a full row. Seven tiles
    /// make (7 + 1) / 2 = 4 rows, and 4 * 90 - 6 = 354 units, because the last row has no gap after
    /// it.
    /// </summary>
    static SceneObject Grid(SceneObject list, int tiles) => list.Group("Grid").Add(new GridLayout
    {
        Size = new(PageParts.Width, (tiles + 1) / 2 * (84 + Gap) - Gap),
        CellSize = new(HalfWidth, 84),
        Spacing = new(Gap),
        FixedColumns = 2,
    }).Object;

    /// <summary>
    /// The card is added at 0, 0 because the grid's layout decides its place. Its size repeats the
    /// grid's CellSize, so the two must change together.
    /// </summary>
    static (Label Name, Label Count) Tile(SceneObject grid, string name, Sprite picture, Colour colour)
    {
        var card = grid.Card(0, 0, HalfWidth, 84, colour).Object;
        card.Picture(picture, -104, 2, 68);
        return (card.Text(name, -62, 17, 22, 196, Align.Start), card.Text("", -62, -14, 26, 196, Align.Start).Tinted(Skin.Gold));
    }
}
