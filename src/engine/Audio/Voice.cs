using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Audio;

/// <summary>One sound being heard. Its level glides to every new value, so stopping, pausing and muting never click.</summary>
struct Voice(SoundSource source, Sound sound, float volume, bool isClip)
{
    const float Glide = 1 / (0.008f * Mixer.SampleRate);

    /// <summary>Both ends are eased over these few frames, so that even a loop played once does not click.</summary>
    const float EdgeFrames = 48;

    /// <summary>A one-shot keeps the pitch it began with: the next note of a scale must not bend the last one.</summary>
    readonly float firstPitch = source.Pitch;

    double cursor;
    long rounds;
    bool loops;
    float level = source.Gain * volume, opening;

    public readonly SoundSource Source => source;
    public readonly Sound Sound => sound;
    public readonly bool IsClip => isClip;
    public readonly Sound? Audible => level > 0 && opening > 0 ? sound : null;

    /// <summary>Fading out for good.</summary>
    public bool Released { get; set; }

    /// <returns>Whether there is more to hear.</returns>
    public bool AddTo(Span<Vector2> output)
    {
        // Stopped before it was ever heard, its fade would be all there is of it: a tick.
        if (Released && opening == 0)
            return false;
        if (!sound.IsReady)
            return !Released;
        var frames = sound.Frames;
        var goal = Released ? 0 : source.Gain * volume;
        if (!Released)
            loops = isClip && frames > 0 && source.Loop;
        var step = Math.Max(isClip ? source.Pitch : firstPitch, 0);
        for (var i = 0; i < output.Length && !(level == 0 && (Released || source.IsPaused)); i++, cursor += step)
        {
            if (cursor >= frames && !loops)
                return false;
            if (cursor >= frames)
                (rounds, cursor) = (rounds + (long)(cursor / frames), cursor % frames);

            // A streamed sound that has fallen behind is waited for where it is, as one not yet made is.
            if (!TryRead(frames, out var heard))
                break;
            level = Maths.MoveTowards(level, goal, Glide);
            opening = MathF.Min(opening + 1 / EdgeFrames, 1);
            var closing = loops ? 1 : MathF.Min((float)(frames - cursor) / EdgeFrames, 1);
            if (level > 0)
                output[i] += heard * (level * opening * closing / short.MaxValue);
        }

        sound.Stream?.Passed(rounds * frames + (int)cursor);
        return !Released || level > 0;
    }

    readonly bool TryRead(int frames, out Vector2 heard)
    {
        var frame = (int)cursor;
        Vector2 from, to;
        if (sound.Samples is { } samples)
        {
            var (here, next, right) = (frame * sound.Channels, (frame + 1 == frames ? 0 : frame + 1) * sound.Channels, sound.Channels - 1);
            (from, to) = (new(samples[here], samples[here + right]), new(samples[next], samples[next + right]));
        }
        else if (!sound.Stream!.TryRead(rounds * frames + frame, out from) || !sound.Stream.TryRead(rounds * frames + frame + 1, out to))
        {
            heard = default;
            return false;
        }

        heard = Exact.Lerp(from, to, (float)(cursor - frame));
        return true;
    }
}
