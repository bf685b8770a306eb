namespace WrenlowRun.Game.Core.Prefs;

/// <summary>One key of the preference store, remembering what it read.</summary>
public abstract class QLPref(string key)
{
    protected string Key => key;

    public virtual void SaveData() { }
}
