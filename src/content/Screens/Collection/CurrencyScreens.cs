/*
 * Builds four screens: a page of free offers, a page of locked offer slots, a gem gift popup and a
 * popup for too few gems. Build calls one method per screen, and each of them gets a root and a
 * panel from ScreenKit.Screen, adds a menu component to the root and stores the widgets it draws
 * in that menu's fields. The methods share no state and can run in a different order. Within a
 * method the order matters: a menu has to exist before a widget can take one of its methods as a
 * click handler.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Content.Screens.Collection;

/// <summary>The screens that hand out currency or say that it is lacking.</summary>
static class CurrencyScreens
{
    public static void Build()
    {
        FreeCoinsAndGems();
        FreeGems();
        OfferWall();
        NotEnoughGems();
    }

    static void FreeCoinsAndGems()
    {
        var (root, panel) = ScreenKit.Screen("FreeCoinGem", ScreenOrder.Page + 30);
        var menu = root.Add(new MenuFreeCoinGem { Panel = panel });
        panel.Backdrop(0x2FA85A);
        menu.Back = panel.BackButton().OnClick(menu.BackButtonOnClick);
        (menu.CurrentCoins, menu.CurrentGems) = panel.Balances();
        // Following returns the label and Topping returns a button, so Following has to come first
        // in the chain. The label stays in CurrentCoins, while Coins gets the button laid over the
        // whole counter.
        menu.Coins = menu.CurrentCoins.Following(() => GameData.CoinsToSpend).Topping("Coins").OnClick(menu.CoinsOnClick);
        menu.Gems = menu.CurrentGems.Following(() => GameData.GemsToSpend).Topping("Gems").OnClick(menu.GemsOnClick);
        panel.Ribbon("FREE STUFF", 0, 330, 460);
        // Offer below captures this object and adds its cards to it, so it must be assigned before
        // the first call.
        var offers = panel.Row(0, -70, spacing: 20, vertical: true).Object;
        (menu.VideoAdHolder, menu.WatchVideo, menu.VideoAdRewardFront, menu.VideoAdRewardBack) =
            Offer("Watch a video", Icons.Video, Icons.Gem, Skin.Video, menu.WatchVideoOnClick);
        (menu.FacebookHolder, menu.LikeFacebook, menu.FacebookRewardFront, menu.FacebookRewardBack) =
            Offer("Follow the game", Icons.Friends, Icons.Coin, Skin.Go, menu.LikeFacebookOnClick);
        (menu.TwitterHolder, menu.LikeTwitter, menu.TwitterRewardFront, menu.TwitterRewardBack) =
            Offer("Tell your friends", Icons.Mail, Icons.Coin, Skin.Go, menu.LikeTwitterOnClick);

        (SceneObject, Button, Label, Label) Offer(string title, Sprite icon, Sprite prize, Colour colour, Action take)
        {
            var card = offers.Card(0, 0, 590, 200, Skin.Blue).Object;
            card.Well(-196, 2, 160, 160).Object.Picture(icon, 0, 0, 130);
            card.Text(title, 90, 52, 36, 360);
            var button = card.PictureButton(title, Skin.Button(colour), 90, -32, 320, 86).OnClick(take);
            button.Object.Picture(prize, 106, 4, 58);
            // The reward is two separate labels, with the shadow 2 lower. Both start empty, and a
            // text set on one does not reach the other, so they have to be set together.
            var (front, back) = button.Object.Layered("", -30, 4, 38, 200);
            return (card, button, front, back);
        }
    }

    static void FreeGems()
    {
        var (root, panel) = ScreenKit.Screen("FreeGemsInfo", ScreenOrder.Popup + 30);
        panel.Dim();
        var body = panel.Group("Holder").TitledPanel("A GIFT FOR YOU", Icons.Gems);
        // The amount comes from the menu class, so the wording follows when Gift changes.
        body.Text($"{MenuFreeGemsInfoPanel.Gift} free gems to get you going!", 0, -84, 28, 460);
        var menu = root.Add(new MenuFreeGemsInfoPanel
        {
            Panel = panel,
            ScaleParent = body,
            ButtonGetFreeGems = body.Button("TAKE THEM", Skin.Go, 0, -176, 320, 88),
        });
        // The close button needs a method of the menu and so comes after it. The take button could
        // be made inside the initializer because it gets no handler here.
        body.CloseButton(245, 245).OnClick(menu.OnBackButtonPressed);
    }

    static void NotEnoughGems()
    {
        var (root, panel) = ScreenKit.Screen("NotEnoughGems", ScreenOrder.Popup + 40);
        panel.Dim();
        var body = panel.Group("Holder").TitledPanel("NOT ENOUGH GEMS", Icons.Gems);
        body.Paragraph("Find gems in chests, on cards and on the prize wheel.", 0, -176, 440, 80, 24).Tinted(Skin.Cream);
        // The initializer runs before Add, so the menu already holds its widgets when it joins the
        // root. NeedMore starts blank.
        root.Add(new MenuNotEnoughGems
        {
            Panel = panel,
            ScaleParent = body,
            NeedMore = body.Text("", 0, -90, 36, 470),
            ButtonClose = body.CloseButton(245, 245),
        });
    }

    static void OfferWall()
    {
        var (root, panel) = ScreenKit.Screen("GetJar", ScreenOrder.Page + 35);
        var menu = root.Add(new MenuGetJar { Panel = panel, BackgroundSprite = panel.Backdrop(0x2FA85A) });
        // The chained assignment puts the same two new groups into the menu's fields and into the
        // locals.
        var (top, bottom) = (menu.TopAnchorOffsetObject, menu.BottomAnchorOffsetObject) =
            (panel.Group("Top"), panel.Group("Bottom"));
        menu.BackButton = top.BackButton();
        (menu.CurrentCoinsLabel, menu.CurrentGemsLabel) = top.Balances();
        bottom.Text("These slots fill as new offers arrive.", 0, -415, 26);

        var page = menu.BackgroundSprite.Object;
        page.Ribbon("OFFERS", 0, 330, 400);
        // Row 0 sits at 185 and row 1 one OfferSpacing lower. ToArray matters: a lazy Select would
        // add new groups whenever it was read again.
        var rows = Enumerable.Range(0, 4).Select(row => page.Group("Offers", 0, 185 - row * MenuGetJar.OfferSpacing)).ToArray();
        (menu.OfferAOffsetObject, menu.OfferBOffsetObject, menu.OfferCOffsetObject, menu.OfferDOffsetObject) =
            (rows[0], rows[1], rows[2], rows[3]);
        (menu.OfferAButton, menu.OfferEButton) = Pair(rows[0], Icons.Coin, Icons.Gem);
        (menu.OfferBButton, menu.OfferFButton) = Pair(rows[1], Icons.Coins, Icons.Gems);
        (menu.OfferCButton, menu.OfferGButton) = Pair(rows[2], Icons.CoinBag, Icons.Gift);
        (menu.OfferDButton, menu.OfferHButton) = Pair(rows[3], Icons.Chest, Icons.Crown);

        // Offers A to D form the left column and E to H the right, so a row holds a letter and the
        // one four places on, such as B and F in rows[1].
        static (Button, Button) Pair(SceneObject row, Sprite left, Sprite right) =>
            (Offer(row, -150, left), Offer(row, 150, right));

        static Button Offer(SceneObject row, float x, Sprite icon)
        {
            // With a width of 286 and centres at -150 and 150, the buttons span -293 to -7 and 7
            // to 293, which leaves a gap of 14 between them.
            var button = row.PictureButton("Offer", Skin.Card(Skin.Blue), x, 0, 286, 138);
            button.Object.Picture(icon, -65, 2, 100);
            button.Object.Picture(Icons.Lock, -25, -38, 48);
            button.Object.Text("SOON", 65, 2, 32, 130);
            // The slot starts locked. The menu receives just the button, not the lock picture or
            // the word SOON.
            button.Locked = true;
            return button;
        }
    }
}
