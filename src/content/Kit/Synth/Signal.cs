using WrenlowRun.Engine.Audio;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>
/// A mono sound in the making. It starts as a tone or as noise; each step changes it in place and returns it. It keeps room
/// to grow, as a list does: laying sounds one after another over it copied it whole for each. With that, and a struck
/// body's modes made in one scratch, the sound effects are made from 123 MB of scratch in place of 155.
/// </summary>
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
    float[] buffer = Buffer(Frames(seconds));

    int length = Frames(seconds);

    /// <summary>Exactly as many as it lasts.</summary>
    public float[] Samples
    {
        get
        {
            if (buffer.Length != length)
            {
                var exact = Buffer(length);
                Span.CopyTo(exact);
                buffer = exact;
            }

            return buffer;
        }
    }

    public float Seconds => length / Rate;

    Span<float> Span => buffer.AsSpan(0, length);

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    public static Signal Sine(float seconds, Contour hertz) => new Signal(seconds).Sine(hertz);

    /// <summary>A sawtooth whose edge is rounded over one sample, which keeps high notes from aliasing.</summary>
    public static Signal Saw(float seconds, Contour hertz) => new Signal(seconds).Oscillate(hertz, static (phase, step, _) =>
    {
        var (after, before) = (1 - phase / step, 1 - (1 - phase) / step);
        return 2 * phase - 1 + (after > 0 ? after * after : before > 0 ? -before * before : 0);
    });

    /// <summary>A sine bent by another at a whole multiple of its frequency; the deeper the bend, the brighter.</summary>
    public static Signal Bent(float seconds, Contour hertz, int multiple, Contour depth) => new Signal(seconds).Oscillate(hertz,
        (phase, _, bend) => MathF.Sin(MathF.Tau * phase + bend * MathF.Sin(MathF.Tau * phase * multiple)), depth);

    public static Signal Noise(float seconds, int seed = 1)
    {
        var (signal, random) = (new Signal(seconds), new Random(seed));
        foreach (ref var sample in signal.Span)
            sample = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>A struck body: each mode rings at a multiple of the note, and dies away in its own time.</summary>
    public static Signal Struck(float hertz, params (float Multiple, float Level, float Rings)[] modes)
    {
        // Each mode is made in the same scratch, which is laid over the body and then left for the next.
        var (signal, mode) = (new Signal(modes.Max(mode => mode.Rings)), new Signal(0));
        foreach (var (multiple, level, rings) in modes)
            if (hertz * multiple < Rate * 0.4f)
                signal.Plus(mode.Reused(Frames(rings)).Sine(hertz * multiple).Decay(attack: 0.001f), level);
        return signal;
    }

    /// <summary>Lays another sound over this one, growing to hold it.</summary>
    public Signal Plus(Signal other, float level = 1, float at = 0)
    {
        var start = Frames(at);
        if (start + other.length > length)
            Resize(start + other.length, roomToGrow: true);
        Span<float> samples = Span, added = other.Span;
        for (var i = 0; i < added.Length; i++)
            samples[start + i] += added[i] * level;
        return this;
    }

    /// <summary>Cuts it or pads it with silence.</summary>
    /// <param name="roomToGrow">Whether to keep room for as much again, for a sound that grows a piece at a time.</param>
    void Resize(int frames, bool roomToGrow = false)
    {
        if (frames > buffer.Length)
        {
            var resized = Buffer(roomToGrow ? Math.Max(frames, 2 * buffer.Length) : frames);
            Span.CopyTo(resized);
            buffer = resized;
        }
        else if (frames > length)
            buffer.AsSpan(length, frames - length).Clear();

        length = frames;
    }

    /// <summary>As a new signal of that many frames, in this one's memory: for scratch that is written over whole.</summary>
    Signal Reused(int frames)
    {
        Resize(frames);
        return this;
    }

    static float[] Buffer(int frames) => GC.AllocateArray<float>(frames, pinned: true);

    Signal Sine(Contour hertz) => Oscillate(hertz, static (phase, _, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Writes a wave over the whole of it.</summary>
    Signal Oscillate(Contour hertz, Func<float, float, float, float> wave, Contour? colour = null)
    {
        var samples = Span;
        float phase = 0, step = 0, tint = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
                (step, tint) = (hertz.At(i / Rate) / Rate, colour?.At(i / Rate) ?? 0);
            samples[i] = wave(phase, step, tint);
            phase += step;
            phase -= (int)phase;
        }

        return this;
    }
}
