using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.Services.Social;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Online;

namespace WrenlowRun.Playtest.Gallery;

sealed class OnlineGallery : GallerySection
{
    protected override LaunchOptions Options => Runs.Seasoned();

    static NMenuManager Menus => NMenuManager.Manager;

    protected override void Shoot()
    {
        Game.ClosePopups();
        ShootLocalBoards();
        ShootMoreGames();
        ShootPopups();
        using var server = Crowd.Gather();
        csWrenlowRun.Instance.FBLogIn();
        LoopbackServer.Await(Game, () => Leaderboards.Instance.GotFriendsScores);
        Game.Click("Leaderboard");
        ShootTabs("crowd");
        Game.Click("Back");
        Game.StepSeconds(1);
        ShootRun();
    }

    void ShootLocalBoards()
    {
        GameData.BestScore = 12_345;
        Game.Click("Leaderboard");
        ShootTabs("local");
        Game.Click("CONNECT");
        Picture("log-in");
        Game.Click("Cancel");
        Game.Click("Back");
    }

    void ShootTabs(string name)
    {
        LoopbackServer.Await(Game, () => Menus.m_Leaderboard.IsPanelShowing && Leaderboards.Instance.GotWeeklyScores);
        Picture(name + "-leagues");
        Game.Click("HIGHSCORES");
        LoopbackServer.Await(Game, () => Leaderboards.Instance.GotFriendsScores);
        Picture(name + "-friends");
    }

    void ShootMoreGames()
    {
        Menus.DisplayMoreGames();
        Picture("more-games-empty");
        Game.Click("Back");
        using var server = new LoopbackServer(request => new(Crowd.Picture(request.Path.Length).EncodePng()));
        string[] names = ["Pebble Pop", "Sky Farm", "Tiny Trains", "Word Otter", "Moon Golf"];
        var games = Menus.m_MoreGames;
        var slots = names.Select(name =>
            $$"""{"slotid":"{{name}}","adurl":"game","imgurl":"{{server.Address}}/{{name}}","active":true}""");
        games.adString = $$"""{"slots":[{{string.Join(',', slots)}}]}""";
        games.SetUp();
        LoopbackServer.Await(Game, () => games.adverts.TrueForAll(ad => ad.image is not null));
        Menus.DisplayMoreGames();
        Picture("more-games");
        Game.Click("Back");
    }

    void ShootPopups()
    {
        Menus.DisplayConsentForm();
        Picture("consent");
        Game.Click("NO");
        foreach (var (popup, name) in new (IMenu, string)[]
        {
            (Stage.Find<MenuFacebookPopupMainMenu>()!, "connect-from-home"),
            (Stage.Find<MenuFacebookPopup>()!, "connect-after-run"),
            (Stage.Find<MenuHighScore>()!, "high-score"),
        })
        {
            Menus.PushMenuNoHide(popup);
            Picture(name, afterSeconds: 3);
            Menus.PopMenu();
        }

        VideoRewardHelper.Instance.WatchVideo(RewardType.basicCoins);
        Picture("advert");
        Game.Click(ServiceCards.SkipButton);
    }

    void ShootRun()
    {
        Game.StartRun();
        Picture("score-chase", afterSeconds: 2);
        Game.GiveUpRun();
        Picture("results-friends", afterSeconds: 5);
        Game.Click("HIGHSCORES");
        LoopbackServer.Await(Game, () => Leaderboards.Instance.GotFriendsScores);
        Picture("results-highscores");
        Game.Click("TOP RUN");
        LoopbackServer.Await(Game, () => Leaderboards.Instance.GotWeeklyScores);
        Picture("results-leagues");
    }
}
