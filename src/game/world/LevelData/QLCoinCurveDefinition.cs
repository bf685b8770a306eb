/*
 * An immutable description of a coin curve; two with equal values compare as equal.
 */
namespace WrenlowRun.Game;

public sealed record QLCoinCurveDefinition(
    CoinCurveGenerator.JumpType JumpType, Vector3 Position, int MinCoins, int MaxCoins, bool FromCenter);
