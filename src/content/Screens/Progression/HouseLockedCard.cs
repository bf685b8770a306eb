using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>A strip across the foot of home: the house's picture, then its name, what opens it and the way to buy it.</summary>
public static class HouseLockedCard
{
    /// <summary>The middle of the column of words, right of the picture.</summary>
    public const float TextX = 95;

    public static HouseLockedPopup Build(SceneObject parent, float x, float y)
    {
        var card = parent.Group("LockedHouse", x, y);
        card.Well(-205, 0, 176, 136);
        var popup = new HouseLockedPopup
        {
            EnvironmentIcon = card.Picture(null, -205, 0, 164, 125),
            topIcon = card.Picture(null, TextX - 160, 44, 50),
            UnlockName = card.Text("", TextX, 44, 30, 250).Tinted(Skin.Gold),
            BuildToUnlock = card.Text("", TextX, 6, 20, 400),
        };
        card.Picture(Icons.Lock, TextX + 162, 44, 44);
        return card.Add(popup);
    }
}
