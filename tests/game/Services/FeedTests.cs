/*
 * Checks the house-advert and more-games feeds from download to screen, including bad feeds,
 * cached copies and the time of the next update. Serve starts a loopback server and points
 * FeedHost at it; the tests then start a fetch, wait for its effect, and look at the cache folder,
 * the log and the tiles. Tests that need no server write the cache or the stored time themselves.
 */
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Online;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;
using static WrenlowRun.Playtest.Online.LoopbackServer;

namespace WrenlowRun.Tests;

public class FeedTests
{
    const string HouseFeed = "/ad/56.json/true/true", GamesFeed = "/ad/68.json";

    static ZeldrithMoreGamesManager Games => NMenuManager.Manager.m_MoreGames;

    /// <summary>
    /// Order compares by culture, so moreGames.json comes before Otter2.png, which a comparison by
    /// character code would turn round.
    /// </summary>
    static string[] Cached =>
        [.. Directory.GetFiles(Path.Combine(App.DataDirectory, "HouseAds")).Select(path => Path.GetFileName(path)).Order()];

    [Fact]
    public void House_adverts_download_past_a_dead_image_and_stay_in_their_folder() => Sandbox.Play(game =>
    {
        using var server = Serve(HouseFeed, host => $"""
            <ads><container slotid="x">
              <ad slotid="top-dead" imgurl="{host}/dead" active="1"/> <ad slotid="file" imgurl="file:///etc/hosts" active="1"/>
              <ad slotid="../escaped" imgurl="{host}/a" active="1"/> <ad slotid="stop" updatetime="1" active="1"/>
              <ad slotid="stop" updatetime="3" adurl="a&amp;b=c" imgurl="{host}/b" active="1"/>
            </container></ads>
            """);
        var feed = QLHouseAdManager.Instance;
        csWrenlowRun.Instance.StartRoutine(csWrenlowRun.Instance.PeriodicallyCheckHouseAdDownload());
        // The dead address is tried three times, as the request count below confirms, which
        // accounts for half of these messages.
        Await(game, () => game.Messages.Count(line => line.StartsWith("Image Download error")) == 6);
        // The extra time would let a fourth try show up in the request count.
        game.StepSeconds(2);

        // The slash in the slot name is escaped, so the file stays inside the folder. Of the two
        // entries called stop, the one with updatetime 3 is the one cached.
        Assert.Equal(["..%2Fescaped0.png", "advertCache.xml", "stop3.png"], Cached);
        Assert.Empty(Directory.GetFiles(App.DataDirectory, "*.png"));
        Assert.Equal(3, server.Requests.Count(request => request.Path == "/dead"));
        // The slot name matches inside a longer one: "top" finds both top-dead and stop, and stop
        // is the one with a picture.
        var slot = OnlineScreens.AddHouseAd(new SceneObject(), 0, 0, slot: "top");
        slot.Object.SetActive(true);
        Assert.NotEqual(Icons.Games, slot.Picture.Sprite);
        slot.Click();
        // The address is decoded from the XML to a&b=c and then escaped, so its characters cannot
        // add a parameter of their own.
        Assert.Contains(game.Messages, line => line.Contains("market://details?id=a%26b%3Dc"));
        // Two calls in a row give the two matching adverts in turn.
        Assert.Equal(["top-dead", "stop"], new[] { feed.GetAdFromSlot("top")!.slotId, feed.GetAdFromSlot("top")!.slotId });
    }, Runs.Seasoned());

    [Theory]
    [InlineData("<ads><ad slotid=")]
    [InlineData("""<!DOCTYPE ads [<!ENTITY e "x">]><ads><ad slotid="&e;"/></ads>""")]
    public void A_malformed_house_feed_is_not_cached_and_does_not_block_the_next(string bad) => Sandbox.Run(game =>
    {
        using var server = Serve(HouseFeed, _ => bad);
        var (feed, fetches) = (QLHouseAdManager.Instance, 0);
        // The callback also comes after a feed that could not be read, which is what lets the test
        // wait for the failure.
        feed.OnAdsFetched = () => fetches++;
        feed.GetXMLFromServer(false);
        Await(game, () => fetches == 1);
        // A bad feed must not even create the cache folder.
        Assert.False(feed.downloaded || Directory.Exists(Path.Combine(App.DataDirectory, "HouseAds")));

        // A lone advert without the surrounding list is accepted too, and it counts as a completed
        // update.
        server.Handler = _ => """<ad slotid="a"/>""";
        feed.GetXMLFromServer(false);
        Await(game, () => fetches == 2);
        Assert.NotNull(feed.GetAdFromSlot("a"));
        Assert.False(QLHouseAdManager.RequiresXmlUpdate());
    });

