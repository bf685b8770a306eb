namespace WrenlowRun.Game;

/// <summary>The boxes that the shop's screens share.</summary>
static class Notice
{
    public static void Show(string title, string text) => MessageBox.instance.ShowMessageBox(title, text, MessageBox.MsgBoxType.Okay, false);

    public static void OfferCoins() =>
        OfferVideo("NOT ENOUGH COINS!", "Do you want to watch a video for 1000 more", QLIconType.COIN, RewardType.basicCoins);

    /// <summary>Asks nothing while another dialog is showing.</summary>
    public static void OfferVideo(string title, string question, QLIconType icon, RewardType reward)
    {
        if (QLMsgBox.IsShowingDialog())
            return;
        QLMsgBox.Show(title, question, QLMsgBoxType.YES_NO, Answered, icon);

        void Answered(QLMsgBoxResponse answer)
        {
            if (answer == QLMsgBoxResponse.YES)
                VideoRewardHelper.Instance.WatchVideo(reward);
        }
    }
}
