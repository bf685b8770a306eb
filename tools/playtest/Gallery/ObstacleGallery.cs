using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;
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

    static readonly (string Name, WLObstacleType Type, float Lane)[] Kinds =
    [
        ("bus", AVOID1, 0), ("van", AVOID2, 0), ("sign", AVOID3, 0), ("stack", AVOID4, 0), ("trailer", AVOID5, 0),
        ("kiosk", AVOID9, 0), ("canal", AVOID10, 0), ("wall", AVOID11, 0), ("gateway", ONELANE2, 0),
        ("hurdle", JUMP1, 0), ("car", JUMP2, 0), ("cones", JUMP3, 0), ("roller", JUMP4, 0), ("boxes", JUMP5, 0),
        ("wide-hurdle", JUMP6, 0), ("pit", JUMP7, 0), ("pool", JUMP8, 0), ("stream", JUMP9, 0),
        ("gate", SLIDE1, 0), ("wide-gate", SLIDE2, 0), ("pipe", SLIDE3, 0),
        ("bar", JUMPSLIDE1, 0), ("wide-bar", JUMPSLIDE2, 0), ("double-bar", JUMPSLIDE3, -Lanes.Width / 2),
        ("ramp", RAMP1, 0), ("kicker", RAMP3, 0), ("rail", GRINDSTART, 0),
        ("spring", SPRING_PLATFORM, 0), ("enemy", ENEMY, 0), ("tunnel-blocker", TUNNEL_BLOCKER, 0),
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
                var (name, type, lane) = Kinds[kind];
                var area = type == TUNNEL_BLOCKER ? enCellSubTheme.Tunnel : Areas[(kind + (int)theme) % Areas.Length];
                Approach(type, lane, area);
                Picture($"{theme}-{name}".ToLowerInvariant(), 0);
            }
        }
    }

    /// <summary>Runs at full speed toward the obstacle until it is a second away.</summary>
    void Approach(WLObstacleType type, float lane, enCellSubTheme area)
    {
        GameData.DistanceThisRun = 100;
        GameData.CurrentSubTheme = area;
        WLSegmentManager.ResetData();
        ProvingGround.Lay([ProvingGround.Tile((type, lane, Ahead))], RunnerLane, atTopSpeed: true, runUp: 0.9f);
        var (obstacle, last) = (ProvingGround.StartZ + stCell.HalfLength + Ahead, Feet);
        Game.StepUntil(() =>
        {
            var speed = (Feet - last) / Game.FrameTime;
            last = Feet;
            return obstacle - Feet <= speed * WarningSeconds;
        });
    }
}
