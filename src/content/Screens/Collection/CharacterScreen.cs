/*
 * Builds the page where runners and boards are chosen, upgraded and equipped. Build creates one
 * MenuCharacterSelect first, and every helper stores its widgets in that menu's fields, so the
 * menu must exist before any of them runs. The two tabs share the same parts: Podium for the
 * model, EquipButton with its Mark faces, Strip for the scrolling row and Card for each entry.
 * What changes later, such as ownership or an affordable upgrade, is read through Watch callbacks,
 * many of which depend on the menu's prevCharSelected.
 */
using WrenlowRun.Content.Collection;
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Content.Screens.Collection;

/// <summary>Two tabs, each with a turning model, its equip button and a strip of cards.</summary>
static class CharacterScreen
{
    /// <summary>
    /// EquipY also places the strip's arrows, and StripY the dark band behind the cards, so moving
    /// either moves all that lines up with it.
    /// </summary>
    const float EquipY = -222, StripY = -382, PodiumX = -158;

    static readonly Colour Unowned = 0x5B62A8, EmptyBar = 0x2A3577;

    public static void Build(BMXCharaceBikeManager models)
    {
        var (root, panel) = ScreenKit.Screen("CharacterSelect", ScreenOrder.Page + 10);
        var menu = root.Add(new MenuCharacterSelect { Panel = panel, CharacterBikeManager = models });
        panel.Backdrop();
        panel.Picture(Sprite.Solid, 0, StripY - 4, 640, 190).Tinted(Skin.Ink.WithAlpha(0.55f)).Stretches = true;
        CharacterTab(menu, menu.CharactersBackground = panel.Group("CharacterTab"));
        // The board tab starts hidden, which matches the header, where Runners begins in the
        // colour of the open tab.
        BoardTab(menu, menu.HoverboardObject = panel.Group("BoardTab").Hidden());
        Header(menu, panel);
        Unshown(menu, panel.Group("Unshown").Hidden());
        // It rises onto the podium's foot, below the runner's feet and above Equip, where it hides none of the rows.
        menu.MultiplierDropDown = panel.MultiplierBanner(PodiumX, -130, 260, 80);

        // Added after the rest of the page, so that the dialog lies over it, and hidden until it
        // is needed.
        menu.CantAffordPopUp = panel.Group("CantAfford").Hidden();
        var (window, _) = menu.CantAffordPopUp.Dialog("NOT YET!", 500, 340);
        window.Picture(Icons.CoinBag, 0, 30, 130);
        window.Text("Keep running to save up!", 0, -90, 28, 440);
        menu.CloseCantAffordButton = window.CloseButton(235, 155);
    }

    static void Header(MenuCharacterSelect menu, SceneObject panel)
    {
        menu.BackButton = panel.BackButton();
        // Two runners are priced in keys, so the keys held stand beside the coins and gems.
        (menu.CoinsLabel, menu.GemsLabel, var keys) = panel.BalancesWithKeys();
        keys.Following(() => GameData.CurrencyThree);
        (menu.CoinsButton, menu.GemsButton) = (menu.CoinsLabel.Topping("Coins"), menu.GemsLabel.Topping("Gems"));
        (menu.OrangeTab, menu.BlueTab) = (Skin.Button(Skin.Buy), Skin.Button(Skin.Plain));
        // These colours are the same two that OrangeTab and BlueTab carry, so the first look
        // agrees with the sprites the menu is given for its tabs.
        menu.CharactersButton = panel.Button("Runners", Skin.Buy, -206, 346, 202, 66, Icons.Character);
        menu.BikesButton = panel.Button("Boards", Skin.Plain, 0, 346, 202, 66, Icons.Board);
        menu.AwardsButton = panel.Button("Awards", Skin.Plain, 206, 346, 202, 66, Icons.Trophy);
        // The best score and the multiplier in the same pictures as at home: the trophy, and "x" on a disc beside SCORE.
        menu.BestScoreLabel = panel.Counter(Icons.Trophy, -185, 282, 220, 38);
        var badge = panel.Picture(Skin.Pill, 236, 282, 150, 40).Named("Multiplier").Object;
        // The larger dark disc shows as a rim 3 wide around the coloured one, 50 against 44.
        badge.Picture(Skin.Disc, -50, 0, 50).Tinted(Skin.Ink.WithAlpha(0.8f));
        badge.Picture(Skin.Disc, -50, 0, 44).Tinted(Skin.Video.Darker(0.35f));
        badge.Text("x", -62, -1, 20, 18);
        menu.CurrentMultiplierLabel = badge.Text("1", -56, 1, 26, 30, Align.Start);
        badge.Text("SCORE", 22, 0, 20, 90);
    }

