using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Cards;
using WrenlowRun.Game.Collection.Roster;

namespace WrenlowRun.Content.Screens.Collection;

static class CardDialogs
{
    /// <summary>A position that both the characters and the boards have.</summary>
    const int WonPosition = 4;

    public static void BuildOffer()
    {
        var (root, panel) = ScreenKit.Screen("MysteryCardPopup", ScreenOrder.Popup + 20);
        var menu = root.Add(new MenuMysteryCardPopup { Panel = panel, Holder = panel.Group("Holder") });
        panel.Dim().Object.SetSiblingIndex(0);
        menu.Holder.TitledPanel("MYSTERY CARD", Icons.MysteryCard).Text("Pick a card and win a prize!", 0, -84, 28, 460);
        menu.BuyNow = menu.Holder.Button($"{MenuMysteryCardPopup.Price}", Skin.Buy, 0, -176, 260, 88, Icons.Coin)
            .Named("Buy").OnClick(menu.BuyButtonOnClick);
        menu.Close = menu.Holder.CloseButton(245, 245).OnClick(menu.BackButtonOnClick);
    }

    public static void BuildUnlock(BMXCharaceBikeManager models)
    {
        var (root, panel) = ScreenKit.Screen("UnlockCard", ScreenOrder.Reveal + 20);
        panel.Backdrop(0xE07A1F);
        var starburst = panel.Starburst(0);

        // The card stands its model one unit to the left. The view ends below the name, so that no head, hat or turning
        // board ever passes in front of it.
        var view = panel.Preview(0, -62, 640, 596);
        view.Target = new(-1, 0.6f, 0);
        view.TurnSpeed = -40;
        var menu = root.Add(new MenuCardCharacterUnlock
        {
            Panel = panel,
            CharacterBikeManager = models,
            characterToShow = WonPosition,
            Starburst = starburst,
            CharacterHolder = view.Stand,
            CharacterTitle = panel.Ribbon("UNLOCKED!", 0, 360, 520),
            TapToContinue = panel.TapToContinue(),
        });
        var name = panel.Text("", 0, 276, 48, 520).Tinted(Skin.Gold);
        panel.Watch(() => menu.isBike ? 1 : 0, board =>
        {
            view.Eye = board == 1 ? new(-2.2f, 3.9f, -1.6f) : new(-2.4f, 1.5f, 3.4f);
            var won = board == 1 ? models.GetHoverboard(WonPosition, 0) : models.GetCharacter(WonPosition, 0);
            name.Text = won?.Name.ToUpperInvariant() ?? "";
        });
    }

    /// <summary>The body of a dialog whose screen scales it in by itself: 520 pixels square, with a shining picture.</summary>
    public static SceneObject TitledPanel(this SceneObject holder, string title, Sprite picture)
    {
        holder.Panel(0, 0, 520, 520);
        holder.Ribbon(title, 0, 250, 430);
        holder.Rays(0, 76, 280);
        holder.Picture(picture, 0, 76, 190);
        return holder;
    }
}
