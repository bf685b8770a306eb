using System.Diagnostics;
using System.Runtime.InteropServices;
using WrenlowRun.Desktop.Window;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Hosting;

namespace WrenlowRun.Desktop;

/// <summary>The game in its window, from launch to shut-down.</summary>
public static class DesktopHost
{
    /// <summary>A frame this near its period counts as exactly that long, so that the timer's jitter does not show.</summary>
    const double Jitter = 0.0015;

    /// <param name="uncapped">Draws the next frame as soon as the last is shown, as a benchmark wants.</param>
    public static int Run(string dataDirectory, int? seed, bool editor, bool uncapped = false)
    {
        using var folder = new DataFolder(dataDirectory);
        App.RunsInRealTime = true;
        Sweeper.Install();
        var input = Launch.Prepare(folder.Path, seed, editor ? Launch.EditorScene : Launch.LoaderScene);
        var quitWatch = new QuitWatch(Preferences.Save, Environment.Exit);

        // The runtime takes these before the window's event queue would see them.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

        // The system takes about a tenth of a second to open the window and make its context. The first scene wakes and
        // starts before, in a frame that draws nothing, so that the loader's set-up and the wait that it begins run while
        // the window opens; the window's first frame counts its time from this one. The warm-up begins after it: what it
        // does once the loader shows needs the window's scale and the sound device.
        var sinceLastFrame = Stopwatch.StartNew();
        using (quitWatch.Stepping())
            App.Step(0);
        WarmUp.Begin();
        using var window = new GameWindow();
        using var speaker = new Speaker();
        try
        {
            Loop(window, new(window, input), speaker, quitWatch, uncapped, sinceLastFrame);
        }
        finally
        {
            using (quitWatch.Stepping())
            {
                quitWatch.ShuttingDown();
                App.ShutDown();
            }
        }

        return 0;

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            App.Quit();
            quitWatch.Request();
        }
    }

    /// <summary>A quit asked for by the window or by the game is watched as a signal's is, in case what follows is stuck.</summary>
    static void WatchQuit(QuitWatch quitWatch)
    {
        if (App.QuitRequested)
            quitWatch.Request();
    }

    /// <param name="watch">Started at the last frame.</param>
    static void Loop(GameWindow window, WindowEvents events, Speaker speaker, QuitWatch quitWatch, bool uncapped, Stopwatch watch)
    {
        double lastFrame = 0, due = 0;
        var draw = () => quitWatch.OutsideStep(() =>
        {
            speaker.Feed();
            window.Present();
        });
        while (!App.QuitRequested)
        {
            var period = 1.0 / App.TargetFrameRate;
            var now = watch.Elapsed.TotalSeconds;
            using (quitWatch.Stepping())
            {
                events.Pump();
                WatchQuit(quitWatch);
                var passed = now - lastFrame;
                App.Step((float)(Math.Abs(passed - period) < Jitter ? period : passed), draw);
                WatchQuit(quitWatch);
            }

            lastFrame = now;
            if (App.IsInBackground)
            {
                speaker.Feed();
                if (events.NeedsRepaint)
                    window.Present();
            }

            // Not every display waits for its refresh, so the loop keeps its own beat; a late frame is not made up for.
            due = Math.Max(due + period, now + period / 2);
            if (!uncapped && due - watch.Elapsed.TotalSeconds is > 0.001 and var spare)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }
    }
}
