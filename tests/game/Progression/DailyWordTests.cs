/*
 * Checks the daily word, its rewards, its streak and how they survive a restart. Tests that need
 * one launch use Sandbox.Play. Those about saved data hold an Install and launch it several times,
 * so each launch reads what the one before it left on disk. The game's clock is moved by hand to
 * cross midnight, skip days or turn back years.
 */
using System.Globalization;
using System.Text.Json;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class DailyWordTests
{
    /// <summary>
    /// Looks the manager up at each use, so after a new launch it gives the manager of that launch.
    /// </summary>
    static DailyTaskManager Daily => DailyTaskManager.Manager;

    /// <summary>
    /// Reads the three values into one tuple, which can be returned from a launch and compared
    /// after the game has closed.
    /// </summary>
    static (DateTime Start, int Words, int Day) Streak =>
        (Daily.DateOfStartingTaskStreak, Daily.CurrentDay, Daily.GetCurrentDayIntoStreak());

    /// <summary>
    /// Joins the labels of the menu's letter tiles in their order: tiles R, U and N give "RUN".
    /// </summary>
    static string SpelledWord => string.Concat(NMenuManager.Manager.GetDailyTaskMenu().lettersBack.Select(tile =>
        tile.GetInChildren<Label>()!.Text));

    [Fact]
    public void The_word_is_collected_from_the_tracks_letter_slots_one_after_another() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        game.StartRun();
        // Counts the letters still missing, which also serves as an index from the end: in a word
        // of three, ^3 is the first letter and ^1 the last.
        for (var letters = Daily.GetCurrentWord().Length; letters > 0; letters--)
        {
            ProvingGround.Lay([.. Enumerable.Repeat(QLTile.StraightEmpty, 24)]);
            game.Step(2);
            // Removes a letter the run may have placed itself, so that the texture checked belongs
            // to the one spawned here.
            Daily.KillLetter();
            Daily.SpawnLetter(GameData.PlayerCurrentCell!, GameData.PlayerPosition + new Vector3(0, 0.5f, 2));
            Assert.Same(Resources.Load<Texture>($"Letters/{Daily.GetCurrentWord()[^letters]}"), Daily.m_CurrentTexture);
            game.StepUntil(() => DailyTaskManager.LetterObject is null, 1);
        }

        game.Step(2);
        // With the word complete, asking for another letter must place none.
        Daily.SpawnLetter(GameData.PlayerCurrentCell!, GameData.PlayerPosition);
        Assert.Equal((1, 1, false), (PlayerData.DailyWordsCompleted, Daily.CurrentDay, Daily.WordAvailable));
        Assert.Null(DailyTaskManager.LetterObject);
    }, Runs.Seasoned());

    [Fact]
    public void The_home_screen_counts_down_to_midnight_without_the_daily_page_being_opened() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        // Sets the clock 2.9 seconds before midnight. After 1.2 seconds about 1.7 are left, which
        // the countdown shows as 00:00:01.
        game.MoveClock(Clock.Now.Date.AddDays(1).AddSeconds(-2.9) - Clock.Now);
        game.StepSeconds(1.2f);
        Assert.True(game.Sees("00:00:01"));
    }, Runs.Seasoned());

    [Fact]
    public void The_calendar_pays_once_a_day_through_day_30_and_then_offers_nothing() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        game.Follow("Daily");
        game.Follow("CALENDAR");
        for (var day = 0; day < 30; day++)
        {
            // The reward is refused twice a day: before the word is finished and again after it
            // has been claimed.
            Assert.False(game.CanClick("Claim reward"));
            game.FinishWord();
            game.Follow("Claim reward");
            game.Follow("OK");
            Assert.False(game.CanClick("Claim reward"));
            game.ComeBackIn(days: 1);
        }

        // This is day 31: the word can still be finished, but no reward is left for it.
        game.FinishWord();
        Assert.False(game.CanClick("Claim reward") || Daily.HasRewardToClaim);
        var rewards = Daily.DaysOnMainPage.SelectMany(day => day.ThisDayRewards).ToList();
        // The balance must be the 200 coins of the starting profile plus the rewards of the whole
        // calendar, so a day paid twice or skipped shows up here.
        Assert.Equal(
            (200 + rewards.Sum(one => one.CoinsToEarn), rewards.Sum(one => one.GemsToEarn), rewards.Sum(one => one.KeysToEarn)),
            (PlayerData.Coins, PlayerData.Gems, PlayerData.CurrencyThree));
        Assert.True(CharacterData.GetDataForType(rewards[^1].CharacterID).IsUnlocked(0));
    }, Runs.Seasoned());

    [Fact]
    public void A_claimed_day_stays_claimed_after_a_kill()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.FinishWord();
            Daily.ClaimRewards();
            // Killed straight after the claim, so the claim must already be saved by then.
            game.Kill();
        });
        // The 450 coins are the starting 200 and the first day's 250.
        install.Launch(game => Assert.Equal((false, false, 450),
            (Daily.WordAvailable, Daily.HasRewardToClaim, PlayerData.Coins)));
    }

    [Fact]
    public void The_streak_names_today_before_and_after_its_word_is_done() => Sandbox.Play(game =>
    {
        var page = NMenuManager.Manager.GetDailyTaskMenu();
        List<string> seen = [];
        game.ClosePopups();
        // Four looks at the page: at the start, after the word, a day later, and after that day's
        // word. Only the new day may move the numbers.
        foreach (var step in (Action[])[() => { }, game.FinishWord, () => game.ComeBackIn(days: 1), game.FinishWord])
        {
            step();
            game.ClosePopups();
            game.Follow("Daily");
            seen.Add($"{page.currentDay.Text} then {page.Day1Title.Text}");
            game.Follow("Back");
        }

        Assert.Equal(["DAY 1 then DAY 2", "DAY 1 then DAY 2", "DAY 2 then DAY 3", "DAY 2 then DAY 3"], seen);
    }, Runs.Seasoned());

    [Fact]
    public void A_broken_streak_is_bought_back_on_that_day_only()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.FinishWord();
            game.ComeBackIn(days: 1);
            game.FinishWord();
            // Two finished days and then three days away break the streak at 2.
            game.ComeBackIn(days: 3);
            // Resuming costs 15 gems. With 14 the button must refuse, and the one gem added in the
            // next launch makes it work and leaves 0.
            GameData.AddToGems(14);
        });
        install.Launch(game =>
        {
            game.ClosePopups();
            game.Follow("Daily");
            game.Follow("RESUME STREAK");
            Assert.False(game.CanClick("Resume"));
            game.Follow("Close");
            GameData.AddToGems(1);
            game.Follow("RESUME STREAK");
            game.Follow("Resume");
            // The page must show the current word at once after the resume, without being opened
            // again.
            Assert.Equal(Daily.GetCurrentWord().ToUpperInvariant(), SpelledWord);
            game.Kill();
        });
        install.Launch(game =>
        {
            Assert.Equal((2, 0, true, false), (Daily.CurrentDay, PlayerData.Gems, Daily.WordAvailable, Daily.CanResumeStreak));
            // The word of the resumed day was not finished, so the streak breaks again. The offer
            // stands for that one day and is gone on the next.
            game.ComeBackIn(days: 1);
            Assert.True(Daily.CanResumeStreak);
            game.ComeBackIn(days: 1);
            Assert.False(Daily.CanResumeStreak);
        });
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_new_day_gives_the_first_spin_only_from_six(int hour, bool firstSpin) => Sandbox.Play(game =>
    {
        // Counted from noon, 12 + 5 hours and 20 seconds end at 05:00:20 the next day, and 12 + 6
        // at 06:00:20. Both count as a new day, but only the second brings the first spin.
        game.LeaveFor(TimeSpan.FromHours(12 + hour, seconds: 20));
        game.Step(2);
        Assert.Equal((1, firstSpin), (Daily.TotalDaysPlayed, Daily.isFirstSpin));
    }, Runs.Seasoned());

    [Fact]
    public void A_day_check_saved_under_a_clock_years_ahead_keeps_no_new_day_away()
    {
        var years = TimeSpan.FromDays(365.25 * 20);
        using var install = new Install(Runs.Seasoned());
        install.MoveClock(years);
        // This launch saves its day check with a date 20 years ahead, which the next launch finds
        // in its future.
        install.Launch(game => game.StepSeconds(1));
        install.MoveClock(-years);
        install.Launch(game =>
        {
            // Noted after the launch, so that only the day added below is measured.
            var days = Daily.TotalDaysPlayed;
            game.ComeBackIn(days: 1);
            Assert.Equal(days + 1, Daily.TotalDaysPlayed);
        });
    }

    [Theory]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("en-US", "de-DE")]
    public void Dates_saved_in_one_language_read_the_same_in_another_and_old_saves_still_read(string first, string then)
    {
        var start = new DateTime(2027, 3, 8, 9, 30, 0, DateTimeKind.Local);
        // The first launch has no scene, so it only writes the preferences. The scene is put back
        // before the game has to read them.
        using var install = new Install(Runs.Seasoned() with { Scene = null });
        var usual = CultureInfo.CurrentCulture;
        try
        {
            // As older versions wrote them: in the form of the device's language, two days into a streak.
            CultureInfo.CurrentCulture = new(first);
            install.Launch(_ =>
            {
                Preferences.SetString("StartingDate", start.ToString());
                Preferences.SetString("TimeOfLastCheck", start.AddDays(2).ToString());
                Preferences.SetInt("CurrentDay", 2);
                Preferences.SetString("CurrentWord", "run");
            });
            install.Options = Runs.Seasoned();
            // This launch reads the date in the old form of the same language. The next one runs
            // in the other language and must find the same streak.
            Assert.Equal((start, 2, 2), install.Launch(_ => Streak));

            CultureInfo.CurrentCulture = new(then);
            Assert.Equal((start, 2, 2), install.Launch(_ => Streak));
        }
        finally
        {
            // The culture outlives the test on this thread, so it is put back even after a
            // failure.
            CultureInfo.CurrentCulture = usual;
        }

        // Looks into the file itself: after the launches the date must be in the round-trip form
        // "o", which does not depend on a language.
        var saved = JsonDocument.Parse(File.ReadAllText(install.PathOf("preferences.json"))).RootElement.GetProperty("strings");
        Assert.Equal(start, DateTime.ParseExact(saved.GetProperty("StartingDate").GetString()!, "o", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Unreadable_dates_and_a_letter_count_past_the_word_count_as_absent()
    {
        using var install = new Install(Runs.Seasoned() with { Scene = null });
        install.Launch(game =>
        {
            Preferences.SetString("TimeOfLastCheck", "the day before");
            Preferences.SetString("StartingDate", "99/99/9999");
            Preferences.SetString("CurrentWord", "run");
            // The word "run" has three letters, so a count of 7 cannot be true and must read as 0,
            // not as a finished word.
            Preferences.SetInt("NumLetters", 7);
        });
        install.Options = Runs.Seasoned();
        install.Launch(game => Assert.Equal((true, 0, 0),
            (Daily.WordAvailable, Daily.GetNumLettersCollected(), Daily.TotalDaysPlayed)));
    }
}
