/*
 * Creates a banner, loads it and shows it on demand. CreateBanner has to come first; until then
 * ShowBanner and HideBanner do nothing. A failed load or a closed banner leads to another load.
 */
using WrenlowRun.Engine.Services;

namespace WrenlowRun.Game.Services.Adverts;

/// <summary>No screen leaves room for a banner yet.</summary>
public sealed partial class ZeldrithAdManager
{
    public bool bannerLoaded;
    public IReadOnlyDictionary<string, string>? bannerRequest;

    IAdvert? bannerView;

    public void CreateBanner()
    {
        var banner = bannerView = Platform.Ads.Create(AdvertKind.Banner, BannerID);
        var request = bannerRequest = NewRequest();
        banner.Loaded += () => Note("Banner Loaded", () => bannerLoaded = true);
        banner.FailedToLoad += message => Note("Banner Failed to Load: " + message, Reload);
        banner.Opening += () => Note("Banner Opened");
        banner.Closed += () => Note("Banner Closed", Reload);
        banner.LeavingApplication += () => Note("Banner Leaving Application");
        banner.Load(request);

        // The flag is cleared first, so ShowBanner waits for the next Loaded event. The request is
        // reused, so a later consent answer does not reach this banner.
        void Reload()
        {
            bannerLoaded = false;
            banner.Load(request);
        }
    }

    public void ShowBanner()
    {
        if (bannerLoaded)
            bannerView?.Show();
    }

    public void HideBanner() => bannerView?.Hide();
}
