using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.LevelData;

/// <summary>A cell's worth of content, shared by every cell built from it. Places are from the cell's centre.</summary>
public sealed class QLTile
{
    public static readonly QLTile StraightEmpty = new() { Name = "Straight empty", Type = enCellType.RunA };
    public static readonly QLTile Start = new() { Name = "Start", Type = enCellType.StartTile };
    public static readonly QLTile Resurect = new() { Name = "Resurect", Type = enCellType.Resurect };

    public float MinSpawn, MaxSpawn;
    public string Segment = "", Name = "", CameraEffect = "";
    public enCellType Type;
    public Vector3[] CoinLocations = [];
    public QLCoinCurveDefinition[] CoinCurves = [];
    public QLPowerupDefinition[] Powerups = [];
    public WLObstacleDefinition[] Obstacles = [];
}
