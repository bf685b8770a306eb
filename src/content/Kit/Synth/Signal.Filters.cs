/*
 * Filters a signal in place and returns the same object, so calls chain and their order matters.
 * The three pass methods differ only in the blend they hand to Filter, whose state starts from
 * zero on each call.
 */
namespace WrenlowRun.Content.Kit.Synth;

public sealed partial class Signal
{
    const float FlatResonance = 0.707f;

    public Signal LowPass(Contour hertz, float resonance = FlatResonance) => Filter(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(Contour hertz, float resonance = 1) => Filter(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(Contour hertz) => Filter(hertz, FlatResonance, Vector3.UnitZ);

    /// <summary>Sets it in a small bright room, and lengthens it for the echoes.</summary>
    public Signal InRoom(float wet = 0.25f, float tail = 0.6f)
    {
        // Lengthening comes first so that the loop also runs over the added tail, where the echoes
        // ring out.
        Resize(length + Frames(tail));
        var room = new Reverb(tail);
        foreach (ref var sample in Span)
            sample += room.Next(sample).X * wet;
        return this;
    }

    /// <summary>A state-variable filter, which stays stable however fast it sweeps. It blends its low, band and high.</summary>
    Signal Filter(Contour hertz, float resonance, Vector3 blend)
    {
        var samples = Span;
        float damping = 1 / resonance, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The costly tangent is refreshed only every ControlStep samples; the first sample
            // always sets it.
            if (i % ControlStep == 0)
            {
                // The tangent shoots up towards half the sample rate, so the cutoff stops at 0.45
                // of it.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz.At(i / Rate) / Rate, 0, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var high = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            // Multiplying band by damping keeps its peak at unit gain whatever the resonance.
            samples[i] = low * blend.X + band * damping * blend.Y + high * blend.Z;
        }

        return this;
    }
}