    static void CharacterTab(MenuCharacterSelect menu, SceneObject tab)
    {
        menu.CharacterPreview = Podium(tab, PodiumX, 330).FromFront();
        // Above the preview's top edge, so that no hat or waving hand reaches the name.
        menu.CharacterName = tab.Text("", -158, 240, 44, 300);
        menu.MultiplierBonusLabel = tab.Text("", 160, -150, 26, 290).Tinted(Skin.Gold);
        // The place in this list is the index passed to each row, and CanRaise uses it to look
        // into the runner's powerups, so both must keep the same order. The fifth row sits in a
        // hidden group and its press does nothing.
        menu.UpgradeRows =
        [
            UpgradeRow(menu, tab, 0, Icons.Magnet, menu.PowerUpsMagnetBuyButtonOnClick, out menu.MagnetSeconds),
            UpgradeRow(menu, tab, 1, Icons.DoubleJump, menu.PowerUpsDJBuyButtonOnClick, out menu.DoubleJumpSeconds),
            UpgradeRow(menu, tab, 2, Icons.DoubleScore, menu.PowerUpsDoublerBuyButtonOnClick, out menu.DoubleCoinsSeconds),
            UpgradeRow(menu, tab, 3, Icons.Glider, menu.PowerUpsBoardBuyButtonOnClick, out menu.FlyingSeconds),
            UpgradeRow(menu, tab.Group("BoostRow").Hidden(), 4, Icons.Boost, () => { }, out _),
        ];

        (menu.EquipButton, menu.EquipLabel) = EquipButton(tab);
        // The faces below are hidden children as large as the button. Showing one changes the
        // button's colour and icon together while its label stays in front.
        var face = menu.EquipButton.Object;
        (menu.EquippedTick, menu.CoinIcon) = (Mark(face, Icons.Tick, Skin.Go), Mark(face, Icons.Coin));
        (menu.TokenIcon, menu.KeysIcon) = (Mark(face, Icons.Token, out var token), Mark(face, Icons.Key));
        // Tokens count toward one runner: the badge shows whose.
        menu.TokenIcon.Watch(() => menu.prevCharSelected, id => token.Sprite = TokenOf(id));

        // A runner won by building is never bought: a flat plate, not a glossy button, says so.
        var unbuilt = face.Picture(Skin.Rounded, 0, 0, 440, 96).Tinted(EmptyBar).Named("Mark").Object.Hidden();
        // Moved behind its siblings, because it was added after the label and would otherwise
        // cover it.
        unbuilt.SetSiblingIndex(0);
        unbuilt.Picture(Icons.Hammer, -172, 3, 62);
        // The plate shows only for a runner that is won by building and is still locked. With no
        // data for the selected id the pattern fails and the plate stays hidden.
        face.Watch(() => CharacterData.GetDataForID(menu.prevCharSelected) is { isHouseUnlockable: true } house
            && !house.IsUnlocked(0) ? 1 : 0,
            waiting => unbuilt.SetActive(waiting == 1));

        // Takes as many entries from the end of the list as there are models: with 8 entries and 6
        // models, those at 2 to 7. The list must hold at least as many as there are models.
        var roster = CharacterData.CharacterDataList[^CharacterModels.Count..];
        // The strip has to come before the cards, since each card is placed inside its content.
        menu.CharacterStrip = Strip(tab, roster.Count, out menu.CharacterLeft, out menu.CharacterRight);
        menu.CharacterDataArray = [.. roster.Select(character =>
        {
            var id = character.CharacterId;
            // PosOnBar decides where the card stands, while its place in the array follows the
            // roster, so the two orders may differ.
            var (button, picture, green, grey) = Card(
                menu.CharacterStrip, character.PosOnBar, character.Name, CharacterModels.Portrait(id), () =>
                    character.IsUnlocked(0));
            // Added in the same pass that fills CharacterDataArray, so a tick and its runner share
            // an index, provided the list was empty before.
            menu.CharacterTicks.Add(green.Object);
            return new CharacterSelectCharacterData
            {
                CharacterId = id,
                CharacterButton = button,
                CharacterSprite = picture,
                GreenTick = green,
                GreyTick = grey,
                costumeCount = character.Price.Length,
            };
        })];
    }

