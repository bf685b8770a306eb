/*
 * Gives each instrument and drum of the music one shared Seat, which joins a sound from the kit
 * with its level in the mix and its place from left to right.
 */
using WrenlowRun.Content.Kit.Synth;

namespace WrenlowRun.Content.Sounds;

/// <summary>The music's mix. It sits well below the cues, which have to be heard over it.</summary>
static class Band
{
    /// <summary>
    /// A negative pan lies to the left. The two string seats share an instrument and a level and
    /// mirror each other at 0.8, so change them together to keep the balance. C# matches argument
    /// names by case, so Pan and Dry pick a different constructor from pan and dry; the bongo,
    /// which is played by pitch, goes with the instruments.
    /// </summary>
    public static readonly Seat
        Marimba = new(Instruments.Marimba, 0.135f, Pan: -0.1f),
        Flute = new(Instruments.Flute, 0.072f, Pan: 0.1f),
        Horn = new(Instruments.Horn, 0.042f, Pan: -0.25f),
        Bells = new(Instruments.Bell, 0.065f, Pan: 0.3f),
        Glitter = new(Instruments.Bell, 0.02f, Pan: 0.5f),
        SoloGuitar = new(Instruments.Pluck, 0.135f, Pan: 0.15f),
        Guitar = new(Instruments.Pluck, 0.04f, Pan: 0.6f),
        Piano = new(Instruments.Keys, 0.027f, Pan: -0.4f),
        LeftStrings = new(Instruments.Strings, 0.012f, Pan: -0.8f),
        RightStrings = new(Instruments.Strings, 0.012f, Pan: 0.8f),
        Bass = new(Instruments.Bass, 0.11f, Dry: true),
        Bongos = new(Drums.Bongo, 0.09f, Pan: -0.3f),
        Kick = new(Drums.Kick, 0.15f, dry: true),
        Snare = new(Drums.Snare, 0.13f),
        Clap = new(Drums.Clap, 0.1f, pan: 0.1f),
        Rim = new(Drums.Rim, 0.08f, pan: -0.2f),
        Hat = new(Drums.Hat, 0.085f, pan: 0.35f, dry: true),
        OpenHat = new(Drums.OpenHat, 0.055f, pan: 0.35f, dry: true),
        Shaker = new(Drums.Shaker, 0.055f, pan: -0.5f, dry: true),
        Cymbal = new(Drums.Cymbal, 0.05f, pan: -0.3f);
}
