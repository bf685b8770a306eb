/*
 * Runs the daily task screen. Show fills the mission tab through ShowTask, and the balances, word
 * and streak through Refresh. Tick repeats Refresh each frame while the panel shows, but not
 * ShowTask, so code that changes the task or its claim, such as ResumeStreak, has to call ShowTask
 * itself. Start loads the missions and builds slides, which AnimatedShow and AnimatedHide need.
 * Missions are saved on Hide and on quit.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The word of the day, the streak and the day's task. It ticks while hidden, for the home screen's countdown.</summary>
public sealed partial class MenuDailyTask : IMenu
{
    const float YOffscreenOffset = 10;

    public Button BackButton = null!, StatsMenuButton = null!, WordHuntButton = null!, CompleteTaskBttn = null!;
    public Button SkipMissionBtn = null!;
    public SceneObject PanelObject = null!, BackButtonObject = null!, AchievementsObject = null!;
    public SceneObject ClaimedText = null!, SkipMission = null!;
    public Label Coins = null!, Gems = null!, TimeRemainingLabel = null!;
    public Label? HomeTimeRemainingLabel;
    public MissionTabObject MissionTab = null!;
    /// <summary>
    /// The seconds part last written to the countdown labels. -1 matches no real value, so the
    /// first CountDown always writes.
    /// </summary>
    public int m_PreviousSecond = -1;
    public bool pressedSignIn, AnimatingMenu;

    SlidingParts slides = null!;

    static DailyTaskManager Daily => DailyTaskManager.Manager;

    public override void Show()
    {
        base.Show();
        WordHuntButton.Locked = true;
        ShowTask();
        Refresh();
        PlayerData.ShowingNewDailyMissionTag = false;
    }

    public override void Hide()
    {
        // Before the screen was ever shown the missions may not be loaded yet.
        if (IsPanelShowing)
            Mission.SaveAll();
        pressedSignIn = false;
        base.Hide();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public override void StartCameraTransition() =>
        csWrenlowRun.Instance.ApplyCameraTransform(csWrenlowRun.Instance.MenuCamTransforms.Missions);

    public void ReturnToMainMenu() => NMenuManager.Manager.DisplayMainMenu();

    public void OpenStatsOnClick() => NMenuManager.Manager.DisplayStats();

    public void BackButtonOnClick()
    {
        GameAudioController.PlayMenuBack();
        NMenuManager.Manager.PopMenu();
    }

    public void MissionsButtonOnClick()
    {
        NMenuManager.Manager.PopMenu();
        NMenuManager.Manager.DisplayMissionsMenu();
    }

    public void ResetDailyWordOnClick()
    {
        Daily.ResetWord();
        Show();
    }

    public IEnumerator<Wait> AnimatedShow()
    {
        AnimatingMenu = true;
        slides.Place(offScreen: true);
        yield return slides.Slide(offScreen: false);
        AnimatingMenu = false;
    }

    /// <summary>
    /// The action runs last, with AnimatingMenu already false, so it may change menus or start
    /// another animation.
    /// </summary>
    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        AnimatingMenu = true;
        yield return slides.Slide(offScreen: true);
        AnimatingMenu = false;
        finishAction();
    }

    protected override void Start()
    {
        Mission.LoadAll();
        BackButton.Clicked += ReturnToMainMenu;
        StatsMenuButton.Clicked += OpenStatsOnClick;
        slides = new((BackButtonObject, -YOffscreenOffset), (PanelObject, YOffscreenOffset),
            (AchievementsObject, -YOffscreenOffset));
    }

    protected override void Tick()
    {
        // Once the task is claimed, TimeRemainingLabel holds the "NEW TASK TOMORROW!" text from
        // ShowTask, which the countdown would overwrite. With no task at all the pattern still
        // passes and the countdown runs.
        if (Mission.DaysTask is not { IsClaimed: true })
            CountDown();
        if (IsPanelShowing)
            Refresh();
    }

    protected override void OnQuit() => Mission.SaveAll();

    void Refresh()
    {
        Coins.SetNumber(GameData.CoinsToSpend);
        Gems.SetNumber(GameData.GemsToSpend);
        ShowLetters();
        ShowStreak();

        // No task counts as unfinished, so the skip controls show in that case too. A true value
        // proves that DaysTask is not null, which the next line depends on.
        var isFinished = Mission.DaysTask is { IsComplete: true };
        ClaimedText.SetActive(isFinished && Mission.DaysTask!.IsClaimed);
        SkipMission.SetActive(!isFinished);
        SkipMissionBtn.Object.SetActive(!isFinished);
    }

    void ShowTask()
    {
        if (Mission.DaysTask is not { } task)
            return;
        MissionTab.UpdateWithMission(task, resetPos: true);
        // The button shows only between reaching the goal and claiming. As ShowTask is not part of
        // Refresh, this is not re-evaluated from frame to frame.
        CompleteTaskBttn.Object.SetActive(task.IsComplete && !task.IsClaimed);
        if (task.IsClaimed)
            TimeRemainingLabel.Text = "NEW TASK TOMORROW!";
    }

    void CountDown()
    {
        var now = Clock.Now;
        // Time left until the next midnight by Clock.Now: at 21:30:15 it is 02:29:45.
        var left = now.Date.AddDays(1) - now;
        // Tick comes here each frame, but the labels need new text only when the seconds part, 0
        // to 59, has changed.
        if (left.Seconds == m_PreviousSecond)
            return;
        m_PreviousSecond = left.Seconds;
        TimeRemainingLabel?.ShowCountdown(left);
        HomeTimeRemainingLabel?.ShowCountdown(left);
    }
}
