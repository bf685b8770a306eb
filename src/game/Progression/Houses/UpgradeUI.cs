/*
 * Rebuilds the rows from a template each time Show runs, making noUpgrades of them, so that count
 * must be set first.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>The building screen's list: one row for each part of the current house.</summary>
public sealed class UpgradeUI : Component
{
    public int noUpgrades;
    public UpgradeUIItem upgrades = null!;
    public SceneObject holder = null!;
    public List<UpgradeUIItem> upgradesList = [];

    public void Show()
    {
        foreach (var row in upgradesList)
        {
            row.Object.SetActive(false);
            row.Object.Destroy();
        }

        upgradesList.Clear();
        for (var upgrade = 0; upgrade < noUpgrades; upgrade++)
        {
            var row = upgrades.Object.Clone(holder).Get<UpgradeUIItem>()!;
            row.Object.SetActive(true);
            // SetUp reads the part through this ID, which also equals the row's list index, where
            // UpgradeHouse looks the row up.
            row.upgradeID = upgrade;
            row.SetUp();
            upgradesList.Add(row);
        }
    }
}
