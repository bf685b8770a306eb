using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Hosting;

/// <summary>
/// Collects the garbage at the results, so that it need not be in a run, and hands back the memory that the run freed,
/// managed and native. Neither holds a frame for long: the collector works beside the game, and the native heap is trimmed
/// on a thread of its own. A collection that stopped the game to compact the heap held the results' first frame for 15 to
/// 30 milliseconds.
/// </summary>
public static class Sweeper
{
    /// <summary>
    /// Frames of the results before the sweep. The first of them builds the results and sends their pictures, and the
    /// collector's own moment of stopping the game would only lengthen the frame that is already the heaviest.
    /// </summary>
    const int SettlingFrames = 2;

    static int framesSinceDeath = -1;

    public static void Install() => App.FrameEnded += SweepAfterRun;

    /// <summary>Frees what is garbage without stopping the game for more than a moment.</summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        ThreadPool.QueueUserWorkItem(_ => NativeHeap.Trim());
    }

    static void SweepAfterRun()
    {
        framesSinceDeath = GameData.GameState != GameState.Death ? -1 : framesSinceDeath + 1;
        if (framesSinceDeath == SettlingFrames)
            Sweep();
    }
}
