/*
 * Holds the weighted prizes and draws one on request. GetRandomCardReward asks DailyTaskManager
 * whether this is the first spin, and otherwise leaves the roll over cardRewards to
 * GetRandomFromWeightedList.
 */
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Progression.Daily;
using static WrenlowRun.Game.Collection.Prizes.CardRewards.RewardType;

namespace WrenlowRun.Game.Collection.Prizes;

/// <summary>The prize table of the mystery cards and the wheel.</summary>
public sealed class CardRewardsManager
{
    /// <summary>
    /// The first-spin prize is returned without a roll, so this weight does not affect that draw.
    /// </summary>
    const float Certain = 100;

    public static CardRewardsManager Instance = null!;

    /// <summary>
    /// Weights are relative and need not reach 100: these add up to 99.52, so coins2k comes up in
    /// about 29.1% of draws.
    /// </summary>
    public readonly CardRewards[] cardRewards =
    [
        new(headStart1, 10), new(scoreBoost1, 10),
        new(premium2, 2), new(premium5, 2), new(premium10, 0.5f), new(premium100, 0.02f),
        new(gems3, 10), new(gems5, 10), new(gems50, 0.5f),
        new(coins100, 10), new(coins500, 10), new(coins2k, 29), new(coins5k, 2),
        new(helmets3, 3.5f),
    ];

    public readonly CardRewards[] cardRewardsNoTokens = [];

    public readonly TokenRewards[] characterBikeTokens =
    [
        new(new EricaToken(), 0), new(new CoreyToken(), 0), new(new BubblesToken(), 0),
        new(new EricaBikeToken(), 0), new(new CoreyBikeToken(), 0), new(new BubblesBikeToken(), 0),
        new(new SantaToken(), 0),
    ];

    /// <summary>
    /// The newest manager replaces Instance, so one must be constructed before Instance is read.
    /// </summary>
    public CardRewardsManager() => Instance = this;

    /// <summary>The day's first draw always gives keys; whoever pays it clears the flag.</summary>
    public CardRewards GetRandomCardReward() =>
        DailyTaskManager.Manager.isFirstSpin ? new(FreeGoldBars, Certain) : GetRandomFromWeightedList.GetRandomItem(cardRewards);
}
