using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>The home screen's row of houses. It opens the next house as soon as the current one is finished.</summary>
public sealed class HouseHolderUI : Component
{
    public const float Spacing = 1.4f;

    /// <summary>One past the last house is the coming-soon slot.</summary>
    public int position;

    public HousesMainMenuUIItem[] houses = [];
    public float lastXPos;

    public void SetUp()
    {
        foreach (var house in houses)
        {
            var copy = house.Object.Clone(Object);
            copy.LocalPosition = copy.LocalPosition with { X = lastXPos };
            lastXPos += Spacing;
        }

        lastXPos += Spacing;
    }

    public void MoveOn()
    {
        position++;
        Object.Position -= Vector3.UnitX * Spacing;
    }

    protected override void Tick()
    {
        if (csWrenlowRun.Instance.currentHouse is not { OpensNextHouse: true } house)
            return;
        QLDebug.Log("TQHouses: UnlockNextHouse() / HouseHolderUI");
        house.UnlockNextHouse();
    }
}
