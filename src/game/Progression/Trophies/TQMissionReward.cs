namespace WrenlowRun.Game.Progression.Trophies;

/// <summary>Gold bars are keys.</summary>
public enum TQMissionReward
{
    Coins,
    Gems,
    GoldBars,
}
