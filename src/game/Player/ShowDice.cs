using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Game.Player;

/// <summary>Chance for what is only seen, kept apart from <see cref="Dice"/> so that it can never change a run.</summary>
static class ShowDice
{
    static readonly Random Source = new(1);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    /// <summary>From -<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public static float Within(float reach) => (Source.NextSingle() * 2 - 1) * reach;
}
