namespace WrenlowRun.Game.Progression.Houses;

/// <summary>The price of one step. A marked step is first offered free.</summary>
public sealed class UpgradePaymentType
{
    public int cost;
    public bool advert, facebook;
}
