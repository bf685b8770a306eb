using WrenlowRun.Content.Collection;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Progression;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;

namespace WrenlowRun.Content.Screens.Collection;

/// <summary>The queue above, the three ways to more chests below, and the reveal over both.</summary>
static class ChestScreen
{
    const float ButtonX = 138, ButtonY = 110, OfferButtonY = -104;

    public static (MenuChests Menu, SceneObject TutorialPanel) Build()
    {
        var (root, panel) = ScreenKit.Screen("Chests", ScreenOrder.Page + 60);
        var menu = root.Add(new MenuChests { Panel = panel });
        panel.Backdrop(0x1C9AA8);
        (menu.CoinsText, menu.GemsText, menu.KeysText) = panel.BalancesWithKeys();
        Queue(menu, panel);
        menu.LowerPanel = panel.Group("Offers", 0, -304);
        FreeOffer(menu, Offer(menu.LowerPanel, -208, "FREE", ChestLook.Bronze, Skin.Go));
        StandardOffer(menu, Offer(menu.LowerPanel, 0, "STANDARD", ChestLook.Silver, Skin.Plain));
        UltimateOffer(menu, Offer(menu.LowerPanel, 208, "ULTIMATE", ChestLook.Gold, Skin.Stop));

        // The tutorial's mask leaves only the chest, its button and the way out in the light.
        menu.mask = panel.Group("Mask").Hidden();
        menu.mask.Dim();
        CurrentChest(menu, panel);
        // From below the button's right end, so that the finger never hides the words that it points at.
        var finger = panel.Picture(Icons.Finger, ButtonX + 118, ButtonY - 100, 100).Object.Bobbing(14, 0.4f);
        finger.Watch(() => menu.mask.ActiveSelf ? 1 : 0, masked => finger.Get<Image>()!.Enabled = masked == 1);
        var tutorial = panel.Card(0, -304, 620, 316, Skin.Video).Named("TutorialPanel").Hidden();
        tutorial.BlocksClicks = true;
        tutorial.Object.Text("YOUR FIRST CHEST!", 0, 70, 42).Tinted(Skin.Gold);
        tutorial.Object.Paragraph(
            "This one is for practice. Collect chest cards in your runs to earn chests full of prizes.", 0, -36, 540, 130, 28);
        menu.BackButton = panel.BackButton();
        Reveal(menu, root);
        return (menu, tutorial.Object);
    }

    static void Queue(MenuChests menu, SceneObject panel)
    {
        panel.Panel(0, 108, 612, 472);
        panel.Ribbon("CHESTS", 0, 340, 360);
        panel.Well(-146, 174, 250, 232);
        menu.EmptyNote = panel.Paragraph("No chests yet. Collect chest cards in a run to earn one!", -146, 174, 220, 200, 24)
            .Tinted(Skin.Pale).Object;
        panel.Text("UP\nNEXT", -222, -30, 26, 110).Size = new(110, 90);
        (menu.FirstChest, menu.SecondChest, menu.ThirdChest) = (Slot(-80), Slot(62), Slot(204));

        Image Slot(float x)
        {
            var well = panel.Well(x, -30, 130, 124).Object;
            well.Picture(Icons.Chest, 0, 0, 80).Tinted(Skin.Ink.WithAlpha(0.3f));
            return well.Picture(null, 0, 0, 112).Hidden();
        }
    }

