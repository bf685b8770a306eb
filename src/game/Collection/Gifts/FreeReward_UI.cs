/*
 * Draws one challenge and pays out its rewards when the button is pressed. Start binds the button
 * and calls AssignFreeRewardStats, which fills in the row and collapses it if the challenge is
 * complete. CompleteThisChallenge marks the challenge, has the gift menu save the marks, pays each
 * reward, saves the profile and redraws the row through the same method.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.Collection.Gifts;

/// <summary>One challenge's row on the gift screen.</summary>
public sealed class FreeReward_UI : Component
{
    const float CompletedHeight = 80;

    public Label RewardTitle = null!, RewardDescription = null!, CoinText = null!, GemText = null!, ThirdCurrencyText = null!;
    public Image Chest = null!;
    public SceneObject Coins = null!, Gems = null!, ThirdCurrency = null!, Complete = null!;
    public Button Button = null!;
    public Sprite BronzeChest = null!, SilverChest = null!, GoldChest = null!;
    public FreeChallenge? thisFree;
    public MenuFreeGift FreeGiftManager = null!;

    public void AssignFreeRewardStats()
    {
        // A row with no challenge, or a challenge without rewards, is left as it was laid out.
        if (thisFree is not { Rewards.Count: > 0 } challenge)
            return;
        (RewardTitle.Text, RewardDescription.Text) = (challenge.Title, challenge.Description);
        challenge.Rewards.ForEach(ShowReward);
        if (!challenge.Complete)
            return;
        // Must follow ShowReward, which has just switched these parts on; in the other order a
        // finished row would show its rewards again.
        foreach (var part in new[] { Chest.Object, Coins, Gems, ThirdCurrency, Button.Object })
            part.SetActive(false);
        var row = Object.Get<Widget>()!;
        // Only the height changes; the width is kept.
        row.Size = row.Size with { Y = CompletedHeight };
        Complete.SetActive(true);
    }

    /// <summary>Despite its name no video is shown.</summary>
    public void WatchVideoForReward() => CompleteThisChallenge();

    public void CompleteThisChallenge()
    {
        if (thisFree is not { Complete: false } challenge)
            return;

        // Marked and saved before paying, so a repeated press is refused, and a break in between
        // loses the reward instead of paying it twice.
        challenge.Complete = true;
        FreeGiftManager.SaveRewards();
        challenge.Rewards.ForEach(Pay);
        PlayerData.SaveAll();
        GameAudioController.PlayUIUnlock();
        AssignFreeRewardStats();
    }

    protected override void Start()
    {
        Button.Clicked += WatchVideoForReward;
        AssignFreeRewardStats();
    }

    static void Pay(FreeReward reward)
    {
        // Chest takes the default arm, where the amount is a chest code and not a quantity. A new
        // reward type needs its own arm, or its amount would be added as a chest.
        Action<int> add = reward.rewardType switch
        {
            FreeReward.FreeRewardType.Coins => GameData.AddToCoins,
            FreeReward.FreeRewardType.Gems => GameData.AddToGems,
            FreeReward.FreeRewardType.ThirdCurrency => GameData.AddToKeys,
            _ => ChestManager.instance.AddChest,
        };
        add(reward.AmountOrRarity);
    }

    void ShowReward(FreeReward reward)
    {
        if (reward.rewardType == FreeReward.FreeRewardType.Chest)
        {
            Chest.Object.SetActive(true);
            Chest.Colour = Colour.White;
            // Codes 1, 2 and 3 pick bronze, silver and gold; another code keeps the picture
            // already there.
            Chest.Sprite = reward.AmountOrRarity switch { 1 => BronzeChest, 2 => SilverChest, 3 => GoldChest, _ => Chest.Sprite };
            return;
        }

        var (group, text) = reward.rewardType switch
        {
            FreeReward.FreeRewardType.Coins => (Coins, CoinText),
            FreeReward.FreeRewardType.Gems => (Gems, GemText),
            _ => (ThirdCurrency, ThirdCurrencyText),
        };
        group.SetActive(true);
        text.SetNumber(reward.AmountOrRarity);
    }
}
