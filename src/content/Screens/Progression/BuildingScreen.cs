/*
 * Builds the screen where the player pays for the parts of a house. Build adds an UpgradeMenu
 * first and fills its fields as the pieces are made: the counters and buttons along the top, the
 * score box, the rows of parts and the guide. Row makes a single model row for UpgradeUI, which
 * also gets the holder for the rows. The guide then follows the height of those rows.
 */
using WrenlowRun.Content.Houses;
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Screens;

namespace WrenlowRun.Content.Screens.Progression;

/// <summary>The building screen keeps to the top and bottom edges, so that the house stays in view.</summary>
static class BuildingScreen
{
    const float RowHeight = 100, ButtonX = 200;

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("Building", ScreenOrder.Page);
        var menu = root.Add(new UpgradeMenu { Panel = panel, Back = panel.BackButton() });
        (menu.CoinAmount, menu.Coins) = panel.TopUpCounter("More coins", Icons.Coin, -112, 200);
        (menu.GemAmount, menu.Gems) = panel.TopUpCounter("More gems", Icons.Gem, 82, 140);
        // Both fields hold the same button, so hiding or locking it through one also does so
        // through the other.
        menu.CurrencyBttn = menu.Coins;
        // The manager is looked up inside the click, not while the screen is being built, so it
        // need not exist yet.
        menu.HoverboardBttn = panel.IconButton("Hoverboards", Icons.Board, 208, PageParts.TopBarY, 64)
            .OnClick(() => NMenuManager.Manager.GetMainMenu2().ShowHoverboardsPopup());
        menu.SettingsBttn = panel.IconButton("Settings", Icons.Settings, 278, PageParts.TopBarY, 64)
            .OnClick(() => NMenuManager.Manager.DisplaySettingsMenu());
        menu.HouseName = panel.Ribbon("", -92, 348, 440);
        AddScoreBox(menu, panel);

        var frame = panel.Group("Parts");
        // The area runs from -474 to -166. Three rows of 100 with gaps of 2 take 304 of its 308,
        // and fewer rows gather at the bottom edge.
        var rows = frame.Group("Rows", 0, -320).Add(new RowLayout
        {
            Vertical = true,
            Spacing = 2,
            Align = Align.End,
            Size = new(640, 308)
        });
        menu.upgradeUI = frame.Add(new UpgradeUI { holder = rows.Object, upgrades = Row() });
        AddGuide(menu, panel, rows);
    }

    static void AddScoreBox(UpgradeMenu menu, SceneObject panel)
    {
        var box = panel.Group("Score", 222, 346);
        // The best score and the multiplier in the same pictures as at home: the trophy, and "x" on a disc beside SCORE.
        menu.Highscore = box.Counter(Icons.Trophy, 4, -62, 164, 36);
        // The clip below finds this badge by the name "Multiplier", so the name must change in
        // both places or in neither.
        var badge = box.Picture(Skin.Pill, -6, 0, 150, 44).Named("Multiplier").Object;
        // A disc of 54 under one of 48 leaves a dark rim 3 wide.
        badge.Picture(Skin.Disc, -50, 0, 54).Tinted(Skin.Ink.WithAlpha(0.8f));
        badge.Picture(Skin.Disc, -50, 0, 48).Tinted(Skin.Video.Darker(0.35f));
        badge.Text("x", -63, -1, 20, 18);
        menu.Multiplier = badge.Text("", -57, 1, 28, 34, Align.Start);
        badge.Text("SCORE", 22, 0, 20, 90);

        // The badge swells through the wait, and leaps as its number rises, staying on the screen.
        var raise = new ClipBuilder("MultiplierIncrease", 2.8f)
            .Grow("Multiplier", (0, 1), (0.66f, 1.1f), (0.74f, 1.35f), (0.88f, 1.25f), (1, 1))
            .Turn("Multiplier", (0, 0, 0, 0), (0.5f, 0, 0, 0), (0.56f, 0, 0, 10), (0.62f, 0, 0, -10), (0.68f, 0, 0, 10),
                (0.74f, 0, 0, 0));
        // "New State" has no movements, so the badge rests in it. The other clip ends at scale 1
        // and turn 0, which leaves the badge as it was.
        menu.HighscoreBox = box.Add(new StateAnimator(new("New State", new ClipBuilder("New State", 1).Build()),
            new("MultiplierIncrease", raise.Build())));
    }

    static UpgradeUIItem Row()
    {
        var card = SceneObject.Template("Part");
        card.Add(new Image { Sprite = Skin.Card(Skin.Blue), Size = new(620, RowHeight) });
        // The row is filled while it stands alone and joins the card only at the end, complete
        // with its pips and button.
        var row = new UpgradeUIItem
        {
            iconCoin = Icons.Coin,
            iconGem = Icons.Gem,
            iconVideo = Icons.Video,
            buyFace = Skin.Button(Skin.Buy),
            videoFace = Skin.Button(Skin.Video),
            loginFace = Skin.Button(Skin.Plain),
        };
        // Pips are 75 wide and 79 apart, so steps 0 to 4 stand at -258, -179, -100, -21 and 58.
        // The fifth ends at 95.5, just short of the button's left edge at 105; a sixth would run
        // under the button.
        for (var step = 0; step < HousePlan.Steps; step++)
        {
            var pip = card.Picture(Skin.Rounded, -258 + step * 79, 2, 75, 78).Tinted(Skin.Pale.WithAlpha(0.55f)).Object;
            var built = pip.Picture(Skin.Rounded, 0, 0, 75, 78).Tinted(Skin.Go.Lighter(0.2f)).Object;
            // The two lists grow together, so one index means the same step in both: the picture
            // on the pip here, and the green cover with its tick in full.
            row.empty.Add(pip.Picture(null, 0, 0, 70));
            built.Picture(Icons.Tick, 26, 28, 30);
            row.full.Add(built);
        }

        row.partName = card.Text("", ButtonX, 31, 20, 190).Tinted(Skin.Gold);
        row.purchaseButton = card.Button("", Skin.Buy, ButtonX, -12, 190, 60, Icons.Coin).Named("Build");
        row.priceText = row.purchaseButton.Label!;
        // The coin passed to the button gives it the "Icon" child found here. Without that child
        // the lookup would be null and building the row would fail.
        row.icon = row.purchaseButton.Object.Find("Icon")!.Get<Image>()!;
        return card.Add(row);
    }

    static void AddGuide(UpgradeMenu menu, SceneObject panel, RowLayout rows)
    {
        var guide = menu._Mask = panel.Group("Guide");
        guide.Picture(Skin.Pill, -66, 0, 470, 54).Object.Text("Each step you build raises your multiplier!", 0, 0, 20, 440);
        guide.Picture(Icons.Arrow, ButtonX + 30, 0, 80).Object.Bobbing(14, 0.4f).LocalEulerAngles = new(0, 0, 180);
        // The rows can change after building, so the place is worked out each frame. The rows
        // stand on -474, so the guide stays 38 above the top one: an extent of 304 puts their top
        // at -170 and the guide at -132.
        guide.Add(new EveryFrame(() => guide.LocalPosition = new(0, rows.Extent.Y - 436, 0)));
    }
}
