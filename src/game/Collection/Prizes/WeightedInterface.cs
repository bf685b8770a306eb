/*
 * Requires an implementing type to expose a readable float chance.
 */
namespace WrenlowRun.Game.Collection.Prizes;

#pragma warning disable IDE1006 // a name the game's design fixes
public interface WeightedInterface
#pragma warning restore IDE1006
{
    float Chance { get; }
}
