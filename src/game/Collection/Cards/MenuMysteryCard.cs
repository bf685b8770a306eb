/*
 * Runs the three-card draw from dealing to leaving. Show resets the screen and starts
 * AnimatedShow, which hands over to ShowCards; only when the last card is out does canClick let
 * Pick through. Pick draws and pays the prize, then DelayedExit brings up the continue button,
 * which leads through AnimatedHide to Leave. For a bought card the price stays in CoinsAtStake,
 * kept in the preferences, from the purchase until the prize is paid. That stake limits what Draw
 * may return, and Wake gives it back if it is still there.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Wheel;

namespace WrenlowRun.Game.Collection.Cards;

/// <summary>Deals three cards face down. The one picked wins a draw from the prize table.</summary>
public sealed partial class MenuMysteryCard : IMenu
{
    const float Settle = 0.05f, BeforeDealing = 0.25f, BetweenCards = 0.3f, SlideSeconds = 0.4f, BeforePrompt = 1, Closing = 0.3f;
    const int Middle = 1;
    const string StakeKey = "MysteryCardStake";

    /// <summary>
    /// Show clears this before dealing, and Leave reads it to choose the next screen, so it has to
    /// be set between the two.
    /// </summary>
    public static bool UnlockedCharacter;
    public static Tokens.TokenType UnlockedCharacterType;

    public CardRewardsManager cardRewardsManager = null!;

    /// <summary>Left to right.</summary>
    public MysteryCard[] Cards = [];

    public Button CardButton0 = null!, CardButton1 = null!, CardButton2 = null!, TapToContinue = null!;
    public SceneObject Starburst = null!, Holder = null!, ChooseACard = null!, YouWon = null!;
    public Label PrizeText = null!, PrizeTextBack = null!;
    public Vector3 CenterCardPosition = new(56.22629f, -1.649f, -0.2906048f);
    public Vector3 initialCard0Position, initialCard1Position, initialCard2Position;
    /// <summary>
    /// isAnimating bars leaving while a transition runs, and canClick is true only between the end
    /// of the deal and the first pick.
    /// </summary>
    public bool isAnimating, canClick, isShowing;

    /// <summary>The cards were bought in a shop that lay beside the stack, and leaving them goes back to it.</summary>
    public bool ReturnsToShop;

    /// <summary>The price of a card that is paid for but not picked yet.</summary>
    public static int CoinsAtStake
    {
        // Clamped on reading, so a stored value that is negative or above the card's price cannot
        // make the refund larger than one card.
        get => Math.Clamp(Preferences.GetInt(StakeKey), 0, PlayerData.MysteryCardPrice);
        private set => Preferences.SetInt(StakeKey, value);
    }

    /// <summary>Shows the screen for a card that was paid for in coins.</summary>
    public static void DisplayBought(int price)
    {
        // Recorded before the screen is opened, so that the draw already knows that this card was
        // bought.
        CoinsAtStake = price;
        NMenuManager.Manager.DisplayMenuMysteryCard();
    }

    public override void Show()
    {
        base.Show();
        // Ends a deal or exit left over from an earlier showing, which could otherwise set
        // canClick or bring up the continue button too soon.
        StopAllRoutines();
        TapToContinue.Object.SetActive(false);
        (UnlockedCharacter, canClick, isShowing) = (false, false, true);
        ChooseACard.SetActive(true);
        YouWon.SetActive(false);
        Starburst.Get<StateAnimator>()?.Play("Start");
        foreach (var card in Cards)
        {
            // Poses each card at the start of its dealing clip before hiding it, so it does not
            // appear in the pose left by the last game.
            card.Clips.Show("Show", 0);
            card.Card.SetActive(false);
        }

        StartRoutine(AnimatedShow(() => StartRoutine(ShowCards())));
    }

    public void CardButton1OnClick() => Pick(0);

    public void CardButton2OnClick() => Pick(1);

    public void CardButton3OnClick() => Pick(2);

    public void TapToContinueOnClick() => BackButtonOnClick();

    public override void OnBackButtonPressed()
    {
        // The back button works only once the continue prompt is up, so the player cannot back out
        // of a card that has not been picked.
        if (TapToContinue.Object.ActiveSelf)
            BackButtonOnClick();
    }

    public void BackButtonOnClick()
    {
        // The isAnimating test keeps a second tap during the closing wait from running Leave
        // twice.
        if (!isAnimating && IsPanelShowing)
            StartRoutine(AnimatedHide(Leave));
    }

    public IEnumerator<Wait> AnimatedShow(Action finishAction)
    {
        isAnimating = true;
        Holder.LocalScale = Vector3.One;
        // Pick slides the parent of a side card to the middle, so the parents are put back at rest
        // before each deal. Zip pairs them from left to right.
        foreach (var (card, rest) in Cards.Zip([initialCard0Position, initialCard1Position, initialCard2Position]))
            card.Card.Parent!.LocalPosition = rest;
        yield return Wait.Seconds(Settle + BeforeDealing);
        isAnimating = false;
        finishAction();
    }

    public IEnumerator<Wait> ShowCards()
    {
        // The cards come out 0.3 seconds apart. With the 0.3 seconds waited in AnimatedShow, three
        // cards can be clicked about 1.2 seconds after Show.
        foreach (var card in Cards)
        {
            card.Card.SetActive(true);
            card.Clips.Play("Show");
            GameAudioController.PlayCardWhoosh();
            yield return Wait.Seconds(BetweenCards);
        }

        canClick = true;
    }

    public IEnumerator<Wait> DelayedExit()
    {
        yield return Wait.Seconds(BeforePrompt);
        TapToContinue.Object.SetActive(true);
    }

    public IEnumerator<Wait> AnimatedHide(Action finishAction)
    {
        isAnimating = true;
        yield return Wait.Seconds(Closing);
        isAnimating = false;
        finishAction();
    }

    // A card that was still face down when the game ended is refunded.
    protected override void Wake() => (PlayerData.Coins, CoinsAtStake) = (PlayerData.Coins + CoinsAtStake, 0);

    protected override void Start() => cardRewardsManager = new();

    void Pick(int picked)
    {
        if (!canClick)
            return;
        // Cleared before anything else, so a quick second tap cannot draw and pay another prize.
        canClick = false;
        ChooseACard.SetActive(false);
        YouWon.SetActive(true);
        GameAudioController.PlayCardFlipPop();
        StartRoutine(DelayedExit());
        for (var i = 0; i < Cards.Length; i++)
            Cards[i].Clips.Play(i == picked ? "Rotate" : "Hide");
        // The middle card turns where it lies; only a side card has to slide.
        if (picked != Middle)
            QLUtility.TweenPositionEaseInOut(Cards[picked].Card.Parent!, SlideSeconds, CenterCardPosition);

        // The draw must come before the stake is cleared below, because Draw reads it. The result
        // is used unchecked, so WheelPrize has to know each reward in the table.
        var prize = WheelPrize.For(Draw().Reward)!;
        Cards[picked].ShowPrize(prize);
        PrizeText.Text = PrizeTextBack.Text = prize.WonText;
        prize.Pay();
        (DailyTaskManager.Manager.isFirstSpin, CoinsAtStake) = (false, 0);
        DailyTaskManager.Manager.Save();
        // Written after the prize is paid and the stake is cleared, so the saved profile already
        // holds the prize.
        PlayerData.SaveAll();
    }

    /// <summary>A bought card never pays more than its price in the shop, or buying cards would make coins without end.</summary>
    CardRewards Draw()
    {
        var prize = cardRewardsManager.GetRandomCardReward();
        // With nothing at stake the first draw stands. Otherwise both coin rewards are drawn again
        // until something else comes up, so the table must hold some other reward or the loop
        // would not end.
        while (CoinsAtStake > 0 && prize.Reward is CardRewards.RewardType.coins2k or CardRewards.RewardType.coins5k)
            prize = cardRewardsManager.GetRandomCardReward();
        return prize;
    }

    void Leave()
    {
        isShowing = false;
        var menus = NMenuManager.Manager;
        // Worked out before the menu is popped. A won character goes before the return to the
        // shop, and the shop check runs only when neither applies.
        var toShop = ReturnsToShop && !UnlockedCharacter;
        menus.PopMenu(!UnlockedCharacter && !toShop);
        if (UnlockedCharacter)
            menus.DisplayMenuCardCharacterUnlock(UnlockedCharacterType);
        else if (toShop)
            menus.m_MenuShop.Show();
        else
            menus.CheckShop();
        (UnlockedCharacter, ReturnsToShop) = (false, false);
    }
}
