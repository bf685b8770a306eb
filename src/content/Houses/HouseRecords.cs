/*
 * Turns one table of houses into the TassockRunHouses objects that the game uses. Create walks All
 * in order: a row's place becomes the house's id, its theme picks an environment, and its plan
 * supplies the pictures, the model and one HouseUpgrade per part. Upgrade compares house, part and
 * step, each counted from 0, with the constants here to choose the currency and set the advert and
 * facebook flags.
 */
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Content.Houses;

/// <summary>The five houses. "JSON/DefaultHouseData" is this table as the game saves it: change both together.</summary>
static class HouseRecords
{
    /// <summary>
    /// Counted from 0, so the third part of a plan is paid in gems: the Reactor, in Orbit Tower.
    /// </summary>
    const int GemPart = 2;

    /// <summary>
    /// A row's index is its houseID, row 0 starts unlocked, and AdvertStep and SocialStep name
    /// houses by the same index, so moving a row changes all three.
    /// </summary>
    public static readonly Entry[] All =
    [
        new("Clover Cottage", "ParkHouseUpgrade_", enCellTheme.Park, CharacterId: 12, Keys: 0, CloverCottage.Plan),
        new("Orbit Tower", "FutureHouseUpgrade_", enCellTheme.Future, CharacterId: 13, Keys: 15, OrbitTower.Plan),
        new("Sunset Ranch", "WildWestHouseUpgrade_", enCellTheme.WildWest, CharacterId: 14, Keys: 30, SunsetRanch.Plan),
        new("Frost Lodge", "ArcticHouseUpgrade_", enCellTheme.Arctic, CharacterId: 15, Keys: 50, FrostLodge.Plan),
        new("Coral Cove", "IslandHouseUpgrade_", enCellTheme.Islands, CharacterId: 16, Keys: 75, CoralCove.Plan),
    ];

    /// <summary>The steps that are first offered free.</summary>
    static readonly (int House, int Part, int Step) AdvertStep = (0, 1, 2), SocialStep = (1, 1, 1);

    /// <summary>
    /// The array is indexed by the theme's enum value, so it must be in enum order and reach the
    /// highest theme used in All.
    /// </summary>
    public static TassockRunHouses[] Create(TassockRunEnvironment[] environments) =>
    [
        .. All.Select((entry, id) => new TassockRunHouses
        {
            houseID = id,
            houseName = entry.Name,
            RemoteConfigPrefix = entry.CostPrefix,
            isUnlocked = id == 0,
            earlyUnlockCost = entry.Keys,
            startingArea = entry.Theme,
            theme = environments[(int)entry.Theme],
            character = CharacterData.GetDataForType(entry.CharacterId),
            HouseIcon = entry.Plan.Icon,
            HouseShowcase = entry.Plan.Showcase,
            upgradeGO = entry.Plan.Template(entry.Name),
            upgrades = [.. entry.Plan.Parts.Select((_, part) => Upgrade(id, part))],
        }),
    ];

    /// <summary>The prices come from the remote configuration.</summary>
    static HouseUpgrade Upgrade(int house, int part) => new()
    {
        upgradeType = part == GemPart ? UpgradeType.Gems : UpgradeType.Coins,
        upgradeCosts =
        [
            .. Enumerable.Range(0, HousePlan.Steps).Select(step =>
                new UpgradePaymentType { advert = (house, part, step) == AdvertStep,
                    facebook = (house, part, step) == SocialStep }),
        ],
    };

    public sealed record Entry(string Name, string CostPrefix, enCellTheme Theme, int CharacterId, int Keys, HousePlan Plan);
}
