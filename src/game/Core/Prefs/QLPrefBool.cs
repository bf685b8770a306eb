/*
 * Stores a bool as 1 or 0 under one key and reads the store only on the first use of Value.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Core.Prefs;

public sealed class QLPrefBool : QLPref
{
    /// <summary>
    /// Until the first read, data holds the default, which SetUpPref hands to the store.
    /// </summary>
    bool data, firstGet = true;

    public QLPrefBool(string key, bool defaultVal) : base(key)
    {
        data = defaultVal;
        Log.Info($"QLPrefBool: {key}\nDefault:{defaultVal}");
    }

    public bool Value
    {
        get => firstGet ? SetUpPref() : data;
        // Clearing firstGet keeps a later read from going back to the store.
        set
        {
            (data, firstGet) = (value, false);
            SetBool(Key, value);
        }
    }

    /// <summary>
    /// Only 1 is true; another stored number is false.
    /// </summary>
    public static bool GetBool(string key, bool defaultVal) => Preferences.GetInt(key, defaultVal ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public bool SetUpPref()
    {
        firstGet = false;
        return data = GetBool(Key, data);
    }
}
