using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>What the progression pages have in common.</summary>
static class PageParts
{
    public const float Width = 604, TopBarY = 432, TabsY = 346;

    /// <summary>The page shown is marked by locking its tab, so a locked tab is orange rather than grey.</summary>
    public static Button PageTab(this SceneObject parent, string caption, float x, float width, Sprite? icon = null)
    {
        var tab = parent.Button(caption, Skin.Plain, x, TabsY, width, 66, icon);
        tab.LockedSprite = Skin.Button(Skin.Buy);
        return tab;
    }

    /// <summary>A counter that leads to more of what it counts.</summary>
    public static (Label Amount, Button More) TopUpCounter(this SceneObject parent, string name, Sprite icon, float x,
        float width)
    {
        var amount = parent.Counter(icon, x, TopBarY, width);
        amount.Size -= new Vector2(18, 0);
        amount.Object.LocalPosition -= new Vector3(9 / UiRoot.PixelsBelow(parent), 0, 0);
        return (amount, parent.RoundButton(name, Icons.Plus, x + width / 2 - 12, TopBarY, 42, Skin.Go));
    }

    /// <summary>A line that names the part of a list below it.</summary>
    public static SceneObject Heading(this SceneObject parent, string title, Sprite icon, float y = 0)
    {
        var line = parent.Group(title, 0, y).Add(new Widget { Size = new(Width, 56) }).Object;
        line.Picture(icon, 32 - Width / 2, 0, 50);
        line.Text(title, 64 - Width / 2, 0, 30, 330, Align.Start).Tinted(Skin.Gold);
        return line;
    }

    /// <summary>A list that fills the page below its tabs.</summary>
    public static ScrollView PageList(this SceneObject parent) => parent.List(0, -86, 640, 788, spacing: 6);
}
