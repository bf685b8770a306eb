namespace WrenlowRun.Playtest.Hostile;

/// <summary>
/// What one host saw: how many connections it had open at once at worst, and its requests over time. It is told of each
/// connection's opening and closing and of each request, from any thread.
/// </summary>
public sealed class Tally(TimeProvider? clock = null)
{
    /// <summary>The rate is counted over windows this long, which fit even in the short form's modes.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    readonly TimeProvider clock = clock ?? TimeProvider.System;
    readonly Lock gate = new();
    readonly List<long> arrivals = [];
    int open;

    public int MostOpen { get; private set; }

    public int Open
    {
        get
        {
            lock (gate)
                return open;
        }
    }

    public int Requests
    {
        get
        {
            lock (gate)
                return arrivals.Count;
        }
    }

    /// <summary>A new connection; <paramref name="stillOpen"/>, when given, counts those of them that the client has not closed.</summary>
    public void Opened(Func<int>? stillOpen = null)
    {
        lock (gate)
        {
            open++;
            MostOpen = Math.Max(MostOpen, stillOpen?.Invoke() ?? open);
        }
    }

    public void Closed()
    {
        lock (gate)
            open--;
    }

    public void Asked()
    {
        lock (gate)
            arrivals.Add(clock.GetTimestamp());
    }

    /// <summary>
    /// The most requests that arrived within any one <see cref="Window"/>, as a rate a minute. A burst shorter than the
    /// window counts as spread over all of it, so this never overstates.
    /// </summary>
    public double MostPerMinute()
    {
        lock (gate)
        {
            var (most, first) = (0, 0);
            for (var last = 0; last < arrivals.Count; last++)
            {
                while (Elapsed(arrivals[first], arrivals[last]) >= Window)
                    first++;
                most = Math.Max(most, last - first + 1);
            }

            return most * (TimeSpan.FromMinutes(1) / Window);
        }
    }

    TimeSpan Elapsed(long from, long to) => clock.GetElapsedTime(from, to);
}
