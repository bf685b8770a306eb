/*
 * Puts a named pipe or a link to an endless device where the game expects one of its files, then
 * launches it and compares the holdings with those from before. The launch runs as a task raced
 * against a 90 second delay, so a read that never returns fails the test instead of blocking it.
 */
using System.Diagnostics;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Tests;

/// <summary>Files that are no files: a pipe would hang whoever reads it, and an endless device fill the memory.</summary>
public sealed class UnfitFileTests : FileDamageTests
{
    [Theory]
    [InlineData("preferences.json", "a pipe", true)]
    [InlineData("preferences.json", "/dev/zero", true)]
    [InlineData("HouseData/HouseData.json", "/dev/urandom", true)]
    [InlineData("HouseData/HouseData.json", "a pipe", true)]
    [InlineData(Scores, "a pipe", true)]
    [InlineData(Games, "/dev/zero", false)]
    [InlineData(Picture, "a pipe", false)]
    [InlineData(GameLog, "a pipe", true)]
    [InlineData(Claim, "a pipe", true)]
    public async Task A_pipe_or_a_device_in_place_of_a_file_neither_hangs_the_game_nor_costs_the_save(
        string file, string kind, bool writtenAnew)
    {
        var before = Furnish();
        var path = Install.PathOf(file);
        // The old file must go first: neither mkfifo nor CreateSymbolicLink replaces a path that
        // exists.
        File.Delete(path);
        if (kind == "a pipe")
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.CreateSymbolicLink(path, kind);

        var launch = Task.Run(() => Install.Launch(game =>
        {
            // Read before the five seconds of play, so that nothing gained in them can upset the
            // comparison.
            var holdings = Holdings.Now;
            game.StepSeconds(5);
            return holdings;
        }));

        var patience = Task.Delay(TimeSpan.FromSeconds(90));
        Assert.True(await Task.WhenAny(launch, patience) == launch, $"The game hung over {file} as {kind}.");
        Assert.Equal(before, await launch);
        // The rows with false, for Games and Picture, are only asked not to hang the game or lose
        // the save.
        if (writtenAnew)
            Assert.True(PlainFile.IsFit(path), $"{file} was not set aside and written anew.");
    }
}
