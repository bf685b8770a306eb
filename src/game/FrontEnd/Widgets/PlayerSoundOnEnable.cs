/*
 * Plays the menu-forward sound when its object is enabled and the menu-back sound when it is
 * disabled, each behind its own switch.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.FrontEnd.Widgets;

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
