using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Animation;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => Maths.SmoothStep(t);

    /// <summary>Shoots a little past the end and settles.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Swings about the end, less and less.</summary>
    public static float Spring(float t) => 1 - (1 - t) * (1 - t) * MathF.Cos(t * MathF.PI * 4.5f);
}
