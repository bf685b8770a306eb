namespace WrenlowRun.Game.Collection.Gifts;

/// <summary>A gift that a profile can take once.</summary>
public sealed class FreeChallenge
{
    public string Title = "", Description = "";
    public UnlockType UnlockMethod;
    public List<FreeReward> Rewards = [];
    public bool Complete;

    public enum UnlockType { WatchVideo }
}
