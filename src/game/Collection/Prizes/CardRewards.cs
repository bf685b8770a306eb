namespace WrenlowRun.Game.Collection.Prizes;

/// <summary>A prize of the mystery cards and the wheel, with its weight.</summary>
public sealed class CardRewards(CardRewards.RewardType reward, float chance) : WeightedInterface
{
    public RewardType Reward = reward;
    public float chance = chance;

    public enum RewardType
    {
        coins5k, coins2k, coins500, coins100, gems5, gems3, gems50, premium2, premium5, premium10, premium100,
        headStart1, scoreBoost1, helmets3, characterToken, FreeGoldBars,
    }

    public float Chance => chance;
}
