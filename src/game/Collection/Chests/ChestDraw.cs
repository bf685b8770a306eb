namespace WrenlowRun.Game.Collection.Chests;

/// <summary>What one card of an opened chest holds.</summary>
public readonly record struct ChestDraw(ChestReward Entry, int EntryIndex, int SubRewardIndex)
{
    public ChestReward.SubReward Prize => Entry.SubRewards[SubRewardIndex];
}
