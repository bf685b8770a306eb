using WrenlowRun.Game.Collection.Cards;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.Progression.Trophies;
using WrenlowRun.Game.World;

namespace WrenlowRun.Playtest.Endurance;

/// <summary>
/// All that a player owns, with the marks of the rewards already taken, in a form that can be compared across launches. The
/// houses are apart because they have a file of their own.
/// </summary>
public sealed record Holdings(string Profile, string Houses)
{
    public static Holdings Now => new(string.Join(", ", Counts().Select(Told).Concat(Marks())), HousesBuilt());

    public static (string Goods, int Amount)[] Counts() =>
    [
        ("coins", PlayerData.Coins + MenuMysteryCard.CoinsAtStake), ("gems", PlayerData.Gems), ("keys", PlayerData.CurrencyThree),
        ("tokens", PlayerData.CharacterTokens), ("boards", PlayerData.Helmet), ("head starts", PlayerData.SuperBoost),
        ("score boosts", PlayerData.ScoreBoost), ("rockets", PlayerData.DeathRocket), ("coins banked", PlayerData.TotalCoins),
        ("multiplier", Mission.CurrentMultiplier + Mission.PromisedMultiplier),
    ];

    /// <summary>The run state's side of the purse, which is what the screens show and spend.</summary>
    public static (string Goods, int Amount)[] InHand() =>
    [
        ("coins", GameData.CoinsToSpend), ("gems", GameData.GemsToSpend), ("keys", GameData.CurrencyThree),
        ("tokens", GameData.CharacterTokens), ("boards", GameData.HelmetQuantity), ("head starts", GameData.SuperBoostQuantity),
        ("score boosts", GameData.ScoreBoostQuantity), ("rockets", GameData.DeathRocketQuantity),
    ];

    /// <summary>
    /// Whether a launch may find this after a kill of one that held the history: what it held at one moment. The houses are
    /// written first, so they may be one change ahead of the profile that pays for them.
    /// </summary>
    public bool FollowsFrom(IReadOnlyList<Holdings> history) => history.Index().Any(moment =>
        moment.Item.Profile == Profile && history.Skip(moment.Index).Take(2).Any(then => then.Houses == Houses));

    public string LossAfter(IReadOnlyList<Holdings> history) =>
        $"A kill left\n  {this}\nout of\n  {string.Join("\n  ", history.TakeLast(4))}";

    /// <summary>The names of what differs between this and what came next.</summary>
    public IEnumerable<string> ChangesTo(Holdings next)
    {
        var changed = Profile.Split(", ").Zip(next.Profile.Split(", ")).Where(pair => pair.First != pair.Second)
            .Select(pair => pair.First.Split(' ') is [var first, .. var rest] && int.TryParse(first, out _)
                ? string.Join(' ', rest)
                : pair.First.Split(' ')[0]);
        return Houses == next.Houses ? changed : changed.Append("houses");
    }

    static string Told((string Goods, int Amount) held) => $"{held.Amount} {held.Goods}";

    static string[] Marks() =>
    [
        $"levels {PlayerData.Magnet} {PlayerData.DoubleJump} {PlayerData.ScoreDoubler} {PlayerData.Glider} {PlayerData.Boost}",
        $"characters {Flags(CharacterData.CharacterDataList.Where(one => !one.isHouseUnlockable), one => one.IsUnlocked(0))}",
        $"boards {Flags(HoverboardData.BikeDataList, board => board.IsUnlocked)}",
        $"chests {string.Concat(ChestManager.instance.curChests.Select(chest => chest.Code))}",
        $"gifts {Flags(NMenuManager.Manager.m_FreeGift.FreeChallenges, gift => gift.Complete)}",
        $"days {Flags(DailyTaskManager.Manager.DaysOnMainPage, day => day.Claimed)}",
        $"trophies {string.Concat(TQMissionManager.Manager.Missions.Select(trophy => trophy.CurrentTier))}",
    ];

    static string HousesBuilt() => string.Join(", ", csWrenlowRun.Instance.houses.Select(house =>
        (house.isUnlocked ? "open " : "locked ") + string.Concat(house.upgrades.Select(part => part.upgradeStep))));

    static string Flags<T>(IEnumerable<T> things, Func<T, bool> holds) =>
        string.Concat(things.Select(one => holds(one) ? 'x' : '-'));
}
