/*
 * Builds the page of free gifts: five video offers above a scrolling list of challenges. Build
 * creates the menu together with its challenges, draws the offers through Video, and then lets Row
 * draw one row for each entry of that same list, so the menu and the rows work on the same
 * FreeChallenge objects. No click handler is set here: the buttons are handed to the menu or to
 * the row's FreeReward_UI.
 */
using WrenlowRun.Content.Collection;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Gifts;
using static WrenlowRun.Game.Collection.Gifts.FreeReward.FreeRewardType;

namespace WrenlowRun.Content.Screens.Collection;

static class GiftScreen
{
    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("Gifts", ScreenOrder.Page + 50);
        var menu = root.Add(new MenuFreeGift { Panel = panel, FreeChallenges = Challenges() });
        panel.Backdrop(0xE0508F);
        menu.CloseBttn = panel.BackButton();
        (menu.CurCoins, menu.CurGems) = panel.Balances();
        panel.Ribbon("FREE GIFTS", 0, 352, 420, Skin.Video);
        // Both lines of offers span -308 to 308 with gaps of 8: two cards of 304 at -156 and 156,
        // then three of 200 at -208, 0 and 208. A new width needs new centres.
        menu.LargeAd1 = Video(panel, -156, 210, 304, Icons.Gems, "A Gem");
        menu.LargeAd2 = Video(panel, 156, 210, 304, Icons.CoinBag, "1,000 Coins");
        menu.SmallAd1 = Video(panel, -208, 22, 200, Icons.ScoreBoost, "Score Boost");
        menu.SmallAd2 = Video(panel, 0, 22, 200, Icons.Boost, "Super Boost");
        menu.SmallAd3 = Video(panel, 208, 22, 200, Icons.Coins, "Coins");

        panel.Well(0, -290, 660, 420);
        // The list is smaller than the well behind it, with 10 to spare at either side, 4 above
        // and 20 below.
        var list = panel.List(0, -282, 640, 396);
        foreach (var challenge in menu.FreeChallenges)
            Row(list.Content, menu, challenge);
    }

    /// <summary>They are saved by index: add to the end, and never reorder.</summary>
    static List<FreeChallenge> Challenges() =>
    [
        Gift("Welcome!", "Pocket money", new(Coins, 500), new(Gems, 3)),
        Gift("Second Chance", "Keys revive you", new FreeReward(ThirdCurrency, 5)),
        Gift("Lucky Dip", "A chest with no wait", new FreeReward(FreeReward.FreeRewardType.Chest, 1)),
        Gift("Worth The Wait", "Holds three prizes", new FreeReward(FreeReward.FreeRewardType.Chest, 2)),
        Gift("Rainy Day", "A little of both", new(Gems, 2), new(ThirdCurrency, 2)),
    ];

    /// <summary>
    /// A single reward has to name its type, as in new FreeReward(...), because a bare new(...)
    /// would be matched to the array parameter itself.
    /// </summary>
    static FreeChallenge Gift(string title, string text, params FreeReward[] rewards) =>
        new() { Title = title, Description = text, Rewards = [.. rewards] };

    static Button Video(SceneObject panel, float x, float y, float width, Sprite icon, string prize)
    {
        var card = panel.PictureButton(prize, Skin.Card(Skin.Blue), x, y, width, 180);
        card.Object.Picture(icon, 0, 38, 88);
        card.Object.Text(prize, 0, -12, 24, width - 24);
        // The tag looks like a button but is a picture; the card around it is the button that is
        // returned.
        var tag = card.Object.Picture(Skin.Button(Skin.Video), 0, -54, 150, 48).Object;
        tag.Picture(Icons.Video, -44, 2, 34);
        tag.Text("FREE", 18, 2, 22, 90);
        return card;
    }

    static void Row(SceneObject list, MenuFreeGift menu, FreeChallenge challenge)
    {
        var row = list.Card(0, 0, 612, 108, Skin.Plain).Named(challenge.Title).Object;
        var prizes = row.Row(62, 2, spacing: 4, vertical: true).Object;
        // Amount returns the number's label, which sits inside its counter. That is why the
        // initializer below hides the label's parent: it takes the whole counter away, not the
        // number alone.
        var (coins, gems, keys) = (Amount(Icons.Coin), Amount(Icons.Gem), Amount(Icons.Key));
        // This group shares its place, (216, 2), with the CLAIM button, so it starts hidden to
        // keep the two from overlapping.
        var complete = row.Group("Complete", 216, 2).Hidden();
        complete.Picture(Icons.Tick, 44, 0, 52);
        complete.Text("Taken", -30, 0, 24, 100);
        // The texts and the chest picture start empty. The component gets the challenge to show
        // and the three chest sprites to choose from.
        row.Add(new FreeReward_UI
        {
            thisFree = challenge,
            FreeGiftManager = menu,
            RewardTitle = row.Text("", -286, 17, 28, 270, Align.Start),
            RewardDescription = row.Text("", -286, -14, 20, 270, Align.Start).Tinted(Skin.Cream),
            CoinText = coins,
            GemText = gems,
            ThirdCurrencyText = keys,
            Coins = coins.Object.Parent!.Hidden(),
            Gems = gems.Object.Parent!.Hidden(),
            ThirdCurrency = keys.Object.Parent!.Hidden(),
            Chest = prizes.Picture(null, 0, 0, 84).Hidden(),
            BronzeChest = ChestLook.Bronze.Picture,
            SilverChest = ChestLook.Silver.Picture,
            GoldChest = ChestLook.Gold.Picture,
            Button = row.Button("CLAIM", Skin.Go, 216, 2, 150, 70),
            Complete = complete,
        });

        Label Amount(Sprite icon) => prizes.Counter(icon, 0, 0, 120, 36);
    }
}
