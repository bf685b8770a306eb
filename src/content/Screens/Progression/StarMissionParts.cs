/*
 * Builds the pieces that the mission screens have in common and stores their changeable parts in a
 * StarMissionsMenu. AddRankHeader draws one card and puts its labels, star objects and bar into
 * the menu's fields, with the labels empty until other code fills them. SkippableTab builds one
 * mission tab, wires its button to the menu and returns it. Neither keeps state here, so the menu
 * must exist before either is called.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.Progression.Screens;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>The rank header and the three skippable tabs, which both mission screens show.</summary>
static class StarMissionParts
{
    const float BadgeX = 228, BadgeY = 16, BarWidth = 392;

    static readonly Sprite StarBar = Painter.Picture(16, 32, p => p
        .Fade(Shapes.Box(0, 0, 16, 32), Skin.Gold.Lighter(0.3f), Skin.Buy).Shine(Shapes.Box(0, 6, 16, 7), 0.45f), inset: 2);

    public static void AddRankHeader(this StarMissionsMenu menu, SceneObject parent, float y = 0)
    {
        var card = parent.Card(0, y, PageParts.Width, 176, 0x7B4FE0).Object;
        card.Text("RANK", 0, 59, 28);
        card.Picture(Skin.Pill, 0, BadgeY, BarWidth + 40, 42);
        // The group stands at the bar's left end, x = -196, and the picture in it spans from 0 to
        // one unit. Scaling the group sideways therefore grows the bar rightward from a fixed
        // edge, and a scale of XP_BAR_MAX_FILL gives the full 392.
        menu.XPBarFill = card.Group("StarBar", -BarWidth / 2, BadgeY);
        var unit = BarWidth / StarMissionsMenu.XP_BAR_MAX_FILL;
        menu.XPBarFill.Picture(StarBar, unit / 2, 0, unit, 32).Stretches = true;
        card.Picture(Icons.Star, -42, BadgeY + 1, 38);
        menu.ProgressToNext = card.Text("", -20, BadgeY + 1, 26, 110, Align.Start);

        (menu.LeftBadgeParent, menu.RightBadgeParent) =
            (card.Group("Badge", -BadgeX, BadgeY), card.Group("NextBadge", BadgeX, BadgeY));
        (menu.CurrentLevelBack, menu.CurrentLevel) = Level(card, -BadgeX);
        (menu.NextLevelBack, menu.NextLevel) = Level(card, BadgeX);

        (menu.CurrentMultiplierStarObject, menu.CurrentMultiplierStar) = MultiplierStar(card, -148);
        (menu.NextMultiplierStarObject, menu.NextMultiplierStar) = MultiplierStar(card, 148);
        menu.CurrentMultiplier = card.Text("", -116, -44, 20, 136, Align.Start);
        card.Picture(Icons.Coin, 102, -44, 34);
        menu.NextRankCoinAmount = card.Text("", 86, -44, 22, 64, Align.End).Tinted(Skin.Gold);

        // This text counts ranks alone. Houses raise the multiplier too, so only the star beside it is shown.
        menu.NextMultiplier = card.Text("", 0, -44, 20).Hidden();
    }

    /// <summary>Answers a tab with its skip button, for a slot counted from 0.</summary>
    public static MissionTabObject SkippableTab(this StarMissionsMenu menu, SceneObject parent, int slot, float y = 0)
    {
        // Indexed by slot, so only 0, 1 and 2 are valid; another number throws.
        Action[] skips = [menu.FinishMissionAOnClick, menu.FinishMissionBOnClick, menu.FinishMissionCOnClick];
        var tab = MissionTabs.Build(parent, 0, y, PageParts.Width, buttonRoom: 118);
        tab.ParentObject.Button("SKIP", Skin.Buy, 232, 2, 112, 58).OnClick(skips[slot]);
        // The first tab keeps the card that Build gave it. The later ones turn blue, which needs
        // an Image on the tab's own object.
        if (slot > 0)
            tab.ParentObject.Get<Image>()!.Sprite = Skin.Card(Skin.Blue);
        return tab;
    }

    /// <summary>
    /// The ink label is added first and lies 3 units from the number, as its shadow. Both start
    /// empty and have to be given the same text.
    /// </summary>
    static (Label Shadow, Label Number) Level(SceneObject card, float x) =>
        (card.Text("", x, BadgeY + 3, 34, 64).Tinted(Skin.Ink), card.Text("", x, BadgeY + 6, 34, 64));

    /// <summary>
    /// The text is a child of the star, so hiding the returned object hides both.
    /// </summary>
    static (SceneObject Star, Label Text) MultiplierStar(SceneObject card, float x)
    {
        var star = card.Picture(Icons.Star, x, -42, 60).Object;
        return (star, star.Text("", 0, -4, 22, 66));
    }
}
