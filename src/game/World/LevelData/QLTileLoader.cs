/*
 * Reads a level's tile file into a dictionary by tile name, from which QLSegmentLoader then builds
 * its segments. For each record ReadTile parses the text, Playable.Tile drops the contents that
 * cannot be played, and only then is the tile added. Two kinds of fault are kept apart: text that
 * does not parse throws and ends the load at that record, while a value that parses but cannot be
 * played costs only its own obstacle, powerup or coins.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using static WrenlowRun.Game.World.LevelData.WLObstacleDefinition;

namespace WrenlowRun.Game.World.LevelData;

public sealed class QLTileLoader : Component
{
    static QLTileLoader? m_Instance => Sole<QLTileLoader>.Recorded;

    /// <summary>
    /// Names must be unique over all loads, as nothing here empties it. A repeated name makes Add
    /// throw ArgumentException, which LevelFile.Read logs before it stops.
    /// </summary>
    readonly Dictionary<string, QLTile> dict = [];

    /// <summary>
    /// The live dictionary, not a copy, and null until the loader has woken.
    /// </summary>
    public static Dictionary<string, QLTile>? tileList => m_Instance?.dict;

    public static void Load(string name)
    {
        if (tileList is { } tiles)
            LevelFile.Read(name, "tempeditorfile_tiles.json", "Tiles", record =>
                tiles.Add(record["Name"].Text, Playable.Tile(ReadTile(record))));
    }

    /// <summary>Parses the built-in tile file on any thread, for the world's start to take. Safe before anything is loaded.</summary>
    public static void ParseAhead() => LevelFile.ParseAhead(SavedLevel.TilesName);

    /// <summary>
    /// No default is given for tile, powerup, obstacle and jump types, so an empty name throws just
    /// as an unknown one does. A number that no member has is refused too.
    /// </summary>
    public static enCellType GetTileTypeFromName(string name) => LevelFile.Member<enCellType>(name);

    public static PowerUpType GetPowerupTypeFromName(string name) => LevelFile.Member<PowerUpType>(name);

    public static WLObstacleType GetObstacleTypeFromName(string name) => LevelFile.Member<WLObstacleType>(name);

    /// <summary>
    /// An empty name is allowed for the clip and both sounds and means DEFAULT; a misspelt one
    /// still throws.
    /// </summary>
    public static AnimationType GetObstacleAnimationTypeFromName(string name) =>
        LevelFile.Member<AnimationType>(name, AnimationType.DEFAULT);

    public static HitSound GetObstacleHitSoundFromName(string name) => LevelFile.Member<HitSound>(name, HitSound.DEFAULT);

    public static IdleSound GetObstacleIdleSoundFromName(string name) => LevelFile.Member<IdleSound>(name, IdleSound.DEFAULT);

    public static CoinCurveGenerator.JumpType GetJumpTypeFromName(string name) =>
        LevelFile.Member<CoinCurveGenerator.JumpType>(name);

    /// <summary>
    /// Strict, unlike WrapModeOf, which ReadObstacle uses: an unknown name throws here and would
    /// end the load.
    /// </summary>
    public static WrapMode GetWrapModeFromName(string name) => LevelFile.Member<WrapMode>(name, WrapMode.Once);

    public static Vector3 GetVectorFromString(string text) => REUtility.JSONParsing.JSONToVec3(text);

    protected override void Wake() => Sole<QLTileLoader>.Publish(this);

    /// <summary>
    /// One that is none of the three is kept as it is, so that the check at loading leaves out that obstacle alone and not
    /// the rest of the level. The editor writes no wrap mode: a wrong one comes from a file edited by hand.
    /// </summary>
    static WrapMode WrapModeOf(string name) =>
        name == "" ? WrapMode.Once : Enum.TryParse<WrapMode>(name, out var mode) ? mode : default;

    static Vector3[] Vectors(JsonTree list) => list.Each(item => GetVectorFromString(item.Text));

    /// <summary>
    /// Empty fields take the defaults given to Or: an arc with no counts gets 6 to 10 coins, and a
    /// powerup with no chance gets 100 percent. Text that is present must parse, so "six" for
    /// MinCoins throws FormatException. Ranges are not checked here but in Playable.
    /// </summary>
    internal static QLTile ReadTile(JsonTree tile) => new()
    {
        Name = tile["Name"].Text,
        Type = GetTileTypeFromName(tile["Type"].Text),
        CoinLocations = Vectors(tile["CoinLocations"]),
        CoinCurves = tile["CoinCurveData"].Each(curve => new QLCoinCurveDefinition(
            GetJumpTypeFromName(curve["JumpType"].Text),
            curve["Position"].Or(Vector3.Zero, GetVectorFromString),
            curve["MinCoins"].Or(6, int.Parse),
            curve["MaxCoins"].Or(10, int.Parse),
            curve["FromCenter"].Or(false, bool.Parse))),
        Powerups = tile["Powerups"].Each(slot => new QLPowerupDefinition(
            GetPowerupTypeFromName(slot["type"].Text),
            slot["location"].Or(Vector3.Zero, GetVectorFromString),
            slot["chance"].Or(100, REUtility.JSONParsing.Number),
            slot["UseGlobalChance"].Or(true, bool.Parse))),
        Obstacles = tile["Obstacles"].Each(ReadObstacle),
    };

    /// <summary>
    /// The pattern [_, ..] matches one node or more, so an obstacle without a place throws and ends
    /// the load. Turn nodes and coins may be empty lists. Wrap mode and speeds that parse but make
    /// no sense pass through, for Playable to leave out this obstacle alone.
    /// </summary>
    static WLObstacleDefinition ReadObstacle(JsonTree obstacle) => new()
    {
        Type = GetObstacleTypeFromName(obstacle["type"].Text),
        animationToPlay = GetObstacleAnimationTypeFromName(obstacle["animation"].Text),
        hitSoundToPlay = GetObstacleHitSoundFromName(obstacle["hitSound"].Text),
        idleSoundToPlay = GetObstacleIdleSoundFromName(obstacle["idleSound"].Text),
        PositionNodes = Vectors(obstacle["locationNodes"]) is [_, ..] nodes
            ? nodes
            : throw new FormatException("An obstacle has no location node."),
        RotationNodes = Vectors(obstacle["rotationNodes"]),
        MovementActivationDistance = obstacle["activationDistance"].Number(),
        RotationActivationDistance = obstacle["rotationActivationDistance"].Number(),
        NodeWrapMode = WrapModeOf(obstacle["wrapMode"].Text),
        MovementSpeed = obstacle["speed"].Number(),
        RotationSpeed = REUtility.JSONParsing.SafeParse(obstacle, "rotationSpeed", 1f),
        CoinLocations = Vectors(obstacle["CoinLocations"]),
    };
}
