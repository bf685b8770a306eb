namespace WrenlowRun.Content;

/// <summary>Gives a sound to the sparkle of a card or letter taken from the track.</summary>
sealed class PopNoise : Component
{
    protected override void Start() => AudioManager.Manager.PlaySoundOneShot(Cues.Letter);
}
