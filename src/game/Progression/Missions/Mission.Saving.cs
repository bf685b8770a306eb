/*
 * Moves mission progress, the claimed flag and the rank between memory and stored settings.
 * SaveAll writes the missions, the daily task and the rank in turn; a mission's own progress, tier
 * and completion are written only when it is dirty. LoadAll restores the state and draws a mission
 * for slot A when that slot is empty.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Daily;

namespace WrenlowRun.Game.Progression.Missions;

public sealed partial class Mission
{
    internal const string ClaimedKey = "MissionClaimed", CompletedKey = "MissionComplete";

    string ProgressKey => "M" + m_Name;
    string TierKey => "TimesCompletedM" + m_Name;
    string IsCompleteKey => "CompletedM" + m_Name;

    public static void SaveAll()
    {
        foreach (var mission in m_MissionList)
            mission.Save();

        // All missions share one claimed flag. The daily task writes it last, from slot A.
        DailyTaskManager.Manager.Save();
        SaveRank();
    }

    public static void LoadAll()
    {
        // Missions, rank and slots must all be loaded before Draw, which filters by completion,
        // tier, rank band and the missions already held.
        foreach (var mission in m_MissionList)
            mission.Load();
        LoadRank();
        Achievements.LoadAll();
        LoadSlots();
        if (CurrentMissionA != NoMission)
            return;
        Draw(ref CurrentMissionA, SlotAKey);
        PlayerData.ShowingNewMissionTag = true;
    }

    public void Save()
    {
        if (m_IsDirty)
        {
            m_IsDirty = false;
            PlayerData.SetIntSecure(ProgressKey, (int)m_Progress);
            PlayerData.SetIntSecure(TierKey, timesCompleted);
            PlayerData.SetBoolSecure(IsCompleteKey, isComplete);
        }

        Preferences.SetInt(ClaimedKey, IsClaimed ? 1 : 0);
        Preferences.SetInt("DaysComplete", DailyTaskManager.Manager.GetCurrentDayIntoStreak());
    }

    public void Load()
    {
        IsClaimed = Preferences.GetInt(ClaimedKey) != 0;
        m_Progress = PlayerData.GetIntSecure(ProgressKey);
        // Keeps a stored tier within the range this mission has, from 0 to LastTier.
        timesCompleted = Math.Clamp(PlayerData.GetIntSecure(TierKey), 0, LastTier);
        isComplete = PlayerData.GetBoolSecure(IsCompleteKey);
    }
}
