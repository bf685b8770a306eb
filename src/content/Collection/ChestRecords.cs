/*
 * Builds the chest records from tables of weighted rewards. The public methods go through Record,
 * which takes the picture from a ChestLook and the rewards from Entry and Boosts; those two give a
 * reward three weighted prizes through Prize. A call makes a new record with new rewards, so
 * changing one chest leaves the others alone.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Game.Collection.Chests;
using static WrenlowRun.Game.Collection.Chests.ChestReward.SubReward;
using static WrenlowRun.Game.Collection.Chests.ChestReward.SubReward.SubRewardType;

namespace WrenlowRun.Content.Collection;

/// <summary>What the chests hold. A bought chest returns fewer coins than it cost: its worth is in its keys and tokens.</summary>
static class ChestRecords
{
    public const int StandardCost = 2500, PremiumCost = 200;

    /// <summary>
    /// The five weights add up to 100, as they do in Standard and Premium, so each reads as a
    /// percentage. Raising one means lowering another to keep that.
    /// </summary>
    public static Chest Free() => Record(Chest.ChestType.Free, ChestLook.Bronze, hours: 0,
        Entry(ChestReward.RewardType.Coins, 45, Coins, 150, 300, 600),
        Entry(ChestReward.RewardType.Gems, 20, Gems, 1, 2, 4),
        Entry(ChestReward.RewardType.Keys, 10, Keys, 1, 2, 4),
        Boosts(15, boards: 1, others: 1),
        Entry(ChestReward.RewardType.CharacterToken, 10, CharacterToken, 1, 2, 3));

    /// <summary>
    /// The rarest coin prize, 2000, stays below StandardCost.
    /// </summary>
    public static Chest Standard() => Record(Chest.ChestType.Standard, ChestLook.Silver, hours: 3,
        Entry(ChestReward.RewardType.Coins, 30, Coins, 600, 1000, 2000),
        Entry(ChestReward.RewardType.Gems, 15, Gems, 3, 5, 10),
        Entry(ChestReward.RewardType.Keys, 15, Keys, 3, 6, 12),
        Boosts(15, boards: 3, others: 1),
        Entry(ChestReward.RewardType.CharacterToken, 25, CharacterToken, 3, 5, 10));

    public static Chest Premium() => Record(Chest.ChestType.Premium, ChestLook.Gold, hours: 0,
        Entry(ChestReward.RewardType.Coins, 30, Coins, 8000, 12000, 20000),
        Entry(ChestReward.RewardType.Gems, 15, Gems, 20, 30, 60),
        Entry(ChestReward.RewardType.Keys, 10, Keys, 15, 30, 60),
        Boosts(15, boards: 10, others: 4),
        Entry(ChestReward.RewardType.CharacterToken, 30, CharacterToken, 20, 30, 50));

    /// <summary>
    /// Copies the rewards of a fresh Free record, so a change to the free table changes the
    /// tutorial chest too; only its kind and look differ.
    /// </summary>
    public static Chest Tutorial() => Record(Chest.ChestType.Tutorial, ChestLook.Silver, hours: 0, [.. Free().Rewards]);

    static Chest Record(Chest.ChestType kind, ChestLook look, int hours, params ChestReward[] entries) =>
        new()
        {
            Name = $"{kind}Chest",
            ThisChestType = kind,
            thisChest = look.Picture,
            HoursToOpen = hours,
            Rewards = [.. entries]
        };

    /// <summary>
    /// One kind of goods in three amounts, weighted 60, 30 and 10. The free chest's coins thus come
    /// as 150, 300 or 600.
    /// </summary>
    static ChestReward Entry(
        ChestReward.RewardType kind, float weight, SubRewardType goods, int usual, int good, int rare) => new()
        {
            thisReward = kind,
            RewardChance = weight,
            SubRewards = [Prize(goods, 60, usual), Prize(goods, 30, good), Prize(goods, 10, rare)],
        };

    /// <summary>
    /// Unlike Entry, this mixes three kinds of goods, and "others" is the amount for both head
    /// starts and score multipliers.
    /// </summary>
    static ChestReward Boosts(float weight, int boards, int others) => new()
    {
        thisReward = ChestReward.RewardType.Boosts,
        RewardChance = weight,
        SubRewards = [Prize(Boards, 60, boards), Prize(HeadStarts, 20, others), Prize(ScoreMultiply, 20, others)],
    };

    /// <summary>
    /// The last arm serves character tokens, and would also give the token icon to any new goods
    /// without an arm of their own.
    /// </summary>
    static ChestReward.SubReward Prize(SubRewardType goods, float weight, int amount) => new(goods, weight, amount, goods switch
    {
        Coins => Icons.Coins,
        Keys => Icons.Keys,
        Gems => Icons.Gems,
        Boards => Icons.Board,
        HeadStarts => Icons.Boost,
        ScoreMultiply => Icons.ScoreBoost,
        _ => Icons.Token,
    });
}
