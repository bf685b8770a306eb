/*
 * Photographs one continuous run, in which each scene sets up its own stretch of track and the
 * runner then plays into it. Shoot starts the run and calls the four groups of scenes in order,
 * and state such as pickups and the helmet count carries over from one to the next. A scene lays a
 * tile, steps the game to a position or until a state is reached, and then takes its picture.
 * Positions are measured from the middle of the laid tile, so negative ones come before it.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>The runner's moves, pickups and rides, each on a track laid for it.</summary>
sealed class RunnerGallery : GallerySection
{
    /// <summary>
    /// Each inner array is one picture, and an entry's index is its lane: 0 left, 1 middle, 2
    /// right.
    /// </summary>
    static readonly PowerUpType[][] PickupRows =
    [
        [PowerUpType.Magnet, PowerUpType.ScoreMultiplier, PowerUpType.CoinMultiplier],
        [PowerUpType.DoubleJump, PowerUpType.Fly, PowerUpType.Boost],
        [PowerUpType.MysteryBox, PowerUpType.Chest, PowerUpType.ChristmasPresent],
    ];

    protected override LaunchOptions Options => Runs.Seasoned();

    static GamePlayer Player => GamePlayer.m_GamePlayer;
    /// <summary>
    /// Read afresh at each use, so a condition passed to StepUntil sees the runner move.
    /// </summary>
    static Vector3 Feet => Player.PlayerTransform.Position;

    protected override void Shoot()
    {
        Game.StartRun();
        Picture("start", 0.3f);
        GameData.DistanceThisRun = 100;
        Moves();
        Pickups();
        Rides();
        Crashes();
    }

    /// <summary>
    /// Called with no obstacles it gives a bare track. The 24 empty tiles behind the first leave
    /// room for scenes that run on for many seconds.
    /// </summary>
    void Lay(params (WLObstacleType Type, float X, float Z)[] obstacles)
    {
        ProvingGround.Lay([ProvingGround.Tile(obstacles), .. Enumerable.Repeat(QLTile.StraightEmpty, 24)]);
        Game.Step(2);
    }

    /// <summary>
    /// Zero is half a cell beyond StartZ, so -5 stops five units short of the middle and 4 stops
    /// four units past it. The runner only moves forward, so successive calls after one Lay need
    /// rising values.
    /// </summary>
    void RunTo(float z) => Game.StepUntil(() => Feet.Z >= ProvingGround.StartZ + stCell.HalfLength + z);

    /// <summary>Strikes a key some way before an obstacle, and takes the picture at another point.</summary>
    void Pass(string name, WLObstacleType obstacle, Key key, float pictureAt)
    {
        Lay((obstacle, 0, 0));
        // The key goes in five units early to give the move time to begin; pictureAt must
        // therefore lie beyond -5.
        RunTo(-5);
        Game.Press(key);
        RunTo(pictureAt);
        Picture(name, 0);
    }

    void Moves()
    {
        Pass("jump", JUMP1, Key.Up, -0.8f);
        Pass("slide", SLIDE1, Key.Down, -0.8f);
        Pass("dodge", AVOID1, Key.Right, -2.2f);
        Pass("pipe", SLIDE3, Key.Down, 5);
        Pass("ramp", RAMP2, Key.Enter, 4);
        Pass("spring", SPRING_PLATFORM, Key.Enter, 4);
        Pass("enemy", ENEMY, Key.Enter, 1.5f);
        // The rail runs along x = 0 up to the turn at -4 and goes on at x = 1.5, so the picture at
        // -3 catches the runner just past the start of the turn.
        Lay((GRINDSTART, 0, -16), (GRINDSTRAIGHT, 0, -12), (GRINDSHORTRIGHTTURN, 0, -4), (GRINDSTRAIGHT, 1.5f, 4));
        RunTo(-3);
        Picture("grind", 0);
        Lay((SCAFFOLD_RAMP, 0, -15), (SCAFFOLD_FLAT, 0, -5), (SCAFFOLD_FLAT, 0, 5));
        RunTo(0);
        Picture("scaffold", 0);
        Lay((TUNNEL_BLOCKER, 0, -15));
        RunTo(4);
        Picture("tunnel-boost", 0);
        // Counts on the boost being under way by 4; the blast is taken just after it ends.
        Game.StepUntil(() => !Player.TunnelBoost);
        Picture("tunnel-blast", 0.12f);
    }

    void Pickups()
    {
        foreach (var (index, row) in PickupRows.Index())
        {
            Lay();
            RunTo(-15);
            // Lanes 0, 1 and 2 become -1, 0 and 1 lane widths. With the runner at -15, the row
            // lies at about -1.
            foreach (var (lane, type) in row.Index())
                csWrenlowRun.Instance.PlacePowerup(GameData.PlayerCurrentCell!, type,
                    new((lane - 1) * Lanes.Width, 0.6f, Feet.Z + 14));
            Picture($"pickups-{index + 1}");
        }

        Lay();
        Player.globalTimePlayed = Player.dailyLetterTimePlayed = 600;
        Game.Step();
        // Shifts the card one lane to the right, and does nothing if that step brought no card.
        Player.thisChestCard?.Translate(new(Lanes.Width, 0, 0));
        Picture("card-and-letter", 2.85f);
        Picture("letter-taken", 0.45f);

        Player.playerPowerups.Apply(PowerUpType.Magnet);
        // The coins cycle through the lanes, one unit further on each time: coin 0 is left at 14
        // ahead, coin 1 middle at 15, coin 23 right at 37.
        for (var coin = 0; coin < 24; coin++)
            GameData.PlayerCurrentCell!.m_Coins.Add(Player.CoinManager.SpawnCoin(Feet + new Vector3((coin % 3 - 1) * Lanes.Width,
                0.5f, 14 + coin)));
        Picture("magnet", 0.8f);

        Lay();
        // Keeps the magnet's helmet out of the jetpack picture.
        Player.helmetController!.HideMagnetHelmet();
        Player.playerPowerups.Apply(PowerUpType.DoubleJump);
        Game.Press(Key.Up);
        Game.StepSeconds(0.3f);
        Game.Press(Key.Up);
        Picture("jetpack", 0.2f);
        // Cuts the double jump short so that it does not last into the rides.
        GameData.DoubleJumpTimeRemaining = 0.01f;
    }

    void Rides()
    {
        Lay();
        Player.playerPowerups.Apply(PowerUpType.Boost);
        Picture("boost", 0.8f);
        Game.StepSeconds(3);

        Lay();
        Player.playerPowerups.Apply(PowerUpType.Fly);
        Picture("glider", 3);
        // The next scene needs a runner on foot, so the flight has to end and the landing be over
        // first.
        Game.StepUntil(() => Player.currentPlayerState == PlayerState.Running && Player.IsOnGround());

        Lay((AVOID4, 0, 15));
        GameData.HelmetQuantity = 1;
        Game.Press(Key.Space);
        Picture("board", 2);
        Game.StepUntil(() => !Player.helmetController!.IsActive());
        Picture("board-lost", 0.15f);

        Lay((AVOID4, 0, 0));
        GameData.ShouldDeathRocket = true;
        Game.StepUntil(() => Player.currentPlayerState == PlayerState.DeathRocket);
        Picture("rocket", 6);
        Picture("rocket-spent", 5.55f);
        // The menu must be open before it is popped and the revival called, which puts the runner
        // back on the track for the super boost.
        Game.StepUntil(() => Player.m_IsInResurrectionMenu);
        NMenuManager.Manager.PopMenu();
        Player.OnMenuResurrect();
        Picture("revived", 1.5f);

        Lay();
        GameData.SuperBoostQuantity = 1;
        NMenuManager.Manager.m_MenuPlay.SuperBoostButtonOnClick();
        Picture("super-boost");
        Picture("super-boost-late", 1.1f);
        Game.StepSeconds(1.5f);
    }

    /// <summary>
    /// Comes last because each scene ends in the runner's death. No key is pressed, so the runner
    /// goes straight into the obstacle in the middle lane.
    /// </summary>
    void Crashes()
    {
        foreach (var (name, obstacle) in new[] { ("crash", AVOID1), ("trip", JUMP1), ("water", JUMP9) })
        {
            Lay((obstacle, 0, 0));
            Game.StepUntil(() => Player.currentPlayerState == PlayerState.Dead);
            Picture(name, 0.25f);
            Picture($"{name}-after", 1);
        }
    }
}
