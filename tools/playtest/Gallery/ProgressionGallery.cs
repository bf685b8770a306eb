/*
 * Sets up progress by writing to the game's data, then visits the screens that show it, mostly by
 * clicking. Missions, DailyWord and Wheel each leave by a Back button, so the next can start from
 * home. The two menus at the end are opened by code and stay open, which is why they come last.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>Missions, trophies, the daily word and calendar, statistics and the prize wheel.</summary>
sealed class ProgressionGallery : GallerySection
{
    /// <summary>
    /// The pointer must be over a list for the mouse wheel to scroll it; this point serves both the
    /// trophies and the statistics.
    /// </summary>
    static readonly Vector2 OverList = new(320, 300);

    protected override LaunchOptions Options => Runs.Seasoned();

    protected override void Shoot()
    {
        // The calendar pops up by itself at launch, so it is pictured before ClosePopups removes
        // it.
        Picture("calendar-popup");
        Game.ClosePopups();
        GameData.AddToCoins(123_456_000);
        GameData.AddToGems(40);
        (PlayerData.TotalCoins, PlayerData.TotalDistance, PlayerData.GrindingTime) = (12_480, 123_456_789, 21);
        Missions();
        DailyWord();
        Wheel();

        NMenuManager.Manager.DisplayStats();
        NMenuManager.Manager.DisplayMissionCompleteMenu(false);
        Picture("missions-complete", 1);
    }

    void Missions()
    {
        // Leaves the day's task visibly part done: a goal of 50 gets a progress of 20.
        Mission.DaysTask!.Progress = Mission.DaysTask.Goal * 0.4f;
        Game.Click("Missions");
        Picture("missions");
        Game.Click("SKIP", 1);
        Picture("skip-question");
        Game.Click("YES");
        Picture("hand-over", 1);
        Game.StepSeconds(1);
        Game.Wheel(OverList, -6);
        Picture("trophies");
        Game.Follow("Back");
    }

    void DailyWord()
    {
        // Two letters show the word begun; FinishWord supplies the remaining ones after the
        // picture.
        DailyTaskManager.Manager.AwardLetter();
        DailyTaskManager.Manager.AwardLetter();
        Game.Follow("Daily");
        Picture("daily-word");
        Game.FinishWord();
        Picture("word-complete");
        Game.Follow("CALENDAR");
        Game.Follow("Claim reward");
        Picture("reward");
        Game.Follow("OK");
        // Two days on, one whole day has passed without a claim: claimed on day 1, back on day 3.
        // That gap breaks the streak shown next.
        Game.ComeBackIn(days: 2);
        Picture("calendar");
        Game.Follow("Close");
        Picture("streak-broken");
        Game.Click("RESUME STREAK");
        Picture("resume-streak");
        Game.Follow("Close");

        Game.Click("STATISTICS");
        Picture("statistics");
        Game.Wheel(OverList, -9);
        Picture("statistics-characters");
        Game.Follow("Back");
    }

    void Wheel()
    {
        DailyTaskManager.Manager.isFirstSpin = false;
        Game.Follow("Spin");
        Picture("wheel");
        Game.Click("SPIN");
        Game.WaitFor("SPINNER WINNER!", 20);
        Picture("wheel-winner");
        Game.Click("OK");
        Picture("wheel-after", 1.2f);
        Game.Follow("Back");
    }
}
