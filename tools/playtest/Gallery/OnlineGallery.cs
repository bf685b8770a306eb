/*
 * Photographs the screens that depend on answers from a server: leaderboards, the list of other
 * games and the social popups. The boards are shown before log-in first, then again with the
 * scores of a crowd served by Crowd.Gather, and lastly after a run. Answers arrive in real time
 * while the game runs on stepped time, so Await stands between a request and its picture.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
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

    /// <summary>The real time that an answer may take on a busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    static NMenuManager Menus => NMenuManager.Manager;

    protected override void Shoot()
    {
        Game.ClosePopups();
        ShootLocalBoards();
        ShootMoreGames();
        ShootPopups();
        // The server must be up before the log-in asks it for scores, and it stays up until Shoot
        // ends because the results of the run query it too.
        using var server = Crowd.Gather();
        csWrenlowRun.Instance.FBLogIn();
        Await(() => Leaderboards.Instance.GotFriendsScores);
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
        Game.StepUntil(() => Menus.m_Leaderboard.IsPanelShowing);
        Await(() => Leaderboards.Instance.GotWeeklyScores);
        Picture(name + "-leagues");
        Game.Click("HIGHSCORES");
        Await(() => Leaderboards.Instance.GotFriendsScores);
        Picture(name + "-friends");
    }

    void ShootMoreGames()
    {
        Menus.DisplayMoreGames();
        Picture("more-games-empty");
        Game.Click("Back");
        // Any request is answered with a picture chosen by the length of its path, so Pebble Pop
        // and Word Otter, equally long, get the same one. The server is disposed on return, by
        // which time the images are in.
        using var server = new LoopbackServer(request => new(Crowd.Picture(request.Path.Length).EncodePng()));
        string[] names = ["Pebble Pop", "Sky Farm", "Tiny Trains", "Word Otter", "Moon Golf"];
        var games = Menus.m_MoreGames;
        var slots = names.Select(name =>
            $$"""{"slotid":"{{name}}","adurl":"game","imgurl":"{{server.Address}}/{{name}}","active":true}""");
        games.adString = $$"""{"slots":[{{string.Join(',', slots)}}]}""";
        games.SetUp();
        Await(() => games.adverts.TrueForAll(ad => ad.image is not null));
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
            // The popup is laid over the screen beneath without hiding it, and popped again so
            // that the next one has the same background.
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
        Await(() => Leaderboards.Instance.GotFriendsScores);
        Picture("results-highscores");
        Game.Click("TOP RUN");
        Await(() => Leaderboards.Instance.GotWeeklyScores);
        Picture("results-leagues");
    }

    /// <summary>
    /// Steps the game until the server's answer is in, with its clock held still: what moves on screen is then where it
    /// would be had the answer come at once, and the pictures are the same however long the server took.
    /// </summary>
    void Await(Func<bool> answered, [CallerArgumentExpression(nameof(answered))] string what = "")
    {
        // Patience is measured on a real stopwatch, since the game's clock stands still here. An
        // answer that is already in costs no step at all.
        var (frameTime, waited) = (Game.FrameTime, Stopwatch.StartNew());
        Game.FrameTime = 0;
        try
        {
            while (!answered())
            {
                // The caller's own expression names what was missing, as in "Waited 120 s in vain
                // for () => Leaderboards.Instance.GotFriendsScores."
                if (waited.Elapsed > Patience)
                    throw new PlaytestFailure($"Waited {Patience.TotalSeconds} s in vain for {what}.");
                Thread.Sleep(2);
                Game.Step();
            }
        }
        finally
        {
            // Restored even when the wait fails; with a frame time of 0 no later StepSeconds or
            // animation would advance.
            Game.FrameTime = frameTime;
        }
    }
}
