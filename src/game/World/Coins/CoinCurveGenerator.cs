/*
 * Places pooled coins along a path and files them with a track cell. One overload bends an arc to
 * suit a jump and puts it in the given cell; the other lays a short line and hands it to the cell
 * two further on.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.World.Coins;

public static class CoinCurveGenerator
{
    public enum JumpType { STANDARD, SPRING, RAMP }

    /// <summary>An arc of coins along a jump. The faster the run, the longer the arc and the more coins on it.</summary>
    public static void GenerateCurve(
        Vector3 position, float length, stCell cell, GameCoinManager coins, int minCoins, int maxCoins, JumpType jumpType,
            bool fromCenter, float boostMult)
    {
        var (height, bareEnds, stretch) = jumpType switch
        {
            JumpType.SPRING => (5.3f, 0.2f, 2.5f),
            JumpType.RAMP => (1.95f, 0.1f, 1.6f),
            _ => (1.25f, 0, 1),
        };
        var span = new Vector3(0, 0, length * stretch);
        var (start, lift) = (fromCenter ? position - span / 2 : position, Vector3.Up * height);
        // At the start speed without a boost this is 0.1. For 6 to 10 coins that gives 6 +
        // (int)0.4 = 6; at 0.2 above it, 6 + (int)3.96 = 9.
        var haste = (GameData.PlayerRunSpeed / (boostMult > 0 ? boostMult : 1) - GameConstants.StartSpeed) * 4.444444f + 0.1f;
        var count = minCoins + (int)(haste * (maxCoins - minCoins));
        for (var i = 0; i < count; i++)
        {
            // Four coins with bare ends of 0.2 sit at 0.2, 0.4, 0.6 and 0.8. A single coin takes
            // the middle, as 0 / 0 would be NaN.
            var t = count == 1 ? 0.5f : bareEnds + i * (1 - bareEnds * 2) / (count - 1);
            cell.m_Coins.Add(coins.SpawnCoin(
                QLUtility.Bezier([start, start + span * 0.33f + lift, start + span * 0.66f + lift, start + span], t)));
        }
    }

    /// <summary>A short line of coins in the air, unless a tunnel is coming.</summary>
    public static void GenerateCurve(Vector3 position, stCell? cell, GameCoinManager coins, int count)
    {
        // The tunnel is looked for two cells past the runner, but the coins belong to the cell two
        // past the given one. If that cell does not exist yet, no coins are spawned.
        if (TwoAfter(GameData.PlayerCurrentCell)?.cellSubTheme == enCellSubTheme.Tunnel || TwoAfter(cell) is not { } holder)
            return;
        // Four coins lie 0, 1.25, 2.5 and 2.5 along; Math.Max keeps a single coin from dividing by
        // zero.
        for (var i = 0; i < count; i++)
            holder.m_FlyingCoins.Add(
                coins.SpawnCoin(position + new Vector3(0, 0, 2.5f * MathF.Min(1, 1.5f * i / Math.Max(1, count - 1)))));
    }

    static stCell? TwoAfter(stCell? cell) => cell?.GetNextCell()?.GetNextCell();
}
