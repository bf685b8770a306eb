/*
 * Runs the daily word: draws it, counts its letters and watches for a change of day. Tick calls
 * CheckForWordReset, which draws a word when there is none and calls BeginDay when the day has
 * changed; both ways lead to ResetWord, which also checks the streak and saves. AwardLetter
 * advances the word and empties it at the last letter, so the next tick draws another, whose
 * letters are withheld until a later day.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Daily;

/// <summary>The word of the day, and noticing that a new day has come.</summary>
public sealed partial class DailyTaskManager : Component
{
    const int QuietSeconds = 10, FirstSpinFromHour = 6;

    public static DailyTaskManager Manager => Sole<DailyTaskManager>.Recorded!;
    public static bool SpawningLetters = true;

    /// <summary>In lower case; empty for the moment between finishing a word and drawing the next.</summary>
    public string m_CurrentWord = "";

    public int m_WordLetterIndex;
    public bool m_WordDirty = true, isFirstSpin;
    public DateTime TimeOfLastCheck;

    /// <summary>Today's word still has letters to collect.</summary>
    public bool WordAvailable => SpawningLetters;

    public string GetCurrentWord() => m_CurrentWord;

    public int GetCurrentLetterIndex() => m_WordLetterIndex;

    public int GetNumLettersCollected() => m_WordLetterIndex;

    /// <summary>
    /// A finished word leaves the index at its old length beside an empty string; the cap keeps the
    /// slice in range.
    /// </summary>
    public string GetCurrentProgress() => m_CurrentWord[..Math.Min(m_WordLetterIndex, m_CurrentWord.Length)];

    /// <summary>
    /// Reading clears the flag, so a second caller would hear of nothing new. It starts set, so the
    /// first call returns true.
    /// </summary>
    public bool LettersCollectedSinceLastCheck()
    {
        var collected = m_WordDirty;
        m_WordDirty = false;
        return collected;
    }

    public void CheckForWordReset()
    {
        if (m_CurrentWord == "")
        {
            ResetWord();
            return;
        }

        var now = Clock.Now;
        TimeOfLastCheck = SavedValue.NoFurtherAhead(LastCheckKey, TimeOfLastCheck, TimeSpan.Zero);
        if ((now - TimeOfLastCheck).Seconds <= QuietSeconds)
            return;
        if (!IsSameDay(now, TimeOfLastCheck))
            BeginDay(now);
        TimeOfLastCheck = now;
    }

    public void ResetWord()
    {
        PlayerData.ShowingNewDailyMissionTag = true;
        (m_CurrentWord, m_WordLetterIndex, SpawningLetters) = (Dice.Pick(Words), 0, true);
        QLDebug.Log("Resetting word: " + m_CurrentWord);
        // Must come after letters are allowed, as it may withhold them: with one word finished on
        // day 0, 0 < 1 stops them, and on day 1, 1 < 1 fails and they appear. A broken streak
        // calls ResetWord again from inside, but the restart leaves 0 days and 0 words, so the
        // second pass finds nothing to restart.
        CheckForStreakReset();
        Save();
    }

    public void AwardLetter()
    {
        if (!WordAvailable)
            return;
        m_WordDirty = true;
        m_WordLetterIndex++;
        // SpawnLetter refuses while a letter stands, so this one must go before the next can
        // appear.
        KillLetter();
        NMenuManager.Manager.SendLetterNotification();
        if (m_WordLetterIndex < m_CurrentWord.Length)
            return;

        PlayerData.DailyWordsCompleted++;
        (m_CurrentWord, SpawningLetters) = ("", false);
        CurrentDay++;
        NMenuManager.Manager.GetDailyTaskMenu().ClearLetters();
        Save();
        PlayerData.SaveAll();
    }

    /// <summary>Starts the day afresh: a new word, and no progress on any mission.</summary>
    public void ResetMission()
    {
        ResetWord();
        csWrenlowRun.Instance.m_GamePlayer.ResetPlayerData();
        Mission.CompletedAMission = false;
        foreach (var mission in Mission.m_MissionList)
            (mission.m_Progress, mission.m_IsDirty) = (0, true);
        // ResetWord saved the claim as it stood before, so the stored flag is cleared directly.
        Preferences.SetInt(Mission.ClaimedKey, 0);
        if (Mission.DaysTask is { } task)
            task.IsComplete = task.IsClaimed = false;
    }

    protected override void Wake()
    {
        Sole<DailyTaskManager>.Publish(this);
        Load();
        CheckForWordReset();
        // SpawningLetters is not saved and starts as true; this withholds letters again if today's
        // word was finished in an earlier session.
        CheckForStreakReset();
        SetUpCalendar();
    }

    protected override void Tick()
    {
        CheckForWordReset();
        ClaimTodaysRewardsMainPage.Locked = !HasRewardToClaim;
    }

    protected override void OnQuit() => Save();

    static bool IsSameDay(DateTime one, DateTime other) => one.Day == other.Day && one.Month == other.Month;

    void BeginDay(DateTime now)
    {
        // Adds one day however long the absence. This and the spin flag change before ResetWord,
        // because that saves them.
        TotalDaysPlayed++;
        isFirstSpin |= now.Hour >= FirstSpinFromHour;
        ResetWord();
        MarkCalendar();
    }
}
