/*
 * Drives the house carousel of the home screen: browsing houses, showing their locked or
 * coming-soon state, buying one early and starting a run in the one in view. The arrow handlers go
 * through Step, which moves the carousel and calls ViewCarouselsHouse to bring the popups and
 * price in line with World.currentHouse. Positions run from 0 to World.houses.Length, one more
 * than the last house index, and that extra slot is the coming-soon one.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Game.FrontEnd.Home;

public sealed partial class MenuMain2
{
    public Button houseLeftButton = null!, houseRightButton = null!;
    public SceneObject houseHolder = null!, HouseComingSoonPopup = null!, HouseLockedHolder = null!, HouseUnlockParent = null!;
    public HouseLockedPopup LockedPopup = null!;
    public Label HouseLockedPrice = null!, NewUnlockHouseName = null!;
    public Image NewUnlockHouseShowcase = null!;

    HouseHolderUI Carousel => houseHolder.Get<HouseHolderUI>()!;

    public void HouseLeftOnClick() => Step(-1);

    public void HouseRightOnClick() => Step(1);

    /// <summary>
    /// ViewCarouselsHouse shows the popup only in the extra slot, so stepping back off that slot is
    /// what closes it.
    /// </summary>
    public void CloseHouseComingSoonPopup() => HouseLeftOnClick();

    /// <summary>Steps back through the carousel to the nearest house that is open to run in.</summary>
    public void CloseHouseLockedPopup()
    {
        while (!World.currentHouse.isUnlocked && Carousel.position > 0)
        {
            var from = Carousel.position;
            Step(-1);
            // Step does nothing while m_Animating is set, so without this exit an unchanged
            // position would loop forever.
            if (Carousel.position == from)
                return;
        }
    }

    public void ShowHouseUnlocked(string name, Sprite? houseSplash)
    {
        HouseUnlockParent.SetActive(true);
        (NewUnlockHouseName.Text, NewUnlockHouseShowcase.Sprite) = (name.ToUpperInvariant(), houseSplash);
    }

    public void GoToHouse()
    {
        HouseUnlockParent.SetActive(false);
        Menus.DisplayMainMenu();
        ViewCarouselsHouse();
        World.currentHouse.character?.SetAsSelected(0);

        // The house file names the selected character too, and it wins at the next start.
        SaveLoadJSON.Save();
        Menus.PlayGame();
    }

    public void UnlockCurrentHouse()
    {
        var house = World.currentHouse;
        if (PlayerData.CurrencyThree < house.earlyUnlockCost)
        {
            Menus.m_MenuShop.ShowPopup();
            return;
        }

        // The stored balance is reduced first and the result copied to GameData, which Tick reads
        // for the counters.
        GameData.CurrencyThree = PlayerData.CurrencyThree -= house.earlyUnlockCost;
        GameAudioController.PlayMenuForward();
        house.UnlockHouse();
        HouseLockedHolder.SetActive(false);
    }

    void Step(int way)
    {
        // With 3 houses, positions 0 to 3 are allowed; a step right from 3 would give 4 and is
        // refused.
        if (m_Animating || Carousel.position + way < 0 || Carousel.position + way > World.houses.Length)
            return;
        GameAudioController.PlayMenuForward();
        Carousel.position += way;
        houseHolder.Position -= Vector3.Right * way * HouseHolderUI.Spacing;
        ViewCarouselsHouse();
    }

    /// <summary>The slot past the last house goes on showing that house, behind the coming-soon popup.</summary>
    void ViewCarouselsHouse()
    {
        // With 3 houses, position 3 gives index 2, and since 3 is greater than 2 the coming-soon
        // popup shows.
        var index = Math.Min(Carousel.position, World.houses.Length - 1);
        Carousel.houses[index].Viewing();
        World.upgradeObjectClone?.RebuildHouse();
        var house = World.currentHouse;
        HouseComingSoonPopup.SetActive(Carousel.position > index);
        HouseLockedHolder.SetActive(!house.isUnlocked);
        if (house.isUnlocked)
            return;
        HouseLockedPrice.Text = $"UNLOCK NOW: {house.earlyUnlockCost}";
        // The first house has none before it, so index 0 passes itself as the previous house.
        LockedPopup.AssignHouseDetails(house, World.houses[Math.Max(0, index - 1)]);
        Analytics.Send("House", "Selected", house.houseName);
    }

    void OpenNextHouseOnceBuilt()
    {
        // A missing upgradeObjectClone fails the pattern, so the next house stays as it is until
        // the last upgrade's animator can be read.
        if (World.currentHouse.OpensNextHouse
            && World.upgradeObjectClone?.m_Upgrades[^1].Animator is { State.Tag: "lvl5", NormalisedTime: > 1 })
            World.currentHouse.UnlockNextHouse();
    }
}
