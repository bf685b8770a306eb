using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
using static WrenlowRun.Content.World.Obstacles.Sizes;
using static WrenlowRun.Game.World.LevelData.WLObstacleType;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>
/// Each kind of obstacle in each theme, as the runner sees it a second before reaching it at full speed: the moment when
/// what to do must already be clear. The runner keeps to the right-hand lane and the obstacle stands in the middle one,
/// so that the camera's sideways slide is in every picture; the areas take turns, so that each kind is seen in all four.
/// </summary>
sealed class ObstacleGallery : GallerySection
{
    const float WarningSeconds = 1, RunnerLane = Lanes.Width;

    /// <summary>Where the obstacle stands, from the tile's centre: far enough ahead for the run-up to reach full speed.</summary>
    const float Ahead = -12;

    static readonly Kind[] Kinds =
    [
        new("bus", AVOID1), new("van", AVOID2), new("sign", AVOID3), new("stack", AVOID4), new("trailer", AVOID5),
        new("kiosk", AVOID9), new("canal", AVOID10), new("wall", AVOID11), new("gateway", ONELANE2),
        new("hurdle", JUMP1), new("car", JUMP2), new("cones", JUMP3), new("roller", JUMP4), new("boxes", JUMP5),
        new("wide-hurdle", JUMP6), new("pit", JUMP7), new("pool", JUMP8), new("stream", JUMP9),
        new("gate", SLIDE1), new("wide-gate", SLIDE2), new("pipe", SLIDE3),
        new("bar", JUMPSLIDE1), new("wide-bar", JUMPSLIDE2), new("double-bar", JUMPSLIDE3, -Lanes.Width / 2),
        new("ramp", RAMP1), new("kicker", RAMP3), new("spring", SPRING_PLATFORM), new("enemy", ENEMY),

        // A rail is never laid as its rising first piece alone: the tiles follow it with straight ones, as here.
        new("rail", GRINDSTART, Then: [(GRINDSTRAIGHT, RailLength / 2), (GRINDSTRAIGHT, RailLength * 1.5f)]),
        new("rail-turn", GRINDSTART, Then: [(GRINDSTRAIGHT, RailLength / 2), (GRINDSHORTLEFTTURN, RailLength * 1.5f)]),
        new("tunnel-blocker", TUNNEL_BLOCKER),

        // The barricade that ends the boost, as the boosting runner sees it.
        new("tunnel-barricade", TUNNEL_BLOCKER, Seen: BoostRun),
    ];

    static readonly enCellSubTheme[] Areas =
        [enCellSubTheme.InnerCity, enCellSubTheme.OuterCity, enCellSubTheme.Park, enCellSubTheme.Tunnel];

    protected override LaunchOptions Options => Runs.Seasoned();

    static float Feet => GamePlayer.m_GamePlayer.PlayerTransform.Position.Z;

    protected override void Shoot()
    {
        Game.StartRun();
        csWrenlowRun.Instance.IsInvincible = true;
        foreach (var theme in Enum.GetValues<enCellTheme>())
        {
            Runs.MoveHouseTo(theme);
            for (var kind = 0; kind < Kinds.Length; kind++)
            {
                var shown = Kinds[kind];
                var area = shown.Type == TUNNEL_BLOCKER ? enCellSubTheme.Tunnel : Areas[(kind + (int)theme) % Areas.Length];
                Approach(shown, area);
                Picture($"{theme}-{shown.Name}".ToLowerInvariant(), 0);
            }
        }
    }

    /// <summary>Runs at full speed toward the obstacle until what is to be seen of it is a second away.</summary>
    void Approach(Kind shown, enCellSubTheme area)
    {
        GameData.DistanceThisRun = 100;
        GameData.CurrentSubTheme = area;
        WLSegmentManager.ResetData();
        var pieces = (shown.Then ?? []).Select(piece => (piece.Type, shown.Lane, Ahead + piece.After))
            .Prepend((shown.Type, shown.Lane, Ahead));
        ProvingGround.Lay([ProvingGround.Tile([.. pieces])], RunnerLane, atTopSpeed: true, runUp: 0.9f);
        Unclutter();
        var (obstacle, last) = (ProvingGround.StartZ + stCell.HalfLength + Ahead + shown.Seen, Feet);
        Game.StepUntil(() =>
        {
            var speed = (Feet - last) / Game.FrameTime;
            last = Feet;
            return obstacle - Feet <= speed * WarningSeconds;
        });
    }

    /// <summary>
    /// The chest cards and the daily word's letters are dropped into the runner's lane on timers that run on from one
    /// approach to the next, and they belong to no tile: left alone, one turns up in front of an obstacle every few pictures.
    /// </summary>
    static void Unclutter()
    {
        var runner = GamePlayer.m_GamePlayer;
        runner.thisChestCard?.Destroy();
        runner.thisDailyLetter?.Destroy();
        (runner.thisChestCard, runner.thisDailyLetter, runner.globalTimePlayed, runner.dailyLetterTimePlayed) = (null, null, 0, 0);
    }

    /// <param name="Then">Pieces laid with it, each so far beyond it.</param>
    /// <param name="Seen">How far beyond its near face the part stands that the picture is timed for.</param>
    sealed record Kind(string Name, WLObstacleType Type, float Lane = 0, (WLObstacleType Type, float After)[]? Then = null,
        float Seen = 0);
}
