using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Progression.Daily;

/// <summary>The streak: one word a day without a gap. A broken one can be bought back on the day the gap is noticed.</summary>
public sealed partial class DailyTaskManager
{
    /// <summary>A streak starts over after this many days, even with no gap.</summary>
    const int LongestStreak = 10;

    public int DaysSinceStarting;

    /// <summary>Words completed in this streak.</summary>
    public int CurrentDay;

    public DateTime DateOfStartingTaskStreak;
    int brokenStreak;

    /// <summary>A new streak starts on the day the old one is found broken, so the offer ends with that day.</summary>
    public bool CanResumeStreak => brokenStreak > 0 && DaysSinceStarting == 0;

    public int BrokenStreak => brokenStreak;

    public int GetDaysCompleted() => CurrentDay;

    public int GetDaysCompleted2() => CurrentDay;

    public int GetCurrentDayIntoStreak() => DaysSinceStarting;

    public void CheckForStreakReset()
    {
        var now = Clock.Now;
        DateOfStartingTaskStreak = SavedValue.NoFurtherAhead(StreakStartKey, DateOfStartingTaskStreak, TimeSpan.Zero);
        var days = 0;
        while (days < LongestStreak && !IsSameDay(now.AddDays(-days), DateOfStartingTaskStreak))
            days++;

        if (days == LongestStreak || CurrentDay < days)
        {
            RestartStreak(resumable: CurrentDay < LongestStreak ? CurrentDay : 0);
            return;
        }

        DaysSinceStarting = days;
        if (days < CurrentDay)
            SpawningLetters = false;
    }

    /// <summary>Starts from day 0 with a new word.</summary>
    public void RestartStreak(int resumable = 0)
    {
        (brokenStreak, CurrentDay, DateOfStartingTaskStreak) = (resumable, 0, Clock.Now);
        ResetWord();
    }

    /// <summary>Joins the broken streak on to today as if no day had been missed, with a new word.</summary>
    public void RestoreStreak()
    {
        CurrentDay += brokenStreak;
        DateOfStartingTaskStreak = Clock.Now.AddDays(-brokenStreak);
        brokenStreak = 0;
        ResetWord();
    }
}
