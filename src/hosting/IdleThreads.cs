using System.Runtime.InteropServices;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Hosting;

/// <summary>
/// Linux's idle policy, for threads that give way (see <see cref="GivingWay"/>). The scheduler counts a core that runs only
/// such threads as free when it wakes one of the game's, so the game's never waits behind them. The music's maker works in
/// bursts of ten milliseconds and more; beside it, a tour had four times as many frames over 13 milliseconds.
/// </summary>
public static partial class IdleThreads
{
    const int IdlePolicy = 5;

    /// <summary>
    /// Offers the policy where the cores outnumber the threads that draw a frame, the main thread and the rasteriser's, by
    /// two: one for the thread that gives way and one for everything else.
    /// </summary>
    public static void OfferBeside(int fillers)
    {
        if (OperatingSystem.IsLinux() && Environment.ProcessorCount >= fillers + 3)
            GivingWay.ForGood = Enter;
    }

    static bool Enter()
    {
        try
        {
            var priority = 0;
            return SetScheduler(0, IdlePolicy, ref priority) == 0;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>For the calling thread when it is given 0.</summary>
    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);
}
