using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Storage;

/// <summary>
/// One of the game's files, replaced whole at every save as <see cref="SafeFile.Save"/> does it. A save within a frame of
/// the real game is written behind the game, so that the frame need not wait for the disk; outside a frame, and under a
/// host that steps frames by hand, the file is on the disk when the save returns. A write that fails is logged, and is made
/// again at the next save or flush.
/// </summary>
public sealed class GameFile
{
    readonly Func<string> path;
    SavingBehind? behind;
    (string Path, string Text)? last;
    bool failed;

    /// <param name="path">Asked at each save, since the data folder may change.</param>
    public GameFile(Func<string> path)
    {
        this.path = path;
        App.Flushing += Flush;
    }

    public string Path => path();

    /// <summary>False when the file could not be written; a write behind the game answers true and tells a failure later.</summary>
    public bool Save(string text) => Save(path(), text);

    /// <summary>Returns once every save handed over is on the disk or has failed. Whoever reads the file waits first.</summary>
    public void Wait() => behind?.Wait();

    bool Save(string at, string text)
    {
        (last, failed) = ((at, text), false);
        if (App.IsInFrame && App.RunsInRealTime)
        {
            WriterFor(at).Save(text);
            return true;
        }

        // What was handed over earlier must not land on top of what is written now.
        Wait();
        failed = !SafeFile.Save(at, text);
        return !failed;
    }

    /// <summary>What the writer behind could not write is tried once more, before the game may be put away or killed.</summary>
    void Flush()
    {
        Wait();
        if (failed && last is var (at, text))
            Save(at, text);
    }

    SavingBehind WriterFor(string at)
    {
        if (behind?.Path == at)
            return behind;
        behind?.Wait();
        return behind = new(at, failed: () => failed = true);
    }
}
