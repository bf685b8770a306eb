/*
 * Adds an amount of one kind of goods to the matching counters in GameData and PlayerData.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Prizes;

/// <summary>
/// The run's counter is raised first and its total then overwrites the profile's: 100 coins in the
/// run plus 25 make both 125. A negative amount subtracts, with no floor applied here. No save is
/// called, and an undefined kind throws.
/// </summary>
public static class Payout
{
    /// <summary>Changes what the player holds, in the run state and in the profile together.</summary>
    public static void Add(Goods goods, int amount) => _ = goods switch
    {
        Goods.Coins => PlayerData.Coins = GameData.CoinsToSpend += amount,
        Goods.Keys => PlayerData.CurrencyThree = GameData.CurrencyThree += amount,
        Goods.Gems => PlayerData.Gems = GameData.GemsToSpend += amount,
        Goods.Boards => PlayerData.Helmet = GameData.HelmetQuantity += amount,
        Goods.HeadStarts => PlayerData.SuperBoost = GameData.SuperBoostQuantity += amount,
        Goods.ScoreBoosts => PlayerData.ScoreBoost = GameData.ScoreBoostQuantity += amount,
        Goods.CharacterTokens => PlayerData.CharacterTokens = GameData.CharacterTokens += amount,
        _ => throw new ArgumentOutOfRangeException(nameof(goods)),
    };
}
