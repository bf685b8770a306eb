/*
 * Covers what a new player meets: the loading tip and the question of age, Play held back until a
 * house step is taken, locked leaderboard tabs after the first runs, and the building lesson when
 * a locked house is looked at. The first test keeps an install across two launches to see what was
 * saved; the others play in a sandbox, mostly with a planted number of deaths and coins. Small
 * helpers in the middle measure where the padlocks and the note about locked tabs are drawn.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.StartUp;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class FirstLaunchTests
{
    [Fact]
    public void A_first_launch_shows_a_tip_then_asks_the_age_and_the_next_does_not()
    {
        // With WaitsForMain off, the test gets control while the game is still loading; otherwise
        // the tip would be gone before it could be read.
        using var install = new Install(new() { WaitsForMain = false });
        install.Launch(game =>
        {
            game.Step();
            Assert.EndsWith("!", Stage.Find<LoadGame>()!.loadingText.Text);
            game.WaitFor("When were you born?");
            game.StepSeconds(1);
            // There is no OK until a picker has been moved, so the starting date cannot be
            // confirmed unread. One click on Year down below is enough to bring it.
            Assert.False(game.CanClick("OK") || game.CanClick("Play") || game.Sees("Restore Data"));

            game.Click("Year down");
            game.Click("OK");
            Assert.True(game.CanClick("Play"));
            Assert.False(game.CanClick("Settings") || game.CanClick("Build"));
            // Killed and not quit, so the age must have been saved by the time OK was handled for
            // the next launch to know it.
            game.Kill();
        });

        install.Options = new();
        install.Launch(game =>
        {
            game.StepSeconds(1);
            Assert.True(game.CanClick("Play"));
            Assert.Equal(27, csWrenlowRun.Instance.PlayersAge);
        });
    }

    /// <summary>
    /// The first row pulls every list to its upper end and the second to its lower. The years are
    /// 119 apart but the ages 120, so the month counts towards the age as well.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 2019, 7)]
    [InlineData(-1, 1, 1900, 127)]
    public void Dragged_pickers_stop_at_their_ends(int way, int month, int year, int age) => Sandbox.Play(game =>
    {
        game.StepSeconds(1);
        var page = Stage.Find<AgePage>()!;
        // Thirty pulls of 350 move far more than a list holds, so most of them push against the
        // end, which must not give way or wrap round.
        foreach (var list in Stage.FindAll<ScrollView>().Where(list => list.Object.IsWithin(page.Object)))
            for (var pull = 0; pull < 30; pull++)
                game.Drag(list.ScreenRect.Centre, list.ScreenRect.Centre + new Vector2(0, way * 350));
        // One more click past the end: December must stay 12 and January must stay 1.
        game.Click(way > 0 ? "Month up" : "Month down");
        game.Click("OK");

        Assert.Equal((month, year, age), (page.MonthSelected, page.YearSelected, Preferences.GetInt("PlayersAge")));
    });

    /// <summary>
    /// A step can be had with 200 coins, or with none while adverts are on, and then Play stays
    /// shut. With neither coins nor adverts waiting would never end, so Play is open. Build can be
    /// clicked in all three cases.
    /// </summary>
    [Theory]
    [InlineData(200, true, false)]
    [InlineData(0, true, false)]
    [InlineData(0, false, true)]
    public void Play_waits_only_for_a_house_step_that_can_be_had(int coins, bool adverts, bool playable) => Sandbox.Play(
        game =>
        {
            game.ClosePopups();
            Assert.Equal(playable, game.CanClick("Play"));
            Assert.True(game.CanClick("Build"));
        },
        Runs.Seasoned().With(
            () => (PlayerData.TimesDied, PlayerData.Coins, Settings.Current) = (2, coins, new() { NoAdverts = !adverts })));

    /// <summary>
    /// The planted deaths come before the run played here. With 0 this is the first run and the
    /// tabs are locked; with 3 it is the fourth, the one that the note promises will open them.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void The_boards_of_the_first_results_look_as_shut_as_they_are_and_open_later(int deaths, bool shut) =>
        Sandbox.Play(
            game =>
            {
                game.ClosePopups();
                game.StartRun();
                game.CrashToResults();
                game.StepSeconds(1);
                var boards = NMenuManager.Manager.m_MenuDeath.Boards;
                foreach (var tab in (Button[])[boards.HighscoresBtn, boards.TopRunBtn])
                {
                    // The state and the look are compared together, since a tab that is locked but
                    // drawn as open would mislead the player.
                    Assert.Equal((shut, shut), (tab.Locked, tab.Image!.Sprite != boards.UnselectedBttn));
                    Assert.Equal(shut, HasShownPadlock(tab));
                    Assert.All(Padlocks(tab), padlock => Assert.True(OnTheFace(tab, padlock), "the padlock hangs off its tab"));
                }

                Assert.Equal(shut, game.Sees("Locked tabs open after your 4th run"));
                Assert.True(!shut || NoteStandsBetweenTabsAndPage(boards.Object, boards.HighscoresBtn),
                    "the locked tabs' note sits inside the page below them");

                // Choosing another tab redraws the row, and that must not give a locked tab the
                // look of an open one.
                game.Click("FRIENDS");
                Assert.Equal(shut, boards.HighscoresBtn.Image!.Sprite != boards.UnselectedBttn);
            },
            Runs.Seasoned().With(() => PlayerData.TimesDied = deaths));

    /// <summary>Its line, 20 high with a little room, lies wholly below the tabs and above the page's well.</summary>
    static bool NoteStandsBetweenTabsAndPage(SceneObject boards, Button tab)
    {
        const float half = 12;
        // Positions are centres local to the boards, with y upwards, so a lower edge is the centre
        // less half the height. Single also makes the test fail if the note or the well is missing
        // or doubled.
        var note = boards.Children.Single(child => child.Name == "Locked note").LocalPosition.Y;
        var well = boards.Children.Single(child => child.Name == "Well").Get<Image>()!;
        return note + half <= tab.Object.LocalPosition.Y - tab.Size.Y / 2
            && note - half >= well.Object.LocalPosition.Y + well.Size.Y / 2;
    }

    static bool HasShownPadlock(Button tab) => Padlocks(tab).Any(padlock => padlock.Object.ActiveSelf);

    /// <summary>
    /// Looks at direct children only and knows a padlock by its sprite, whether it is shown or
    /// hidden.
    /// </summary>
    static IEnumerable<Image> Padlocks(Button tab) =>
        tab.Object.Children.Select(child => child.Get<Image>()).OfType<Image>().Where(image => image.Sprite == Content.Kit.Sprites.Icons.Lock);

    /// <summary>
    /// On each axis the distance from the centre plus half the padlock may reach half the tab. On a
    /// tab 200 wide, a padlock 20 wide fits at 85, as 85 + 10 is 95, but not at 95, which gives
    /// 105.
    /// </summary>
    static bool OnTheFace(Button tab, Image padlock)
    {
        var (at, half) = (padlock.Object.LocalPosition, padlock.Size / 2);
        return MathF.Abs(at.X) + half.X <= tab.Size.X / 2 && MathF.Abs(at.Y) + half.Y <= tab.Size.Y / 2;
    }

    /// <summary>
    /// The pointer has to go while another house is in view and come back with the first one. Play
    /// is still shut at the end, so the detour does not count as having finished the lesson.
    /// </summary>
    [Fact]
    public void A_locked_house_looked_at_during_the_building_lesson_leaves_the_lesson_for_its_own_house() => Sandbox.Play(
        game =>
        {
            game.ClosePopups();
            var pointer = NMenuManager.Manager.m_MenuDeath.DeathMask;
            Assert.True(pointer.ActiveInHierarchy);

            // The locked house's card stands where Build was: a hand pointing there would point at nothing.
            game.Click("House right");
            game.StepSeconds(0.5f);
            Assert.False(pointer.ActiveInHierarchy);
            Assert.True(game.CanClick("Stats"));

            game.Click("House left");
            game.StepSeconds(0.5f);
            Assert.True(pointer.ActiveInHierarchy);
            Assert.False(game.CanClick("Play"));
        },
        Runs.Seasoned().With(() => (PlayerData.TimesDied, PlayerData.Coins) = (2, 5000)));

    [Fact]
    public void Looking_at_a_locked_house_after_the_first_step_is_no_dead_end() => Sandbox.Play(
        game =>
        {
            csWrenlowRun.Instance.currentHouse.upgrades[0].upgradeStep = 1;
            game.ClosePopups();
            game.Click("House right");
            game.StepSeconds(0.5f);
            game.Click("House left");
            // Nothing is asserted, as getting the run started is the check: the step set at the
            // top has to count once the player is back from the locked house.
            game.StartRun();
        },
        Runs.Seasoned().With(() => (PlayerData.TimesDied, PlayerData.Coins) = (2, 5000)));
}