    static void BoardTab(MenuCharacterSelect menu, SceneObject tab)
    {
        // With no upgrade rows beside it, the board's podium stands in the middle and its view is
        // nearly twice as wide. The eye is set high to look down on the deck.
        menu.BoardPreview = Podium(tab, 0, 620);
        (menu.BoardPreview.Eye, menu.BoardPreview.Target) = (new(0, 2.5f, -1.75f), new(0, 0.2f, 0));
        menu.BoardName = tab.Text("", 0, 222, 48, 400);
        (menu.BoardEquipButton, menu.BoardEquipLabel) = EquipButton(tab);
        var face = menu.BoardEquipButton.Object;
        (menu.BoardEquippedTick, menu.BoardCoinIcon, menu.BoardGemIcon) =
            (Mark(face, Icons.Tick, Skin.Go), Mark(face, Icons.Coin), Mark(face, Icons.Gem));

        var boards = HoverboardData.BikeDataList[^BoardModels.Count..];
        menu.BoardStrip = Strip(tab, boards.Count, out menu.BoardLeft, out menu.BoardRight);
        menu.BikeDataArray = [.. boards.Select(board =>
        {
            var id = board.CharacterId;
            // The id itself serves as the slot here. The ids must run from 0 without gaps, or
            // cards would lie beyond the strip's last stop.
            var (button, picture, green, grey) =
                Card(menu.BoardStrip, id, board.Name, BoardModels.Picture(id), () => board.IsUnlocked);
            menu.HoverboardTicks.Add(green.Object);
            return new CharacterSelectBikeData { BikeId = id, BikeButton = button, BikeSprite = picture, GreenTick =
                green, GreyTick = grey };
        })];
    }

    /// <summary>Every costume has the same model, and the social bonus asks for no login, so these stay off the screen.</summary>
    static void Unshown(MenuCharacterSelect menu, SceneObject holder)
    {
        // The menu still receives its two switches with their handlers, though their holder is
        // hidden, so its fields are filled. The first starts switched on.
        menu.Outfits = [holder.Switch("Outfit1", -80, 0, on: true), holder.Switch("Outfit2", 80, 0)];
        menu.Outfits[0].OnClick(menu.Outfits1_OnToggle);
        menu.Outfits[1].OnClick(menu.Outfits2_OnToggle);
        holder.IconButton("Social", Icons.Friends, 0, -90).OnClick(menu.FacebookLogin);
    }

    static ModelPreview Podium(SceneObject tab, float x, float width)
    {
        tab.Picture(Skin.Glow, x, 20, 520).Tinted(Colour.White.WithAlpha(0.3f));
        // Three discs make the podium, each laid over the one before: 250 by 70 in ink, 242 by 62
        // in a darker tone, then 240 by 60 in gold on top, raised by about 10 to give the base its
        // thickness.
        foreach (var (y, shrink, colour) in new[] { (-132f, 0f, Skin.Ink), (-131, 8, Skin.Buy.Darker(0.25f)),
            (-122, 10, Skin.Gold) })
            tab.Picture(Skin.Disc, x, y, 250 - shrink, 70 - shrink).Tinted(colour).Stretches = true;
        // Added after the discs, so that the model stands in front of them.
        var view = tab.Preview(x, 20, width, 400);
        view.TurnSpeed = 30;
        return view;
    }

    /// <summary>
    /// The bars are the levels bought; the button shows the upgrade tokens held over the next level's price, and greys
    /// while they fall short. It still takes the press, which the screen's rules refuse silently.
    /// </summary>
    static UpgradeWidgets UpgradeRow(MenuCharacterSelect menu, SceneObject tab, int index, Sprite icon, Action buy,
        out Label seconds)
    {
        // Rows step down by 92, at 200, 108, 16 and -76. Index 4 wraps round to 200, the place of
        // the first row, and so would overlap it if both were shown.
        var row = tab.Card(160, 200 - index % 4 * 92, 300, 88, Skin.Blue).Object;
        row.Picture(icon, -108, 2, 64);
        seconds = row.Text("", -68, 16, 26, 110, Align.Start);
        // Both sets of bars lie at the same spot. The full ones come second and cover the empty
        // ones as far as they are shown.
        var empty = row.LevelBars(Roster.UpgradeLevels, -68, -16, 23, EmptyBar);
        var full = row.LevelBars(Roster.UpgradeLevels, -68, -16, 23, Skin.Go);
        var (ready, shortOf) = (Skin.Button(Skin.Buy), Skin.Button(Skin.Locked));
        var button = row.PictureButton("Upgrade", ready, 96, 2, 88, 66).OnClick(buy);
        button.Object.Picture(Icons.UpgradeToken, 0, 15, 30);
        var (front, back) = button.Object.Layered($"0/{Roster.FirstUpgradePrice}", 0, -10, 20, 76);
        // Only the picture changes here. The button is not locked, so a press still reaches the
        // buy action.
        button.Object.Watch(() => CanRaise(menu, index) ? 1 : 0, can => button.Image!.Sprite = can == 1 ? ready : shortOf);
        return new(front, back, full, empty);
    }

