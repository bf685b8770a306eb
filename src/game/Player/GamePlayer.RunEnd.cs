/*
 * Closes a run and moves its results into the player's profile. SendToDeathMenu is the full
 * ending: it counts the run, resets it, clears the runner away, saves, and lets HandOver pick the
 * screens. AbandonRun resets and clears up too, but banks no coins, distance or score. OnQuit
 * banks a run that is still waiting on the revive offer. SavePlayerData adds the run's totals to
 * the lifetime ones, so it must be reached only once for each run.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Popups;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Pooling;

namespace WrenlowRun.Game.Player;

public sealed partial class GamePlayer
{
    const int RunsPerReport = 5, RunsBeforeRating = 3, ExperiencePerLevel = 100;

    /// <summary>By character id; the others have no mission of their own.</summary>
    static readonly MissionType[] RideMissions =
        [MissionType.RideAsMax, MissionType.RideAsLeon, MissionType.RideAsJosh, MissionType.RideAsAmy];

    public RateMeMenu RateMe = null!;

    /// <summary>Ends the run for good: counts it, banks it and hands over to the results.</summary>
    public void SendToDeathMenu()
    {
        Camera.Main.FieldOfView = gameCamera.runningFOV;
        PlayerData.SavedNumberOfRuns = ++GameData.SavedNumberOfRuns;
        // Reports every fifth run: run 10 is sent, while run 12 leaves a remainder of 2 and is
        // not.
        if (GameData.SavedNumberOfRuns % RunsPerReport == 0)
            Analytics.Send("Run", "Complete", $"{GameData.SavedNumberOfRuns}");
        // Must come before ResetRun, which resets the one-run achievements.
        Achievements.AddExactProgressToAchievements(AchievementType.CollectExactCoins, GameData.CoinsCollectedOnRun);
        wrenlowRunClass.StopObstacleSounds();
        // ResetPlayerData leaves the state at Running, so Dead has to be set after it. It does not
        // touch the run's coins, distance or score, which SavePlayerData still needs below.
        ResetRun();
        (GameData.GameState, currentPlayerState) = (GameState.Death, PlayerState.Dead);
        CleanupPlayerObjects();
        SavePlayerData();
        PlayerData.SaveAll();
        Mission.AddProgressToMissions(MissionType.PlayGame, 1);
        HandOver();
    }

    public void ResetPlayerData()
    {
        GameData.MysteryBoxChance = timeRunning = 0;
        GameData.HelicopterMod = 1;
        GameData.PlayerRunSpeed = SlowestSpeed;
        GameData.ShouldDeathRocket = GameData.IsSuperBoosting = false;
        GameData.IsResurrectionActive = GameData.IsSuperResurrectionActive = false;
        GameData.MagnetTimeRemaining = GameData.CoinMultiplierTimeRemaining = GameData.ScoreMultiplierTimeRemaining = 0;
        GameData.HelmetTimeRemaining = 0;
        playerMovement?.Settle();
        // Clearing the menu flag along with these also keeps OnQuit from banking a run that
        // SendToDeathMenu has already banked.
        m_Stumble = GameData.BoughtResurrectionsThisRun = 0;
        (m_IsInResurrectionMenu, currentPlayerState) = (false, PlayerState.Running);
    }

    public void SavePlayerData()
    {
        // These are additions, so a second call for the same run would count its coins and
        // distance twice.
        PlayerData.TotalDistance += GameData.DistanceThisRun;
        PlayerData.TotalCoins += GameData.CoinsCollectedOnRun;
        PlayerData.MostCoins = Math.Max(PlayerData.MostCoins, GameData.CoinsCollectedOnRun);
        PlayerData.FurthestDistance = Math.Max(PlayerData.FurthestDistance, GameData.DistanceThisRun);
        PlayerData.Coins += GameData.CoinsCollectedOnRun;
        GameData.CoinsToSpend = PlayerData.Coins;
        DailyTaskManager.Manager.Save();
        SaveToPrefs();
        Mission.SaveAll();
        Achievements.SaveAll();
        // Only a higher score goes further: 500 against a best of 500 returns here. Anything that
        // must be saved for every run belongs above this test.
        if (PlayerData.BestScore >= GameData.ScoreThisRun)
            return;
        PlayerData.BestScore = GameData.ScoreThisRun;
        (GameData.BestScore, GameData.HitHighscore) = ((int)GameData.ScoreThisRun, true);
    }

    public void SaveToPrefs()
    {
        PlayerData.SuperBoost = GameData.SuperBoostQuantity;
        PlayerData.Helmet = GameData.HelmetQuantity;
        PlayerData.DeathRocket = GameData.DeathRocketQuantity;
    }

    /// <summary>Takes the runner off the track. Nothing that the run started outlives this.</summary>
    public void CleanupPlayerObjects()
    {
        // When the run ends from PlayDeathAnimation, that routine is among those stopped; calling
        // ReviveOrAsk was its last step, so nothing of it is lost.
        StopAllRoutines();
        if (shieldedBySuperBoost)
            ShieldBySuperBoost(false);
        GameData.SuperBoostTime = 0;
        HideLastingEffects();
        RemoveCollectables();

        PoolingManager.Recycle(m_PlayerShadow);
        gameCamera.Cleanup();
        PoolingManager.Recycle(m_PlayerObject);
        PoolingManager.Recycle(m_PlayerHoverBoard);
        // The objects now belong to the pool, so the references are dropped; null-checked uses
        // elsewhere, such as those of the shadow, then do nothing.
        m_PlayerShadow = PlayerShadowTransform = m_PlayerObject = m_PlayerHoverBoard = null;
        jetpackController?.Cleanup();
    }

    public void CheckWhichCharacterUsed()
    {
        // The cast lets one comparison reject both ends: -1 turns into 4294967295 and fails, just
        // as 4 does with four missions in the table.
        if ((uint)GameData.CharacterUsedOnRun < RideMissions.Length)
            Mission.AddProgressToMissions(RideMissions[GameData.CharacterUsedOnRun], 1);
    }

    public void AddExperience(int amount)
    {
        // Points over the limit are not carried on: 90 plus 25 makes 115, which raises the
        // multiplier by one and leaves 0.
        if ((PlayerData.CurrentEXP += amount) >= ExperiencePerLevel)
            LevelUp();
    }

    public void LevelUp()
    {
        Mission.CurrentMultiplier++;
        PlayerData.CurrentEXP = 0;
        Mission.SaveMultiplier();
    }

    /// <summary>
    /// A run that has crashed is earned, even when the window closes on the revive offer or the advert after it.
    /// </summary>
    protected override void OnQuit()
    {
        // The flag is set only while a revive is on offer. In other states the run is either still
        // being played, and is not banked, or has already been through SendToDeathMenu.
        if (!m_IsInResurrectionMenu)
            return;
        SavePlayerData();
        PlayerData.SaveAll();
    }

    void ResetRun()
    {
        Mission.ResetOneRunMissions();
        Achievements.ResetOneRunAchievements();
        ResetPlayerData();
    }

    void AbandonRun()
    {
        ResetRun();
        SaveToPrefs();
        DailyTaskManager.Manager.Save();
        CleanupPlayerObjects();
    }

    /// <summary>
    /// The hand-over pops the top screen, so any card is pushed after it; the results then wait beneath the card.
    /// </summary>
    void HandOver()
    {
        var menus = NMenuManager.Manager;
        // Both are read first, because the box flag is cleared on the next line and still decides
        // the screens below.
        var (gotBox, gotSanta) = (GameData.GotMysteryBoxThisRun, GameData.UnlockedSanta);
        GameData.GotMysteryBoxThisRun = false;
        // The rating request gives way to any card, waits for three finished runs, and is made
        // once, since AskedToRate is set to 1 with it.
        if (!gotBox && !gotSanta && PlayerData.AskedToRate != 1 && PlayerData.RunsDone >= RunsBeforeRating)
        {
            RateMe.ShowRateMeMenu();
            PlayerData.AskedToRate = 1;
        }

        // The popup's own buttons hand over.
        if (!RateMe.RateMePopup.ActiveSelf)
            menus.OnDeathMenuShow(gotBox || gotSanta);
        // With both prizes won, the character card comes second and so lies on top of the mystery
        // card.
        if (gotBox)
            menus.DisplayMenuMysteryCard(gotSanta);
        if (gotSanta)
            menus.DisplayMenuCardCharacterUnlock(Tokens.TokenType.SANTA);
    }
}
