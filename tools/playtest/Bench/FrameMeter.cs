using System.Diagnostics;

namespace WrenlowRun.Playtest;

/// <summary>Weighs each frame from the start of its step to its last pixel. The tool's own work is left out.</summary>
sealed class FrameMeter
{
    /// <summary>Room for the longest tour, so that the meter itself allocates nothing on the way.</summary>
    const int MostFrames = 250_000;

    readonly List<float> times = new(MostFrames);
    readonly float[] samples = new float[Mixer.SampleRate / App.TargetFrameRate * 2];
    readonly GameDriver game;
    readonly int drawsEvery;
    (long Time, long Bytes, int FullCollections, bool Running) before;
    long runFrames, runBytes;

    /// <param name="drawsEvery">1 draws every frame, and 0 none.</param>
    public FrameMeter(GameDriver game, int drawsEvery)
    {
        (this.game, this.drawsEvery) = (game, drawsEvery);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public int Frames => times.Count;
    public double Seconds => times.Sum(time => (double)time) / 1000;
    public int MostTriangles { get; private set; }
    public int MostDrawCalls { get; private set; }
    public long BytesPerRunFrame => runBytes / runFrames;
    public int FullCollectionsInRuns { get; private set; }

    /// <summary>In milliseconds. A full collection or a late mesh shows here as a stutter that the percentiles hide.</summary>
    public double SlowestRunFrame { get; private set; }

    public HashSet<enCellTheme> Themes { get; } = [];

    static int FullCollections => GC.CollectionCount(GC.MaxGeneration);

    /// <summary>The milliseconds that this share of the frames stayed within.</summary>
    public double Percentile(double share) => times.Order().ElementAt((int)(share * (times.Count - 1)));

    void Begin() => before =
        (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), FullCollections, RunnerBot.IsRunning);

    void End()
    {
        if (Mixer.IsHeard)
            Mixer.Mix(samples);
        if (drawsEvery > 0 && Frames % drawsEvery == 0)
            Draw();
        var time = Stopwatch.GetElapsedTime(before.Time).TotalMilliseconds;
        times.Add((float)time);
        if (!before.Running || !RunnerBot.IsRunning)
            return;
        (runFrames, runBytes) = (runFrames + 1, runBytes + GC.GetAllocatedBytesForCurrentThread() - before.Bytes);
        FullCollectionsInRuns += FullCollections - before.FullCollections;
        SlowestRunFrame = Math.Max(SlowestRunFrame, time);
        Themes.Add(GameData.CurrentTheme);
    }

    void Draw()
    {
        var renderer = game.Window.Renderer;
        game.Window.Present();
        renderer.Finish();
        MostTriangles = Math.Max(MostTriangles, renderer.Triangles);
        MostDrawCalls = Math.Max(MostDrawCalls, renderer.DrawCalls);
    }
}
