using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Hosting;

/// <summary>
/// Collects the garbage as the results appear, where a pause goes unseen, so that it need not be in a run; and hands back
/// the memory that the run freed, managed and native. A plain collection would keep what it freed for later, and over
/// twenty runs that grows by some megabytes before the collector lets it go; handing it all back takes a couple of
/// milliseconds longer, on a screen that is only appearing.
/// </summary>
public static class Sweeper
{
    static GameState lastState;

    public static void Install() => App.FrameEnded += SweepAfterRun;

    static void SweepAfterRun()
    {
        if (GameData.GameState == GameState.Death && lastState != GameState.Death)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }

        lastState = GameData.GameState;
    }
}