    /// <summary>
    /// True when the row exists, has a level left and the tokens held cover its price. The lower of
    /// maxLevel and the number of prices is the limit, which also keeps the last lookup in range:
    /// with 5 prices and a maxLevel of 6, level 4 checks Prices[4] and level 5 is refused. A
    /// missing runner, row or powerup gives false.
    /// </summary>
    static bool CanRaise(MenuCharacterSelect menu, int index) =>
        CharacterData.GetDataForID(menu.prevCharSelected)?.powerups is { } rows && index < rows.Length
        && rows[index] is var row && row.currentLevel < Math.Min(row.maxLevel, row.Prices.Length)
        && PowerupLevel.Of(row.itemType) is { } powerup && powerup.Tokens() >= row.Prices[row.currentLevel];

    static (Button, Label) EquipButton(SceneObject tab)
    {
        // A locked button gets its own sprite in place of the usual greying, so its caption keeps
        // its colour.
        var button = tab.PictureButton("Equip", Skin.Button(Skin.Go), 0, EquipY, 440, 96);
        (button.LockedSprite, button.GreysWhenLocked) = (Skin.Button(Skin.Locked), false);
        // The label returned is also set as the button's own, so both refer to the same text.
        return (button, button.Label = button.Object.Paragraph("", 0, 5, 276, 74, 40));
    }

    /// <summary>A face for the equip button with an icon at its left end, by default in the colour of buying.</summary>
    /// <summary>The picture on a runner's token badge; before a runner is chosen, the plain token.</summary>
    public static Sprite TokenOf(int id) => id >= 0 && id < CharacterModels.Count ? CharacterModels.Token(id) : Icons.Token;

    static SceneObject Mark(SceneObject button, Sprite icon, Colour? colour = null) => Mark(button, icon, out _, colour);

    /// <summary>
    /// Makes a hidden face and puts it behind the button's other children, so the caption stays
    /// readable over it. The icon is handed out for callers that swap its sprite later, as the
    /// token badge does.
    /// </summary>
    static SceneObject Mark(SceneObject button, Sprite icon, out Image picture, Colour? colour = null)
    {
        var face = button.Picture(Skin.Button(colour ?? Skin.Buy), 0, 0, 440, 96).Named("Mark").Object.Hidden();
        face.SetSiblingIndex(0);
        picture = face.Picture(icon, -172, 5, 62);
        return face;
    }

    static ScrollView Strip(SceneObject tab, int cards, out Button left, out Button right)
    {
        // This gold plate belongs to the tab and not to the scroller, so it stays in the middle
        // and frames whichever card stops there, 4 wider on each side than a full step.
        tab.Picture(Skin.Rounded, 0, StripY, CardStrips.CardWidth + 8, 176).Tinted(Skin.Gold);
        // The offset starts at 0 on the first card and ends one step short of the count: 6 cards
        // can scroll by 5 card widths.
        var strip = tab.Scroller(0, StripY, 640, 190, horizontal: true);
        (strip.SnapStep, strip.MaxOffset) = (CardStrips.CardWidth, (cards - 1) * CardStrips.CardWidth);
        (left, right) =
            (tab.RoundButton("Left", Icons.Left, -272, EquipY, 76), tab.RoundButton("Right", Icons.Right, 272, EquipY, 76));
        return strip;
    }

    static (Button Button, Image Picture, Image GreenTick, Image GreyTick) Card(
        ScrollView strip, int slot, string name, Sprite portrait, Func<bool> isOwned)
    {
        // A card's x is also the scroll offset that brings it to the middle, so a press scrolls
        // straight to it.
        var x = slot * CardStrips.CardWidth;
        var card = strip.Content.PictureButton(name, Skin.Card(Skin.Plain), x, 0, CardStrips.CardWidth - 6, 164)
            .OnClick(() => strip.ScrollTo(x));
        var picture = card.Object.Picture(portrait, 0, 16, 116);
        card.Object.Text(name, 0, -54, 22, 118);
        // The padlock and both ticks share one corner. Ownership switches only the padlock; the
        // ticks start hidden and are handed back for the menu to show.
        var padlock = card.Object.Picture(Icons.Lock, 42, 58, 38);
        var grey = card.Object.Picture(Icons.Tick, 42, 58, 34).Tinted(Skin.Locked).Hidden();
        // Ownership is read again through the callback, so a card changes its face and drops its
        // padlock when it is won, without a rebuild of the strip.
        card.Object.Watch(() => isOwned() ? 1 : 0, owned =>
        {
            card.Image!.Sprite = Skin.Card(owned == 1 ? Skin.Plain : Unowned);
            padlock.Object.SetActive(owned == 0);
        });
        return (card, picture, card.Object.Picture(Icons.Tick, 42, 58, 44).Hidden(), grey);
    }
}
