/*
 * Checks the test host itself: what survives from one launch of the game to the next, what makes a
 * run fail, and which widgets the driver can click. The storage tests keep one Install open and
 * launch it repeatedly, since a value can only be proved saved by reading it in a later launch.
 * The last two tests need no second launch and use Sandbox.Run instead.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class HostTests
{
    [Theory]
    [InlineData(Key.Left, "first")]
    [InlineData(Key.Up, "second")]
    public void Each_launch_has_fresh_statics_and_carries_values_in_and_out(Key key, string word)
    {
        using var install = new Install(LaunchOptions.Bare);
        var (options, seen) = (new List<LaunchOptions> { new() { Seed = 7 } }, "");
        install.Launch(game =>
        {
            game.Step(5);
            seen = $"{key} {word} {options[0].Seed}";
        });

        Assert.Equal($"{key} {word} 7", seen);
        // The first launch stepped five frames, so a frame count of 0 here shows that the second
        // launch did not inherit the static clock.
        Assert.Equal((0, key), install.Launch(_ => (Clock.Frame, key)));
    }

    [Fact]
    public void A_quit_keeps_what_was_set_and_a_kill_only_what_was_saved()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(_ => Preferences.SetInt("coins", 5));
        // The launch before this returned normally and so kept its 5 without calling Save. This
        // one sets 6 and is killed before any save, so the next launch must read 5.
        install.Launch(game =>
        {
            Preferences.SetInt("coins", 6);
            game.Kill();
        });

        Assert.Equal(5, install.Launch(_ => Preferences.GetInt("coins")));
    }

    [Fact]
    public void A_save_within_a_frame_takes_in_all_that_the_frame_changes()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            MainThread.Post(() =>
            {
                // Save stands between the two writes on purpose: both must read 1 after the kill,
                // which holds only if the write happens once the posted action is over.
                Preferences.SetInt("paid", 1);
                Preferences.Save();
                Preferences.SetInt("delivered", 1);
            });
            game.Step();
            game.Kill();
        });

        Assert.Equal((1, 1), install.Launch(_ => (Preferences.GetInt("paid"), Preferences.GetInt("delivered"))));
    }

    [Fact]
    public void Failed_assertions_and_swallowed_exceptions_both_fail_the_test()
    {
        Assert.Throws<Xunit.Sdk.EqualException>(() => Sandbox.Run(() => Assert.Equal(1, Clock.Frame)));
        // Guard swallows the exception, so the lambda returns normally and the failure has to come
        // from Sandbox.Run.
        var failure = Assert.ThrowsAny<Exception>(() =>
            Sandbox.Run(() => Log.Guard(() => throw new InvalidOperationException("Boom"))));
        Assert.Contains("Boom", failure.Message);
    }

    [Fact]
    public void The_driver_clicks_only_what_a_player_could() => Sandbox.Run(game =>
    {
        var (_, page) = ScreenKit.Screen("Page", 1);
        page.SetActive(true);
        var clicked = new List<string>();
        page.Button("PLAY", Skin.Go, 0, -400).OnClick(() => clicked.Add("play"));
        var list = page.List(0, 0, 400, 300);
        // Twenty rows overfill a list 300 high, which leaves row 15 out of sight until the driver
        // reaches for it.
        foreach (var row in Enumerable.Range(0, 20).Select(number => $"Row {number}"))
            list.Content.Button(row, Skin.Go, 0, 0).OnClick(() => clicked.Add(row));
        game.Step();
        Assert.False(game.Sees("Row 15"));

        game.Click("play");
        game.Click("Row 15");
        Assert.Equal(["play", "Row 15"], clicked);

        // The open dialog covers the page, so PLAY, clickable a moment ago, is now refused and the
        // message offers only the dialog's button.
        page.Dialog("SURE?", 400, 300).Window.CloseButton(0, 0);
        Assert.Contains("These can: \"Close\".", Assert.Throws<PlaytestFailure>(() => game.Click("PLAY")).Message);
    });
}
