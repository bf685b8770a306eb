/*
 * Pays a fixed number of coins for each of two follow buttons, passes the gem video on to
 * VideoOffers, and leads to the coin and gem shops. Show refreshes the balances and hides the
 * follows that the profile has marked as taken. Each follow handler sets its mark first and then
 * calls PayFollow, which pays, redraws the balances and hides the offer.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Currency;

/// <summary>Currency for nothing: a video for a gem, and coins once for each of two follows.</summary>
public sealed class MenuFreeCoinGem : IMenu
{
    const int FollowReward = 750;
    const string Origin = "Free Coin Gem", Boast = "I'm racing through Wrenlow Run. Can you beat my score? #WrenlowRun";

    public Button Back = null!, WatchVideo = null!, LikeFacebook = null!, LikeTwitter = null!, Coins = null!, Gems = null!;
    public Button? GemsCoins;
    public Label CurrentGems = null!, CurrentCoins = null!;
    public Label FacebookRewardFront = null!, FacebookRewardBack = null!, TwitterRewardFront = null!, TwitterRewardBack = null!;
    public Label VideoAdRewardFront = null!, VideoAdRewardBack = null!;
    public SceneObject FacebookHolder = null!, TwitterHolder = null!, VideoAdHolder = null!;
    public bool m_Animating;

    public override void Show()
    {
        base.Show();
        UpdateCoinsAndGems();
        FacebookRewardFront.Text = FacebookRewardBack.Text = TwitterRewardFront.Text = TwitterRewardBack.Text =
            $"Get {FollowReward}";
        VideoAdRewardFront.Text = VideoAdRewardBack.Text = "Get 1";
        // A mark of 1 means paid, and hiding the holder takes the button away, which keeps the
        // reward to one payment.
        FacebookHolder.SetActive(PlayerData.FacebookLiked != 1);
        TwitterHolder.SetActive(PlayerData.TwitterLiked != 1);
    }

    public void WatchVideoOnClick() => VideoOffers.AskForGem();

    public void LikeFacebookOnClick()
    {
        PlayerData.FacebookLiked = 1;
        PayFollow(FacebookHolder);
    }

    public void LikeTwitterOnClick()
    {
        // Without a configured address no page opens, but the reward below is still paid. Escaping
        // turns the # of the hashtag into %23; left raw, it would end the query and cut the tag
        // off.
        if (Settings.Current.ComposeAddress is { Length: > 0 } compose)
            AddressOpener.Open($"{compose}?text={Uri.EscapeDataString(Boast)}");
        PlayerData.TwitterLiked = 1;
        PayFollow(TwitterHolder);
    }

    public void UpdateCoinsAndGems()
    {
        CurrentGems.SetNumber(GameData.GemsToSpend);
        CurrentCoins.SetNumber(GameData.CoinsToSpend);
    }

    /// <summary>
    /// UpdateCoinsAndGems goes along as a callback, so that the shop can have these labels redrawn.
    /// </summary>
    public void CoinsOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.coin, Origin, UpdateCoinsAndGems);

    public void GemsOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.gem, Origin, UpdateCoinsAndGems);

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        // A press during an animation is dropped, so the menu is not popped midway.
        if (m_Animating)
            return;
        NMenuManager.Manager.PopMenu();
        GameAudioController.PlayMenuForward();
    }

    void PayFollow(SceneObject offer)
    {
        GameData.AddToCoins(FollowReward);
        UpdateCoinsAndGems();
        offer.SetActive(false);
        // The coins are already paid by now; if another dialog is up, only the message is skipped.
        if (!QLMsgBox.IsShowingDialog())
            QLMsgBox.Show("Reward ", $"You earned {FollowReward} coins!", QLMsgBoxType.OK, _ => { }, QLIconType.NONE);
    }
}
