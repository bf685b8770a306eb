using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Engine.Runtime;

/// <summary>The running program: what the host tells the game, what the game asks of the host, and the frame.</summary>
public static class App
{
    public const string ProductName = "Wrenlow Run";
    public const string Version = "1.0.0";

    /// <summary>
    /// Raised after the pause notice and again after the quit notice: the moment to put what is unsaved on disk.
    /// </summary>
    public static event Action? Flushing;

    /// <summary>Raised when a frame has run, and so when nothing that the game does is half done.</summary>
    public static event Action? FrameEnded;

    /// <summary>The folder that holds everything the game keeps.</summary>
    public static string DataDirectory { get; set; } = "";

    /// <summary>False under a host that steps frames by hand: then nothing may depend on how long a thread takes.</summary>
    public static bool RunsInRealTime { get; set; }

    public static int TargetFrameRate { get; set; } = 60;
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>Asked when the window is closed; answering false keeps the program running.</summary>
    public static Func<bool>? MayClose { get; set; }

    /// <summary>While set, the game is frozen and gets no input; only the cover is live.</summary>
    public static IScreenCover? Cover { get; set; }

    /// <summary>
    /// From a frame's first step to the end of what it destroyed, the drawing and the routines that wait for its end
    /// included; <see cref="FrameEnded"/> comes after.
    /// </summary>
    public static bool IsInFrame { get; private set; }
    public static bool IsInBackground { get; private set; }
    public static bool QuitRequested { get; private set; }
    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Runs one frame. <paramref name="draw"/> is the host's drawing: it comes after destruction and before the
    /// routines that wait for the frame's end, so that what a routine sets before such a wait is seen on screen.
    /// A host that draws nothing passes none, and the frame's end follows at once.
    /// </summary>
    public static void Step(float seconds, Action? draw = null)
    {
        if (IsInBackground)
            return;
        Input.BeginFrame();
        IsInFrame = true;
        if (Cover is { } cover)
            StepCovered(cover, MathF.Min(seconds, Clock.LongestFrame));
        else
            StepGame(seconds);
        draw?.Invoke();
        if (Cover is null)
        {
            Routine.RunEndOfFrame();
            Stage.RunDestruction();
        }

        IsInFrame = false;
        Log.Guard(FrameEnded);
    }

    public static void SetInBackground(bool background)
    {
        if (background == IsInBackground)
            return;
        IsInBackground = background;
        Stage.Broadcast(component => component.RunPause(background));
        if (background)
            Log.Guard(Flushing);
    }

    /// <summary>The host's last call: the pause notice, the quit notice, then the flush.</summary>
    public static void ShutDown()
    {
        if (IsQuitting)
            return;
        SetInBackground(true);
        IsQuitting = true;
        Stage.Broadcast(component => component.RunQuit());
        Log.Guard(Flushing);
    }

    static void StepGame(float seconds)
    {
        Clock.Advance(seconds);
        Scenes.FinishPendingLoad();
        Ui.HandleInput(within: null);
        MainThread.RunAnswers();
        Stage.RunTicks();
        Routine.RunFrame();
        Stage.RunLateTicks();
        Stage.RunDestruction();
    }

    static void StepCovered(IScreenCover cover, float seconds)
    {
        Ui.HandleInput(within: cover.Root);
        MainThread.RunAnswers();
        cover.Tick(seconds);
        Stage.RunDestruction();
    }
}
