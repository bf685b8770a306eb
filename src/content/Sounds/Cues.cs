using WrenlowRun.Content.Kit.Synth;
using WrenlowRun.Engine.Audio;
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Signal;
using static WrenlowRun.Content.Sounds.Foley;

namespace WrenlowRun.Content.Sounds;

/// <summary>
/// Every sound of the game. A cue states its length and its loudness in decibels; the music is near -25, so that even the
/// faintest cue stands above it. Whatever has a pitch is in C, the music's key.
/// </summary>
public static partial class Cues
{
    const float Faint = -17.5f, Plain = -15.5f, Bold = -13.5f, Huge = -11.5f;

    /// <summary>A loop is made this much longer than it lasts, and the excess is blended into its beginning.</summary>
    const float LoopOverlap = 0.25f;

    public static Sound Music { get; } = new(nameof(Music), MainTheme.Seconds, MainTheme.Render, channels: 2, MainTheme.Perform);

    /// <summary>Distant traffic, a breeze, birds and a bicycle's bell.</summary>
    public static Sound Street { get; } = Loop(nameof(Street), 16, -27, seconds => Noise(seconds).LowPass(260)
        .Plus(Noise(seconds, seed: 2).BandPass(Steady(700).Wobble(3f / 16, 0.35f)).LowPass(2000), 0.3f)
        .Plus(Swish(5, 520, 240, seed: 3), 0.3f, at: 2)
        .Plus(Swish(4, 640, 300, seed: 4), 0.22f, at: 10.5f)
        .Plus(new Signal(0)
            .Plus(Birdsong(3300, 4, 8), at: 0.8f).Plus(Birdsong(2700, 2, 4), 0.7f, at: 4.4f)
            .Plus(Birdsong(3900, 9, 14), 0.6f, at: 6.9f).Plus(Birdsong(3200, 3, 7), 0.8f, at: 12.6f)
            .Plus(Pulse(Clang(2093, 0.7f), 0.3f, 6), 0.35f, at: 9.4f)
            .InRoom(0.6f, 1.2f), 0.07f));

    /// <summary>Found by looking, so that a new cue cannot be left out.</summary>
    public static IEnumerable<Sound> All => typeof(Cues).GetProperties()
        .Where(property => property.Name != nameof(All))
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as Sound[] ?? [(Sound)value!]);

    static Sound Cue(string name, float seconds, float decibels, Func<Signal> make) =>
        new(name, seconds, () => make().HighPass(30).Lasting(seconds).AsLoudAs(decibels).Samples);

    static Sound Loop(string name, float seconds, float decibels, Func<float, Signal> make) =>
        new(name, seconds, () => make(seconds + LoopOverlap).HighPass(30).Looping(seconds).AsLoudAs(decibels).Samples);

    /// <summary>Three takes of a frequent cue, each with its own tuning near 1, so that it does not wear on the ear.</summary>
    static Sound[] Takes(string name, float seconds, float decibels, Func<float, Signal> make) =>
        [.. new[] { 0.89f, 1, 1.12f }.Select((tuning, take) => Cue($"{name}{take + 1}", seconds, decibels, () => make(tuning)))];
}
