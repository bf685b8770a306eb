/*
 * Forwards calls about the run to m_MenuPlay, so that callers need only the manager and not the
 * play screen itself. It holds no state of its own and leaves the menu stack alone; m_MenuPlay is
 * found on first use, so the play screen must be on the stage by then.
 */
using WrenlowRun.Game.Player;

namespace WrenlowRun.Game.FrontEnd.Menus;

/// <summary>Passes the run's events on to the HUD.</summary>
public sealed partial class NMenuManager
{
    public void ResetPlay() => m_MenuPlay.Reset();

    public void SendNotification(string title, string message) => m_MenuPlay.ShowNotification(title, message);

    public void SendLetterNotification() => m_MenuPlay.DisplayLetterNotification();

    /// <summary>
    /// Takes the pause button away at death; OnHideStartingConsumables is the call here that shows
    /// it.
    /// </summary>
    public void OnDeathOccurred() => m_MenuPlay.HidePauseButton();

    public void OnHideStartingConsumables() => m_MenuPlay.ShowPause();

    public void UpdateCoinDisplay() => m_MenuPlay.UpdateCoinDisplay();

    public void UpdateMultiplier() => m_MenuPlay.UpdateMultiplier();

    /// <summary>
    /// Both values pass through unchanged, so the caller keeps the time and must call again to
    /// refresh the meter.
    /// </summary>
    public void UpdateGliderDisplay(PlayerState currentState, float timeRemaining) =>
        m_MenuPlay.UpdateGliderDisplay(currentState, timeRemaining);

    public void ShowGliderDisplay() => m_MenuPlay.ShowGliderMeter();

    public void ShowTapGlider() => m_MenuPlay.ShowHillTutorial();

    public void HideTapGlider() => m_MenuPlay.HideHillTutorial();

    public void ShowTiltGlider() => m_MenuPlay.ShowGliderTutorial();

    public void HiderTiltGlider() => m_MenuPlay.HideGliderTutorial();

    public void HideGliderMeter() => m_MenuPlay.HideGliderMeter();

    public void ShowDeathRocketTilt() => m_MenuPlay.ShowDeathRocketTilt();

    public void HideDeathRocketTilt() => m_MenuPlay.HideDeathRocketTilt();

    public void TapGlider(PlayerState currentState) => m_MenuPlay.TapGlider(currentState);
}
