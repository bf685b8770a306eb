namespace WrenlowRun.Engine;

/// <summary>A clip of known length whose samples are made off the main thread, and only if someone is listening.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> render, int channels = 1)
{
    Task<short[]>? rendering;

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>None until they are ready; asking starts the work.</summary>
    internal short[]? Samples => Prepare().IsCompletedSuccessfully ? rendering!.Result : null;

    /// <summary>Makes the samples afresh, interleaved, at the mixer's rate.</summary>
    public float[] Render() => render();

    public Task Prepare() => rendering ??= Task.Run(() => Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
}
