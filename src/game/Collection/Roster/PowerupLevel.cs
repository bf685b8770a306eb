using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>Where one powerup keeps its level, its upgrade tokens and its prices in the shop.</summary>
public sealed record PowerupLevel(
    string Name, int[] ShopPrices, PowerupLevel.Slot Level, PowerupLevel.Slot Tokens, Func<int> Saved, Action<int> Save)
{
    static readonly Dictionary<MenuShop.ItemType, PowerupLevel> All = new()
    {
        [MenuShop.ItemType.Magnet] = new(
            "Magnet", PlayerData.MagnetPrices, () => ref GameData.MagnetLevel, () => ref GameData.MagnetTokensToSpend,
            () => PlayerData.Magnet, level => PlayerData.Magnet = level),
        [MenuShop.ItemType.Double_Jump] = new(
            "Double Jump", PlayerData.DoubleJumpPrices,
            () => ref GameData.DoubleJumpLevel, () => ref GameData.DoubleJumpTokensToSpend,
            () => PlayerData.DoubleJump, level => PlayerData.DoubleJump = level),
        [MenuShop.ItemType.Score_Doubler] = new(
            "Score Doubler", PlayerData.ScoreDoublerPrices,
            () => ref GameData.ScoreDoublerLevel, () => ref GameData.DoublerTokensToSpend,
            () => PlayerData.ScoreDoubler, level => PlayerData.ScoreDoubler = level),
        [MenuShop.ItemType.Glider] = new(
            "Glider", PlayerData.GliderPrices, () => ref GameData.GliderLevel, () => ref GameData.BoardTokensToSpend,
            () => PlayerData.Glider, level => PlayerData.Glider = level),
        [MenuShop.ItemType.Boost] = new(
            "Boost", [], () => ref GameData.BoostLevel, () => ref GameData.BoostTokensToSpend,
            () => PlayerData.Boost, level => PlayerData.Boost = level),
    };

    /// <summary>A number of the run state.</summary>
    public delegate ref int Slot();

    /// <summary>What the shop asks for the next level; none at the top.</summary>
    public int? NextShopPrice => (uint)Level() < ShopPrices.Length ? ShopPrices[Level()] : null;

    /// <summary>None for an item that has no levels.</summary>
    public static PowerupLevel? Of(MenuShop.ItemType item) => All.GetValueOrDefault(item);

    /// <summary>Sets the run's and the profile's level to this one, or to the saved one when that is higher.</summary>
    public void RaiseTo(int level) => Save(Level() = Math.Max(level, Saved()));
}
