using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

/// <summary>A live run over a track that the test lays itself.</summary>
static class OnTrack
{
    public static GamePlayer Player => GamePlayer.m_GamePlayer;
    public static PlayerState State => Player.currentPlayerState;
    public static Vector3 Feet => Player.PlayerTransform.Position;

    /// <summary>How far the runner is past the centre of the first tile.</summary>
    public static float Along => Feet.Z - ProvingGround.StartZ - stCell.HalfLength;

    public static void Play(Action<GameDriver> test) => Sandbox.Play(game =>
    {
        game.StartRun();
        game.Lay();
        test(game);
    }, Runs.Seasoned());

    /// <summary>One tile with these obstacles, and then a long empty road.</summary>
    public static void Lay(this GameDriver game, params (WLObstacleType Type, float X, float Z)[] obstacles)
    {
        ProvingGround.Lay([ProvingGround.Tile(obstacles), .. Enumerable.Repeat(QLTile.StraightEmpty, 30)]);
        game.Step(2);
    }

    public static void RunTo(this GameDriver game, float along) =>
        game.StepUntil(() => Along >= along || State == PlayerState.Dead);

    /// <summary>Puts a pickup in the runner's way and runs into it.</summary>
    public static void PickUp(this GameDriver game, PowerUpType type)
    {
        var collected = GameData.PowerupsCollected;
        csWrenlowRun.Instance.PlacePowerup(GameData.PlayerCurrentCell!, type, Feet + new Vector3(0, 0.6f, 1.5f));
        game.StepUntil(() => GameData.PowerupsCollected > collected, 1);
    }

    public static void DeployShield(this GameDriver game)
    {
        GameData.HelmetQuantity = 2;
        GameData.DistanceThisRun += 30;
        game.StepSeconds(0.6f);
        game.Press(Key.Space);
        Assert.True(Player.helmetController!.IsActive());
    }

    public static void Crash(this GameDriver game)
    {
        game.Lay((WLObstacleType.AVOID1, 0, 0));
        game.StepUntil(() => State != PlayerState.Running);
    }

    /// <summary>The greatest height of the runner within some seconds.</summary>
    public static float Peak(this GameDriver game, float seconds)
    {
        var peak = 0f;
        game.TryStepUntil(() => (peak = MathF.Max(peak, Feet.Y)) < 0, seconds);
        return peak;
    }
}
