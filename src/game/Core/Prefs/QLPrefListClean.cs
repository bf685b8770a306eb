/*
 * Loads its list on the first read of Value and gives an empty one when nothing usable is stored.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Logging;

namespace WrenlowRun.Game.Core.Prefs;

public sealed class QLPrefListClean<T>(string key, JsonTypeInfo<List<T>> format, bool autosave)
    : QLPrefList<T>(key, format, autosave)
{
    [NotNull]
    public override EventList<T>? Value
    {
        get => data ?? SetUpPref();
        set
        {
            // Compares references, so assigning the list already held saves nothing, even after
            // its contents changed.
            if (value == data)
                return;
            data = value;
            AddAutoSave();
            SaveData();
        }
    }

    public EventList<T> SetUpPref()
    {
        data = [];
        try
        {
            // A stored "null" deserialises to null and becomes an empty list.
            if (Preferences.GetString(Key) is not "" and var stored)
                data.AddRange(JsonSerializer.Deserialize(stored, Format) ?? []);
        }
        catch (JsonException fault)
        {
            // Unreadable JSON leaves the list empty, and the stored text stays until the next
            // save.
            EditorDebug.LogWarning("SetUpPref:\"{0}\" of type {1} caught exception:\n{2}", Key, typeof(T).Name, fault);
        }

        // Subscribed after the filling, so loading does not write the list back.
        AddAutoSave();
        return data;
    }
}
