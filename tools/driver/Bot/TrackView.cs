/*
 * Gathers the obstacles and prizes ahead once, so that a route search can ask about them many
 * times. The constructor walks the cells, puts each collider it keeps, as a TrackPiece, into the
 * bins of z that the piece can ever occupy, and lists the prizes in order of z. Raycast and
 * SolidAt then test only the bins they touch, and FirstPrize reads the list. A mover's place is
 * worked out at each question from the runner's z.
 */
using WrenlowRun.Engine.Collisions;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Obstacles;

namespace WrenlowRun.Playtest.Bot;

/// <summary>What a player sees of the track ahead: its obstacles, on a road that is level and endless, and its prizes.</summary>
sealed class TrackView
{
    const float BinLength = 4, Behind = 8;

    readonly List<TrackPiece>?[] bins;
    readonly List<Vector3> prizes = [];
    readonly float fromZ;

    public TrackView(float untilZ, bool withPrizes)
    {
        fromZ = GameData.PlayerPosition.Z - Behind;
        // The cast drops the remainder and the 2 leaves room past the end: an end 40 ahead of the
        // player gives 48 / 4 + 2 = 14 bins.
        bins = new List<TrackPiece>[(int)((untilZ - fromZ) / BinLength) + 2];
        foreach (var cell in csWrenlowRun.Instance.m_cells)
        {
            // One cell more, for what drives out of it toward the runner.
            if (cell.CellPosition.Z - stCell.HalfLength > untilZ + stCell.Length)
                break;
            foreach (var obstacle in cell.m_ObstacleList)
                Add(obstacle, cell, untilZ);
            if (withPrizes)
                AddPrizes(cell);
        }

        // FirstPrize stops at the first prize beyond its stretch, which is right only in this
        // order.
        prizes.Sort((a, b) => a.Z.CompareTo(b.Z));
    }

    /// <summary>The nearest piece on a ray that stays within a few units of the runner along z.</summary>
    public TrackPiece? Raycast(in Ghost runner, Vector3 origin, Vector3 direction, int mask, ref float reach)
    {
        TrackPiece? nearest = null;
        for (int bin = BinAt(origin.Z), last = BinAt(origin.Z + direction.Z * reach); bin <= last; bin++)
        {
            foreach (var piece in Pieces(bin))
            {
                // Each hit shortens the reach for the pieces after it, so the last hit is the
                // nearest, and testing a piece again in a second bin does no harm. Without a hit
                // the reach stays as given.
                if ((piece.LayerBit & mask) != 0 && piece.CellCentre != runner.ClearedCell
                    && piece.Raycast(origin, direction, reach, runner.Z, out var distance))
                    (nearest, reach) = (piece, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// One bin is enough, because a piece lies in every bin between its From and To, a mover's
    /// whole reach included.
    /// </summary>
    public TrackPiece? SolidAt(in Ghost runner, Vector3 point)
    {
        foreach (var piece in Pieces(BinAt(point.Z)))
            if (piece.IsSolidInside && piece.CellCentre != runner.ClearedCell && piece.Contains(point, runner.Z))
                return piece;
        return null;
    }

    /// <summary>The first coin or powerup in a stretch that is not far above or below a height.</summary>
    public Vector3? FirstPrize(float from, float to, float height)
    {
        const float inReach = 1.6f;
        foreach (var prize in prizes)
        {
            if (prize.Z > to)
                break;
            if (prize.Z >= from && MathF.Abs(prize.Y - height) < inReach)
                return prize;
        }

        return null;
    }

    /// <summary>
    /// A bin that got no pieces is null, which AsSpan turns into an empty span.
    /// </summary>
    ReadOnlySpan<TrackPiece> Pieces(int bin) => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bins[bin]);

    /// <summary>
    /// Places beyond either end share the end bin, both when adding and when asking, so pieces
    /// there are still found.
    /// </summary>
    int BinAt(float z) => Math.Clamp((int)((z - fromZ) / BinLength), 0, bins.Length - 1);

    void Add(WLObstacle obstacle, stCell cell, float untilZ)
    {
        var model = obstacle.ObjectMesh!.sceneObject;
        // Nodes A, A stand still; A, B moves, and so does A, B, A, which has more than two nodes
        // though it ends where it began.
        var moves = obstacle.ObstacleDefinition is { MovementSpeed: > 0, PositionNodes: [var first, .., var last] nodes }
            && (first != last || nodes.Length > 2);
        var path = moves ? new ObstaclePath(obstacle, cell, untilZ) : null;
        Vector3? finalTurn = obstacle.ObstacleDefinition.RotationNodes is [var from, .., var to] && from != to ? to : null;
        var firstBox = model.GetInChildren<BoxCollider>();
        foreach (var collider in model.GetAllInChildren<Collider>())
        {
            // An enemy is knocked out of the way.
            if (!collider.IsLive || collider.Object.Tag == TrackTags.Chav)
                continue;
            var piece = new TrackPiece(collider, cell, path, finalTurn, collider == firstBox);
            for (var bin = BinAt(piece.From); bin <= BinAt(piece.To); bin++)
                (bins[bin] ??= []).Add(piece);
        }
    }

    void AddPrizes(stCell cell)
    {
        // The player's state when the view is built decides which coins it holds.
        foreach (var coin in GamePlayer.GamePlayerPlayerState == PlayerState.Flying ? cell.m_FlyingCoins : cell.m_Coins)
            prizes.Add(coin.Position);
        foreach (var powerup in cell.PowerUps)
            if (powerup.mesh is { } model)
                prizes.Add(model.sceneObject.Position);
    }
}
