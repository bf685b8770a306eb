/*
 * Slides a top and a bottom bar into place over a fading background, and slides them out again
 * before leaving. Show puts everything off screen, starts the slide and fills in the balances from
 * the profile. The back button starts AnimatedHide, which waits for the tweens and only then pops
 * the menu. PutAway sets the resting state at once, while Slide moves towards a state over
 * TWEEN_COLOR_TIME.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Currency;

/// <summary>A frame for eight offers, with the saved balances. The offers have no action yet.</summary>
public sealed class MenuGetJar : IMenu
{
    public const float TWEEN_COLOR_TIME = 0.4f, OfferSpacing = 150;

    /// <summary>
    /// Offset of the top bar; the bottom bar uses its negative, so they rest at 100 and -100 and
    /// part in opposite directions.
    /// </summary>
    static readonly Vector3 OffScreen = new(0, 100, 0);

    public Button BackButton = null!;
    public Button OfferAButton = null!, OfferBButton = null!, OfferCButton = null!, OfferDButton = null!;
    public Button OfferEButton = null!, OfferFButton = null!, OfferGButton = null!, OfferHButton = null!;
    public Label CurrentCoinsLabel = null!, CurrentGemsLabel = null!;
    public Image BackgroundSprite = null!;
    public SceneObject TopAnchorOffsetObject = null!, BottomAnchorOffsetObject = null!;
    public SceneObject OfferAOffsetObject = null!, OfferBOffsetObject = null!;
    public SceneObject OfferCOffsetObject = null!, OfferDOffsetObject = null!;
    public bool m_AnimatingMenu;

    public override void Show()
    {
        base.Show();
        // Reset first, so that the slide has its full distance to cover each time the menu is
        // shown.
        PutAway();
        Slide(Vector3.Zero, alpha: 1);
        UpdateCoins();
    }

    public override void Hide()
    {
        base.Hide();
        PutAway();
    }

    public void UpdateCoins()
    {
        CurrentCoinsLabel.SetNumber(PlayerData.Coins);
        CurrentGemsLabel.SetNumber(PlayerData.Gems);
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        // Dropped while closing, or a second press would start another AnimatedHide and pop one
        // menu too many.
        if (m_AnimatingMenu)
            return;
        StartRoutine(AnimatedHide());
        GameAudioController.PlayMenuBack();
    }

    protected override void Start() => BackButton.Clicked += BackButtonOnClick;

    IEnumerator<Wait> AnimatedHide()
    {
        m_AnimatingMenu = true;
        Slide(OffScreen, alpha: 0);
        // Lasts as long as the tweens, 0.4 seconds; popping sooner would cut them off.
        yield return Wait.Seconds(TWEEN_COLOR_TIME);
        NMenuManager.Manager.PopMenu();
        m_AnimatingMenu = false;
    }

    void PutAway()
    {
        (TopAnchorOffsetObject.LocalPosition, BottomAnchorOffsetObject.LocalPosition) = (OffScreen, -OffScreen);
        // A fade of no length, finished on the spot, makes the background transparent without
        // waiting for a frame.
        Tween.FadeTo(BackgroundSprite.Object, 0, 0).Finish();
    }

    void Slide(Vector3 topBar, float alpha)
    {
        QLUtility.TweenPositionEaseInOut(TopAnchorOffsetObject, TWEEN_COLOR_TIME, topBar);
        QLUtility.TweenPositionEaseInOut(BottomAnchorOffsetObject, TWEEN_COLOR_TIME, -topBar);
        Tween.FadeTo(BackgroundSprite.Object, alpha, TWEEN_COLOR_TIME, Ease.InOut);
    }
}
