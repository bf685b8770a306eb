using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Collection;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.FrontEnd.Results;
using WrenlowRun.Game.Services.Adverts;
using WrenlowRun.Game.Services.Feeds;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.Services.Notifications;
using WrenlowRun.Game.Services.Social;
using WrenlowRun.Game.World;

namespace WrenlowRun.Content.Screens.Online;

/// <summary>The screens of the online services, and the pieces of them that other screens carry.</summary>
public static class OnlineScreens
{
    public static void Build()
    {
        new SceneObject().Add<NotificationsManager>();
        new SceneObject().Add<VideoRewardHelper>();
        LeaderboardScreen.Build();
        HighScoreScreen.Build();
        MoreGamesScreen.Build();
        AddConnectPopup(new MenuFacebookPopup(), "ConnectAfterRun", "Good run! Log in to put your\nscores on the leaderboards.");
        AddConnectPopup(
            new MenuFacebookPopupMainMenu(), "ConnectFromHome", "Log in to race your friends\nand climb the weekly leagues.");
        AddConsentForm();
    }

    /// <summary>560 by 250: three tabs above a page.</summary>
    public static ResultsLeaderboards AddResultsBoards(SceneObject parent, float y)
    {
        const float width = 548, height = 188;
        var holder = parent.Group("Boards", 0, y);
        var well = holder.Well(0, -27, 560, 196).Object;
        var (main, friends, weekly) = (holder.Group("Main", 0, -27), Page("Highscores"), Page("TopRun"));
        var strip = main.List(0, 0, width, height, horizontal: true);
        var nobody = main.Group("Nobody");
        nobody.Picture(Icons.Friends, -190, 6, 120);
        nobody.Paragraph("Friends who play show\nup here with their scores.", 70, 6, 380, 120, 24);
        BoardParts.AddLocalNote(nobody, 0, -78, 540);
        Stage.Find<MenuLeaderboard>(true)!.DeathScreenTimeBeforeReset = weekly.Text("", 0, 76, 20, 520).Tinted(Skin.Gold);
        var friendsTab = Tab("FRIENDS", -188);
        var (highscores, topRun) = (Lockable(Tab("HIGHSCORES", 0)), Lockable(Tab("TOP RUN", 188)));
        AddLockedNote(holder, highscores, 94, 376, well.Get<Image>()!, main, strip.Object);
        return holder.Add(new ResultsLeaderboards
        {
            MainBtn = friendsTab,
            HighscoresBtn = highscores,
            TopRunBtn = topRun,
            MainPanel = main,
            HighscoresPanel = friends,
            TopRunPanel = weekly,
            SelectedBttn = BoardParts.SelectedTab,
            UnselectedBttn = BoardParts.UnselectedTab,
            FriendsBoard = BoardParts.Friends(friends, width, height),
            Weekly = BoardParts.Weekly(weekly.Group("Leagues", 0, -18), width, BoardParts.WindowFor(2)),
            FriendsContent = strip.Content,
            FriendTemplate = FriendCard(holder),
            TempDeathScreenFacebook = [nobody],
        });

        SceneObject Page(string name) => holder.Group(name, 0, -27).Hidden();
        Button Tab(string caption, float x) => BoardParts.Tab(holder, caption, x, 99, 184, 52);
    }

    /// <summary>
    /// The first results keep two of their tabs shut. Such a tab wears the kit's grey face and a padlock, so that it
    /// does not look as if it had failed to answer.
    /// </summary>
    static Button Lockable(Button tab)
    {
        const float lockSize = 22, margin = 9, gap = 2;
        (tab.LockedSprite, tab.GreysWhenLocked) = (Skin.Button(Skin.Locked), false);
        // On the face at the left end; the caption takes the rest of the face, a little smaller if it must.
        var (width, caption) = (tab.Size.X, tab.Label!);
        var padlock = tab.Object.Picture(Icons.Lock, margin + lockSize / 2 - width / 2, 2, lockSize).Object;
        var room = width - margin * 2 - lockSize - gap;
        var (home, homeSize) = (caption.Object.LocalPosition, caption.Size);
        var aside = home with { X = width / 2 - margin - room / 2 };
        tab.Object.Watch(() => tab.Locked ? 1 : 0, locked =>
        {
            padlock.SetActive(locked == 1);
            (caption.Object.LocalPosition, caption.Size) = locked == 1 ? (aside, homeSize with { X = room }) : (home, homeSize);
        });
        return tab;
    }

