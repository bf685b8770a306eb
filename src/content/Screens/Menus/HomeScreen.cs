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
/// The poster: the logo, the character before its house, Play, and one rail of ways on along each edge. The rails keep
/// clear of the runner, who stands between x -110 and 110 with his feet at y -310, and of the finished house behind him.
/// They stand on the scene itself, with nothing drawn behind them, so that the scene reads as one picture from edge to
/// edge and not as a window between panels. Every way on names itself: a picture alone does not say where it leads.
/// </summary>
static class HomeScreen
{
    const float Side = 262, Step = 84, TopRow = 70, TileSize = 56, BottomRow = -408;

    /// <summary>
    /// Every caption stands below its picture, clear of the button's edge, at the kit's smallest type: a long word like
    /// MISSIONS fits the width whole, without shrinking, and the column stands far enough in that it stays on the screen.
    /// </summary>
    const float Caption = 20, CaptionWidth = 112, CaptionGap = 13;

    /// <summary>
    /// The small ways on, in a short rail on each side of the logo: below the settings on the left, and on the right below
    /// the multiplier, which is larger. A caption is as large as the step leaves room for, with a clear gap to the next icon.
    /// The left one stands as high as the settings' caption allows, so that a wide gap parts it from the tiles below and
    /// the two read as two groups, not as one long column.
    /// </summary>
    const float TrayX = 272, TrayIcon = 46, TrayStep = 78, TrayTop = 308, RightTrayDrop = 30, TrayCaption = 22;

