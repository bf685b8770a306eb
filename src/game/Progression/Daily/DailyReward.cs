namespace WrenlowRun.Game.Progression.Daily;

/// <summary>One prize of a calendar day.</summary>
public sealed class DailyReward
{
    public RewardType rewardType;
    public int CoinsToEarn, GemsToEarn, KeysToEarn, CharacterID;

    public enum RewardType { Currency, Character }
}
