using WrenlowRun.Content.Houses;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>The row of houses on the home screen.</summary>
public static class HouseCarousel
{
    const float Step = HouseHolderUI.Spacing * UiRoot.PixelsPerWorldUnit;

    /// <summary>The house's picture on its name plate.</summary>
    const float IconSize = 44;

    /// <summary>
    /// Paints the picture on the plate of the house that home opens on, on any thread. It is that house's own picture,
    /// so it can only ever be shown for that house: after a change of house the next is painted as it is first shown.
    /// </summary>
    public static void PaintAhead(int house)
    {
        var icon = HouseRecords.All[house].Plan.Icon;
        icon.PaintAhead(icon.ZoomToFit(new(IconSize)));
    }

    public static HouseHolderUI Build(SceneObject parent, float x, float y)
    {
        // The row is moved in world units, and lies beneath everything else on the home screen.
        var row = parent.Group("Houses", x, y).Add(new UiRoot
        {
            Unit = UiUnit.World,
            Order = ScreenOrder.Home - 1
        }).Object.Group("Carousel");
        var entries = HouseRecords.All.Select((house, id) =>
        {
            var (slot, name) = Slot(row, id, house.Plan.Icon);
            var locked = slot.Picture(Icons.Lock, -100, -16, 32).Object;

            // The locked-house card says the same in larger type.
            var reason = slot.Paragraph("", 0, -56, 380, 56, 20).Hidden();
            return slot.Add(new HousesMainMenuUIItem
            {
                houseID = id,
                houseNameText = name,
                lockedBackground = locked,
                lockedText = reason
            });
        }).ToArray();
        Slot(row, entries.Length, Icons.Question).Name.Text = "Coming Soon";
        return row.Add(new HouseHolderUI { houses = entries });
    }

    /// <summary>Only the slot in the middle shows, as one slim plate, so that the house behind it stays in view.</summary>
    static (SceneObject Slot, Label Name) Slot(SceneObject row, int index, Sprite icon)
    {
        var slot = row.Group("House", index * Step);
        var name = slot.Picture(Skin.Pill, 0, 0, 290, 46).Object.Text("", 22, 1, 26, 220);
        slot.Picture(Skin.RoundButton(Skin.Cream), -122, 0, 62).Object.Picture(icon, 0, 3, IconSize);
        var fade = slot.Add<Fade>();
        slot.Add(new EveryFrame(() =>
            fade.Alpha = MathF.Abs(row.LocalPosition.X + slot.LocalPosition.X) < HouseHolderUI.Spacing / 2 ? 1 : 0));
        return (slot, name);
    }
}
