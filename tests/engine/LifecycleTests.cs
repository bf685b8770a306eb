/*
 * Pins down the order in which components are notified, how scenes change and what a clone shares
 * with its template. Witness components write their notices into one shared record, and Expect
 * compares that record with a line of text and then empties it. Each expectation therefore covers
 * only what happened since the one before, and the calls to Expect cannot be reordered. The scene
 * tests register a builder under a name, load it and step frames, and the clone tests use small
 * components with references, lists and a handler to copy.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Shared by the witnesses of one test. xUnit makes a new instance of the class for each test
    /// case, so it starts empty.
    /// </summary>
    readonly List<string> record = [];

    [Fact]
    public void In_a_scene_every_wake_precedes_every_start_and_the_leaders_go_first() => Sandbox.Run(game =>
    {
        // The leader is added after a, so its place at the front of each phase can only come from
        // this call.
        Stage.OrderFirst(typeof(Leader));
        Scenes.Register("test", () =>
        {
            Witnessed("a");
            new SceneObject().Add(new Leader(record));
            // Switched off while the scene is still being built, this one gets no wake with the
            // others.
            Witnessed("hidden").Object.SetActive(false);
        });
        Scenes.Load("test");
        game.Step();
        Expect("lead.wake lead.enable a.wake a.enable lead.start a.start lead.tick a.tick lead.late a.late");

        // The leader is a Witness too, but hidden was added last and is therefore at the end. No
        // frame is stepped before the next check, so activation alone has to wake and enable it.
        Stage.FindAll<Witness>(includeInactive: true)[^1].Object.SetActive(true);
        Expect("hidden.wake hidden.enable");
    });

    [Fact]
    public void A_frame_runs_answers_ticks_routines_late_ticks_destruction_drawing_and_the_frames_end_in_that_order() =>
        Sandbox.Run(game =>
    {
        var (doomed, kept) = (Witnessed("a"), Witnessed("b"));
        // A routine runs to its first yield inside StartRoutine, which is why both began notices
        // come before the frame.
        doomed.StartRoutine(Steps("a"));
        kept.StartRoutine(Steps("b"));
        MainThread.Post(() => record.Add("answer"));
        // Destruction waits for its place in the frame: a still starts, ticks and resumes its
        // routine, but it is gone before the frame's end, so there is no a.end.
        doomed.Object.Destroy();
        Expect("a.wake a.enable b.wake b.enable a.began b.began");

        // The frame is stepped through App directly in order to pass a draw callback that leaves
        // its mark in the record.
        App.Step(game.FrameTime, draw: () => record.Add("draw"));
        Expect("answer a.start b.start a.tick b.tick a.routine b.routine a.late b.late a.disable a.destroy draw b.end");

        IEnumerator<Wait> Steps(string who)
        {
            record.Add($"{who}.began");
            yield return Wait.Frame;
            record.Add($"{who}.routine");
            yield return Wait.EndOfFrame;
            record.Add($"{who}.end");
        }
    });

    [Fact]
    public void Own_flag_hierarchy_and_enabled_are_three_things_and_destruction_takes_the_children() => Sandbox.Run(game =>
    {
        var parent = new SceneObject();
        var child = Witnessed("child", parent);
        parent.SetActive(false);
        // Switching off the parent leaves the child's own flag and its Enabled untouched; only the
        // two values that depend on the hierarchy turn false.
        Assert.Equal((true, false, true, false),
            (child.Object.ActiveSelf, child.Object.ActiveInHierarchy, child.Enabled, child.IsLive));

        // The one disable in the record comes from the parent being switched off. Clearing Enabled
        // adds none, as the child was not live, and it keeps the child from being enabled or
        // started when the parent returns.
        child.Enabled = false;
        parent.SetActive(true);
        game.Step();
        Expect("child.wake child.enable child.disable");

        parent.Destroy();
        // Destroy only marks the tree, so the child exists until the next frame. It was disabled
        // already and gets just the destroy notice.
        Assert.True(child.Exists());
        game.Step();
        Assert.False(child.Exists() || child.Object.Exists());
        Expect("child.destroy");
    });

    /// <summary>
    /// The expected record is the same in all three cases: a call that throws costs neither the
    /// later calls on the same component nor those on its neighbour.
    /// </summary>
    [Theory]
    [InlineData("wake")]
    [InlineData("start")]
    [InlineData("tick")]
    public void An_exception_is_logged_and_ends_only_that_call(string notice) => Sandbox.Play(
        game =>
        {
            new SceneObject().Add(new Witness("a",
                record)
            { When = (notice, () => throw new InvalidOperationException("Boom")) });
            Witnessed("b");
            game.Step();
            Expect("a.wake a.enable b.wake b.enable a.start b.start a.tick b.tick a.late b.late");
            // Without ToleratesExceptions the logged exception would itself fail the run.
            Assert.Contains("Boom", Assert.Single(game.Exceptions));
        },
        LaunchOptions.Bare with { ToleratesExceptions = true });

    [Fact]
    public void The_background_stops_the_game_and_quitting_pauses_then_quits_then_flushes() => Sandbox.Run(game =>
    {
        Witnessed("a");
        App.Flushing += () => record.Add("flush");
        App.SetInBackground(true);
        // Five frames in the background add nothing, not even the start that a is still owed.
        game.Step(5);
        App.SetInBackground(false);
        Expect("a.wake a.enable a.pause flush a.resume");

        game.Quit();
        // Quitting flushes twice, so whatever a component stores in its quit notice is still
        // written.
        Expect("a.pause flush a.quit flush");
    });

    [Fact]
    public void A_scene_change_spares_only_what_is_kept() => Sandbox.Run(game =>
    {
        var (kept, dropped) = (new SceneObject { KeptAcrossScenes = true }, new SceneObject());
        Scenes.Register("next", () => { });
        var load = Scenes.LoadAsync("next");
        game.StepUntil(() => load.IsDone);
        Assert.Equal((true, false, 1), (kept.Exists(), dropped.Exists(), load.Progress));
    });

    /// <summary>
    /// Prepared by the frame after it was asked for, a load finishes in that frame; still preparing, it finishes a frame after
    /// it is prepared, so that the progress it has reached is drawn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_prepared_at_once_finishes_at_once_and_one_that_prepares_for_longer_shows_its_progress(bool atOnce) =>
        Sandbox.Run(game =>
    {
        // Set from the beginning, the event lets the preparation through at once; unset, it holds
        // it until the loop's second pass.
        using var release = new ManualResetEventSlim(atOnce);
        Scenes.Register("next", () => { }, () => release.Wait());
        App.RunsInRealTime = true;
        var load = Scenes.LoadAsync("next");
        var steps = new List<(bool IsDone, float Progress)>();
        for (var frame = 0; frame < 3 && !load.IsDone; frame++)
        {
            if (frame == 1)
                release.Set();
            // Waits for the preparing thread, so that the outcome does not hang on its speed. The
            // comparison reads as (Progress > 0) == (atOnce || frame > 0): held back, the load
            // must still show 0 in the first pass and more than 0 from the second.
            Assert.True(SpinWait.SpinUntil(() => load.Progress > 0 == (atOnce || frame > 0), TimeSpan.FromSeconds(10)));
            game.Step();
            steps.Add((load.IsDone, load.Progress));
        }

        // Held back, the first frame finds nothing prepared, the second shows 0.5 and the third
        // finishes.
        Assert.Equal(atOnce ? [(true, 1f)] : [(false, 0f), (false, 0.5f), (true, 1f)], steps);
    });

    [Fact]
    public void A_scene_is_changing_from_when_it_is_asked_for_until_the_frame_that_builds_it_has_ended() => Sandbox.Run(game =>
    {
        var seen = new List<bool>();
        Scenes.Register("next", () => new SceneObject().Add(new ChangeWatcher(seen)));
        Assert.False(Scenes.IsChanging);
        var load = Scenes.LoadAsync("next");
        Assert.True(Scenes.IsChanging);
        game.StepUntil(() => load.IsDone);
        game.Step();
        // The first two entries are the watcher's start and tick in the frame that built it, and
        // the third is its tick in the extra frame.
        Assert.Equal([true, true, false], seen);
        Assert.False(Scenes.IsChanging);
    });

    [Fact]
    public void A_clone_points_into_its_own_tree_and_shares_what_lies_outside() => Sandbox.Run(() =>
    {
        var (outside, template) = (new SceneObject(), SceneObject.Template("Chest"));
        var lid = template.AddChild("Lid");
        var original = template.Add(new Wired { Part = lid, Parts = [lid, outside] });
        // The handler is bound to the original, so the clone must rebind it to itself. The call
        // below then counts 1 on the copy and 0 on the original.
        original.Handler = original.Count;

        var copy = template.Clone().Get<Wired>()!;
        copy.Handler!();
        // Lid lies inside the cloned tree and is replaced by the copy's own, while the outside
        // object stays the same one.
        Assert.Same(copy.Object.Find("Lid"), copy.Part);
        Assert.Equal([copy.Part!, outside], copy.Parts);
        Assert.Equal([lid, outside], original.Parts);
        // The original belongs to a template and is never live, whereas its clone is.
        Assert.Equal((1, 0, true, false), (copy.Calls, original.Calls, copy.IsLive, original.IsLive));
    });

    [Fact]
    public void A_clone_has_lists_of_its_own_also_of_plain_values() => Sandbox.Run(() =>
    {
        var template = SceneObject.Template("Track");
        var original = template.Add(new Wired { Path = [Vector3.UnitZ] });

        var copy = template.Clone().Get<Wired>()!;
        // Were either list shared, these additions would show up in the original.
        copy.Path.Add(Vector3.UnitX);
        copy.Parts.Add(copy.Object);
        Assert.Equal([Vector3.UnitZ], original.Path);
        Assert.Empty(original.Parts);
    });

    [Fact]
    public void A_clone_refuses_a_list_of_a_kind_that_no_component_declares_rather_than_share_it() => Sandbox.Run(() =>
    {
        var template = SceneObject.Template("Crate");
        template.Add(new Loose());

        var refusal = Assert.Throws<InvalidOperationException>(() => template.Clone());
        // The message must name the list's actual type and not the interface under which the field
        // declares it.
        Assert.Contains(typeof(List<Loose>).ToString(), refusal.Message);
    });

    Witness Witnessed(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Witness(name, record));

    /// <summary>
    /// Emptying the record makes the next expectation start from here.
    /// </summary>
    void Expect(string notices)
    {
        Assert.Equal(notices, string.Join(' ', record));
        record.Clear();
    }

    sealed class Leader(List<string> record) : Witness("lead", record);

    /// <summary>Notes, as it starts and in each frame, whether the scene is still changing.</summary>
    sealed class ChangeWatcher(List<bool> seen) : Component
    {
        protected override void Start() => seen.Add(Scenes.IsChanging);

        protected override void Tick() => seen.Add(Scenes.IsChanging);
    }

    sealed class Wired : Component
    {
        public SceneObject? Part;
        public List<SceneObject> Parts = [];
        public List<Vector3> Path = [];
        public Action? Handler;
        public int Calls;

        public void Count() => Calls++;
    }

    /// <summary>Holds its list under an interface, so no component of this layer declares a list of its kind.</summary>
    sealed class Loose : Component
    {
        public IList<Loose> Others = new List<Loose>();
    }
}
