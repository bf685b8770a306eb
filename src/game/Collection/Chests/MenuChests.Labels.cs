/*
 * Keeps the chest screen's captions, counts and buttons in step with the chest manager by polling:
 * while the panel is showing, each Tick rewrites them from the manager's flags, counts and
 * remaining times. There are no change events to raise, so code that alters the queue or a timer
 * only has to update the manager. One method serves each section, and ShowCount is shared by the
 * standard and ultimate ones.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Collection.Chests;

public sealed partial class MenuChests
{
    public Label CoinsText = null!, GemsText = null!, KeysText = null!;

    /// <summary>
    /// The names cross over: the widgets called Premium here belong to the standard chest's
    /// section, while those called Ultimate show the count of PremiumChest.
    /// </summary>
    public SceneObject StandardChestCount = null!, PremiumChestIcon = null!;
    public Label StandardChestCountText = null!, PremiumChestText = null!;
    public Button PremiumPurchaseBttn = null!, PremiumOpenBttn = null!;

    public SceneObject UltimateChestCount = null!, UltimateChestIcon = null!;
    public Label UltimateChestCountText = null!, UltimateChestText = null!;

    public Button FreeChestButton = null!;
    public Label FreeChestText = null!;
    public SceneObject FreeChestImage = null!;

    public Button OpenNowButton = null!, OpenEarlyNonPopupButton = null!;
    public Label OpenNowText = null!, OpenEarlyNonPupupText = null!, OpenEarlyAmountText = null!;

    /// <summary>Stands in the large slot while there is no chest.</summary>
    public SceneObject EmptyNote = null!;

    protected override void Tick()
    {
        if (!IsPanelShowing)
            return;
        CoinsText.SetNumber(GameData.CoinsToSpend);
        GemsText.SetNumber(GameData.GemsToSpend);
        KeysText.SetNumber(GameData.CurrencyThree);
        ShowStandardSection();
        ShowUltimateSection();
        ShowFreeChestButton();
        ShowCurrentChest();
    }

    /// <summary>
    /// Returns whether any chest of the kind is queued. The badge and the icon are opposites, so
    /// exactly one of them is visible: the icon at 0, the badge from 1 up.
    /// </summary>
    static bool ShowCount(int count, SceneObject badge, Label number, SceneObject iconWhenNone)
    {
        badge.SetActive(count > 0);
        iconWhenNone.SetActive(count == 0);
        number.SetNumber(count);
        return count > 0;
    }

    void ShowStandardSection()
    {
        var queued = ShowCount(Chests.StandardChestCount, StandardChestCount, StandardChestCountText, PremiumChestIcon);
        var started = queued && (Chests.isOpening || Chests.readyToOpen);
        PremiumPurchaseBttn.Object.SetActive(!started);
        PremiumOpenBttn.Object.SetActive(started);
        PremiumOpenBttn.Locked = !Chests.readyToOpen;
        // Ready is tested before started, because started is true in both cases. One queued chest
        // with its timer running gives a visible but locked open button and "OPENING NOW"; when
        // the time is up the button unlocks and the caption becomes "OPEN NOW".
        PremiumChestText.Text = !queued ? "OPEN FOR\n100 KEYS"
            : Chests.readyToOpen ? "OPEN NOW"
            : started ? "OPENING NOW" : "START UNLOCKING";
    }

    void ShowUltimateSection()
    {
        var queued = ShowCount(Chests.UltimateChestCount, UltimateChestCount, UltimateChestCountText, UltimateChestIcon);
        // Two captions are enough, because Open marks any chest other than the standard one as
        // ready and does not make it wait.
        UltimateChestText.Text = queued ? "OPEN NOW" : "OPEN FOR\n200 KEYS";
    }

    void ShowFreeChestButton()
    {
        FreeChestButton.Locked = Chests.freeBlock;
        FreeChestImage.SetActive(!Chests.freeBlock);
        // The countdown stands alone in the centre; "FREE!" starts at the edge because the picture
        // is shown along with it.
        FreeChestText.Align = Chests.freeBlock ? Align.Centre : Align.Start;
        if (Chests.freeBlock)
            FreeChestText.ShowCountdown(Chests.nextFreeChestTimeRemaining);
        else
            FreeChestText.Text = "FREE!";
    }

    void ShowCurrentChest()
    {
        // isOpening stays set after the timer has run out, when CheckIfCanOpen sets readyToOpen as
        // well, so a running timer takes both flags to recognise. The early-opening button then
        // replaces the open button.
        var unlocking = Chests.isOpening && !Chests.readyToOpen;
        OpenEarlyNonPopupButton.Object.SetActive(unlocking);
        OpenNowButton.Object.SetActive(!unlocking);
        OpenNowButton.Locked = Chests.CurrentChest is null;
        EmptyNote.SetActive(Chests.CurrentChest is null);
        if (Chests.readyToOpen)
            (OpenNowText.Text, OpenEarlyNonPupupText.Text) = ("OPEN NOW!", "READY!");
        else if (unlocking)
            OpenEarlyNonPupupText.ShowCountdown(Chests.TimeRemaining);
        else
            OpenEarlyNonPupupText.Text = "Start Opening";
        // With no current chest there is nothing to price.
        if (Chests.CurrentChest is not null)
            CheckEarlyUnlockCost();
    }
}
