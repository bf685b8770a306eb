/*
 * Settles the missions after a run and moves on to the next screen. Show sets the rank bar,
 * settles the tabs, starts a delayed SlideIn for each finished mission, and then slides the page
 * in. The continue button and the back button share OnBackButtonPressed, which hides the page and
 * lets Continue choose between the high score screen and the death menu.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>Made to follow a run: it settles the missions, slides in their successors, and leads on to the results.</summary>
public sealed class MenuMissionsComplete : StarMissionsMenu
{
    const float FirstSlideWait = 0.5f, WaitBetweenSlides = 0.3f;

    public SceneObject ContinueObject = null!;
    public Button ContinueButton = null!, Coins = null!, Gems = null!;

    public override void Show()
    {
        base.Show();
        StopAnimations();
        SetBarExternal();
        UpdateAllMissionTabs();
        StartRoutine(AnimatedShow());
    }

    public override void OnBackButtonPressed()
    {
        if (MissionsAnimating)
            return;
        GameAudioController.PlayMenuBack();
        StartRoutine(AnimatedHide(Continue));
    }

    public void UpdateAllMissionTabs()
    {
        foreach (var (turn, (slot, _)) in SettleTabs().Index())
        {
            // Staggers the tabs by their turn among the finished ones, not by slot: the third
            // waits 0.5 + 2 * 0.3 = 1.1 seconds.
            StartRoutine(SlideIn(MissionTabs[slot], Mission.InSlot(slot)!, FirstSlideWait + turn * WaitBetweenSlides));
            // Stars and rank are read after settling, so they already include the payout and 0 is
            // passed as the stars to add.
            FillBar(0, Mission.StarsInRank, Mission.CurrentRank);
        }

        PlayerData.SaveAll();
    }

    public IEnumerator<Wait> SlideIn(MissionTabObject tabObject, Mission mission, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        tabObject.AnimateComplete(mission);
    }

    protected override void Start()
    {
        Slides = new((ContinueObject, -YOffscreenOffset), (PanelObject, YOffscreenOffset));
        ContinueButton.Clicked += OnBackButtonPressed;
        Coins.Clicked += CoinsOnClick;
        Gems.Clicked += GemsOnClick;
    }

    static void Continue()
    {
        if (GameData.HitHighscore)
            NMenuManager.Manager.DisplayMenuHighScore(GameData.GotMysteryBoxThisRun || GameData.UnlockedSanta);
        else
            NMenuManager.Manager.OnDeathMenuShow(false);
    }
}
