namespace WrenlowRun.Engine.Mathematics;

/// <summary>The game's one random source. Whatever is only for show rolls its own, so it cannot change a run.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
