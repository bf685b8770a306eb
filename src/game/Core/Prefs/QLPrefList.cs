/*
 * Supplies the saving half of a stored list, while a subclass supplies Value and the loading. With
 * autosave on, EventList's change event calls SaveData after each Add; other edits need an
 * explicit save.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Core.Prefs;

/// <summary>A list stored as a JSON array.</summary>
public class QLPrefList<T> : QLPref
{
    protected EventList<T>? data;

    readonly bool autosave;

    public QLPrefList(string key, JsonTypeInfo<List<T>> format, bool autosave) : base(key)
    {
        Format = format;
        this.autosave = autosave;
        Log.Info("QLPrefList Create:" + key);
    }

    /// <summary>How the list is written, by code made as the game compiles.</summary>
    protected JsonTypeInfo<List<T>> Format { get; }

    /// <summary>
    /// Holds nothing here, so a subclass must override it for SaveData to write a real list.
    /// </summary>
    public virtual EventList<T>? Value { get => null; set { } }

    public override void SaveData()
    {
        Log.Info("QLPrefList SaveData:" + Key);
        Preferences.SetString(Key, Value is null ? "null" : JsonSerializer.Serialize(Value, Format));
    }

    public void AddAutoSave()
    {
        // Call once for each list, since a second subscription would save twice for each Add.
        if (autosave)
            data?.OnChangeEvent += SaveData;
    }
}
