/*
 * Keeps the static state that the game shares: the player's position, the run's totals, timers,
 * boosts and upgrade levels. ResetData prepares a run by calling LoadSavedData, which copies
 * counts, levels and the best score from the profile, and then clears the run's totals.
 * Consumables and coins are loaded through the wallet's setters, so loading can report achievement
 * progress.
 */
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;

namespace WrenlowRun.Game.Core;

/// <summary>The live state of the game and of the current run. Nothing here is saved by itself.</summary>
public static partial class GameData
{
    public static GameState GameState;

    /// <summary>0 on a capable device, 1 on a weak one.</summary>
    public static int DeviceQuality;

    /// <summary>
    /// Of these, ResetData changes only InCutscene.
    /// </summary>
    public static bool JustRun, InCutscene, IsInvincible, IsPaused, NotificationsEnabled, SpawnBoostTiles;
    public static float TutorialSpeed = 1, UpdateTimeMultiplier = 1;
    public static float OptionSensitivity, OptionSoundVolume, OptionMusicVolume;

    public static stCell? PlayerCurrentCell;

    /// <summary>The share of the current cell already run.</summary>
    public static float PlayerTimer;

    public static Vector3 PlayerPosition;
    public static float PlayerRunSpeed = GameConstants.StartSpeed, MysteryBoxChance, HelicopterMod = 1;
    /// <summary>
    /// The list object is fixed, so it can only be filled and emptied in place.
    /// </summary>
    public static readonly List<QLTile> TileSpawnList = [];
    public static enCellTheme CurrentTheme = enCellTheme.Park;
    public static enCellSubTheme CurrentSubTheme;

    /// <summary>
    /// ResetData sets the first three to 0, but BestScore is reloaded from the profile.
    /// </summary>
    public static int CoinsCollectedOnRun, CoinsCollectedFlying, DistanceThisRun, BestScore;
    public static int PowerupsCollected, BoardsUsedOnRun, ChavsHit, SavedNumberOfRuns;
    public static float ScoreThisRun;
    public static bool ScoreChanged, HitHighscore, GotMysteryBoxThisRun, UnlockedSanta, HasSeenDeathScreenThisRun;

    /// <summary>
    /// These are factors or terms of a product, so their neutral value is 1. ResetData leaves them
    /// as they are.
    /// </summary>
    public static int InnerScoreMultiplier = 1, PickupMultipier = 1, CoinMultiplier = 1;
    /// <summary>
    /// Refreshed from the profile by ResetData; AddCoinsToRun then doubles each gain.
    /// </summary>
    public static bool HasDoubleCoinsUpgrade;

    /// <summary>Seconds; a timer at or below 0 is off.</summary>
    public static float MagnetTimeRemaining = -10000, CoinMultiplierTimeRemaining = -10000, ScoreMultiplierTimeRemaining = -10000;

    /// <summary>
    /// Starting values below 0 keep these timers off. ResetData does not reset them.
    /// </summary>
    public static float DoubleJumpTimeRemaining = -1000, HelmetTimeRemaining, BoostingTimeRemaining = -100, SuperBoostTime;
    public static float GliderPower, BaseGlider = 5;
    public static bool IsBoosting, IsSuperBoosting, IsScoreBoosting, ShouldDeathRocket, DeathRocketUsedThisRun;

    public static bool IsResurrectionActive, IsSuperResurrectionActive;
    public static float ResurrectionTimeLeft, ResurrectionCooldownLeft;
    public static int BoughtResurrectionsThisRun, RevivesToUse;

    public static int MagnetLevel, DoubleJumpLevel, ScoreDoublerLevel, GliderLevel, BoostLevel;
    public static int CharacterUsedOnRun, CharacterCostumeUsedOnRun, BikeUsedOnRun, BikeCostumeUsedOnRun;
    public static int CurrentBikeCostume, CurrentGliderCostume;

    /// <summary>
    /// The clock is read once, when the class is initialised, so a session that runs past either
    /// end keeps its first answer.
    /// </summary>
    public static readonly DateTime startdate = new(2016, 11, 1), enddate = new(2017, 1, 5), checkdate = Clock.Now;

    const int ScoreBoostBonus = 10;

    /// <summary>
    /// Reading and writing are not symmetrical: the setter stores only the inner part, while the
    /// getter adds the missions' multiplier and the boost and then applies the pickup. With inner
    /// 1, missions 4, the boost on and a pickup of 2, the result is 2 * (5 + 10) = 30.
    /// </summary>
    public static int ScoreMultiplier
    {
        get => PickupMultipier * (ScoreMultipluerNoDouble + (IsScoreBoosting ? ScoreBoostBonus : 0));
        set => InnerScoreMultiplier = value;
    }

    public static int ScoreMultipluerNoDouble => InnerScoreMultiplier + Mission.CurrentMultiplier;
    /// <summary>
    /// Both ends count, but enddate is a midnight, so the rest of that day is outside.
    /// </summary>
    public static bool ChristmasTime => checkdate >= startdate && checkdate <= enddate;
    /// <summary>
    /// Counts whole days only: 36 hours left gives 1, and less than 24 gives 0.
    /// </summary>
    public static int DaysRemainOfChristmas => ChristmasTime ? (enddate - checkdate).Days : 0;

    /// <summary>A run is under way, paused or not.</summary>
    public static bool InRun => GameState is GameState.Playing or GameState.Pause;

    public static void LoadSavedData()
    {
        SavedNumberOfRuns = PlayerData.SavedNumberOfRuns;
        (MagnetLevel, DoubleJumpLevel) = (PlayerData.Magnet, PlayerData.DoubleJump);
        (ScoreDoublerLevel, GliderLevel) = (PlayerData.ScoreDoubler, PlayerData.Glider);
        // The quantity setters compare with the live count, so a lower saved count is handled as a
        // use.
        HelmetQuantity = PlayerData.Helmet;
        SuperBoostQuantity = PlayerData.SuperBoost;
        DeathRocketQuantity = PlayerData.DeathRocket;
        ScoreBoostQuantity = PlayerData.ScoreBoost;
        // The setter can report progress here too: going from 0 to a saved 9500 reports 9500 to
        // HaveCoins.
        CoinsToSpend = PlayerData.Coins;
        // The cast drops any fraction of the saved score.
        BestScore = (int)PlayerData.BestScore;
    }

    public static void ResetData()
    {
        InCutscene = false;
        // Comes before the clearing below, and does not touch the run's totals itself.
        LoadSavedData();
        HitHighscore = HasSeenDeathScreenThisRun = UnlockedSanta = false;
        ChavsHit = CoinsCollectedOnRun = CoinsCollectedFlying = BoardsUsedOnRun = PowerupsCollected = DistanceThisRun = 0;
        ScoreThisRun = MysteryBoxChance = 0;
        // Only a stored value of exactly 1 turns the upgrade on.
        HasDoubleCoinsUpgrade = PlayerData.CoinDoubler == 1;
        PlayerRunSpeed = GameConstants.StartSpeed;
        ResurrectionCooldownLeft = GamePlayer.ResurrectionCooldown;
    }
}
