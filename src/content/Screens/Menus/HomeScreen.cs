using WrenlowRun.Content.Collection;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Progression;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Gifts;
using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.Progression.Screens;

namespace WrenlowRun.Content.Screens.Menus;

/// <summary>
/// The poster: the logo, the character before his house, and Play. The ways on stand in four small groups in the
/// corners, each of what it opens: beside the logo what concerns the game itself and the offers, and beside Play the
/// day's rewards and what the player owns. The band between them, from the houses' names down to the runner's knees,
/// holds nothing but the scene, so that the runner and the whole of his house read as one picture from edge to edge.
/// Every way on names itself: a picture alone does not say where it leads.
/// </summary>
static class HomeScreen
{
    /// <summary>
    /// The two columns of every group. The inner one stands clear of the logo and of the runner, who stands between
    /// x -110 and 110 with his feet at y -310; only short captions go there.
    /// </summary>
    const float Outer = 266, Inner = 176;

    /// <summary>The rows of the upper groups, beside the logo, and of the lower ones, above Build and the runners.</summary>
    const float TopRow = 392, Step = 88, LowTop = -196, LowStep = 86, BottomRow = -408;

    /// <summary>One size for every small way on, so that the groups read as one kit.</summary>
    const float WaySize = 52;

    /// <summary>The locked house's strip: below the captions of the upper groups, above the runner's cap.</summary>
    const float LockedY = 100, LockedHeight = 108;

    /// <summary>The largest thing on the screen but the scene, and narrow enough to leave the corners two columns each.</summary>
    static readonly Vector2 LogoSize = new(276, 126);

    /// <summary>
    /// Every caption stands below its picture, clear of the button's edge, at the kit's smallest type: a long word like
    /// MISSIONS fits the width whole, without shrinking, and the outer column stands far enough in that it stays on the
    /// screen.
    /// </summary>
    const float Caption = 20, CaptionWidth = 112, CaptionGap = 13;


    /// <summary>
    /// A count sits on the tile's top right corner, as a count does on a phone's icons, outwards, where the neighbour
    /// leaves it room.
    /// </summary>
    const float CornerX = WaySize / 2 - 4, CornerY = WaySize / 2 - 12;

    /// <summary>Paints the logo, on any thread, as home's first frame will show it: the slowest of its pictures to paint.</summary>
    public static void PaintLogoAhead() => Logo.Picture.PaintAhead(Logo.Picture.ZoomToFit(LogoSize));

    public static MenuMain2 Build()
    {
        var (root, panel) = ScreenKit.Screen("Home", ScreenOrder.Home);
        var home = root.Add(new MenuMain2
        {
            Panel = panel,
            Gems = Icons.Gem,
            Chest = ChestLook.Bronze.Picture,
            Extras = panel.Group("Extras"),
        });
        AddTop(home, panel);
        AddColumns(home, panel);
        AddBottom(home, panel);
        AddHouses(home, panel);
        AddPointers(home, panel);
        home.ClosingShield = panel.TapArea("Closing").Object.Hidden();
        HomePopups.AddTo(home);

        var boards = Stage.Find<HoverboardPopup>(includeInactive: true)!;
        (home.HoverboardPanel, home.HoverboardPanelCount) = (boards.Panel, boards.OwnedBoardsAmount);
        return home;
    }

