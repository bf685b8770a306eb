namespace WrenlowRun.Game.Services.Feeds;

/// <summary>An entry of the more-games feed; the field names are its JSON keys.</summary>
public sealed class ZDHouseAd
{
    public string slotid = "", adurl = "", imgurl = "";
    public int updatetime;
    public bool active, defaultad, hd;
    public float x, y;

    public QLHouseAd ToAdvert() => new()
    {
        slotId = slotid,
        adURL = adurl,
        imageURL = imgurl,
        updateTime = updatetime,
        active = active,
        defaultAd = defaultad,
        HD = hd,
        x = x,
        y = y,
    };
}
