/*
 * Drives the level editor as a designer would, with clicks, keys and typed fields, and checks the
 * tile data, the models in the scene and the prompts that result. Most tests go through OnNewTile,
 * which opens the editor and creates "My Tile" before the work begins. The Designer acts on the
 * panels by their labels, while Shell gives access to the data behind them. The last test uses two
 * launches to show that unsaved work is asked about and then kept.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Editor;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Playtest.Driving.Designer;

namespace WrenlowRun.Tests;

public class EditingTests
{
    /// <summary>
    /// Looked up by name on each read, so it follows the tile now listed under that name; a test
    /// that renames or deletes the tile must allow for that.
    /// </summary>
    static RETileData Tile => Shell.GetTileByName("My Tile")!;
    static RESegmentInstance Segment => Shell.GetSegmentByName("My Segment")!;

    [Fact]
    public void An_obstacle_is_picked_in_the_view_and_edited_by_inspector_and_keys() => OnNewTile((game, designer) =>
    {
        designer.Click("+ Obstacle");
        game.StepSeconds(1);
        designer.Pick(new(0, 1, 0));
        var obstacle = Assert.IsType<REObstacleInstance>(Assert.Single(Shell.Selection));
        var data = obstacle.Data;

        designer.Hold(Key.W, 0.5f);
        game.Press(Key.LeftBracket);
        // The start and end nodes coincide and move together, so there is no separate end mesh
        // yet.
        Assert.Equal(data.StartPosition, data.EndPosition);
        // Half a second of W moves z to 4, and one press of LeftBracket moves x by one grid step
        // of 1.5.
        Assert.Equal(0, Vector3.Distance(new(-1.5f, 0, 4), data.StartPosition), 0.001f);
        Assert.Null(obstacle.ObstacleEndMesh);

        // Index 1 picks the second field labelled "Z:", which belongs to the end position. The
        // nodes now differ, so the end mesh must appear there.
        designer.Fill("Z:", "-9.5", index: 1);
        designer.Fill("Rotation Speed:", "3");
        // Text that is not a number is refused, so Speed stays at 1 in the check below.
        designer.Fill("Speed:", "abc");
        designer.Choose("Type:", "TUNNEL_BLOCKER");
        Assert.Equal((WLObstacleType.TUNNEL_BLOCKER, 1, 3), (data.ObsType, data.Speed, data.RotationSpeed));
        Assert.Equal(new(-1.5f, 0, -9.5f), obstacle.ObstacleEndMesh!.LocalPosition);

        designer.With(Key.LeftControl, () => game.Press(Key.D));
        // The duplicate takes the position but not the other edits: its rotation speed is 1, not
        // the 3 entered above.
        Assert.Equal((data.StartPosition, 1), (Tile.Obstacles[1].StartPosition, Tile.Obstacles[1].RotationSpeed));
        designer.Click("Remove Obstacle from Tile");
        // The original was still the selected obstacle after duplicating, so it is the one removed
        // and the copy stays.
        Assert.NotSame(data, Assert.Single(Tile.Obstacles));
        Assert.Empty(Shell.Selection);
    });

    [Fact]
    public void A_focused_field_takes_the_keys_and_a_panel_takes_the_clicks() => OnNewTile((game, designer) =>
    {
        // Holding shift while adding selects the new object at once, so no pick in the view is
        // needed.
        designer.With(Key.LeftShift, () => designer.Click("+ Powerup"));
        var powerup = Assert.IsType<REPowerupInstance>(Assert.Single(Shell.Selection));
        // A click on a panel must not fall through to the view, where it could clear the
        // selection.
        designer.Click("Spawn Chance (%):");
        Assert.True(powerup._Selected);

        designer.Click("New Tile");
        // These keys would move the powerup and change the grid step and speed if the name field
        // let them through. Escape comes last and lasts one frame, because a longer hold could
        // reach the editor, where it asks about leaving.
        foreach (var key in new[] { Key.W, Key.RightBracket, Key.Minus, Key.Period, Key.Escape })
            designer.Hold(key, key == Key.Escape ? game.FrameTime : 0.2f);
        Assert.Equal((Vector3.Zero, 1.5f, 0.375f), (powerup.Data.Position, RESettings.Gridstep, REMain.TestingSpeed));
        Assert.False(Sees("Unsaved Changes"));

        // With the field closed the same keys work again, held long enough to run into the lower
        // limit of the grid step and the upper limit of the speed.
        designer.Hold(Key.Minus, 10);
        designer.Hold(Key.Period, 5);
        Assert.Equal((RESettings.SmallestGridstep, 0.6f), (RESettings.Gridstep, REMain.TestingSpeed));
    });

    [Fact]
    public void Names_that_would_break_the_files_are_refused() => OnNewTile((game, designer) =>
    {
        var count = Shell.GetMasterTileList().Count;
        designer.Click("New Tile");
        // Quotes and backslashes are special inside JSON strings, and tiles are found by name, so
        // a second "My Tile" would be ambiguous.
        foreach (var (name, message) in new[] { (" ", "cannot be empty"), ("a\"b", "a quote"), ("a\\b", "a backslash"),
            ("My Tile", "already in use") })
        {
            designer.Enter(name);
            Assert.Contains(Gui.Marks, mark => mark.Text.ToString().Contains(message));
        }

        Assert.Equal(count, Shell.GetMasterTileList().Count);
    });

    [Fact]
    public void A_tile_shows_its_segments_theme_and_leaves_no_model_behind() => OnNewTile((game, designer) =>
    {
        designer.Click("+ Obstacle");
        designer.Click("+ Coin Set");
        designer.Create("New Seg.", "My Segment");
        designer.Choose("Theme:", "Arctic");
        designer.Explore("Tiles", "My Tile", "Add To Segment");
        var placed = Assert.Single(Segment.m_Tiles);
        var arctic = Resources.Load<SceneObject>(REModelPaths.Obstacle(enCellTheme.Arctic, WLObstacleType.AVOID1))!;
        // Compares the mesh objects themselves, so the placed obstacle must use the Arctic model's
        // own mesh and not one that only looks like it.
        Assert.Same(arctic.GetInChildren<MeshView>(true)!.Mesh,
            placed.EditorObstacles[0].ObstacleMesh!.GetInChildren<MeshView>()!.Mesh);

        designer.Click("Remove Segment From Workspace");
        // The segment has left the workspace. Changing the tile's data now must not build models
        // for a copy that is no longer shown.
        Tile.Type = enCellType.RunB;
        Tile.Obstacles[0].ObsType = WLObstacleType.JUMP1;
        Assert.Null(placed.TileMesh);
        Assert.Null(placed.EditorObstacles[0].ObstacleMesh);

        designer.Click("Tiles");
        designer.Click("My Tile");
        designer.Click("Delete");
        // Pressed after the tile was deleted; it must not bring the tile back into the workspace.
        designer.Click("Add To Workspace");
        Assert.Empty(Segment.m_Tiles);
        Assert.Empty(Shell.m_WorkspaceTiles);
        Assert.Empty(Stage.FindAll<MeshView>());
    });

    [Fact]
    public void The_line_between_the_nodes_stands_on_its_own_tile() => OnNewTile((game, designer) =>
    {
        designer.Create("New Tile", "Second");
        designer.With(Key.LeftShift, () => designer.Click("+ Obstacle"));
        // Shift with RightBracket moves one node by 1.5 and leaves the other, which gives the line
        // its length.
        designer.With(Key.LeftShift, () => game.Press(Key.RightBracket));
        var line = Assert.Single(Lines.ThisFrame, each => each.Colour == RESettings.LineObstaclePositionColor);
        // The second tile is drawn away from the origin, so the line must start at 79.9 and end
        // one grid step further, at 81.4, although the node data itself is relative to the tile.
        Assert.Equal((79.9f, 81.4f), (line.From.X, line.To.X));
    });

    [Fact]
    public void Every_model_can_be_seen_and_picked() => Sandbox.Play(game =>
    {
        foreach (var theme in Enum.GetValues<enCellTheme>())
        {
            // Crosses the theme with the obstacle and cell types, so a new enum value fails here
            // until its model can be loaded and has triangles.
            var paths = Enum.GetValues<WLObstacleType>().Select(type => REModelPaths.Obstacle(theme, type))
                .Concat(Enum.GetValues<enCellType>().Select(type => REModelPaths.Tile(theme, SegmentSpawnLoc.FromPark, type)));
            Assert.All(paths,
                path => Assert.True(REUtility.CalculateObjectTriangleCount(Resources.Load<SceneObject>(path)!.Clone()) > 0));
        }
    }, LaunchOptions.Editor);

    [Fact]
    public void Leaving_asks_about_unsaved_work_which_is_there_again_on_reopening()
    {
        using var install = new Install(LaunchOptions.Editor);
        var written = install.Launch(game =>
        {
            var designer = new Designer(game);
            designer.Explore("Segments", "City Inner 1", "Add To Workspace");
            // Opening a segment in the workspace is not a change, so closing is still allowed.
            Assert.True(App.MayClose!());

            designer.Create("Create New Tile", "Draft");
            designer.Click("Draft");
            designer.Create("Rename", "My Tile");
            designer.With(Key.LeftShift, () => designer.Click("+ Coin Curve"));
            designer.Fill("Min Coins::", "7.9");
            // Coin counts are whole numbers, and 7.9 is cut down to 7.
            Assert.Equal(7, Tile.CoinCurveData[0].MinCoins);
            // Besides returning false, this call brings up the question, which can be answered
            // after the next step. Cancel must leave the editor open, and Escape then asks again.
            Assert.False(App.MayClose());
            game.Step();
            designer.Click("Cancel");
            game.Press(Key.Escape);
            Assert.False(App.QuitRequested);
            designer.Click("Save and Quit");
            Assert.True(App.QuitRequested);
            return Tile.ConstructJSONString();
        });
        install.Launch(game =>
        {
            // The draft was the last tile added to this segment, hence the index from the end.
            // Equal JSON means that its name, curve and coin count all came back.
            Assert.Equal(written, Shell.GetSegmentByName("City Inner 1")!.m_Tiles[^1].data.ConstructJSONString());
            game.Press(Key.Escape);
            Assert.True(App.QuitRequested);
        });
    }

    /// <summary>
    /// Runs the work in an editor that already holds "My Tile", the name that the Tile property
    /// looks for.
    /// </summary>
    static void OnNewTile(Action<GameDriver, Designer> work) => Sandbox.Play(game =>
    {
        var designer = new Designer(game);
        designer.Create("New Tile", "My Tile");
        work(game, designer);
    }, LaunchOptions.Editor);
}
