/*
 * Draws one trophy's row from the entry of TQMissionManager's list that MissionNumber selects.
 * Fill copies the tier in play into the texts, bar and buttons, then ShowCups paints the cups.
 * Collecting changes the trophy but not the row, so Fill has to run again to show the result.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Progression.Trophies;

/// <summary>One trophy's row on the missions screen.</summary>
public sealed class TQMissionLabel : Component
{
    public Label MissionName = null!, MissionText = null!, MissionProgression = null!, MissionReward = null!;
    public Image MainTrophy = null!, TierOne = null!, TierTwo = null!, TierThree = null!, TierFour = null!;
    public Image Progression = null!, Notif = null!, RewardIcon = null!;
    public Button CollectBtn = null!;
    /// <summary>
    /// Must be set before Start, which ties the collect button to the trophy found at that moment.
    /// </summary>
    public int MissionNumber;

    /// <summary>In the order of <see cref="TQMissionReward"/>.</summary>
    public Sprite[] RewardIcons = [];

    TassockRunMission Trophy => TQMissionManager.Manager.Missions[MissionNumber];

    /// <summary>Shows the trophy as it stands, and answers whether a tier waits to be collected.</summary>
    public bool Fill(ReadOnlySpan<Sprite> cups, Sprite lockedCup)
    {
        var (trophy, tier) = (Trophy, Trophy.TierInPlay);
        // With all tiers collected there is no tier, and the bar shows full. Otherwise 1 of 8
        // gives 0.125, shown as 13% because halves round away from zero.
        var share = tier is null ? 1 : Maths.Clamp01((float)tier.CurrentProgession / tier.Goal);
        var isReady = tier is { ReadyToClaim: true };
        MissionName.Text = trophy.MissionName;
        MissionText.Text = tier?.MissionText ?? "You've fully completed this award! Good Job!";
        MissionProgression.Show($"{(int)MathF.Round(share * 100, MidpointRounding.AwayFromZero)}%");
        Progression.Fill = share;
        MissionReward.Object.Parent!.SetActive(tier is not null);
        Notif.Object.SetActive(isReady);
        CollectBtn.Object.SetActive(isReady);
        if (tier is not null)
        {
            MissionReward.SetNumber(tier.RewardAmount);
            RewardIcon.Sprite = RewardIcons[(int)tier.MissionReward];
        }

        ShowCups(trophy.CurrentTier, cups, lockedCup);
        return isReady;
    }

    protected override void Start() => CollectBtn.Clicked += Trophy.CollectReward;

    void ShowCups(int collected, ReadOnlySpan<Sprite> cups, Sprite lockedCup)
    {
        if (collected > cups.Length)
            return;
        // With four cups, 0 collected shows the first cup, and both 3 and 4 show the last.
        MainTrophy.Sprite = cups[Math.Min(collected, cups.Length - 1)];
        ReadOnlySpan<Image> shelf = [TierOne, TierTwo, TierThree, TierFour];
        // With 2 collected, the first two places get their own cups and the other two the locked
        // one.
        for (var tier = 0; tier < shelf.Length; tier++)
            shelf[tier].Sprite = tier < collected ? cups[tier] : lockedCup;
    }
}
