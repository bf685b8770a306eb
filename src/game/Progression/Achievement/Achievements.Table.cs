/*
 * Builds the feats as rows of name, type, goal and optional steps. A row's constructor also adds
 * it to AchievementList, so list and array hold the same objects in the same order: the list
 * serves reports by type, saving and loading, the array serves reports by position. Moving a row
 * redirects reports made by position, and renaming one cuts it off from its saved progress.
 */
namespace WrenlowRun.Game.Progression.Achievement;

public sealed partial class Achievements
{
    /// <summary>
    /// Must stay above the array. Static fields are initialised in the order they are written, and
    /// building the rows adds to this list, which would still be null if it came second.
    /// </summary>
    public static readonly List<Achievements> AchievementList = [];

    /// <summary>Progress is saved by name, and air time is reported by position.</summary>
    public static readonly Achievements[] AchievementsArray =
    [
        new("Point Horde", AchievementType.ScorePoints, 100000),
        new("The Best There Is", AchievementType.ScorePoints, 500000),
        new("The Best There Was", AchievementType.ScorePoints, 1000000),
        new("The Best There Ever Will Be", AchievementType.ScorePoints, 2500000),
        new("Never Gives Up", AchievementType.Resurrect, 2),
        new("Board That Gravity Forgot", AchievementType.AirTime, 30),
        new("Make It Rain", AchievementType.SpendCoins, 100000, steps: 100),
        new("And That's The Bottom Line", AchievementType.CollectExactCoins, 316),
        new("Best Since Day One", AchievementType.CollectExactCoins, 434),
        new("Booyaka Booyaka", AchievementType.CollectExactCoins, 619),
        new("It's Over 9000", AchievementType.HaveCoins, 9001),
        new("Crash Test Dummy", AchievementType.Crash, 100, steps: 100),
        new("I Have the Power", AchievementType.UseAllPowerups, 1),
        new("Feed Me More", AchievementType.UseAllConsumables, 1),
        new("This Gonna Be Good", AchievementType.BuyConsumable, 1),
        new("Mission Possible", AchievementType.CompleteMission, 10, steps: 10),
        new("Mission Improbable", AchievementType.CompleteMission, 25, steps: 25),
        new("Mission Impossible", AchievementType.CompleteMission, 50, steps: 50),
        new("And You Can't Teach That", AchievementType.CompleteMission, 100, steps: 100),
        new("Maxed Out", AchievementType.UpgradePowerup, 1),
        new("A New Power Is Rising", AchievementType.RankUp, 1),
        new("Maxing and Relaxing", AchievementType.RankUp, 35, steps: 35),
        new("Inconceivable", AchievementType.RankUp, 98, steps: 98),
    ];
}
