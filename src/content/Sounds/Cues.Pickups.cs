/*
 * Defines the cues for pickups, shields, boosts and rides. Each property hands Cue or Loop a name,
 * a length, a loudness and a function that mixes a Signal from the Foley noises and the kit's
 * instruments. That function is only wrapped here and runs when the Sound asks for its samples.
 * The loudness is set after mixing, so the levels inside a recipe only balance its layers against
 * each other.
 */
using WrenlowRun.Content.Kit.Synth;
using WrenlowRun.Engine.Audio;
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Instruments;
using static WrenlowRun.Content.Kit.Synth.Notes;
using static WrenlowRun.Content.Kit.Synth.Signal;
using static WrenlowRun.Content.Sounds.Foley;

namespace WrenlowRun.Content.Sounds;

public static partial class Cues
{
    /// <summary>Short, round and low: it is heard ten times a second, and a chain raises it by more than an octave.</summary>
    public static Sound Coin { get; } = Cue(nameof(Coin), 0.3f, Faint, () =>
        Struck(Hertz("G5"), (1, 1, 0.3f), (2, 0.5f, 0.24f), (3, 0.16f, 0.14f), (5.4f, 0.12f, 0.05f))
            .Plus(Struck(Hertz("G6") * 1.004f, (1, 1, 0.24f)), 0.3f, at: 0.035f));

    /// <summary>
    /// Six plucks spaced 0.045 s apart take 0.27 s, so the bell lands just where a seventh note
    /// would. Changing the step means moving the bell.
    /// </summary>
    public static Sound Powerup { get; } = Cue(nameof(Powerup), 1, Bold, () =>
        Run(Pluck, "C5 E5 G5 A5 C6 E6", 0.045f).Plus(Run(Bell, "G6", 0), 0.4f, at: 0.27f)
            .Plus(Swish(0.4f, 600, 4200), 0.25f).InRoom());

    /// <summary>
    /// The bells enter at 0.24 s, after three marimba notes of 0.08 s each.
    /// </summary>
    public static Sound Letter { get; } = Cue(nameof(Letter), 0.9f, Bold, () =>
        Run(Marimba, "E5 A5 G5", 0.08f).Plus(Run(Bell, "C6 E6", 0.01f), 0.6f, at: 0.24f).InRoom());

    public static Sound Poof { get; } = Cue(nameof(Poof), 1.1f, Bold, () =>
        Noise(0.4f).LowPass(Settle(3200, 400, 0.3f)).Decay(0.01f).Level(3).Plus(Pop(180, 520, 0.15f))
            .Plus(Run(Bell, "C6 D6 E6 F#6 G#6 C7", 0.045f, 0), 0.3f, at: 0.06f).InRoom());

    /// <summary>
    /// The hum climbs to 392 Hz and the clang sits at 784, one octave above where it arrives.
    /// </summary>
    public static Sound MagnetOn { get; } = Cue(nameof(MagnetOn), 0.75f, Plain, () => Hum(131, 392).Plus(Clang(784, 0.2f), 0.3f));

    /// <summary>
    /// The same hum with its direction turned round, falling from 392 Hz to 98, so that losing the
    /// magnet answers gaining it.
    /// </summary>
    public static Sound MagnetOff { get; } = Cue(nameof(MagnetOff), 0.75f, Plain, () => Hum(392, 98));

    /// <summary>
    /// The keys come in at 0.18 s, just before the rising tone reaches its top at 0.22 s, so the
    /// two join up.
    /// </summary>
    public static Sound ShieldOn { get; } = Cue(nameof(ShieldOn), 0.9f, Bold, () =>
        Saw(0.6f, Glide(98, 262, 0.22f)).LowPass(Glide(300, 3000, 0.3f), 3).Fade(0.03f, 0.35f)
            .Plus(Run(Keys, "C5 G5 D6", 0.04f, 0.3f), 0.55f, at: 0.18f).InRoom());

    /// <summary>
    /// Each of the twelve shards takes its own pitch between 1500 and 3500 Hz. Tone and filter fall
    /// over the same 0.55 s, so the sound darkens as it sinks.
    /// </summary>
    public static Sound ShieldLost { get; } = Cue(nameof(ShieldLost), 0.9f, Huge, () =>
        Thud(0.25f, 85).Plus(Scatter(0.5f, 12, pick => Clang(1500 + 2000 * pick, 0.16f)), 0.22f)
            .Plus(Saw(0.6f, Glide(523, 98, 0.55f)).LowPass(Glide(2800, 300, 0.55f), 2).Fade(0.005f, 0.4f), 0.45f).InRoom());

