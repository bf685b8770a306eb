namespace WrenlowRun.Engine.Time;

/// <summary>What a routine yields: <c>yield return Wait.Seconds(0.4f);</c></summary>
public readonly struct Wait
{
    Wait(Kinds kind, float duration = 0, Routine? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    internal enum Kinds { Frame, EndOfFrame, Seconds, RealSeconds, Routine }

    /// <summary>Until the routines of the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until after the late ticks: this frame's, or the next one's when this frame's end is already running.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal Routine? Other { get; }

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(Kinds.Routine, other: routine);
}
