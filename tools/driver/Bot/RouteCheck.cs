using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Bot;

/// <summary>
/// Shows that a run of tiles is fair. A route is planned for it, and the real runner then runs that route twice: with every
/// swipe on time, and with every swipe 0.15 s late.
/// </summary>
public sealed class RouteCheck(GameDriver game)
{
    const int SlackFrames = 9;

    /// <summary>The runner must also get this far past the last tile.</summary>
    const float RunOut = 6;

    static GamePlayer Player => GamePlayer.m_GamePlayer;

    /// <summary>Answers where the tiles cannot be passed, or nothing when they can from each lane at both speeds.</summary>
    public string? FindFault(IReadOnlyList<QLTile> tiles, params ReadOnlySpan<float> lanes)
    {
        foreach (var atTopSpeed in (ReadOnlySpan<bool>)[false, true])
            foreach (var lane in lanes.IsEmpty ? [0, -Lanes.Width, Lanes.Width] : lanes)
                if (FindFault(new Trial(tiles, lane, atTopSpeed)) is { } fault)
                    return FormattableString.Invariant($"from x {lane} at {(atTopSpeed ? "top" : "starting")} speed, {fault}");
        return null;
    }

    /// <summary>
    /// Whether there is always a route that makes no move before the first tile, and one that ends with both feet on the road.
    /// Between one segment that ends so and another that begins so, the join needs no check of its own.
    /// </summary>
    public (bool OpensGently, bool EndsSettled) Ends(IReadOnlyList<QLTile> tiles)
    {
        var (opens, ends) = (true, true);
        foreach (var atTopSpeed in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var lane in (ReadOnlySpan<float>)[0, -Lanes.Width, Lanes.Width])
            {
                var trial = new Trial(tiles, lane, atTopSpeed);
                var track = Survey(trial);
                var start = Ghost.Of(Player);
                opens &= new RouteFinder(track, trial.EndZ, SlackFrames) { FirstMoveAt = ProvingGround.StartZ }.Find(start);
                ends &= new RouteFinder(track, trial.EndZ, SlackFrames) { EndsSettled = true }.Find(start);
            }
        }

        return (opens, ends);
    }

    static string Place(Trial trial, Vector3 feet)
    {
        var index = Math.Clamp((int)((feet.Z - ProvingGround.StartZ) / stCell.Length), 0, trial.Tiles.Count - 1);
        var z = feet.Z - ProvingGround.StartZ - index * stCell.Length - stCell.HalfLength;
        return FormattableString.Invariant(
            $"on tile {index + 1} \"{trial.Tiles[index].Name}\" at x {feet.X:0.0}, y {feet.Y:0.0}, z {z:0.0}");
    }

    string? FindFault(Trial trial)
    {
        var finder = new RouteFinder(Survey(trial), trial.EndZ + RunOut, SlackFrames);
        if (!finder.Find(Ghost.Of(Player)))
        {
            var fallen = finder.Furthest;
            return $"no route gets past {fallen.Killer} {Place(trial, new(fallen.X, fallen.Y, fallen.Z))}";
        }

        foreach (var delay in (ReadOnlySpan<int>)[0, SlackFrames])
            if (!Runs(trial, finder.Route, delay))
                return $"the runner crashes {Place(trial, GameData.PlayerPosition)} with its swipes {delay} frames late";
        return null;
    }

    void SetDown(Trial trial)
    {
        ProvingGround.Lay(trial.Tiles.Select(ProvingGround.Bare), trial.Lane, trial.AtTopSpeed);
        game.Step(2);
    }

    TrackView Survey(Trial trial)
    {
        SetDown(trial);

        // Far obstacles are hidden, and with them their colliders.
        foreach (var obstacle in csWrenlowRun.Instance.m_cells.SelectMany(cell => cell.m_ObstacleList))
            obstacle.ObjectMesh!.sceneObject.SetActive(true);
        return new(trial.EndZ + stCell.Length, withPrizes: false);
    }

    bool Runs(Trial trial, List<Move> route, int delay)
    {
        SetDown(trial);
        for (var frame = -delay; RunnerBot.IsRunning && Player.Position.Z < trial.EndZ + RunOut; frame++)
        {
            if (frame >= 0 && Math.DivRem(frame, RouteFinder.FramesPerBeat) is (var beat, 0) && beat < route.Count)
                RunnerBot.Strike(game, route[beat]);
            game.Step();
        }

        return RunnerBot.IsRunning;
    }

    sealed record Trial(IReadOnlyList<QLTile> Tiles, float Lane, bool AtTopSpeed)
    {
        public float EndZ => ProvingGround.StartZ + Tiles.Count * stCell.Length;
    }
}
