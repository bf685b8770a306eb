using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Collection.Chests;

/// <summary>One kind of chest. The same record may stand in the queue several times.</summary>
public sealed class Chest
{
    public const string TutorialName = "TutorialChest";

    public string Name = "";
    public Sprite thisChest = null!;
    public ChestType ThisChestType;

    /// <summary>With none it opens at once.</summary>
    public int HoursToOpen;

    /// <summary>Each of a different kind, and more of them than the chest has cards.</summary>
    public List<ChestReward> Rewards = [];

    public enum ChestType { Free, Standard, Premium, Tutorial }

    /// <summary>How it is named in the saved queue and to <see cref="ChestManager.AddChest"/>.</summary>
    public int Code => (int)ThisChestType + 1;

    public int Cards => ThisChestType switch { ChestType.Free => 2, ChestType.Standard => 3, ChestType.Premium => 4, _ => 0 };

    /// <summary>The entries' weights after some draws: a drawn kind cannot come again, and the others share its weight.</summary>
    public List<float> WeightsAfter(IReadOnlyList<ChestReward> drawn)
    {
        var inherited = drawn.Sum(entry => entry.RewardChance / (Rewards.Count - drawn.Count));
        return Rewards.ConvertAll(entry =>
            drawn.Any(other => other.thisReward == entry.thisReward) ? 0 : entry.RewardChance + inherited);
    }
}
