/*
 * Tests the editor's shell: its deferred actions, camera and selection, list of segments and panel
 * for test runs. Every test starts a sandboxed editor of its own, acts through the designer or the
 * shell's methods, and steps the game so that the change takes hold. The last two read Gui.Marks,
 * the texts drawn by the immediate GUI, instead of the shell's own state.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.ImmediateGui;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Editor.Records;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Playtest.Driving.Designer;

namespace WrenlowRun.Tests;

public class ShellTests
{
    [Fact]
    public void Deferred_actions_run_last_first_and_their_own_wait_a_tick() => Sandbox.Play(game =>
    {
        var ran = "";
        // Queued as a, the nesting action, b, and run backwards: b, the nesting action, a, which
        // gives "ba". The c was queued during that tick, so it comes in the next.
        REMain.Defer(_ => ran += "a");
        REMain.Defer(_ => REMain.Defer(_ => ran += "c"));
        REMain.Defer(_ => ran += "b");
        game.Step();
        Assert.Equal("ba", ran);
        game.Step();
        Assert.Equal("bac", ran);
    }, LaunchOptions.Editor);

    [Fact]
    public void The_camera_looks_between_the_selected_things_and_zooms_with_the_keys() => Sandbox.Play(game =>
    {
        var designer = new Designer(game);
        designer.Create("New Tile", "One");
        designer.Create("New Tile", "Two");
        // Creating Two left it selected, and the click with Control adds One, so the camera has
        // two tiles to look between.
        designer.With(Key.LeftControl, () => designer.Click("One"));
        designer.Hold(Key.Down, 1);
        designer.With(Key.LeftControl, () => designer.Hold(Key.Up, 1));
        game.StepSeconds(1);
        Assert.Equal(0, Vector3.Distance(new(39.95f, 29.5f, -80.9f), Camera.Main.Object.Position), 0.2f);

        // A plain click replaces the selection instead of adding to it.
        designer.Click("Two");
        Assert.Same(Shell.m_WorkspaceTiles[1], Assert.Single(Shell.Selection));
    }, LaunchOptions.Editor);

    [Fact]
    public void Segments_over_the_polygon_limits_are_listed() => Sandbox.Play(game =>
    {
        var segments = Shell.GetMasterSegmentList();
        (segments[0].MaxPolyCount, segments[1].MaxPolyCount, segments[2].MaxPolyCount) = (25000, 25001, 30001);
        game.Step();
        // A count of 25000 is within the limit; listed by mistake, it would take one of the two
        // places. 25001 is drawn with some green in its colour, 30001 with none.
        var listed = Gui.Marks.Where(mark => mark.Colour.R > 0 && mark.Text.ToString().Contains("Sequential")).Take(2);
        Assert.Equal([("25001", true), ("30001", false)], listed.Select(mark => (mark.Text.ToString()[^5..], mark.Colour.G > 0)));
    }, LaunchOptions.Editor);

    [Fact]
    public void The_phones_panel_offers_a_run_once_a_record_has_arrived() => Sandbox.Play(game =>
    {
        Assert.Equal(["Download"], Panel());
        Shell.OnTileLoad("Roof", new RETileData { Name = "Roof" }.ConstructJSONString());
        Assert.Equal(("Speed: Incrementing", true), (Panel()[0], REMain.IsIncrementingSpeed));
        // Setting a speed is enough to end the incrementing mode, and the label shows it to three
        // decimals.
        REMain.TestingSpeed = 0.45f;
        Assert.Equal(("Speed: 0.450", false), (Panel()[0], REMain.IsIncrementingSpeed));

        // Draws the panel alone in a pass of its own, so that no other part of the editor adds to
        // the marks.
        static List<string> Panel()
        {
            Gui.BeginPass();
            Shell.DrawTestPanel();
            Gui.EndPass();
            return [.. Gui.Marks.Where(mark => mark.Style is not null).Select(mark => mark.Text.ToString())];
        }
    }, LaunchOptions.Editor);
}
