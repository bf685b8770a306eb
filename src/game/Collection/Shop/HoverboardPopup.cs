/*
 * Runs a popup that trades coins for a fixed pack of boards or starts a rewarded video. Start
 * wires the three buttons, and Tick keeps the price label current while the panel is open. A coin
 * purchase is completed and saved here, whereas the video route only hands its reward type to
 * VideoOffers.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.Collection.Shop;

/// <summary>Sells a pack of hoverboards for coins or a video.</summary>
public sealed class HoverboardPopup : Component
{
    public const int BoardsInPack = 3;

    public SceneObject Panel = null!;
    public Button CloseBttn = null!, BuyCoinsBttn = null!, BuyVidBttn = null!;
    public int CostForBoards;

    /// <summary>The home screen writes it.</summary>
    public Label OwnedBoardsAmount = null!;

    public Label BoardCost = null!;

    public void ClosePopup()
    {
        GameAudioController.PlayMenuBack();
        Panel.SetActive(false);
    }

    public void CoinsForBoard()
    {
        // A balance equal to the cost is enough; a smaller one shows the notice and changes
        // nothing.
        if (GameData.CoinsToSpend < CostForBoards)
        {
            Notice.Show("NOT ENOUGH COINS", "You don't have enough coins to purchase any boards.");
            return;
        }

        GameAudioController.PlayMenuForward();
        Payout.Add(Goods.Boards, BoardsInPack);
        GameData.AddToCoins(-CostForBoards);
        // Saves after both the boards and the coins have changed, so that one save follows the
        // whole trade.
        PlayerData.SaveAll();
    }

    public void WatchVideoForBoard()
    {
        GameAudioController.PlayMenuForward();
        VideoOffers.Watch(RewardType.hoverboardFree);
    }

    protected override void Start()
    {
        CloseBttn.Clicked += ClosePopup;
        BuyCoinsBttn.Clicked += CoinsForBoard;
        BuyVidBttn.Clicked += WatchVideoForBoard;
    }

    protected override void Tick()
    {
        if (Panel.ActiveSelf)
            BoardCost.Show($"{CostForBoards}");
    }
}