    /// <summary>
    /// A tapping finger on a point, with a few words beside it. It lets clicks through. Unturned, it points down; a turn
    /// swings it anticlockwise about its tip.
    /// </summary>
    public static SceneObject Pointer(this SceneObject parent, string name, float x, float y, string words = "",
        float wordsX = 0, float wordsY = 0, float turn = 0, float wordsWidth = 330, float wordsHeight = 110, float size = 110)
    {
        // Where the finger's middle lies from its tip, unturned.
        var (aside, reach) = (-8f * size / 110, 62f * size / 110);
        var pointer = parent.Group(name).Hidden();
        if (words != "")
        {
            pointer.Card(wordsX, wordsY, wordsWidth, wordsHeight, Skin.Buy).Object
                .Paragraph(words, 0, 3, wordsWidth - 30, wordsHeight - 20, 26);
        }

        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        var (middleX, middleY) = (x + aside * cos - reach * sin, y + aside * sin + reach * cos);
        var finger = pointer.Picture(Icons.Finger, middleX, middleY, size).Object.Bobbing(22 * size / 110, 0.4f);
        finger.LocalEulerAngles = new(0, 0, 180 + turn);
        return pointer;
    }

    static void AddTop(MenuMain2 home, SceneObject panel)
    {
        home.CoinsCount.Add(panel.Counter(Icons.Coin, -190, 446, 220));
        home.GemsCount.Add(panel.Counter(Icons.Gem, 60, 446, 150));
        home.ThirdCurrencyCount.Add(panel.Counter(Icons.Key, 236, 446, 146));
        // Clear of the end of the coin counter, so that a nine-digit balance keeps its own room.
        home.CurrencyButton = panel.RoundButton("More coins", Icons.Plus, -52, 446, 48, Skin.Go);

        var logo = panel.PictureButton("Logo", Logo.Picture, 0, 336, LogoSize.X, LogoSize.Y).OnClick(home.OnLogoClick);
        home.wobbleTween = logo.Object.Add(new ScaleTween
        {
            From = new(1.18f, 0.82f, 1),
            To = Vector3.One,
            Duration = 0.7f,
            Curve = Ease.Spring,
        });

        // The game itself, on the left: its settings, its news, the other games and the player's own figures.
        // The rules raise the settings by their offset when home lays itself out: start that much lower, so that they stand
        // in the row.
        home.SettingsObject = panel.Group("Settings holder", -Outer, Row(0) - MenuMain2.UpOffset.Y);
        home.Settings = Captioned(home.SettingsObject.IconButton("Settings", Icons.Settings, 0, 0, WaySize), "SETTINGS");
        home.WhatsNewButton = Way(home.Extras, "News", Icons.News, -Inner, Row(0), nudge: MenuMain2.RightOffset.X);
        home.MoreGames = Way(home.Extras, "More games", Icons.Games, -Outer, Row(1), caption: "GAMES");
        Way(home.Extras, "Stats", Icons.Statistics, -Inner, Row(1)).OnClick(home.StatsPageOnClick);
        home.LeaderboardPageButton = Way(panel, "Leaderboard", Icons.Leaderboard, -Outer, Row(2), caption: "SCORES");

        // The offers, on the right, under the score multiplier, which is a figure and no way on: a counter in the same
        // dark pill as those along the top, its figure where theirs have an icon.
        var badge = panel.Picture(Skin.Pill, 246, Row(0), 140, 44).Named("Multiplier").Object;
        badge.Picture(Skin.Disc, -46, 0, 54).Tinted(Skin.Ink.WithAlpha(0.8f));
        badge.Picture(Skin.Disc, -46, 0, 48).Tinted(Skin.Video.Darker(0.35f));
        home.LevelFill = badge.Picture(Skin.Disc, -46, 0, 42).Tinted(Skin.Gold.WithAlpha(0.6f));
        (home.LevelFill.FillStyle, home.LevelFill.Fill) = (ImageFill.Round, 0);
        badge.Text("x", -58, -1, 20, 18);
        home.CurMultiplier = badge.Text("1", -52, 1, 28, 28, Align.Start);
        badge.Text("SCORE", 22, 0, Caption, 84);
        home.SaleButton = Way(home.Extras, "Sale", Icons.Sale, Outer, Row(1), Skin.Buy);
        home.StarterPack1 = Way(home.Extras, "Starter pack", Icons.CoinBag, Inner, Row(1), Skin.Buy, "PACK");
        home.WatchVideoBttn = Way(home.Extras, "Video", Icons.Gem, Outer, Row(2), Skin.Video, "FREE");
        home.WatchVideoRewardIcon = home.WatchVideoBttn.Object.Find("Icon")!.Get<Image>()!;
        // The video sign sits on the tile's upper corner, away from the houses' arrows.
        home.WatchVideoBttn.Object.Picture(Icons.Video, -WaySize / 2 + 2, WaySize / 2 - 6, 28);
    }

