using System.CommandLine;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Playtest.Verbs;

// Named here rather than found by reflection, which a tool compiled ahead of time cannot do over its own types.
Verb[] verbs =
[
    new BenchVerb(), new BesiegedVerb(), new GalleryVerb(), new HostileVerb(), new MonkeyVerb(), new PlayVerb(),
    new ProfileVerb(), new RoutesVerb(), new SpendVerb(),
];
var command = new RootCommand($"Drives {App.ProductName} through touches and clicks. Each verb's last line is one JSON object.");
foreach (var verb in verbs)
    command.Add(verb.Command);
return command.Parse(args).Invoke();
