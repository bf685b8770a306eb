/*
 * Makes the list of trophies, each a TassockRunMission with four tiers of rising goals. Create
 * states each trophy's name, mission type, text, goals and reward table, and Trophy joins them
 * into tiers by their position. A trophy counts over all runs unless it is given
 * TQMissionLength.SingleRun. Each call to Create builds new objects, so callers do not share them
 * through this class.
 */
using WrenlowRun.Game.Progression.Trophies;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>The trophies. A name forms its trophy's saved keys, so it must never change.</summary>
static class Trophies
{
    /// <summary>
    /// Matched to the goals by position, so a trophy can have at most four; a fifth would throw
    /// while its tiers are being built.
    /// </summary>
    static readonly string[] TierNames = ["Bronze", "Silver", "Gold", "Diamond"];

    /// <summary>
    /// One reward for each tier, from Bronze to Diamond. The kind changes along the way, so a
    /// smaller amount can belong to a higher tier: Modest goes from 1000 coins to 10 gems and then
    /// 5 gold bars. A table needs at least as many entries as the goals it is paired with.
    /// </summary>
    static readonly (int Amount, TQMissionReward Kind)[]
        Modest = [(250, TQMissionReward.Coins), (1000, TQMissionReward.Coins), (10, TQMissionReward.Gems),
            (5, TQMissionReward.GoldBars)],
        Rich = [(500, TQMissionReward.Coins), (10, TQMissionReward.Gems), (25, TQMissionReward.Gems),
            (10, TQMissionReward.GoldBars)];

    /// <summary>
    /// The texts with {0:N0} group thousands, as in 10,000, while plain {0} is used where the goals
    /// stay below 1000. The grouping follows the culture in force when Create runs and is fixed in
    /// the text from then on.
    /// </summary>
    public static List<TassockRunMission> Create() =>
    [
        Trophy("Piggy Bank", TQMissionType.CollectCoins, "Collect {0:N0} coins.", [1000, 10_000, 50_000, 250_000], Rich),
        Trophy("Gold Rush", TQMissionType.CollectCoins, "Collect {0:N0} coins in one run.", [250, 750, 1500, 3000], Rich,
            TQMissionLength.SingleRun),
        Trophy("Power Hungry", TQMissionType.CollectPowerups, "Pick up {0} powerups in one run.", [3, 6, 10, 20], Modest,
            TQMissionLength.SingleRun),
        Trophy("Rail Rider", TQMissionType.SpendTimeOnGrindRails, "Grind for {0:N0} seconds.", [30, 180, 600, 2400], Modest),
        Trophy("Sky Miner", TQMissionType.CollectCoinsFlying, "Collect {0:N0} coins while flying.", [200, 1500, 6000, 25_000],
            Modest),
        Trophy("Board Meeting", TQMissionType.UseBoards, "Use {0} hoverboards.", [5, 25, 100, 300], Modest),
        Trophy("Tunnel Vision", TQMissionType.UseBoosts, "Ride {0} tunnel boosts.", [3, 20, 75, 250], Modest),
        Trophy("Wordsmith", TQMissionType.CompleteDailyWords, "Complete {0} daily words.", [2, 7, 20, 50], Rich),
        Trophy("Treasure Hunter", TQMissionType.ChestsOpened, "Open {0} chests.", [3, 15, 50, 150], Rich),
        Trophy("Front Row", TQMissionType.WatchVideoDifferentDays, "Watch {0} videos for chests.", [2, 10, 30, 75], Modest),
        Trophy("Full House", TQMissionType.OwnCharacters, "Own {0} characters.", [3, 6, 11, 17], Rich),
        Trophy("Quiver", TQMissionType.OwnBoards, "Own {0} boards.", [2, 3, 5, 6], Rich),
        Trophy("City Slicker", TQMissionType.CollectCoinsCity, "Collect {0:N0} coins in the City.", [300, 2500, 10_000, 40_000],
            Modest),
        Trophy("Future Proof", TQMissionType.CollectPowerupsFuture, "Pick up {0} powerups in the Future.", [5, 25, 100, 300],
            Modest),
        Trophy("Prospector", TQMissionType.CollectCoinsWildWest, "Collect {0:N0} coins in the Wild West.",
            [500, 3000, 12_000, 40_000], Rich),
        Trophy("Cold Cash", TQMissionType.CollectCoinsArctic, "Collect {0:N0} coins in the Arctic.", [500, 3000, 12_000, 40_000],
            Rich),
        Trophy("Beachcomber", TQMissionType.CollectCoinsIslands, "Collect {0:N0} coins on the Islands.",
            [500, 3000, 12_000, 40_000], Rich),
    ];

    /// <summary>
    /// The text must hold a {0}, which is replaced by each tier's goal. The goals are listed from
    /// the easiest tier to the hardest.
    /// </summary>
    static TassockRunMission Trophy(
        string name, TQMissionType type, string text, int[] goals, (int Amount, TQMissionReward Kind)[] rewards,
        TQMissionLength length = TQMissionLength.Total)
    {
        // For Gold Rush, tier 2 gives the label Gold, the goal 1500, a text asking for that many
        // coins in one run, and Rich[2], which is 25 gems.
        var tiers = goals.Select((goal, tier) => new TassockRunMission.TQTierDetails
        {
            Label = TierNames[tier],
            Goal = goal,
            MissionText = string.Format(text, goal),
            RewardAmount = rewards[tier].Amount,
            MissionReward = rewards[tier].Kind,
        });
        // Select is lazy, so the tiers are really made here, as they are spread into MissionTiers.
        // An index out of range would surface on this line.
        return new() { MissionName = name, MissionType = type, MissionLength = length, MissionTiers = [.. tiers] };
    }
}
