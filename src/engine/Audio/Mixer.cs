namespace WrenlowRun.Engine;

/// <summary>Adds up all that is playing. The host pulls from it on the main thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MostVoices = 48;
    const float Ceiling = 0.95f, LimiterRecovery = 2f / SampleRate;

    static readonly List<Voice> Voices = [];
    static Vector2 muffled;
    static float headroom = 1;

    /// <summary>Set by a host that pulls samples. Until then no voice is kept and no sound is synthesised.</summary>
    public static bool IsHeard { get; set; }

    internal static LowPassFilter? Filter { get; set; }

    /// <summary>Fills interleaved left and right samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (App.IsInBackground || App.Cover is not null)
            return;
        for (var i = Voices.Count - 1; i >= 0; i--)
            if (!Voices[i].AddTo(stereo))
                Voices.RemoveAt(i);

        var follow = Filter is null ? 1 : 1 - MathF.Exp(-MathF.Tau * Filter.Cutoff / SampleRate);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            muffled += (new Vector2(stereo[i], stereo[i + 1]) - muffled) * follow;
            var peak = MathF.Max(MathF.Max(MathF.Abs(muffled.X), MathF.Abs(muffled.Y)), Ceiling);
            headroom = MathF.Min(headroom + LimiterRecovery, Ceiling / peak);
            (stereo[i], stereo[i + 1]) = (muffled.X * headroom, muffled.Y * headroom);
        }
    }

    internal static Voice? Start(SoundSource source, Sound sound, float volume, bool isClip)
    {
        if (!IsHeard || (Voices.Count >= MostVoices && !isClip))
            return null;
        Voices.Add(new(source, sound, volume, isClip));
        return Voices[^1];
    }

    internal static void ReleaseAll(SoundSource source)
    {
        foreach (var voice in Voices)
            if (voice.Source == source)
                voice.Release();
    }
}
