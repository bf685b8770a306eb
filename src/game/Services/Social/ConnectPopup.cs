/*
 * Shows a login invitation that grows in when shown and shrinks away when closed. Show and
 * BackButtonOnClick both run ScaleTo, and isAnimating bars a close until the running animation has
 * ended. After the shrink Finish takes the popup off the menu stack; a subclass overrides it to
 * say what follows.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Social;

/// <summary>An invitation to log in to the social network.</summary>
public abstract class ConnectPopup(string analyticsLabel) : IMenu
{
    const float ScaleSeconds = 0.3f;

    public Button CloseButton = null!, ConnectButton = null!;
    public SceneObject Holder = null!;
    /// <summary>
    /// The scale that Show grows the holder to.
    /// </summary>
    public Vector3 startScale = Vector3.One;
    public bool isAnimating;

    public override void Show()
    {
        base.Show();
        // The holder starts from nothing, or the first frame would show it at its last scale.
        Holder.LocalScale = Vector3.Zero;
        StartRoutine(ScaleTo(startScale, null));
    }

    public void BackButtonOnClick()
    {
        // A second press during the shrink is ignored; otherwise Finish would run twice and pop
        // another menu as well.
        if (!isAnimating && IsPanelShowing)
            StartRoutine(ScaleTo(Vector3.Zero, Finish));
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void ConnectButtonOnClick() => Analytics.Send("Facebook", "Login", analyticsLabel);

    protected override void Start()
    {
        CloseButton.Clicked += BackButtonOnClick;
        ConnectButton.Clicked += ConnectButtonOnClick;
    }

    /// <summary>
    /// Pops the top menu, which is expected to be this popup, so an override should call this
    /// before it opens another menu.
    /// </summary>
    protected virtual void Finish() => NMenuManager.Manager.PopMenu();

    IEnumerator<Wait> ScaleTo(Vector3 scale, Action? finishAction)
    {
        isAnimating = true;
        QLUtility.TweenScaleEaseInOut(Holder, ScaleSeconds, scale);
        // The tween runs on its own, so the routine waits for the same length of time before it
        // clears the flag and calls finishAction.
        yield return Wait.Seconds(ScaleSeconds);
        isAnimating = false;
        finishAction?.Invoke();
    }
}
