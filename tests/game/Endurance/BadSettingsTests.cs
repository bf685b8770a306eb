/*
 * Starts the built program as a process of its own over a data folder whose settings.json is
 * unusable, and checks how it refuses. TheOneLineOfARefusal runs it and demands a failing exit
 * code, an empty standard output and a single line of errors, which it returns. One test damages
 * the content and also checks that the player's save is untouched; the other puts something at the
 * path that must not be read at all.
 */
using System.Diagnostics;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Tests;

public sealed class BadSettingsTests : FileDamageTests
{
    /// <summary>
    /// The complaint names the setting where the text gets as far as one, even if it breaks off in
    /// the value; otherwise it says that there is no JSON object.
    /// </summary>
    [Theory]
    [InlineData("""{"Offline": tr""", "'Offline'")]
    [InlineData("", "not a JSON object")]
    [InlineData("\u0007\u00ff{[\"\u0000", "not a JSON object")]
    [InlineData("""{"Offline": 1e999}""", "'Offline'")]
    [InlineData("""{"FeedHost": 99999999999999999999}""", "'FeedHost'")]
    [InlineData("""{"NoAdverts": "yes"}""", "'NoAdverts'")]
    public async Task The_program_refuses_bad_settings_in_one_line_and_keeps_the_save(string settings, string complaint)
    {
        var before = Furnish();
        var saved = File.ReadAllText(Install.PathOf("preferences.json"));
        File.WriteAllText(Install.PathOf("settings.json"), settings);

        var line = await TheOneLineOfARefusal(settings);
        Assert.StartsWith("Wrenlow Run: settings.json cannot be used", line);
        Assert.Contains(complaint, line);
        Assert.Equal(saved, File.ReadAllText(Install.PathOf("preferences.json")));
        // The bad file has to go first, so that this launch can start and show the holdings.
        File.Delete(Install.PathOf("settings.json"));
        Assert.Equal(before, Install.Launch(_ => Holdings.Now));
    }

    /// <summary>A pipe would hang the reader, and an endless device fill its memory: neither is read at all.</summary>
    [Theory]
    [InlineData("a pipe", "it is not a plain file")]
    [InlineData("/dev/zero", "it is not a plain file")]
    [InlineData("/dev/urandom", "it is not a plain file")]
    [InlineData("a large file", "it is larger than 64 KB")]
    public async Task The_program_refuses_settings_that_are_not_a_plain_file_of_sane_size(string kind, string complaint)
    {
        var path = Install.PathOf("settings.json");
        // A kind that is neither the pipe nor the large file is itself the target of the link. The
        // large file is sound JSON, so only its size can be refused: 70 << 10 is 71,680
        // characters, over the limit of 65,536 bytes.
        if (kind == "a pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else if (kind == "a large file")
            File.WriteAllText(path, $$"""{"StoreId": "{{new string('x', 70 << 10)}}"}""");
        else
            File.CreateSymbolicLink(path, kind);

        var line = await TheOneLineOfARefusal(kind);

        Assert.Equal($"Wrenlow Run: settings.json cannot be read: {complaint}", line);
    }

    /// <summary>Runs the program over the data folder, and answers the one line of its refusal.</summary>
    async Task<string> TheOneLineOfARefusal(string settings)
    {
        var program = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "WrenlowRun"), ["--data-dir", Install.Folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(program)!;
        // Both streams are read from the start. Were they left until after the wait, a program
        // that filled a pipe would block and never exit.
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        using (var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30)))
        {
            // A game that took the settings would open its window and play on.
            try
            {
                await game.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                // Disposing of the process object does not end the process, so it is killed here.
                game.Kill();
                Assert.Fail($"The game took the settings {settings} and ran.");
            }
        }

        Assert.NotEqual(0, game.ExitCode);
        Assert.Equal("", await output);
        // Dropping empty entries removes the piece after the last newline, while a stack trace
        // would still fail as more than one line.
        return Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
