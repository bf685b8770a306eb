using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services.Social;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>
/// An image that shows a feed advert's picture once it is unpacked, and its own picture until then or when there is none.
/// It asks for the picture only while it is about to be seen and holds it only then, so that the room can go to others.
/// </summary>
sealed class FeedPictureView(Image image)
{
    readonly Sprite? own = image.Sprite;
    Texture? shown;

    /// <summary>The advert's picture shows, rather than the image's own.</summary>
    public bool ShowsAdvert => shown is not null;

    /// <summary>Once a frame while it may be seen, and once when it no longer may. Answers whether the picture changed.</summary>
    public bool Show(QLHouseAd? ad, bool aboutToBeSeen)
    {
        if (ad is not null && aboutToBeSeen)
            FeedPictures.Want(ad, image.Size);
        var picture = aboutToBeSeen ? ad?.image : null;
        if (picture == shown)
            return false;
        (shown, image.Sprite) = (picture, Photos.Of(picture) ?? own);
        return true;
    }
}