    /// <summary>
    /// A small way on with its caption beneath. It stands in a holder of its own, so that the screen may set the
    /// button's place within it; <paramref name="nudge"/> makes up for the place that the screen sets.
    /// </summary>
    static Button Way(SceneObject parent, string name, Sprite icon, float x, float y, Colour? colour = null,
        string? caption = null, float nudge = 0)
    {
        var holder = parent.Group($"{name} holder", x - nudge, y);
        return Captioned(holder.IconButton(name, icon, nudge, 0, WaySize, colour), caption ?? name.ToUpperInvariant());
    }

    static void AddColumns(MenuMain2 home, SceneObject panel)
    {
        // The day's rewards, on the left above Build.
        home.Daily = Way(panel, "Daily", Icons.Calendar, -Outer, LowRow(0));
        home.MissionButton = Way(panel, "Missions", Icons.Missions, -Inner, LowRow(0));
        home.MysteryCards = Way(panel, "Spin", Icons.Wheel, -Outer, LowRow(1), nudge: MenuMain2.RightOffset.X);
        Stage.Find<MenuFreeGift>()!.OpenMenuBttn = Way(panel, "Gifts", Icons.Gift, -Inner, LowRow(1));

        // What the player owns and buys for a run, on the right above the runners.
        home.IAPShop = Way(panel, "Shop", Icons.Shop, Outer, LowRow(0), Skin.Buy);
        // The chests' own silver chest, so that it is not taken for the free video's bronze one.
        Stage.Find<MenuChests>()!.OpenWindow = Way(panel, "Chests", ChestLook.Silver.Picture, Inner, LowRow(1));
        home.HoverboardButton = Way(panel, "Boards", Icons.Board, Outer, LowRow(1));
        var boosts = Way(home.Extras, "Boosts", Icons.Boost, Inner, LowRow(0));
        boosts.OnClick(HomePopups.BoostPanel(home));

        // The count on the outer corner, where no neighbour stands.
        home.HoverboardCount.Add(home.HoverboardButton.Object.Picture(Skin.Pill, CornerX, CornerY, 40, 26).Object
            .Text("0", 0, 0, 20, 34));

        // The countdown heads its own tile, above it, where it covers neither picture nor caption.
        var countdown = home.Daily.Object.Picture(Skin.Pill, 0, WaySize / 2 + 22, 96, 28).Object;
        Stage.Find<MenuDailyTask>()!.HomeTimeRemainingLabel = countdown.Text("", 0, 0, 20, 86);
        home.CalenderNotification = home.Daily.Object.Dot(30, 10);
        home.SpinNotification = home.MysteryCards.Object.Dot(30, 10);
    }

    static void AddBottom(MenuMain2 home, SceneObject panel)
    {
        home.HighscoreTextFront = panel.Counter(Icons.Trophy, 0, -333, 190, 34);
        home.CharacterSelectGlow = panel.Rays(250, BottomRow + 12, 220).Object.Hidden();
        // A little above Play's middle, so that their captions too stand below them and on the screen.
        const float y = BottomRow + 12, size = 96;
        home.Shop = Captioned(panel.IconButton("Build", Icons.Hammer, -250, y, size, Skin.Buy), "BUILD");
        home.Characters = Captioned(panel.IconButton("Characters", Icons.Character, 250, y, size), "RUNNERS");
        home.BuildingNotification = home.Shop.Object.Dot(size * 0.4f, size * 0.4f);
        home.CharacterSelectNotification = home.Characters.Object.Dot(-size * 0.4f, size * 0.4f);
        home.TapToPlayObject = panel.Group("Play holder", 0, BottomRow + 5).Pulsing(1.04f, 0.8f);
        home.TapToPlay = home.TapToPlayObject.Button("PLAY", Skin.Go, 0, 0, 330, 112, Icons.Play);
    }

