using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Player;

namespace WrenlowRun.Game.World.LevelData;

/// <summary>
/// All that the run takes on trust from a level, checked once as it loads. A record that reads but cannot be played is left
/// out with one line naming its tile or segment, and the rest of the level plays: the run's update would otherwise fail on
/// it every frame and hold up the track behind it.
/// </summary>
static class Playable
{
    /// <summary>Either side of the centre: the outer lanes and as much again, for what stands beside them.</summary>
    const float Across = 2 * Lanes.Width;

    /// <summary>Along and up, from the cell's centre: nothing designed for a cell lies further from it.</summary>
    const float Reach = 1000;

    /// <summary>Each is a coin of the pool, and more would not fit along any jump.</summary>
    const int MostCoinsOnAnArc = 100;

    /// <summary>Keeps what the tile can play, and answers the same tile.</summary>
    public static QLTile Tile(QLTile tile)
    {
        var faults = new List<string>();
        tile.Obstacles = Keep(tile.Obstacles, "obstacle", ObstacleFault, faults);
        tile.Powerups = Keep(tile.Powerups, "powerup", PowerupFault, faults);
        tile.CoinCurves = Keep(tile.CoinCurves, "coin arc", ArcFault, faults);
        tile.CoinLocations = Keep(tile.CoinLocations, "coin", place => OffTrack(place) ? "lies off the track" : null, faults);
        if (faults.Count > 0)
            Log.Error($"The tile '{tile.Name}' leaves out what cannot be played: {string.Join("; ", faults)}.");
        return tile;
    }

    /// <summary>Answers whether the segment may be drawn for the track.</summary>
    public static bool Segment(WLSegmentManager.WLSegment segment)
    {
        var fault = segment.Definitions.Length == 0 ? "it has no tiles"
            : FirstUnsound(("least spawn distance", segment.MinSpawnDistance),
                ("greatest spawn distance", segment.MaxSpawnDistance),
                ("wait before it comes again", segment.TimeUntilNextAllowed)) is { } name ? $"its {name} is not a sound length"
            : null;
        if (fault is not null)
            Log.Error($"The segment '{segment.Name}' is left out, since {fault}.");
        return fault is null;
    }

    static T[] Keep<T>(T[] records, string kind, Func<T, string?> faultOf, List<string> faults)
    {
        var kept = new List<T>(records.Length);
        for (var i = 0; i < records.Length; i++)
        {
            if (faultOf(records[i]) is { } fault)
                faults.Add($"{kind} {i + 1} {fault}");
            else
                kept.Add(records[i]);
        }

        return kept.Count == records.Length ? records : [.. kept];
    }

    static string? ObstacleFault(WLObstacleDefinition obstacle)
    {
        var (type, mode, turns) = (obstacle.Type, obstacle.NodeWrapMode, obstacle.RotationNodes.Length);
        if (!Enum.IsDefined(type))
            return $"is of no type that the track has ({(int)type})";
        if (!Enum.IsDefined(mode))
            return $"({type}) moves by a wrap mode that is none of Once, Loop and PingPong";
        if (mode != WrapMode.Once && turns > 1)
            return $"({type}) turns through {turns} nodes while it moves by {mode}, and only a Once obstacle turns through nodes";
        if (!Enum.IsDefined(obstacle.animationToPlay) || !Enum.IsDefined(obstacle.hitSoundToPlay)
            || !Enum.IsDefined(obstacle.idleSoundToPlay))
            return $"({type}) asks for a clip or sound that there is none of";
        if (FirstUnsound(("speed", obstacle.MovementSpeed), ("turning speed", obstacle.RotationSpeed)) is { } speed)
            return $"({type}) has a {speed} that is not a sound speed";
        if (!float.IsFinite(obstacle.MovementActivationDistance) || !float.IsFinite(obstacle.RotationActivationDistance))
            return $"({type}) has an activation distance that is not a number";
        if (obstacle.PositionNodes.Any(OffTrack) || obstacle.CoinLocations.Any(OffTrack))
            return $"({type}) has a node or a coin off the track";
        return obstacle.RotationNodes.Any(turn => !float.IsFinite(turn.X + turn.Y + turn.Z))
            ? $"({type}) has a turn that is not a number"
            : null;
    }

    static string? PowerupFault(QLPowerupDefinition powerup) =>
        !Enum.IsDefined(powerup.Type) ? $"is of no kind that there is ({(int)powerup.Type})"
        : OffTrack(powerup.Position) ? $"({powerup.Type}) lies off the track"
        : !float.IsFinite(powerup.Chance) ? $"({powerup.Type}) has a chance that is not a number"
        : null;

    static string? ArcFault(QLCoinCurveDefinition arc) =>
        !Enum.IsDefined(arc.JumpType) ? $"follows no jump that there is ({(int)arc.JumpType})"
        : OffTrack(arc.Position) ? "starts off the track"
        : arc.MinCoins < 0 || arc.MaxCoins < arc.MinCoins || arc.MaxCoins > MostCoinsOnAnArc
            ? $"asks for {arc.MinCoins} to {arc.MaxCoins} coins, where 0 to {MostCoinsOnAnArc} fit"
        : null;

    /// <summary>The name of the first value that is not a number, is endless or is below zero.</summary>
    static string? FirstUnsound(params ReadOnlySpan<(string Name, float Value)> values)
    {
        foreach (var (name, value) in values)
            if (!float.IsFinite(value) || value < 0)
                return name;
        return null;
    }

    static bool OffTrack(Vector3 place) =>
        !(MathF.Abs(place.X) <= Across && MathF.Abs(place.Y) <= Reach && MathF.Abs(place.Z) <= Reach);
}
