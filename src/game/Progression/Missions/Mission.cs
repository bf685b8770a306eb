using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Progression.Missions;

/// <summary>A star mission: a goal in up to four tiers, each worth more stars than the last.</summary>
public sealed partial class Mission
{
    const int StarsColumn = 0, GoalColumn = 1;

    public string m_Name;
    public int[,] goalsAndStars;
    public bool m_Loopable;
    public float m_Progress;

    /// <summary>The index of the tier in play.</summary>
    public int timesCompleted;

    /// <summary>The tier's goal was reached and its stars are not paid yet.</summary>
    public bool isComplete;

    public MissionType m_MissionType;
    public bool m_OneRun, m_IsDirty, IsClaimed, Skip;

    public Mission(string name, MissionType type, int[,] goalsAndStars, bool oneRun, bool loopable)
    {
        (m_Name, m_MissionType, this.goalsAndStars, m_OneRun, m_Loopable) = (name, type, goalsAndStars, oneRun, loopable);
        m_MissionList.Add(this);
    }

    /// <summary>Goals in points grow with the permanent multiplier, as the points themselves do.</summary>
    public int Goal => goalsAndStars[timesCompleted, GoalColumn] * (CountsPoints ? GameData.ScoreMultipluerNoDouble : 1);

    public int Stars => goalsAndStars[timesCompleted, StarsColumn];
    public bool Loopable => m_Loopable;
    public MissionType Type => m_MissionType;
    public bool IsComplete { get => isComplete; set => isComplete = value; }
    public int TimesCompleted { get => timesCompleted; set => timesCompleted = value; }

    /// <summary>Stays true for a finished points mission even when a higher multiplier has since raised its goal.</summary>
    public bool HasReachedGoal => isComplete || m_Progress >= Goal;

    /// <summary>A mission at its goal takes no more progress, but can always be set back to 0.</summary>
    public float Progress
    {
        get => m_Progress;
        set
        {
            if (value != 0 && HasReachedGoal)
                return;
            m_IsDirty = true;
            m_Progress = value;
            if (value >= Goal)
                Complete();
        }
    }

    bool CountsPoints => m_MissionType is MissionType.GainPoints or MissionType.GainPointsWithMultiplier;
    int LastTier => goalsAndStars.GetLength(0) - 1;

    /// <summary>Where the game reports what happens. Only the day's task, in slot A, listens.</summary>
    public static void AddProgressToMissions(MissionType type, float progress) =>
        AddMissionProgressInner(type, progress, CurrentMissionA);

    public static void AddMissionProgressInner(MissionType type, float progress, int currentMission)
    {
        if (At(currentMission) is { } mission && mission.Type == type)
            mission.Progress += progress;
    }

    public static void ResetOneRunMissions()
    {
        foreach (var mission in m_MissionList)
            if (mission.m_OneRun && !mission.HasReachedGoal)
                mission.m_Progress = 0;
    }

    /// <summary>The runner's per-frame hook. No mission depends on the tile underfoot.</summary>
    public static void UpdateCurrentTile() { }

    /// <summary>None for an index outside the table.</summary>
    public static Mission? At(int index) => (uint)index < OneStarMissions.Length ? OneStarMissions[index] : null;

    void Complete()
    {
        (Skip, m_Progress, isComplete) = (false, Goal, true);
        NMenuManager.Manager.SendNotification("Mission Complete", GenerateDescriptionFromMission(this));
        GameAudioController.PlayUIUnlock();
        CompletedAMission = true;
        Preferences.SetInt(CompletedKey, 1);
    }
}
