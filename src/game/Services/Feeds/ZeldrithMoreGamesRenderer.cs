/*
 * Shows one advert as a tile and holds its picture only while the tile is in or near the visible
 * part of the list. SetAdvert, OnEnable and Tick work out the nearness and pass it to ShowAdvert,
 * which drives the picture view and the caption. Disabling the tile counts as out of sight.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>One tile of the more-games screen.</summary>
public sealed class ZeldrithMoreGamesRenderer : Component
{
    public QLHouseAd? advert;
    public string slotName = "";
    public Button Button = null!;
    public Image Picture = null!;
    public Label Caption = null!;

    FeedPictureView? view;
    /// <summary>
    /// The label's own text, read on waking and put back while no advert shows.
    /// </summary>
    string ownCaption = "";
    ScrollView? window;

    FeedPictureView View => view ??= new(Picture);

    public void SetAdvert(QLHouseAd ad)
    {
        (advert, slotName) = (ad, OutsideText.Name(ad.slotId, "game name in the feed"));
        ShowAdvert(Object.ActiveInHierarchy && IsNearlySeen());
    }

    public void Click()
    {
        Log.Info("MORE GAMES CLICKED");
        if (advert is null)
            return;
        Analytics.Send("More_Games", "Clicked", advert.slotId);
        advert.AdvertPressed();
    }

    protected override void Wake()
    {
        ownCaption = Caption.Text;
        // Stops at the nearest scroll view above; with none, the tile counts as seen.
        for (var above = Object.Parent; above is not null && window is null; above = above.Parent)
            window = above.Get<ScrollView>();
    }

    protected override void Start() => Button.Clicked += Click;

    protected override void OnEnable() => ShowAdvert(IsNearlySeen());

    /// <summary>Scrolling brings tiles near and takes them away.</summary>
    protected override void Tick() => ShowAdvert(IsNearlySeen());

    protected override void OnDisable() => ShowAdvert(false);

    /// <summary>Within the list's window, or a window's height above or below it: the next that a fling would bring in.</summary>
    bool IsNearlySeen()
    {
        if (window is null)
            return true;
        var seen = window.ScreenRect;
        // A window at 100 with height 400 is widened to run from -300 to 900.
        return Picture.ScreenRect.Overlaps(seen with { Y = seen.Y - seen.Height, Height = seen.Height * 3 });
    }

    void ShowAdvert(bool nearlySeen)
    {
        // Runs on each tick, but the caption is written only when Show returns true.
        if (View.Show(advert, nearlySeen))
            Caption.Text = View.ShowsAdvert ? slotName : ownCaption;
    }
}
