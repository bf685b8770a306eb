/*
 * Asks whether to buy a mystery card and grows or shrinks its holder as it opens and closes.
 * Buying either passes the price to MenuMysteryCard as a stake and takes the coins, or sends the
 * player to the shop when there are too few. AnimatedShow and AnimatedHide both go through
 * ScaleTo, which holds isAnimating true so that the popup cannot be closed in mid-movement.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Cards;

/// <summary>Offers one mystery card for a few coins.</summary>
public sealed class MenuMysteryCardPopup : IMenu
{
    public const int Price = 5;

    const float ScaleSeconds = 0.3f;

    public Button BuyNow = null!, Close = null!;
    public SceneObject Holder = null!;
    public Vector3 startScale = Vector3.One;
    public bool isAnimating, canClick, isShowing;

    public override void Show()
    {
        base.Show();
        // Starts from nothing, because ScaleTo tweens from the current scale and would have no
        // visible growth from full size.
        Holder.LocalScale = Vector3.Zero;
        StartRoutine(AnimatedShow());
        isShowing = true;
    }

    public void BuyButtonOnClick()
    {
        // Exactly 5 coins are enough; with 4 the player goes to the shop and nothing is charged.
        if (GameData.CoinsToSpend < Price)
        {
            GoToShop();
            return;
        }

        MenuMysteryCard.DisplayBought(Price);
        GameData.AddToCoins(-Price);
    }

    public void GoToShop() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.coin, "MysteryCard", null);

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        if (!isAnimating && IsPanelShowing)
            StartRoutine(AnimatedHide(() => NMenuManager.Manager.PopMenu()));
    }

    public IEnumerator<Wait> AnimatedShow() => ScaleTo(startScale);

    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        // Waits for the inner routine to finish, so the menu is popped only after the holder has
        // shrunk away.
        yield return Wait.For(StartRoutine(ScaleTo(Vector3.Zero)));
        isShowing = false;
        finishAction();
    }

    IEnumerator<Wait> ScaleTo(Vector3 scale)
    {
        isAnimating = true;
        QLUtility.TweenScaleEaseInOut(Holder, ScaleSeconds, scale);
        // The tween runs by itself, so this wait must last as long as the tween for isAnimating to
        // clear at the right moment.
        yield return Wait.Seconds(ScaleSeconds);
        isAnimating = false;
    }
}
