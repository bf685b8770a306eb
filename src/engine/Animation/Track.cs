using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Engine.Animation;

/// <summary>
/// One channel of one joint: a curve through its keys that is smooth and never overshoots them, or else straight lines.
/// The joint "" is the player's own object.
/// </summary>
public sealed record Track(string Joint, Channel Channel, Keyframe[] Keys, bool Linear = false)
{
    public Vector3 Sample(float at, bool loops)
    {
        if (at <= Keys[0].At)
            return Keys[0].Value;
        var next = 1;
        while (next < Keys.Length && Keys[next].At < at)
            next++;
        if (next == Keys.Length)
            return Keys[^1].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.At - from.At;
        var t = (at - from.At) / span;
        var straight = Exact.Lerp(from.Value, to.Value, t);
        if (Linear)
            return straight;
        var rise = to.Value - from.Value;
        var (leaving, arriving) = (Tangent(next - 1, loops) * span - rise, rise - Tangent(next, loops) * span);
        return straight + t * (1 - t) * Exact.Lerp(leaving, arriving, t);
    }

    Vector3 Tangent(int key, bool loops)
    {
        var last = Keys.Length - 1;
        if (!loops && (key == 0 || key == last))
            return Vector3.Zero;
        var (before, after) = (Slope(key == 0 ? last - 1 : key - 1), Slope(key == last ? 0 : key));
        return new(Between(before.X, after.X), Between(before.Y, after.Y), Between(before.Z, after.Z));
    }

    Vector3 Slope(int key) => (Keys[key + 1].Value - Keys[key].Value) / MathF.Max(Keys[key + 1].At - Keys[key].At, 1e-5f);

    /// <summary>The harmonic mean, and level at a peak: this is what keeps the curve within its keys.</summary>
    static float Between(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
