/*
 * Checks the tiered trophies and the statistics screen in a bot-driven game. Trophy progress is
 * set through the profile's totals, collected on the missions screen or with CollectReward, and
 * read back from the trophy's CurrentTier and TierInPlay. Where saving matters, one Install is
 * launched twice.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.Progression.Trophies;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class TrophyTests
{
    /// <summary>
    /// Single throws when no trophy or more than one has the name, so a renamed trophy fails at
    /// once.
    /// </summary>
    static TassockRunMission Trophy(string name) =>
        TQMissionManager.Manager.Missions.Single(trophy => trophy.MissionName == name);

    [Fact]
    public void A_tier_is_collected_once_even_across_a_kill()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            game.ClosePopups();
            // This total finishes the first tier and already counts as 38% of the next, which
            // therefore cannot be collected yet.
            PlayerData.TotalCoins = 3750;
            game.Follow("Missions");
            game.Follow("COLLECT");
            Assert.True(game.Sees("38%") && !game.CanClick("COLLECT"));
            // The kill follows straight after the collecting, so the reward and the new tier must
            // have been saved by then.
            game.Kill();
        });
        install.Launch(game =>
        {
            game.Step(3);
            Assert.Equal((700, 1), (PlayerData.Coins, Trophy("Piggy Bank").CurrentTier));
            Assert.False(Trophy("Piggy Bank").TierInPlay!.ReadyToClaim);
        });
    }

    [Fact]
    public void A_runs_coins_count_while_it_lasts_and_not_a_second_time_afterwards() => Sandbox.Play(game =>
    {
        var tier = Trophy("Piggy Bank").TierInPlay!;
        (PlayerData.TotalCoins, GameData.CoinsCollectedOnRun) = (990, 15);
        game.ClosePopups();
        // Outside a run the 15 run coins are left out, so they are not counted on top of the
        // total.
        Assert.Equal(990, tier.CurrentProgession);

        game.StartRun();
        // During the run they are added to the total: 990 + 15 = 1,005 is enough for the tier, and
        // its notification appears.
        GameData.CoinsCollectedOnRun = 15;
        game.WaitFor(tier.MissionText, 2);
        Assert.True(tier.ReadyToClaim && tier.NotificationSent);
    }, Runs.Seasoned());

    [Fact]
    public void A_board_bought_before_a_restart_counts_and_a_finished_trophy_offers_nothing()
    {
        using var install = new Install(Runs.Seasoned());
        install.Launch(game =>
        {
            HoverboardData.GetDataForID(2)!.Unlock();
            // Tier 4 lies past the last one, so the trophy shows as completed and CollectReward
            // below changes neither tier nor coins.
            Trophy("Piggy Bank").CurrentTier = 4;
        });
        install.Launch(game =>
        {
            game.ClosePopups();
            game.Follow("Missions");
            Assert.True(Trophy("Quiver").TierInPlay!.ReadyToClaim);
            Assert.True(game.Sees("You've fully completed this award! Good Job!"));
            Trophy("Piggy Bank").CollectReward();
            Assert.Equal((4, 200), (Trophy("Piggy Bank").CurrentTier, PlayerData.Coins));
        });
    }

    [Fact]
    public void The_statistics_show_the_profile_and_keep_locked_themes_locked() => Sandbox.Play(game =>
    {
        game.ClosePopups();
        (PlayerData.TotalDistance, PlayerData.TimesVisitedWest, PlayerData.TimesVisitedFuture, PlayerData.TimesRanChar17) =
            (12_345, 7, 3, 9);
        csWrenlowRun.Instance.environments[(int)enCellTheme.WildWest].isUnlocked = true;
        game.Follow("Stats");
        var screen = Stage.Find<MenuStats>()!;
        Assert.True(game.Sees("12,345m"));
        // The three visits to the future theme are hidden behind "Locked" because just the western
        // one was unlocked above.
        Assert.Equal(("7", "Locked"), (screen.westVisits.Text, screen.futureVisits.Text));
        // Rows count from zero, so row 16 belongs to character 17.
        Assert.Equal(("Coral", "9"), (screen.characterRows[16].Name.Text, screen.characterRows[16].Runs.Text));
    }, Runs.Seasoned());
}