    static void CurrentChest(MenuChests menu, SceneObject panel)
    {
        menu.MainChestIcon = panel.Picture(null, -146, 174, 204).Hidden();
        menu.MainChestIcon.Object.Rocking(3);
        // The timer tells how long the chest still takes, or that it is ready; before it starts, the button says it all.
        var timer = panel.Well(ButtonX, 226, 270, 76).Named("Timer").Object;
        timer.Picture(Icons.Clock, -98, 0, 52);
        menu.OpenEarlyNonPupupText = timer.Text("", 28, 0, 36, 196);
        panel.Add(new EveryFrame(() => timer.SetActive(
            ChestManager.instance is { CurrentChest: not null } chests && (chests.isOpening || chests.readyToOpen))));
        menu.OpenNowButton = panel.Button("START OPENING!", Skin.Go, ButtonX, ButtonY, 276, 96)
            .Named("Open").OnClick(menu.ButtonOpenChest);
        menu.OpenNowText = menu.OpenNowButton.Label!;

        var early = menu.OpenEarlyNonPopupButton =
            panel.PictureButton("OpenEarly", Skin.Button(Skin.Buy), ButtonX, ButtonY, 276, 96);
        // The two lines centred on the face, which stands a little above the button's middle, clear of its highlight.
        early.OnClick(menu.OpenChestEarly).Object.Text("SKIP THE WAIT", 0, 20, 22, 230);
        early.Object.Picture(Icons.Key, -38, -12, 44);
        menu.OpenEarlyAmountText = early.Object.Text("", -10, -12, 34, 110, Align.Start);
    }

    static SceneObject Offer(SceneObject parent, float x, string title, ChestLook look, Colour colour)
    {
        var card = parent.Card(x, 0, 202, 316, colour).Named(title).Object;
        card.Rays(0, 46, 190, Colour.White);
        card.Picture(look.Picture, 0, 42, 130);
        card.Text(title, 0, 126, 26, 180);
        return card;
    }

    static void FreeOffer(MenuChests menu, SceneObject card)
    {
        card.Text("WATCH A VIDEO", 0, -42, 20, 186);
        var button = menu.FreeChestButton = card.Button("FREE!", Skin.Video, 0, OfferButtonY, 182, 78).Named("FreeChest");
        menu.FreeChestText = button.OnClick(menu.WatchVideoForChest).Label!;
        menu.FreeChestText.FontSize = 30;
        menu.FreeChestImage = button.Object.Picture(Icons.Video, 50, 4, 48).Object;
    }

    static void StandardOffer(MenuChests menu, SceneObject card)
    {
        menu.OpeningTimePremium = card.Text("", 0, -42, 20, 190);
        // It tells how long a chest takes to open. While the chest above counts down, that clock is the one to read, and
        // a second, standing one here would only disagree with it. A clock reading that stands still reads as broken, so
        // then the same length is told in words.
        var duration = menu.OpeningTimePremium.Object;
        var inWords = card.Text("", 0, -42, 20, 190);
        card.Watch(() => Sole<ChestManager>.Recorded switch
        {
            { isOpening: true, readyToOpen: false } => 0,
            { } chests when menu.OpeningTimePremium.Text.Contains(':') => 1 + chests.StandardChest.HoursToOpen,
            _ => -1,
        }, shown =>
        {
            duration.SetActive(shown < 0);
            inWords.Object.SetActive(shown > 0);
            inWords.Text = StandardWait(shown - 1);
        });
        (menu.StandardChestCount, menu.StandardChestCountText) = Badge(card);
        menu.PremiumChestIcon = card.Picture(Icons.Clock, 64, 0, 44).Object;
        menu.PremiumPurchaseBttn = card.Button($"{ChestRecords.StandardCost:N0}", Skin.Buy, 0, OfferButtonY, 182, 78, Icons.Coin)
            .Named("BuyStandard").OnClick(() => menu.BuyStandardChest(ChestRecords.StandardCost));

        // The section's label is this button's caption: it is seen only while a chest is being opened, and never as a price.
        (menu.PremiumOpenBttn, menu.PremiumChestText) = TwoLineButton(card, "OpenStandard", Skin.Go);
        menu.PremiumOpenBttn.OnClick(menu.ButtonOpenChest);
    }

    /// <summary>How long a bought chest takes to open, as the empty queue tells it.</summary>
    public static string StandardWait(int hours) => hours == 1 ? "OPENS IN 1 HOUR" : $"OPENS IN {hours} HOURS";

