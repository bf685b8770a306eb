using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class SavingBehindTests
{
    [Fact]
    public void A_burst_of_saves_leaves_the_newest_whole_beside_its_spare()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "profile.json");
        var failures = 0;
        var behind = new SavingBehind(path, () => failures++);

        var texts = Enumerable.Range(0, 300).Select(number => $"{{\"coins\":{number}}}").ToArray();
        foreach (var text in texts)
            behind.Save(text);
        behind.Wait();

        Assert.Equal((texts[^1], texts[^1], 0), (File.ReadAllText(path), File.ReadAllText(path + ".good"), failures));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
    }

    [Fact]
    public void In_real_time_a_frame_saves_behind_itself_and_a_flush_finds_every_frame_on_the_disk()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            App.RunsInRealTime = true;
            for (var frame = 1; frame <= 30; frame++)
            {
                var coins = frame;
                MainThread.Post(() =>
                {
                    Preferences.SetInt("paid", coins);
                    Preferences.Save();
                    Preferences.SetInt("delivered", coins);
                });
                game.Step();
            }

            // As the flush does when the game is put away, after which it may be killed at any moment.
            Preferences.Save();
            game.Kill();
        });

        Assert.Equal((30, 30), install.Launch(_ => (Preferences.GetInt("paid"), Preferences.GetInt("delivered"))));
    }

    [Fact]
    public void A_save_behind_that_fails_is_logged_and_made_again_at_the_next_save()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            App.RunsInRealTime = true;

            // A folder where the new file must be written makes every write fail until it is gone.
            var blocker = Directory.CreateDirectory(install.PathOf("preferences.json.new"));
            MainThread.Post(() =>
            {
                Preferences.SetInt("coins", 7);
                Preferences.Save();
            });

            // The write goes on in real time, beside frames that the test steps far faster.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!game.Messages.Any(message => message.Contains("'preferences.json' could not be saved")))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The failure was never told.");
                Thread.Sleep(5);
                game.Step();
            }

            blocker.Delete();
            MainThread.Post(Preferences.Save);
            game.Step();

            // This save is written behind too. The next launch is a fresh copy of the game in this process, which does not
            // wait for a write of the last one, so the kill waits until it has landed.
            var landing = System.Diagnostics.Stopwatch.StartNew();
            while (!File.Exists(install.PathOf("preferences.json")) ||
                !File.ReadAllText(install.PathOf("preferences.json")).Contains("\"coins\":7", StringComparison.Ordinal))
            {
                Assert.True(landing.Elapsed < TimeSpan.FromSeconds(10), "The save was never made again.");
                Thread.Sleep(5);
            }

            game.Kill();
        });

        Assert.Equal(7, install.Launch(_ => Preferences.GetInt("coins")));
    }

    [Fact]
    public void A_file_saved_in_a_real_time_frame_is_written_behind_it_and_a_failed_write_is_made_again_at_the_flush()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            App.RunsInRealTime = true;
            var scores = new GameFile(() => install.PathOf("scores.json"));
            var blocker = Directory.CreateDirectory(install.PathOf("scores.json.new"));
            var answers = new List<bool>();
            foreach (var best in new[] { 5, 7 })
                MainThread.Post(() => answers.Add(scores.Save($"{{\"best\":{best}}}")));
            game.Step();

            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!game.Messages.Any(message => message.Contains("'scores.json' could not be saved")))
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The failure was never told.");
                Thread.Sleep(5);
                game.Step();
            }

            // Handed over at once, and failing later: the frame could not know.
            Assert.Equal([true, true], answers);
            Assert.False(File.Exists(install.PathOf("scores.json")));

            blocker.Delete();
            game.LeaveFor(TimeSpan.FromSeconds(1));
            Assert.Equal("{\"best\":7}", File.ReadAllText(install.PathOf("scores.json")));
            Assert.Equal("{\"best\":7}", File.ReadAllText(install.PathOf("scores.json.good")));

            // Outside a frame the file is on the disk when the save returns, and a failure is answered there.
            Directory.CreateDirectory(install.PathOf("scores.json.new"));
            Assert.False(scores.Save("{\"best\":9}"));
            Directory.Delete(install.PathOf("scores.json.new"));
            Assert.True(scores.Save("{\"best\":9}"));
            Assert.Equal("{\"best\":9}", File.ReadAllText(install.PathOf("scores.json")));
            game.TakeExceptions();
            game.Kill();
        });
    }

    /// <summary>
    /// The frame goes on after its steps: routines that wait for its end, and what it destroyed. A save made there belongs to
    /// the frame as well; on the disk it held the frame for two flushes, and now and then for tens of milliseconds.
    /// </summary>
    [Fact]
    public void What_a_real_time_frame_does_at_its_end_is_saved_behind_it_too()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(game =>
        {
            App.RunsInRealTime = true;
            var scores = new GameFile(() => install.PathOf("scores.json"));
            var answers = new List<bool>();

            // While the folder stands, a write on the spot fails and says so; one handed over behind answers true.
            var blocker = Directory.CreateDirectory(install.PathOf("scores.json.new"));
            var saver = new SceneObject("Saver").Add(new SavesOnDestroy(() => answers.Add(scores.Save("{\"best\":2}"))));
            saver.StartRoutine(SaveAtTheEnd());
            game.Step();

            Assert.Equal([true, true], answers);
            blocker.Delete();
            scores.Wait();
            game.TakeExceptions();
            game.Kill();

            IEnumerator<Wait> SaveAtTheEnd()
            {
                yield return Wait.EndOfFrame;
                answers.Add(scores.Save("{\"best\":1}"));
                saver.Object.Destroy();
            }
        });
    }

    sealed class SavesOnDestroy(Action save) : Component
    {
        protected override void OnDestroy() => save();
    }
}
