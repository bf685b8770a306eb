/*
 * Turns a watched video into its reward. The advert's Earned event calls VideoWatched, which
 * closes the loading box, restarts the interstitial clock, pays and then saves. Pay either credits
 * goods through Payout or hands over to the menu that gives the reward itself. What is paid
 * depends on lastVideoRewardType, which WatchVideo sets before the video plays.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Adverts;

public sealed partial class VideoRewardHelper
{
    const string RewardTitle = "Reward";
    const int BasicCoins = 1000, ResultsCoins = 500, Gems = 1, Boards = 3, Boosts = 1;

    /// <summary>The viewer has earned the reward of the video that was started last.</summary>
    public void VideoWatched()
    {
        DisableVideoLoadingScreen();
        Note("Rewarded Video Watched");
        // A rewarded video counts as a full-screen advert too, so the wait for the next
        // interstitial starts again from zero.
        TimeBeforeInterstitialShows = 0;
        Pay(lastVideoRewardType);
        // Saving comes after Pay so that it includes what was credited directly; the wheel saves
        // again when it stops.
        PlayerData.SaveAll();
    }

    static void Note(string text) => Log.Info("ZDADs: " + text);

    /// <summary>
    /// goods decides what is credited and name is only the wording of the notice, so the two have
    /// to be kept in step by the caller.
    /// </summary>
    static void Award(Goods goods, int amount, string name)
    {
        Payout.Add(goods, amount);
        Notice.Show(RewardTitle, $"You've earned {amount} {name}!", goods);
    }

    /// <summary>
    /// Credits the run's coins one more time: 250 collected pays 250. An open dialog suppresses
    /// only the message, not the payment.
    /// </summary>
    static void DoubleTheRunsCoins()
    {
        var coins = GameData.CoinsCollectedOnRun;
        Payout.Add(Goods.Coins, coins);
        if (!QLMsgBox.IsShowingDialog())
            QLMsgBox.Show(RewardTitle, $"You earned {coins} Coins(s)!", QLMsgBoxType.OK, _ => { }, QLIconType.COIN);
        // With the count at zero, a second call pays nothing until more coins are collected. The
        // message uses the local copy.
        GameData.CoinsCollectedOnRun = 0;
    }

    void Pay(RewardType reward)
    {
        // There is no default case: a type without a case of its own is neither paid nor logged
        // here.
        switch (reward)
        {
            case RewardType.none:
                Note("None");
                break;
            case RewardType.basicCoins:
                Note("basicCoins");
                Award(Goods.Coins, BasicCoins, "Coins");
                break;
            case RewardType.basicGem:
                Note("basicGems");
                PayGemAndOfferAnother();
                break;
            case RewardType.basicBounus:
                Note("basicBounus");
                NMenuManager.Manager.DisplayMenuMysteryCard();
                break;
            case RewardType.basicRez:
                Note("basicRez");
                NMenuManager.Manager.GetResMenu().VideoWatched();
                break;
            case RewardType.doubleCoins:
                Note("doubleCoins");
                DoubleTheRunsCoins();
                break;
            case RewardType.DeathCoins:
                Note("DeathCoins");
                Award(Goods.Coins, ResultsCoins, "Coins");
                NMenuManager.Manager.m_MenuDeath.CoinsRewarded();
                break;
            case RewardType.DailyGems:
                Award(Goods.Gems, Gems, "Gem");
                break;
            case RewardType.BasicChest:
                Note("basicChest");
                ChestManager.instance.ChestUI.Show();
                // The routine runs on this helper, which is kept across scenes, and not on the
                // chest screen.
                StartRoutine(ChestManager.instance.ChestUI.GiveFreeChest());
                break;
            case RewardType.hoverboardFree:
                Award(Goods.Boards, Boards, "Hoverboards");
                Note($"hoverboard count = {GameData.HelmetQuantity}");
                break;
            case RewardType.SpinWheel:
                // The wheel draws and pays its own prize, so nothing is credited here.
                NMenuManager.Manager.m_MenuWheelSpin.Spin();
                break;
            case RewardType.ScoreBoost:
                Award(Goods.ScoreBoosts, Boosts, "Score Boost");
                break;
            case RewardType.SuperBoost:
                Award(Goods.HeadStarts, Boosts, "Super Boost");
                break;
        }
    }

    /// <summary>
    /// The gem is paid before any dialog is considered, so an open dialog costs the player only the
    /// offer of another.
    /// </summary>
    void PayGemAndOfferAnother()
    {
        Payout.Add(Goods.Gems, Gems);
        if (QLMsgBox.IsShowingDialog())
            return;
        var offer = $"You earned {Gems} Gem(s)! \n Would you like to watch another advert to earn another Gem";
        QLMsgBox.Show(RewardTitle, offer, QLMsgBoxType.ADVERT, Answered, QLIconType.GEM);

        void Answered(QLMsgBoxResponse answer)
        {
            // Playing again leaves lastVideoRewardType alone, so after a gem video the next one
            // pays a gem and makes the offer again. Any other answer ends the chain.
            if (answer == QLMsgBoxResponse.YES)
                WatchLastVideoAgain();
        }
    }
}
