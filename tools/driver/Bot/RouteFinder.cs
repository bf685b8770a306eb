using WrenlowRun.Game.Player;

namespace WrenlowRun.Playtest.Bot;

/// <summary>
/// Searches for moves that carry the runner to a line. Every move must work both on time and late by the slack, so two ghosts
/// run side by side, one ahead of the other by that much, and both must come through.
/// </summary>
sealed class RouteFinder(TrackView track, float goalZ, int slackFrames)
{
    /// <summary>A route has one move, mostly <see cref="Move.None"/>, for each beat.</summary>
    public const int FramesPerBeat = 3;

    /// <summary>After a move the hand needs this many beats before the next.</summary>
    public const int RestBeats = 2;

    /// <summary>From striking a key to the first frame that the runner moves differently.</summary>
    public const int KeyLatency = 2;

    const float PrizeNearest = 2.5f, PrizeFurthest = 16;

    readonly HashSet<(int Beat, int Resting, long OnTime, long Late)> deadEnds = [];
    readonly List<Move> moves = [];

    /// <summary>No move is made before the runner is here.</summary>
    public float FirstMoveAt { get; init; } = float.MinValue;

    /// <summary>The runner must reach the line with its feet on the road, in a lane.</summary>
    public bool EndsSettled { get; init; }

    /// <summary>The route that was found, or else the one that got furthest.</summary>
    public List<Move> Route { get; private set; } = [];

    /// <summary>Where the furthest failed attempt ended, and on what.</summary>
    public Ghost Furthest { get; private set; }

    public bool Find(Ghost start, int resting = 0)
    {
        start.Run(track, KeyLatency);
        var late = start;
        late.Run(track, slackFrames);
        return Search(start, late, resting);
    }

    /// <summary>Poses this alike have the same future, near enough.</summary>
    static long PoseOf(in Ghost ghost)
    {
        var pose = (long)ghost.Z;
        foreach (var part in (ReadOnlySpan<float>)[ghost.X * 4, ghost.Lane, ghost.Y * 8, ghost.Velocity * 2, ghost.Slide * 8])
            pose = pose * 101 + (long)part;
        return pose * 4 + (ghost.Grinding ? 2 : 0) + (ghost.Jumping ? 1 : 0);
    }

    bool Search(in Ghost onTime, in Ghost late, int resting)
    {
        if (onTime.Killer is not null || late.Killer is not null)
            return GiveUp(late.Killer is null ? onTime : late);
        if (onTime.Z >= goalZ)
        {
            if (EndsSettled && !(onTime.IsSettled && late.IsSettled))
                return false;
            Route = [.. moves];
            return true;
        }

        if (!deadEnds.Add((moves.Count, resting, PoseOf(onTime), PoseOf(late))))
            return false;
        if (resting > 0 || onTime.Z < FirstMoveAt)
            return Try(Move.None, onTime, late, resting);

        var tempting = TowardPrize(onTime);
        if (Try(tempting, onTime, late, resting))
            return true;
        for (var move = Move.None; move <= Move.Right; move++)
            if (move != tempting && Try(move, onTime, late, resting))
                return true;
        return false;
    }

    bool Try(Move move, Ghost onTime, Ghost late, int resting)
    {
        if (!onTime.Make(move) || !late.Make(move))
            return false;
        onTime.Run(track, FramesPerBeat);
        late.Run(track, FramesPerBeat);
        moves.Add(move);
        var found = Search(onTime, late, move == Move.None ? Math.Max(resting - 1, 0) : RestBeats);
        moves.RemoveAt(moves.Count - 1);
        return found;
    }

    bool GiveUp(in Ghost fallen)
    {
        if (fallen.Z > Furthest.Z)
            (Furthest, Route) = (fallen, [.. moves]);
        return false;
    }

    Move TowardPrize(in Ghost ghost) =>
        track.FirstPrize(ghost.Z + PrizeNearest, ghost.Z + PrizeFurthest, ghost.Y) is { } prize
        && prize.X - (ghost.Lane + ghost.RailOffset) is var aside && MathF.Abs(aside) > GamePlayer.CoinReach
            ? aside < 0 ? Move.Left : Move.Right
            : Move.None;
}
