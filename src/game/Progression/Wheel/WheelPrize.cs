/*
 * Maps each reward the wheel can pay to its texts, picture, rarity and payment. For looks a reward
 * up in Table, and the caller runs Pay on the entry it gets. Entries are built once and shared, so
 * Pay holds the amount to add and works out the new balance only when it runs. The landing text
 * and picture follow the painted ones unless an entry overrides them.
 */
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using static WrenlowRun.Game.Collection.Prizes.CardRewards.RewardType;
using static WrenlowRun.Game.Progression.Wheel.PrizePicture;

namespace WrenlowRun.Game.Progression.Wheel;

/// <summary>How a drawn reward is shown and paid.</summary>
/// <param name="Pay">Credits the balance in memory and the profile; the caller flushes.</param>
public sealed record WheelPrize(string PaintedText, string WonText, PrizePicture Picture, string Rarity, Action Pay)
{
    /// <summary>
    /// Rarity is plain text, the same type that MenuWheelSpin passes to Prize.Find, so a changed
    /// spelling still compiles and has to be matched wherever the text is compared.
    /// </summary>
    public const string Common = "common", Uncommon = "uncommon", Rare = "rare", UltraRare = "ultra rare";

    /// <summary>
    /// The boost and board entries write the new count to both GameData and PlayerData: with 4 head
    /// starts owned, headStart1 makes both 5. FreeGoldBars pays 3 keys, whatever its name suggests.
    /// A reward missing from here makes For return null.
    /// </summary>
    static readonly Dictionary<CardRewards.RewardType, WheelPrize> Table = new()
    {
        [coins5k] = new("5k COINS!", "5,000 COINS!", ManyCoins, Uncommon, () => GameData.AddToCoins(5000)),
        [coins2k] = new("2k COINS!", "2,000 COINS!", ManyCoins, Uncommon, () => GameData.AddToCoins(2000))
        {
            LandingText = "2K COINS!",
            LandingPicture = FewCoins,
        },
        [coins500] = Counted(500, "COINS", FewCoins, Common, GameData.AddToCoins),
        [coins100] = Counted(100, "COINS", FewCoins, Common, GameData.AddToCoins),
        [gems5] = Counted(5, "GEMS", Gems, Uncommon, GameData.AddToGems),
        [gems3] = Counted(3, "GEMS", Gems, Uncommon, GameData.AddToGems),
        [gems50] = Counted(50, "GEMS", Gems, Uncommon, GameData.AddToGems),
        [premium2] = Counted(2, "KEYS", Keys, Uncommon, GameData.AddToKeys),
        [premium5] = Counted(5, "KEYS", Keys, Uncommon, GameData.AddToKeys),
        [premium10] = Counted(10, "KEYS", Keys, Uncommon, GameData.AddToKeys),
        [premium100] = Counted(100, "KEYS", Keys, Uncommon, GameData.AddToKeys),
        [FreeGoldBars] = Counted(3, "KEYS", Keys, Common, GameData.AddToKeys),
        [headStart1] = new("1 HEADSTART!", "1 START BOOST!", StartBoost, UltraRare, () =>
            PlayerData.SuperBoost = ++GameData.SuperBoostQuantity)
        {
            LandingText = "1 START BOOST!",
        },
        [scoreBoost1] = Counted(1, "SCORE BOOST", ScoreBoost, Uncommon, count =>
            PlayerData.ScoreBoost = GameData.ScoreBoostQuantity += count),
        [helmets3] = new("3 BOARDS!", "3 HOVERBOARDS!", Boards, Uncommon, () => PlayerData.Helmet = GameData.HelmetQuantity += 3),
    };

    /// <summary>On the segment that the wheel stops at.</summary>
    public string LandingText { get; init; } = PaintedText;

    /// <summary>
    /// Defaults to the entry's own picture. The 2,000 coin entry overrides it, so its segment shows
    /// FewCoins while the prize itself shows ManyCoins.
    /// </summary>
    public PrizePicture LandingPicture { get; init; } = Picture;

    /// <summary>None for a reward that the wheel does not pay.</summary>
    public static WheelPrize? For(CardRewards.RewardType type) => Table.GetValueOrDefault(type);

    /// <summary>
    /// For prizes whose painted and won texts are the same and whose amount is also what is added:
    /// 500 and "COINS" give "500 COINS!" twice and a Pay that calls add(500).
    /// </summary>
    static WheelPrize Counted(int amount, string what, PrizePicture picture, string rarity, Action<int> add) =>
        new($"{amount} {what}!", $"{amount} {what}!", picture, rarity, () => add(amount));
}
