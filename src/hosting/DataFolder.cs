using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Hosting;

/// <summary>Holds a data folder for this process alone, and writes the log into it.</summary>
public sealed class DataFolder : IDisposable
{
    const long LargestLog = 512 << 10;

    readonly FileStream claim;
    readonly string logPath;
    readonly Lock logging = new();
    StreamWriter? log;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            logPath = System.IO.Path.Combine(Path, "game.log");
            File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be written to. Choose another with --data-dir.");
        }

        try
        {
            // A pipe in its place would hang the launch; it is only a marker, so another takes its place.
            var claimPath = System.IO.Path.Combine(Path, "running.lock");
            if (File.Exists(claimPath) && !PlainFile.IsFit(claimPath))
                File.Delete(claimPath);
            claim = new(claimPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game is already running on the data folder '{path}'.");
        }

        Log.Written += Write;
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WrenlowRun");

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        log?.Dispose();
        claim.Dispose();
    }

    /// <summary>A full log becomes game.log.old, so the two together stay bounded.</summary>
    void Write(LogLevel level, string message)
    {
        lock (logging)
        {
            try
            {
                // A pipe or a device in its place would hang or swallow the log: it goes the way of a full one.
                if (log is null && File.Exists(logPath) && !PlainFile.IsFit(logPath))
                    File.Move(logPath, logPath + ".old", overwrite: true);
                log ??= new(logPath, append: true) { AutoFlush = true };
                log.WriteLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
                if (log.BaseStream.Position <= LargestLog)
                    return;
                log.Dispose();
                log = null;
                File.Move(logPath, logPath + ".old", overwrite: true);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to say so; the next line tries the file again.
                log = null;
            }
        }
    }
}
