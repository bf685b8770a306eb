/*
 * Shows the state of a run: score, coins, multiplier, chests, power-up bars and pause button.
 * Start wires the buttons and makes this the runner's display, Show sets the HUD up for a run, and
 * Tick redraws what changes from GameData and the runner. The distance run decides between two
 * layouts: up to PauseDistance the consumables are offered, and from there the pause button takes
 * their place. After a pause, WaitForPauseResume counts down and only then sets the game playing
 * again.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.FrontEnd.Run;

/// <summary>The HUD. It reads the run every frame rather than being told of changes.</summary>
public sealed partial class MenuPlay : IMenu
{
    /// <summary>
    /// PauseDistance is the distance at which the pause button replaces the consumables. The other
    /// is the number of early deaths from which the game is slowed.
    /// </summary>
    const int PauseDistance = 20, EarlyDeathsBeforeSlowing = 7;

    /// <summary>How large each digit of the resume countdown pops in before it settles: never over the runner.</summary>
    const float CountdownPop = 1.5f;

    public Label ScoreText = null!, CoinText = null!, ChavsText = null!, ScoreMultiplierText = null!, CurrentTile = null!;
    public Label NumberOfBoardsText = null!, ResumeCountdownLabel = null!;
    public SceneObject MultiplierScoreBoost = null!, NewChestCollected = null!;
    public Image Chest1 = null!, Chest2 = null!, Chest3 = null!;
    public Button PauseButton = null!, HoverboardBtn = null!;
    public PowerupFill[] PowerupFills = [];
    public ScoreChase Chase = null!;

    /// <summary>
    /// The multiplier last written to the label, so that the text is built only when it changes.
    /// </summary>
    int shownMultiplier;

    static GamePlayer m_PlayerObject => GamePlayer.m_GamePlayer;

    public override void Show()
    {
        base.Show();
        EaseOffAfterEarlyDeaths();
        Chase.Prepare();
        ResetNotifications();
        UpdateCoinDisplay();
        UpdateMultiplier();
        NumberOfBoardsText.Text = $"{GameData.HelmetQuantity}";
        if (GameData.GameState == GameState.Playing)
        {
            if (GameData.DistanceThisRun >= PauseDistance)
                ShowPause();
            else if (PlayerData.CompletedTutorial)
                ShowPowerups();
        }

        // Comes after ShowPause, which turns this button on, so the board button starts hidden in
        // either layout.
        HoverboardBtn.Object.SetActive(false);
    }

    public override void OnBackButtonPressed() => PauseButtonOnClick();

    public void PauseButtonOnClick()
    {
        // The back key also leads here and works without a visible button, so the button's own
        // state has to be checked too.
        if (m_PlayerObject.currentPlayerState == PlayerState.Dead || GameData.GameState != GameState.Playing
            || !PauseButton.Object.ActiveSelf)
            return;
        Analytics.Send("Menu", "Pause", "Opened");
        NMenuManager.Manager.DisplayPauseMenu();
    }

    /// <summary>
    /// Further calls return at once while the button is up, so the hiding of the consumables isn't
    /// started afresh. Before the first death this method never brings the button up.
    /// </summary>
    public void ShowPause()
    {
        if (PauseButton.Object.ActiveSelf || PlayerData.TimesDied <= 0)
            return;
        PauseButton.Object.SetActive(true);
        HoverboardBtn.Object.SetActive(true);
        StartRoutine(HidePowerupButtons(), nameof(HidePowerupButtons));
        PauseShowLetters();
    }

    public void HidePauseButton() => PauseButton.Object.SetActive(false);

    public void UpdateCoinDisplay()
    {
        CoinText.SetNumber(GameData.CoinsCollectedOnRun);
        ChavsText.Show($"{PlayerData.CurrentChestCards} / 10");
    }

    public void UpdateMultiplier()
    {
        if (shownMultiplier != GameData.ScoreMultiplier)
            ScoreMultiplierText.Text = $"x{shownMultiplier = GameData.ScoreMultiplier}";
    }

    public void ActivatePowerup(PowerUpType type, float length)
    {
        // A type already on show keeps its bar, so that it never fills two. Otherwise the first
        // idle bar is taken, and with none idle the power-up runs without a bar.
        var running = Array.Find(PowerupFills, bar => bar.Shows(type));
        if (running is not null)
            Log.Info("Shown Powerup");
        (running ?? Array.Find(PowerupFills, bar => !bar.Active))?.Run(type, length);
    }

    public void DeactivatePowerup(PowerUpType type) => Array.Find(PowerupFills, bar => bar.Shows(type))?.EndPowerup();

    public IEnumerator<Wait> WaitForPauseResume()
    {
        HidePauseButton();
        var countdown = ResumeCountdownLabel.Object;
        countdown.SetActive(true);
        // Three digits of 0.7 seconds each make 2.1 seconds, and each 0.6-second shrink ends
        // before the next digit appears.
        for (var left = 3; left > 0; left--)
        {
            ResumeCountdownLabel.SetNumber(left);
            GameAudioController.PlayCountdown();
            countdown.LocalScale = new(CountdownPop);
            QLUtility.TweenScaleEaseInOut(countdown, 0.6f, Vector3.One);
            yield return Wait.Seconds(0.7f);
        }

        GameAudioController.PlayCountdownGo();
        countdown.SetActive(false);
        if (GameData.DistanceThisRun >= PauseDistance)
            PauseButton.Object.SetActive(true);
        else if (PlayerData.CompletedTutorial)
            ShowPowerups();
        // Set only after the count, since IsRunning and PauseButtonOnClick both test for it: until
        // then neither a super boost nor another pause can start.
        GameData.GameState = GameState.Playing;
        AudioManager.Manager.ResumeAll();
        csWrenlowRun.Instance.PauseObstacleAudio(false);
    }

    protected override void Start()
    {
        m_PlayerObject.Display = this;
        PauseButton.Clicked += PauseButtonOnClick;
        HoverboardBtn.Clicked += ActivateHoverboard;
        // Reads the action at the moment of the click, because the button changes its purpose
        // between super boost and rocket.
        Powerup1.Clicked += () => firstButtonAction?.Invoke();
        Powerup2.Clicked += ScoreBoostButtonOnClick;
        Array.ForEach(PowerupFills, bar => bar.EndPowerup());
    }

    protected override void Tick()
    {
        var state = m_PlayerObject.currentPlayerState;
        // Updated only while running, so in other states the label keeps the last tile's name.
        if (state == PlayerState.Running && GameData.PlayerCurrentCell?.TileDefinition is { } tile)
            CurrentTile.Text = tile.Name;
        ChestSlots.Show(Chest1, Chest2, Chest3);
        MultiplierScoreBoost.SetActive(GameData.IsScoreBoosting);
        NotificationObject.SetActive(currentlyShowingNotification);
        foreach (var bar in PowerupFills)
            bar.Advance(state);

        // Whole points, as the results, the best score and the boards keep them: rounding showed one more at the end.
        ScoreText.SetNumber((long)GameData.ScoreThisRun);
        UpdateTutorialPrompts();
        UpdateConsumableButtons(state);
    }

    /// <summary>A player who keeps crashing at once gets a slightly slower game, a step at a time.</summary>
    static void EaseOffAfterEarlyDeaths()
    {
        if (m_PlayerObject.timesDiedEarly < EarlyDeathsBeforeSlowing)
        {
            Clock.TimeScale = 1;
            return;
        }

        Analytics.Send("Died", $"{m_PlayerObject.timesDiedEarly} Times", "Slowed Down Time");
        // Each Show takes one step: 1 becomes 0.967, then 0.934. No step starts below 0.835, which
        // keeps the scale above 0.8.
        if (Clock.TimeScale >= 0.835f)
            Clock.TimeScale -= 0.033f;
    }
}
