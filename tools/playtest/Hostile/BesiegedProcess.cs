using System.Diagnostics;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Verbs;

namespace WrenlowRun.Playtest.Hostile;

/// <summary>The game under siege, in a process of its own, whose resident memory is read while it runs.</summary>
sealed class BesiegedProcess : IDisposable
{
    const int LinesOfErrorKept = 20;
    const double Kilobytes = 1024;

    readonly Process process;
    readonly Lock gate = new();
    readonly Queue<string> errors = [];
    readonly List<string> tokens = [];
    string last = "";

    public BesiegedProcess(string folder, float seconds, bool editor, bool draws)
    {
        var command = ChildProcess.Command(
        [
            "besieged", "--data-dir", folder, "--seconds", $"{seconds}", .. editor ? ["--editor"] : Array.Empty<string>(),
            .. draws ? ["--draw"] : Array.Empty<string>(),
        ]);
        command.RedirectStandardError = true;
        process = Process.Start(command)!;
        process.OutputDataReceived += (_, line) => Heard(line.Data);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (gate)
            {
                errors.Enqueue(line.Data ?? "");
                if (errors.Count > LinesOfErrorKept)
                    errors.Dequeue();
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    /// <summary>The highest resident megabytes seen so far, by the kernel's own count since the process began.</summary>
    public double PeakMegabytes { get; private set; }

    /// <summary>Its last line: the figures so far, or all of them once it has ended.</summary>
    public JsonObject Report
    {
        get
        {
            lock (gate)
                return last.StartsWith('{') ? JsonNode.Parse(last)!.AsObject() : [];
        }
    }

    /// <summary>The login tokens that the game's stand-in made.</summary>
    public List<string> Tokens
    {
        get
        {
            lock (gate)
                return [.. tokens.Where(token => token != "")];
        }
    }

    public string Errors
    {
        get
        {
            lock (gate)
                return string.Join("\n", errors);
        }
    }

    /// <summary>Reads the peak, which the kernel keeps as VmHWM, and the present size, in case it keeps none.</summary>
    public void Weigh()
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
                if (line.Split(':', 2) is ["VmHWM" or "VmRSS", var value])
                    PeakMegabytes = Math.Max(PeakMegabytes, double.Parse(value.Trim().Split(' ')[0]) / Kilobytes);
        }
        catch (IOException)
        {
            // It has just ended.
        }
    }

    /// <summary>Also waits until all it wrote has been read.</summary>
    public void WaitForExit() => process.WaitForExit();

    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void Heard(string? line)
    {
        if (line is null)
            return;
        lock (gate)
        {
            if (line.StartsWith(BesiegedVerb.TokenLine, StringComparison.Ordinal))
                tokens.Add(line[BesiegedVerb.TokenLine.Length..]);
            else if (line != "")
                last = line;
        }
    }
}
