namespace WrenlowRun.Game.Progression.Houses;

/// <summary>One part of a house, built in steps.</summary>
public sealed class HouseUpgrade
{
    public bool complete;

    /// <summary>The index of the next step to build.</summary>
    public int upgradeStep;

    public int maxSteps = 5;
    public UpgradeType upgradeType;
    public UpgradePaymentType[] upgradeCosts = [];
}
