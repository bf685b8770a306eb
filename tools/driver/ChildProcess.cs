using System.Diagnostics;
using System.Text.Json.Nodes;

namespace WrenlowRun.Playtest;

/// <summary>Runs a verb of the tool in a process of its own. The tool lies beside its caller: itself, or the tests.</summary>
static class ChildProcess
{
    /// <summary>The tool's assembly, and its program's name.</summary>
    public const string Tool = "playtest";

    /// <summary>The report is empty when the process died without one. What it says on standard error is passed on.</summary>
    public static (bool Passed, JsonObject Report) Run(params IEnumerable<string> arguments)
    {
        using var child = Process.Start(Command(arguments))!;
        var last = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        child.WaitForExit();
        return (child.ExitCode == 0, last.StartsWith('{') ? JsonNode.Parse(last)!.AsObject() : []);
    }

    /// <summary>A verb whose standard output is read by the caller.</summary>
    public static ProcessStartInfo Command(IEnumerable<string> arguments) => new(
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? Tool + ".exe" : Tool), arguments)
    {
        RedirectStandardOutput = true,
    };
}
