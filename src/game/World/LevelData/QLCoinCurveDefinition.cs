/*
 * Holds one coin arc as QLTileLoader reads it and Playable checks it.
 */
using WrenlowRun.Game.World.Coins;

namespace WrenlowRun.Game.World.LevelData;

public sealed record QLCoinCurveDefinition(
    CoinCurveGenerator.JumpType JumpType, Vector3 Position, int MinCoins, int MaxCoins, bool FromCenter);
