/*
 * Picks a random element of a read-only list through the engine's Dice.
 */
using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Game.Core.Utilities;

public static class IListExtension
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => Dice.Pick(list);
}
