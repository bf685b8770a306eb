/*
 * Starts, restarts, ends and resumes runs, copies options between the saved profile and the live
 * game data, and takes payments in coins and gems. PlayGame and RestartGame both go through
 * PrepareRun, so a run begins with freshly loaded data. Payments change the saved balance and the
 * live one together.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.FrontEnd.Menus;

/// <summary>The front end's link to the run and to the wallet.</summary>
public sealed partial class NMenuManager
{
    const float WhiteBackTime = 0.2f;

    /// <summary>
    /// A HAS_ENOUGH result means that the price has already been taken, so the caller must not
    /// deduct it again.
    /// </summary>
    public enum PurchaseResult { HAS_ENOUGH_GOLD, HAS_ENOUGH_GEMS, NO_CURRENCY }

    public void PlayGame()
    {
        PrepareRun();
        csWrenlowRun.Instance.StartNewGame();
        DisplayPlayMenu();
    }

    /// <summary>
    /// Unlike PlayGame, pushes no play screen.
    /// </summary>
    public void RestartGame()
    {
        PrepareRun();
        csWrenlowRun.Instance.RunAgain();
    }

    public void EndGame()
    {
        GameData.IsScoreBoosting = false;
        csWrenlowRun.Instance.EndGame();
        // Set after the world has ended the run, so code called by that EndGame still sees the
        // earlier state.
        GameData.GameState = GameState.MainMenu;
    }

    public void ResumeGame()
    {
        // Without this check a stray call would pop whatever screen is on top.
        if (!GameData.IsPaused)
            return;
        PopMenu();
        SetPlayResumeCountdown();
    }

    /// <summary>
    /// The routine is started on the play screen's own component, not on this manager.
    /// </summary>
    public void SetPlayResumeCountdown() => m_MenuPlay.StartRoutine(m_MenuPlay.WaitForPauseResume());

    public void OnResurrectionUsed()
    {
        Mission.AddProgressToMissions(MissionType.Revive, 1);
        Achievements.AddProgressToAchievements(AchievementType.Resurrect, 1);
    }

    public void LoadGameData()
    {
        GameData.LoadSavedData();
        (GameData.OptionSensitivity, GameData.OptionSoundVolume, GameData.OptionMusicVolume) =
            (PlayerData.Sensitivity, PlayerData.Sound, PlayerData.Music);
    }

    /// <summary>
    /// Mirrors the copy in LoadGameData; the order sensitivity, sound, music must match on both
    /// sides.
    /// </summary>
    public void SaveGameData() =>
        (PlayerData.Sensitivity, PlayerData.Sound, PlayerData.Music) =
            (GameData.OptionSensitivity, GameData.OptionSoundVolume, GameData.OptionMusicVolume);

    /// <summary>
    /// Checks and pays in one call. With 100 coins a price of 100 succeeds and leaves 0, while 101
    /// returns NO_CURRENCY and changes nothing.
    /// </summary>
    public PurchaseResult CanSpendAmountAndPurchase(int moneyVal)
    {
        if (PlayerData.Coins < moneyVal)
            return PurchaseResult.NO_CURRENCY;
        GameData.CoinsToSpend = PlayerData.Coins -= moneyVal;
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HAS_ENOUGH_GOLD;
    }

    /// <summary>
    /// The same rule for gems, with a success value of its own.
    /// </summary>
    public PurchaseResult CanSpendGemAmountAndPurchase(int gemVal)
    {
        if (PlayerData.Gems < gemVal)
            return PurchaseResult.NO_CURRENCY;
        GameData.GemsToSpend = PlayerData.Gems -= gemVal;
        GameAudioController.PlayShopUpgrade();
        return PurchaseResult.HAS_ENOUGH_GEMS;
    }

    public void AlertToMoreCoinsScreen() => DisplayMoreCoinsMenu();

    public void PlayCameraSmoke() => CameraSmoke.ReplayAt(CameraSmoke.Position);

    public void OpenResurrectionWhiteBack() => StartRoutine(TweenAlpha(ResurrectionWhiteBack, 0, 1, WhiteBackTime, null));

    public void CloseResurrectionWhiteBack() => StartRoutine(TweenAlpha(ResurrectionWhiteBack, 1, 0, WhiteBackTime, null));

    /// <summary>Only keeps the time of a fade, in run time; it changes no alpha.</summary>
    public IEnumerator<Wait> TweenAlpha(SceneObject go, float startAlpha, float endAlpha, float time, Action? onComplete)
    {
        yield return this.RunSeconds(time);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Clears the rocket flag left by the last run, then reloads the saved data and options.
    /// </summary>
    void PrepareRun()
    {
        GameData.DeathRocketUsedThisRun = false;
        LoadGameData();
    }
}
