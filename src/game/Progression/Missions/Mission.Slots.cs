using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Progression.Missions;

/// <summary>The three active slots, and settling them: paying a finished mission's stars and drawing its successor.</summary>
public sealed partial class Mission
{
    const string SlotAKey = "CurrentMissionA", SlotBKey = "CurrentMissionB", SlotCKey = "CurrentMissionC";
    const int NoMission = 0, FirstMissionB = 1, FirstMissionC = 2;
    const int RanksPerBand = 5, HardestBand = 3;

    public static bool CompletedAMission;
    public static int CurrentMissionA, CurrentMissionB, CurrentMissionC;

    /// <summary>The mission in slot A; none while the slot holds only the placeholder.</summary>
    public static Mission? DaysTask => CurrentMissionA == NoMission ? null : At(CurrentMissionA);

    /// <summary>Nothing in a run reports tunnels or bridges, so those missions could never be finished.</summary>
    bool CanBePlayed => Stars > 0 && Type is not (MissionType.GoThroughTunnel or MissionType.CrossBrokenBridge);

    /// <summary>Slots count from 0 for A.</summary>
    public static Mission? InSlot(int slot) => At(slot switch
    {
        1 => CurrentMissionB,
        2 => CurrentMissionC,
        _ => CurrentMissionA,
    });

    public static void UpdateCurrentMissionSet()
    {
        LoadSlots();
        CheckComplete(ref CurrentMissionA, SlotAKey);
        CheckComplete(ref CurrentMissionB, SlotBKey);
        CheckComplete(ref CurrentMissionC, SlotCKey);
        M_IsRankDirty = true;
    }

    public static void CheckComplete(ref int currentMission, string MissionString)
    {
        var finished = At(currentMission) is { isComplete: true } mission ? mission : null;
        if (finished is not null)
        {
            finished.Progress = 0;
            for (var star = finished.Stars; star > 0; star--)
                AddStar();
            Draw(ref currentMission, MissionString);
            finished.Advance();
        }

        SaveAll();
        Achievements.SaveAll();

        // Setting the tag flushes, so it comes last: the disk never holds a mission that is half settled.
        if (finished is not null)
            PlayerData.ShowingNewMissionTag = true;
    }

    static void LoadSlots()
    {
        CurrentMissionA = PlayerData.GetIntSecure(SlotAKey);
        CurrentMissionB = PlayerData.GetIntSecure(SlotBKey);
        CurrentMissionC = PlayerData.GetIntSecure(SlotCKey);
        if (CurrentMissionA != NoMission)
            return;
        if (CurrentMissionB == NoMission)
            PlayerData.SetIntSecure(SlotBKey, CurrentMissionB = FirstMissionB);
        if (CurrentMissionC == NoMission)
            PlayerData.SetIntSecure(SlotCKey, CurrentMissionC = FirstMissionC);
    }

    /// <summary>Prefers missions that suit the rank and still have a tier to climb to.</summary>
    static void Draw(ref int slot, string key)
    {
        var band = Math.Min(CurrentRank / RanksPerBand + 1, HardestBand);
        List<int> preferred = [], fallback = [];
        for (var index = 0; index < OneStarMissions.Length; index++)
        {
            var mission = OneStarMissions[index];
            var isHeld = index == CurrentMissionA || index == CurrentMissionB || index == CurrentMissionC;
            if (isHeld || mission.isComplete || !mission.CanBePlayed)
                continue;
            if (mission.Stars <= band && mission.timesCompleted < mission.LastTier)
                preferred.Add(index);
            else if (mission.Loopable)
                fallback.Add(index);
        }

        slot = Dice.Pick(preferred.Count > 0 ? preferred : fallback);
        OneStarMissions[slot].Progress = 0;
        PlayerData.SetIntSecure(key, slot);
    }

    void Advance()
    {
        if (timesCompleted == LastTier && !Loopable)
            return;
        isComplete = false;
        Progress = 0;
        timesCompleted = Math.Min(timesCompleted + 1, LastTier);
        Achievements.AddProgressToAchievements(AchievementType.CompleteMission, 1);
    }
}
