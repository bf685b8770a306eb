/*
 * Supplies the behaviour screens share: showing and hiding switch the Panel object, and back asks
 * the manager to pop the stack.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.FrontEnd.Menus;

/// <summary>A screen. Screens never show each other: they ask <see cref="NMenuManager"/>.</summary>
public abstract class IMenu : Component
{
    public const float TWEEN_POSITION_TIME = 0.4f, TWEEN_SCALE_TIME = 0.35f;

    public bool RequiresAudioFilter, ShouldPlayMusic = true;
    public SceneObject Panel = null!;

    public bool IsPanelShowing => Panel.ActiveSelf;

    public virtual void Show() => Panel.SetActive(true);

    public virtual void Hide() => Panel.SetActive(false);

    /// <summary>
    /// The warning is logged after the pop, so back still works on a screen that has no handling of
    /// its own.
    /// </summary>
    public virtual void OnBackButtonPressed()
    {
        GameAudioController.PlayMenuBack();
        NMenuManager.Manager.PopMenu();
        Log.Warning("IMenu: OnBackButtonPressed Not Implemented!!!");
    }

    /// <summary>
    /// By default the camera stays where it is.
    /// </summary>
    public virtual void StartCameraTransition() { }
}
