/*
 * Checks what happens around a launch: how settings are read and refused, that a data folder has
 * one owner, and that the log cannot grow without limit. Bad settings go through a whole launch,
 * while good ones are read directly from a temporary folder.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Hosting;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("{\"ofline\": true}", "'ofline' is not a setting")]
    [InlineData("{\"offline\": 3}", "'offline' is not a setting")]
    [InlineData("\n\nnonsense", "line 3")]
    [InlineData("null", "not a JSON object")]
    public void Bad_settings_stop_the_launch_with_a_clear_line(string settings, string complaint)
    {
        using var install = new Install(LaunchOptions.Bare);
        File.WriteAllText(install.PathOf("settings.json"), settings);
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => install.Launch(_ => { })).Message);
    }

    [Fact]
    public void Settings_that_name_one_entry_leave_every_other_at_its_default()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{"NOADVERTS": true}""");
            // The name is written in capitals, so this also holds reading to ignoring case.
            Assert.Equal(new Settings { NoAdverts = true }, Settings.Read(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_second_instance_is_refused_and_the_log_stays_bounded() => Sandbox.Run(() =>
    {
        // The running sandbox already holds this folder, which makes the new DataFolder the second
        // owner.
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(App.DataDirectory)).Message);

        // This writes about three million characters, while the log files together may hold 1.1
        // million bytes.
        for (var line = 0; line < 3000; line++)
            Log.Info(new string('x', 1000));
        Log.Info("The end");
        Assert.InRange(new DirectoryInfo(App.DataDirectory).GetFiles("game.log*").Sum(file => file.Length), 1, 1_100_000);
        // Sharing for writing lets the file be read while the running game still has it open.
        using var log = new StreamReader(File.Open(Path.Combine(App.DataDirectory, "game.log"), FileMode.Open, FileAccess.Read,
            FileShare.ReadWrite));
        Assert.EndsWith("The end", log.ReadToEnd().TrimEnd());
    });
}
