/*
 * Builds the sale, starter pack, news and boost windows and wires them into the home menu. Each
 * comes from Window, which makes an active holder with a hidden panel inside; opening and closing
 * a window means switching that panel. AddTo hands its panels and buttons to the menu, while
 * BoostPanel returns an action that opens its own. Both need home.Panel to be set already, as the
 * holders are added to it.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Records;
using WrenlowRun.Game.FrontEnd.Home;
using WrenlowRun.Game.FrontEnd.Popups;
using WrenlowRun.Game.FrontEnd.Run;

namespace WrenlowRun.Content.Screens.Menus;

/// <summary>What opens in place over the home screen.</summary>
static class HomePopups
{
    /// <summary>
    /// The order here is the order of the rows. The window has room for three: a fourth card would
    /// be centred at 180 - 3 * 155 = -285, over the OK button at -265.
    /// </summary>
    static readonly WhatsNewFeature[] News =
    [
        new("Five houses", Icons.House, "Build each one to raise your multiplier and open a new land."),
        new("The daily word", Icons.Calendar, "Collect its letters on the track, every day."),
        new("Hoverboards", Icons.Board, "Double tap or click, or press Space, to survive one crash."),
    ];

    public static void AddTo(MenuMain2 home)
    {
        var (sale, saleWindow, closeSale) = Window(home, "Sale", "DAILY DEAL", 520);
        saleWindow.Offer(Icons.CoinBag, "Free coins and gems are waiting in the shop.");
        // Two handlers on one click: the first hides the sale, the second opens the shop.
        saleWindow.Button("SHOP", Skin.Buy, 0, -175, 280, icon: Icons.Shop).OnClick(() => sale.SetActive(false))
            .OnClick(home.OpenIAPShop);
        // The component sits on the holder, not on the panel, because the panel starts hidden and
        // the holder does not. Its Panel is the same object as sale.
        home.SalePopup = sale.Parent!.Add(new MenuSalePopup { Panel = sale, CloseBttn = closeSale }).Panel;

        var (starter, starterWindow, closeStarter) = Window(home, "Starter pack offer", "GEAR UP!", 520);
        starterWindow.Offer(Icons.Board, "Boards, boosts and rockets take you further.");
        // Only the close button gets a handler here; this one is handed to the menu without any.
        home.StarterPack2 = starterWindow.Button("SHOP", Skin.Buy, 0, -175, 280, icon: Icons.Shop);
        closeStarter.OnClick(() => starter.SetActive(false));
        home.StarterPackPopup = starter;

        var (news, newsWindow, closeNews) = Window(home, "What's new", "WHAT'S NEW", 680);
        home.WhatsNewWindow = news;
        // Features and SpawnedFeatures both follow News, so equal indexes belong together. The
        // cards are centred at 180, 25 and -130, and being 145 high they leave gaps of 10.
        news.Parent!.Add(new MenuWhatsNew
        {
            WhatsNewPanel = news,
            Back = closeNews,
            Back2 = newsWindow.Button("OK", Skin.Go, 0, -265),
            Features = [.. News],
            SpawnedFeatures =
                [.. News.Select((feature, row) => Feature(newsWindow.Card(0, 180 - row * 155, 490, 145).Object, feature))],
        });
    }

    /// <returns>What opens it.</returns>
    public static Action BoostPanel(MenuMain2 home)
    {
        var (panel, window, close) = Window(home, "Boost panel", "BOOSTS", 560);
        var (scoreBoost, scoreBoosts) = Boost(window, -125, "SCORE BOOST", Icons.ScoreBoost, "+10 to your multiplier");
        var (superBoost, superBoosts) = Boost(window, 125, "SUPER BOOST", Icons.Boost, "Start at 2,500 points");
        // Unlike the sale and the news, this component sits on the hidden panel itself.
        panel.Add(new MenuBoost
        {
            Home = close,
            BoostBtn1 = scoreBoost,
            BoostBtn2 = superBoost,
            ScoreBoostAmount = scoreBoosts,
            SuperBoostAmount = superBoosts,
        });
        close.OnClick(() => panel.SetActive(false));
        // Showing the panel is left to home.Open, which receives it as a callback, so nothing
        // appears until the returned action is called.
        return () => home.Open(null, () => panel.SetActive(true));
    }

    /// <summary>A prize in sunbeams with a line beneath, for a window 520 high.</summary>
    public static Label Offer(this SceneObject window, Sprite prize, string words)
    {
        // The window's edges lie at 260 and -260. The rays reach up to 90 + 150 = 240, and the
        // words end at -65 - 45 = -110, which leaves the foot free for a button.
        window.Rays(0, 90, 300);
        window.Picture(prize, 0, 90, 180).Object.Rocking();
        return window.Paragraph(words, 0, -65, 460, 90, 28);
    }

    /// <summary>
    /// The close button comes back without a handler, so each caller must wire it or pass it on. It
    /// keeps 20 below the top edge: a height of 520 puts it at 240, and 680 at 320.
    /// </summary>
    static (SceneObject Panel, SceneObject Window, Button Close) Window(MenuMain2 home, string name, string title, float height)
    {
        var holder = home.Panel.Group(name);
        holder.Add(new UiRoot { Order = ScreenOrder.Popup });
        var panel = holder.Group("Panel").Hidden();
        var (window, _) = panel.Dialog(title, 560, height);
        return (panel, window, window.CloseButton(262, height / 2 - 20));
    }

    /// <summary>
    /// The description is 340 wide about x 55, so its left edge is 55 - 170 = -115, in line with
    /// the title.
    /// </summary>
    static NewFeature Feature(SceneObject card, WhatsNewFeature feature) => card.Add(new NewFeature
    {
        IconImage = card.Picture(feature.Icon, -180, 3, 100),
        Title = card.Text(feature.Title, -115, 42, 28, 340, Align.Start).Tinted(Skin.Gold),
        Description = card.Paragraph(feature.Description, 55, -16, 340, 78, 20, Align.Start),
    });

    static (Button Buy, Label Held) Boost(SceneObject window, float x, string name, Sprite icon, string effect)
    {
        // With centres at -125 and 125, two cards 236 wide leave a gap of 14 between them.
        var card = window.Card(x, -25, 236, 420).Named(name).Object;
        card.Text(name, 0, 170, 26, 210);
        card.Picture(icon, 0, 85, 120);
        card.Paragraph(effect, 0, -15, 200, 64, 22);
        // The price is written once, when the card is built; the counter is returned so that
        // MenuBoost can keep the amount held.
        return (card.Button($"{Consumables.Price}", Skin.Buy, 0, -150, 200, 72, Icons.Coin), card.Counter(icon, 0, -78, 130, 40));
    }
}
