/*
 * Makes the raw noises that the cues layer, each method returning a new Signal. The larger ones
 * are built from the smaller: Boom contains a Thud, Sparkle goes through Scatter, and Birdsong
 * goes through Pulse. No state is kept, and the random parts start from fixed seeds, so the same
 * arguments give the same noise again. Callers set the balance with Plus, and the cue sets the
 * final loudness.
 */
using WrenlowRun.Content.Kit.Synth;
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Signal;

namespace WrenlowRun.Content.Sounds;

/// <summary>The everyday noises that the cues are put together from.</summary>
static class Foley
{
    /// <summary>Air rushing past.</summary>
    public static Signal Swish(float seconds, float fromHertz, float toHertz, int seed = 1) =>
        Noise(seconds, seed).BandPass(Glide(fromHertz, toHertz, seconds), 1.8f).LowPass(6000)
            .Fade(seconds * 0.3f, seconds * 0.7f).Level(3);

    /// <summary>
    /// The pitch starts at 2.4 times the given one and drops, which gives the blow its punch: 90 Hz
    /// starts from 216. The noise lasts half as long, so only the front is rough.
    /// </summary>
    public static Signal Thud(float seconds, float hertz) =>
        Sine(seconds, Settle(hertz * 2.4f, hertz, seconds / 3)).Decay().Drive(2)
            .Plus(Noise(seconds / 2).LowPass(hertz * 9).Decay(), 1.5f);

    /// <summary>A bubble: rising it sounds pleased, falling it sounds like a way back.</summary>
    public static Signal Pop(float fromHertz, float toHertz, float seconds = 0.09f) =>
        Bent(seconds, Glide(fromHertz, toHertz, seconds / 2), 2, Settle(0.7f, 0, seconds)).Decay();

    /// <summary>
    /// Each triple is a multiple of the pitch, a strength and a time. The multiples are not whole
    /// and the higher ones die sooner, which sounds like wood and not like a tuned string: 400 Hz
    /// also gives 920 and 1560.
    /// </summary>
    public static Signal Knock(float hertz) =>
        Struck(hertz, (1, 1, 0.14f), (2.3f, 0.6f, 0.08f), (3.9f, 0.35f, 0.05f))
            .Plus(Noise(0.02f).BandPass(hertz * 4).Decay(0.0005f), 0.8f);

    /// <summary>
    /// The time given is that of the lowest partial. The others are shares of it, down to 0.15 for
    /// the highest, so the ring grows duller as it fades.
    /// </summary>
    public static Signal Clang(float hertz, float seconds) => Struck(hertz,
        (1, 0.8f, seconds), (1.52f, 0.6f, seconds * 0.8f), (2.17f, 0.55f, seconds * 0.7f),
        (2.94f, 0.4f, seconds * 0.5f), (4.3f, 0.3f, seconds * 0.3f), (6.1f, 0.2f, seconds * 0.15f));

    /// <summary>
    /// Drive comes last so that it works on the rumble and the thud together and binds them.
    /// </summary>
    public static Signal Boom(float seconds) =>
        Noise(seconds).LowPass(Settle(4500, 260, seconds * 0.6f)).Decay().Level(2).Plus(Thud(seconds * 0.6f, 55)).Drive(1.5f);

    public static Signal Squeal(float seconds, float hertz) =>
        Bent(seconds, Glide(hertz, hertz * 0.8f, seconds).Wobble(31, 0.025f), 1, 0.9f).HighPass(300).Level(0.5f)
            .Plus(Noise(seconds).BandPass(hertz * 1.4f, 3), 1.5f)
            .Fade(0.03f, seconds * 0.6f);

