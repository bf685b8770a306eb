/*
 * Puts a yes-or-no question before a rewarded video and, on yes, requests the video through Watch,
 * which callers can also use alone to skip the question.
 */
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.FrontEnd.Menus;

/// <summary>The question asked before a rewarded video. Nothing is asked while another dialog is up.</summary>
public static class VideoOffers
{
    public static void AskForGem() => Ask("Do you want to watch a video for a free gem", QLIconType.GEM, RewardType.basicGem);

    public static void Ask(
        string question, QLIconType icon, RewardType reward, Action<bool>? answered = null, string title = "Are You Sure? ")
    {
        // A question dropped here never calls answered, so a caller must not wait for it.
        if (QLMsgBox.IsShowingDialog())
            return;
        QLMsgBox.Show(title, question, QLMsgBoxType.YES_NO, answer =>
        {
            if (answer == QLMsgBoxResponse.YES)
                Watch(reward);
            // Runs after the video is requested, not after it has been watched.
            answered?.Invoke(answer == QLMsgBoxResponse.YES);
        }, icon);
    }

    public static void Watch(RewardType reward) => VideoRewardHelper.Instance?.WatchVideo(reward);
}
