/*
 * Steps a sandboxed game by hand and checks when routines resume, stop and end. The routines
 * mainly come from Once, which waits a single time and then runs an optional action, and they
 * belong to a Witness made by Owner. The tests then read what the routines left behind, such as
 * the frame count, a list of names or a drawn value.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class RoutineTests
{
    /// <summary>
    /// A frame lasts 0.0625 s, so 0.49 s needs 7.84 frames, hence 8; at half scale it needs 15.68,
    /// hence 16. Real seconds pass even at scale 0. At scale 40 a frame would count as 2.5 s, but
    /// the 5 frames expected show it held to about 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(1, false, 8)]
    [InlineData(0.5f, false, 16)]
    [InlineData(0, true, 8)]
    [InlineData(40, false, 5)]
    public void Seconds_follow_the_time_scale_up_to_the_longest_frame(float scale, bool real, int frames) => Sandbox.Run(game =>
    {
        (game.FrameTime, Clock.TimeScale) = (1 / 16f, scale);
        var routine = Owner().StartRoutine(Once(real ? Wait.RealSeconds(0.49f) : Wait.Seconds(0.49f)));
        game.StepUntil(() => routine.IsDone);
        Assert.Equal(frames, Clock.Frame);
    });

    [Theory]
    [InlineData("handle", false, true)]
    [InlineData("name", false, true)]
    [InlineData("all", false, false)]
    [InlineData("deactivate", false, false)]
    [InlineData("disable", true, true)]
    public void Each_way_of_stopping_reaches_its_own_routines(string way, bool namedEnds, bool otherEnds) => Sandbox.Run(game =>
    {
        var (owner, ended) = (Owner(), new List<string>());
        var named = owner.StartRoutine(Once(Wait.Frame, () => ended.Add("named")), "named");
        owner.StartRoutine(Once(Wait.Frame, () => ended.Add("other")));
        new Dictionary<string, Action>
        {
            ["handle"] = named.Stop,
            ["name"] = () => owner.StopRoutine("named"),
            ["all"] = owner.StopAllRoutines,
            ["deactivate"] = () => owner.Object.SetActive(false),
            ["disable"] = () => owner.Enabled = false,
        }[way]();
        // Routines stopped by deactivation must stay ended, not resume, once the owner is active
        // again.
        owner.Object.SetActive(true);
        game.Step(2);
        Assert.Equal((namedEnds, otherEnds), (ended.Contains("named"), ended.Contains("other")));
    });

    [Theory]
    [InlineData("ends")]
    [InlineData("is stopped")]
    [InlineData("throws")]
    public void A_routine_that_waits_for_another_goes_on_however_that_one_ends(string how) => Sandbox.Play(
        game =>
        {
            var owner = Owner();
            var inner = owner.StartRoutine(Once(Wait.Seconds(1), how == "throws" ? () =>
                throw new InvalidOperationException() : null));
            var outer = owner.StartRoutine(Once(Wait.For(inner)));
            game.StepSeconds(0.9f);
            Assert.False(outer.IsDone);
            if (how == "is stopped")
                inner.Stop();
            // The inner wait of 1 s is over by 1.1 s, so the outer routine must end within this
            // limit.
            game.StepUntil(() => outer.IsDone, seconds: 0.2f);
            Assert.Equal(how == "throws" ? 1 : 0, game.Exceptions.Count);
        },
        LaunchOptions.Bare with { ToleratesExceptions = true });

    [Fact]
    public void A_wait_for_the_frames_end_resumes_after_the_frame_is_drawn() => Sandbox.Run(game =>
    {
        var (shown, drawn) = (0, new List<int>());
        Owner().StartRoutine(CountTo(3));
        // The routine raises shown before it waits, so the first draw sees 1; if it resumed before
        // the draw, the first entry would be 2.
        for (var frame = 0; frame < 4; frame++)
            App.Step(game.FrameTime, draw: () => drawn.Add(shown));
        Assert.Equal([1, 2, 3, 3], drawn);

        IEnumerator<Wait> CountTo(int last)
        {
            while (shown < last)
            {
                shown++;
                yield return Wait.EndOfFrame;
            }
        }
    });

    static Witness Owner() => new SceneObject().Add(new Witness("owner", []));

    static IEnumerator<Wait> Once(Wait wait, Action? then = null)
    {
        yield return wait;
        then?.Invoke();
    }
}
