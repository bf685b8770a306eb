/*
 * Plays a fresh profile forward through the age gate, the tutorial, three runs and a first
 * building step. The order is fixed, because the game's own progress decides what appears next,
 * and nothing here sets that progress directly. The bot plays only the tutorial; later runs are
 * ended by a crash.
 */
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>What a new player is shown, from the loader to the first lesson at home.</summary>
sealed class FirstLaunchGallery : GallerySection
{
    const float LongestRun = 300;

    /// <summary>
    /// The loader is pictured 0.3 s in, so the driver must hand over before the main menu is up.
    /// </summary>
    protected override LaunchOptions Options => new() { WaitsForMain = false };

    protected override void Shoot()
    {
        Picture("loader", afterSeconds: 0.3f);
        Game.WaitFor("When were you born?");
        Picture("age-gate", afterSeconds: 1);
        Game.Click("Year down");
        Game.Click("OK");
        Picture("home");

        Game.StartRun();
        Game.WaitFor("Swipe Up To Jump!", seconds: 30);
        Picture("tutorial", afterSeconds: 1.5f);
        new RunnerBot(Game).PlayUntil(() => PlayerData.CompletedTutorial, LongestRun);
        EndRun("results-first");
        Game.StartRun();
        EndRun("results-second");
        Game.Click("Home");
        Picture("home-build");

        // The lesson after building: back home from the third results.
        NewPlayer.BuildFirstStep(Game);
        NewPlayer.RunAndCrash(Game);
        Picture("results-third", afterSeconds: 4);
        NewPlayer.GoHome(Game);
        Picture("home-third");
    }

    void EndRun(string picture)
    {
        Game.CrashToResults();
        Picture(picture, afterSeconds: 4);
    }
}
