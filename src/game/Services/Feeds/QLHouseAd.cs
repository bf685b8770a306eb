using WrenlowRun.Engine.Graphics;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>An advert for another of the publisher's games.</summary>
public sealed class QLHouseAd
{
    /// <summary>The advertised game's store id.</summary>
    public string adURL = "";

    public string slotId = "", imageURL = "";
    public int updateTime;
    public bool HD, active, defaultAd;
    public float x, y;
    /// <summary>Its picture while it is unpacked; the feed's pictures share one budget, so this comes and goes.</summary>
    public Texture? image;

    internal int failedDownloads;

    /// <summary>Its picture lies in the cache, whole as far as the file's ends tell, to be unpacked when it is shown.</summary>
    internal bool isCached;

    /// <summary>The box, in pixels, that <see cref="image"/> was unpacked to fit.</summary>
    internal (int Widest, int Tallest) imageBox;

    /// <summary>The frame in which a tile about to be seen last asked for its picture.</summary>
    internal long wantedIn = -1;

    internal bool NeedsImage => active && image is null && !isCached;

    public void AdvertPressed() => QLHouseAdInterface.OpenHouseAdUrl(adURL, slotId);
}
