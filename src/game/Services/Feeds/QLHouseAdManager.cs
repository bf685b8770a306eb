/*
 * Holds the adverts, deals them out by slot and fetches their missing pictures. GetAdFromSlot
 * builds a slot on demand from m_AdvertList and then takes turns within it. Tick picks one advert
 * without a picture, and DownloadImageForAdvert looks in the cache before it downloads. The feed's
 * merge fills the same list and empties the slot table, so that slots are built anew.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>The publisher's own adverts, handed out by slot.</summary>
public sealed partial class QLHouseAdManager : Component
{
    /// <summary>
    /// An advert that failed this often is passed over until a new stamp replaces its object.
    /// </summary>
    const int TriesForAnImage = 3;

    readonly List<QLHouseAd> m_AdvertList = [];
    /// <summary>
    /// Null until the first request or the first finished download.
    /// </summary>
    Dictionary<string, QLHouseAdSlot>? m_AdSlots;
    bool m_IsDownloadingImage;

    /// <summary>Raised with the advert's slot id.</summary>
    public event Action<string>? advertImageDownloaded;

    public static QLHouseAdManager Instance => Sole<QLHouseAdManager>.Made(nameof(QLHouseAdManager), keptAcrossScenes: true);

    public QLHouseAd? GetAdFromSlot(string slot) => GetAdsWithSlotID(slot).GetNextAdvert();

    /// <summary>The very first request, if no download came before it, gets an empty slot.</summary>
    public QLHouseAdSlot GetAdsWithSlotID(string slot)
    {
        var made = new QLHouseAdSlot(slot);
        if (m_AdSlots is null)
        {
            m_AdSlots = [];
            return made;
        }

        // A known slot keeps its place in the rotation, and the one just made is dropped.
        if (!m_AdSlots.TryAdd(slot, made))
            return m_AdSlots[slot];
        // Part of an id is enough: "menu" matches "menu_1" and "menu_2", and an empty name matches
        // them all.
        foreach (var ad in m_AdvertList.Where(ad => ad.slotId.Contains(slot)))
        {
            if (ad.defaultAd)
                made.DefaultAdvert = ad;
            else
                made.AddAdvert(ad);
        }

        made.Reverse();
        return made;
    }

    public QLHouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = false)
    {
        var found = m_AdvertList.Find(ad => ad.slotId.Contains(slot));
        if (found is not null && (allowNullImage || found.image is not null))
            return found;
        Log.Info(found is null
            ? $"QLHouseManager: Failed to find a matching QLHouseAd slot for Id '{slot}'."
            : $"QLHouseAdManager: QLHouseAd slot found for id '{slot}' but no image has downloaded yet.");
        return null;
    }

    /// <summary>One picture at a time. One that failed waits until all the others have had their turn.</summary>
    protected override void Tick()
    {
        if (m_IsDownloadingNewXML || m_IsDownloadingImage)
            return;
        QLHouseAd? next = null;
        // Strictly fewer failures win, so the earliest of equals stays: counts of 1, 0 and 0 pick
        // the second advert.
        foreach (var ad in m_AdvertList)
            if (ad.NeedsImage && ad.failedDownloads < (next?.failedDownloads ?? TriesForAnImage))
                next = ad;
        if (next is not null)
            StartRoutine(DownloadImageForAdvert(next));
    }

    IEnumerator<Wait> DownloadImageForAdvert(QLHouseAd ad)
    {
        if (ad.isCached = HouseAdCache.HasLocalImage(ad, nameof(QLHouseAdManager)))
            yield break;
        m_IsDownloadingImage = true;
        yield return Wait.For(StartRoutine(HouseAdCache.DownloadImage(ad, "Image Download error: ")));
        m_IsDownloadingImage = false;
        // DownloadImage logs its own failures and returns nothing; isCached is how it reports
        // success.
        if (!ad.isCached)
            ad.failedDownloads++;
        else
            advertImageDownloaded?.Invoke(ad.slotId);
    }
}
