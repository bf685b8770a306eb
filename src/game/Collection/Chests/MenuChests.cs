/*
 * Shows the chests held by ChestManager and turns button presses into buying, unlocking and
 * opening them. OpenChestsWindow swaps the home panel for this one and calls AssignChestInfo,
 * which redraws slots and labels from the manager's state. A bought standard chest joins the
 * queue, while free and premium purchases go straight to Open with queued false. Purchases change
 * the balances and chests first and call AssignChestInfo last, so the view catches up.
 * OpenChestEarly charges the price that CheckEarlyUnlockCost last worked out.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;

namespace WrenlowRun.Game.Collection.Chests;

/// <summary>The chest screen. It lies over the home screen and is not on the menu stack.</summary>
public sealed partial class MenuChests : IMenu
{
    /// <summary>
    /// One key buys off 3.6 minutes of waiting: 180 minutes left cost 50 keys, 90 minutes cost 25.
    /// </summary>
    const float MinutesPerKey = 3.6f;

    public Button BackButton = null!;

    /// <summary>On the home screen.</summary>
    public Button OpenWindow = null!;

    public Image MainChestIcon = null!, FirstChest = null!, SecondChest = null!, ThirdChest = null!;
    public SceneObject LowerPanel = null!, mask = null!;
    public Label OpeningTimePremium = null!;

    /// <summary>Keys that open the current chest without waiting.</summary>
    public int EarlyUnlockCost;

    public int BaseEarlyUnlockCost = 50;

    static ChestManager Chests => ChestManager.instance;

    public void OpenChestsWindow()
    {
        // Decided before AssignChestInfo can move CurrentChest to the head of the queue; with no
        // current chest the mask stays off.
        mask.SetActive(Chests.CurrentChest?.Name == Chest.TutorialName);
        Chests.TutorialPanel.SetActive(mask.ActiveSelf);
        GameAudioController.PlayMenuForward();
        NMenuManager.Manager.GetMainMenu2().Panel.SetActive(false);
        Panel.SetActive(true);
        AssignChestInfo();
    }

    /// <summary>During a reveal the key turns the cards instead.</summary>
    public override void OnBackButtonPressed()
    {
        if (opened is not null)
        {
            // While the button is locked the press is swallowed; either way the return keeps the
            // chest screen itself open.
            if (!ClickToContinueButton.Locked)
                CloseChestOpeningWindow();
            return;
        }

        NMenuManager.Manager.GetMainMenu2().Panel.SetActive(true);
        Panel.SetActive(false);
        GameAudioController.PlayMenuBack();
    }

    /// <summary>Shows the queue in the slots, and makes its head the current chest.</summary>
    public void AssignChestInfo()
    {
        LowerPanel.SetActive(true);
        var queue = Chests.curChests;
        // An empty queue leaves CurrentChest as it was, so the main slot can show a chest that is
        // not queued.
        if (queue.Count > 0)
            Chests.CurrentChest = queue[0];
        ShowInSlot(MainChestIcon, Chests.CurrentChest);
        // Past the end of the queue this gives null, which hides the slot: with two chests queued,
        // SecondChest and ThirdChest disappear.
        ShowInSlot(FirstChest, queue.ElementAtOrDefault(1));
        ShowInSlot(SecondChest, queue.ElementAtOrDefault(2));
        ShowInSlot(ThirdChest, queue.ElementAtOrDefault(3));

        var standardHours = Chests.StandardChest.HoursToOpen;
        if (Chests.CurrentChest is not { } current)
        {
            (OpeningTimePremium.Text, OpenNowText.Text) = ($"OPENS IN {standardHours} HOURS", "START OPENING!");
            return;
        }

        var instant = current.HoursToOpen <= 0;
        OpenNowText.Text = instant ? "OPEN NOW FREE!" : "START OPENING!";
        // The flag is only raised here; a chest that has a wait does not clear it.
        Chests.readyToOpen |= instant;
        var waitingToStart = !Chests.isOpening && !instant;
        if (waitingToStart)
            GameAudioController.PlayPowerupPickup();
        // A countdown still running, or an instant chest not being opened, leaves this label
        // alone; otherwise 3 standard hours read 03:00:00.
        if (waitingToStart || (Chests.isOpening && Chests.readyToOpen))
            OpeningTimePremium.Text = $"0{standardHours}:00:00";
    }

    public void WatchVideoForChest() => VideoOffers.Watch(RewardType.BasicChest);

    public IEnumerator<Wait> GiveFreeChest()
    {
        yield return Wait.Frame;
        AwardFreeChest();
    }

    public void AwardFreeChest()
    {
        // Counted before the comparison, so the chest that reaches FreeChestsInARow starts the
        // block and is still opened below.
        if (++Chests.FreeChestsOpened == ChestManager.FreeChestsInARow)
            Chests.StartFreeChestBlock();
        GameAudioController.PlayStar();
        Chests.CurrentChest = Chests.FreeChest;
        Open(Chests.FreeChest, queued: false);
    }

    public void BuyStandardChest(int cost)
    {
        // Room is checked before money, so a full queue is reported first, and neither refusal
        // takes coins.
        if (Chests.IsFull)
        {
            Notice.Show("NOT ENOUGH SPACE", "You need to unlock some of your chests you already have!");
        }
        else if (GameData.CoinsToSpend < cost)
        {
            Notice.Show("NOT ENOUGH COINS", "You don't have enough coins purchase this chest.");
        }
        else
        {
            GameAudioController.PlayStar();
            GameData.AddToCoins(-cost);
            Chests.AddChest(Chests.StandardChest.Code);
        }

        AssignChestInfo();
    }

    /// <summary>It opens at once, so it needs no room in the queue and takes no other chest out of it.</summary>
    public void BuyPremiumChest(int cost)
    {
        if (GameData.CurrencyThree >= cost)
        {
            GameAudioController.PlayStar();
            GameData.AddToKeys(-cost);
            Open(Chests.PremiumChest, queued: false);
        }

        AssignChestInfo();
    }

    /// <summary>The ultimate section's button: it charges only while its label names a price.</summary>
    public void OpenOrBuyPremiumChest(int cost)
    {
        if (Chests.UltimateChestCount > 0)
            OpenChest(Chests.PremiumChest);
        else
            BuyPremiumChest(cost);
    }

    public void ButtonOpenChest()
    {
        if (Chests.CurrentChest is { } chest)
            OpenChest(chest);
    }

    /// <summary>
    /// Uses the stored EarlyUnlockCost without working it out again; with no current chest or too
    /// few keys the press does nothing.
    /// </summary>
    public void OpenChestEarly()
    {
        if (Chests.CurrentChest is not { } chest || GameData.CurrencyThree < EarlyUnlockCost)
            return;
        GameAudioController.PlayPickupLetter();
        GameData.AddToKeys(-EarlyUnlockCost);
        OpenChest(chest);
    }

    public void CheckEarlyUnlockCost()
    {
        // Rounded to the nearest key: 100 minutes give 27.8, so 28 keys. Max turns an overdue,
        // negative time into a price of 0.
        EarlyUnlockCost = Math.Max(0, (int)MathF.Round((float)Chests.TimeRemaining.TotalMinutes / MinutesPerKey));
        OpenEarlyAmountText.SetNumber(EarlyUnlockCost);
    }

    protected override void Start()
    {
        BackButton.Clicked += OnBackButtonPressed;
        OpenWindow.Clicked += OpenChestsWindow;
        ClickToContinueButton.Clicked += CloseChestOpeningWindow;
        ClickToContinueButton.Locked = true;
        TapToContinue.SetActive(false);
    }

    static void ShowInSlot(Image slot, Chest? chest)
    {
        slot.Object.SetActive(chest is not null);
        slot.Sprite = chest?.thisChest;
    }
}
