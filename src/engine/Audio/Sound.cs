namespace WrenlowRun.Engine;

/// <summary>A clip of known length whose samples are made off the main thread, and only if someone is listening.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> render, int channels = 1)
{
    readonly Lock starting = new();
    Task? rendering;
    volatile short[]? samples;

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>None until they are ready. Kept at 16 bits, which halves what the music costs.</summary>
    internal short[]? Samples => samples;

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
            samples = Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            samples = [];
            MainThread.Post(() => Log.Exception(exception));
        }
    }
}
