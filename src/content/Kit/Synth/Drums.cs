/*
 * Builds each drum as a new signal on every call, from short bursts of noise, gliding sines and
 * struck partials that are filtered, decayed and layered with Plus. Both hats and the cymbal share
 * Sizzle, differing in length and, for the cymbal, an added noise layer.
 */
using static WrenlowRun.Content.Kit.Synth.Contour;
using static WrenlowRun.Content.Kit.Synth.Signal;

namespace WrenlowRun.Content.Kit.Synth;

public static class Drums
{
    /// <summary>
    /// The pitch has fallen from 170 to about 58 Hz after 0.07 s, since Settle leaves a twentieth
    /// of the gap.
    /// </summary>
    public static Signal Kick() =>
        Sine(0.28f, Settle(170, 52, 0.07f)).Decay().Drive(1.6f).Plus(Noise(0.012f).BandPass(2400).Decay(0.0005f), 0.3f);

    public static Signal Snare() =>
        Noise(0.22f).BandPass(3200, 0.6f).Decay(0.001f).Plus(Sine(0.12f, Settle(290, 190, 0.04f)).Decay(0.001f), 0.6f);

    /// <summary>Several hands, never quite together.</summary>
    public static Signal Clap()
    {
        var hands = new Signal(0).Plus(Noise(0.2f).Decay(0.001f), at: 0.018f);
        // Plus changes hands in place, so its result can be dropped. These bursts start at 0 and 9
        // ms, before the long one at 18 ms.
        for (var hand = 0; hand < 2; hand++)
            hands.Plus(Noise(0.02f, seed: hand + 2).Decay(0.0005f), at: hand * 0.009f);
        return hands.BandPass(1400, 1.2f).Level(2);
    }

    public static Signal Rim() => Struck(480, (1, 0.6f, 0.06f), (3.5f, 0.6f, 0.04f), (5.1f, 0.25f, 0.02f));

    public static Signal Hat() => Sizzle(0.06f);

    public static Signal OpenHat() => Sizzle(0.3f);

    public static Signal Shaker() => Noise(0.08f, seed: 4).BandPass(6500, 1.5f).Decay(attack: 0.014f).Level(2);

    public static Signal Cymbal() => Sizzle(2).Plus(Noise(1.2f, seed: 6).BandPass(4200).Decay(), 0.7f);

    public static Signal Bongo(float hertz, float held = 0) =>
        Sine(0.2f + held, Settle(hertz * 1.35f, hertz, 0.03f)).Decay(0.001f)
            .Plus(Struck(hertz, (1.6f, 0.3f, 0.08f), (2.3f, 0.2f, 0.05f)))
            .Plus(Noise(0.015f).BandPass(2200).Decay(0.0005f), 0.5f);

    static Signal Sizzle(float seconds) => Noise(seconds, seed: 5).HighPass(6500).LowPass(12000).Decay(0.001f);
}
