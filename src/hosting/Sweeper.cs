using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Hosting;

/// <summary>
/// Collects the garbage as the results appear, so that it need not be in a run, and hands back the memory that the run
/// freed, managed and native. Neither holds a frame: the collector works beside the game, and the native heap is trimmed
/// on a thread of its own. A collection that stopped the game to compact the heap held the results' first frame for
/// 15 to 30 milliseconds.
/// </summary>
public static class Sweeper
{
    static GameState lastState;

    public static void Install() => App.FrameEnded += SweepAfterRun;

    /// <summary>Frees what is garbage without stopping the game for more than a moment.</summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        ThreadPool.QueueUserWorkItem(_ => NativeHeap.Trim());
    }

    static void SweepAfterRun()
    {
        if (GameData.GameState == GameState.Death && lastState != GameState.Death)
            Sweep();
        lastState = GameData.GameState;
    }
}
