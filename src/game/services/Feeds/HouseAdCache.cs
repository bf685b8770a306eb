using System.Text;

namespace WrenlowRun.Game;

/// <summary>The folder that both feeds keep their lists and pictures in. Losing any of it costs only a download.</summary>
static class HouseAdCache
{
    /// <summary>Seconds that a feed waits before it downloads.</summary>
    public const float DownloadDelay = 2;

    /// <summary>A cached picture no larger than this on a side is taken for a broken one.</summary>
    const int BrokenSide = 20;

    static string cachePath => Path.Combine(App.DataDirectory, "HouseAds");

    /// <summary>Empty while no feed host is set.</summary>
    public static string FeedAddress(string path) =>
        Settings.Current.FeedHost is "" ? "" : Settings.Current.FeedHost.TrimEnd('/') + path;

    public static string ReadText(string name) => Encoding.UTF8.GetString(Read(name) ?? []);

    public static void Write(string name, byte[] bytes) =>
        SafeFile.Attempt($"'{name}' could not be cached", () => SafeFile.Replace(Path.Combine(cachePath, name), bytes));

    public static Texture? GetLocalImage(QLHouseAd ad, string reader)
    {
        if (Read(ImageName(ad)) is not { } bytes)
            return null;
        if (Texture.Decode(bytes) is { Width: > BrokenSide, Height: > BrokenSide } image)
            return image;
        Log.Error($"{reader}.GetLocalImage() - Error loading image: {Path.Combine(cachePath, ImageName(ad))}");
        return null;
    }

    /// <summary>A routine that gives the advert its picture and caches it, or logs why not after the complaint.</summary>
    public static IEnumerator<Wait> DownloadImage(QLHouseAd ad, string complaint)
    {
        if (!HttpCall.IsWebAddress(ad.imageURL))
        {
            Log.Error(complaint + "Not a web address.");
            yield break;
        }

        var call = HttpCall.Get(ad.imageURL);
        for (var sending = call.Send(); sending.MoveNext();)
            yield return sending.Current;

        // Unpacking and writing a large picture would cost the game several frames.
        var unpacking =
            Task.Run(() => call.Error == "" && Texture.Decode(call.Bytes) is { } image ? (image, image.EncodePng()) : default);
        while (!unpacking.IsCompleted)
            yield return Wait.Frame;
        if (unpacking.Result is ({ } picture, { } png))
        {
            ad.image = picture;
            Write(ImageName(ad), png);
        }
        else
        {
            Log.Error(complaint + (call.Error is "" ? "Not a picture." : call.Error));
        }
    }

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
