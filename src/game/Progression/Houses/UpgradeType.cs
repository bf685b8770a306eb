namespace WrenlowRun.Game.Progression.Houses;

/// <summary>The currency of an upgrade. The house file holds these names.</summary>
public enum UpgradeType
{
    Coins,
    Gems,
}