    static void AddHouses(MenuMain2 home, SceneObject panel)
    {
        const float y = 222;
        home.houseHolder = HouseCarousel.Build(panel, 0, y).Object;
        home.houseLeftButton = panel.RoundButton("House left", Icons.Left, -192, y, 54);
        home.houseRightButton = panel.RoundButton("House right", Icons.Right, 186, y, 54);

        // A strip in the band of the scene between the houses' name and the runner's cap: the runner, Play, Build and
        // every caption stay whole. Its own close button, at its end, steps back to the house the player can run in,
        // and the back key presses it.
        var locked = home.HouseLockedHolder = panel.Group("House locked", 0, LockedY).Hidden();
        locked.Panel(0, 0, 600, LockedHeight);
        home.LockedPopup = HouseLockedCard.Build(locked, 0, 0);
        home.HouseLockedPrice = locked.Button("UNLOCK NOW", Skin.Buy, HouseLockedCard.TextX, -30, 330, 44, Icons.Key)
            .OnClick(home.UnlockCurrentHouse).Label!;
        locked.CloseButton(258, 0).OnClick(home.CloseHouseLockedPopup);

        var (soon, _) = (home.HouseComingSoonPopup = panel.Group("Coming soon").Hidden()).Dialog("COMING SOON", 520, 440);
        soon.Picture(Icons.House, 0, 70, 150);
        soon.Paragraph("That is every house so far!", 0, -45, 440, 70, 28);
        soon.Button("BACK", Skin.Go, 0, -140).OnClick(home.CloseHouseComingSoonPopup).AsWayOut();

        var (_, banner) = ScreenKit.Screen("House unlocked", ScreenOrder.Reveal);
        var (window, _) = banner.Dialog("NEW HOUSE!", 560, 640);
        window.Rays(0, 70, 460);
        home.HouseUnlockParent = banner;
        home.NewUnlockHouseShowcase = window.Picture(null, 0, 80, 420, 320);
        home.NewUnlockHouseName = window.Text("", 0, -130, 40, 480).Tinted(Skin.Gold);
        window.Button("GO!", Skin.Go, 0, -230, 300, 92, Icons.Play).OnClick(home.GoToHouse);
    }

    static void AddPointers(MenuMain2 home, SceneObject panel)
    {
        // From the upper right, onto the button's end, where the hand covers none of its word.
        home.FirstTimeFinger = panel.Pointer("Play pointer", 150, BottomRow - 15, turn: -60);
        // From the upper left onto the chest, its words above the group, right of the runner.
        home.ChestMask = panel.Pointer("Chest pointer", Inner - 14, LowRow(1) + 12, "Open your first chest!", 216,
            LowRow(0) + 96, turn: 60, wordsWidth: 190, wordsHeight: 100);
        home.PowerupMask = panel.Pointer("Upgrade pointer", 250, BottomRow + 20);
        var (_, overBuilding) = ScreenKit.Screen("Build pointer", ScreenOrder.Popup);
        overBuilding.SetActive(true);
        home.BuildFingerTapping = overBuilding.Group("Hint").Hidden();
    }

    static float Row(int row) => TopRow - row * Step;

    static float LowRow(int row) => LowTop - row * LowStep;

    /// <summary>Writes the caption under the button, apart from its edge, and not across its foot.</summary>
    static Button Captioned(Button button, string caption)
    {
        button.Label = button.Object.Text(caption, 0, -button.Size.Y / 2 - CaptionGap, Caption, CaptionWidth);
        return button;
    }
}
