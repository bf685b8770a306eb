using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.FrontEnd.Home;

/// <summary>
/// What the two home screens share: the closing wait, the question before quitting, and a loading bar for show.
/// </summary>
public abstract class HomeMenu : IMenu
{
    const float FakeLoadingTime = 6;

    public SceneObject SettingsObject = null!, TapToPlayObject = null!;
    public SceneObject? Preloader;
    public Image? LoadingBar;

    /// <summary>Swallows clicks during the closing wait, so that nothing opens beneath the screen that is on its way.</summary>
    public SceneObject? ClosingShield;

    /// <summary>The closing wait is running.</summary>
    protected bool m_Animating;

    protected static NMenuManager Menus => NMenuManager.Manager;

    public override void OnBackButtonPressed()
    {
        if (m_Animating || QLMsgBox.IsShowingDialog())
            return;
        PlayerData.SaveAll();
        var question = $"{CharacterData.Selected.Name} still needs your help!\nAre you sure you want to quit?";
        QLMsgBox.Show("Are You Sure?", question, QLMsgBoxType.YES_NO, answer =>
        {
            if (answer != QLMsgBoxResponse.YES)
                return;
            MenuMain.ShownMenuBefore = false;
            AfterClosingWait(Menus.PopMenu);
        });
    }

    /// <summary>
    /// Goes on after a moment, unless that is already under way. A route that shows nothing leaves this screen up.
    /// </summary>
    protected void AfterClosingWait(Action route)
    {
        if (!m_Animating)
            StartRoutine(AnimatedHide(route));
    }

    protected IEnumerator<Wait> FakeLoading(Action then)
    {
        for (float elapsed = 0; elapsed < FakeLoadingTime && IsPanelShowing; elapsed += Clock.FrameTime)
        {
            LoadingBar?.Fill = 0.5f + 0.5f * elapsed / FakeLoadingTime;
            yield return Wait.Frame;
        }

        Preloader?.SetActive(false);
        then();
    }

    IEnumerator<Wait> AnimatedHide(Action route)
    {
        m_Animating = true;
        ClosingShield?.SetActive(true);
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        m_Animating = false;
        ClosingShield?.SetActive(false);
        route();
    }
}
