/*
 * Counts progress towards feats and keeps it through PlayerData. Reports come in through the
 * static methods, which pick achievements by type or position and add through the Progress setter,
 * where capping, completion and saving are decided. LoadAll belongs before the first report,
 * because Load overwrites what has been counted. SaveAll is needed for one-run feats, whose
 * partial progress the setter does not save.
 */
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Progression.Achievement;

/// <summary>A feat that is counted and saved. No screen lists them, and no platform service hears of them.</summary>
public sealed partial class Achievements
{
    const string SentToPlayKey = "SentToPlay";

    public string m_Name, m_PlayId = "", m_GameCenterId = "";
    public int m_Goal, m_Steps;
    public float m_Progress;
    public AchievementType m_Type;
    public bool m_OneRun, m_IsDirty, isComplete, m_Incremental;

    /// <summary>With steps it counts over a lifetime; without, within one run.</summary>
    public Achievements(string name, AchievementType type, int goal, int steps = 0)
    {
        (m_Name, m_Type, m_Goal, m_Steps) = (name, type, goal, steps);
        (m_Incremental, m_OneRun) = (steps > 0, steps == 0);
        AchievementList.Add(this);
    }

    public static bool SentToPlay
    {
        get => PlayerData.GetBoolSecure(SentToPlayKey);
        set => PlayerData.SetBoolSecure(SentToPlayKey, value);
    }

    public float Progress
    {
        get => m_Progress;
        set
        {
            // Completion is final: a finished feat takes no more progress, and the reset for a new
            // run leaves it finished.
            if (isComplete)
                return;
            m_IsDirty = true;
            m_Progress = MathF.Min(value, m_Goal);
            // Tested on the uncapped value: with a goal of 10, adding 3 to 9 stores 10 and
            // completes. It must be set before Save, which writes it.
            isComplete = value >= m_Goal;

            // What counts over a lifetime changes rarely, and must reach the disk with the purchase that it counts.
            if (isComplete || m_Incremental)
                Save();
        }
    }

    string ProgressKey => "Achiev" + m_Name;
    string IsCompleteKey => "CompletedAchieve" + m_Name;

    public static void AddProgressToAchievements(AchievementType type, float progress)
    {
        foreach (var achievement in AchievementList)
            if (achievement.m_Type == type)
                achievement.Progress += progress;
    }

    /// <summary>
    /// Moves only a feat whose goal equals the amount: 316 coins complete the goal of 316 and leave
    /// 434 and 619 alone.
    /// </summary>
    public static void AddExactProgressToAchievements(AchievementType type, float progress)
    {
        foreach (var achievement in AchievementList)
            if (achievement.m_Type == type && achievement.m_Goal == progress)
                achievement.Progress += progress;
    }

    public static void AddProgressToSpecificAchievements(int pos, float progress) => AchievementsArray[pos].Progress += progress;

    public static void ResetOneRunAchievements()
    {
        foreach (var achievement in AchievementList)
            if (achievement.m_OneRun)
                achievement.Progress = 0;
    }

    public static void SaveAll() => AchievementList.ForEach(achievement => achievement.Save());

    public static void LoadAll() => AchievementList.ForEach(achievement => achievement.Load());

    /// <summary>There is no platform service to tell.</summary>
    public static void AddProgressForGooglePlayAndGameCenter() { }

    /// <inheritdoc cref="AddProgressForGooglePlayAndGameCenter"/>
    public static void MakeSureCompleteOnServer() { }

    public void Save()
    {
        if (!m_IsDirty)
            return;
        m_IsDirty = false;
        // The fraction is dropped, so 12.7 is saved as 12, while the count in memory keeps it
        // until the next Load.
        PlayerData.SetIntSecure(ProgressKey, (int)m_Progress);
        PlayerData.SetBoolSecure(IsCompleteKey, isComplete);
    }

    public void Load()
    {
        // Goes round the setter, which would mark the feat dirty and could write back what was
        // just read.
        m_Progress = PlayerData.GetIntSecure(ProgressKey);
        isComplete = PlayerData.GetBoolSecure(IsCompleteKey);
    }
}
