using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.Collection.Chests;

/// <summary>The queue of chests, the wall-clock timer of the one being unlocked, and the allowance of free chests.</summary>
public sealed partial class ChestManager : Component
{
    public const int QueueLength = 4, FreeChestsInARow = 3;

    const int FreeBlockHours = 5;

    public static ChestManager instance => Sole<ChestManager>.Recorded!;

    public MenuChests ChestUI = null!;
    public SceneObject TutorialPanel = null!;
    public Chest FreeChest = null!, StandardChest = null!, PremiumChest = null!, TutorialChest = null!;

    /// <summary>Head first.</summary>
    public readonly List<Chest> curChests = [];

    /// <summary>The head of the queue, or a chest that is being opened without waiting in it.</summary>
    public Chest? CurrentChest;

    public DateTime thisEndTime, nextFreeChestEndTime;
    public TimeSpan TimeRemaining, nextFreeChestTimeRemaining;
    public bool isOpening, readyToOpen, freeBlock;
    public int FreeChestsOpened, StandardChestCount, UltimateChestCount;

    /// <summary>1 once the tutorial chest has been awarded, and once it has been opened.</summary>
    public int FirstChest, OpenedFirstChest;

    public bool IsFull => curChests.Count >= QueueLength;

    /// <summary>The longest that the current chest can take to unlock.</summary>
    TimeSpan UnlockTime => TimeSpan.FromHours(Math.Max(0, CurrentChest?.HoursToOpen ?? 0));

    static TimeSpan FreeBlockTime => TimeSpan.FromHours(FreeBlockHours);

    /// <summary>Queues the chest of a <see cref="Chest.Code"/>. A full queue refuses it silently.</summary>
    public void AddChest(int code)
    {
        if (IsFull)
            return;
        Enqueue(code);
        SaveChests();
    }

    public void CheckChestCounts()
    {
        StandardChestCount = curChests.Count(chest => chest == StandardChest);
        UltimateChestCount = curChests.Count(chest => chest == PremiumChest);
    }

    public void CheckIfCanOpen()
    {
        BoundEndTimes();
        if (CurrentChest is null || !isOpening)
            return;
        TimeRemaining = thisEndTime - Clock.Now;
        readyToOpen = TimeRemaining < TimeSpan.Zero;
    }

    /// <summary>Starts the current chest's timer, or makes it ready when it needs none.</summary>
    public void SelectedChestToOpen()
    {
        if (readyToOpen)
            return;
        if (CurrentChest is { HoursToOpen: > 0 and var hours })
            (thisEndTime, TimeRemaining) = (Clock.Now.AddHours(hours), TimeSpan.FromHours(hours));
        else
            readyToOpen = true;
    }

    public void SetThisChestToOpen(Chest chest) => CurrentChest = chest;

    public void OpenCurrentChest() => ChestUI.OpenChest(null);

    public void StartFreeChestBlock()
    {
        (nextFreeChestEndTime, freeBlock) = (Clock.Now + FreeBlockTime, true);
        SaveChests();
    }

    protected override void Wake()
    {
        if (Sole<ChestManager>.Live is { } older && older != this)
            older.Object.Destroy();
        Sole<ChestManager>.Publish(this);
        Object.KeptAcrossScenes = true;
    }

    protected override void Start()
    {
        LoadChests();
        CheckChestCounts();
    }

    /// <summary>The check of the unlock bounds both waits, the free chests' too.</summary>
    protected override void Tick()
    {
        CheckIfCanOpen();
        if (!freeBlock)
            return;
        nextFreeChestTimeRemaining = nextFreeChestEndTime - Clock.Now;
        if (nextFreeChestTimeRemaining < TimeSpan.Zero)
            EndFreeChestBlock();
    }

    /// <summary>
    /// Neither wait outlasts its own length from now, however the clock was set when it began or has been set since. A wait
    /// that is not running is left alone.
    /// </summary>
    void BoundEndTimes()
    {
        if (isOpening && !readyToOpen && CurrentChest is not null)
            thisEndTime = SavedValue.NoFurtherAhead(nameof(thisEndTime), thisEndTime, UnlockTime);
        if (freeBlock)
            nextFreeChestEndTime = SavedValue.NoFurtherAhead(nameof(nextFreeChestEndTime), nextFreeChestEndTime, FreeBlockTime);
    }

    void Enqueue(int code)
    {
        if (Array.Find([FreeChest, StandardChest, PremiumChest, TutorialChest], chest => chest.Code == code) is { } added)
        {
            curChests.Add(added);
            if (added == StandardChest || added == TutorialChest)
                GameAudioController.PlayStar();
        }

        ChestUI.AssignChestInfo();
        CheckChestCounts();
    }

    void EndFreeChestBlock()
    {
        if (GameData.GameState != GameState.Playing && ChestUI.Exists())
            Notice.Show("FREE CHESTS", "Your timer on free chests have reset. Watch new videos now to get more great rewards!");
        (FreeChestsOpened, freeBlock) = (0, false);
        SaveChests();
    }
}
