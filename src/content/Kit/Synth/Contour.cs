using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Content.Kit.Synth;

/// <summary>A value that changes over a sound's seconds: a pitch, a cutoff or a level. A plain number is a flat one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public static implicit operator Contour(float value) => Steady(value);

    public static Contour Steady(float value) => new(_ => value);

    /// <summary>Moves in equal musical steps from one frequency to another, and stays there.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds)));

    /// <summary>Covers most of the way in the given time, quickly at first, as a struck skin does.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-3 * time / seconds));

    /// <summary>Passes smoothly through points given in order of time.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(time =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(Maths.InverseLerp(from.Time, to.Time, time)));
    });

    public float At(float time) => valueAt(time);

    /// <summary>Swings by a fraction of itself so many times a second, growing to that over the onset.</summary>
    public Contour Wobble(float rate, float depth, float onset = 0)
    {
        var steady = valueAt;
        return new(time => steady(time) * (1 + depth * (time < onset ? time / onset : 1) * MathF.Sin(MathF.Tau * rate * time)));
    }
}
