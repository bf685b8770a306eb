/*
 * Ties a reward type to its draw weight and looks up the goods, the amount and the announcement in
 * one static table. Pay hands the goods and amount of that same row to Payout, so a prize pays by
 * the row that announces it.
 */
namespace WrenlowRun.Game;

/// <summary>A prize of the mystery cards and the wheel, with its weight.</summary>
public sealed class CardRewards(CardRewards.RewardType reward, float chance) : WeightedInterface
{
    /// <summary>
    /// Each RewardType needs a row, since the properties index the table directly and a missing key
    /// throws. The text is written by hand beside the amount, so the two must be changed together.
    /// The row decides what is paid, not the name: FreeGoldBars pays 3 keys.
    /// </summary>
    static readonly Dictionary<RewardType, (Goods Goods, int Amount, string Text)> Contents = new()
    {
        [RewardType.coins5k] = (Goods.Coins, 5000, "5,000 COINS!"),
        [RewardType.coins2k] = (Goods.Coins, 2000, "2,000 COINS!"),
        [RewardType.coins500] = (Goods.Coins, 500, "500 COINS!"),
        [RewardType.coins100] = (Goods.Coins, 100, "100 COINS!"),
        [RewardType.gems5] = (Goods.Gems, 5, "5 GEMS!"),
        [RewardType.gems3] = (Goods.Gems, 3, "3 GEMS!"),
        [RewardType.gems50] = (Goods.Gems, 50, "50 GEMS!"),
        [RewardType.premium2] = (Goods.Keys, 2, "2 KEYS!"),
        [RewardType.premium5] = (Goods.Keys, 5, "5 KEYS!"),
        [RewardType.premium10] = (Goods.Keys, 10, "10 KEYS!"),
        [RewardType.premium100] = (Goods.Keys, 100, "100 KEYS!"),
        [RewardType.headStart1] = (Goods.HeadStarts, 1, "1 START BOOST!"),
        [RewardType.scoreBoost1] = (Goods.ScoreBoosts, 1, "1 SCORE BOOST!"),
        [RewardType.helmets3] = (Goods.Boards, 3, "3 HOVERBOARDS!"),
        [RewardType.characterToken] = (Goods.CharacterTokens, 1, "1 TOKEN!"),
        [RewardType.FreeGoldBars] = (Goods.Keys, 3, "3 KEYS!"),
    };

    /// <summary>
    /// Goods, Amount and Text are looked up on each read, so they follow a change of this field.
    /// </summary>
    public RewardType Reward = reward;
    public float chance = chance;

    public enum RewardType
    {
        coins5k, coins2k, coins500, coins100, gems5, gems3, gems50, premium2, premium5, premium10, premium100,
        headStart1, scoreBoost1, helmets3, characterToken, FreeGoldBars,
    }

    public float Chance => chance;
    public Goods Goods => Contents[Reward].Goods;
    public int Amount => Contents[Reward].Amount;

    /// <summary>How the prize is announced.</summary>
    public string Text => Contents[Reward].Text;

    public void Pay() => Payout.Add(Goods, Amount);
}
