/*
 * Runs the awards page. Show marks the Awards tab, sets the rank bar, and lets
 * UpdateAllMissionTabs settle finished missions and animate their successors in. Tick then repeats
 * Refresh while the panel shows, which keeps the balances, trophy rows and notification current.
 * The tab buttons lead to character select and its boards, and DailyTaskButtonOnClick leaves for
 * the daily task after a hide animation.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.Progression.Trophies;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The awards page: rank, star missions and trophies. Opening it pays the stars of finished missions.</summary>
public sealed class MenuMissions : StarMissionsMenu
{
    public Button BackButton = null!, Characters = null!, Boards = null!, Awards = null!;
    public SceneObject BackObject = null!, MissionsObject = null!, DailyTaskObject = null!, AchievementsObject = null!;
    public SceneObject Notification = null!;
    public Label CurrencyThreeAmount = null!;
    public Sprite TierOneTrophy = null!, TierTwoTrophy = null!, TierThreeTrophy = null!, TierFourTrophy = null!;
    public Sprite LockedTier = null!;
    public List<TQMissionLabel> MissionLabels = [];
    public bool pressedSignIn;

    protected override IEnumerable<SceneObject> PulsedOnRankUp => base.PulsedOnRankUp.Append(CoinAmount.Object);

    public override void Show()
    {
        SelectTab(Awards);
        base.Show();
        Slides.Place(offScreen: false);
        SetBarExternal();
        UpdateAllMissionTabs();
        Refresh();
    }

    public override void Hide()
    {
        pressedSignIn = false;
        StopAnimations();
        base.Hide();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public override void UpdateCoinGem()
    {
        base.UpdateCoinGem();
        CurrencyThreeAmount.SetNumber(GameData.CurrencyThree);
    }

    public void UpdateAllMissionTabs()
    {
        // Read before SettleTabs, because settling pays out the stars and the bar has to fill from
        // where it stood before.
        var (starsBefore, rankBefore) = (Mission.StarsInRank, Mission.CurrentRank);
        var finished = SettleTabs();
        // By now the slot already holds the successor, so InSlot gives the mission to slide in,
        // not the one just finished.
        foreach (var (slot, _) in finished)
            MissionTabs[slot].AnimateComplete(Mission.InSlot(slot)!);
        // The bar fills once for all finished missions together: two worth 2 and 3 stars give a
        // single fill of 5. With none finished it stays as SetBarExternal left it.
        if (finished.Count > 0)
            FillBar(finished.Sum(mission => mission.Stars), starsBefore, rankBefore);
    }

    public void BackButtonOnClick()
    {
        GameAudioController.PlayMenuBack();
        NMenuManager.Manager.DisplayMainMenu();
    }

    public void CharactersOnClick()
    {
        GameAudioController.PlayMenuForward();
        NMenuManager.Manager.DisplayCharacterSelect();
        SelectTab(Characters);
    }

    /// <summary>
    /// Boards are a part of character select, so that menu is displayed first. CharactersOnClick
    /// marks the Characters tab on the way, which is why SelectTab(Boards) must come last.
    /// </summary>
    public void BoardsOnClick()
    {
        CharactersOnClick();
        NMenuManager.Manager.GetCharacterSelect().BikesOnClick();
        SelectTab(Boards);
    }

    public void DailyTaskButtonOnClick()
    {
        if (MissionsAnimating)
            return;
        // The change of menu waits in the callback given to AnimatedHide. This page is popped
        // before the daily task is displayed, so the two do not stack.
        StartRoutine(AnimatedHide(() =>
        {
            NMenuManager.Manager.PopMenu();
            NMenuManager.Manager.DisplayDailyTaskMenu();
        }));
    }

    protected override void Start()
    {
        Slides = new(
            (BackObject, -YOffscreenOffset), (MissionsObject, -YOffscreenOffset), (DailyTaskObject, -YOffscreenOffset),
            (AchievementsObject, -YOffscreenOffset), (PanelObject, YOffscreenOffset));
        BackButton.Clicked += BackButtonOnClick;
        Characters.Clicked += CharactersOnClick;
        Boards.Clicked += BoardsOnClick;
    }

    protected override void Tick()
    {
        if (IsPanelShowing)
            Refresh();
    }

    /// <summary>
    /// Locks the button of the chosen tab and unlocks the other two, so the tab already open cannot
    /// be pressed again.
    /// </summary>
    void SelectTab(Button tab) => (Characters.Locked, Boards.Locked, Awards.Locked) =
        (tab == Characters, tab == Boards, tab == Awards);

    void Refresh()
    {
        UpdateCoinGem();
        var anyReady = false;
        // Fill both draws a row and reports whether it is ready. |= calls it on each row even
        // after one was ready, whereas || or Any would stop there and leave the later rows
        // undrawn.
        foreach (var row in MissionLabels)
            anyReady |= row.Fill([TierOneTrophy, TierTwoTrophy, TierThreeTrophy, TierFourTrophy], LockedTier);
        Notification.SetActive(anyReady);
    }
}
