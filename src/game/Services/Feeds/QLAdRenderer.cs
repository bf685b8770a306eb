using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>Shows the next advert of its slot each time it is enabled.</summary>
public sealed class QLAdRenderer : Component
{
    public string slotName = "";

    /// <summary>The store id that a tap opens while there is no advert.</summary>
    public string defaultLocationAndroid = Settings.Current.DefaultAdvertStoreId;

    public QLHouseAd? advert;
    public Image Picture = null!;
    public Button? clickItem;

    FeedPictureView? view;

    FeedPictureView View => view ??= new(Picture);

    public void SetAdvert(QLHouseAd? ad)
    {
        advert = ad;
        View.Show(ad, Object.ActiveInHierarchy);
    }

    public void Click()
    {
        if (advert is null)
        {
            QLHouseAdInterface.OpenStore(defaultLocationAndroid);
            return;
        }

        Analytics.Send("houseads", "clicked", advert.slotId);
        advert.AdvertPressed();
    }

    protected override void Start() => (clickItem ?? Object.Get<Button>())?.Clicked += Click;

    protected override void OnEnable()
    {
        var next = QLHouseAdManager.Instance.GetAdFromSlot(slotName);
        SetAdvert(next?.adURL == Settings.Current.SiblingStoreId ? QLHouseAdManager.Instance.GetAdFromSlot(slotName) : next);
    }

    /// <summary>A picture unpacked after the advert was set shows as soon as it is in.</summary>
    protected override void Tick() => View.Show(advert, aboutToBeSeen: true);

    protected override void OnDisable() => View.Show(advert, aboutToBeSeen: false);
}
