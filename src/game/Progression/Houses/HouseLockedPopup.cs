/*
 * Fills the popup from two houses: the locked one gives its name, showcase picture and icon, the
 * one before it only its name.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>Names a locked house, and the house to finish first.</summary>
public sealed class HouseLockedPopup : Component
{
    public Image topIcon = null!, EnvironmentIcon = null!;
    public Label UnlockName = null!, BuildToUnlock = null!;

    public void AssignHouseDetails(TassockRunHouses house, TassockRunHouses prevHouse)
    {
        UnlockName.Text = house.houseName;
        // Invariant capitals come out the same whatever language the device is set to.
        BuildToUnlock.Text = $"BUILD {prevHouse.houseName.ToUpperInvariant()} TO UNLOCK";
        EnvironmentIcon.Sprite = house.HouseShowcase;
        topIcon.Sprite = house.HouseIcon;
    }
}
