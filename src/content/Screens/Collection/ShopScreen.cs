/*
 * Builds the shop page and its keys popup around one MenuShop. The helpers add headings and rows
 * to shop.Content in the order in which Build calls them, so Content must be set first. Data
 * reaches the widgets through Watch, which pairs a function that reads a number with one that
 * shows it; purchases go the other way, from a button to a method of the menu. Header comes after
 * the list because one of its buttons scrolls it.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.Core;
using static WrenlowRun.Game.Collection.Shop.MenuShop.ItemType;

namespace WrenlowRun.Content.Screens.Collection;

/// <summary>One scrolling page of boosts, store characters and powerup levels; and the keys popup.</summary>
static class ShopScreen
{
    /// <summary>
    /// One heading and four rows take 48 + 4 * 128 = 560 of the 600 pixels that Build counts for
    /// the boosts, before any spacing. Changing a height therefore moves the place where the home
    /// screen's scroll should end.
    /// </summary>
    const float RowWidth = 612, RowHeight = 128, HeadingHeight = 48;
    /// <summary>
    /// The menu and the popup's texts both use these, so the offer shown matches the numbers the
    /// menu is given.
    /// </summary>
    const int KeysInPack = 5, GemsForKeys = 10;

    static readonly Colour Page = 0x7A4BE0, EmptyBar = 0x2A3577;

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("Shop", ScreenOrder.Page + 40);
        var shop = root.Add(new MenuShop { Panel = panel, KeysInPack = KeysInPack, GemsForKeys = GemsForKeys });
        panel.Backdrop(Page);
        panel.Well(0, -92, 660, 800);
        var list = panel.List(0, -88, 640, 784);
        shop.Content = list.Content;

        // The boosts take 600 pixels, which is how far the home screen scrolls to show the characters.
        Heading(shop.Content, "BOOSTS");
        // The quantity is passed as a function, not a value, so that the row can read it again
        // after a purchase or a run.
        Consumable(shop, Helmet, Icons.Board, "Hoverboard", "Double-tap in a run to survive one crash.", () =>
            GameData.HelmetQuantity);
        Consumable(shop, SuperBoost, Icons.Boost, "Super Boost", "Fly far ahead at the start of a run.", () =>
            GameData.SuperBoostQuantity);
        Consumable(shop, BonusBlast, Icons.Rocket, "Bonus Blast", "A rocket carries you on after a crash.", () =>
            GameData.DeathRocketQuantity);
        // This row shows no quantity, so it is put together without Consumable.
        Describe(ItemRow(shop, MysteryCard, Icons.MysteryCard, "Mystery Card"), "Pick a card and win a prize!");

        Heading(shop.Content, "STAR RUNNERS");
        // The Widget gives the plain group a size, so that the list can keep room for it. Two
        // cards of 302 at -155 and 155 fill 610 of the 612.
        var stars = shop.Content.Group("Characters").Add(new Widget { Size = new(RowWidth, 380) }).Object;
        StoreCharacter(stars, -155, MenuShop.FirstStoreCharacter, shop.BuyCharacter1ForCurrency);
        StoreCharacter(stars, 155, MenuShop.SecondStoreCharacter, shop.BuyCharacter2ForCurrency);

        shop.PowerupList = Heading(shop.Content, "POWERUPS");
        Powerup(shop, Magnet, Icons.Magnet, "Magnet");
        Powerup(shop, Double_Jump, Icons.DoubleJump, "Double Jump");
        Powerup(shop, Score_Doubler, Icons.DoubleScore, "Score Doubler");
        Powerup(shop, Glider, Icons.Glider, "Glider");
        shop.Content.Button("Free Mystery Card", Skin.Video, 0, 0, 480, 88, Icons.Video).OnClick(shop.FreeCoinGemsOnClick);

        Header(shop, panel, list);
        shop.MultiplierDropDown = panel.MultiplierBanner();
        KeysPopup(shop, root);
    }

    static void Header(MenuShop shop, SceneObject panel, ScrollView list)
    {
        shop.BackButton = panel.BackButton();
        var (coins, gems, keys) = panel.BalancesWithKeys();
        coins.Following(() => GameData.CoinsToSpend).Topping("Coins").OnClick(shop.CoinsOnClick);
        gems.Following(() => GameData.GemsToSpend).Topping("Gems").OnClick(shop.GemsOnClick);
        keys.Following(() => GameData.CurrencyThree).Topping("Keys").OnClick(shop.ShowPopup);
        panel.Ribbon("SHOP", 0, 356, 250);
        // Unlike the balances above, these two labels get no watcher here and are just handed to
        // the menu.
        shop.BestScoreText = panel.Counter(Icons.Crown, -214, 368, 176, 34);
        shop.MultiplierText = panel.Counter(Icons.Star, -247, 328, 110, 34);
        // The menu is given the list's Content but not the ScrollView, so the scrolling is added
        // here as a second handler beside the menu's own.
        panel.Button("Powerups", Skin.Plain, 224, 350, 176, 56, Icons.Down)
            .OnClick(shop.PowerupsOnClick).OnClick(() => list.Value = 1);
    }

    static SceneObject Heading(SceneObject list, string title)
    {
        var heading = list.Text(title, 0, 0, 32).Tinted(Skin.Gold);
        // Fixes the height and keeps the width, so that a heading takes the same room whatever its
        // text.
        heading.Size = heading.Size with { Y = HeadingHeight };
        return heading.Object;
    }

    static SceneObject ItemRow(MenuShop shop, MenuShop.ItemType item, Sprite icon, string name)
    {
        var row = shop.Content.Card(0, 0, RowWidth, RowHeight, Skin.Blue).Named(name).Object;
        row.Well(-240, 2, 104, 100).Object.Picture(icon, 0, 0, 88);
        row.Text(name, -174, 32, 30, 270, Align.Start);
        // The label starts empty because the watcher below writes it, so the button is named by
        // hand.
        var buy = row.Button("", Skin.Buy, 202, 2, 180, 76, Icons.Coin).Named("Buy").OnClick(() => shop.PurchaseItem(item));
        // A missing price becomes 0, and 0 stands for nothing left to buy: the button locks and
        // reads MAX. A price of 1500 unlocks it and shows the number with its thousands separated.
        // A real price of 0 would also read as MAX.
        row.Watch(() => MenuShop.PriceOf(item) ?? 0, price =>
            (buy.Locked, buy.Label!.Text) = (price == 0, price == 0 ? "MAX" : $"{price:N0}"));
        return row;
    }

    static void Describe(SceneObject row, string text) =>
        row.Paragraph(text, -36, -18, 276, 58, 20, Align.Start).Tinted(Skin.Cream);

    static void Consumable(MenuShop shop, MenuShop.ItemType item, Sprite icon, string name, string text, Func<int> held)
    {
        var row = ItemRow(shop, item, icon, name);
        Describe(row, text);
        var count = row.Picture(Skin.Pill, -218, -36, 64, 30).Object.Text("", 0, 0, 20, 56);
        row.Watch(held, value => count.Show($"x{value}"));
    }

    /// <summary>
    /// The item must have a PowerupLevel: a null from Of would fail at ShopPrices.
    /// </summary>
    static void Powerup(MenuShop shop, MenuShop.ItemType item, Sprite icon, string name)
    {
        var (row, powerup) = (ItemRow(shop, item, icon, name), PowerupLevel.Of(item)!);
        var caption = row.Text("", -174, -2, 20, 270, Align.Start).Tinted(Skin.Cream);
        // Empty bars lie under a second set at the same places, one for each price. The first is
        // centred at -172 + 19 = -153 and the next 38 further on.
        row.LevelBars(powerup.ShopPrices.Length, -172, -32, 38, EmptyBar);
        var bars = row.LevelBars(powerup.ShopPrices.Length, -172, -32, 38, Skin.Go);
        // Level 2 shows the filled bars 0 and 1 and hides the rest, which uncovers the empty ones.
        // Level 0 hides the whole filled set.
        row.Watch(() => powerup.Level(), level =>
        {
            caption.Text = $"Level {level} of {bars.Length}";
            foreach (var (index, bar) in bars.Index())
                bar.Object.SetActive(index < level);
        });
    }

    static void StoreCharacter(SceneObject parent, float x, int id, Action<int> buy)
    {
        var character = CharacterData.GetDataForType(id);
        var card = parent.Card(x, 0, 302, 380, Skin.Stop).Named(character.Name).Object;
        card.Rays(0, 36, 280);
        card.Preview(0, 34, 260, 230, () => CharacterModels.Template(id)).TurnSpeed = 24;
        card.Text(character.Name, 0, 158, 32, 270);
        card.Text($"+{character.MultiplierBonus} MULTIPLIER", 0, -84, 22, 270).Tinted(Skin.Gold);
        // The price is read at the click, not when the card is built.
        var button = card.Button("", Skin.Buy, 0, -136, 250, 70, Icons.Key).Named("Buy").OnClick(() => buy(character.Price[0]));
        // The lookup relies on the button having been made with an icon; without one it would fail
        // here.
        var icon = button.Object.Find("Icon")!.Get<Image>()!;
        // The number merely tells three states apart: 2 equipped, 1 unlocked, 0 still to buy.
        // Equipped is tested first, since an equipped character may be unlocked too. The callback
        // ignores the number and asks OfferFor for the words and for whether they are a price,
        // which selects the key or the tick.
        card.Watch(() => character.IsEquipped(0) ? 2 : character.IsUnlocked(0) ? 1 : 0, _ =>
        {
            (button.Label!.Text, var isPrice) = MenuCharacterSelect.OfferFor(character, 0);
            (button.Image!.Sprite, icon.Sprite) = isPrice
                ? (Skin.Button(Skin.Buy), Icons.Key) : (Skin.Button(Skin.Go), Icons.Tick);
        });
    }

    static void KeysPopup(MenuShop shop, SceneObject root)
    {
        // The popup hangs from the root, not from the page's panel, and has a UiRoot of its own,
        // which gives it a separate screen order. It stays hidden until it is shown.
        shop.KeysPopup = root.Group("KeysPopup").Hidden();
        shop.KeysPopup.Add(new UiRoot { Order = ScreenOrder.Popup + 50 });
        var (window, _) = shop.KeysPopup.Dialog("MORE KEYS", 540, 600);
        // These counters are not stored in the menu; their watchers alone keep them up to date.
        window.Counter(Icons.Key, -115, 190, 200).Following(() => GameData.CurrencyThree);
        window.Counter(Icons.Gem, 125, 190, 200).Following(() => GameData.GemsToSpend);
        window.Rays(0, 50, 260);
        window.Picture(Icons.Keys, 0, 62, 160);
        window.Text($"{KeysInPack} KEYS", 0, -42, 40);
        // The label is just the price, so the button gets a name that tells what it does.
        window.Button($"{GemsForKeys}", Skin.Buy, 0, -126, 260, 84, Icons.Gem).Named("BuyKeys").OnClick(shop.BuyKeys);
        window.Paragraph("Chests, mystery cards and the prize wheel hold keys too.", 0, -222, 460, 70, 22).Tinted(Skin.Cream);
        window.CloseButton(255, 285).OnClick(shop.ClosePopup);
    }
}
