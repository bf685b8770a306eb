using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.Collection.Currency;

/// <summary>The boxes that the shop's screens share.</summary>
static class Notice
{
    /// <summary>A box with an OK button; a reward shows the picture of what it paid.</summary>
    public static void Show(string title, string text, Goods? paid = null) =>
        MessageBox.instance.ShowMessageBox(title, text, MessageBox.MsgBoxType.Okay, false, paid);

    public static void OfferCoins() =>
        VideoOffers.Ask(
            "Do you want to watch a video for 1000 more", QLIconType.COIN, RewardType.basicCoins, title: "NOT ENOUGH COINS!");
}
