/*
 * Checks how pictures of the online feeds are cached, unpacked, shrunk and dropped. PlantGames and
 * Png build a cache of made-up pictures, the game is launched over it, and the tests wait until
 * tiles or house adverts show a picture other than Icons.Games. FeedPictures.ResidentBytes is then
 * held against its budget, and the cache folder is examined on disk. Png relies on Chunk and Crc
 * to write files whose header may contradict their data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Online;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Playtest.Online.LoopbackServer;

namespace WrenlowRun.Tests;

public class FeedPictureTests
{
    /// <summary>
    /// Unpacked at four bytes a pixel, one such picture takes 4096 × 4096 × 4 bytes, or 64 MiB, so
    /// a hundred of them could not all be held.
    /// </summary>
    const int Tiles = 100, Huge = 4096;

    /// <summary>The box of a more-games tile's picture, in reference pixels.</summary>
    static readonly Vector2 TileBox = new(220, 180);

    static ZeldrithMoreGamesManager Games => NMenuManager.Manager.m_MoreGames;

    /// <summary>
    /// The list is built afresh at each use, so it follows the tiles present at that moment.
    /// </summary>
    static ZeldrithMoreGamesRenderer[] TilesShown => [.. Games.adParent.Children.Select(tile => tile.Get<ZeldrithMoreGamesRenderer>()!)];

    [Fact]
    public void A_launch_over_a_cache_of_huge_pictures_unpacks_only_the_tiles_in_sight_and_at_their_size()
    {
        using var install = new Install(Runs.Seasoned());
        var huge = Png(Huge, Huge);
        PlantGames(install, Enumerable.Range(0, Tiles).Select(index => ($"Game{index}", huge)));

        var (atLaunch, inSight, afterScrolling) = install.Launch(game =>
        {
            game.StepSeconds(2);
            // Two seconds after launch, with the screen not opened yet, no picture may be unpacked
            // and no byte counted.
            var atLaunch = (Games.adverts.Count(ad => ad.image is not null), FeedPictures.ResidentBytes);

            NMenuManager.Manager.DisplayMoreGames();
            Await(game, () => TilesShown[..4].All(ShowsItsAdvert));
            // Recorded before scrolling, since tiles lose their pictures once they are far out of
            // sight.
            var inSight = TilesShown.Select(ShowsItsAdvert).ToArray();
            // The box is 220 by 180, so its height limits a square picture to 180 by 180.
            foreach (var tile in TilesShown.Where(ShowsItsAdvert))
                Assert.Equal((180, 180), SizeOf(tile));

            Games.scroll.Value = 1;
            Await(game, () => ShowsItsAdvert(TilesShown[^1]));
            Assert.InRange(FeedPictures.ResidentBytes, 1, FeedPictures.Budget);
            // The budget's own count has to equal the sum over the adverts that hold a picture, at
            // four bytes a pixel. A picture dropped without being subtracted would show here.
            Assert.Equal(FeedPictures.ResidentBytes, Games.adverts.Where(ad => ad.image is not null).Sum(ad => 4L * ad.image!.Width * ad.image.Height));
            return (atLaunch, inSight, ShowsItsAdvert(TilesShown[0]));
        });

        Assert.Equal((0, 0L), atLaunch);
        // Game0 was shown, so its file was replaced by one 512 pixels wide. Game50 was jumped over
        // by the scroll to the end and keeps its full size.
        Assert.Equal([512, Huge], new[] { "Game0", "Game50" }.Select(name => WidthOf(install.PathOf($"HouseAds/{name}1.png"))));
        Assert.True(inSight.Count(shown => shown) is >= 4 and <= 20, $"{inSight.Count(shown => shown)} tiles were unpacked at first.");
        Assert.False(inSight[^1]);
        Assert.False(afterScrolling, "A tile scrolled far out of sight still holds its picture.");
    }

    [Fact]
    public void House_adverts_share_one_budget_and_the_ones_beyond_it_wait_for_room() => Sandbox.Play(game =>
    {
        const int Adverts = 40;
        // At this scale a slot of size 400 spans 800 pixels, more than the 500 of the picture, so
        // the pictures need not be shrunk and the budget fills up sooner.
        Display.Scale = 2;
        var picture = Png(500, 500);
        var cache = Path.Combine(App.DataDirectory, "HouseAds");
        Directory.CreateDirectory(cache);
        File.WriteAllText(Path.Combine(cache, "advertCache.xml"), "<ads>" + string.Concat(Enumerable.Range(0, Adverts)
            .Select(index => $"""<ad slotid="big{index}x" adurl="a{index}" imgurl="http://feed.invalid/{index}" active="1"/>""")) + "</ads>");
        // The final 0 in the file name is the version of an advert that gives no updatetime. The x
        // before it keeps slot names apart: big1 occurs in big10, but big1x does not occur in
        // big10x.
        for (var index = 0; index < Adverts; index++)
            File.WriteAllBytes(Path.Combine(cache, $"big{index}x0.png"), picture);
        var feed = QLHouseAdManager.Instance;
        feed.GetXMLFromServer(false);
        feed.GetAdFromSlot("");
        // Reading the list alone must not unpack a picture.
        Assert.All(Enumerable.Range(0, Adverts), index => Assert.Null(feed.GetAdvertAtSlot($"big{index}x", allowNullImage: true)!.image));

        var slots = Enumerable.Range(0, Adverts).Select(index =>
            OnlineScreens.AddHouseAd(new SceneObject(), 0, 0, size: 400, slot: $"big{index}x")).ToArray();
        foreach (var slot in slots)
            slot.Object.SetActive(true);
        game.StepSeconds(2);
        var showing = slots.Where(slot => slot.Picture.Sprite != Icons.Games).ToArray();
        // The upper limit proves that some adverts had to wait. The lower one, half of all, makes
        // sure there are enough shown adverts to hide in the next step.
        Assert.InRange(showing.Length, 20, Adverts - 1);
        Assert.InRange(FeedPictures.ResidentBytes, 1, FeedPictures.Budget);
        // A slot shows either the fallback icon or a picture that is still held, not one that was
        // already dropped.
        Assert.All(slots, slot => Assert.True(slot.Picture.Sprite == Icons.Games || slot.advert!.image is not null));

        // As many shown adverts are hidden as are waiting: with 32 on show, 8 wait and 8 are
        // hidden. That leaves room for the rest.
        foreach (var slot in showing.Take(Adverts - showing.Length))
            slot.Object.SetActive(false);
        game.StepSeconds(2);
        Assert.All(slots.Where(slot => slot.Object.ActiveSelf), slot => Assert.NotEqual(Icons.Games, slot.Picture.Sprite));
        Assert.InRange(FeedPictures.ResidentBytes, 1, FeedPictures.Budget);
        // Several adverts wait, yet the log mentions it once.
        Assert.Single(game.Messages, line => line.Contains("wait for room"));
    });

    /// <summary>Made in the test, not listed with the cases: the runner would copy every byte of them into each case's name.</summary>
    static readonly Dictionary<string, Func<byte[]>> BrokenPictures = new()
    {
        ["cut short"] = () => Png(64, 64)[..^40],
        ["not a picture"] = () => Encoding.UTF8.GetBytes("<html>no picture here</html>"),
        ["a header of a billion pixels over a few bytes"] = () => Png(60_000, 60_000, rows: (1, 1)),
        ["more rows claimed than its pixels fill"] = () => Png(64, 64, rows: (64, 16)),
        ["a thin picture, taken for a broken one"] = () => Png(16, 600),
        ["a header of no size"] = () => Png(0, 0, rows: (1, 1)),
        ["more bytes than a picture of ours"] = () => [.. Png(64, 64), .. new byte[5 << 20]],
    };

    public static TheoryData<string> BrokenPictureNames => [.. BrokenPictures.Keys];

    [Theory]
    [MemberData(nameof(BrokenPictureNames))]
    public void A_broken_picture_cached_or_downloaded_leaves_the_tile_its_own_picture(string harm)
    {
        // The billion-pixel case would need about 14 GB at four bytes a pixel, although its data
        // holds a single pixel, so it has to be turned down by its header.
        var bytes = BrokenPictures[harm]();
        using var install = new Install(Runs.Seasoned());
        // The sound neighbour shows that one bad picture does not stop the others from loading.
        PlantGames(install, [("Broken", bytes), ("Sound", Png(64, 64))]);
        var log = install.Launch(game =>
        {
            // The server answers any path with the broken bytes, so the same harm comes first from
            // the cache and then as a download.
            using var server = new LoopbackServer(_ => new Answer(bytes));
            Settings.Current = new() { FeedHost = server.Address };
            NMenuManager.Manager.DisplayMoreGames();
            Await(game, () => ShowsItsAdvert(TilesShown[1]));
            // The planted list names a host that cannot be reached; pointing it at the server and
            // setting up again starts the download.
            Games.adString = Games.adString.Replace("http://feed.invalid", server.Address);
            Games.SetUp();
            Await(game, () => game.Messages.Any(line => line.StartsWith("Image Download Error")));
            game.StepSeconds(1);
            Assert.False(ShowsItsAdvert(TilesShown[0]), harm);
            Assert.True(ShowsItsAdvert(TilesShown[1]), harm);
            return string.Join('\n', game.Messages);
        });

        // This message comes from reading the cache, while the one awaited above belongs to the
        // download, so both ways are covered.
        Assert.Contains("Error loading image", log);
    }

    [Fact]
    public void The_picture_cache_keeps_to_a_count_and_a_size_letting_the_oldest_go()
    {
        const int MostPictures = 250;
        const long MostBytes = 128L << 20;
        using var install = new Install(Runs.Seasoned());
        var cache = install.PathOf("HouseAds");
        Directory.CreateDirectory(cache);
        var (small, longAgo) = (Png(64, 64), DateTime.UtcNow.AddDays(-10));
        // The bytes after the end of the picture add 3 MiB to the file and nothing to the image.
        byte[] bulky = [.. small, .. new byte[3 << 20]];
        // Both limits are exceeded from the start: 350 files against 250, and 50 bulky files of 3
        // MiB, or 150 MiB, against 128 MiB.
        for (var index = 0; index < 350; index++)
        {
            var path = Path.Combine(cache, index < 300 ? $"Old{index}0.png" : $"Bulky{index}0.png");
            File.WriteAllBytes(path, index < 300 ? small : bulky);
            // One minute lies between neighbours, so Old0 is the oldest and Bulky349 the newest of
            // the planted files.
            File.SetLastWriteTimeUtc(path, longAgo.AddMinutes(index));
        }

        install.Launch(game =>
        {
            using var server = new LoopbackServer(_ => new Answer(Png(64, 64)));
            // One new picture is downloaded, and the limits have to hold once it is there.
            Games.adString = $$"""{"slots":[{"slotid":"Fresh","adurl":"f","imgurl":"{{server.Address}}/f","active":true,"updatetime":1}]}""";
            Games.SetUp();
            Await(game, () => Games.adverts[0].image is not null);
        });

        var left = new DirectoryInfo(cache).GetFiles("*.png");
        Assert.InRange(left.Length, 1, MostPictures);
        Assert.InRange(left.Sum(file => file.Length), 1, MostBytes);
        // The last digit is the version: Old00 is file 0 in version 0, and Bulky3490 is file 349
        // in version 0. The download and the newest planted file stay, and the oldest goes.
        Assert.Equal([true, false, true], new[] { "Fresh1.png", "Old00.png", "Bulky3490.png" }.Select(name => left.Any(file => file.Name == name)));
    }

    [Fact]
    public void A_picture_is_unpacked_to_fit_its_box_whatever_its_shape()
    {
        (int, int)[] boxes = [(180, 180), (220, 55), (10_000, 10_000), (1, 1)];
        // The picture is four times as wide as high. A box of 180 by 180 gives 180 by 45, a huge
        // box does not enlarge it, and in a box of one pixel the height is kept at 1 instead of
        // falling to 0.
        var picture = Png(1024, 256);
        Assert.Equal(
            [(180, 45), (220, 55), (1024, 256), (1, 1)],
            boxes.Select(box => PictureFile.Decode(picture, box.Item1, box.Item2) is { } unpacked ? (unpacked.Width, unpacked.Height) : default));
    }

    /// <summary>As the PNG header gives it.</summary>
    static int WidthOf(string path) => BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(path).AsSpan(16));

    /// <summary>
    /// A tile without its advert's picture shows Icons.Games, so another sprite means that the
    /// picture has arrived.
    /// </summary>
    static bool ShowsItsAdvert(ZeldrithMoreGamesRenderer tile) => tile.Picture.Sprite != Icons.Games;

    /// <summary>
    /// Gives the size of the unpacked texture, not of the file. The tile must already have a
    /// sprite.
    /// </summary>
    static (int, int) SizeOf(ZeldrithMoreGamesRenderer tile) =>
        tile.Picture.Sprite!.Resolve().Texture is var picture ? (picture.Width, picture.Height) : default;

    /// <summary>A more-games list in the cache, each game's picture cached beside it, and no feed to download.</summary>
    static void PlantGames(Install install, IEnumerable<(string Name, byte[] Picture)> games)
    {
        Directory.CreateDirectory(install.PathOf("HouseAds"));
        var slots = new List<string>();
        foreach (var (name, picture) in games)
        {
            // The 1 in the file name has to match the updatetime in the slot below, since the
            // cache name is made of both.
            File.WriteAllBytes(install.PathOf($"HouseAds/{name}1.png"), picture);
            slots.Add($$"""{"slotid":"{{name}}","adurl":"{{name}}","imgurl":"http://feed.invalid/{{name}}","active":true,"updatetime":1}""");
        }

        File.WriteAllText(install.PathOf("HouseAds/moreGames.json"), $$"""{"slots":[{{string.Join(',', slots)}}]}""");
    }

    /// <summary>
    /// A PNG of see-through pixels whose header claims one size while its data holds the rows of another, packed as tightly as
    /// they go: a picture of many pixels in few bytes.
    /// </summary>
    static byte[] Png(int width, int height, (int Width, int Height)? rows = null)
    {
        // Without rows, the header and the data agree.
        var (dataWidth, dataHeight) = rows ?? (width, height);
        using var packed = new MemoryStream();
        // The inner block closes the compressor before packed is read, because its last bytes are
        // written on closing.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // A row is one filter byte and four bytes a pixel. Left at zero, it means no filter
            // and see-through black.
            var row = new byte[dataWidth * 4 + 1];
            for (var y = 0; y < dataHeight; y++)
                zlib.Write(row);
        }

        // Width and height take eight bytes, followed by 8 bits a channel and colour type 6, which
        // is RGBA. The three remaining zeros stand for the standard compression and filter and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        return [0x89, .. "PNG\r\n\u001a\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];
    }

    /// <summary>
    /// The eight extra bytes are the length in front and the checksum behind. The length counts the
    /// data alone, while the checksum covers the type as well.
    /// </summary>
    static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        var chunk = new byte[typed.Length + 8];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        typed.CopyTo(chunk, 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(4 + typed.Length), Crc(typed));
        return chunk;
    }

    /// <summary>
    /// Computes the CRC-32 that PNG asks for, bit by bit from the lowest, starting with all bits
    /// set and inverting the result. For the four letters of an empty IEND chunk it gives AE426082.
    /// </summary>
    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var one in bytes)
        {
            crc ^= one;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }

        return ~crc;
    }
}
