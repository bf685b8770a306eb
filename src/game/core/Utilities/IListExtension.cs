/*
 * Draws a random element by handing the list to Dice.
 */
namespace WrenlowRun.Game;

public static class IListExtension
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => Dice.Pick(list);
}
