/*
 * Exposes the weight of a candidate, which CardRewards answers with its chance.
 */
namespace WrenlowRun.Game;

public interface WeightedInterface
{
    float Chance { get; }
}
