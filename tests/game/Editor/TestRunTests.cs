/*
 * Builds a segment in the editor, plays it from the Test button four times, and leaves the run by
 * a different way out or at a different speed. After each run the editor must be back with its
 * unsaved work and its selection. The work is then saved, and a second launch of the same install,
 * no longer in editor mode, must meet the same tile. RunToMyTile is the check shared by both
 * launches, and its numbers depend on what BuildTheOnlyParkSegment placed.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Editor.Objects;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Playtest.Driving.Designer;

namespace WrenlowRun.Tests;

public class TestRunTests
{
    [Fact]
    public void A_test_run_plays_the_work_on_its_own_profile_and_comes_back()
    {
        using var install = new Install(LaunchOptions.Editor);
        install.Launch(game =>
        {
            var designer = new Designer(game);
            BuildTheOnlyParkSegment(designer);
            (float Speed, Action<GameDriver> Leave)[] runs =
                [(GameConstants.StartSpeed, QuitFromPause), (0.5f, CloseTheWindow), (0.5f, CrashAndGoBack),
                    (0.5f, QuitFromPause)];
            // Sizes of the data tables after each run. One distinct entry at the end shows that
            // repeated runs do not load the tables on top of themselves.
            HashSet<(int, int, int)> tableSizes = [];
            foreach (var (speed, leave) in runs)
            {
                REMain.TestingSpeed = speed;
                designer.Click("Test");
                Assert.Null(REMain.Instance);
                Assert.Equal(Display.Reference, Display.Size);
                Assert.All(csWrenlowRun.Instance.houses, house => Assert.True(house.isUnlocked));
                RunToMyTile(game);
                // A run set to 0.5 must still have that speed at the tile, while one begun at
                // StartSpeed must have left that value by then.
                Assert.Equal(speed == 0.5f, GameData.PlayerRunSpeed == speed);
                tableSizes.Add((CharacterData.CharacterDataList.Count, HoverboardData.BikeDataList.Count,
                    Mission.m_MissionList.Count));

                leave(game);
                game.Step(2);
                Assert.True(Shell.HasUnsavedChanges);
                // The obstacle selected before the run is selected again, and has its model back.
                Assert.NotNull(Assert.IsType<REObstacleInstance>(Assert.Single(Shell.Selection)).ObstacleMesh);
                // No widget of the game may stay behind over the editor.
                Assert.Empty(Ui.LiveRoots);
            }

            Assert.Single(tableSizes);
            designer.Click("Save");
        });
        // Looked at before the next launch: the test runs must not have written a player's
        // profile.
        Assert.False(File.Exists(install.PathOf("preferences.json")));

        install.Options = Runs.Seasoned();
        install.Launch(RunToMyTile);
    }

    static void QuitFromPause(GameDriver game)
    {
        game.Click("Pause");
        game.Click(NMenuManager.Manager.m_MenuPause.HomeButton);
    }

    /// <summary>
    /// In a test run a request to close the window is answered with false, and the caller then
    /// expects the editor, not the end of the program.
    /// </summary>
    static void CloseTheWindow(GameDriver game)
    {
        game.Press(Key.Space);
        game.StepSeconds(1);
        Assert.False(App.MayClose!());
    }

    static void CrashAndGoBack(GameDriver game)
    {
        game.Press(Key.Right);
        game.GiveUpRun();
        new Designer(game).Click("Back to the editor");
    }

    static void BuildTheOnlyParkSegment(Designer designer)
    {
        // With its rivals deleted, My Segment is the only one of this theme and type, so the run
        // meets it within the time RunToMyTile allows. FindAll returns a list of its own, so
        // deleting does not disturb the loop.
        Shell.GetMasterSegmentList()
            .FindAll(segment => segment is { CellTheme: enCellTheme.Park, SegmentLocation: SegmentSpawnLoc.InnerCity })
            .ForEach(Shell.DeleteSegment);
        designer.Create("New Seg.", "My Segment");
        designer.Choose("Theme:", "Park");
        designer.Choose("Type:", "InnerCity");
        designer.Create("Create New Tile", "My Tile");
        // Selects the tile, so that the coins and the obstacle are added to it.
        designer.Click("My Tile");
        designer.Click("+ Coin Set");
        designer.With(Key.LeftShift, () => designer.Click("+ Obstacle"));
        // The keys act on the obstacle just added. RunToMyTile expects it at (1.5, 0, 4) in its
        // cell, so these steps and that position must be changed together.
        designer.Hold(Key.W, 0.5f);
        designer.Hold(Key.RightBracket, 0.1f);
    }

    static void RunToMyTile(GameDriver game)
    {
        game.StartRun();
        game.StepUntil(() => GameData.PlayerCurrentCell?.TileName == "My Tile", seconds: 20);
        game.Step();
        var cell = GameData.PlayerCurrentCell!;
        var obstacle = Assert.Single(cell.m_ObstacleList).ObjectMesh!.sceneObject;
        // Measured from the cell, since the cell lies elsewhere in the world from run to run.
        Assert.Equal(0, Vector3.Distance(new(1.5f, 0, 4), obstacle.Position - cell.CellPosition), 0.01f);
        // Four coins spread evenly over 8 units stand 8 / 3 apart: 0, 2.67, 5.33 and 8.
        Assert.Equal([0, 2.67, 5.33, 8], cell.m_Coins.Select(coin => Math.Round(coin.Position.Z - cell.CellPosition.Z, 2)));
    }
}
