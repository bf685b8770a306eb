/*
 * Plays the menu's forward sound when enabled and its back sound when disabled, each behind its
 * own flag; by default just the forward sound is on.
 */
namespace WrenlowRun.Game;

public sealed class PlayerSoundOnEnable : Component
{
    public bool EnableSound = true, DisableSound;

    protected override void OnEnable()
    {
        if (EnableSound)
            GameAudioController.PlayMenuForward();
    }

    protected override void OnDisable()
    {
        if (DisableSound)
            GameAudioController.PlayMenuBack();
    }
}
