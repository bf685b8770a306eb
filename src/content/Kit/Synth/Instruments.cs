/*
 * Each method fits the Instrument delegate, taking a pitch and a held time and building a fresh
 * signal, usually oscillators or struck partials shaped by filters and level contours. The extra
 * seconds added to held let a note ring on after release. Sequencer throws if a note lasts over
 * six seconds, so long tails limit how long a note can be held.
 */
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Signal;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>The band. Cues and music share it, which is why they sound like one game.</summary>
public static class Instruments
{
    public static Signal Marimba(float hertz, float held) =>
        Struck(hertz, (1, 1, 0.55f + held), (2, 0.1f, 0.3f), (4, 0.36f, 0.22f), (9.9f, 0.08f, 0.05f))
            .Plus(Noise(0.02f).BandPass(hertz * 2).Decay(), 0.35f);

    public static Signal Bell(float hertz, float held) => Struck(hertz,
        (1, 1, 0.7f + 2 * held), (1.003f, 0.3f, 0.6f + held), (2, 0.25f, 0.6f), (3, 0.12f, 0.35f), (5.4f, 0.1f, 0.12f));

    /// <summary>An electric piano: it barks when struck and mellows as it rings.</summary>
    public static Signal Keys(float hertz, float held) =>
        Bent(held + 0.09f, hertz, 1, Settle(2.1f, 0.7f, 0.45f))
            .Level(Settle(1, 0.3f, 1.2f))
            .Plus(Struck(hertz, (7, 1, 0.09f)), 0.09f)
            .Fade(0.003f, 0.09f);

    /// <summary>
    /// The second saw is slightly sharp, so at 440 Hz the pair beats about 1.8 times a second.
    /// </summary>
    public static Signal Pluck(float hertz, float held) =>
        Saw(held + 0.3f, hertz).Plus(Saw(held + 0.3f, hertz * 1.004f), 0.5f)
            .LowPass(Settle(hertz * 4 + 2500, hertz * 1.4f, 0.22f), 1.1f)
            .Decay();

    public static Signal Flute(float hertz, float held) =>
        Bent(held + 0.07f, Settle(hertz * 0.98f, hertz, 0.05f).Wobble(5.4f, 0.006f, onset: 0.35f), 1, Settle(1, 0.6f, 0.2f))
            .Plus(Noise(held + 0.07f).BandPass(hertz * 2, 3).Level(Settle(1, 0.3f, 0.12f)), 0.25f)
            .HighPass(hertz / 3)
            .Level(Settle(1, 0.7f, 0.9f))
            .Fade(0.025f, 0.09f);

    /// <summary>
    /// The cutoff opens, then eases back: for 220 Hz it goes from 220 to 1960 at 45 ms and 1140 at
    /// 0.4 s.
    /// </summary>
    public static Signal Horn(float hertz, float held) =>
        Saw(held + 0.08f, Settle(hertz * 0.97f, hertz, 0.05f).Wobble(5.6f, 0.005f, onset: 0.4f))
            .Plus(Saw(held + 0.08f, hertz * 1.003f), 0.5f)
            .LowPass(Through((0, hertz), (0.045f, hertz * 3 + 1300), (0.4f, hertz * 2 + 700)), 0.9f)
            .Fade(0.012f, 0.09f);

    public static Signal Strings(float hertz, float held) =>
        Saw(held + 0.35f, hertz * 0.996f).Plus(Saw(held + 0.35f, Steady(hertz * 1.004f).Wobble(4.7f, 0.002f)))
            .LowPass(1700)
            .Fade(0.25f, 0.45f);

    /// <summary>
    /// The sine goes in with its sign flipped, which decides whether it strengthens or cancels the
    /// saw's own fundamental.
    /// </summary>
    public static Signal Bass(float hertz, float held) =>
        Saw(held + 0.03f, hertz).LowPass(Settle(1500, 420, 0.2f), 1.2f)
            .Plus(Sine(held + 0.03f, hertz), -0.45f)
            .Level(Settle(1, 0.55f, 0.5f))
            .Fade(0.004f, 0.04f);
}