    /// <summary>
    /// Says why the locked tabs are locked, right under them and led by their padlock, so that it is read as about them
    /// and not about the open page below. While it shows, the page's well gives up its top to the note's line, keeping
    /// its bottom clear of the buttons beneath; the page keeps to the smaller well, and the friends' cards shrink to fit.
    /// </summary>
    static void AddLockedNote(
        SceneObject holder, Button tab, float x, float width, Image well, SceneObject page, SceneObject friends)
    {
        const float lockSize = 24, line = 34, pageDrop = 6;
        var tabBottom = tab.Object.LocalPosition.Y - tab.Size.Y / 2;
        var note = holder.Group("Locked note", x, tabBottom - line / 2);
        note.Picture(Icons.Lock, lockSize / 2 - width / 2, 1, lockSize);
        note.Text($"Locked tabs open after your {MenuDeath.FirstOpenResults}th run", lockSize / 2 + 4, 0, 20, width - lockSize - 8)
            .Tinted(Skin.Pale);
        var (wellAt, wellSize, pageAt) = (well.Object.LocalPosition, well.Size, page.LocalPosition);
        var shrunk = (wellSize.Y - line) / wellSize.Y;
        holder.Watch(() => tab.Locked ? 1 : 0, locked =>
        {
            var shut = locked == 1;
            note.SetActive(shut);
            well.Object.LocalPosition = wellAt with { Y = wellAt.Y - (shut ? line / 2 : 0) };
            well.Size = wellSize with { Y = wellSize.Y - (shut ? line : 0) };
            page.LocalPosition = pageAt with { Y = pageAt.Y - (shut ? pageDrop : 0) };
            friends.LocalScale = shut ? new(shrunk, shrunk, 1) : Vector3.One;
        });
    }

    /// <summary>About 190 by 60.</summary>
    public static ScoreChase AddScoreChase(SceneObject parent, float x, float y)
    {
        var holder = parent.Group("ScoreChase", x, y);
        var panel = holder.Group("Target").Hidden();
        panel.Picture(Skin.Pill, 4, 0, 182, 56);
        panel.Picture(Skin.Rounded, -65, 0, 60).Tinted(Skin.Gold);
        panel.Text("TO BEAT", 27, 13, 20, 120).Tinted(Skin.Gold);
        return holder.Add(new ScoreChase
        {
            ScoreChaseParent = panel,
            ScoreToChase = panel.Text("", 27, -11, 22, 120),
            ScoreChaserAvatar = panel.Picture(Icons.Portrait, -65, 0, 50),
            DefaultAvatar = Icons.Portrait,
        });
    }

    /// <summary>A slot for the publisher's own adverts. It stays hidden while the settings give it nowhere to lead.</summary>
    public static QLAdRenderer AddHouseAd(SceneObject parent, float x, float y, float size = 84, string slot = "results")
    {
        var button = parent.IconButton("HouseAd", Icons.Games, x, y, size);
        button.Object.SetActive(Settings.Current.DefaultAdvertStoreId != "");
        return button.Object.Add(new QLAdRenderer { slotName = slot, Picture = button.Object.Find("Icon")!.Get<Image>()! });
    }

    static FB_MenuDeath FriendCard(SceneObject parent)
    {
        var card = parent.Group("Templates").Hidden().Card(0, 0, 140, 172).Object;
        return card.Add(new FB_MenuDeath
        {
            Photo = card.Picture(Icons.Portrait, 0, 30, 84),
            Name = BoardParts.PlayerName(card.Text("", 0, -30, 22, 124)),
            Score = card.Text("", 0, -58, 22, 124).Tinted(Skin.Gold),
        });
    }

    static void AddConnectPopup(ConnectPopup popup, string name, string invitation)
    {
        var (root, panel) = ScreenKit.Screen(name, ScreenOrder.Popup);
        panel.Dim();
        var window = panel.Group("Holder");
        window.Panel(0, 0, 540, 500);
        window.Ribbon("PLAY TOGETHER", 0, 240, 450);
        window.Rays(0, 85, 240);
        window.Picture(Icons.Friends, 0, 85, 160);
        window.Paragraph(invitation, 0, -55, 480, 90);
        (popup.Panel, popup.Holder, popup.CloseButton) = (panel, window, window.CloseButton(256, 236));
        popup.ConnectButton = window.Button("CONNECT", Skin.Go, 0, -165, 300, 84).OnClick(() =>
        {
            if (!Platform.Social.IsLoggedIn)
                csWrenlowRun.Instance.FBLogIn();
            popup.BackButtonOnClick();
        });
        root.Add(popup);
    }

    static void AddConsentForm()
    {
        // Beneath the age gate: a player says how old they are before being asked anything else.
        var (root, panel) = ScreenKit.Screen("ConsentForm", ScreenOrder.AgeGate - 1);
        var (window, _) = panel.Dialog("YOUR ADVERTS", 570, 600);
        window.Picture(Icons.Video, 0, 160, 120);
        window.Paragraph("May we use your data to show adverts that suit you?", 0, 45, 490, 100, 30);
        window.Paragraph("If you say no you see just as many, only not chosen for you. You can change your mind in the settings.",
            0, -70, 490, 120, 22)
            .Tinted(Skin.Pale);
        root.Add(new QLConsentForm
        {
            Panel = panel,
            NoButton = window.Button("NO", Skin.Plain, -130, -205, 230, 84).AsWayOut(),
            YesButton = window.Button("YES", Skin.Go, 130, -205, 230, 84),
        });
    }
}
