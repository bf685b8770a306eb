/*
 * Builds the leaderboard page: two tabs over two pages in the same panel, the weekly leagues and
 * the friends' scores. MenuLeaderboard receives both pages, both tabs and the two tab looks. Build
 * must run before OnlineScreens.AddResultsBoards, which finds this component on the stage and
 * gives it a second countdown label.
 */
using WrenlowRun.Content.Kit.Screens;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Game.Services.Leaderboard;

namespace WrenlowRun.Content.Screens.Online;

static class LeaderboardScreen
{
    const float Width = 564;

    public static void Build()
    {
        var (root, panel) = ScreenKit.Screen("LeaderboardScreen", ScreenOrder.Page);
        panel.Backdrop();
        panel.Ribbon("LEADERBOARD", 30, 430, 470);
        panel.Panel(0, -70, 612, 740);
        var (weekly, friends) = (panel.Group("TopRun"), panel.Group("Highscores").Hidden());
        // Both wells end at -419, but this one is 64 shorter at the top (634 against 698), which
        // leaves room above it for the clock and the countdown. The 8 added to Width gives the
        // lists 4 to spare on each side.
        weekly.Well(0, -102, Width + 8, 634);
        weekly.Picture(Icons.Clock, -250, 250, 52);
        weekly.Text("THE LEAGUES START AGAIN IN", 20, 264, 20, 470).Tinted(Skin.Pale);
        friends.Well(0, -70, Width + 8, 698);
        var friendsPage = BoardParts.Friends(friends.Group("Friends", 0, -70), Width, 690);
        // The parts below are placed from this board's own centre. With the board raised by 200,
        // the picture at -200 lands on the centre of the page and CONNECT at -430 lands at -230.
        friendsPage.NoFBBoard.LocalPosition = new(0, 200, 0);
        friendsPage.NoFBBoard.Picture(Icons.Friends, 0, -200, 130);
        friendsPage.NoFBBoard.Paragraph("Log in to put your scores on the board and see your friends'.", 0, -315, 460, 90);
        // The leagues give their reason in their list; the friends page, under its well.
        BoardParts.AddLocalNote(friends, 0, -461, 600);
        root.Add(new MenuLeaderboard
        {
            Panel = panel,
            Back = panel.BackButton(),
            TopRun = BoardParts.Tab(panel, "TOP RUN", -150, 342, 292, 72, Icons.Medal),
            Highscores = BoardParts.Tab(panel, "HIGHSCORES", 150, 342, 292, 72, Icons.Friends),
            SelectedBttn = BoardParts.SelectedTab,
            UnselectedBttn = BoardParts.UnselectedTab,
            TopRunPanel = weekly,
            HighscoresPanel = friends,
            TimeBeforeReset = weekly.Text("", 20, 236, 22, 480).Tinted(Skin.Gold),
            Weekly = BoardParts.Weekly(weekly.Group("Leagues", 0, -94), Width, BoardParts.WindowFor(10)),
            Friends = friendsPage,
            HighscoresConnect = friendsPage.NoFBBoard.Button("CONNECT", Skin.Go, 0, -430, 300, 84),
        });
    }
}
