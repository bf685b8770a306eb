using WrenlowRun.Game.Collection.Prizes;

namespace WrenlowRun.Game.Collection.Token;

/// <summary>A token as a prize: it can be drawn only while its counter is open.</summary>
public sealed class TokenRewards(Tokens token, float chance) : WeightedInterface
{
    public Tokens token = token;
    public float chance = chance;

    public float Chance => token.CanReceive ? chance : 0;
}
