using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>
/// The unpacked pictures of both feeds, within one budget of memory. A cached picture is unpacked only when a tile that
/// shows it is about to be seen, and no larger than the tile shows it. When room is needed, the pictures that no tile has
/// asked for longest go first; a tile that still finds none shows its own picture until some is freed.
/// </summary>
public static class FeedPictures
{
    /// <summary>
    /// Room for every tile of a full more-games screen at the reference scale, or for a few screenfuls of them on the densest
    /// display, with the house adverts besides.
    /// </summary>
    public const long Budget = 32 << 20;

    const int BytesPerPixel = 4;

    static readonly List<QLHouseAd> resident = [];
    static QLHouseAd? onWorker;
    static long startedIn = -1;
    static bool toldOfBudget;

    /// <summary>The pixels of every feed picture that is unpacked, together.</summary>
    public static long ResidentBytes { get; private set; }

    /// <summary>
    /// Asks for an advert's picture to fit a box of reference pixels on the display, for a tile about to be seen. The tile
    /// asks once a frame while it is; <see cref="QLHouseAd.image"/> is then set on this frame or a later one.
    /// </summary>
    public static void Want(QLHouseAd ad, Vector2 box)
    {
        ad.wantedIn = Clock.Frame;
        var (widest, tallest) = (Pixels(box.X), Pixels(box.Y));
        if (ad.image is not null && ad.imageBox.Widest >= widest && ad.imageBox.Tallest >= tallest)
            return;

        // One picture is begun a frame and one is on the worker at a time: a screenful arrives over a few frames, none slow.
        if (!ad.isCached || onWorker is not null || startedIn == Clock.Frame || !MakeRoom((long)widest * tallest * BytesPerPixel))
            return;
        startedIn = Clock.Frame;
        if (HouseAdCache.ReadImage(ad) is not { } bytes || HouseAdCache.Measure(bytes) is not { } size)
        {
            Refuse(ad);
            return;
        }

        // The cache's own pictures are no larger than a tile shows them and unpack in a moment; an older, larger one would
        // hold up the frame.
        if (size.Width <= HouseAdCache.CachedSide && size.Height <= HouseAdCache.CachedSide)
        {
            Unpacked(ad, (widest, tallest), PictureFile.Decode(bytes, widest, tallest));
            return;
        }

        // Once unpacked, it is cached anew at the size that tiles show it, so that it is slow only this once.
        onWorker = ad;
        var unpacking = Task.Run(() => Shrink(bytes, widest, tallest));
        unpacking.ContinueWith(_ => MainThread.Post(() =>
        {
            onWorker = null;
            var (smaller, picture) = unpacking.Result;
            if (smaller is not null && picture is not null)
                HouseAdCache.Recache(ad, smaller);
            Unpacked(ad, (widest, tallest), picture);
        }), TaskScheduler.Default);
    }

    /// <summary>Takes a picture unpacked to fit a box of pixels, if there is room for it. Answers whether there was.</summary>
    internal static bool Keep(QLHouseAd ad, Texture picture, (int Widest, int Tallest) box)
    {
        LetGo(ad);
        if (!MakeRoom(BytesOf(picture)))
            return false;

        // Once the graphics card has its copy, the renderer may let go of ours.
        picture.Finish();
        (ad.image, ad.imageBox) = (picture, box);
        resident.Add(ad);
        ResidentBytes += BytesOf(picture);
        return true;
    }

    /// <summary>Pixels on the display for reference pixels, at the display's scale and no more than the cache holds.</summary>
    static int Pixels(float reference)
    {
        const float steps = 4, largestScale = 3;
        var scale = MathF.Ceiling(Math.Clamp(Display.Scale, 1, largestScale) * steps) / steps;
        return Math.Clamp((int)MathF.Ceiling(reference * scale), 1, HouseAdCache.CachedSide);
    }

    /// <summary>On the worker: the picture at the cache's size, packed again, and unpacked from that to fit the box.</summary>
    static (byte[]? Smaller, Texture? Picture) Shrink(byte[] bytes, int widest, int tallest) =>
        PictureFile.Decode(bytes, HouseAdCache.CachedSide, HouseAdCache.CachedSide)?.EncodePng() is { } smaller
            ? (smaller, PictureFile.Decode(smaller, widest, tallest))
            : (null, null);

    static void Unpacked(QLHouseAd ad, (int Widest, int Tallest) box, Texture? picture)
    {
        if (picture is null)
            Refuse(ad);
        else
            Keep(ad, picture, box);
    }

    /// <summary>The tile keeps its own picture, and the feed downloads this one again when it next looks for pictures.</summary>
    static void Refuse(QLHouseAd ad)
    {
        Log.Error("FeedPictures: Error loading image: " + HouseAdCache.ImagePath(ad));
        ad.isCached = false;
        HouseAdCache.Forget(ad);
    }

    static bool MakeRoom(long bytes)
    {
        while (ResidentBytes + bytes > Budget && LeastWanted() is { } spare)
            LetGo(spare);
        if (ResidentBytes + bytes <= Budget)
            return true;
        if (!toldOfBudget)
            Log.Warning($"FeedPictures: the pictures shown fill their {Budget >> 20} MB; the next ones wait for room.");
        toldOfBudget = true;
        return false;
    }

    /// <summary>The picture that no tile has asked for longest; none while every one was asked for this frame or the last.</summary>
    static QLHouseAd? LeastWanted()
    {
        QLHouseAd? least = null;
        foreach (var ad in resident)
            if (ad.wantedIn < Clock.Frame - 1 && ad.wantedIn < (least?.wantedIn ?? long.MaxValue))
                least = ad;
        return least;
    }

    static void LetGo(QLHouseAd ad)
    {
        if (ad.image is not { } picture || !resident.Remove(ad))
            return;
        ResidentBytes -= BytesOf(picture);
        ad.image = null;
    }

    static long BytesOf(Texture picture) => (long)picture.Width * picture.Height * BytesPerPixel;
}