    [Fact]
    public void A_feed_update_stamped_under_a_clock_years_ahead_is_due_again_within_the_hour() => Sandbox.Run(game =>
    {
        // As older versions wrote it, in the form of the device's language.
        Preferences.SetString("TimeOfLastAdvertUpdate", Clock.Now.AddYears(20).ToString());
        Assert.False(QLHouseAdManager.RequiresXmlUpdate());
        // 59 minutes are still too soon; the two added below make 61, and the update is due. A
        // stored time in the future delays the next fetch by no more than that hour.
        game.MoveClock(TimeSpan.FromMinutes(59));
        Assert.False(QLHouseAdManager.RequiresXmlUpdate());
        game.MoveClock(TimeSpan.FromMinutes(2));
        Assert.True(QLHouseAdManager.RequiresXmlUpdate());
    });

    [Fact]
    public void A_house_feed_of_too_many_adverts_is_cut_to_the_first_hundred() => Sandbox.Run(game =>
    {
        var cache = Path.Combine(App.DataDirectory, "HouseAds");
        Directory.CreateDirectory(cache);
        File.WriteAllText(Path.Combine(cache, "advertCache.xml"),
            "<ads>" + string.Concat(Enumerable.Range(0, 150).Select(index => $"""<ad slotid="ad{index}x" active="1"/>""")) + "</ads>");
        var feed = QLHouseAdManager.Instance;
        feed.GetXMLFromServer(false);
        // Counting starts at zero, so ad99x is the hundredth advert and ad100x the first to be
        // dropped. Without picture addresses they are found just because null images are allowed.
        Assert.Equal([true, false], new[] { "ad99x", "ad100x" }.Select(slot => feed.GetAdvertAtSlot(slot, allowNullImage: true) is not null));
        Assert.Single(game.Messages, line => line.Contains("50 adverts beyond the first 100 were passed over"));
    });

    [Fact]
    public void More_games_shows_each_game_once_with_its_picture_and_again_from_the_cache()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            using var server = Serve(GamesFeed, host => $$"""
                {"slots":[{"slotid":"Otter","adurl":"o","imgurl":"{{host}}/o","active":true,"updatetime":2},
                          {"slotid":"Ours","adurl":"","active":true},
                          {"slotid":"Dead","adurl":"d","imgurl":"{{host}}/dead","active":true},
                          {"slotid":"/Moon","adurl":"m","imgurl":"{{host}}/m","active":true}]}
                """);
            Games.StartRoutine(Games.PeriodicallyTryGettingJSON(""));
            Await(game, () => Games.adverts.Count(ad => ad.image is not null) == 2);
            // Setting up a second time must not double the tiles, which SeeTheTiles checks by
            // their count.
            Games.SetUp();
            // An entry without updatetime is cached as version 0, and the slash in /Moon is
            // escaped. The refused picture of Dead leaves no file.
            Assert.Equal(["%2FMoon0.png", "moreGames.json", "Otter2.png"], Cached);
            SeeTheTiles(game);
            game.Click("FreeCoins");
            // The free coins can be taken once in this session, and they reach both the spendable
            // and the stored amount.
            Assert.False(game.CanClick("FreeCoins"));
            Assert.Equal(GameData.CoinsToSpend, PlayerData.Coins);
        });
        // No server runs in this launch, so names and tiles have to come from the cache.
        install.Launch(SeeTheTiles);

        static void SeeTheTiles(GameDriver game)
        {
            game.ClosePopups();
            NMenuManager.Manager.DisplayMoreGames();
            game.StepSeconds(0.5f);
            Assert.Equal(3, Games.adParent.Children.Count);
            Assert.True(game.Sees("Otter") && game.Sees("/Moon") && game.CanClick("FreeCoins"));
        }
    }

    /// <summary>Serves a feed, a dead address, and a picture at every other path.</summary>
    static LoopbackServer Serve(string path, Func<string, string> feed)
    {
        // The feed text contains the server's own address, which is known after the server exists,
        // so the real handler is set in a second step.
        var server = new LoopbackServer(_ => null);
        var picture = Crowd.Picture(1).EncodePng();
        // The dead address sends a perfectly good picture with status 404, so the download has to
        // be refused for its status and not for its content.
        server.Handler = request =>
            request.Path == path ? feed(server.Address) : new Answer(picture, request.Path == "/dead" ? 404 : 200);
        Settings.Current = new() { FeedHost = server.Address };
        return server;
    }
}
