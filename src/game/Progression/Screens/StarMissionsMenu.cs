/*
 * Handles the mission tabs, paid skips and sliding panels that the mission screens share. A skip
 * runs from OfferSkip through the question in SkipMission to SkipMissionAfterPopup, which takes
 * the coins, completes the mission, feeds the rank bar and refreshes the tab. Tabs are painted
 * with a finished mission before Settle updates the set, because settling can put another mission
 * in the slot. Slides starts out null and must be assigned before any of the sliding methods is
 * called.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>
/// What both mission screens carry: a tab for each slot, skipping a mission for coins, and the slide off screen.
/// </summary>
public abstract partial class StarMissionsMenu : IMenu
{
    /// <summary>
    /// A mission worth 3 stars costs 7,500 coins to skip.
    /// </summary>
    public const int SkipPricePerStar = 2500;
    protected const float YOffscreenOffset = 10;
    const string ShopSource = "Missions";

    public MissionTabObject[] MissionTabs = [];
    public Label CoinAmount = null!, GemAmount = null!;
    public SceneObject PanelObject = null!;
    public bool MissionsAnimating;

    private protected SlidingParts Slides { get; set; } = null!;

    public void FinishMissionAOnClick() => OfferSkip(0);

    public void FinishMissionBOnClick() => OfferSkip(1);

    public void FinishMissionCOnClick() => OfferSkip(2);

    public void UpdateMissionTabA() => UpdateMissionTab(0);

    public void UpdateMissionTabB() => UpdateMissionTab(1);

    public void UpdateMissionTabC() => UpdateMissionTab(2);

    public void CoinsOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.coin, ShopSource, UpdateCoinGem);

    public void GemsOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.gem, ShopSource, UpdateCoinGem);

    public virtual void UpdateCoinGem()
    {
        CoinAmount.SetNumber(GameData.CoinsToSpend);
        GemAmount.SetNumber(GameData.GemsToSpend);
    }

    public void SkipMission(Mission missionToSkip, int abc)
    {
        // A finished mission has nothing to skip, and a second question must not open over one
        // already showing.
        if (missionToSkip.HasReachedGoal || QLMsgBox.IsShowingDialog())
            return;
        var price = missionToSkip.Stars * SkipPricePerStar;
        QLMsgBox.Show("Are You Sure? ", $"Are you sure you want to skip this mission for {price} Coins?", QLMsgBoxType.YES_NO,
            answer =>
        {
            // The balance is checked when the answer arrives, not when the question is asked. A
            // YES without enough coins changes nothing.
            if (answer == QLMsgBoxResponse.YES && GameData.CoinsToSpend >= price)
                SkipMissionAfterPopup(missionToSkip, abc);
        }, QLIconType.NONE);
    }

    public void SkipMissionAfterPopup(Mission missionToSkip, int abc)
    {
        // Any result but HAS_ENOUGH_GOLD leaves the mission as it was, so this must come before
        // the changes below.
        var purchase = NMenuManager.Manager.CanSpendAmountAndPurchase(missionToSkip.Stars * SkipPricePerStar);
        if (purchase != NMenuManager.PurchaseResult.HAS_ENOUGH_GOLD)
            return;
        UpdateCoinGem();
        missionToSkip.Skip = true;
        // Set before UpdateMissionTab, which asks HasReachedGoal to decide whether to settle the
        // set and play the completion.
        missionToSkip.Progress = missionToSkip.Goal;
        // The rank figures are read before UpdateMissionTab settles the set. Settling can raise
        // the rank, and the bar has to start from the old standing.
        FillBar(missionToSkip.Stars, Mission.StarsInRank, Mission.CurrentRank);
        UpdateMissionTab(abc);
        PlayerData.SaveAll();
    }

    public void ResetMissionTabsForAnimation() => Slides.Place(offScreen: true);

    public IEnumerator<Wait> AnimatedShow()
    {
        MissionsAnimating = true;
        ResetMissionTabsForAnimation();
        yield return Slides.Slide(offScreen: false);
        MissionsAnimating = false;
    }

    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        MissionsAnimating = true;
        yield return Slides.Slide(offScreen: true);
        MissionsAnimating = false;
        // Called last, once the parts are off screen and the flag is down, so the action may
        // safely start another show.
        finishAction();
    }

    /// <summary>
    /// Fills every tab, settles the set, and answers the missions that were finished: their slots and their stars.
    /// </summary>
    protected List<(int Slot, int Stars)> SettleTabs()
    {
        List<(int, int)> finished = [];
        foreach (var (slot, tab) in MissionTabs.Index())
        {
            // An empty slot leaves its tab untouched and adds nothing to the result.
            if (Mission.InSlot(slot) is not { } mission)
                continue;
            tab.UpdateWithMission(mission, resetPos: true);
            // Collected before Settle, after which the slot may hold a different mission and the
            // finished one could not be found there.
            if (mission.HasReachedGoal)
                finished.Add((slot, mission.Stars));
        }

        Settle();
        return finished;
    }

    void Settle()
    {
        Mission.UpdateCurrentMissionSet();

        // A rank-up raises the goals of the points missions that stay.
        foreach (var (slot, tab) in MissionTabs.Index())
            if (Mission.InSlot(slot) is { } mission && mission == tab.currentMission)
                tab.UpdateWithMission(mission, resetPos: false);
    }

    void OfferSkip(int slot)
    {
        if (Mission.InSlot(slot) is { } mission && !MissionTabs[slot].IsAnimating)
            SkipMission(mission, slot);
    }

    void UpdateMissionTab(int slot)
    {
        if (Mission.InSlot(slot) is not { } mission)
            return;
        MissionTabs[slot].UpdateWithMission(mission, resetPos: true);
        if (!mission.HasReachedGoal)
            return;
        Settle();
        // The slot is read again after settling, so the animation receives the mission that is
        // there now, not the finished one held in the local.
        MissionTabs[slot].AnimateComplete(Mission.InSlot(slot)!);
    }
}
