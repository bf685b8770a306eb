using WrenlowRun.Game.Collection.Chests;

namespace WrenlowRun.Game.Collection.Gifts;

/// <param name="AmountOrRarity">For a chest, its <see cref="Chest.Code"/>.</param>
public sealed record FreeReward(FreeReward.FreeRewardType rewardType, int AmountOrRarity)
{
    public enum FreeRewardType { Coins, Gems, ThirdCurrency, Chest }
}
