/*
 * Watches the gem balance while its panel is showing and dismisses itself when the balance covers
 * the revive. Show starts a short growth animation, and Tick compares the cost held by
 * MenuResurrection with the gems in GameData. The close button, the back button and Tick all end
 * in BackButtonOnClick, which has NMenuManager hide the menu.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Run;

namespace WrenlowRun.Game.Collection.Currency;

/// <summary>Says how many gems a revive lacks, and closes itself once they are there. It is not on the menu stack.</summary>
public sealed class MenuNotEnoughGems : IMenu
{
    public const float TIME_ALLOWED = 3;

    const float StartScale = 0.25f, GrowSeconds = 0.3f;

    public SceneObject ScaleParent = null!;
    public Button ButtonClose = null!;
    public Label? NeedMore;
    public bool GotEnoughGems, m_Animating;

    public override void Show()
    {
        base.Show();
        GotEnoughGems = false;
        StartRoutine(AnimatedShow());
    }

    public void CloseOnClick() => OnBackButtonPressed();

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        // May stop AnimatedShow before it clears m_Animating, which is why AnimatedHide clears the
        // flag itself.
        StopAllRoutines();
        GameAudioController.PlayMenuBack();
        AnimatedHide(NMenuManager.Manager.HideNotEnoughGemsMenu);
    }

    public IEnumerator<Wait> AnimatedShow()
    {
        m_Animating = true;
        ScaleParent.LocalScale = new(StartScale);
        QLUtility.TweenScaleEaseInOut(ScaleParent, GrowSeconds, Vector3.One);
        yield return Wait.Seconds(GrowSeconds);
        m_Animating = false;
    }

    /// <summary>There is no closing animation to wait for.</summary>
    public void AnimatedHide(Action finishAction)
    {
        finishAction();
        m_Animating = false;
    }

    protected override void Start() => ButtonClose.Clicked += CloseOnClick;

    protected override void Tick()
    {
        // Without this check a hidden menu would go on asking to be hidden whenever the gems
        // suffice.
        if (!IsPanelShowing)
            return;
        var missing = MenuResurrection.resurrectionCost - GameData.GemsToSpend;
        NeedMore?.Show($"You Need {missing} More Gems");
        // Stays open only while gems are short and GotEnoughGems is unset: a cost of 8 with 5 gems
        // leaves 3 missing, and at 8 gems the menu closes.
        if (missing > 0 && !GotEnoughGems)
            return;
        GotEnoughGems = false;
        BackButtonOnClick();
    }
}
