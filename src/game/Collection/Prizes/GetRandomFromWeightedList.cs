using WrenlowRun.Engine.Mathematics;

namespace WrenlowRun.Game.Collection.Prizes;

public static class GetRandomFromWeightedList
{
    public static float GetTotalWeight<T>(T[] list) where T : WeightedInterface =>
        list.Aggregate(0f, (total, item) => total + item.Chance);

    /// <summary>A roll that no item takes, as when every weight is zero, gives the first.</summary>
    public static T GetRandomItem<T>(T[] list) where T : WeightedInterface
    {
        var fallback = list[0];
        var roll = Dice.Range(0, GetTotalWeight(list));
        foreach (var item in list)
        {
            if (roll < item.Chance)
                return item;
            roll -= item.Chance;
        }

        return fallback;
    }
}
