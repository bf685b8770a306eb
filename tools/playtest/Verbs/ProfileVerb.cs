/*
 * Fills a data folder by playing as a new player until everything is open, then quits the game and
 * reports the number of runs. Exceptions do not stop the play, but any that were gathered fail the
 * verb.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Verbs;

sealed class ProfileVerb : Verb
{
    readonly Argument<string> folder = new("DIR") { Description = "A new or empty data folder." };

    public ProfileVerb() : base("profile", "Plays a new player's first runs into a data folder, until every screen is open.") =>
        Command.Add(folder);

    protected override bool Run(ParseResult options, JsonObject report)
    {
        var path = Directory.CreateDirectory(options.GetRequiredValue(folder)).FullName;
        // CreateDirectory accepts a folder that exists already, so this check is what keeps
        // earlier files from being mixed in.
        if (Directory.EnumerateFileSystemEntries(path).Any())
            throw new PlaytestFailure($"{path} is not empty.");

        // The folder is for the real game, whose clock is the real one.
        using var game = new GameDriver(path, new() { Now = DateTimeOffset.Now, ToleratesExceptions = true });
        report["runs"] = NewPlayer.PlayUntilAllIsOpen(game);
        // Quits before the count is taken, so that exceptions raised while quitting are in it.
        game.Quit();
        report["exceptions"] = game.Exceptions.Count;
        return game.Exceptions.Count == 0;
    }
}
