/*
 * Fills the more-games list from two sources: the text cached on disk, used at once, and the feed,
 * fetched after a delay. GetMoreGames reads the cache and, when forced, starts DownloadFromServer,
 * whose DownloadJSON accepts only text that parses and then caches it. adString holds the text in
 * use, and downloadedJson ends the polling once a download has been accepted.
 */
namespace WrenlowRun.Game;

public partial class ZeldrithMoreGamesManager
{
    const string CacheFile = "moreGames.json";
    const int MostTiles = 100;

    public string adString = "";
    public bool downloadedJson;

    bool isDownloadingNew;
    Routine? imageDownloads;

    static string FeedAddress => HouseAdCache.FeedAddress("/ad/68.json");

    public void GetMoreGames(bool force)
    {
        LoadFromCache();
        if (force)
            StartRoutine(DownloadFromServer());
    }

    public IEnumerator<Wait> PeriodicallyTryGettingJSON(string filename)
    {
        while (!downloadedJson)
        {
            if (InternetConnectionHandler.HasInternet)
                GetMoreGames(true);
            yield return Wait.Seconds(1);
        }
    }

    static ZDHouseAd[]? ReadGames(string json) => JsonHelper.FromJson(json, GameJson.Default.ZDHouseAdArray, "slots");

    void LoadFromCache()
    {
        var cached = HouseAdCache.ReadText(CacheFile);
        if (cached == "" && adString == "")
            Log.Info("ZDMGManager: JSON Cache Not Found");

        // The poll comes by every second; tiles that already show this text are left alone.
        if (cached == "" || cached == adString)
            return;
        adString = cached;
        SetUp();
        adverts.ForEach(ad => AdvertImageDownloaded(ad.slotId));
    }

    IEnumerator<Wait> DownloadImages()
    {
        // FindAll makes a list of its own, so the loop keeps its place if adverts changes during a
        // wait. Pictures load one after another.
        foreach (var ad in adverts.FindAll(ad => ad.NeedsImage))
            yield return Wait.For(StartRoutine(HouseAdCache.DownloadImage(ad, "Image Download Error: ")));
    }

    IEnumerator<Wait> DownloadFromServer()
    {
        // The poll asks every second but a download waits 2 s before it even starts, so calls that
        // come meanwhile end here.
        if (isDownloadingNew)
            yield break;
        isDownloadingNew = true;
        yield return Wait.Seconds(HouseAdCache.DownloadDelay);
        yield return Wait.For(StartRoutine(DownloadJSON(FeedAddress)));
        isDownloadingNew = false;
        // After a failed download adString may still hold the cached text, and the tiles are set
        // up from that. The error is for having no text at all.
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
        // A failed call or text that does not parse leaves adString, the cache and downloadedJson
        // as they were, so the poll tries again.
        if (call.Error != "" || ReadGames(call.Text) is null)
            yield break;
        (downloadedJson, adString) = (true, call.Text);
        Log.Info("JSON = " + adString);
        HouseAdCache.Write(CacheFile, call.Bytes);
    }
}
