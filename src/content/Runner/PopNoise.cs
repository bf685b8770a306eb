using WrenlowRun.Content.Sounds;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Content.Runner;

/// <summary>Gives a sound to the sparkle of a card or letter taken from the track.</summary>
sealed class PopNoise : Component
{
    protected override void Start() => AudioManager.Manager.PlaySoundOneShot(Cues.Letter);
}
