/*
 * Plays the opening of a chest and shows its prizes card by card. BeginReveal fills the cards,
 * starts the animation and runs ShowChestRewards, which shows the first card and then lets the
 * player tap; each tap goes to CloseChestOpeningWindow until EndReveal clears up. Nothing is paid
 * here: Open has already given the prizes, so an interrupted reveal costs the player only the
 * show.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Chests;

public sealed partial class MenuChests
{
    const float BeforeSound = 0.25f, OpeningSeconds = 5.75f, BetweenCards = 0.5f;

    public SceneObject OpeningWindow = null!, SpawnArea = null!, TapToContinue = null!;
    public SceneObject RewardCard1 = null!, RewardCard2 = null!, RewardCard3 = null!, RewardCard4 = null!;
    public Label[] RewardTexts = [];
    public Image[] RewardIcons = [];
    public Button ClickToContinueButton = null!;

    /// <summary>Templates of the opening animations; each plays its clip "animation" when copied.</summary>
    public Func<SceneObject> FreeOpening = null!, StandardOpening = null!, UltimateOpening = null!;

    /// <summary>The picture on a prize's card; a token's card may show whose token it is.</summary>
    public Func<ChestReward.SubReward, Sprite> PrizePicture = prize => prize.RewardIcon;

    public SceneObject? thisSpawn;

    /// <summary>The card last shown, from 0.</summary>
    public int rewardNumber;

    /// <summary>
    /// Set from BeginReveal to EndReveal. Both ways of opening a chest refuse to start while it is
    /// set, which keeps two reveals from sharing the cards.
    /// </summary>
    Chest? opened;
    int cardCount;

    SceneObject[] RewardCards => [RewardCard1, RewardCard2, RewardCard3, RewardCard4];

    /// <summary>
    /// Taps are accepted after 0.25 + 5.75 + 0.5 = 6.5 seconds. A chest opened for show has
    /// cardCount 0 and gets no card.
    /// </summary>
    public IEnumerator<Wait> ShowChestRewards(Chest.ChestType kind)
    {
        yield return Wait.Seconds(BeforeSound);
        GameAudioController.PlayChestOpening();
        yield return Wait.Seconds(OpeningSeconds);
        RewardCard1.SetActive(kind != Chest.ChestType.Tutorial && cardCount > 0);
        yield return Wait.Seconds(BetweenCards);

        ClickToContinueButton.Locked = false;
        TapToContinue.SetActive(true);
        PlayerData.ChestsOpened++;
        Chests.thisEndTime = Clock.Now;
        // The old chest's unlock flags must be cleared together with IsRevealing and before the
        // save, or they would be stored as those of the next chest.
        Chests.isOpening = Chests.readyToOpen = Chests.IsRevealing = false;
        Chests.SaveChests();
    }

    /// <summary>Turns the next card or, after the last, closes the reveal.</summary>
    public void CloseChestOpeningWindow()
    {
        // Stays locked after the last card too, so the next reveal begins with taps refused until
        // its animation is over.
        ClickToContinueButton.Locked = true;
        // With three cards, taps turn cards 1 and 2 and the third tap closes, as 3 < 3 fails. With
        // none, the first tap closes. Cards already turned stay visible until EndReveal.
        if (rewardNumber + 1 < cardCount)
        {
            StartRoutine(WaitAndEnable());
            RewardCards[++rewardNumber].SetActive(true);
        }
        else
        {
            EndReveal();
        }

        GameAudioController.PlayMenuBack();
    }

    /// <summary>
    /// Gives each card half a second before the next tap counts, so a double tap cannot skip one.
    /// </summary>
    public IEnumerator<Wait> WaitAndEnable()
    {
        yield return Wait.Seconds(BetweenCards);
        ClickToContinueButton.Locked = false;
    }

    void BeginReveal(Chest chest, List<ChestReward.SubReward> prizes)
    {
        (opened, rewardNumber, cardCount) = (chest, 0, prizes.Count);
        foreach (var (prize, text, icon) in prizes.Zip(RewardTexts, RewardIcons))
            (text.Text, icon.Sprite) = ($"+{prize.RewardValue:N0}", PrizePicture(prize));

        // The tutorial chest has no animation of its own and falls through to the standard one.
        var template = chest == Chests.FreeChest ? FreeOpening : chest == Chests.PremiumChest ? UltimateOpening : StandardOpening;
        thisSpawn = template().Clone(SpawnArea);
        OpeningWindow.SetActive(true);
        StartRoutine(ShowChestRewards(chest.ThisChestType));

        // Must be set before the save, which then writes the unlock flags as off. The routine
        // started above waits before it touches any state, so it cannot clear this too early.
        Chests.IsRevealing = true;
        Chests.CheckChestCounts();
        Chests.SaveChests();
    }

    void EndReveal()
    {
        // Clearing opened is what allows another chest to be opened. CurrentChest is cleared
        // before AssignChestInfo runs, so the finished chest is no longer current by then.
        Chests.CurrentChest = opened = null;
        OpeningWindow.SetActive(false);
        TapToContinue.SetActive(false);
        foreach (var card in RewardCards)
            card.SetActive(false);
        thisSpawn?.Destroy();
        AssignChestInfo();
        Preferences.SetInt("IsFirstCharUpgrade", NMenuManager.Manager.GetMainMenu2().IsFirstCharUpgrade = 1);
    }
}
