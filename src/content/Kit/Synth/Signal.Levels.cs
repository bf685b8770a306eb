using WrenlowRun.Engine.Animation;

namespace WrenlowRun.Content.Kit.Synth;

public sealed partial class Signal
{
    const float LoudestPeak = 0.85f, LoudnessWindow = 0.1f;

    public Signal Level(Contour level)
    {
        var samples = Span;
        var next = level.At(0);
        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var gain = next;
            next = level.At((start + ControlStep) / Rate);
            var slope = (next - gain) / ControlStep;
            for (var i = start; i < Math.Min(start + ControlStep, samples.Length); i++, gain += slope)
                samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Dies away over its whole length, as anything struck or plucked does.</summary>
    public Signal Decay(float attack = 0.002f)
    {
        var length = Seconds;
        return Level(new(time => MathF.Exp(-5 * time / length))).Fade(attack, length / 5);
    }

    public Signal Fade(float attack, float release)
    {
        var samples = Span;
        var (rising, falling) = (Math.Min(Frames(attack), samples.Length), Math.Min(Frames(release), samples.Length));
        for (var i = 0; i < rising; i++)
            samples[i] *= Ease.InOut((float)i / rising);
        for (var i = 0; i < falling; i++)
            samples[^(i + 1)] *= Ease.InOut((float)i / falling);
        return this;
    }

    /// <summary>Rounds off the peaks, which thickens a thump and lets small speakers carry it.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Span)
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Brings its loudest tenth of a second to a level in decibels, or as near as its peaks allow.</summary>
    public Signal AsLoudAs(float decibels)
    {
        var samples = Span;
        var window = Frames(LoudnessWindow);
        double energy = 0, most = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            (most, peak) = (Math.Max(most, energy), Math.Max(peak, Math.Abs(samples[i])));
        }

        return Level((float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window), LoudestPeak / peak));
    }

    /// <summary>Cuts or pads it to a length, ending softly.</summary>
    public Signal Lasting(float length)
    {
        Resize(Frames(length));
        return Fade(0, MathF.Min(length / 4, 0.25f));
    }

    /// <summary>Makes a loop of it: what runs past the length fades out over the beginning, as that fades in.</summary>
    public Signal Looping(float length)
    {
        var samples = Span;
        var frames = Frames(length);
        var overlap = Math.Min(samples.Length - frames, frames);
        for (var i = 0; i < overlap; i++)
        {
            var (arriving, leaving) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * arriving + samples[frames + i] * leaving;
        }

        Resize(frames);
        return this;
    }
}
