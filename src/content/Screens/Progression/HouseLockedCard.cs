using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Progression.Houses;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>A strip across home: the house's picture, then its name, what opens it and the way to buy it.</summary>
public static class HouseLockedCard
{
    /// <summary>The middle of the column of words, between the picture and the close button.</summary>
    public const float TextX = 40;

    public static HouseLockedPopup Build(SceneObject parent, float x, float y)
    {
        var card = parent.Group("LockedHouse", x, y);
        card.Well(-222, 0, 148, 96);
        var popup = new HouseLockedPopup
        {
            EnvironmentIcon = card.Picture(null, -222, 0, 138, 86),
            topIcon = card.Picture(null, TextX - 150, 30, 40),
            UnlockName = card.Text("", TextX, 30, 28, 250).Tinted(Skin.Gold),
            BuildToUnlock = card.Text("", TextX, 2, 18, 340),
        };
        // On the picture's corner: it is the house that is shut.
        card.Picture(Icons.Lock, -166, -28, 36);
        return card.Add(popup);
    }
}
