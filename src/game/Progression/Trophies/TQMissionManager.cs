/*
 * Keeps the trophies' progress in step with the game's counters. Wake publishes the component and
 * loads the saved tiers, UpdateMissions runs on each Tick, and OnQuit saves. Each pass first
 * judges readiness from the progress stored by the pass before, then either counts again or
 * announces the tier. A tier with goal 50 that counts to 50 in one pass is therefore marked ready
 * and announced in the next. Once CollectReward moves a trophy on, the following pass picks up its
 * new tier.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Progression.Trophies;

/// <summary>Polls every trophy each frame, and announces a tier once when it is ready to collect.</summary>
public sealed class TQMissionManager : Component
{
    const int ProgressWhenDone = 100;

    public static TQMissionManager Manager => Sole<TQMissionManager>.Recorded!;

    public List<TassockRunMission> Missions = [];
    /// <summary>
    /// Refreshed as a side effect of Count, so they change only while a trophy of that kind has an
    /// unfinished tier in play.
    /// </summary>
    public int unlockedCharacters, unlockedBoards;

    /// <summary>A run's coins join the lifetime total when it ends, but stay in the run's counter until the next one.</summary>
    static int UnbankedCoins => GameData.InRun ? GameData.CoinsCollectedOnRun : 0;

    public void UpdateMissions()
    {
        foreach (var mission in Missions)
        {
            // No tier in play means that all are collected. The last tier then gets a fixed
            // progress, so a trophy must have at least one tier.
            if (mission.TierInPlay is not { } tier)
            {
                mission.MissionTiers[^1].CurrentProgession = ProgressWhenDone;
                continue;
            }

            // Once ready, a tier is no longer counted. A single-run counter that falls back to 0
            // in the next run therefore cannot take away a tier already reached.
            tier.ReadyToClaim = tier.CurrentProgession >= tier.Goal;
            if (!tier.ReadyToClaim)
            {
                // Count tries its arms in order: the kinds listed first ignore the mission length,
                // and a single-run goal not matched by then gives null. Null keeps the progress as
                // it was.
                tier.CurrentProgession = Count(mission) ?? tier.CurrentProgession;
            }
            else if (!tier.NotificationSent)
            {
                // Polling comes back here each frame until the reward is collected; the flag keeps
                // the notification from repeating.
                tier.NotificationSent = true;
                NMenuManager.Manager.SendNotification("Mission Complete", tier.MissionText);
            }
        }
    }

    protected override void Wake()
    {
        // Only the first live component is published; a later one leaves it in place but still
        // loads its own list.
        if (Sole<TQMissionManager>.Live is null)
            Sole<TQMissionManager>.Publish(this);
        // Loaded here so that the first pass already judges the saved tier and not tier 0.
        Missions.ForEach(mission => mission.LoadMissionState());
    }

    protected override void Tick() => UpdateMissions();

    protected override void OnQuit() => Missions.ForEach(mission => mission.SaveMissionState());

    /// <summary>None for a goal that nothing counts.</summary>
    int? Count(TassockRunMission mission) => (mission.MissionType, mission.MissionLength) switch
    {
        (TQMissionType.OwnCharacters, _) => unlockedCharacters = OwnedCharacters(),
        (TQMissionType.OwnBoards, _) => unlockedBoards = OwnedBoards(),
        (TQMissionType.CompleteDailyWords, _) => PlayerData.DailyWordsCompleted,
        (TQMissionType.CollectCoinsCity, _) => PlayerData.CityCoinsCollected,
        (TQMissionType.CollectPowerupsFuture, _) => PlayerData.FuturePowerupsCollected,
        (TQMissionType.CollectCoinsWildWest, _) => PlayerData.WildWestCoinsCollected,
        (TQMissionType.CollectCoinsArctic, _) => PlayerData.ArcticCoinsCollected,
        (TQMissionType.CollectCoinsIslands, _) => PlayerData.IslandCoinsCollected,
        (TQMissionType.CollectPowerups, TQMissionLength.SingleRun) => GameData.PowerupsCollected,
        (TQMissionType.CollectCoinsFlying, TQMissionLength.SingleRun) => GameData.CoinsCollectedFlying,
        (TQMissionType.CollectCoins, TQMissionLength.SingleRun) => GameData.CoinsCollectedOnRun,
        (TQMissionType.UseBoards, TQMissionLength.SingleRun) => GameData.BoardsUsedOnRun,
        (_, TQMissionLength.SingleRun) => null,
        (TQMissionType.ChestsOpened, _) => PlayerData.ChestsOpened,
        (TQMissionType.WatchVideoDifferentDays, _) => PlayerData.ChestVideosWatched,
        (TQMissionType.CollectPowerups, _) => PlayerData.NumDiffPowerupsUsed,
        (TQMissionType.CollectCoinsFlying, _) => PlayerData.CoinsCollectedFlying,
        (TQMissionType.CollectCoins, _) => PlayerData.TotalCoins + UnbankedCoins,
        (TQMissionType.UseBoards, _) => PlayerData.BoardsUsed,
        (TQMissionType.UseBoosts, _) => PlayerData.PortalBoostsUsed,
        (TQMissionType.SpendTimeOnGrindRails, _) => (int)MathF.Round(PlayerData.GrindingTime),
        _ => null,
    };

    /// <summary>
    /// Walks the whole roster on each pass while a trophy that counts characters has an unfinished
    /// tier.
    /// </summary>
    static int OwnedCharacters()
    {
        var owned = 0;
        foreach (var character in CharacterData.CharacterDataList)
            owned += character.IsUnlocked(0) ? 1 : 0;
        return owned;
    }

    static int OwnedBoards()
    {
        var owned = 0;
        foreach (var board in HoverboardData.BikeDataList)
            owned += board.IsUnlocked ? 1 : 0;
        return owned;
    }
}
