/*
 * Checks the power-ups and rides of a run: how long each lasts, what it does to the others, and
 * what it leaves behind when it ends. The tests start a ride with PickUp or by setting a GameData
 * flag, step the simulated clock, and compare the state with values noted before. Timers are often
 * set by hand first, so that two effects overlap in a known order.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Player.Animation;
using WrenlowRun.Game.Progression.Daily;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Bot;
using static WrenlowRun.Tests.OnTrack;

namespace WrenlowRun.Tests;

public class RideTests
{
    [Fact]
    public void The_magnet_pulls_in_other_lanes_and_keeps_an_expired_doubler_going() => Play(game =>
    {
        game.PickUp(PowerUpType.CoinMultiplier);
        game.PickUp(PowerUpType.Magnet);
        (GameData.CoinMultiplierTimeRemaining, GameData.MagnetTimeRemaining) = (0.01f, 2);
        // The coin lies one lane to the side, so the runner gets it through the magnet. It counts
        // 2 although the doubler had only 0.01 seconds left.
        GameData.PlayerCurrentCell!.m_Coins.Add(Player.CoinManager.SpawnCoin(Feet + new Vector3(Lanes.Width, 0.5f, 12)));
        game.StepSeconds(1);
        Assert.Equal(2, GameData.CoinsCollectedOnRun);

        // Together with the second above this makes 2.1 seconds, just past the magnet's 2, and the
        // doubler must end with it.
        game.StepSeconds(1.1f);
        Assert.Equal((1, false), (GameData.CoinMultiplier, Player.helmetController!.IsMagnetActive()));
    });

    [Theory]
    [InlineData(0, 8.7f)]
    [InlineData(3, 13.2f)]
    public void A_flight_follows_coins_for_its_levels_length_while_the_shield_waits(int level, float seconds) => Play(game =>
    {
        GameData.GliderLevel = level;
        game.DeployShield();
        game.PickUp(PowerUpType.Fly);
        var (shield, tookOff) = (GameData.HelmetTimeRemaining, Clock.Time);
        new RunnerBot(game).PlayUntil(() => State != PlayerState.Flying, 20);

        // A level 3 flight may last from 13.2 to 13.5 seconds. It may run slightly over its length
        // but not under it.
        Assert.InRange(Clock.Time - tookOff, seconds, seconds + 0.3f);
        Assert.True(GameData.CoinsCollectedFlying > 20);
        // The shield's time stands still during the flight, so the value read after take-off must
        // still be there at landing.
        Assert.Equal(shield, GameData.HelmetTimeRemaining, 0.05f);
        Assert.True(Player.m_PlayerHoverBoard!.ActiveInHierarchy);
    });

    [Fact]
    public void A_flight_ends_before_a_tunnel_and_leaves_the_runner_running() => Play(game =>
    {
        GameData.PlayerCurrentCell!.GetNextCell()!.cellSubTheme = enCellSubTheme.Tunnel;
        game.PickUp(PowerUpType.Fly);
        // A level 0 flight lasts 8.7 seconds, so a runner back on the ground after 2.5 was brought
        // down early by the tunnel.
        game.StepSeconds(2.5f);
        Assert.Equal((PlayerState.Running, true), (State, Player.IsOnGround()));
        Assert.True(Player.PlayerTransform.Get<ClipPlayer>()!.IsPlaying(PlayerAnimation.RUN));
    });

    /// <summary>The jetpack's jump climbs again in mid-flight, so the flight reaches its top twice.</summary>
    [Fact]
    public void A_double_jump_in_a_flight_leaves_the_landed_runner_in_its_lane_and_running() => Play(game =>
    {
        game.PickUp(PowerUpType.DoubleJump);
        game.PickUp(PowerUpType.Fly);
        // The velocity falls to zero at the top of the first climb. The second jump is pressed 0.8
        // seconds after that and must lift the runner more than 0.5 above the height it had then.
        game.StepUntil(() => Player.playerMovement.m_PlayerJumpVelocity <= 0);
        game.StepSeconds(0.8f);
        var height = Feet.Y;
        game.Press(Key.Up);
        Assert.True(game.Peak(0.5f) > height + 0.5f);

        game.StepUntil(() => State != PlayerState.Flying, 20);
        game.StepUntil(Player.IsOnGround, 5);
        game.Press(Key.Right);
        // Looks ten times a second for 3 seconds, so that a brief slip back into flight or into
        // the old lane is caught too, not just the final state.
        foreach (var _ in Enumerable.Range(0, 30))
        {
            game.StepSeconds(0.1f);
            Assert.Equal((PlayerState.Running, Lanes.Width), (State, Player.playerMovement.m_TargetTilt));
        }

        Assert.Equal(Lanes.Width, Feet.X);
    });

    [Fact]
    public void An_armed_rocket_turns_a_crash_into_a_ride_that_no_earlier_flight_cuts_short() => Play(game =>
    {
        game.PickUp(PowerUpType.Fly);
        game.StepSeconds(1);
        // The rocket has to be armed before KillPlayer, which otherwise leads to an ordinary
        // crash.
        GameData.ShouldDeathRocket = true;
        Player.KillPlayer(forceDeath: false, null, instantKill: false);
        Player.ResetPlayerHeight();
        var coins = GameData.CoinsCollectedOnRun;
        // Of a level 0 flight only 7.7 seconds would be left here, so the old flight's end falls
        // inside this wait and must not stop the ride.
        game.StepSeconds(13);
        Assert.Equal(PlayerState.DeathRocket, State);
        Assert.True(GameData.CoinsCollectedOnRun > coins + 10);

        var score = 0f;
        // The second half of the condition is there for its assignment: it notes the score at each
        // check and is false for a score of zero or more. Once the state is Dead it is skipped, so
        // score keeps the last value before death.
        game.StepUntil(() => State == PlayerState.Dead || (score = GameData.ScoreThisRun) < 0, 1);
        // The ride's end adds a tenth to the score, as from 1000 to 1100.
        Assert.Equal(1.1f, GameData.ScoreThisRun / score, 0.005f);
        game.StepUntil(() => Player.m_IsInResurrectionMenu, 2);
    });

    [Fact]
    public void A_super_boost_sets_the_score_but_never_outlives_its_run() => Play(game =>
    {
        GameData.IsSuperBoosting = true;
        // Gives the boost two steps to take hold. If the state were still Running, the wait below
        // would end at once.
        game.Step(2);
        game.StepUntil(() => State == PlayerState.Running, 2);
        Assert.Equal(Player.OnSuperBoostEndScore, GameData.ScoreThisRun);
        game.StepSeconds(1);
        Assert.False(GameData.IsInvincible);

        GameData.IsSuperBoosting = true;
        game.StepSeconds(0.5f);
        // Dies half a second into the second boost, so the boost never reaches its own end and
        // ending the run has to clear the invincibility.
        Player.KillPlayer(forceDeath: true, null, instantKill: false);
        NMenuManager.Manager.EndGame();
        game.StepSeconds(3);
        Assert.Equal((false, enCellType.Home), (GameData.IsInvincible, csWrenlowRun.Instance.m_cells[0].CellType));
    });

    [Fact]
    public void A_letter_left_on_the_track_does_not_finish_a_finished_word_again() => Play(game =>
    {
        Player.dailyLetterTimePlayed = 600;
        game.Step();
        Assert.True(Player.thisDailyLetter.Exists());
        // Completes the word while its letter still lies ahead. Running into that letter
        // afterwards must not count a second finished day.
        while (DailyTaskManager.Manager.WordAvailable)
            DailyTaskManager.Manager.AwardLetter();
        var days = DailyTaskManager.Manager.TotalDaysPlayed;

        game.StepUntil(() => Player.thisDailyLetter is null, 5);
        Assert.Equal((days, false), (DailyTaskManager.Manager.TotalDaysPlayed, DailyTaskManager.Manager.WordAvailable));
    });
}
