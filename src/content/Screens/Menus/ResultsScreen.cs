/*
 * Builds the page shown after a run and fills one MenuDeath with its widgets. Build makes the
 * component with the counters and the Extras group, then AddTally adds the score card, AddOffers
 * the video offers and AddWaysOn the buttons that lead elsewhere. AddWaysOn puts buttons into
 * Extras, so that group must exist first. The component also holds two things that live on the
 * home screen, its Boosts button and a pointer to Build.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Online;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Results;

namespace WrenlowRun.Content.Screens.Menus;

static class ResultsScreen
{
    /// <summary>
    /// Home must be built before this, with its Boosts button at the path looked up below. If that
    /// path changes, the lookup fails here while the page is being built.
    /// </summary>
    public static void Build(MenuMain2 home)
    {
        var (root, panel) = ScreenKit.Screen("Results", ScreenOrder.Page);
        panel.Backdrop();
        var results = root.Add(new MenuDeath
        {
            Panel = panel,
            Coins = panel.Counter(Icons.Coin, -180, 446, 240),
            Gems = panel.Counter(Icons.Gem, 210, 446, 190),
            Extras = panel.Group("Extras"),
            MainMenuBoostBttn = home.Extras.Find("Boosts holder/Boosts")!.Get<Button>()!,
            // From the right onto Build's face, small enough to keep below the captions of the row above and off Play's
            // icon; the words right of the runner, in the band that home keeps clear of its ways on, since the house that
            // they ask for stands left of him.
            DeathMask = home.Panel.Pointer(
                "Build pointer", -236, -402, "Build your house to raise your score!", 212, -50, turn: -90, wordsWidth: 180,
                wordsHeight: 140, size: 80),
        });
        AddTally(results, panel);
        AddOffers(results, panel);
        // Low enough that the video offer's note has a line of its own above the tabs.
        results.Boards = OnlineScreens.AddResultsBoards(panel, -112);
        OnlineScreens.AddHouseAd(panel, 26, 446, size: 56);
        AddWaysOn(results, panel);

        var enemies = panel.Group("Enemies").Hidden();
        results.EnemiesFill = enemies.Bar(0, -20, 400);
        (results.minEnemies, results.enemiesHit) = (enemies.Text("", -230, -20, 24, 60), enemies.Text("", 0, -20, 22, 200));
    }

    /// <summary>
    /// The score card and the runner's preview stand side by side. The card's contents are its
    /// children and placed from its middle, while the "new best" badge is a separate group over the
    /// card's lower edge, so it can be shown alone.
    /// </summary>
    static void AddTally(MenuDeath results, SceneObject panel)
    {
        panel.Rays(-190, 265, 400, Skin.Pale);
        results.CharacterBikeHolder = panel.Preview(-190, 265, 250, 310);
        var card = panel.Panel(122, 262, 360, 250).Object;
        card.Ribbon("SCORE", 0, 112, 300);
        results.ScoreValue = card.Text("0", 0, 22, 62, 310);
        results.CoinsValue = card.Counter(Icons.Coin, 0, -62, 260, 54);
        results.NewBest = panel.Group("New best", 122, 144).Pulsing().Hidden();
        results.NewBest.Card(0, 0, 230, 50, Skin.Stop);
        results.NewBest.Picture(Icons.Crown, -84, 4, 48);
        results.NewBest.Text("NEW BEST!", 24, 2, 28, 156);
    }

    static void AddOffers(MenuDeath results, SceneObject panel)
    {
        // Buttons 272 wide at -144 and 144 leave a gap of 16 between them.
        const float y = 81, width = 272, height = 66;
        results.DoubleCoinButton = panel.Button("COINS x2", Skin.Video, -144, y, width, height, Icons.Video)
            .OnClick(results.DoubleCoinOnClick);
        // Takes exactly the same place as the double coins button, so only one of the two should
        // be showing at a time.
        results.GemVideoButton = panel.Button("FREE GEM", Skin.Video, -144, y, width, height, Icons.Video)
            .OnClick(results.GemOnClick);
        // A group for the button and its note, so that the whole offer can be hidden at once. The
        // note falls at 81 - 33 - 13 = 35, just under the button.
        results.DeathCoinsPanel = panel.Group("Coins offer");
        results.Free500Coins = results.DeathCoinsPanel.Button("+500 COINS", Skin.Video, 144, y, width, height, Icons.Video);
        results.Free500CoinsLater =
            results.DeathCoinsPanel.Text("After your 3rd run", 144, y - height / 2 - 13, 20, width).Tinted(Skin.Pale).Object.Hidden();
    }

    static void AddWaysOn(MenuDeath results, SceneObject panel)
    {
        // Five columns, at -236, -118, 0, 118 and 236. Build's pointer to the house button repeats
        // the -236 as a plain number, so a change of step must be made there too.
        const float y = -290, step = 118, bottom = -412;
        // Build has a group to itself and does not join Extras, so either can be hidden without
        // the other.
        results.HousePanel = panel.Group("House");
        results.HouseBuildingBtn = results.HousePanel.IconButton("Build", Icons.Hammer, -2 * step, y, 84, Skin.Buy, "BUILD");
        results.CharacterSelectBtn = results.Extras.IconButton("Characters", Icons.Character, -step, y, caption: "RUNNERS");
        results.Extras.IconButton("Spin", Icons.Wheel, 0, y, caption: "SPIN").OnClick(results.ShowDailSpin);
        results.ChestsButton = panel.IconButton("Chests", Icons.Chest, step, y, caption: "CHESTS")
            .OnClick(results.UnlockButtonOnClick);
        results.boostBttn = panel.IconButton("Boosts", Icons.Boost, 2 * step, y, caption: "BOOSTS");

        var row = panel.Row(0, bottom, 20).Object;
        results.HomeButton = row.IconButton("Home", Icons.Home, 0, 0, 104);
        results.PlayButton = row.Button("PLAY", Skin.Go, 0, 0, 360, 104, Icons.Replay);
        // From the left, level with the button, so that the finger covers none of the ways on above it.
        results.HomeOnlyMask = panel.Pointer("Home pointer", -50, bottom - 8, turn: 90);
        // These words and the pointer are placed for a Home button standing alone in the middle:
        // it is 104 wide and ends at 52, and the words start at 75. Beside a visible Play button
        // they would lie on top of it.
        results.ChestMask = panel.Text("Look at home!", 75, bottom, 26, 230, Align.Start).Tinted(Skin.Gold).Object;
    }
}
