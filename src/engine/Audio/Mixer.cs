using System.Runtime.InteropServices;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Audio;

/// <summary>Adds up all that is playing. The host pulls from it on the main thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Beyond this many, further one-shots are dropped; a source's clip always plays.</summary>
    const int MostVoices = 64;

    const float Ceiling = 0.95f, LimiterRecovery = 2f / SampleRate;
    const float PresenceGlide = 1 / (0.01f * SampleRate), MuffleGlide = 1 / (0.2f * SampleRate);

    /// <summary>Added to what is filtered, so that silence never decays into the numbers that processors are slow with.</summary>
    const float Floor = 1e-20f;

    static readonly List<Voice> Voices = new(MostVoices);
    static Vector2 firstPole, secondPole;
    static float headroom = 1, presence = 1, muffle, follow = 1;

    /// <summary>Set by a host that pulls samples. Until then no voice is kept and no sound is synthesised.</summary>
    public static bool IsHeard { get; set; }

    /// <summary>The sounds that were above silence at the end of the last mix.</summary>
    public static IEnumerable<Sound> Audible => Voices.Select(voice => voice.Audible).OfType<Sound>();

    internal static LowPassFilter? Filter { get; set; }

    /// <summary>Fills interleaved left and right samples. In the background or under a cover, every sound stands still.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var present = !App.IsInBackground && App.Cover is null;
        if (!present && presence == 0)
            return;

        var output = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (var i = Voices.Count - 1; i >= 0; i--)
            if (!CollectionsMarshal.AsSpan(Voices)[i].AddTo(output))
                Voices.RemoveAt(i);

        if (Filter is not null)
            follow = 1 - MathF.Exp(-MathF.Tau * Filter.Cutoff / SampleRate);
        foreach (ref var frame in output)
        {
            presence = Maths.MoveTowards(presence, present ? 1 : 0, PresenceGlide);
            frame = Limited(Muffled(frame)) * presence;
        }
    }

    internal static void Start(SoundSource source, Sound sound, float volume, bool isClip)
    {
        if (!IsHeard || (Voices.Count >= MostVoices && !isClip))
            return;
        sound.Prepare();
        if (sound.Stream is { } stream)
        {
            // A streamed sound is made for one place at a time, so the new voice takes over from any older one.
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (Voices[i].Sound == sound)
                    Voices.RemoveAt(i);
            stream.Listen();
        }

        Voices.Add(new(source, sound, volume, isClip));
    }

    internal static void Release(SoundSource source, bool oneShotsToo)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(Voices))
            if (voice.Source == source && (oneShotsToo || voice.IsClip))
                voice.Released = true;
    }

    static Vector2 Muffled(Vector2 frame)
    {
        firstPole += (frame + new Vector2(Floor) - firstPole) * follow;
        secondPole += (firstPole - secondPole) * follow;
        muffle = Maths.MoveTowards(muffle, Filter is null ? 0 : 1, MuffleGlide);
        return Exact.Lerp(frame, secondPole, muffle);
    }

    /// <summary>Gives way at once to a peak and comes back slowly, so that no pile of sounds can clip.</summary>
    static Vector2 Limited(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), Ceiling);
        headroom = MathF.Min(headroom + LimiterRecovery, Ceiling / peak);
        return frame * headroom;
    }
}
