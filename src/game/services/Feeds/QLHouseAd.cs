namespace WrenlowRun.Game;

/// <summary>An advert for another of the publisher's games.</summary>
public sealed class QLHouseAd
{
    /// <summary>The advertised game's store id.</summary>
    public string adURL = "";

    public string slotId = "", imageURL = "";
    public int updateTime;
    public bool HD, active, defaultAd;
    public float x, y;
    public Texture? image;

    internal int failedDownloads;

    internal bool NeedsImage => active && image is null;

    public void AdvertPressed() => QLHouseAdInterface.OpenHouseAdUrl(adURL, slotId);
}
