/*
 * Keeps the manager's state in Preferences between sessions. Load runs in Wake before anything is
 * checked; Save runs on quitting and whenever a word is drawn or finished, and writes all the
 * values together. The mission values are written here too, but this Load does not read them back.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Progression.Daily;

public sealed partial class DailyTaskManager
{
    /// <summary>
    /// These name what players have already saved: under a changed key the old value is no longer
    /// found.
    /// </summary>
    const string FirstSpinKey = "isFirstSpin", FreeSpinKey = "hadFreeDailySpin", TotalDaysKey = "TotalDays";
    const string WordKey = "CurrentWord", LettersKey = "NumLetters", LastCheckKey = "TimeOfLastCheck";
    const string StreakKey = "CurrentDay", StreakStartKey = "StartingDate", BrokenStreakKey = "BrokenStreak";

    public bool GetBool(string key) => Preferences.GetInt(key) == 1;

    public void Save()
    {
        Preferences.SetInt(TotalDaysKey, TotalDaysPlayed);
        Preferences.SetString(WordKey, m_CurrentWord);
        Preferences.SetInt(LettersKey, m_WordLetterIndex);
        Preferences.SetInt(StreakKey, CurrentDay);
        Preferences.SetString(StreakStartKey, SavedDate.Text(DateOfStartingTaskStreak));
        Preferences.SetInt(BrokenStreakKey, brokenStreak);
        // This is the moment of saving, not TimeOfLastCheck, so the next session looks for a
        // change of day from here.
        Preferences.SetString(LastCheckKey, SavedDate.Text(Clock.Now));
        Preferences.SetInt("CurrentMission", Mission.CurrentMissionA);
        SetBool(Mission.CompletedKey, Mission.CompletedAMission);
        // With no task for the day this saves false.
        SetBool(Mission.ClaimedKey, Mission.DaysTask is { IsClaimed: true });
        SetBool(FirstSpinKey, isFirstSpin);
        SetBool(FreeSpinKey, PlayerData.hadFreeDailySpin);
    }

    static void SetBool(string key, bool flag) => Preferences.SetInt(key, flag ? 1 : 0);

    /// <summary>Both dates are moments already past: one that lies ahead was saved under a clock set ahead, and is now.</summary>
    static DateTime DateOrNow(string key) => SavedDate.TryRead(Preferences.GetString(key), out var date)
        ? SavedValue.NoFurtherAhead(key, date, TimeSpan.Zero)
        : Clock.Now;

    /// <summary>
    /// Drops a word whose index lies outside it, as 3 does for "run", and CheckForWordReset then
    /// draws a new one. The unsigned comparison catches a negative index as well.
    /// </summary>
    void Load()
    {
        (isFirstSpin, PlayerData.hadFreeDailySpin) = (GetBool(FirstSpinKey), GetBool(FreeSpinKey));
        (TotalDaysPlayed, TimeOfLastCheck) = (Preferences.GetInt(TotalDaysKey), DateOrNow(LastCheckKey));
        (CurrentDay, DateOfStartingTaskStreak) = (Preferences.GetInt(StreakKey), DateOrNow(StreakStartKey));
        (m_CurrentWord, m_WordLetterIndex) = (Preferences.GetString(WordKey), Preferences.GetInt(LettersKey));
        brokenStreak = Preferences.GetInt(BrokenStreakKey);

        // A word with no letter left to collect is as good as none.
        if ((uint)m_WordLetterIndex >= m_CurrentWord.Length)
            m_CurrentWord = "";
        else
            QLDebug.Log($"Current word is [{m_CurrentWord}] with {m_WordLetterIndex} letters complete");
    }
}
