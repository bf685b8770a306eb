using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Hosting;

/// <summary>
/// Sees that a request to quit ends the program within <see cref="Patience"/>, however long the frame in hand takes. The
/// loop changes the game's state only inside <see cref="Stepping"/>. If it has not begun its shut-down in time, the watch
/// ends the process itself: it flushes first when the loop stands outside a step, where all that the game did is whole,
/// and otherwise leaves the files as the last flush wrote them, as a kill would.
/// </summary>
public sealed class QuitWatch(Action flush, Action<int> exit)
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>How long the watch waits for a step that may be just ending, before it takes the step to be stuck.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(100);

    /// <summary>The exit status after a flush, and after none could be made.</summary>
    public const int Flushed = 0, Unflushed = 1;

    readonly Lock stepping = new();
    int requested;
    volatile bool shuttingDown;

    /// <summary>Held while the game's state may change: input, the frame's step and the shut-down.</summary>
    public Lock.Scope Stepping() => stepping.EnterScope();

    /// <summary>
    /// Lets go of <see cref="Stepping"/> for the drawing in the middle of a step, which changes nothing of the game's, and
    /// takes it again for what follows the drawing.
    /// </summary>
    public void OutsideStep(Action drawing)
    {
        stepping.Exit();
        try
        {
            drawing();
        }
        finally
        {
            stepping.Enter();
        }
    }

    /// <summary>From here on the loop has the quit in hand: call inside <see cref="Stepping"/>, before shutting down.</summary>
    public void ShuttingDown() => shuttingDown = true;

    /// <summary>Starts the watch at the first request; any thread may call it, as often as it likes.</summary>
    public void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            new Thread(Watch) { IsBackground = true, Name = "Quit watch" }.Start();
    }

    void Watch()
    {
        Thread.Sleep(Patience);
        if (shuttingDown)
            return;
        if (!stepping.TryEnter(Grace))
        {
            if (shuttingDown)
                return;
            Log.Warning("A quit was asked for and a frame did not end in time: the game ends without its last changes.");
            exit(Unflushed);
            return;
        }

        // Holding the lock, the watch keeps the loop from its next step until the process has ended.
        try
        {
            if (shuttingDown)
                return;
            Log.Warning("A quit was asked for and the frame's drawing did not end in time: the game saves and ends.");
            Log.Guard(flush);
            exit(Flushed);
        }
        finally
        {
            stepping.Exit();
        }
    }
}
