/*
 * Drives iterators that pause by yielding waits, all kept in one shared list. Start adds a routine
 * and runs it to its first wait; after that RunFrame tests the waits by time, frame or other
 * routine, and RunEndOfFrame resumes those waiting for the frame's end. Stopping only sets a flag,
 * and finished routines leave the list at the end of RunEndOfFrame, so indexes hold while either
 * pass runs.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Engine.Time;

/// <summary>
/// A running iterator. It runs at once to its first wait, and dies when its owner's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Component owner;
    readonly string? name;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    float secondsLeft;
    long waitingSince;
    Routine? waiter;

    Routine(Component owner, IEnumerator<Wait> steps, string? name) => (this.owner, this.steps, this.name) = (owner, steps, name);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.Object.Name}'.");
            routine.Stop();
            return routine;
        }

        owner.HasRoutines = true;
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner, string? name = null)
    {
        foreach (var routine in Running)
            if (routine.owner == owner && (name is null || routine.name == name))
                routine.Stop();
    }

    internal static void RunFrame()
    {
        // The count is taken first, so routines started during the pass are left out, and the
        // waitingSince test keeps a wait begun this frame from losing time to it.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsDone: false } routine && routine.waitingSince < Clock.Frame && routine.CountDown())
                routine.Resume();
    }

    internal static void RunEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsDone: false, wait.Kind: Wait.Kinds.EndOfFrame } routine)
                routine.Resume();
        Running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// Each call uses up time: Seconds(0.25) with frames of 0.1 leaves 0.15, 0.05, then -0.05, and
    /// resumes on the third.
    /// </summary>
    bool CountDown() => wait.Kind switch
    {
        Wait.Kinds.Frame => true,
        Wait.Kinds.Seconds => (secondsLeft -= Clock.FrameTime) <= 0,
        Wait.Kinds.RealSeconds => (secondsLeft -= Clock.UnscaledFrameTime) <= 0,
        Wait.Kinds.Routine => wait.Other!.IsDone,
        _ => false,
    };

    void Resume()
    {
        try
        {
            while (!IsDone && steps.MoveNext())
            {
                wait = steps.Current;
                secondsLeft = wait.Duration;
                waitingSince = Clock.Frame;
                if (wait.Other is { IsDone: true })
                    continue;
                // Holds only the latest waiter; an earlier one, or one whose target was stopped
                // from outside, goes on when CountDown sees IsDone.
                wait.Other?.waiter = this;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached after an exception too, so a failed routine still releases its waiter.
        Stop();
        if (waiter is { IsDone: false } && waiter.wait.Other == this)
            waiter.Resume();
    }
}
