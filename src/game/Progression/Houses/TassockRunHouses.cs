/*
 * Holds one house's build state and moves it forward. SetUp resolves the starting environment,
 * copies the lock to the character and replaces each step's price with the remote one.
 * UpgradeHouse then builds one step at a time and counts finished parts, until OpensNextHouse
 * turns true and UnlockNextHouse can open the house that follows. UpgradeHouse leaves saving to
 * its caller, while both unlock methods end in AnnounceUnlock, which saves before it shows the
 * banner.
 */
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>A house: the theme that runs start in, a character, and parts to build. Finishing one opens the next.</summary>
public sealed class TassockRunHouses
{
    public string houseName = "", RemoteConfigPrefix = "ParkHouseUpgrade_";

    /// <summary>Its index in the world's list.</summary>
    public int houseID;

    public Sprite? HouseIcon, HouseShowcase;
    public bool isUnlocked;
    public enCellTheme startingArea;
    public TassockRunEnvironment theme = null!, environment = null!;
    public HouseUpgrade[] upgrades = [];
    public int upgradesComplete;
    public UpgradeGO? upgradeGO;
    public CharacterData? character;

    /// <summary>In keys.</summary>
    public int earlyUnlockCost;

    /// <summary>Every part is built, and the house after it is still locked.</summary>
    public bool OpensNextHouse => upgradesComplete == upgrades.Length && Next is { isUnlocked: false };

    /// <summary>None when the starting area names no theme.</summary>
    public TassockRunEnvironment? StartingEnvironment => csWrenlowRun.Instance.environments.ElementAtOrDefault((int)startingArea);

    /// <summary>
    /// The lookup relies on houseID matching the list position; the last house gets null, so
    /// OpensNextHouse is false and UnlockNextHouse does nothing.
    /// </summary>
    TassockRunHouses? Next => csWrenlowRun.Instance.houses.ElementAtOrDefault(houseID + 1);

    public void SetUp()
    {
        environment = StartingEnvironment ?? environment;
        character?.isUnlocked = isUnlocked;
        // Remote keys count from one while the arrays count from zero: part 0, step 2 with the
        // default prefix reads ParkHouseUpgrade_1_3_Cost.
        foreach (var (part, upgrade) in upgrades.Index())
            foreach (var (step, price) in upgrade.upgradeCosts.Index())
                price.cost = (int)RemoteConfig.Get($"{RemoteConfigPrefix}{part + 1}_{step + 1}_Cost");
    }

    public void UnlockHouse()
    {
        isUnlocked = theme.isUnlocked = true;
        character?.UnlockAndSelect(0);
        AnnounceUnlock();
    }

    public void UnlockNextHouse()
    {
        if (Next is not { } next)
            return;
        next.isUnlocked = next.theme.isUnlocked = true;
        next.character?.isUnlocked = true;
        NMenuManager.Manager.GetMainMenu2().houseHolder.Get<HouseHolderUI>()!.MoveOn();
        next.AnnounceUnlock();
    }

    public void UpgradeHouse(int upgrade)
    {
        var part = upgrades[upgrade];
        if (part.complete)
            return;
        // The model takes the index of the step being built, so this runs before the increment;
        // afterwards the same field is the count of built steps, which the row shows. The first
        // build passes 0 here, then shows 1.
        csWrenlowRun.Instance.upgradeObjectClone?.UpdateObject(upgrade, part.upgradeStep);
        part.upgradeStep++;
        var rows = NMenuManager.Manager.GetUpgradeMenu().upgradeUI.upgradesList;
        rows.ElementAtOrDefault(upgrade)?.ShowBuiltSteps(part.upgradeStep);
        if (part.upgradeStep < part.maxSteps)
            return;
        part.complete = true;
        upgradesComplete++;
    }

    public string ConstructJSONString() => HouseFileWriter.Write(this);

    void AnnounceUnlock()
    {
        Analytics.Send("House", "Unlocked", houseName);
        SaveLoadJSON.Save();
        PlayerData.SaveAll();
        NMenuManager.Manager.GetMainMenu2().ShowHouseUnlocked(houseName, HouseShowcase);
    }
}
