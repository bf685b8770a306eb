/*
 * Holds one day's prizes and whether they have been claimed. Load restores the flag first; after
 * that both claim methods go through Claim, which handles the prizes and then sets the flag, the
 * mark on screen and the stored key. Only the paying method changes currency or unlocks a
 * character, and the manager uses the other for its second copy of the same day.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Dialogs;

namespace WrenlowRun.Game.Progression.Daily;

/// <summary>One day of the calendar. Its object's name forms its key, so no two days may share a name.</summary>
public sealed class RewardDay : Component
{
    public bool Claimed;
    public List<DailyReward> ThisDayRewards = [];
    public Label Title = null!;
    public Image Picture = null!;
    public SceneObject ClaimedMark = null!, TodayMark = null!;

    /// <summary>
    /// Renaming the object loses its claim: one named "Day 3" is stored under "Day 3Claimed".
    /// </summary>
    string Key => Object.Name + "Claimed";

    /// <summary>The manager calls this: a day under a hidden panel never starts.</summary>
    public void Load()
    {
        Claimed = Preferences.GetInt(Key) != 0;
        ClaimedMark.SetActive(Claimed);
    }

    public void ClaimRewards() => Claim(pays: true);

    public void ClaimWithNoRewards() => Claim(pays: false);

    /// <summary>
    /// Does not look at Claimed, so the caller must first see that the day is open, as
    /// HasRewardToClaim does. A day with no prizes is still marked as claimed.
    /// </summary>
    void Claim(bool pays)
    {
        foreach (var reward in ThisDayRewards)
        {
            if (reward.rewardType == DailyReward.RewardType.Character)
                GiveCharacter(CharacterData.GetDataForType(reward.CharacterID), pays);
            else if (reward.rewardType == DailyReward.RewardType.Currency)
                GiveCurrency(reward, pays);
            else
                return;
        }

        Claimed = true;
        ClaimedMark.SetActive(true);
        Preferences.SetInt(Key, 1);
    }

    static void GiveCharacter(CharacterData character, bool pays)
    {
        // For a character already unlocked nothing is paid in its place.
        if (pays && !character.IsUnlocked(0))
            character.Unlock(0);
        Announce(character.Name);
    }

    static void GiveCurrency(DailyReward reward, bool pays)
    {
        if (pays)
        {
            GameData.AddToCoins(reward.CoinsToEarn);
            GameData.AddToGems(reward.GemsToEarn);
            GameData.AddToKeys(reward.KeysToEarn);
        }

        // The message names one currency, the first above zero: 50 coins with 2 gems names the
        // coins, though both were paid.
        if (reward.CoinsToEarn > 0)
            Announce($"{reward.CoinsToEarn} coins!", Goods.Coins);
        else if (reward.GemsToEarn > 0)
            Announce($"{reward.GemsToEarn} gems!", Goods.Gems);
        else if (reward.KeysToEarn > 0)
            Announce($"{reward.KeysToEarn} keys!", Goods.Keys);
    }

    static void Announce(string prize, Goods? paid = null) =>
        MessageBox.instance.ShowMessageBox(
            "REWARD", "You've been rewarded with " + prize, MessageBox.MsgBoxType.Okay, false, paid);
}
