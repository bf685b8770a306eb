/*
 * Reads the command line and runs the game in its window, whose result becomes the exit code. A
 * bad argument and a launch that fails with a LaunchException end the same way: one line on the
 * error stream and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using WrenlowRun.Desktop;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Hosting;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder that holds the saved game, the log and settings.json.",
    HelpName = "DIR",
};
// Nullable, so that a missing seed leaves the dice unseeded while 0 still counts as a chosen seed.
var seed = new Option<int?>("--seed")
{
    Description = "Makes the game's random choices repeatable.",
    HelpName = "N",
    CustomParser = WholeNumber,
};
var editor = new Option<bool>("--editor") { Description = "Opens the run editor instead of the game." };
var uncapped = new Option<bool>("--uncapped") { Description = "Draws frames as fast as it can, for measuring its speed." };
var command = new RootCommand($"{App.ProductName}: a three-lane endless runner.") { editor, dataDirectory, seed, uncapped };
command.SetAction(options => DesktopHost.Run(
    options.GetValue(dataDirectory) ?? DataFolder.DefaultPath, options.GetValue(seed), options.GetValue(editor),
    options.GetValue(uncapped)));

try
{
    var parsed = command.Parse(args);
    if (parsed.Errors is [var first, ..])
        throw new LaunchException($"{first.Message} Try --help.");
    // With the library's own handler off, a LaunchException thrown inside DesktopHost.Run, such as
    // for an unreadable settings.json, reaches the catch below.
    return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (LaunchException failure)
{
    Console.Error.WriteLine($"{App.ProductName}: {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}

// A value such as 12x or 3000000000, which overflows an int, adds an error, and the check after
// parsing then stops the launch before the null is used.
static int? WholeNumber(ArgumentResult given)
{
    if (int.TryParse(given.Tokens[0].Value, out var number))
        return number;
    given.AddError($"The seed must be a whole number, not '{given.Tokens[0].Value}'.");
    return null;
}