    static void UltimateOffer(MenuChests menu, SceneObject card)
    {
        card.Text("4 BIG PRIZES", 0, -42, 20, 186);
        (menu.UltimateChestCount, menu.UltimateChestCountText) = Badge(card);
        menu.UltimateChestIcon = card.Picture(Icons.Key, 64, 0, 50).Object;
        (var button, menu.UltimateChestText) = TwoLineButton(card, "BuyUltimate", Skin.Buy);
        button.OnClick(() => menu.OpenOrBuyPremiumChest(ChestRecords.PremiumCost));
    }

    static (Button, Label) TwoLineButton(SceneObject card, string name, Colour colour)
    {
        var button = card.PictureButton(name, Skin.Button(colour), 0, OfferButtonY, 182, 78);
        (button.LockedSprite, button.GreysWhenLocked) = (Skin.Button(Skin.Locked), false);
        return (button, button.Object.Paragraph("", 0, 4, 156, 60, 22));
    }

    static (SceneObject, Label) Badge(SceneObject card)
    {
        var badge = card.Picture(Skin.RoundButton(Skin.Stop), 64, 0, 48).Object;
        return (badge, badge.Text("", 0, 2, 26, 40));
    }

    /// <summary>The runner whom a chest's tokens bring nearer: the cheapest one still to buy with tokens, else the first.</summary>
    public static int TokensSaveFor()
    {
        var forTokens = CharacterData.CharacterDataList.Where(character => character.isCharacterTokens).OrderBy(character =>
            Math.Abs(character.Price[0])).ToList();
        return (forTokens.FirstOrDefault(character => !character.IsUnlocked(0)) ?? forTokens.FirstOrDefault())?.CharacterId ?? -1;
    }

    static void Reveal(MenuChests menu, SceneObject root)
    {
        var window = menu.OpeningWindow = root.Group("OpeningWindow").Hidden();
        window.Add(new UiRoot { Order = ScreenOrder.Reveal });
        window.Backdrop(0x3A2A8F);
        menu.SpawnArea = window.Group("SpawnArea", 0, -130);
        (menu.FreeOpening, menu.StandardOpening) = (() => ChestLook.Bronze.Opening, () => ChestLook.Silver.Opening);
        menu.UltimateOpening = () => ChestLook.Gold.Opening;

        var row = window.Row(0, 290, spacing: 6).Object;
        var cards = Enumerable.Range(1, 4)
            .Select(n => row.Card(0, 0, 150, 214, Skin.Blue).Named($"Reward{n}").Object.Hidden().PopsIn()).ToArray();
        (menu.RewardCard1, menu.RewardCard2, menu.RewardCard3, menu.RewardCard4) = (cards[0], cards[1], cards[2], cards[3]);
        Array.ForEach(cards, card => card.Rays(0, 30, 140, Colour.White));
        menu.RewardIcons = Array.ConvertAll(cards, card => card.Picture(null, 0, 30, 112));
        menu.PrizePicture = prize => prize.thisReward == ChestReward.SubReward.SubRewardType.CharacterToken
            ? CharacterScreen.TokenOf(TokensSaveFor()) : prize.RewardIcon;
        menu.RewardTexts = Array.ConvertAll(cards, card => card.Text("", 0, -62, 38, 132));
        menu.TapToContinue = window.ContinuePrompt();
        menu.ClickToContinueButton = window.TapArea("Continue");

        // The practice chest pays no cards, so once it is open its reveal says why there are none.
        var practice = window.Group("Practice", 0, 290);
        practice.Text("WELL DONE!", 0, 40, 48).Tinted(Skin.Gold);
        practice.Paragraph("That was the practice chest.\nThe chests you earn are full of prizes!", 0, -40, 540, 90, 28);
        window.Add(new EveryFrame(() => practice.SetActive(menu.TapToContinue.ActiveSelf
            && ChestManager.instance is { CurrentChest: { } chest } && chest.Name == Chest.TutorialName)));
    }
}
