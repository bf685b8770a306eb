using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Audio;

/// <summary>A clip of known length whose samples are made off the main thread, and only if someone is listening.</summary>
/// <param name="streamed">
/// Makes the sound in order, for one too long to be held whole: it is then made as it is heard, a few seconds ahead.
/// </param>
public sealed class Sound(string name, float seconds, Func<float[]> render, int channels = 1, Performance? streamed = null)
{
    readonly Lock starting = new();
    readonly Streaming? stream = streamed is null
        ? null : new(streamed, channels, (int)Math.Round((double)seconds * Mixer.SampleRate));

    Task? rendering;
    volatile short[]? samples;

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>None until they are ready, and none ever for a streamed sound. Kept at 16 bits, which halves their cost.</summary>
    internal short[]? Samples => samples;

    internal Streaming? Stream => stream;

    internal bool IsReady => samples is not null || stream is { IsOpen: true };

    /// <summary>As many as are heard in one round of it.</summary>
    internal int Frames => samples is { } kept ? kept.Length / channels : (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>A sample as it is kept.</summary>
    public static short Kept(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>Makes the samples afresh, interleaved, at the mixer's rate.</summary>
    public float[] Render() => render();

    /// <summary>Starts the work ahead of the first play. A sound that cannot be made is logged and stays silent.</summary>
    public Task Prepare()
    {
        lock (starting)
            return rendering ??= stream?.Open() ?? Task.Run(Keep);
    }

    public override string ToString() => name;

    void Keep()
    {
        try
        {
            samples = Array.ConvertAll(render(), Kept);
        }
        catch (Exception exception)
        {
            samples = [];
            MainThread.Post(() => Log.Exception(exception));
        }
    }
}
