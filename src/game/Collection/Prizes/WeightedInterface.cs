namespace WrenlowRun.Game.Collection.Prizes;

public interface WeightedInterface
{
    float Chance { get; }
}
