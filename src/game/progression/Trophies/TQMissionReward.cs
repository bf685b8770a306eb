namespace WrenlowRun.Game;

/// <summary>Gold bars are keys.</summary>
public enum TQMissionReward
{
    Coins,
    Gems,
    GoldBars,
}
