namespace WrenlowRun.Content;

/// <summary>What the home screen's locked-house panel says; 480 by 300, without a frame.</summary>
public static class HouseLockedCard
{
    public static HouseLockedPopup Build(SceneObject parent, float x, float y)
    {
        var card = parent.Group("LockedHouse", x, y);
        card.Well(0, -4, 470, 196);
        var popup = new HouseLockedPopup
        {
            EnvironmentIcon = card.Picture(null, 0, -4, 250),
            topIcon = card.Picture(null, -204, 124, 60),
            UnlockName = card.Text("", 0, 122, 34, 340).Tinted(Skin.Gold),
            BuildToUnlock = card.Text("", 0, -128, 22, 470),
        };
        card.Picture(Icons.Lock, 204, 124, 54);
        return card.Add(popup);
    }
}
