using System.Diagnostics;
using System.Runtime;
using WrenlowRun.Engine.Audio;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bench;

/// <summary>Weighs each frame from the start of its step to its last pixel. The tool's own work is left out.</summary>
sealed class FrameMeter
{
    /// <summary>Room for the longest tour, so that the meter itself allocates nothing on the way.</summary>
    const int MostFrames = 250_000;

    readonly List<float> times = new(MostFrames);

    /// <summary>Only when a log is asked for: at many times the size of a time, they would weigh on the memory watched.</summary>
    readonly List<FrameRecord>? records;
    readonly float[] samples = new float[Mixer.SampleRate / App.TargetFrameRate * 2];
    readonly GameDriver game;
    readonly int drawsEvery;
    (long Time, long Bytes, int[] Collections, TimeSpan Pause, TimeSpan Compiling, long Compiled, bool Running) before =
        (0, 0, new int[3], default, default, 0, false);
    long runFrames, runBytes;

    /// <param name="drawsEvery">1 draws every frame, and 0 none.</param>
    /// <param name="keepsRecords">Keeps what each frame did, for <see cref="Write"/>.</param>
    public FrameMeter(GameDriver game, int drawsEvery, bool keepsRecords = false)
    {
        (this.game, this.drawsEvery, records) = (game, drawsEvery, keepsRecords ? new(MostFrames) : null);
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

    /// <summary>Frames longer than the display's period, at home, in runs and between them: each is a stutter seen.</summary>
    public int LateFrames { get; private set; }

    /// <summary>The milliseconds that this share of the frames stayed within.</summary>
    public double Percentile(double share) =>
        times.Order().ElementAt((int)(share * (times.Count - 1)));

    /// <summary>A line for every frame, for finding out what the slow ones have in common.</summary>
    public void Write(string path) =>
        File.WriteAllLines(path, [FrameRecord.Heading, .. records!.Select((frame, index) => frame.Line(index))]);

    static double Since(ref long mark)
    {
        var (then, now) = (mark, Stopwatch.GetTimestamp());
        mark = now;
        return Stopwatch.GetElapsedTime(then, now).TotalMilliseconds;
    }

    void Begin()
    {
        for (var generation = 0; generation < before.Collections.Length; generation++)
            before.Collections[generation] = GC.CollectionCount(generation);
        (before.Bytes, before.Pause, before.Running) =
            (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), RunnerBot.IsRunning);
        (before.Compiling, before.Compiled) =
            (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));
        before.Time = Stopwatch.GetTimestamp();
    }

    void End()
    {
        var mark = before.Time;
        var step = Since(ref mark);
        if (Mixer.IsHeard)
            Mixer.Mix(samples);
        var mix = Since(ref mark);
        var (draw, finish) = drawsEvery > 0 && Frames % drawsEvery == 0 ? Draw(ref mark) : (0, 0);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
        var collected = 0;
        for (var generation = 0; generation < before.Collections.Length; generation++)
            collected |= GC.CollectionCount(generation) > before.Collections[generation] ? 1 << generation : 0;

        // The rehearsal has no window, and must not open one.
        var renderer = drawsEvery > 0 ? game.Window.Renderer : null;
        var (uploads, uploaded) = renderer?.Uploads ?? default;
        var frame = new FrameRecord(
            (float)step, (float)mix, (float)draw, (float)finish,
            (float)(GC.GetTotalPauseDuration() - before.Pause).TotalMilliseconds, collected,
            (float)(JitInfo.GetCompilationTime(currentThread: true) - before.Compiling).TotalMilliseconds,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - before.Compiled), bytes,
            renderer?.Triangles ?? 0, renderer?.DrawCalls ?? 0, uploads, uploaded, MeshView.Live.Count,
            GameData.GameState, GameData.CurrentTheme, Scenes.Current);
        times.Add(frame.Total);
        records?.Add(frame);
        LateFrames += frame.Total > 1000f / App.TargetFrameRate ? 1 : 0;
        if (!before.Running || !RunnerBot.IsRunning)
            return;
        (runFrames, runBytes) = (runFrames + 1, runBytes + bytes);
        FullCollectionsInRuns += collected >> 2 & 1;
        SlowestRunFrame = Math.Max(SlowestRunFrame, frame.Total);
        Themes.Add(GameData.CurrentTheme);
    }

    (double Draw, double Finish) Draw(ref long mark)
    {
        var renderer = game.Window.Renderer;
        game.Window.Present();
        var draw = Since(ref mark);
        renderer.Finish();
        MostTriangles = Math.Max(MostTriangles, renderer.Triangles);
        MostDrawCalls = Math.Max(MostDrawCalls, renderer.DrawCalls);
        return (draw, Since(ref mark));
    }
}