    /// <summary>One surge. It is looped for a boost and played once for a tunnel, so it ebbs toward both ends.</summary>
    public static Sound Boost { get; } = Loop(nameof(Boost), 1.5f, Plain, seconds =>
        Flame(seconds, Through((0, 700), (0.5f, 2400), (1.5f, 700)))
            .Plus(Saw(seconds, Through((0, 131), (0.7f, 196), (1.5f, 131))).LowPass(1100, 2), 0.45f)
            .Level(Through((0, 0.35f), (0.25f, 1), (1.1f, 0.9f), (1.5f, 0.35f))));

    /// <summary>It rises for as long as the super boost lasts, and glitters as the runner comes out.</summary>
    public static Sound Portal { get; } = Cue(nameof(Portal), 2.3f, Bold, () =>
        Flame(1.9f, Glide(400, 3600, 1.7f)).Plus(Sine(1.9f, Glide(262, 1047, 1.7f).Wobble(9, 0.03f)), 0.35f).Fade(0.1f, 0.35f)
            .Plus(Thud(0.3f, 65), 0.8f).Plus(Sparkle(0.5f), 0.4f, at: 1.6f));

    public static Sound Smash { get; } = Cue(nameof(Smash), 1.2f, Huge, () =>
        Boom(1.2f).Plus(Scatter(0.8f, 10, pick => Knock(220 + 600 * pick)), 0.25f, at: 0.08f));

    /// <summary>
    /// The glides end at different times, 1.2 s for the flame and 1.5 s for the whistle, so the
    /// whistle is still climbing once the roar has levelled out.
    /// </summary>
    public static Sound RocketLaunch { get; } = Cue(nameof(RocketLaunch), 1.6f, Bold, () =>
        Flame(1.6f, Glide(300, 3000, 1.2f)).Fade(0.08f, 0.9f).Plus(Thud(0.4f, 60))
            .Plus(Sine(1.5f, Glide(400, 1900, 1.5f)).Fade(0.4f, 0.8f), 0.2f));

    public static Sound RocketLanding { get; } = Cue(nameof(RocketLanding), 1, Huge, () =>
        Boom(0.9f).Plus(Clang(140, 0.7f), 0.35f).Plus(Swish(0.6f, 4000, 1800), 0.15f, at: 0.3f));

    /// <summary>
    /// A loop's function is given its length plus the overlap, here 2.25 s, and every layer has to
    /// fill it, or the blend at the seam would have a gap.
    /// </summary>
    public static Sound Rocket { get; } = Loop(nameof(Rocket), 2, Faint, seconds =>
        Flame(seconds, 900).Plus(Motor(seconds, 64, 400), 0.5f));

    /// <summary>
    /// Twelve strokes a second make 24 in the 2 s loop, a whole number, so the beat stays even
    /// across the seam. The motor shakes at 144 / 4 = 36 times a second, three for each stroke.
    /// </summary>
    public static Sound Helicopter { get; } = Loop(nameof(Helicopter), 2, Plain, seconds =>
        Pulse(Noise(0.09f).LowPass(650).Decay(0.008f).Level(5).Plus(Thud(0.08f, 70), 0.5f), seconds, 12)
            .Plus(Motor(seconds, 144, 1200), 0.12f));

    /// <summary>
    /// The clang comes at 0.36 s, while the rising creak is in its final fade.
    /// </summary>
    public static Sound Rope { get; } = Cue(nameof(Rope), 0.6f, Plain, () =>
        Saw(0.4f, Glide(70, 260, 0.4f)).BandPass(1300, 2).Fade(0.05f, 0.1f).Level(2).Plus(Clang(900, 0.2f), 0.4f, at: 0.36f));

    /// <summary>
    /// The order of the two pitches decides whether it rises or falls, within 0.45 s of its 0.75.
    /// The inner wobble and the loudness both run at 15 a second, so the tone throbs as one.
    /// </summary>
    static Signal Hum(float fromHertz, float toHertz) =>
        Bent(0.75f, Glide(fromHertz, toHertz, 0.45f), 3, Steady(1.3f).Wobble(15, 0.7f))
            .Level(Steady(1).Wobble(15, 0.35f)).Fade(0.03f, 0.4f);
}
