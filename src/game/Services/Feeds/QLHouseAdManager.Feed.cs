/*
 * Keeps the advert list in step with an XML feed, from the cached copy first and the network
 * second. GetXMLFromServer merges the cached text at once, then starts DownloadXmlFromServer if
 * that is forced or due. The routine waits for DownloadXML to fetch, check and store a new text,
 * then merges m_XmlSrc, empties the slots and raises OnAdsFetched. While m_IsDownloadingNewXML is
 * set, no second download runs and Tick starts no pictures.
 */
using System.Globalization;
using System.Xml;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Services.Feeds;

public sealed partial class QLHouseAdManager
{
    public const int MINUTES_BEFORE_XML_REFRESH = 60;

    const string CacheFile = "advertCache.xml", LastUpdateKey = "TimeOfLastAdvertUpdate", AddressSuffix = "/true";

    /// <summary>Each advert may bring a picture to download and cache; a feed of more is cut here rather than trusted.</summary>
    const int MostAdverts = 100;

    public bool downloaded;
    /// <summary>
    /// Raised when a download routine has run its course, after a failed request too, with any
    /// merge already done.
    /// </summary>
    public Action? OnAdsFetched;

    string m_XmlSrc = "";
    bool m_IsDownloadingNewXML;

    /// <summary>
    /// A cached text is already merged when this is raised; a downloaded one is merged afterwards,
    /// before OnAdsFetched.
    /// </summary>
    public event Action? advertDataUpdated;

    /// <summary>A download of the feed is under way.</summary>
    public bool IsDownloading => m_IsDownloadingNewXML;

    static string FeedAddress => HouseAdCache.FeedAddress("/ad/56.json/true");

    /// <summary>A last update that lies ahead was saved under a clock set ahead: it becomes now, and the wait begins.</summary>
    public static bool RequiresXmlUpdate()
    {
        if (!SavedDate.TryRead(Preferences.GetString(LastUpdateKey), out var saved))
            return true;
        var last = SavedValue.NoFurtherAhead(LastUpdateKey, saved, TimeSpan.Zero);
        if (last != saved)
            Preferences.SetString(LastUpdateKey, SavedDate.Text(last));
        // A download 59.9 minutes old is not yet due; one of exactly 60 is.
        return (Clock.Now - last).TotalMinutes >= MINUTES_BEFORE_XML_REFRESH;
    }

    public void GetXMLFromServer(bool force)
    {
        LoadXmlFromCache();
        // Forcing also skips the check for an empty address, which DownloadXML makes again.
        if (force || (RequiresXmlUpdate() && FeedAddress != ""))
            StartRoutine(DownloadXmlFromServer());
    }

    /// <summary>None when the text is not well-formed or brings a DTD.</summary>
    static List<QLHouseAd>? ReadAdverts(string xml)
    {
        try
        {
            // Decoding as UTF-8 keeps a byte order mark, which the reader would reject as stray
            // text before the root.
            using var reader =
                XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')), new() { DtdProcessing = DtdProcessing.Prohibit });
            List<QLHouseAd> adverts = [];
            while (reader.ReadToFollowing("ad"))
                adverts.Add(ReadAdvert(name => reader.GetAttribute(name) ?? ""));
            return adverts;
        }
        catch (XmlException fault)
        {
            Log.Error("QLHouseAdManager: the feed is malformed: " + fault.Message);
            return null;
        }
    }

    /// <summary>
    /// A missing attribute reads as empty, so it gives 0 or false. The invariant culture keeps
    /// "0.5" a half on devices that write decimals with a comma.
    /// </summary>
    static QLHouseAd ReadAdvert(Func<string, string> attribute) => new()
    {
        slotId = attribute("slotid"),
        adURL = attribute("adurl"),
        imageURL = attribute("imgurl"),
        updateTime = int.TryParse(attribute("updatetime"), CultureInfo.InvariantCulture, out var stamp) ? stamp : 0,
        HD = attribute("hd") == "true",
        x = float.TryParse(attribute("x"), CultureInfo.InvariantCulture, out var x) ? x : 0,
        y = float.TryParse(attribute("y"), CultureInfo.InvariantCulture, out var y) ? y : 0,
        active = attribute("active") == "1",
    };

