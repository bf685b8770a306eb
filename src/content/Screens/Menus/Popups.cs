/*
 * Builds the monthly, resource pack and season popups, the first-play screen and the rating
 * dialog. The three popups share one frame from Scaling, which returns both the component and its
 * window, so that Build can add the contents and store the widgets. RateMe stands apart from Build
 * and returns its menu to whoever calls it.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Popups;

namespace WrenlowRun.Content.Screens.Menus;

static class Popups
{
    const string NotOnSale = "COMING SOON";
    const int PackCoins = 5000, PackBoards = 3;

    public static void Build()
    {
        var (monthly, news) = Scaling<MenuMonthlyPopup>("Monthly popup", "THIS MONTH");
        news.Offer(Icons.Calendar, "Finish the daily word to fill your calendar with prizes.");
        monthly.LetsGoButton = news.Button("LET'S GO!", Skin.Go, 0, -175, 280);
        monthly.Version = news.Text("", 205, -215, 20, 100);
        news.Add(new MonthlyEventMenu { PopupTimerText = news.Counter(Icons.Clock, -165, 160, 160, 40) });

        // Neither pack is on sale in any store yet, so their buttons name no price and promise none.
        var (daredevil, pack) = Scaling<MenuDaredevilPopup>("Resource pack popup", "RESOURCE PACK");
        pack.Offer(CharacterModels.Portrait(10), "The Daredevil, with coins and boards to match.");
        // The format adds the thousands separator of the current culture, so 5000 reads "5,000" in
        // English.
        pack.Counter(Icons.Coins, -172, 30, 140, 44).Text = $"{PackCoins:N0}";
        pack.Counter(Icons.Board, 172, 30, 140, 44).Text = $"{PackBoards}";
        daredevil.BuyButton = pack.Button(NotOnSale, Skin.Buy, 0, -175, 300);

        var (santa, season) = Scaling<MenuSantaPopup>("Season popup", "FIND SANTA");
        // Offer returns its line of text, which starts empty here and becomes the label for the
        // time remaining.
        santa.TimeRemainFront = season.Offer(CharacterModels.Portrait(11), "");
        season.Text("TOKENS FOUND", -172, 70, 22, 160);
        santa.BoxAmountFront = season.Counter(Icons.Gift, -172, 30, 140, 44);
        santa.BuyButton = season.Button(NotOnSale, Skin.Buy, 0, -175, 300);

        FirstPlay();
    }

    /// <summary>
    /// With no store address there is nowhere to send a rating, so the same dialog becomes a plain
    /// thank-you with one green button to carry on.
    /// </summary>
    public static RateMeMenu RateMe()
    {
        var (root, panel) = ScreenKit.Screen("Rate us", ScreenOrder.Popup);
        var (window, _) = panel.Dialog("HAVING FUN?", 560, 520);
        var hasStore = !string.IsNullOrWhiteSpace(Settings.Current.StoreAddress);
        window.Offer(
            Icons.Star, hasStore ? "Tell others what you think of Wrenlow Run!" : "Three runs already! Thank you for playing.");
        var answers = window.Row(0, -175, 12).Object;
        var no = answers.Button(hasStore ? "NO THANKS" : "CARRY ON", hasStore ? Skin.Stop : Skin.Go, 0, 0).Named("Not now")
            .AsWayOut();
        var yes = answers.Button("RATE US!", Skin.Go, 0, 0);
        // The button is built even without a store and only hidden, so the menu's Yes is set
        // either way.
        yes.Object.SetActive(hasStore);
        return root.Add(new RateMeMenu { RateMePopup = panel, Yes = yes, No = no });
    }

    /// <summary>
    /// The component sits on the root, while the window is its Holder and can be scaled without the
    /// dimmed background. The window is 560 by 520, and callers place their contents from its
    /// middle.
    /// </summary>
    static (T Popup, SceneObject Window) Scaling<T>(string name, string title) where T : ScalingPopup, new()
    {
        var (root, panel) = ScreenKit.Screen(name, ScreenOrder.Popup);
        panel.Dim();
        var window = panel.Group("Window");
        window.Panel(0, 0, 560, 520);
        window.Ribbon(title, 0, 250, 450);
        return (root.Add(new T { Panel = panel, Holder = window, CloseButton = window.CloseButton(262, 240) }), window);
    }

    /// <summary>
    /// Title, settings and play each sit at zero inside an anchor that holds their place on the
    /// screen, so they can be moved or scaled without knowing where that place is.
    /// </summary>
    static void FirstPlay()
    {
        var (root, panel) = ScreenKit.Screen("First play", ScreenOrder.Home, UiUnit.World);
        var screen = root.Add(new MenuMain
        {
            Panel = panel,
            TitleObject = panel.Group("Title anchor", 0, 380).Picture(Logo.Picture, 0, 0, 460, 210).Object,
            SettingsObject = panel.Group("Settings anchor", 285, 445).Group("Settings holder"),
            TapToPlayObject = panel.Group("Play anchor", 0, -330).Group("Play holder"),
            LoadingBar = panel.Bar(0, -390, 460, 44, Skin.Gold),
        });
        // These lines wait for the initialiser to finish: the preloader is the parent of the bar
        // made there, and the click handlers are methods of the finished component.
        screen.Preloader = screen.LoadingBar!.Object.Parent;
        screen.SettingsObject.IconButton("Settings", Icons.Settings, 0, 0, 68).OnClick(screen.SettingsButtonOnClick);
        screen.TapToPlayObject.Button("PLAY", Skin.Go, 0, 0, 330, 112, Icons.Play).OnClick(screen.TapToPlayOnClick);
    }
}
