/*
 * Runs the house-building screen: its upgrade list, balances and score multiplier. Refresh runs in
 * Show and again on each Tick while the panel is up, so labels and locks follow the stored values
 * without change events. BeginMultiplierRaise promises a raise to Mission at once and shows it
 * after a delay; pendingRaises counts those not yet shown, and Hide shows the rest early. Show
 * also hides the runner and the character glow, which Hide puts back.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Screens;

/// <summary>The building screen. Every step raises the permanent multiplier by one, as its new part appears.</summary>
public sealed class UpgradeMenu : IMenu
{
    /// <summary>
    /// While this preference is 0 the screen is guided: Refresh locks everything but the first
    /// upgrade row, and may hide the back button.
    /// </summary>
    public const string FirstBuildKey = "FirstBuild";
    const string ShopSource = "House Screen";
    const float RaiseDelay = 2;

    public UpgradeUI upgradeUI = null!;
    public Button Back = null!, Coins = null!, Gems = null!, CurrencyBttn = null!, SettingsBttn = null!, HoverboardBttn = null!;
    public Label CoinAmount = null!, GemAmount = null!, HouseName = null!, Highscore = null!, Multiplier = null!;
    public StateAnimator HighscoreBox = null!;
    public SceneObject _Mask = null!;
    public int FirstBuild;
    public bool m_Animating, wasShowingGlow;

    /// <summary>
    /// Goes up when a raise is promised and down in Raise when it is shown, so it has to match what
    /// Mission still holds back.
    /// </summary>
    int pendingRaises;

    public bool changingMultiplier => pendingRaises > 0;
    public SceneObject UnlockedPopup => NMenuManager.Manager.HouseUnlock;

    static SceneObject Glow => NMenuManager.Manager.GetMainMenu2().CharacterSelectGlow;

    public override void Show()
    {
        ShowRunner(false);
        // The |= keeps an earlier answer. If Show runs twice before Hide, the second pass finds
        // the glow already off, and a plain assignment would forget to bring it back.
        wasShowingGlow |= Glow.ActiveSelf;
        Glow.SetActive(false);
        base.Show();
        var house = csWrenlowRun.Instance.currentHouse;
        upgradeUI.noUpgrades = house.upgrades.Length;
        upgradeUI.Show();
        HouseName.Text = house.houseName;
        Refresh();
    }

    /// <summary>The unlocked banner leaves this screen without its back button, so the tidying up is done here.</summary>
    public override void Hide()
    {
        // A Hide while the panel is not up skips the restoring, so it cannot bring the runner back
        // over another screen.
        if (IsPanelShowing)
        {
            ApplyPendingRaises();
            HighscoreBox.Play("New State");
            ShowRunner(true);
            if (wasShowingGlow)
                Glow.SetActive(true);
            wasShowingGlow = false;
        }

        base.Hide();
    }

    public override void OnBackButtonPressed() => BackButtonOnClick();

    public void BackButtonOnClick()
    {
        // Leaving is refused while a build animation plays or the unlock popup is open. The device
        // back button comes through here too.
        if (m_Animating || UnlockedPopup.ActiveInHierarchy)
            return;
        GameAudioController.PlayMenuBack();
        SaveLoadJSON.Save();
        NMenuManager.Manager.PopMenu();
    }

    public void CoinsOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.coin, ShopSource, UpdateCoinGem);

    public void GemsOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.gem, ShopSource, UpdateCoinGem);

    public void UpdateCoinGem()
    {
        CoinAmount.SetNumber(GameData.CoinsToSpend);
        GemAmount.SetNumber(GameData.GemsToSpend);
    }

    public void BeginMultiplierRaise()
    {
        // Started under a name so that ApplyPendingRaises can stop it by that name.
        StartRoutine(IncreaseMultiplierAfterTime(), nameof(IncreaseMultiplierAfterTime));
        HighscoreBox.Play("MultiplierIncrease");
    }

    /// <summary>The raise is stored at once, with the step that earned it; only showing it waits.</summary>
    public IEnumerator<Wait> IncreaseMultiplierAfterTime()
    {
        // Everything before the first wait happens without delay, so leaving the screen during the
        // two seconds loses only the sound and the timing, not the raise.
        pendingRaises++;
        Mission.PromiseMultiplier(1);
        yield return Wait.Seconds(RaiseDelay);
        GameAudioController.PlayHighScore();
        Raise(1);
    }

    protected override void Start()
    {
        Back.Clicked += BackButtonOnClick;
        Coins.Clicked += CoinsOnClick;
        Gems.Clicked += GemsOnClick;
    }

    protected override void Tick()
    {
        if (IsPanelShowing)
            Refresh();
    }

    static void ShowRunner(bool shown) => csWrenlowRun.Instance.m_GamePlayer.PlayerTransform?.SetActive(shown);

    void ApplyPendingRaises()
    {
        // Stopped first: a delayed raise that still ran would be shown a second time and take the
        // count below zero. With two outstanding, Raise(2) shows both together.
        StopRoutine(nameof(IncreaseMultiplierAfterTime));
        if (changingMultiplier)
            Raise(pendingRaises);
    }

    void Raise(int raises)
    {
        pendingRaises -= raises;
        Mission.ShowPromisedMultiplier(raises);
    }

    void Refresh()
    {
        UpdateCoinGem();
        Highscore.SetNumber(GameData.BestScore);
        Multiplier.SetNumber(GameData.ScoreMultiplier);

        // Read afresh on each refresh, so the locks lift as soon as the preference changes.
        FirstBuild = Preferences.GetInt(FirstBuildKey);
        var isGuided = FirstBuild == 0;
        var rows = upgradeUI.upgradesList;

        // A player who cannot pay for the guided step still needs a way out.
        Back.Object.SetActive(!isGuided || !rows[0].IsNextStepAffordable);
        _Mask.SetActive(isGuided);
        CurrencyBttn.Locked = SettingsBttn.Locked = HoverboardBttn.Locked = isGuided;
        // Starts at 1 because row 0 is the guided step and must stay open to the player. The other
        // rows are locked during guidance, and afterwards once they have no step left.
        for (var row = 1; row < rows.Count; row++)
            rows[row].purchaseButton.Locked = isGuided || !rows[row].HasStepLeft;
    }
}
