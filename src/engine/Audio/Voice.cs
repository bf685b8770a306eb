namespace WrenlowRun.Engine;

/// <summary>One sound being heard. Its level glides to every new value, so stopping, pausing and muting never click.</summary>
sealed class Voice(SoundSource source, Sound sound, float volume, bool isClip)
{
    const float Glide = 1 / (0.008f * Mixer.SampleRate);

    double cursor;
    float level = source.Gain * volume;
    bool released;

    public SoundSource Source => source;

    public void Release() => released = true;

    /// <returns>Whether there is more to hear.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (sound.Samples is not { } samples)
            return !released;
        var goal = released ? 0 : source.Gain * volume;
        var (channels, frames) = (sound.Channels, samples.Length / sound.Channels);
        for (var i = 0; i < stereo.Length && !(level == 0 && (released || source.IsPaused)); i += 2)
        {
            if (cursor >= frames && !(isClip && source.Loop))
                return false;
            if (cursor >= frames)
                cursor -= frames;
            level = Maths.MoveTowards(level, goal, Glide);
            var frame = (int)cursor;
            var (here, next, between) = (frame * channels, (frame + 1 == frames ? 0 : frame + 1) * channels, (float)(cursor - frame));
            stereo[i] += float.Lerp(samples[here], samples[next], between) * level / short.MaxValue;
            stereo[i + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between) * level / short.MaxValue;
            cursor += source.Pitch;
        }

        return !released || level > 0;
    }
}
