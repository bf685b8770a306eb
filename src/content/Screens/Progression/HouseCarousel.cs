namespace WrenlowRun.Content;

/// <summary>The row of houses on the home screen.</summary>
public static class HouseCarousel
{
    const float Step = HouseHolderUI.Spacing * UiRoot.PixelsPerWorldUnit;

    public static HouseHolderUI Build(SceneObject parent, float x, float y)
    {
        // The row is moved in world units, and lies beneath everything else on the home screen.
        var row = parent.Group("Houses", x, y).Add(new UiRoot { Unit = UiUnit.World, Order = ScreenOrder.Home - 1 }).Object.Group("Carousel");
        var entries = HouseRecords.All.Select((house, id) =>
        {
            var (slot, plate, name) = Slot(row, id, house.Plan.Icon);
            var locked = slot.Picture(Icons.Lock, 24, 0, 36).Object;

            // The locked-house card says the same in larger type.
            var reason = plate.Paragraph("", 0, -80, 380, 56, 20).Hidden();
            return slot.Add(new HousesMainMenuUIItem { houseID = id, houseNameText = name, lockedBackground = locked, lockedText = reason });
        }).ToArray();
        Slot(row, entries.Length, Icons.Question).Name.Text = "Coming Soon";
        return row.Add(new HouseHolderUI { houses = entries });
    }

    /// <summary>The slot in the middle shows its name, its neighbours are smaller, and the rest are out of sight.</summary>
    static (SceneObject Slot, SceneObject Plate, Label Name) Slot(SceneObject row, int index, Sprite icon)
    {
        var slot = row.Group("House", index * Step);
        slot.Picture(Skin.RoundButton(Skin.Cream), 0, 20, 76).Object.Picture(icon, 0, 4, 62);
        var plate = slot.Picture(Skin.Pill, 0, -36, 280, 40).Object;
        var fade = slot.Add<Fade>();
        slot.Add(new EveryFrame(() =>
        {
            var away = MathF.Round(MathF.Abs(row.LocalPosition.X + slot.LocalPosition.X) / HouseHolderUI.Spacing);
            plate.SetActive(away == 0);
            fade.Alpha = away <= 1 ? 1 : 0;
            slot.LocalScale = new(away == 0 ? 1 : 0.72f);
        }));
        return (slot, plate, plate.Text("", 0, 1, 26, 260));
    }
}
