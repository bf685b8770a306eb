/*
 * Shows one house with its lock and can make it the current one. houseID is also the index into
 * the world's houses, so it must lie within that list. SetUp fills the labels, Tick calls it again
 * when the lock has changed, and Viewing swaps the model, theme and track.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Game.World.Pooling;
using WrenlowRun.Game.World.Themes;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>One house of the home screen's carousel.</summary>
public sealed class HousesMainMenuUIItem : Component
{
    public Label houseNameText = null!, lockedText = null!;
    public SceneObject lockedBackground = null!;
    public int houseID;
    public TassockRunHouses house = null!;

    public void SetUp()
    {
        var houses = csWrenlowRun.Instance.houses;
        house = houses[houseID];
        houseNameText.Text = house.houseName;
        lockedBackground.SetActive(!house.isUnlocked);
        // The first house has none before it to name, so its text is left alone.
        if (!house.isUnlocked && houseID > 0)
            lockedText.Text = $"{house.houseName} is locked. Finish building {houses[houseID - 1].houseName} to unlock!";
    }

    /// <summary>Makes this the current house: its model stands on the plot, and the track is rebuilt in its theme.</summary>
    public void Viewing()
    {
        var world = csWrenlowRun.Instance;
        world.houseID = houseID;
        world.currentHouse = house = world.houses[houseID];
        // The old model is destroyed before the field takes the new clone, or null for a house
        // without a model.
        world.upgradeObjectClone?.Object.Destroy();
        world.upgradeObjectClone = house.upgradeGO?.Object.Clone().Get<UpgradeGO>();
        PoolingManager._NUKE();
        // With no starting environment the house still becomes current and its model is swapped,
        // but theme and track stay as they were.
        if (house.StartingEnvironment is not { } environment)
            return;

        GameData.CurrentTheme = house.startingArea;
        world.DestroyAllCells();
        QLSegmentLoader.SetNewEnvironment(environment);
        BMXEnvironmentManager.Instance.LoadEnvironment(house.startingArea);
        world.InitialSetUp(environment, environment.obstaclePack, house.startingArea);
        ThemesInReach.KeepAroundHome();
    }

    protected override void Start() => SetUp();

    protected override void Tick()
    {
        // The background belongs on screen only while the house is locked, so equal values mean
        // the display is out of date.
        if (lockedBackground.ActiveSelf == house.isUnlocked)
            SetUp();
    }
}
