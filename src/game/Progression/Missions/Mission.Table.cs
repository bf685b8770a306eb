/*
 * Holds the fixed table of star missions and the helper that builds most of them. Each entry runs
 * the Mission constructor, which also adds the mission to m_MissionList, so the table and the list
 * fill together when the type is initialised. At indexes the table, while ResetOneRunMissions
 * walks the list. The Default entry has a single row of 0 stars for a goal of 0, so HasReachedGoal
 * is true for it from the start and AddMissionProgressInner can add nothing to it.
 */
namespace WrenlowRun.Game.Progression.Missions;

public sealed partial class Mission
{
    /// <summary>
    /// Must stay above OneStarMissions. Static initialisers in one file run from top to bottom, and
    /// each constructor call in the table adds to this list. Below the table it would still be null
    /// at that point, and initialising the type would throw.
    /// </summary>
    public static readonly List<Mission> m_MissionList = [];

    /// <summary>Slots are saved by index and progress by name, so neither may ever change.</summary>
    public static readonly Mission[] OneStarMissions =
    [
        new("Default", MissionType.CollectCoins, new[,] { { 0, 0 } }, oneRun: true, loopable: true),
        Tiered("Mission 1", MissionType.ChangeLanes, [2, 4, 6, 8], oneRun: true),
        Tiered("Mission 6", MissionType.CollectCoins, [300, 400, 500, 600], oneRun: true),
        Tiered("Mission 27", MissionType.Jumps, [25, 50, 75, 100], oneRun: true),
        Tiered("Mission 2", MissionType.GainPoints, [5000, 10000, 20000, 40000], oneRun: true),
        Tiered("Mission 3", MissionType.GrindForSeconds, [10, 15, 20, 25], oneRun: true, loopable: false),
        Tiered("Mission 4", MissionType.GrindForSeconds, [30, 60, 90, 120]),
        Tiered("Mission 5", MissionType.CollectCoins, [500, 1000, 2500, 5000]),
        Tiered("Mission 7", MissionType.UseHelmet, [5, 10, 15, 20]),
        Tiered("Mission 8", MissionType.UseHelmet, [2, 4, 6, 8], oneRun: true),
        Tiered("Mission 11", MissionType.PickupWithMagnet, [100, 200, 300, 400], oneRun: true),
        Tiered("Mission 12", MissionType.PickupWithMagnet, [2000, 4000, 6000, 8000]),
        Tiered("Mission 14", MissionType.GainPoints, [5000, 10000, 40000, 120000], oneRun: true),
        Tiered("Mission 15", MissionType.GainPoints, [25000, 50000, 200000, 500000]),
        Tiered("Mission 16", MissionType.GainPointsWithMultiplier, [5000, 10000, 50000, 100000]),
        Tiered("Mission 17", MissionType.GainPointsWithMultiplier, [1000, 2000, 10000, 15000], oneRun: true),
        Tiered("Mission 18", MissionType.GoThroughTunnel, [2, 4, 6, 8], oneRun: true),
        Tiered("Mission 19", MissionType.GoThroughTunnel, [5, 10, 20, 25]),
        Tiered("Mission 21", MissionType.PurchaseAndUseSuperBoost, [1, 5, 10, 15]),
        Tiered("Mission 22", MissionType.PurchaseAndUseDeathRocket, [1, 5, 10, 15]),
        Tiered("Mission 23", MissionType.PurchaseAnItem, [1, 10, 15, 20]),
        Tiered("Mission 24", MissionType.CrossBrokenBridge, [2, 5, 10, 15]),
        Tiered("Mission 25", MissionType.CrossBrokenBridge, [1, 2, 3, 4], oneRun: true),
        Tiered("Mission 26", MissionType.Jumps, [50, 100, 200, 300]),
        Tiered("Mission 28", MissionType.Slide, [50, 100, 200, 300]),
        Tiered("Mission 29", MissionType.Slide, [25, 50, 750, 100], oneRun: true),
        Tiered("Mission 30", MissionType.HitMegaRamp, [1, 3, 5, 10]),
        Tiered("Mission 31", MissionType.PlayGame, [5, 10, 15, 20]),
        Tiered("Mission 35", MissionType.Revive, [1, 5, 7, 10]),
        Tiered("Mission 37", MissionType.DoubleJump, [10, 20, 30, 40], oneRun: true),
        Tiered("Mission 38", MissionType.DoubleJump, [25, 50, 100, 200]),
        Tiered("Mission 39", MissionType.PickUpPowerup, [10, 25, 50, 100]),
        Tiered("Mission 40", MissionType.PickUpPowerup, [5, 10, 20, 30], oneRun: true),
        Tiered("Mission 41", MissionType.CollectCoinsWithGlider, [35, 50, 70, 100], oneRun: true),
        Tiered("Mission 42", MissionType.CollectCoinsWithGlider, [200, 500, 1000, 2500]),
        Tiered("Mission 43", MissionType.Spring, [5, 10, 15, 20], oneRun: true),
        Tiered("Mission 44", MissionType.Spring, [20, 40, 60, 80]),
        Tiered("Mission 45", MissionType.ChangeLanes, [20, 50, 75, 200], oneRun: true),
        Tiered("Mission 46", MissionType.ChangeLanes, [100, 250, 500, 1000]),
    ];

    /// <summary>
    /// Pairs goals[0] to goals[3] with 1 to 4 stars, one row per tier, and timesCompleted picks the
    /// row that Goal and Stars read. With [500, 1000, 2500, 5000] and timesCompleted at 2, the goal
    /// is 2500 and the reward 3 stars. Fewer than four goals throw while the type initialises, and
    /// goals after the fourth are ignored. Unless told otherwise, a mission keeps its progress
    /// between runs and is loopable.
    /// </summary>
    static Mission Tiered(string name, MissionType type, int[] goals, bool oneRun = false, bool loopable = true) =>
        new(name, type, new[,] { { 1, goals[0] }, { 2, goals[1] }, { 3, goals[2] }, { 4, goals[3] } }, oneRun, loopable);
}
