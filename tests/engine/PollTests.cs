/*
 * Checks the rhythm of Poll.Until, which repeats an attempt until a condition holds. The sandbox's
 * game time lets half an hour of waiting pass in stepped frames. Both tests hang the routine on a
 * throwaway Witness, whose record is not read.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Tests;

public class PollTests
{
    [Fact]
    public void Failures_double_the_wait_up_to_its_cap_and_an_answer_ends_the_poll() => Sandbox.Run(game =>
    {
        // A sixteenth has an exact binary form, so the times add up without rounding and the waits
        // can be compared exactly.
        game.FrameTime = 1 / 16f;
        var (starts, answered) = (new List<float>(), false);
        var poll = new SceneObject().Add(new Witness("poll", [])).StartRoutine(Poll.Until(() => answered, () => true, Attempt));
        game.StepUntil(() => starts.Count == 12, seconds: 2000);
        answered = true;
        // Longer than the longest wait, so a poll that had not ended would make a thirteenth
        // attempt.
        game.StepSeconds(Poll.LongestWait + 1);

        // Twelve starts give eleven gaps, and the second that each attempt lasts is taken off.
        var waits = starts.Zip(starts.Skip(1), (earlier, later) => later - earlier - 1);
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, Poll.LongestWait, Poll.LongestWait, Poll.LongestWait, Poll.LongestWait], waits);
        Assert.Equal(12, starts.Count);
        Assert.True(poll.IsDone);

        // An attempt takes a second, and the next waits for it to end, however long it took.
        IEnumerator<Wait> Attempt()
        {
            starts.Add(Clock.UnscaledTime);
            yield return Wait.RealSeconds(1);
        }
    });

    [Fact]
    public void While_asking_is_not_possible_the_poll_looks_again_each_second_without_backing_off() => Sandbox.Run(game =>
    {
        game.FrameTime = 1 / 16f;
        var (looks, online, attempts) = (0, false, 0);
        new SceneObject().Add(new Witness("poll", [])).StartRoutine(Poll.Until(() => attempts > 0, () =>
        {
            looks++;
            return online;
        }, Attempt));
        game.StepSeconds(10.5f);
        online = true;
        game.StepSeconds(1);

        // Looks at 0 to 10 s make eleven, and the twelfth, at 11 s, finds it online and makes the
        // one attempt. Had the wait doubled, there would be far fewer.
        Assert.Equal((12, 1), (looks, attempts));

        IEnumerator<Wait> Attempt()
        {
            attempts++;
            yield break;
        }
    });
}
