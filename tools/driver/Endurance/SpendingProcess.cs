using System.Diagnostics;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>The game spending on a data folder, in a process of its own that can be killed outright at any moment.</summary>
sealed class SpendingProcess : IDisposable
{
    const int LinesOfErrorKept = 20;

    readonly Process process;
    readonly Thread reader;
    readonly Lock gate = new();
    readonly List<(Holdings Held, string After)> history = [];
    readonly List<string> findings = [];
    readonly Queue<string> errors = [];
    readonly Stopwatch age = Stopwatch.StartNew();
    int changesWhenArmed = -1;

    public SpendingProcess(string folder, int seed, DateTimeOffset now)
    {
        var command = ChildProcess.Command(
            ["spend", "--data-dir", folder, "--seed", $"{seed}", "--now", now.ToString("O")]);
        command.RedirectStandardError = true;
        process = Process.Start(command)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (gate)
            {
                errors.Enqueue(line.Data ?? "");
                if (errors.Count > LinesOfErrorKept)
                    errors.Dequeue();
            }
        };
        process.BeginErrorReadLine();
        reader = new(Read) { IsBackground = true };
        reader.Start();
    }

    /// <summary>Every moment's holdings that it told, oldest first, with the actions that led to each.</summary>
    public List<(Holdings Held, string After)> History
    {
        get
        {
            lock (gate)
                return [.. history];
        }
    }

    public List<string> Findings
    {
        get
        {
            lock (gate)
                return [.. findings];
        }
    }

    /// <summary>Where it went to spend, once it did.</summary>
    public string? Place { get; private set; }

    public TimeSpan Age => age.Elapsed;

    public bool HasStarted
    {
        get
        {
            lock (gate)
                return history.Count > 0;
        }
    }

    /// <summary>How many changes it has told since it began to spend in earnest.</summary>
    public int ChangesSinceArmed
    {
        get
        {
            lock (gate)
                return changesWhenArmed < 0 ? -1 : history.Count - changesWhenArmed;
        }
    }

    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    public string Errors
    {
        get
        {
            lock (gate)
                return string.Join(" | ", errors);
        }
    }

    /// <summary>Waits until something holds or the process has ended, and answers whether it held.</summary>
    public bool WaitUntil(Func<SpendingProcess, bool> holds, TimeSpan patience)
    {
        var until = Age + patience;
        while (!holds(this))
        {
            if (process.HasExited || Age >= until)
                return holds(this);
            Thread.Sleep(1);
        }

        return true;
    }

    /// <summary>SIGKILL where there are signals: the process gets no notice. Answers whether it was still running.</summary>
    public bool Kill()
    {
        var wasRunning = !process.HasExited;
        if (wasRunning)
            process.Kill();
        process.WaitForExit();
        reader.Join();
        return wasRunning;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void Read()
    {
        while (process.StandardOutput.ReadLine() is { } line)
            lock (gate)
            {
                if (Confession.ReadHeld(line) is { } held)
                    history.Add(held);
                else if (Confession.ReadArmed(line) is { } place)
                    (Place, changesWhenArmed) = (place, history.Count);
                else if (Confession.ReadFinding(line) is { } finding)
                    findings.Add(finding);
            }
    }
}
