/*
 * Drops chest cards and daily letters ahead of the runner and takes them in when reached.
 * PlaceCollectables runs two timers, each of which places its thing once it is due and the runner
 * is on the ground, and is then set back so that a miss brings another try sooner than a pickup
 * does. CheckCollectable and CheckDailyLetter are called at each sample of the sweep. CollectCard
 * counts the cards, and the tenth becomes a chest.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World.Obstacles;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.Player;

// The chest cards and the daily word's letters, which are dropped into the runner's own lane as it goes.
public sealed partial class GamePlayer
{
    public const int CardsForAChest = 10;

    const int StandardChest = 2, TutorialChest = 4, SecondsForAWord = 600;
    const float CollectableHeight = 0.6f, CollectableAhead = 50, CollectableLife = 12.5f, ChestBannerTime = 3, PopLife = 2;
    const float CardDue = 111, CardTimerAfterAMiss = 90, CardTimerWhenBlocked = 110, LetterRetry = 10;
    const float CardGroundReach = 5, CardClearance = 20, LetterGroundReach = 1.5f;

    static readonly Vector3 CollectableReach = new(1, 1, 2), TutorialCardReach = new(0.05f, 1, 0.25f);

    public readonly List<SceneObject> TutorialCards = [];
    public SceneObject ChestCardToSpawn = null!, LetterTemplate = null!;
    public SceneObject? thisChestCard, thisDailyLetter;

    /// <summary>These count on from run to run.</summary>
    public float globalTimePlayed, dailyLetterTimePlayed;

    public void CheckCollectable(Vector3 position)
    {
        // The reference is cleared after the pickup because several samples can run in one frame,
        // and the next must not collect the same card again.
        if (thisChestCard.Exists() && Reaches(position, thisChestCard.Position, CollectableReach))
        {
            Pop();
            Hud.PulseChestCards();
            CollectCard(thisChestCard, StandardChest);
            thisChestCard = null;
        }

        for (var i = TutorialCards.Count - 1; i >= 0; i--)
        {
            var card = TutorialCards[i];
            // Cards out of reach stay in the list. One that has already been destroyed is dropped
            // from it without being counted.
            if (card.Exists() && !Reaches(position, card.Position, TutorialCardReach))
                continue;
            TutorialCards.RemoveAt(i);
            if (!card.Exists())
                continue;
            Log.Info("Cards: Collected");
            CollectCard(card, TutorialChest);
        }
    }

    public void CheckDailyLetter(Vector3 position)
    {
        if (!thisDailyLetter.Exists() || !Reaches(position, thisDailyLetter.Position, CollectableReach))
            return;
        thisDailyLetter.Destroy();
        Pop();
        AwardLetter();
        (dailyLetterTimePlayed, thisDailyLetter) = (0, null);
    }

    public IEnumerator<Wait> ShowNewChestCollected()
    {
        Hud.ShowNewChestBanner(true);
        yield return Wait.Seconds(ChestBannerTime);
        Hud.ShowNewChestBanner(false);
    }

    /// <summary>A letter can still be lying on the track when another has finished the word.</summary>
    internal static void AwardLetter()
    {
        if (DailyTaskManager.Manager.WordAvailable)
            DailyTaskManager.Manager.AwardLetter();
    }

    /// <summary>
    /// Needs a ray that has hit something, so callers test the hit first. Ground counts as water by
    /// its object's name, which makes that name part of the rules for track pieces.
    /// </summary>
    static bool IsDry(RayHit ground) => !ground.Object!.Name.Contains("Water");

    void PlaceCollectables()
    {
        // The timer goes on counting in the air, so a card that falls due during a jump is placed
        // on landing.
        if ((globalTimePlayed += Clock.FrameTime) > CardDue && IsOnGround())
            PlaceChestCard();

        var word = DailyTaskManager.Manager;
        if (!word.WordAvailable)
            return;
        // Whole-number division: a word of 5 letters gives 120 seconds and one of 7 gives 85.
        // Math.Max keeps an empty word from dividing by zero.
        var interval = SecondsForAWord / Math.Max(word.GetCurrentWord().Length, 1);
        if ((dailyLetterTimePlayed += Clock.FrameTime) <= interval || !IsOnGround())
            return;
        // Set back before placing, so a letter that is missed or could not be placed is tried
        // again after 10 seconds. A pickup resets the timer to 0 and costs the full interval.
        dailyLetterTimePlayed = interval - LetterRetry;
        PlaceLetter(word);
    }

    void PlaceChestCard()
    {
        var feet = PlayerTransform.Position;
        var place = new Vector3(Lanes.Snap(feet.X, 0.5f), CollectableHeight, feet.Z + CollectableAhead);
        // Looks up to 20 units beyond the place, and looks back towards the runner if nothing is
        // met there.
        if (!Physics.Raycast(place, Vector3.Forward, out var near, CardClearance))
            Physics.Raycast(place, Vector3.Back, out near, CardClearance);
        var blocked = near.Object?.Parent?.Get<ObstacleOverride>() is not null;
        // A blocked place is tried again after about 1 second. Otherwise the next card is due in
        // 21 seconds, unless this one is collected, which sets the timer to 0 and makes the wait
        // 111.
        globalTimePlayed = blocked ? CardTimerWhenBlocked : CardTimerAfterAMiss;

        var overGround = Physics.Raycast(place, Vector3.Down, out var ground, CardGroundReach);
        thisChestCard = blocked || (overGround && !IsDry(ground)) ? null : ChestCardToSpawn.Clone(place, Quaternion.Identity);
        if (overGround && thisChestCard is not null)
            wrenlowRunClass.DestroyAfter(thisChestCard, CollectableLife);
    }

    void PlaceLetter(DailyTaskManager word)
    {
        var place = PlayerTransform.Position + new Vector3(0, CollectableHeight, CollectableAhead);
        thisDailyLetter = null;
        // Stricter than for a card: a letter needs dry ground within 1.5 units below it, and none
        // is placed over a gap.
        if (!Physics.Raycast(place, Vector3.Down, out var ground, LetterGroundReach) || !IsDry(ground))
            return;
        thisDailyLetter = LetterTemplate.Clone(place, Quaternion.Identity);
        wrenlowRunClass.DestroyAfter(thisDailyLetter, CollectableLife);
        word.PaintNextLetter(thisDailyLetter);
    }

    void Pop() => wrenlowRunClass.DestroyAfter(CollectablePopParticle.Clone(PlayerTransform), PopLife);

    void CollectCard(SceneObject card, int chest)
    {
        card.Destroy();
        globalTimePlayed = 0;
        // Tutorial cards and ordinary ones fill the same count, so the card that makes it ten
        // decides which chest is given.
        if (++PlayerData.CurrentChestCards >= CardsForAChest)
        {
            ChestManager.instance.AddChest(chest);
            StartRoutine(ShowNewChestCollected(), nameof(ShowNewChestCollected));
            PlayerData.CurrentChestCards = 0;
        }

        NMenuManager.Manager.UpdateCoinDisplay();
    }

    /// <summary>They belong to no cell, so they would otherwise stand about on the next run's track.</summary>
    void RemoveCollectables()
    {
        thisChestCard?.Destroy();
        thisDailyLetter?.Destroy();
        TutorialCards.ForEach(card => card.Destroy());
        TutorialCards.Clear();
        // Hidden here too, since a new run can begin before ShowNewChestCollected has finished its
        // wait.
        Hud.ShowNewChestBanner(false);
    }
}
