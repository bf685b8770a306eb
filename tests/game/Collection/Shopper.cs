using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

/// <summary>A player past the tutorial, on the home screen, with a wallet that a test fills as it needs.</summary>
static class Shopper
{
    public static LaunchOptions Options => Runs.Seasoned();

    public static void Play(Action<GameDriver> test) => Sandbox.Play(test, Options);

    public static void Hold(Goods goods, int amount) => Payout.Add(goods, amount - Held(goods));

    /// <summary>As saved in the profile.</summary>
    public static int Held(Goods goods) => goods switch
    {
        Goods.Coins => PlayerData.Coins,
        Goods.Keys => PlayerData.CurrencyThree,
        Goods.Gems => PlayerData.Gems,
        Goods.Boards => PlayerData.Helmet,
        Goods.HeadStarts => PlayerData.SuperBoost,
        Goods.ScoreBoosts => PlayerData.ScoreBoost,
        _ => PlayerData.CharacterTokens,
    };

    public static int[] Wallet() => Array.ConvertAll(Enum.GetValues<Goods>(), Held);
}
