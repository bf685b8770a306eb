/*
 * Opens a plain message box with an Okay button, or offers a video in return for coins when there
 * are too few.
 */
namespace WrenlowRun.Game;

/// <summary>The boxes that the shop's screens share.</summary>
static class Notice
{
    public static void Show(string title, string text) =>
        MessageBox.instance.ShowMessageBox(title, text, MessageBox.MsgBoxType.Okay, false);

    public static void OfferCoins() =>
        VideoOffers.Ask(
            "Do you want to watch a video for 1000 more", QLIconType.COIN, RewardType.basicCoins, title: "NOT ENOUGH COINS!");
}
