using System.Buffers.Binary;
using System.Text;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>The folder that both feeds keep their lists and pictures in. Losing any of it costs only a download.</summary>
static class HouseAdCache
{
    /// <summary>Seconds that a feed waits before it downloads.</summary>
    public const float DownloadDelay = 2;

    /// <summary>
    /// A picture is cached no larger than this on a side, about as large as a tile shows it on a dense display, so that the
    /// cache stays small and a picture from it unpacks in a moment.
    /// </summary>
    public const int CachedSide = 512;

    /// <summary>A picture no larger than this on a side is taken for a broken one.</summary>
    const int BrokenSide = 20;

    /// <summary>A downloaded or cached picture file of more bytes than this is refused unread.</summary>
    const int LargestPictureFile = 4 << 20;

    /// <summary>The cache keeps the newest pictures within these: both feeds' full lists, even of pictures that pack badly.</summary>
    const int MostPictures = 250;

    const long MostPictureBytes = 128L << 20;

    /// <summary>How a PNG file begins up to the size in its header, and how one written whole ends.</summary>
    static readonly byte[] PngStart = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52],
        PngEnd = [0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    static string cachePath => Path.Combine(App.DataDirectory, "HouseAds");

    /// <summary>Empty while no feed host is set.</summary>
    public static string FeedAddress(string path) =>
        Settings.Current.FeedHost is "" ? "" : Settings.Current.FeedHost.TrimEnd('/') + path;

    public static string ReadText(string name) => Encoding.UTF8.GetString(Read(name) ?? []);

    public static void Write(string name, byte[] bytes) =>
        SafeFile.Attempt($"'{name}' could not be cached", () => SafeFile.Replace(Path.Combine(cachePath, name), bytes));

    public static string ImagePath(QLHouseAd ad) => Path.Combine(cachePath, ImageName(ad));

    /// <summary>
    /// Whether the advert's picture is cached, judged by the ends of its file alone: the size that its header claims, and
    /// the mark that closes a file written whole. Its pixels are unpacked only when a tile shows it.
    /// </summary>
    public static bool HasLocalImage(QLHouseAd ad, string reader)
    {
        var path = ImagePath(ad);
        if (!File.Exists(path))
            return false;
        var (start, end) = (new byte[PngStart.Length + 2 * sizeof(int)], new byte[PngEnd.Length]);
        var whole = false;

        // The length is asked first: a pipe or a device in the folder gives none, and is then never opened.
        if (new FileInfo(path).Length is var length && length >= start.Length + end.Length && length <= LargestPictureFile)
        {
            SafeFile.Attempt($"'{ImageName(ad)}' could not be read", () =>
            {
                using var file = File.OpenRead(path);
                file.ReadExactly(start);
                file.Seek(-end.Length, SeekOrigin.End);
                file.ReadExactly(end);
            });
            whole = start.AsSpan().StartsWith(PngStart) && end.AsSpan().SequenceEqual(PngEnd) && IsFit(
                BinaryPrimitives.ReadInt32BigEndian(start.AsSpan(PngStart.Length)),
                BinaryPrimitives.ReadInt32BigEndian(start.AsSpan(PngStart.Length + sizeof(int))));
        }

        if (!whole)
            Log.Error($"{reader}.GetLocalImage() - Error loading image: {path}");
        return whole;
    }

    /// <summary>None when it is missing or too large to be a picture of ours.</summary>
    public static byte[]? ReadImage(QLHouseAd ad) =>
        new FileInfo(ImagePath(ad)) is { Exists: true, Length: > 0 and <= LargestPictureFile } ? Read(ImageName(ad)) : null;

    /// <summary>Replaces a cached picture with a smaller copy of itself.</summary>
    public static void Recache(QLHouseAd ad, byte[] png) => Write(ImageName(ad), png);

    /// <summary>Drops a picture found broken, so that it is not unpacked again before a sound one is downloaded.</summary>
    public static void Forget(QLHouseAd ad) =>
        SafeFile.Attempt($"'{ImageName(ad)}' could not be removed", () => File.Delete(ImagePath(ad)));

    /// <summary>The size that a picture's header claims; none when it is no picture, or a broken or absurd one.</summary>
    public static (int Width, int Height)? Measure(byte[] bytes) =>
        PictureFile.Measure(bytes) is { } size && IsFit(size.Width, size.Height) ? size : null;

    /// <summary>A routine that gives the advert its picture and caches it, or logs why not after the complaint.</summary>
    public static IEnumerator<Wait> DownloadImage(QLHouseAd ad, string complaint)
    {
        if (!HttpCall.IsWebAddress(ad.imageURL))
        {
            Log.Error(complaint + "Not a web address.");
            yield break;
        }

        var call = HttpCall.Get(ad.imageURL);
        call.LargestAnswer = LargestPictureFile;
        for (var sending = call.Send(); sending.MoveNext();)
            yield return sending.Current;

        // Unpacking a large picture and packing it again would cost the game several frames.
        var unpacking = Task.Run(() => call.Error == "" && Measure(call.Bytes) is not null
            && PictureFile.Decode(call.Bytes, CachedSide, CachedSide) is { } image
                ? (image, image.EncodePng())
                : default);
        while (!unpacking.IsCompleted)
            yield return Wait.Frame;
        if (unpacking.Result is ({ } picture, { } png))
        {
            Write(ImageName(ad), png);
            ad.isCached = true;
            FeedPictures.Keep(ad, picture, (CachedSide, CachedSide));
            Prune(keeping: ImageName(ad));
        }
        else
        {
            Log.Error(complaint + (call.Error is "" ? "Not a picture." : call.Error));
        }
    }

    static bool IsFit(int width, int height) => width > BrokenSide && height > BrokenSide && PictureFile.IsSane(width, height);

    /// <summary>Lets go of the pictures written longest ago until the cache is within its bounds, all but the one just written.</summary>
    static void Prune(string keeping) => SafeFile.Attempt("The cached pictures could not be pruned", () =>
    {
        var pictures = new DirectoryInfo(cachePath).GetFiles("*.png").OrderByDescending(file => file.LastWriteTimeUtc).ToList();
        var (count, bytes) = (pictures.Count, pictures.Sum(file => file.Length));
        for (var index = pictures.Count - 1; index >= 0 && (count > MostPictures || bytes > MostPictureBytes); index--)
        {
            if (pictures[index].Name == keeping)
                continue;
            (count, bytes) = (count - 1, bytes - pictures[index].Length);
            pictures[index].Delete();
        }
    });

    /// <summary>The slot id comes from the feed: escaped, it holds no separator and so cannot lead out of the folder.</summary>
    static string ImageName(QLHouseAd ad) => FormattableString.Invariant($"{Uri.EscapeDataString(ad.slotId)}{ad.updateTime}.png");

    static byte[]? Read(string name)
    {
        var (path, bytes) = (Path.Combine(cachePath, name), default(byte[]));
        if (File.Exists(path))
            SafeFile.Attempt($"'{name}' could not be read", () => bytes = PlainFile.ReadAllBytes(path));
        return bytes;
    }
}