    void LoadXmlFromCache()
    {
        // A missing or empty cache file leaves the text already in memory in use.
        if (HouseAdCache.ReadText(CacheFile) is not "" and var cached)
            m_XmlSrc = cached;
        if (m_XmlSrc == "")
        {
            Log.Info("QLHouseAdManager: XML Cache Not Found.");
            return;
        }

        ParseXmlFile();
        advertDataUpdated?.Invoke();
        foreach (var ad in m_AdvertList)
        {
            // Only the ends of each file are read: a picture is unpacked when a renderer shows it.
            if (ad.image is null && !ad.isCached)
                ad.isCached = HouseAdCache.HasLocalImage(ad, nameof(QLHouseAdManager));
            // Raised whether or not a picture was found. A listener must not cause a merge here,
            // since changing the list would break this loop.
            advertImageDownloaded?.Invoke(ad.slotId);
        }
    }

    /// <summary>
    /// Merges by slot id: a new stamp replaces an advert, and one that has left the feed stays, up to
    /// <see cref="MostAdverts"/>.
    /// </summary>
    void ParseXmlFile()
    {
        var passedOver = 0;
        foreach (var ad in ReadAdverts(m_XmlSrc) ?? [])
        {
            var index = m_AdvertList.FindIndex(known => known.slotId == ad.slotId);
            // An equal stamp keeps the known object, with its picture and failure count, and
            // ignores other changes in the entry. Stamp 3 met by 4, or by 2, puts in a fresh
            // object, even when the list is full.
            if (index >= 0 && m_AdvertList[index].updateTime != ad.updateTime)
                m_AdvertList[index] = ad;
            else if (index < 0 && m_AdvertList.Count < MostAdverts)
                m_AdvertList.Add(ad);
            else if (index < 0)
                passedOver++;
        }

        if (passedOver > 0)
            Log.Warning($"QLHouseAdManager: {passedOver} adverts beyond the first {MostAdverts} were passed over.");
    }

    IEnumerator<Wait> DownloadXmlFromServer()
    {
        if (m_IsDownloadingNewXML)
            yield break;
        m_IsDownloadingNewXML = true;
        yield return Wait.Seconds(HouseAdCache.DownloadDelay);
        Log.Info("HouseAdUrls.GetUrlForCurrentPlatform() = " + HttpCall.Masked(FeedAddress));
        yield return Wait.For(StartRoutine(DownloadXML(FeedAddress + AddressSuffix)));
        if (m_XmlSrc != "")
            ParseXmlFile();
        else
            Log.Error("Advert XML source was empty! From link: " + HttpCall.Masked(FeedAddress + AddressSuffix));
        (m_AdSlots, m_IsDownloadingNewXML) = ([], false);
        // The slots were emptied just above, so a listener asking for one gets it rebuilt from the
        // merged list.
        OnAdsFetched?.Invoke();
    }

    IEnumerator<Wait> DownloadXML(string url)
    {
        // With no feed host the address is empty, and the suffix arrives alone.
        if (url is "" or AddressSuffix)
        {
            Log.Error("QLHouseAdManager: Xml download string was empty");
            yield break;
        }

        var call = new HttpCall(HttpMethod.Get, url) { LargestAnswer = JsonHelper.LargestAnswer };
        yield return Wait.For(StartRoutine(call.Send()));
        if (call.Error != "")
            Log.Error($"Xml Download Error({HttpCall.Masked(url)}): {call.Error}");
        // Parsed here only as a test: a malformed answer leaves the text, the cache file and the
        // saved date as they were.
        if (call.Error != "" || ReadAdverts(call.Text) is null)
            yield break;
        (m_XmlSrc, downloaded) = (call.Text, true);
        // Saved only after a success, so a failed download does not start a new wait.
        Preferences.SetString(LastUpdateKey, SavedDate.Text(Clock.Now));
        Preferences.Save();
        HouseAdCache.Write(CacheFile, call.Bytes);
        advertDataUpdated?.Invoke();
    }
}
