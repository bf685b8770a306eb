namespace WrenlowRun.Engine.Runtime;

/// <summary>
/// A thread that works ahead of need, such as the music's maker, may give way to the game's own: it then runs only on a core
/// that they leave idle, so that a burst of its work never holds up a frame. A thread that has given way cannot take its
/// place back, so whoever gives way watches that it keeps up, and replaces it with an ordinary thread if it does not.
/// </summary>
public static class GivingWay
{
    [ThreadStatic]
    static bool hasGivenWay;

    /// <summary>
    /// Set by the platform where the game leaves cores to spare and a thread can give way: gives way with the calling thread
    /// for good, and answers whether it did. None elsewhere.
    /// </summary>
    public static Func<bool>? ForGood { get; set; }

    /// <summary>Whether the calling thread has given way, and so may be held off for as long as the game wants every core.</summary>
    public static bool HasGivenWay => hasGivenWay;

    /// <summary>Gives way with the calling thread for good, where the platform lets it, and answers whether it has.</summary>
    public static bool GiveWay() => hasGivenWay = hasGivenWay || (ForGood?.Invoke() ?? false);

    /// <summary>Does work ahead of need on a thread of its own, which gives way first where it can.</summary>
    public static Task Aside(string name, Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() => Run(work, done)) { IsBackground = true, Name = name }.Start();
        return done.Task;
    }

    static void Run(Action work, TaskCompletionSource done)
    {
        try
        {
            GiveWay();
            work();
            done.SetResult();
        }
        catch (Exception exception)
        {
            done.SetException(exception);
        }
    }
}
