/*
 * Runs the wheel's menu from opening to leaving. Show resets the screen for a new visit; a tap on
 * TapToSpin only asks for a video, and the payout of that video is what calls Spin. Leaving goes
 * through BackButtonOnClick, whether by button or back key, then AnimatedHide and Leave.
 * isAnimating and IsSpinning are the shared guards that hold input back while the menu moves or
 * the wheel turns.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.Progression.Wheel;

/// <summary>The prize wheel. Every spin costs a video, and only a spin pays.</summary>
public sealed partial class MenuWheelSpin : IMenu
{
    const float HideSeconds = 0.3f, ShowDelay = 0.05f, ShowSeconds = 0.25f;

    public static bool UnlockedCharacter;

    public CardRewardsManager cardRewardsManager = null!;
    public MysteryCard Prize = new();
    public StateAnimator Starburst = null!;
    public Button TapToContinue = null!, TapToSpin = null!, TapToWatchAdSpin = null!;
    public Label CoinAmount = null!, GemAmount = null!, KeyAmount = null!, PrizeText = null!;
    public Label PrizeTextBack = null!, TapToSpinText = null!;
    public SceneObject Confetti1 = null!, Confetti2 = null!, Holder = null!, ChooseACard = null!, YouWon = null!;
    public bool isAnimating, canClick, isShowing, fromDeath;

    public override void Show()
    {
        UpdateUI();
        TapToSpinText.Text = "CLICK THE BUTTON TO SPIN THE WHEEL!\nGOOD LUCK!";
        TapToSpinText.Object.SetActive(true);
        ShowPrize(false);
        spinner.LocalRotation = spinnerPos;
        base.Show();
        (UnlockedCharacter, canClick, isShowing) = (false, false, true);
        Holder.LocalScale = Vector3.One;
        ChooseACard.SetActive(true);
        YouWon.SetActive(false);
        Starburst.Play("Start");
    }

    public override void OnBackButtonPressed()
    {
        // The back key works only while the continue button is on screen, so it offers no way out
        // that the button does not.
        if (TapToContinue.Object.ActiveInHierarchy)
            BackButtonOnClick();
    }

    public void UpdateUI()
    {
        ShowBalances();
        // One of the two spin buttons shows at a time. TapToSpin asks for a video as well, so
        // hadFreeDailySpin changes the button and not the price.
        TapToSpin.Object.SetActive(!PlayerData.hadFreeDailySpin);
        TapToWatchAdSpin.Object.SetActive(PlayerData.hadFreeDailySpin);
        Prize.AssignSpritesEverywhere();
    }

    public void TapToSpinOnClick()
    {
        if (isAnimating)
            return;
        GameAudioController.PlayMenuForward();
        VideoOffers.Watch(RewardType.SpinWheel);
    }

    public void TapToContinueOnClick() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        // The lock on TapToContinue stops taps alone; this check also stops the back key during a
        // spin.
        if (isAnimating || IsSpinning)
            return;
        GameAudioController.PlayMenuBack();
        StartRoutine(AnimatedHide(Leave));
    }

    public IEnumerator<Wait> AnimatedShow(Action finishAction)
    {
        isAnimating = true;
        Holder.LocalScale = Vector3.One;
        // Input stays blocked for 0.05 + 0.25 = 0.3 seconds, as long as AnimatedHide blocks it.
        yield return Wait.Seconds(ShowDelay + ShowSeconds);
        isAnimating = false;
        finishAction();
    }

    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        isAnimating = true;
        yield return Wait.Seconds(HideSeconds);
        // The flag is cleared before the callback, so that whatever finishAction opens or calls
        // does not find this menu still blocked.
        isAnimating = false;
        finishAction();
    }

    protected override void Start()
    {
        // Spin draws from this manager, so Start has to run before the first spin.
        cardRewardsManager = new();
        TapToSpin.Clicked += TapToSpinOnClick;
        TapToContinue.Clicked += TapToContinueOnClick;
    }

    void ShowBalances()
    {
        CoinAmount.SetNumber(GameData.CoinsToSpend);
        GemAmount.SetNumber(GameData.GemsToSpend);
        KeyAmount.SetNumber(GameData.CurrencyThree);
    }

    void Leave()
    {
        // Clearing hadFirstSpin here is what limits it to one visit. After a death the wheel is
        // popped before the level-end menu is shown; otherwise the main menu is shown directly.
        hadFirstSpin = isShowing = false;
        if (!fromDeath)
        {
            NMenuManager.Manager.DisplayMainMenu();
            return;
        }

        NMenuManager.Manager.PopMenu();
        NMenuManager.Manager.DisplayLevelEndMenu();
    }
}
