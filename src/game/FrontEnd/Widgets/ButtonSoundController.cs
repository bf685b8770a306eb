/*
 * Plays a click sound chosen by ButtonType when its object's button is clicked; NONE stays silent.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.FrontEnd.Widgets;

/// <summary>Gives the button on its object a click.</summary>
public sealed class ButtonSoundController : Component
{
    public BUTTON_TYPE ButtonType;

    public enum BUTTON_TYPE { STANDARD_BUTTON, BACK_BUTTON, NONE }

    /// <summary>
    /// Paired with OnDisable, so that switching the object off and on doesn't add a second handler
    /// and double the sound.
    /// </summary>
    protected override void OnEnable() => Object.Get<Button>()?.Clicked += PlayClickSound;

    protected override void OnDisable() => Object.Get<Button>()?.Clicked -= PlayClickSound;

    void PlayClickSound()
    {
        if (ButtonType == BUTTON_TYPE.BACK_BUTTON)
            GameAudioController.PlayBackUIClick();
        else if (ButtonType == BUTTON_TYPE.STANDARD_BUTTON)
            GameAudioController.PlayStandardUIClick();
    }
}
