using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>Every house, built through its screen from the empty plot to the last step.</summary>
sealed class HousesGallery : GallerySection
{
    /// <summary>The step after which home is pictured too, with the house as far as it has come.</summary>
    const int HalfBuilt = 3;

    protected override LaunchOptions Options => Runs.Seasoned();

    protected override void Shoot()
    {
        Game.ClosePopups();
        GameData.AddToCoins(500_000);
        GameData.AddToGems(2000);
        Game.Click("House right");
        Picture("locked");
        Game.Follow("House left");
        foreach (var house in csWrenlowRun.Instance.houses)
            Build(house);
    }

    void Build(TassockRunHouses house)
    {
        var name = house.startingArea.ToString().ToLowerInvariant();
        Picture($"{name}-home-unbuilt");
        Game.Click("Build");
        Picture($"{name}-0");
        for (var step = 1; step <= house.upgrades[0].maxSteps; step++)
        {
            for (var part = 0; part < house.upgrades.Length; part++)
                Game.BuildStep(part);
            Picture($"{name}-{step}", 0);
            if (step == HalfBuilt)
                AtHome($"{name}-home-{step}");
        }

        Picture($"{name}-finished", 2.5f);

        // The banner's own button starts a run; these pictures stay at home, and step back to see the finished house.
        var bannerShowed = NMenuManager.Manager.HouseUnlock.ActiveSelf;
        NMenuManager.Manager.HouseUnlock.SetActive(false);
        Game.Follow("Back");
        if (bannerShowed)
        {
            NMenuManager.Manager.GetMainMenu2().houseHolder.Get<HouseHolderUI>()!.houses[house.houseID + 1].Viewing();
            Game.Follow("House left");
        }

        Picture($"{name}-home-finished");
        Game.Follow("House right");
    }

    void AtHome(string picture)
    {
        Game.Follow("Back");
        Picture(picture);
        Game.Follow("Build");
    }
}
