/*
 * Collects the coins and coin rings that the runner touches, and lays the trail of coins ahead of
 * a glider or rocket flight. The sweep calls UpdateCoins and UpdateCoinRings at each sample, and
 * both look in the current cell and its two neighbours. CollectCoins picks up or magnetises, and
 * Pocket does the accounts for a coin taken. CreateCoinRings keeps its place in the trail in
 * firstCoins, timeSinceLastCoin, thiscoinspawnindex and xPos, which carry over from call to call.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.Coins;
using WrenlowRun.Game.World.Scenery;

namespace WrenlowRun.Game.Player;

public sealed partial class GamePlayer
{
    public const float CoinReach = 1, PointsPerCoin = 10;

    const float MagnetReach = 10, MagnetPull = 20;
    const float CoinLineInterval = 0.125f, CoinLineDrift = 0.5f;
    const int CoinsInALine = 2, StraightLines = 4, LinesPerCycle = 6;

    static readonly Vector3 RingReach = new(0.45f, 0.65f, 1.8f);
    static readonly Vector3 GliderCoinsAhead = new(0, 0.4f, 40), RocketCoinsAhead = new(0, 0.5f, 50);

    /// <summary>For each of the three lines that carry the trail over to the next lane: from where to where.</summary>
    static readonly Dictionary<float, float>[] CoinLineDrifts =
    [
        new() { [-1.5f] = -1, [1.5f] = 1 },
        new() { [-1] = -0.5f, [0.5f] = 1, [-0.5f] = -1, [1] = 0.5f },
        new() { [-0.5f] = 0, [1] = 1.5f, [-1] = -1.5f, [0.5f] = 0 },
    ];

    public bool canGenerateFlyCoins, firstCoins;
    public float timeSinceLastCoin, xPos, zOffset;
    public int thiscoinspawnindex;

    public void UpdateCoins(Vector3 position)
    {
        // Coins near a border can be within reach from the next cell, so three cells are searched.
        // With no current cell, all three are null and nothing happens.
        var cell = GameData.PlayerCurrentCell;
        CheckCoins(position, cell?.Previous);
        CheckCoins(position, cell);
        CheckCoins(position, cell?.GetNextCell());
    }

    public void CheckCoins(Vector3 position, stCell? cell)
    {
        // A flying runner skips the road's coins; CheckFlyingCoins has no such test and reads the
        // other list.
        if (cell is not null && currentPlayerState != PlayerState.Flying)
            CollectCoins(position, cell.m_Coins);
    }

    public void CheckFlyingCoins(Vector3 position, stCell? cell)
    {
        if (cell is not null)
            CollectCoins(position, cell.m_FlyingCoins);
    }

    public void UpdateCoinRings(Vector3 position)
    {
        var cell = GameData.PlayerCurrentCell;
        CollectRings(position, cell);
        CollectRings(position, cell?.Previous);
        CollectRings(position, cell?.GetNextCell());
    }

    /// <summary>Lays the winding trail of coins ahead of a flight or a rocket, a short line at a time.</summary>
    public void CreateCoinRings(bool fromDeathRocket)
    {
        // The very first line is laid at once, without waiting. After that a line is due when more
        // than 0.125 seconds have built up.
        if (firstCoins && (timeSinceLastCoin += Clock.FrameTime) <= CoinLineInterval)
            return;
        timeSinceLastCoin = 0;
        if (GameData.PlayerCurrentCell is not { TileDefinition: not null } cell)
            return;
        if (firstCoins)
            WindCoinTrail();
        else if (++thiscoinspawnindex >= LinesPerCycle)
            (thiscoinspawnindex, xPos) = (0, Dice.Range(-1, 2) * Lanes.Width);
        firstCoins = true;

        var ahead = GameData.PlayerPosition + (fromDeathRocket ? RocketCoinsAhead : GliderCoinsAhead);
        // Past the middle of a cell the line is hung on the northern neighbour; if there is none,
        // this line is skipped.
        if ((GameData.PlayerTimer > 0.5f ? cell.NeighbourN : cell) is { } from)
            CoinCurveGenerator.GenerateCurve(new(xPos, ahead.Y, ahead.Z + zOffset), from, CoinManager, CoinsInALine);
    }

    static bool Reaches(Vector3 position, Vector3 thing, Vector3 reach) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(position - thing), reach);

    void WindCoinTrail()
    {
        var line = Math.Min(thiscoinspawnindex, LinesPerCycle);
        thiscoinspawnindex = line == LinesPerCycle ? 0 : line + 1;
        if (line == StraightLines && xPos == 0)
            xPos = Dice.Range(0, 2) == 0 ? -CoinLineDrift : CoinLineDrift;
        else if (line >= StraightLines)
            xPos = CoinLineDrifts[line - StraightLines].GetValueOrDefault(xPos, xPos);
    }

    void CollectCoins(Vector3 position, List<Coin> coins)
    {
        var (took, onGround) = (false, IsOnGround());
        // Runs backwards, so that RemoveAt does not make the loop skip a coin.
        for (var i = coins.Count - 1; i >= 0; i--)
        {
            var coin = coins[i];
            if (!coin.IsActive)
                continue;

            // A runner on a rail or a roof does not reach down to the coins of the road below.
            if (Reaches(position, coin.Position, new(CoinReach)) && (!onGround || position.Y <= coin.Position.Y))
            {
                coins.RemoveAt(i);
                Pocket(coin);
                took = true;
            }
            else if (GameData.MagnetTimeRemaining > 0 && Reaches(position, coin.Position, new(MagnetReach)))
            {
                // At 0.016 seconds a call draws the coin 0.32 closer. It is pocketed by a later
                // call, once it is within CoinReach.
                coin.Position += (position - coin.Position).Normalised * (MagnetPull * Clock.FrameTime);
                coin.Magnetised = true;
            }
        }

        if (took)
            GameAudioController.PlayCoin(raisePitch: true);
    }

    void Pocket(Coin coin)
    {
        // The money and the mission progress follow the coin's value, while the score gets a flat
        // 10. The coin is destroyed last because its position is still needed for the particles.
        GameData.AddCoinsToRun(coin.MonetaryValue);
        if (currentPlayerState == PlayerState.Flying)
            Mission.AddProgressToMissions(MissionType.CollectCoinsWithGlider, coin.MonetaryValue);
        NMenuManager.Manager.UpdateCoinDisplay();
        GameData.AddScoreToRun(PointsPerCoin);
        CoinParticles.ReplayAt(coin.Position);
        CoinManager.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
    }

    void CollectRings(Vector3 position, stCell? cell)
    {
        if (cell is null)
            return;
        // Rings stay in the list after they are taken, so IsActive is what filters them.
        foreach (var ring in cell.m_CoinCircles)
        {
            if (!ring.IsActive || !Reaches(Vector3.Abs(position), Vector3.Abs(ring.GetRingPos()), RingReach))
                continue;
            ring.CollectAllCoins();
            CoinParticles.ReplayAt(position);
        }
    }
}
