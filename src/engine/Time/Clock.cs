namespace WrenlowRun.Engine.Time;

public static class Clock
{
    /// <summary>A longer frame counts as this long, so a stall never turns into a leap.</summary>
    public const float LongestFrame = 0.1f;

    static double time, unscaledTime;

    /// <summary>The wall clock; the host injects it.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float FrameTime { get; private set; }

    public static float UnscaledFrameTime { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public static float Time => (float)time;

    public static float UnscaledTime => (float)unscaledTime;

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledFrameTime = MathF.Min(seconds, LongestFrame);
        FrameTime = MathF.Min(UnscaledFrameTime * TimeScale, LongestFrame);
        time += FrameTime;
        unscaledTime += UnscaledFrameTime;
    }
}
