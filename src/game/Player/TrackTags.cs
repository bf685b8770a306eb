namespace WrenlowRun.Game.Player;

/// <summary>The tags by which the runner tells what it has met.</summary>
public static class TrackTags
{
    public const string Chav = "Chav";
    public const string Grind = "Grind";
    public const string HarmlessObstacle = "HarmlessObstacle";
    public const string RoadWorks = "RoadWorks";
    public const string Roof = "Roof";
    public const string ScaffoldEnd = "ScaffoldEnd";
    public const string ScaffoldStart = "ScaffoldStart";
    public const string Spring = "Spring";
    public const string TunnelBlock = "TunnelBlock";
    public const string TunnelBlockBoostStart = "TunnelBlockBoostStart";
    public const string Water = "Water";

    /// <summary>Water over which a jump is not even buffered.</summary>
    public const string OpenWater = "Water!";

    /// <summary>On the collider's parent.</summary>
    public const string Pipe = "Pipe";

    /// <summary>On the collider's parent: no shield survives it.</summary>
    public const string Wall = "Wall";
}
