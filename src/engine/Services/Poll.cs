using WrenlowRun.Engine.Time;

namespace WrenlowRun.Engine.Services;

/// <summary>
/// Asks a server again until it has answered. One attempt runs at a time, each call bounded by its own deadline, and
/// every failure doubles the wait before the next, up to a cap, so that a slow, broken or looping server is asked
/// less and less often rather than flooded.
/// </summary>
public static class Poll
{
    /// <summary>Real seconds between two looks while asking is not possible, and after a first failure.</summary>
    public const float FirstWait = 1;

    /// <summary>The longest wait after a run of failures.</summary>
    public const float LongestWait = 120;

    /// <summary>A routine that makes attempts until <paramref name="answered"/> holds.</summary>
    /// <param name="mayAsk">Whether an attempt is possible now, such as whether there is a connection.</param>
    /// <param name="attempt">One attempt, which ends when its answer is in or its call has failed.</param>
    public static IEnumerator<Wait> Until(Func<bool> answered, Func<bool> mayAsk, Func<IEnumerator<Wait>> attempt)
    {
        for (var wait = FirstWait; !answered();)
        {
            if (!mayAsk())
            {
                yield return Wait.RealSeconds(FirstWait);
                continue;
            }

            for (var asking = attempt(); asking.MoveNext();)
                yield return asking.Current;
            if (answered())
                yield break;
            yield return Wait.RealSeconds(wait);
            wait = MathF.Min(wait * 2, LongestWait);
        }
    }
}