    /// <summary>
    /// A count sits on the tile's top right corner, as a count does on a phone's icons, within the tray and low enough that
    /// it keeps clear of the caption above.
    /// </summary>
    const float CornerX = TileSize / 2 - 6, CornerY = TileSize / 2 - 16;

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
        float wordsX = 0, float wordsY = 0, float turn = 0, float wordsWidth = 330, float wordsHeight = 110)
    {
        // Where the finger's middle lies from its tip, unturned.
        var (aside, reach) = (-8f, 62f);
        var pointer = parent.Group(name).Hidden();
        if (words != "")
        {
            pointer.Card(wordsX, wordsY, wordsWidth, wordsHeight, Skin.Buy).Object
                .Paragraph(words, 0, 3, wordsWidth - 30, wordsHeight - 20, 26);
        }

        var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
        var (middleX, middleY) = (x + aside * cos - reach * sin, y + aside * sin + reach * cos);
        var finger = pointer.Picture(Icons.Finger, middleX, middleY, 110).Object.Bobbing(22, 0.4f);
        finger.LocalEulerAngles = new(0, 0, 180 + turn);
        return pointer;
    }

    static void AddTop(MenuMain2 home, SceneObject panel)
    {
        home.CoinsCount.Add(panel.Counter(Icons.Coin, -190, 446, 220));
        home.GemsCount.Add(panel.Counter(Icons.Gem, 60, 446, 150));
        home.ThirdCurrencyCount.Add(panel.Counter(Icons.Key, 236, 446, 146));
        home.CurrencyButton = panel.RoundButton("More coins", Icons.Plus, -62, 446, 48, Skin.Go);

        var logo = panel.PictureButton("Logo", Logo.Picture, 0, 338, 350, 160).OnClick(home.OnLogoClick);
        home.wobbleTween = logo.Object.Add(new ScaleTween
        {
            From = new(1.18f, 0.82f, 1),
            To = Vector3.One,
            Duration = 0.7f,
            Curve = Ease.Spring,
        });

        // Far enough in from the edge that its caption stays on the screen.
        home.SettingsObject = panel.Group("Settings holder", -Side, 392);
        home.Settings = Captioned(home.SettingsObject.IconButton("Settings", Icons.Settings, 0, 0, 60), "SETTINGS");
        TrayButton(home.Extras, "Stats", Icons.Statistics, -1, 0, "STATS").OnClick(home.StatsPageOnClick);
        home.WhatsNewButton = TrayButton(home.Extras, "News", Icons.News, -1, 1, "NEWS", nudge: MenuMain2.RightOffset.X);
        home.MoreGames = TrayButton(home.Extras, "More games", Icons.Games, -1, 2, "GAMES");

        // A counter in the same dark pill as those along the top, its figure where theirs have an icon, and no glossy
        // button with a caption beneath: clicking it leads nowhere.
        var badge = panel.Picture(Skin.Pill, 246, 388, 140, 44).Named("Multiplier").Object;
        badge.Picture(Skin.Disc, -46, 0, 54).Tinted(Skin.Ink.WithAlpha(0.8f));
        badge.Picture(Skin.Disc, -46, 0, 48).Tinted(Skin.Video.Darker(0.35f));
        home.LevelFill = badge.Picture(Skin.Disc, -46, 0, 42).Tinted(Skin.Gold.WithAlpha(0.6f));
        (home.LevelFill.FillStyle, home.LevelFill.Fill) = (ImageFill.Round, 0);
        badge.Text("x", -58, -1, 20, 18);
        home.CurMultiplier = badge.Text("1", -52, 1, 28, 28, Align.Start);
        badge.Text("SCORE", 22, 0, Caption, 84);
        home.SaleButton = TrayButton(home.Extras, "Sale", Icons.Sale, 1, 0, "SALE", Skin.Buy);
        home.StarterPack1 = TrayButton(home.Extras, "Starter pack", Icons.CoinBag, 1, 1, "PACK", Skin.Buy);
    }

    /// <summary>
    /// A round button in a tray beside the logo, with its caption beneath. It stands in a holder of its own, so that the
    /// screen may set the button's place within it; <paramref name="nudge"/> makes up for the place that the screen sets.
    /// </summary>
    static Button TrayButton(SceneObject parent, string name, Sprite icon, int side, int row, string caption,
        Colour? colour = null, float nudge = 0)
    {
        var top = side < 0 ? TrayTop : TrayTop - RightTrayDrop;
        var holder = parent.Group($"{name} holder", side * TrayX - nudge, top - row * TrayStep);
        var button = holder.RoundButton(name, icon, nudge, 0, TrayIcon, colour);
        // Below the disc, clear of its rim.
        button.Label = button.Object.Text(caption, 0, -TrayIcon / 2 - CaptionGap, TrayCaption, 86);
        return button;
    }

    static void AddColumns(MenuMain2 home, SceneObject panel)
    {
        // Ten ways on in two evenly spaced rails hugging the edges leave the middle to the runner and his house.
        home.MissionButton = Tile(panel, "Missions", Icons.Missions, -1, 0);
        home.Daily = Tile(panel, "Daily", Icons.Calendar, -1, 1);
        home.MysteryCards = Captioned(panel.Group("Spin holder", -Side - MenuMain2.RightOffset.X, Row(2))
            .IconButton("Spin", Icons.Wheel, 0, 0, TileSize), "SPIN");
        Stage.Find<MenuFreeGift>()!.OpenMenuBttn = Tile(panel, "Gifts", Icons.Gift, -1, 3);
        home.LeaderboardPageButton = Tile(panel, "Leaderboard", Icons.Leaderboard, -1, 4, caption: "SCORES");
        home.IAPShop = Tile(panel, "Shop", Icons.Shop, 1, 0, Skin.Buy);
        // The chests' own silver chest, so that it is not taken for the free video's bronze one below.
        Stage.Find<MenuChests>()!.OpenWindow = Tile(panel, "Chests", ChestLook.Silver.Picture, 1, 1);
        home.HoverboardButton = Tile(panel, "Boards", Icons.Board, 1, 2);
        var boosts = Tile(home.Extras, "Boosts", Icons.Boost, 1, 3);
        boosts.OnClick(HomePopups.BoostPanel(home));
        home.WatchVideoBttn = Tile(home.Extras, "Video", Icons.Gem, 1, 4, Skin.Video, "FREE");

        home.WatchVideoRewardIcon = home.WatchVideoBttn.Object.Find("Icon")!.Get<Image>()!;
        // The video sign hangs beside the tile, towards the runner, where it covers neither the chest nor a caption.
        home.WatchVideoBttn.Object.Picture(Icons.Video, -TileSize / 2 - 17, 0, 32);
        home.HoverboardCount.Add(home.HoverboardButton.Object.Picture(Skin.Pill, CornerX, CornerY, 40, 26).Object
            .Text("0", 0, 0, 20, 34));

        // The countdown stands beside its tile, towards the runner, where it covers neither picture nor caption.
        var countdown = home.Daily.Object.Picture(Skin.Pill, TileSize / 2 + 54, 0, 100, 28).Object;
        Stage.Find<MenuDailyTask>()!.HomeTimeRemainingLabel = countdown.Text("", 0, 0, 20, 90);
        home.CalenderNotification = home.Daily.Object.Dot(34, 12);
        home.SpinNotification = home.MysteryCards.Object.Dot(34, 12);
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

        // It takes the place of Build and Play, which do not serve a locked house, and leaves the runner in view.
        // Its foot runs off the screen, so that its rounded corners let nothing of those buttons through.
        var locked = home.HouseLockedHolder = panel.Group("House locked", 0, BottomRow + 8).Hidden();
        locked.Panel(0, 0, 600, 166);
        home.LockedPopup = HouseLockedCard.Build(locked, 0, 8);
        home.HouseLockedPrice = locked.Button("UNLOCK NOW", Skin.Buy, HouseLockedCard.TextX, -32, 380, 66, Icons.Key)
            .OnClick(home.UnlockCurrentHouse).Label!;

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
        // From the upper left, clear of the shop above the chest.
        home.ChestMask = panel.Pointer("Chest pointer", Side - 30, Row(1) + 4, "Open your first chest!", 0, Row(1) + 90,
            turn: 60, wordsWidth: 260, wordsHeight: 90);
        home.PowerupMask = panel.Pointer("Upgrade pointer", 250, BottomRow + 20);
        var (_, overBuilding) = ScreenKit.Screen("Build pointer", ScreenOrder.Popup);
        overBuilding.SetActive(true);
        home.BuildFingerTapping = overBuilding.Group("Hint").Hidden();
    }

    static float Row(int row) => TopRow - row * Step;

    static Button Tile(
        SceneObject parent, string name, Sprite icon, int side, int row, Colour? colour = null, string? caption = null) =>
        Captioned(parent.IconButton(name, icon, side * Side, Row(row), TileSize, colour), caption ?? name.ToUpperInvariant());

    /// <summary>Writes the caption under the button, apart from its edge, and not across its foot.</summary>
    static Button Captioned(Button button, string caption)
    {
        button.Label = button.Object.Text(caption, 0, -button.Size.Y / 2 - CaptionGap, Caption, CaptionWidth);
        return button;
    }
}
