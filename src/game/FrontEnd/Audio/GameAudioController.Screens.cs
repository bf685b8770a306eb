/*
 * Gives menus, dialogs and result screens their sounds, in the same way as the cues of a run: a
 * static method picks a clip from the catalogue and Play drops it if it is null. The first six
 * methods reach the catalogue with a null check, so without one they stay silent, while the rest
 * read Instance directly and need it to be there. The score tally and the game over timer also
 * have stop methods.
 */
namespace WrenlowRun.Game.FrontEnd.Audio;

public sealed partial class GameAudioController
{
    // These six are also asked for by screens that can stand in a scene with no catalogue.
    public static void PlayMenuForward() => Play(Instance?.MenuForward);

    public static void PlayMissionForward() => Play(Instance?.MenuForward);

    public static void PlayMenuBack() => Play(Instance?.MenuBack);

    public static void PlayMissionBack() => Play(Instance?.MenuBack);

    public static void PlayFacebookPopupOpen() => Play(Instance?.FacebookOpen);

    public static void PlayShopUpgrade() => Play(Instance?.ShopUpgrade);

    /// <summary>The steps 3, 2 and 1. The two countdown fields are named the other way round.</summary>
    public static void PlayCountdown() => Play(Instance.CountdownGo);

    public static void PlayCountdownGo() => Play(Instance.Countdown);

    public static void PlayScoreTally() => Play(Instance.ScoreTally);

    /// <summary>
    /// Stops the clip by the same field that PlayScoreTally started, so the field must not be
    /// reassigned in between.
    /// </summary>
    public static void StopScoreTally() => AudioManager.Manager.StopSound(Instance.ScoreTally);

    public static void PlayScoreTallyEnd() => Play(Instance.ScoreTallyEnd);

    public static void PlayStandardUIClick() => Play(Instance.StandardUIClick);

    public static void PlayBackUIClick() => Play(Instance.BackUIClick);

    public static void PlayUIUnlock() => Play(Instance.UIUnlock);

    public static void PlayHighScore() => Play(Instance.HighScore);

    public static void PlayHighScoreSting() => Play(Instance.HighScoreSting);

    public static void PlayStar() => Play(Instance.Star);

    public static void PlayChestOpening() => Play(Instance.ChestOpening);

    public static void PlayCardFlip() => Play(Instance.CardFlip);

    public static void PlayCardWhoosh() => Play(Instance.Whoosh);

    public static void PlayCardFlipPop() => Play(Instance.FlipPop);

    /// <summary>
    /// This one loops, so whoever starts it must also call StopGameOverTimer.
    /// </summary>
    public static void PlayGameOverTimer() => AudioManager.Manager.PlaySoundLooping(Instance.GameOverTimer);

    public static void StopGameOverTimer() => AudioManager.Manager.StopSound(Instance.GameOverTimer);
}
