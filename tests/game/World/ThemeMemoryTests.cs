/*
 * Checks which themes' models are kept in memory while the player looks through the houses, and
 * that models asked for during a build end up sharing its meshes. Both tests start the background
 * work with PrepareAhead and wait for it before they look at ThemeStock.
 */
using WrenlowRun.Content.Themes;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class ThemeMemoryTests
{
    static csWrenlowRun World => csWrenlowRun.Instance;

    [Fact]
    public void Home_holds_the_themes_one_step_away_and_lets_go_of_one_left_behind() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        var houses = World.houses;
        // Takes the indexes of the shown house and its neighbours. It waits for their themes to be
        // ready, then goes through all themes, so one held needlessly fails as much as one
        // missing.
        void ExpectHeld(params int[] around)
        {
            var themes = around.Select(id => houses[id].startingArea).ToHashSet();
            Task.WaitAll([.. themes.Select(theme => World.environments[(int)theme].PrepareAhead())]);
            foreach (var theme in Enum.GetValues<enCellTheme>())
                Assert.True(themes.Contains(theme) == ThemeStock.Holds(theme), $"{theme} around houses {string.Join(", ", around)}");
        }

        // With two houses of one theme, letting go of one could not be told from keeping the
        // other.
        Assert.True(houses.Select(house => house.startingArea).Distinct().Count() == houses.Length);
        ExpectHeld(0, 1);

        // From house 0 to house 2, so 1 and 3 are its neighbours and 0 must be let go.
        game.Click("House right");
        game.Click("House right");
        ExpectHeld(1, 2, 3);
        Assert.NotEmpty(HomeScenery());

        game.Click("House left");
        game.Click("House left");
        ExpectHeld(0, 1);
        Assert.NotEmpty(HomeScenery());
    }, Runs.Seasoned());

    [Fact]
    public void A_model_whose_mesh_is_still_being_built_shows_it_once_built_and_never_builds_it_twice() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        var template = World.environment.GetStartTile()!;
        var environment = World.environment;
        // Drops the meshes first, so that the clones below are made while there is something to
        // build.
        environment.LetGo();
        App.RunsInRealTime = true;
        var building = environment.PrepareAhead();
        var (first, second) = (template.Clone(), template.Clone());
        building.Wait();
        game.Step();

        Mesh[] Shown(SceneObject cell) => [.. cell.GetAllInChildren<MeshView>().Select(view => view.Mesh)];
        Assert.NotEmpty(Shown(first));
        // Equal meshes in both clones show that they came from one build.
        Assert.Equal(Shown(first), Shown(second));
        Assert.True(ThemeStock.Holds(environment.theme));
    }, Runs.Seasoned());

    static IEnumerable<MeshView> HomeScenery() =>
        World.m_cells[0].CellModel!.sceneObject.GetAllInChildren<MeshView>();
}
