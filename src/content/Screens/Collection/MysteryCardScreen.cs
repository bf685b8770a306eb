/*
 * Builds the screen where a player picks one of three face-down cards. Build makes the menu, the
 * decorations and then the cards; Card nests a back and a front under one Body, lists the prize
 * pictures and adds a player with the clips from Clips. Nothing here starts a clip. The clips
 * address their parts as Body, FaceDown and FaceUp, so a renamed group needs the same change in
 * Clips.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Cards;

namespace WrenlowRun.Content.Screens.Collection;

static class MysteryCardScreen
{
    /// <summary>
    /// Spacing less Width leaves 16 between neighbouring cards.
    /// </summary>
    const float Spacing = 206, Width = 190, Height = 270;

    /// <summary>
    /// The shapes are written for 190 by 270 and do not follow the constants. Star i stands in
    /// column i % 5 and row i / 5, with odd rows shifted by 20: star 7 is at (115, 55). Some reach
    /// past the box, hence Within.
    /// </summary>
    static readonly Sprite Back = Painter.Picture(Width, Height, p => p
        .Fill(Shapes.Box(1, 1, 188, 268, 24), Skin.Ink)
        .Fade(Shapes.Box(5, 5, 180, 259, 20), Colour.White, 0xF5D9A0)
        .Fade(Shapes.Box(15, 15, 160, 239, 13), 0xD06BFF, 0x7A2FD0)
        .Within(Shapes.Box(15, 15, 160, 239, 13), _ => p
            .Each(35, (_, i) => p.Shine(Shapes.Star(15 + i % 5 * 40 + i / 5 % 2 * 20, 15 + i / 5 * 40, 10, 4), 0.16f)))
        .Fill(Shapes.Circle(95, 135, 58), Skin.Ink)
        .Fade(Shapes.Circle(95, 134, 53), Skin.Gold, Skin.Buy)
        .Stamp(Icons.Question, 95, 134, 84));

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("MysteryCard", ScreenOrder.Reveal + 10);
        var menu = root.Add(new MenuMysteryCard { Panel = panel, CenterCardPosition = default });
        panel.Backdrop(0x5A35C8);
        menu.Starburst = panel.Starburst(0);
        menu.ChooseACard = panel.Ribbon("CHOOSE A CARD", 0, 330, 520).Object.Parent!;
        menu.YouWon = panel.Group("YouWon").PopsIn();
        menu.YouWon.Ribbon("YOU WON", 0, 330, 520, Skin.Go);
        (menu.PrizeText, menu.PrizeTextBack) = menu.YouWon.Layered("", 0, -280, 52, 600);

        // The cards are created without a position. The menu gets the places of the outer two, 206
        // to either side, and CenterCardPosition for the middle.
        menu.Holder = panel.Group("Cards");
        (menu.initialCard0Position, menu.initialCard2Position) = (new(-Spacing, 0, 0), new(Spacing, 0, 0));
        // Handlers and object names count from 1, but the button fields and the array count from
        // 0: card 1 calls CardButton1OnClick and is stored in CardButton0.
        menu.Cards =
        [
            Card(menu.Holder, 1, menu.CardButton1OnClick, out menu.CardButton0),
            Card(menu.Holder, 2, menu.CardButton2OnClick, out menu.CardButton1),
            Card(menu.Holder, 3, menu.CardButton3OnClick, out menu.CardButton2),
        ];
        menu.TapToContinue = panel.TapToContinue().OnClick(menu.TapToContinueOnClick);
    }

    static MenuMysteryCard.MysteryCard Card(SceneObject holder, int number, Action pick, out Button button)
    {
        // The menu is given Card while the clips move and scale Body inside it, so placing a card
        // does not disturb its animation.
        var card = holder.Group("Place").Group("Card");
        var body = card.Group("Body");
        button = body.Group("FaceDown").PictureButton($"Card{number}", Back, 0, 0, Width, Height).OnClick(pick);
        var front = body.Group("FaceUp");
        front.Card(0, 0, Width, Height, Skin.Blue);
        front.Rays(0, 30, 176, Colour.White);
        // Go by the field when changing a picture, as its name may differ from the icon's.
        // Portrait and board numbers run separately: Bubbles has portrait 5 but board 1.
        var face = new MenuMysteryCard.MysteryCard
        {
            Card = card,
            Picture = front.Picture(null, 0, 30, 140),
            amount = front.Text("", 0, -84, 44, 164),
            CoinsSprite1 = Icons.Coin,
            CoinsSprite2 = Icons.Coins,
            CoinsSprite3 = Icons.DoubleCoins,
            CoinsSprite4 = Icons.CoinBag,
            HelmetSprite = Icons.Board,
            BonusBlastSprite = Icons.Rocket,
            HelicopterSprite = Icons.Boost,
            GemsSprite = Icons.Gems,
            KeysSprite = Icons.Keys,
            ScoreBoostSprite = Icons.ScoreBoost,
            EricaSprite = CharacterModels.Portrait(4),
            BubblesSprite = CharacterModels.Portrait(5),
            CoreySprite = CharacterModels.Portrait(6),
            EricaBikeSprite = BoardModels.Picture(4),
            BubblesBikeSprite = BoardModels.Picture(1),
            CoreyBikeSprite = BoardModels.Picture(3),
        };
        card.Add(new ClipPlayer(Clips()));
        return face;
    }

    /// <summary>
    /// Key times are fractions of the clip's length. In Rotate the back narrows to nothing by 0.4,
    /// and from there the front widens until 0.8, which looks like a turn. Show and Hide hold
    /// FaceUp at zero, so they show the back alone.
    /// </summary>
    static Clip[] Clips() =>
    [
        new ClipBuilder("Show", 0.3f).Move("Body", (0, 0, -700, 0), (0.75f, 0, 24, 0), (1, 0, 0, 0))
            .Turn("Body", (0, 0, 0, 40), (1, 0, 0, 0)).Grow("FaceUp", (0, 0)).Build(),
        new ClipBuilder("Rotate", 0.6f).Grow("Body", (0, 1), (0.8f, 1.65f), (1, 1.55f))
            .Scale("FaceDown", (0, 1, 1, 1), (0.4f, 0, 1, 1)).Scale("FaceUp", (0.4f, 0, 1, 1), (0.8f, 1, 1, 1)).Build(),
        new ClipBuilder("Hide", 0.3f).Grow("Body", (0, 1), (1, 0)).Grow("FaceUp", (0, 0)).Build(),
    ];
}
