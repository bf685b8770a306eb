/*
 * Plays short runs and checks what a crash costs the runner: the shield, the distance counted, the
 * chance to revive and the coins banked. The tests lay obstacles or call the kill path directly,
 * step the game on, and then read the static GameData, PlayerData and Player. Menus that open
 * after a crash are popped by hand before the player's choice is called.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Results;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;
using static WrenlowRun.Tests.OnTrack;

namespace WrenlowRun.Tests;

public class CrashTests
{
    [Fact]
    public void Crashing_with_a_shield_costs_only_the_shield() => Play(game =>
    {
        game.DeployShield();
        var timeLeft = GameData.HelmetTimeRemaining;
        game.Lay((AVOID1, 0, 0));
        // Puts back the time the shield had before the track was laid, so the zero asserted below
        // comes from the crash and not from a shield that ran out.
        GameData.HelmetTimeRemaining = timeLeft;
        game.RunTo(10);
        Assert.Equal((PlayerState.Running, 0, 1), (State, GameData.HelmetTimeRemaining, GameData.HelmetQuantity));

        // The crash has just started the cooldown, so this press must do nothing. The same key
        // deploys the one shield left once HoverboardCoolDown seconds have passed.
        game.Press(Key.Space);
        Assert.False(Player.helmetController!.IsActive());
        game.StepSeconds(Player.HoverboardCoolDown);
        game.Press(Key.Space);
        Assert.True(Player.helmetController.IsActive());
    });

    [Fact]
    public void A_shield_saves_from_road_works_but_not_from_water_or_a_wall() => Play(game =>
    {
        foreach (var (obstacle, survives) in new[] { (JUMP7, true), (JUMP9, false), (AVOID11, false) })
        {
            game.Lay((obstacle, 0, 10));
            // A shield lost in the pass before leaves its cooldown running, which would refuse the
            // next one.
            Player.cooldownActive = false;
            game.DeployShield();
            game.RunTo(16);
            // The obstacle stands on both sides so that a failure names the one that caused it.
            Assert.Equal((obstacle, survives), (obstacle, State == PlayerState.Running));
            Assert.Equal(survives, Player.m_PlayerShadow!.ActiveSelf);
        }
    });

    [Fact]
    public void A_crash_within_a_slow_frame_counts_once() => Play(game =>
    {
        game.FrameTime = 0.1f;
        var before = GameData.DistanceThisRun;
        game.Crash();
        Assert.Equal(1, Player.timesDiedEarly);
        // The cast drops the fraction of the part-run cell: with a Distance of 100 and a
        // PlayerTimer of 0.375 the run gains 100 + 37.
        Assert.Equal(before + stCell.Distance + (int)(GameData.PlayerTimer * stCell.Distance), GameData.DistanceThisRun);
    });

    [Fact]
    public void A_revived_runner_runs_on_and_a_second_crash_in_that_cell_is_free() => Play(game =>
    {
        game.Crash();
        game.StepUntil(() => Player.m_IsInResurrectionMenu);
        NMenuManager.Manager.PopMenu();
        Player.OnMenuResurrect();
        game.StepUntil(() => State == PlayerState.Running);
        game.StepSeconds(0.5f);
        Assert.Equal(PlayerState.Running, State);

        // This is an ordinary crash, not a forced death, so the revival still in force absorbs it
        // and then ends.
        Player.KillPlayer(forceDeath: false, null, instantKill: false);
        game.StepUntil(() => State == PlayerState.Running, 2.5f);
        game.StepSeconds(2);
        Assert.False(GameData.IsResurrectionActive);
    });

    [Fact]
    public void The_track_moves_back_to_the_origin_without_the_runner_noticing() => Play(game =>
    {
        game.Lay((AVOID1, 0, 12));
        game.RunTo(-18);
        game.Press(Key.Left);
        game.RunTo(-5);
        // The move shifts runner and camera together, so the test compares the gap between them,
        // not their positions.
        var (cell, view) = (GameData.PlayerCurrentCell!, Camera.Main.Object.Position.Z - Feet.Z);
        csWrenlowRun.Instance.updateNeeded = true;
        game.Step();
        Assert.Equal(stCell.Length, cell.CellPosition.Z);
        Assert.Equal(view, Camera.Main.Object.Position.Z - Feet.Z, 0.05f);
        game.StepSeconds(3);
        Assert.Equal(PlayerState.Running, State);
    });

    [Fact]
    public void A_finished_run_banks_its_coins_and_a_mystery_box_shows_its_cards_before_the_results() => Play(game =>
    {
        var coins = PlayerData.Coins;
        GameData.AddCoinsToRun(7);
        game.PickUp(PowerUpType.MysteryBox);
        game.Crash();
        game.StepUntil(() => Player.m_IsInResurrectionMenu);
        NMenuManager.Manager.PopMenu();
        Player.SendToDeathMenu();
        game.StepSeconds(1);

        // MostCoins holds the run's own 7 coins, while the balance grows by them.
        Assert.Equal((coins + 7, 7, true), (PlayerData.Coins, PlayerData.MostCoins, GameData.HitHighscore));
        Assert.True(NMenuManager.Manager.m_MenuMysteryCard.Panel.ActiveSelf);
        NMenuManager.Manager.PopMenu();
        Assert.True(Stage.Find<MenuDeath>()!.Panel.ActiveSelf);
        Assert.False(NMenuManager.Manager.m_MenuPlay.Panel.ActiveSelf);
    });
}
