using System.Text.Json;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Core.Prefs;

/// <summary>A list stored as a JSON array.</summary>
public class QLPrefList<T> : QLPref
{
    protected EventList<T>? data;

    readonly bool autosave;

    public QLPrefList(string key, bool autosave) : base(key)
    {
        this.autosave = autosave;
        Log.Info("QLPrefList Create:" + key);
    }

    public virtual EventList<T>? Value { get => null; set { } }

    public override void SaveData()
    {
        Log.Info("QLPrefList SaveData:" + Key);
        Preferences.SetString(Key, JsonSerializer.Serialize<List<T>?>(Value));
    }

    public void AddAutoSave()
    {
        if (autosave)
            data?.OnChangeEvent += SaveData;
    }
}
