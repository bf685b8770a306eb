using System.CommandLine;
using System.Text.Json.Nodes;

namespace WrenlowRun.Playtest.Verbs;

/// <summary>One job of the tool. A subclass adds its options to <see cref="Command"/> in its constructor.</summary>
abstract class Verb
{
    protected Verb(string name, string description)
    {
        Command = new(name, description);
        Command.SetAction(Invoke);
    }

    public Command Command { get; }

    /// <summary>Fills in the report, which is printed as the last line, and answers whether every check held.</summary>
    protected abstract bool Run(ParseResult options, JsonObject report);

    int Invoke(ParseResult options)
    {
        var report = new JsonObject();
        var passed = false;
        try
        {
            passed = Run(options, report);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            report["failure"] = fault.Message.Split('\n')[0];
        }

        Console.WriteLine(report.ToJsonString());
        return passed ? 0 : 1;
    }
}
