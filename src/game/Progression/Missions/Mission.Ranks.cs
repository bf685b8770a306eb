/*
 * Turns stars into ranks, coins and score multiplier, and stores the result in the profile.
 * AddStar fills the current rank and marks it dirty, and SaveRank writes only while that mark is
 * set. A raise can also be promised: it is stored at once but joins CurrentMultiplier only when
 * ShowPromisedMultiplier moves it over. LoadRank must run before stars are added or missions
 * drawn, since both read CurrentRank.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Progression.Missions;

/// <summary>The ranks that stars fill, and the permanent score multiplier.</summary>
public sealed partial class Mission
{
    public const string MultiplierKey = "CurrentMultiplier";
    const string RankKey = "CurrentRank", StarsKey = "StarsInRank";
    const int LastRankWithMultiplier = 35;

    public static readonly Rank[] Ranks = RanksOf(
        (UpTo: 2, Stars: 3, Coins: 200), (4, 4, 200), (5, 4, 400), (8, 5, 400), (9, 6, 400), (11, 6, 600), (14, 7, 600),
        (17, 8, 800), (19, 9, 800), (20, 9, 1000), (23, 10, 1000), (24, 11, 1000), (26, 11, 1200), (29, 12, 1200),
        (32, 13, 1400), (34, 14, 1400), (95, 15, 1500), (96, 20, 1500), (97, 25, 1500), (98, 30, 1500), (99, 30, 9999));

    public static int CurrentRank, CurrentMultiplier, StarsInRank;
    public static bool M_IsRankDirty;

    public enum RankRewards { Multiplier, MysteryBox }

    public static int LastRank => Ranks.Length - 1;

    /// <summary>Raises that are earned and stored, but do not show yet.</summary>
    public static int PromisedMultiplier { get; private set; }

    /// <summary>Stores a raise with what earned it, so that quitting before it shows cannot lose it.</summary>
    public static void PromiseMultiplier(int raise)
    {
        PromisedMultiplier += raise;
        SaveMultiplier();
    }

    public static void ShowPromisedMultiplier(int raise) =>
        (PromisedMultiplier, CurrentMultiplier) = (PromisedMultiplier - raise, CurrentMultiplier + raise);

    /// <summary>
    /// The stored value is the sum: with 5 showing and 2 promised it writes 7, and a restart then
    /// loads 7 as CurrentMultiplier with nothing promised.
    /// </summary>
    public static void SaveMultiplier() => PlayerData.SetIntSecure(MultiplierKey, CurrentMultiplier + PromisedMultiplier);

    public static void SaveRank()
    {
        if (!M_IsRankDirty)
            return;
        M_IsRankDirty = false;
        PlayerData.SetIntSecure(RankKey, CurrentRank);
        PlayerData.SetIntSecure(StarsKey, StarsInRank);
        SaveMultiplier();
    }

    public static void LoadRank()
    {
        CurrentRank = Math.Clamp(PlayerData.GetIntSecure(RankKey), 0, LastRank);
        StarsInRank = PlayerData.GetIntSecure(StarsKey);
        CurrentMultiplier = PlayerData.GetIntSecure(MultiplierKey);
    }

    static void AddStar()
    {
        M_IsRankDirty = true;
        // Taken before CurrentRank moves, so the reward is that of the rank just filled.
        var rank = Ranks[CurrentRank];
        if (++StarsInRank < rank.StarsInLevel)
            return;

        if (rank.Reward == RankRewards.Multiplier)
            CurrentMultiplier++;
        GameData.AddToCoins(rank.CoinReward);
        // The last rank does not advance; its stars return to 0 and it can be filled and paid
        // again.
        if (CurrentRank < LastRank)
        {
            CurrentRank++;
            Achievements.AddProgressToAchievements(AchievementType.RankUp, 1);
        }

        StarsInRank = 0;
        AddProgressToMissions(MissionType.GainRank, 1);
    }

    /// <summary>
    /// Each number takes the first band whose UpTo reaches it, so the bands must stand in ascending
    /// order. Rank 3 skips the band up to 2 and takes the one up to 4: 4 stars and 200 coins.
    /// </summary>
    static Rank[] RanksOf(params (int UpTo, int Stars, int Coins)[] bands) =>
    [
        .. from number in Enumerable.Range(1, bands[^1].UpTo)
           let band = Array.Find(bands, band => number <= band.UpTo)
           let reward = number <= LastRankWithMultiplier ? RankRewards.Multiplier : RankRewards.MysteryBox
           select new Rank($"RANK {number}", band.Stars, band.Coins, reward),
    ];

    public sealed record Rank(
        string Name = "INVALID NAME", int StarsInLevel = 1, int CoinReward = 200, RankRewards Reward = RankRewards.Multiplier);
}
