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

    readonly TaskCompletionSource made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Task? opening;
    Maker maker;
    short[]? samples;

    enum Maker { None, Ordinary, GaveWay }

    public string Name => name;
    public float Length => seconds;
    public int Channels => channels;

    /// <summary>None until they are ready, and none ever for a streamed sound. Kept at 16 bits, which halves their cost.</summary>
    internal short[]? Samples => Volatile.Read(ref samples);

    internal Streaming? Stream => stream;

    internal bool IsReady => Samples is not null || stream is { IsOpen: true };

    /// <summary>As many as are heard in one round of it.</summary>
    internal int Frames => Samples is { } kept ? kept.Length / channels : (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>A sample as it is kept.</summary>
    public static short Kept(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    /// <summary>Makes the samples afresh, interleaved, at the mixer's rate.</summary>
    public float[] Render() => render();

    /// <summary>
    /// Starts the work ahead of the first play. A sound that cannot be made is logged and stays silent. One being made ahead
    /// on a thread that gave way is made again beside it on an ordinary thread, since it is wanted now; the first to finish
    /// is kept.
    /// </summary>
    public Task Prepare()
    {
        lock (starting)
        {
            if (stream is not null)
                return opening ??= stream.Open();
            if (maker != Maker.Ordinary && Samples is null)
            {
                maker = Maker.Ordinary;
                Task.Run(Keep);
            }

            return made.Task;
        }
    }

    /// <summary>
    /// Makes the sound on the calling thread, unless it is made or being made already: for work ahead of need, on a thread
    /// that may have given way (see <see cref="GivingWay"/>). A streamed sound is only opened.
    /// </summary>
    public void MakeAhead()
    {
        if (stream is not null)
        {
            Prepare();
            return;
        }

        lock (starting)
        {
            if (maker != Maker.None)
                return;
            maker = GivingWay.HasGivenWay ? Maker.GaveWay : Maker.Ordinary;
        }

        Keep();
    }

    public override string ToString() => name;

    void Keep()
    {
        short[] kept;
        try
        {
            kept = Array.ConvertAll(render(), Kept);
        }
        catch (Exception exception)
        {
            kept = [];
            MainThread.Post(() => Log.Exception(exception));
        }

        if (Interlocked.CompareExchange(ref samples, kept, null) is null)
            made.SetResult();
    }
}
