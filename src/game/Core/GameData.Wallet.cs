/*
 * Holds what the player can spend: coins, gems, keys, tokens and consumables. The AddTo methods
 * change the live amount and the profile together, while a plain assignment to CoinsToSpend
 * changes only the live one. Consumable setters go through Hold, which treats a fall as a use and
 * records it.
 */
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Core;

public static partial class GameData
{
    /// <summary>Keys.</summary>
    public static int CurrencyThree;

    public static int CharacterTokens = PlayerData.CharacterTokens;
    public static int MagnetTokensToSpend, DoubleJumpTokensToSpend, DoublerTokensToSpend, BoardTokensToSpend, BoostTokensToSpend;

    const int Fortune = 9000, KindsOfConsumable = 3;

    public static int GemsToSpend { get; set; }

    public static int CoinsToSpend
    {
        get;
        // A fall reports the difference as spent, so 500 to 300 reports 200. A rise that ends
        // above 9000 reports the whole amount. The field is set last because both tests need the
        // old value.
        set
        {
            if (value < field)
                Achievements.AddProgressToAchievements(AchievementType.SpendCoins, field - value);
            else if (value > field && value > Fortune)
                Achievements.AddProgressToAchievements(AchievementType.HaveCoins, value);
            field = value;
        }
    }

    public static int HelmetQuantity { get; set => Hold(ref field, value, "Helmet", () => PlayerData.HelmetUsed = true); }
    public static int SuperBoostQuantity
    {
        get;
        set => Hold(ref field, value, "Helicopter", () => PlayerData.SuperBoostUsed = true);
    }
    public static int DeathRocketQuantity
    {
        get;
        set => Hold(ref field, value, "Death Rocket", () => PlayerData.DeathRocketUsed = true);
    }
    /// <summary>
    /// Unlike the other three, a use writes the new count to the profile and sets no used flag.
    /// </summary>
    public static int ScoreBoostQuantity { get; set => Hold(ref field, value, "Score", () => PlayerData.ScoreBoost = value); }

    /// <summary>Changes the coins in hand and in the profile together.</summary>
    public static void AddToCoins(int change) => PlayerData.Coins = CoinsToSpend += change;

    public static void AddToGems(int change) => PlayerData.Gems = GemsToSpend += change;

    public static void AddToKeys(int change) => PlayerData.CurrencyThree = CurrencyThree += change;

    /// <summary>A lower count is a use.</summary>
    static void Hold(ref int count, int value, string item, Action recordUse)
    {
        var used = value < count;
        // Stored before the use is recorded; a rise or an equal value ends here, so loading a
        // larger count is not a use.
        count = value;
        if (!used)
            return;
        Analytics.Send("Boost", "Used", item);
        recordUse();
        if (PlayerData.NumDiffConsumablesUsed != KindsOfConsumable)
            return;
        Achievements.AddProgressToAchievements(AchievementType.UseAllConsumables, 1);
        // Moves the count from 3 to 4, so the equality test above fails from then on and the
        // achievement is credited once.
        PlayerData.NumDiffConsumablesUsed = KindsOfConsumable + 1;
    }
}