    /// <summary>
    /// Pitch and filter wobble at the same rate of 17 a second, so the tone brightens and darkens
    /// in step with its shaking.
    /// </summary>
    public static Signal Boing(float seconds, float hertz) =>
        Saw(seconds, Glide(hertz, hertz * 2.6f, seconds * 0.7f).Wobble(17, 0.13f))
            .LowPass(Glide(hertz * 5, hertz * 9, seconds).Wobble(17, 0.3f), 3)
            .Level(Settle(1, 0.2f, seconds)).Fade(0.004f, seconds / 2);

    /// <summary>Small things landing here and there, ever fewer and fainter. Each is made from a number from 0 to 1.</summary>
    public static Signal Scatter(float seconds, int count, Func<float, Signal> piece, int seed = 1)
    {
        // Plus changes the signal in place, which is why its result is dropped in the loop. A
        // count of 0 leaves the signal silent.
        var (signal, random) = (new Signal(seconds), new Random(seed));
        for (var i = 0; i < count; i++)
        {
            // Each piece falls at random within its own share of the progress, so with ten pieces
            // the fourth lies between 0.3 and 0.4 and the order is kept. The power of 1.4 then
            // widens the gaps toward the end: progress 0.5 lands at about 0.38 of the time, at a
            // strength of 0.6.
            var progress = (i + random.NextSingle()) / count;
            signal.Plus(piece(random.NextSingle()), 1 - 0.8f * progress, seconds * MathF.Pow(progress, 1.4f));
        }

        return signal;
    }

    /// <summary>Tiny bells on the five notes that suit every chord of the music.</summary>
    public static Signal Sparkle(float seconds)
    {
        var keys = Notes.Keys("G6 A6 C7 D7 E7 G7");
        // There are 16 bells for each second, so 0.5 s has 8. The pick stays below 1, so the index
        // cannot run past the last key.
        return Scatter(seconds, (int)(seconds * 16), pick => Struck(Notes.Hertz(keys[(int)(pick * keys.Length)]), (1, 1, 0.25f)));
    }

    /// <summary>The same stroke over and over.</summary>
    public static Signal Pulse(Signal stroke, float seconds, float perSecond)
    {
        var signal = new Signal(seconds);
        // A stroke starts at each beat before the end, so 2.25 s at 12 a second gives 27, and a
        // fraction rounds up. The stroke is rendered once by the caller and reused, so all of them
        // are alike.
        for (var beat = 0; beat < seconds * perSecond; beat++)
            signal.Plus(stroke, at: beat / perSecond);
        return signal;
    }

    /// <summary>
    /// The second saw runs at 1.5 times the pitch and adds body. The shake is tied to the pitch, a
    /// quarter of it, so a 64 Hz motor throbs 16 times a second; loops rely on both rates fitting
    /// their length.
    /// </summary>
    public static Signal Motor(float seconds, float hertz, float brightness) =>
        Saw(seconds, hertz).Plus(Saw(seconds, hertz * 1.5f), 0.4f).Plus(Noise(seconds), 1.2f)
            .LowPass(brightness, 1.3f).Level(Steady(1).Wobble(hertz / 4, 0.4f));

    /// <summary>
    /// The filter's limit may be a plain number or a moving contour, so one recipe serves both a
    /// steady burn and a rising one.
    /// </summary>
    public static Signal Flame(float seconds, Contour hertz) =>
        Noise(seconds, seed: 7).LowPass(hertz, 1.2f).Drive(4).Level(Steady(1).Wobble(24, 0.2f));

    /// <summary>
    /// Dividing the chirps by their rate gives Pulse the length that holds just that many: 4 at 8 a
    /// second take 0.5 s. Each chirp slides from 0.8 of the pitch up to 1.2 and back to it within
    /// 0.07 s.
    /// </summary>
    public static Signal Birdsong(float hertz, int chirps, float perSecond) =>
        Pulse(Sine(0.07f, Through((0, hertz * 0.8f), (0.03f, hertz * 1.2f), (0.07f, hertz))).Fade(0.015f, 0.04f),
            chirps / perSecond, perSecond).Fade(0.1f, 0.1f);
}
