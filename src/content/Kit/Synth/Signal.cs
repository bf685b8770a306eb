using WrenlowRun.Engine.Audio;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>A mono sound in the making. It starts as a tone or as noise; each step changes it in place and returns it.</summary>
public sealed partial class Signal(float seconds)
{
    const float Rate = Mixer.SampleRate;

    /// <summary>Contours are read once in this many samples: far finer than the ear, far cheaper than every sample.</summary>
    const int ControlStep = 16;

    /// <summary>
    /// Kept with the pinned objects, which only a full collection visits, as the music maker's sweeps are. The maker makes
    /// megabytes of samples a second. Among the young objects they set off a collection every few frames, and each one
    /// stops the game: one that fell during a sweep stopped it for up to 20 ms. The pinned heap is never compacted, so it
    /// keeps a few megabytes of gaps between the notes that are still alive; among the young ones they held no less.
    /// </summary>
    public float[] Samples { get; private set; } = Buffer(Frames(seconds));

    public float Seconds => Samples.Length / Rate;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    public static Signal Sine(float seconds, Contour hertz) =>
        Oscillator(seconds, hertz, static (phase, _, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded over one sample, which keeps high notes from aliasing.</summary>
    public static Signal Saw(float seconds, Contour hertz) => Oscillator(seconds, hertz, static (phase, step, _) =>
    {
        var (after, before) = (1 - phase / step, 1 - (1 - phase) / step);
        return 2 * phase - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    });

    /// <summary>A sine bent by another at a whole multiple of its frequency; the deeper the bend, the brighter.</summary>
    public static Signal Bent(float seconds, Contour hertz, int multiple, Contour depth) => Oscillator(seconds, hertz,
        (phase, _, bend) => MathF.Sin(MathF.Tau * phase + bend * MathF.Sin(MathF.Tau * phase * multiple)), depth);

    public static Signal Noise(float seconds, int seed = 1)
    {
        var (signal, random) = (new Signal(seconds), new Random(seed));
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>A struck body: each mode rings at a multiple of the note, and dies away in its own time.</summary>
    public static Signal Struck(float hertz, params (float Multiple, float Level, float Rings)[] modes)
    {
        var signal = new Signal(modes.Max(mode => mode.Rings));
        foreach (var (multiple, level, rings) in modes)
            if (hertz * multiple < Rate * 0.4f)
                signal.Plus(Sine(rings, hertz * multiple).Decay(attack: 0.001f), level);
        return signal;
    }

    /// <summary>Lays another sound over this one, growing to hold it.</summary>
    public Signal Plus(Signal other, float level = 1, float at = 0)
    {
        var start = Frames(at);
        if (start + other.Samples.Length > Samples.Length)
            Resize(start + other.Samples.Length);
        for (var i = 0; i < other.Samples.Length; i++)
            Samples[start + i] += other.Samples[i] * level;
        return this;
    }

    void Resize(int frames)
    {
        var resized = Buffer(frames);
        Samples.AsSpan(0, Math.Min(frames, Samples.Length)).CopyTo(resized);
        Samples = resized;
    }

    static float[] Buffer(int frames) => GC.AllocateArray<float>(frames, pinned: true);

    static Signal Oscillator(float seconds, Contour hertz, Func<float, float, float, float> wave, Contour? colour = null)
    {
        var signal = new Signal(seconds);
        float phase = 0, step = 0, tint = 0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            if (i % ControlStep == 0)
                (step, tint) = (hertz.At(i / Rate) / Rate, colour?.At(i / Rate) ?? 0);
            signal.Samples[i] = wave(phase, step, tint);
            phase += step;
            phase -= (int)phase;
        }

        return signal;
    }
}
