/*
 * Holds one trophy's tiers and the step from each to the next. TQMissionManager writes progress
 * and readiness into the tier in play; CollectReward pays it, moves on and saves. The preference
 * keys are built from MissionName, so names must be unique, and renaming a trophy cuts it off from
 * its saved tier.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.Progression.Trophies;

/// <summary>A trophy: a long-running goal in tiers. Only the tier is saved; progress is read afresh from the counters.</summary>
public sealed class TassockRunMission
{
    public string MissionName = "";
    public TQMissionType MissionType;
    public TQMissionLength MissionLength;
    /// <summary>
    /// Both the number of tiers collected and the index of the one in play; it equals the tier
    /// count when all are done.
    /// </summary>
    public int CurrentTier;
    public List<TQTierDetails> MissionTiers = [];

    /// <summary>None once every tier is collected.</summary>
    public TQTierDetails? TierInPlay => (uint)CurrentTier < MissionTiers.Count ? MissionTiers[CurrentTier] : null;

    string TierKey => MissionName + "CurrentTier";
    string ClaimedKey => MissionName + "Claimed";

    public void CollectReward()
    {
        if (TierInPlay is not { } tier)
            return;
        GameAudioController.PlayPowerupPickup();
        (tier.ReadyToClaim, tier.Claimed) = (false, true);
        Action<int> pay = tier.MissionReward switch
        {
            TQMissionReward.GoldBars => GameData.AddToKeys,
            TQMissionReward.Gems => GameData.AddToGems,
            _ => GameData.AddToCoins,
        };
        pay(tier.RewardAmount);
        CurrentTier++;
        // Saved after the step, so the claimed flag that is stored belongs to the new tier.
        SaveMissionState();
    }

    public void LoadMissionState()
    {
        // A negative stored value is treated as the first tier.
        CurrentTier = Math.Max(0, Preferences.GetInt(TierKey));
        TierInPlay?.Claimed = Preferences.GetInt(ClaimedKey) != 0;
    }

    public void SaveMissionState()
    {
        Preferences.SetInt(TierKey, CurrentTier);
        // With every tier collected there is no claimed flag to write, only the tier number.
        if (TierInPlay is { } tier)
            Preferences.SetInt(ClaimedKey, tier.Claimed ? 1 : 0);
        Preferences.Save();
    }

    public void Reset()
    {
        CurrentTier = 0;
        foreach (var tier in MissionTiers)
            (tier.CurrentProgession, tier.ReadyToClaim, tier.Claimed) = (0, false, false);
    }

    public sealed class TQTierDetails
    {
        public string Label = "", MissionText = "";
        public int Goal, CurrentProgession, RewardAmount;
        public TQMissionReward MissionReward;
        public bool ReadyToClaim, NotificationSent, Claimed;
    }
}
