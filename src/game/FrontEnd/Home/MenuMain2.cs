/*
 * Runs the home screen: Show prepares the character, camera and layout, and Tick keeps the
 * currency counters, level bar and notification badges in step with the game data. Start records
 * the resting positions of two controls, and ApplyLayout places them relative to those records.
 * Tick has two parts: the counters are refreshed on each call, while the rest, including the check
 * that opens the next house, is skipped during a run.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player.Cameras;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.FrontEnd.Home;

/// <summary>The home screen, at the bottom of the stack for the whole game.</summary>
public sealed partial class MenuMain2 : HomeMenu
{
    public static readonly Vector3 RightOffset = new(3, 0, 1);

    public static readonly Vector3 UpOffset = new(0, 5, 1), DownOffset = new(0, -5, 1);

    public Label CurMultiplier = null!, HighscoreTextFront = null!, HoverboardPanelCount = null!;
    public List<Label> CoinsCount = [], GemsCount = [], ThirdCurrencyCount = [], HoverboardCount = [];
    public Image LevelFill = null!, WatchVideoRewardIcon = null!;
    public Image? PaintSplat;
    public Sprite Gems = null!, Chest = null!;
    public SceneObject SpinNotification = null!, BuildingNotification = null!;
    public SceneObject CalenderNotification = null!, CharacterSelectNotification = null!;
    public SceneObject StarterPackPopup = null!, PowerupMask = null!;
    public SceneObject? RobotButton;
    public Tween wobbleTween = null!;
    public bool hasOpenedCharSelect;
    /// <summary>
    /// IsFirstCharUpgrade is read again from Preferences on each Show, while timesShown counts the
    /// Show calls on this instance.
    /// </summary>
    public int IsFirstCharUpgrade, timesShown;

    Vector3 origSettingePos, origTapToPlayPos;
    /// <summary>
    /// Set by Show and cleared by Hide, so a second Show without a Hide between them does not
    /// create another character.
    /// </summary>
    bool createdCharacter;
    /// <summary>
    /// Starts at -1, which no real quantity matches, so the first Tick writes the panel text even
    /// when the player owns 0 boards.
    /// </summary>
    int shownBoards = -1;

    static csWrenlowRun World => csWrenlowRun.Instance;
    /// <summary>
    /// Days holds whole days only, so a check 23 hours ago gives 0 and counts, while one 25 hours
    /// ago gives 1 and does not.
    /// </summary>
    static bool CheckedWithinADay => (Clock.Now - DailyTaskManager.Manager.TimeOfLastCheck).Days < 1;

    public override void Show()
    {
        WatchVideoRewardIcon.Sprite = CheckedWithinADay ? Chest : Gems;
        Log.Info($"csWrenlowRun.Instance.hasPlayed = {World.hasPlayed}");
        Menus.m_MenuDeath.firstDeath = Preferences.GetInt("FirstDeath");
        IsFirstCharUpgrade = Preferences.GetInt("IsFirstCharUpgrade");
        Log.Info($"PlayerData.CharacterSelected = {PlayerData.CharacterSelected}");
        HighscoreTextFront.SetNumber(GameData.BestScore);
        PlayerData.ShownMonthlyPopup = 1;
        if (PlayerData.SignedInToFacebook != 0)
            HideRobotButton();
        timesShown++;
        if (!createdCharacter)
            World.CreateCharacter(deferred: false, fromMenu: true);
        createdCharacter = true;
        base.Show();
        Gate();
        StartCameraTransition();
        ApplyLayout();
        // The clone may not exist yet, in which case there is nothing to rebuild.
        World.upgradeObjectClone?.RebuildHouse();
    }

    public override void Hide()
    {
        createdCharacter = false;
        base.Hide();
    }

    public override void StartCameraTransition() =>
        World.ApplyInstantCameraTransform(CutsceneCameraTransform.TQ2_MAINMENU, late: true);

    public void HideRobotButton() => RobotButton?.SetActive(false);

    protected override void Start()
    {
        Carousel.houses[World.houseID].Viewing();
        NMenuManager.StretchToScreen(PaintSplat);
        ConnectButtons();
        (origSettingePos, origTapToPlayPos) = (SettingsObject.LocalPosition, TapToPlayObject.LocalPosition);
        hasOpenedCharSelect = Preferences.GetInt("hasOpenedCharSelect") == 1;
        // This has to follow the saving of the two positions above, because it moves the same
        // objects.
        ApplyLayout();
        // Decided once here, so a first run finished later does not bring the popup up until Start
        // runs again.
        StarterPackPopup.SetActive(PlayerData.RunsDone > 0);
    }

    protected override void Tick()
    {
        // Other screens borrow these counters, so they are kept up even while this one is hidden.
        ShowAll(CoinsCount, GameData.CoinsToSpend);
        ShowAll(GemsCount, GameData.GemsToSpend);
        ShowAll(ThirdCurrencyCount, GameData.CurrencyThree);
        ShowAll(HoverboardCount, GameData.HelmetQuantity);
        // The text is rebuilt only when the quantity changes; the assignment inside the string
        // records the new value for the next comparison.
        if (shownBoards != GameData.HelmetQuantity)
            HoverboardPanelCount.Text = $"YOU HAVE {shownBoards = GameData.HelmetQuantity:N0}!";
        if (GameData.InRun)
            return;

        CurMultiplier.SetNumber(GameData.ScoreMultiplier);
        // Each Tick closes 26% of the gap that is left, so a bar going from 0 to 1 reads 0.26,
        // then 0.4524, slowing as it nears the target.
        LevelFill.Fill = Maths.Lerp(LevelFill.Fill, PlayerData.CurrentEXP / 100, 0.26f);
        SpinNotification.SetActive(DailyTaskManager.Manager.isFirstSpin);
        // Stays lit until the upgrades completed reach the number the current house has.
        BuildingNotification.SetActive(World.currentHouse.upgradesComplete < World.currentHouse.upgrades.Length);
        CalenderNotification.SetActive(DailyTaskManager.Manager.HasRewardToClaim);
        OpenNextHouseOnceBuilt();
        Menus.m_MenuCharacterSelect.CanAffordAnyCharacter();
        Gate();
        // Copies the glow's state as it stands after the affordability check and Gate have run in
        // this Tick.
        CharacterSelectNotification.SetActive(CharacterSelectGlow.ActiveSelf);
        GameAudioController.PlayMainMusic();
    }

    /// <summary>
    /// Stored as 1 or 0 to match the comparison with 1 in Start; a change made during the session
    /// is written only here.
    /// </summary>
    protected override void OnQuit() => Preferences.SetInt("hasOpenedCharSelect", hasOpenedCharSelect ? 1 : 0);

    static void ShowAll(List<Label> counters, int amount)
    {
        foreach (var counter in counters)
            counter.SetNumber(amount);
    }

    /// <summary>
    /// Works from the saved positions rather than the current ones, so calling it from both Start
    /// and each Show does not add the offsets up: the settings control stays 5 above its origin,
    /// not 10.
    /// </summary>
    void ApplyLayout()
    {
        (SettingsObject.LocalPosition, TapToPlayObject.LocalPosition) =
            (origSettingePos + UpOffset, origTapToPlayPos + DownOffset);
        MysteryCards.Object.LocalPosition = WhatsNewButton.Object.LocalPosition = RightOffset;
    }
}
