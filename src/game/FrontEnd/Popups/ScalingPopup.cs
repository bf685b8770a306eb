/*
 * Grows its holder from nothing on Show and shrinks it again before leaving the stack. The close
 * button, the back key and PopupHide share one path, BackButtonOnClick, which pops the menu only
 * once the shrinking is over.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.FrontEnd.Popups;

/// <summary>A popup on the stack that scales in and out, and cannot be closed while it does.</summary>
public abstract class ScalingPopup : IMenu
{
    const float ScaleTime = 0.3f;

    public Button CloseButton = null!;
    public SceneObject Holder = null!;

    /// <summary>
    /// True while ScaleTo runs. Without it a second click during the shrinking would pop the screen
    /// underneath as well.
    /// </summary>
    bool isAnimating;

    public override void Show()
    {
        base.Show();
        ResetForAnimation();
        StartRoutine(ScaleTo(Vector3.One, null));
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void ResetForAnimation() => Holder.LocalScale = Vector3.Zero;

    public void PopupHide() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        if (!isAnimating && IsPanelShowing)
            StartRoutine(ScaleTo(Vector3.Zero, NMenuManager.Manager.PopMenu));
    }

    /// <summary>
    /// A subclass that overrides this must call it, or its close button does nothing.
    /// </summary>
    protected override void Start() => CloseButton.Clicked += BackButtonOnClick;

    IEnumerator<Wait> ScaleTo(Vector3 scale, Action? then)
    {
        isAnimating = true;
        QLUtility.TweenScaleEaseInOut(Holder, ScaleTime, scale);
        // The tween runs on its own, so this wait has to last as long as it does.
        yield return Wait.Seconds(ScaleTime);
        isAnimating = false;
        then?.Invoke();
    }
}
