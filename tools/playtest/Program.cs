using System.CommandLine;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Playtest;
using WrenlowRun.Playtest.Verbs;

var command = new RootCommand($"Drives {App.ProductName} through touches and clicks. Each verb's last line is one JSON object.");
foreach (var verb in Subclasses.Of<Verb>())
    command.Add(verb.Command);
return command.Parse(args).Invoke();
