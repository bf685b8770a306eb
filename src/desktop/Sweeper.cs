using WrenlowRun.Game;

namespace WrenlowRun.Desktop;

/// <summary>Collects the garbage as the results appear, where a pause goes unseen, so that it need not be in a run.</summary>
public static class Sweeper
{
    static GameState lastState;

    public static void Install() => App.FrameEnded += SweepAfterRun;

    static void SweepAfterRun()
    {
        if (GameData.GameState == GameState.Death && lastState != GameState.Death)
            GC.Collect();
        lastState = GameData.GameState;
    }
}
