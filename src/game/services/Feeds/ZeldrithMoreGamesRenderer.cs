/*
 * Shows one advert's picture and name on a tile, and on a click reports it to analytics before
 * opening the advert. SetAdvert and OnEnable both redraw, so a picture that arrived while the tile
 * was disabled appears when it is enabled again.
 */
namespace WrenlowRun.Game;

/// <summary>One tile of the more-games screen.</summary>
public sealed class ZeldrithMoreGamesRenderer : Component
{
    public QLHouseAd? advert;
    public string slotName = "";
    public Button Button = null!;
    public Image Picture = null!;
    public Label Caption = null!;

    public void SetAdvert(QLHouseAd ad)
    {
        (advert, slotName) = (ad, OutsideText.Name(ad.slotId, "game name in the feed"));
        ShowAdvert();
    }

    public void Click()
    {
        Log.Info("MORE GAMES CLICKED");
        if (advert is null)
            return;
        Analytics.Send("More_Games", "Clicked", advert.slotId);
        advert.AdvertPressed();
    }

    protected override void Start() => Button.Clicked += Click;

    protected override void OnEnable() => ShowAdvert();

    void ShowAdvert()
    {
        // Picture and caption change together; until the advert has a picture, the tile keeps what
        // it showed before.
        if (Photos.Of(advert?.image) is { } picture)
            (Picture.Sprite, Caption.Text) = (picture, slotName);
    }
}
