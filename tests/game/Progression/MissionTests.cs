/*
 * Plays missions, ranks and achievements through a bot-driven game and checks what is paid, shown
 * and stored. Tests about a restart or a kill launch one Install twice, so that the second launch
 * reads what the first one saved; the others play a single session in a Sandbox. Hold puts a known
 * mission into slot A in place of the drawn one, progress is added to it, and then
 * UpdateCurrentMissionSet or a mission screen turns it into stars.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Results;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class MissionTests
{
    /// <summary>
    /// These are mission indices for Hold, not goals, although the slide mission's goal at tier 0
    /// happens to be 25 as well.
    /// </summary>
    const int SlidesInOneRun = 25, PointsInOneRun = 4;

    [Fact]
    public void A_new_player_gets_a_task_that_a_run_advances_and_that_is_still_there_after_a_restart()
    {
        using var install = new Install(Runs.Seasoned());
        var drawn = install.Launch(game =>
        {
            // Slots B and C begin with missions 1 and 2, so a draw above 2 repeats neither.
            Assert.True(Mission.CurrentMissionA > 2);
            Assert.Equal((1, 2), (Mission.CurrentMissionB, Mission.CurrentMissionC));
            return Mission.CurrentMissionA;
        });
        install.Launch(game =>
        {
            Assert.Equal(drawn, Mission.CurrentMissionA);
            // Hold overwrites the drawn mission, so it has to come after the comparison with the
            // first launch.
            var jumps = Hold(index: 23);
            game.ClosePopups();
            game.StartRun();
            game.Press(Key.Up);
            game.StepSeconds(0.8f);
            game.Press(Key.Left);
            game.Step(5);
            // The jump counts once and the press to the left adds nothing to it.
            Assert.Equal(1, jumps.Progress);
            Assert.Equal(0, Mission.InSlot(1)!.Progress);
        });
    }

    [Fact]
    public void Opening_the_missions_screen_pays_a_finished_mission_once_and_the_rank_survives_a_kill()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.ClosePopups();
            (Mission.CurrentRank, Mission.StarsInRank) = (1, 2);
            var slides = Hold(SlidesInOneRun, tier: 3);
            Mission.AddProgressToMissions(MissionType.Slide, 500);
            // A finished one-run mission has to keep its progress through this reset, or the
            // screen would have nothing to pay.
            Mission.ResetOneRunMissions();
            // The second visit finds the mission already paid and must leave the stars at 3/4.
            for (var visit = 0; visit < 2; visit++)
            {
                game.Click("Missions");
                game.StepSeconds(3);
                Assert.True(game.Sees("3/4") && game.Sees(Mission.GenerateDescriptionFromMission(Mission.DaysTask!)));
                game.Follow("Back");
            }

            // The reference from Hold still reaches the mission after it has left its slot. Its
            // progress is back at zero, while TimesCompleted stays at 3 in spite of one more
            // completion.
            Assert.NotSame(slides, Mission.DaysTask);
            Assert.Equal((false, 3, 0f), (slides.IsComplete, slides.TimesCompleted, slides.Progress));
            game.Kill();
        });
        install.Launch(game =>
        {
            // Stars left over from a rank-up are carried on: one payment leads from rank 1 with 2
            // stars to rank 2 with 3, so this tier 3 mission is worth more than one star.
            Assert.Equal((2, 3, 1, 400), (Mission.CurrentRank, Mission.StarsInRank, Mission.CurrentMultiplier, PlayerData.Coins));
            Assert.Equal(1, Achievements.AchievementsArray[15].Progress);
        });
    }

    [Fact]
    public void Ranks_pay_by_the_table_to_its_very_end() => Sandbox.Play(game =>
    {
        // A row holds the finished rank, its coins, the rise of the multiplier and the rank that
        // follows. Rank 34 still raises the multiplier and 35 does not; rank 98 pays but is
        // followed by itself.
        foreach (var (rank, coins, raise, next) in new[] { (0, 200, 1, 1), (34, 1500, 1, 35), (35, 1500, 0, 36),
            (98, 9999, 0, 98) })
        {
            (Mission.CurrentRank, Mission.StarsInRank) = (rank, Mission.Ranks[rank].StarsInLevel - 1);
            // Coins and multiplier build up from row to row, so a row's pay is measured as a
            // difference.
            var (coinsBefore, multiplierBefore) = (PlayerData.Coins, Mission.CurrentMultiplier);
            // At tier 0 the mission brings just the one missing star, so none is left over for the
            // next rank.
            Hold(SlidesInOneRun).Progress = 25;
            Mission.UpdateCurrentMissionSet();
            Assert.Equal(
                (coins, raise, next, 0),
                (PlayerData.Coins - coinsBefore, Mission.CurrentMultiplier - multiplierBefore, Mission.CurrentRank,
                    Mission.StarsInRank));
        }
    }, Runs.Seasoned());

    [Fact]
    public void Draws_never_run_dry_nor_offer_what_cannot_be_finished() => Sandbox.Play(game =>
    {
        for (var round = 0; round < 300; round++)
        {
            var task = Mission.DaysTask!;
            // Round 0 checks the draw the session starts with, and each later round checks the
            // draw caused by the round before it.
            Assert.False(task.HasReachedGoal || task.Type is MissionType.GoThroughTunnel or MissionType.CrossBrokenBridge);
            Assert.Equal(3, new[] { Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC }.Distinct()
                .Count());
            task.Progress = task.Goal;
            Mission.UpdateCurrentMissionSet();
        }
    }, Runs.Seasoned());

    [Fact]
    public void A_points_goal_follows_the_multiplier_but_a_finished_one_stays_finished() => Sandbox.Play(game =>
    {
        var points = Hold(PointsInOneRun);
        Mission.CurrentMultiplier = 2;
        Assert.Equal("Score 15,000 points in one run.", Mission.GenerateDescriptionFromMission(points));
        // One point short of the goal leaves the mission unfinished, so the reset clears it.
        Mission.AddProgressToMissions(MissionType.GainPoints, 14_999);
        Mission.ResetOneRunMissions();
        Assert.Equal(0, points.Progress);

        Mission.AddProgressToMissions(MissionType.GainPoints, 15_000);
        // The higher multiplier lifts the goal above the 15,000 points already scored, yet the
        // reset must not take the finished mission back.
        Mission.CurrentMultiplier++;
        Mission.ResetOneRunMissions();
        game.ClosePopups();
        game.Follow("Missions");
        Assert.Equal(1, Mission.StarsInRank);
    }, Runs.Seasoned());

    [Fact]
    public void A_skip_is_refused_one_coin_short_and_pays_its_star_when_paid_for() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        // Adding the difference leaves exactly 2,499 coins, whatever the profile came with.
        GameData.AddToCoins(2499 - PlayerData.Coins);
        game.Follow("Missions");
        // The first pass is refused with 2,499 coins and no star. The coin added at its end makes
        // 2,500, so the second pass pays, leaving 0 coins and one star.
        foreach (var (coinsLeft, stars) in new[] { (2499, 0), (0, 1) })
        {
            game.Click("SKIP", 1);
            game.WaitFor("Are you sure you want to skip this mission for 2500 Coins?");
            game.Follow("YES");
            Assert.Equal((coinsLeft, stars), (PlayerData.Coins, Mission.StarsInRank));
            GameData.AddToCoins(1);
        }

        Assert.NotEqual(1, Mission.CurrentMissionB);
    }, Runs.Seasoned());

    [Fact]
    public void A_rank_up_by_skipping_shows_the_raised_goal_of_a_points_mission_that_stays() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        GameData.AddToCoins(2500);
        // The first rank takes three stars, so the single skip below completes it.
        Mission.StarsInRank = 2;
        // The points mission sits in slot A while the skip hits another slot, so it stays on
        // screen and has to be redrawn with its new goal.
        Hold(PointsInOneRun);
        game.Follow("Missions");
        game.Click("SKIP", 1);
        game.WaitFor("skip this mission");
        game.Follow("YES");
        Assert.True(game.Sees("Score 10,000 points in one run."));
    }, Runs.Seasoned());

    [Fact]
    public void The_mission_complete_screen_hands_over_finished_tabs_and_leads_on_to_the_results() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        Hold(SlidesInOneRun).Progress = 25;
        game.Follow("Stats");
        NMenuManager.Manager.DisplayMissionCompleteMenu(gotMysteryBox: false);
        game.Press(Key.Escape);
        game.StepSeconds(1);
        Assert.True(game.Sees("25 / 25") && game.Sees("1/3"));
        // The description is read when this call is made, so the finished mission must have been
        // replaced by then.
        game.WaitFor(Mission.GenerateDescriptionFromMission(Mission.DaysTask!), 1);
        game.Follow("CONTINUE");
        Assert.IsType<MenuDeath>(NMenuManager.Manager.MenuStack.Peek());
    }, Runs.Seasoned());

    [Fact]
    public void The_missions_screen_is_whole_again_after_sliding_away_even_when_Escape_cuts_the_slide_short() =>
        Sandbox.Play(game =>
    {
        game.ClosePopups();
        game.Follow("Missions");
        game.Follow("DAILY WORD");
        game.Follow("Back");
        game.Follow("Missions");
        // Click stands here instead of Follow so that Escape arrives while the screen is still
        // sliding.
        game.Click("DAILY WORD");
        game.Press(Key.Escape);
        game.StepSeconds(1);
        game.Follow("Missions");
        Assert.True(game.CanClick("Back") && game.CanClick("SKIP") && game.CanClick("BOARDS") && !App.QuitRequested);
    }, Runs.Seasoned());

    [Fact]
    public void Achievements_count_by_their_own_rules_and_survive_a_quit()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            foreach (var coins in (int[])[315, 434, 620])
                Achievements.AddExactProgressToAchievements(AchievementType.CollectExactCoins, coins);
            for (var run = 0; run < 2; run++)
            {
                Achievements.AddProgressToSpecificAchievements(5, 20);
                Achievements.ResetOneRunAchievements();
            }

            // A negative amount is spending, and the 150 coins come back below as progress of
            // achievement 6.
            GameData.AddToCoins(-150);
        });
        install.Launch(game =>
        {
            Assert.Equal(["Best Since Day One"], Achievements.AchievementList.Where(one => one.isComplete)
                .Select(one => one.m_Name));
            Assert.Equal(150, Achievements.AchievementsArray[6].Progress);
        });
    }

    /// <summary>
    /// Puts a mission into slot A and returns it, so a test can go on watching it after it is
    /// replaced. TimesCompleted is overwritten even when no tier is given; progress is left as it
    /// was.
    /// </summary>
    static Mission Hold(int index, int tier = 0)
    {
        // The inner assignment yields the index, so the live value and the stored one cannot
        // differ.
        PlayerData.SetIntSecure("CurrentMissionA", Mission.CurrentMissionA = index);
        Mission.DaysTask!.TimesCompleted = tier;
        return Mission.DaysTask;
    }
}
