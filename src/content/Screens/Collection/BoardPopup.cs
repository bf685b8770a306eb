/*
 * Builds the popup that offers a pack of hoverboards for coins or for watching a video. Build lays
 * out the window and then hands its labels and buttons to a HoverboardPopup component, which holds
 * the pack size and receives the price.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Game.Collection.Shop;

namespace WrenlowRun.Content.Screens.Collection;

static class BoardPopup
{
    /// <summary>A fifth less than three boards cost in the shop.</summary>
    const int PackPrice = 1200;

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("BoardPopup", ScreenOrder.Popup + 10);
        var (window, _) = panel.Dialog("HOVERBOARDS", 560, 640);
        window.Rays(0, 90, 340);
        // The last argument differs for each board, at 1.05, 1.2 and 0.9, so the three do not bob
        // in step.
        foreach (var (board, x, y) in new[] { (1, -130, 66), (2, 130, 66), (0, 0, 84) })
            window.Picture(BoardModels.Picture(board), x, y, 220).Object.Bobbing(8, 0.9f + board * 0.15f);
        window.Paragraph("Double-tap during a run to ride. A board saves you from one crash!", 0, -70, 480, 70, 24)
            .Tinted(Skin.Cream);
        // The number comes from HoverboardPopup, so the caption cannot disagree with the pack size
        // set there.
        window.Text($"{HoverboardPopup.BoardsInPack} BOARDS", -128, -152, 28, 230);
        window.Text("WATCH A VIDEO", 128, -152, 26, 230);
        // Made before the component because it is used twice: as the button itself and, through
        // its empty label, as the place for the price.
        var buy = window.Button("", Skin.Buy, -128, -226, 236, 88, Icons.Coin).Named("Buy");
        root.Add(new HoverboardPopup
        {
            Panel = panel,
            CostForBoards = PackPrice,
            OwnedBoardsAmount = window.Text("", 0, 216, 34, 460).Tinted(Skin.Gold),
            BuyCoinsBttn = buy,
            BoardCost = buy.Label!,
            BuyVidBttn = window.Button("FREE", Skin.Video, 128, -226, 236, 88, Icons.Video),
            CloseBttn = window.CloseButton(265, 305),
        });
    }
}
