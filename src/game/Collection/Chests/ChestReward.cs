/*
 * Describes one entry of a chest's prize table, which is drawn in two steps: Chest.WeightsAfter
 * weighs the entries by RewardChance, then GetReward picks one of the entry's SubRewards by its
 * own chance.
 */
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;

namespace WrenlowRun.Game.Collection.Chests;

/// <summary>One kind of thing that a chest can hold, and the amounts in which it comes.</summary>
public sealed class ChestReward
{
    public RewardType thisReward;
    public bool isAvailable = true;
    /// <summary>
    /// A relative weight that grows as other kinds are drawn: with 50, 30 and 20, drawing the first
    /// leaves 30 + 25 = 55 and 20 + 25 = 45.
    /// </summary>
    public float RewardChance;
    /// <summary>
    /// Must not be empty, since ChestDraw.Prize indexes into it.
    /// </summary>
    public List<SubReward> SubRewards = [];
    public Sprite? RewardIcon;

    public enum RewardType { Coins, Keys, Gems, Boosts, CharacterToken }

    public readonly record struct SubReward(
        SubReward.SubRewardType thisReward, float SubRewardTypeChance, int RewardValue, Sprite RewardIcon)
    {
        /// <summary>
        /// The values are those of Goods because GiveReward casts one enum straight to the other; a
        /// member numbered by itself would pay out the wrong thing.
        /// </summary>
        public enum SubRewardType
        {
            Coins = Goods.Coins,
            Keys = Goods.Keys,
            Gems = Goods.Gems,
            Boards = Goods.Boards,
            HeadStarts = Goods.HeadStarts,
            ScoreMultiply = Goods.ScoreBoosts,
            CharacterToken = Goods.CharacterTokens,
        }
    }
}
