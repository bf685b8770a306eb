/*
 * Runs the pause screen of a run. Show freezes the game by setting the paused state, then stops
 * the music and obstacle sounds and fills in the chests and the mission tab. Two ways lead out:
 * resuming pops this screen and asks the menu manager for a countdown, while going home kills the
 * runner, ends the game and pops twice. Settings and shop only open further screens, so the run
 * stays paused beneath them.
 */
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Editor.Shell;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Run;

public sealed class MenuPause : IMenu
{
    public Button ResumeButton = null!, HomeButton = null!;
    public Image FirstChest = null!, SecondChest = null!, ThirdChest = null!, FourthChest = null!;
    public MissionTabObject[] MissionTabs = [];
    public Label? WODOutline, WOD;

    static NMenuManager Menus => NMenuManager.Manager;

    public override void Show()
    {
        base.Show();
        GameData.GameState = GameState.Pause;
        AudioManager.Manager.PauseAll();
        csWrenlowRun.Instance.PauseObstacleAudio(true);
        ChestSlots.Show(FirstChest, SecondChest, ThirdChest, FourthChest);
        UpdateAllMissionTabs();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void UpdateAllMissionTabs()
    {
        // Fills the first tab only. An index outside the list yields null and leaves that tab as
        // it was; when a mission is found, MissionTabs must hold at least one tab.
        if (Mission.OneStarMissions.ElementAtOrDefault(Mission.CurrentMissionA) is { } mission)
            MissionTabs[0].UpdateWithMission(mission, resetPos: true);
    }

    public void BackButtonOnClick()
    {
        GameAudioController.PlayMenuBack();

        // The back key reaches this screen through the settings, which must not stay over a live run.
        Menus.HideSettingsMenu();
        Menus.PopMenu();
        Menus.SetPlayResumeCountdown();
    }

    public void MainMenuButtonOnClick()
    {
        GamePlayer.m_GamePlayer.KillPlayer(true, null, false);
        csWrenlowRun.Instance.upgradeObjectClone?.Object.SetActive(true);
        Menus.EndGame();
        Menus.PopMenu();
        Menus.PopMenu();
        // Ends the editor's test session along with the run that it was playing.
        if (REMain.IsInTestingMode)
            TestRun.End();
    }

    public void SettingsButtonOnClick()
    {
        Menus.DisplaySettingsMenu();
        GameAudioController.PlayMenuForward();
    }

    public void ShopButtonOnClick()
    {
        Menus.CloseResurrectionWhiteBack();
        Menus.DisplayShopMenu(NMenuManager.neither, "Pause", null);
        GameAudioController.PlayMenuForward();
    }

    /// <summary>Lays the collected letters over the whole word, the two centred together.</summary>
    public void PositionWOD()
    {
        if (WODOutline is null || WOD is null)
            return;
        (WODOutline.Text, WOD.Text) =
            (DailyTaskManager.Manager.GetCurrentWord().ToUpperInvariant(),
                DailyTaskManager.Manager.GetCurrentProgress().ToUpperInvariant());
        // Both labels take their left edge from the width of the whole word, so the shorter
        // progress text starts at the same first letter. A word 120 wide puts both at X = -60.
        var left = -WODOutline.Font.Measure(WODOutline.Text, WODOutline.FontSize) / 2;
        WOD.Object.LocalPosition = WOD.Object.LocalPosition with { X = left };
        WODOutline.Object.LocalPosition = WODOutline.Object.LocalPosition with { X = left };
    }

    protected override void Start()
    {
        ResumeButton.Clicked += BackButtonOnClick;
        HomeButton.Clicked += MainMenuButtonOnClick;
    }
}
