/*
 * Names what a video may pay, apart from the wheel's CardRewards.RewardType.
 */
namespace WrenlowRun.Game.Services.Adverts;

public enum RewardType
{
    none, basicCoins, basicGem, basicBounus, basicRez, doubleCoins, houseUpgrade, DeathCoins, DailyGems, BasicChest,
    hoverboardFree, SpinWheel, ScoreBoost, SuperBoost,
}
