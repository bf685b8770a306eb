using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Storage;

/// <summary>
/// Saves one file on a thread of its own, so that no frame waits for the disk. Each save is whole, as
/// <see cref="SafeFile.Save"/> makes it, and the saves reach the disk in the order that they were handed over; one that a
/// newer text overtook before its turn is skipped, since the newer holds all that it did.
/// </summary>
/// <param name="failed">Told on the main thread, after the complaint is logged, when a text could not be saved.</param>
public sealed class SavingBehind(string path, Action failed)
{
    readonly Lock handing = new();
    string? next;
    bool isWriting;
    Task writing = Task.CompletedTask;

    public string Path => path;

    /// <summary>Hands over the file's new text and returns at once.</summary>
    public void Save(string text)
    {
        lock (handing)
        {
            next = text;
            if (isWriting)
                return;
            isWriting = true;
            writing = Task.Run(WriteAll);
        }
    }

    /// <summary>Returns once every text handed over so far is on the disk, or its failure is on its way.</summary>
    public void Wait()
    {
        Task last;
        lock (handing)
            last = writing;
        last.Wait();
    }

    void WriteAll()
    {
        while (true)
        {
            string text;
            lock (handing)
            {
                if (next is null)
                {
                    isWriting = false;
                    return;
                }

                (text, next) = (next, null);
            }

            if (SafeFile.Saved(path, text) is { } complaint)
                MainThread.Post(() =>
                {
                    Log.Error(complaint);
                    failed();
                });
        }
    }
}
