/*
 * Deals out one slot's adverts in turn, after the manager has filled the list and reversed it.
 */
using WrenlowRun.Engine.Runtime;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>The adverts that take turns in one place of a screen.</summary>
public sealed class QLHouseAdSlot(string name)
{
    public readonly string Name = name;
    public QLHouseAd? DefaultAdvert;

    readonly List<QLHouseAd> m_AdList = [];
    int m_CurrentIndex;

    public void AddAdvert(QLHouseAd ad) => m_AdList.Add(ad);

    public void Reverse() => m_AdList.Reverse();

    public QLHouseAd? GetNextAdvert()
    {
        if (m_AdList.Count == 0)
        {
            Log.Info("QLHouseAdSlot: Advert list was empty");
            return null;
        }

        // Wrapped before use: with three adverts the index runs 0, 1, 2, and the 3 left behind
        // becomes 0.
        m_CurrentIndex %= m_AdList.Count;
        return m_AdList[m_CurrentIndex++];
    }
}
