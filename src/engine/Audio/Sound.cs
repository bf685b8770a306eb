using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Engine.Audio;

/// <summary>A clip of known length whose samples are made off the main thread, and only if someone is listening.</summary>
/// <param name="kept">Makes the samples at 16 bits directly, for a sound too long to be held twice.</param>
public sealed class Sound(string name, float seconds, Func<float[]> render, int channels = 1, Func<short[]>? kept = null)
{
    readonly Lock starting = new();
    Task? rendering;
    volatile short[]? samples;

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>None until they are ready. Kept at 16 bits, which halves what the music costs.</summary>
    internal short[]? Samples => samples;

    /// <summary>A sample as it is kept.</summary>
    public static short Kept(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>Makes the samples afresh, interleaved, at the mixer's rate.</summary>
    public float[] Render() => render();

    /// <summary>Starts the work ahead of the first play. A sound that cannot be made is logged and stays silent.</summary>
    public Task Prepare()
    {
        lock (starting)
            return rendering ??= Task.Run(Keep);
    }

    public override string ToString() => name;

    void Keep()
    {
        try
        {
            samples = kept?.Invoke() ?? Array.ConvertAll(render(), Kept);
        }
        catch (Exception exception)
        {
            samples = [];
            MainThread.Post(() => Log.Exception(exception));
        }
    }
}
