/*
 * Feeds the more-games screen from a JSON text, cached or downloaded. LoadFromCache and
 * DownloadFromServer both put the text in adString and call SetUp, which rebuilds the tiles and
 * starts DownloadImages. DownloadJSON accepts a text only if it parses, then caches it. The poll
 * repeats both steps until downloadedJson is set.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core.Device;

namespace WrenlowRun.Game.Services.Feeds;

public partial class ZeldrithMoreGamesManager
{
    const string CacheFile = "moreGames.json";
    const int MostTiles = 100;

    /// <summary>
    /// The text last accepted; LoadFromCache compares the file with it to tell whether the tiles
    /// are out of date.
    /// </summary>
    public string adString = "";
    public bool downloadedJson;

    bool isDownloadingNew;
    /// <summary>
    /// SetUp stops this before it starts another, since its adverts have been replaced.
    /// </summary>
    Routine? imageDownloads;

    static string FeedAddress => HouseAdCache.FeedAddress("/ad/68.json");

    public void GetMoreGames(bool force)
    {
        LoadFromCache();
        if (force)
            StartRoutine(DownloadFromServer());
    }

    public IEnumerator<Wait> PeriodicallyTryGettingJSON(string filename) =>
        Poll.Until(() => downloadedJson, () => InternetConnectionHandler.HasInternet, () =>
        {
            LoadFromCache();
            return DownloadFromServer();
        });

    /// <summary>
    /// Null marks a malformed text, on which SetUp and DownloadJSON both change nothing.
    /// </summary>
    static ZDHouseAd[]? ReadGames(string json) => JsonHelper.FromJson(json, GameJson.Default.ZDHouseAdArray, "slots");

    void LoadFromCache()
    {
        var cached = HouseAdCache.ReadText(CacheFile);
        if (cached == "" && adString == "")
            Log.Info("ZDMGManager: JSON Cache Not Found");

        // The poll comes by after every failed download; tiles that already show this text are left alone.
        if (cached == "" || cached == adString)
            return;
        adString = cached;
        SetUp();
        adverts.ForEach(ad => AdvertImageDownloaded(ad.slotId));
    }

    IEnumerator<Wait> DownloadImages()
    {
        // FindAll makes a list of its own, so adverts may be refilled while this waits. A failed
        // picture is not tried again in this pass.
        foreach (var ad in adverts.FindAll(ad => ad.NeedsImage))
            yield return Wait.For(StartRoutine(HouseAdCache.DownloadImage(ad, "Image Download Error: ")));
    }

    /// <summary>Ends when the download ends, whether this one or one that was already under way.</summary>
    IEnumerator<Wait> DownloadFromServer()
    {
        // Waiting, rather than leaving at once, lets the poll judge downloadedJson after the
        // running download has settled it.
        if (isDownloadingNew)
        {
            while (isDownloadingNew)
                yield return Wait.Frame;
            yield break;
        }

        isDownloadingNew = true;
        yield return Wait.Seconds(HouseAdCache.DownloadDelay);
        yield return Wait.For(StartRoutine(DownloadJSON(FeedAddress)));
        isDownloadingNew = false;
        // After a failed download this is the earlier text, and its tiles are built again.
        if (adString != "")
            SetUp();
        else
            Log.Error("JSON Source was empty! From link: " + HttpCall.Masked(FeedAddress));
    }

    IEnumerator<Wait> DownloadJSON(string fileName)
    {
        if (fileName == "")
        {
            Log.Error("ZDMGManager: Json download string was empty");
            yield break;
        }

        var call = new HttpCall(HttpMethod.Get, fileName) { LargestAnswer = JsonHelper.LargestAnswer };
        yield return Wait.For(StartRoutine(call.Send()));
        if (call.Error != "" || ReadGames(call.Text) is null)
            yield break;
        (downloadedJson, adString) = (true, call.Text);
        Log.Info("JSON = " + adString);
        HouseAdCache.Write(CacheFile, call.Bytes);
    }
}
