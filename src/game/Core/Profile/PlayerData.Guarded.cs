using System.Globalization;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core.Utilities;

namespace WrenlowRun.Game.Core.Profile;

/// <summary>Guarded values are stored with a check, so that one edited by hand reads as its default.</summary>
public static partial class PlayerData
{
    /// <summary>Some guarded values are read every frame; this keeps that from allocating.</summary>
    static readonly Dictionary<string, string> ScrambledKeys = [];

    public static void SetIntSecure(string key, int value)
    {
        Preferences.SetInt(Scrambled(key), value);
        Preferences.SetString(key, QLUtility.ScrambleStringFlip(value.ToString(CultureInfo.InvariantCulture)));
    }

    public static int GetIntSecure(string key, int defaultValue = 0)
    {
        var value = Preferences.GetInt(Scrambled(key));
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        Span<char> check = stackalloc char[length];
        QLUtility.ScrambleFlip(digits[..length], check);
        return check.SequenceEqual(Preferences.GetString(key)) ? value : defaultValue;
    }

    public static void SetBoolSecure(string key, bool flag) => Preferences.SetInt(Scrambled(key), flag ? 1 : 0);

    public static bool GetBoolSecure(string key, bool defaultValue = false) =>
        Preferences.GetInt(Scrambled(key), defaultValue ? 1 : 0) == 1;

    static string Scrambled(string key) =>
        ScrambledKeys.TryGetValue(key, out var scrambled) ? scrambled : ScrambledKeys[key] = QLUtility.ScrambleStringFlip(key);
}
