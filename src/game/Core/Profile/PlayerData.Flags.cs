/*
 * Exposes the profile's flags and small counters as properties over stored keys. Most go through
 * the secure accessors, and some setters also call SaveAll at once. The used and picked-up flags
 * go through MarkFirst, which raises a shared count the first time each is set. GameData's wallet
 * reads the consumable count to decide when an achievement is due.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Services.Native;

namespace WrenlowRun.Game.Core.Profile;

public static partial class PlayerData
{
    /// <summary>
    /// Each key is shared by a counter property and the flags that raise it, so both must use the
    /// same constant.
    /// </summary>
    const string Consumables = "NumDiffConsumablesUsed", Powerups = "NumDiffPowerupsUsed";

    /// <summary>
    /// Setting this flag does not call SaveAll, unlike the ones that use SetFlagAndFlush.
    /// </summary>
    public static bool CompletedTutorial { get => GetBoolSecure("CompTut"); set => SetBoolSecure("CompTut", value); }
    public static bool Revived { get => GetBoolSecure("Revived"); set => SetBoolSecure("Revived", value); }
    /// <summary>
    /// Stored as given under its key: true means the game was played before.
    /// </summary>
    public static bool PlayedBefore { get => GetBoolSecure("FirstPlay"); set => SetFlagAndFlush("FirstPlay", value); }
    public static bool BeenOnHill { get => GetBoolSecure("BeenOnHill"); set => SetFlagAndFlush("BeenOnHill", value); }
    public static bool Glided { get => GetBoolSecure("Glided"); set => SetFlagAndFlush("Glided", value); }

    public static bool ShowingNewMissionTag
    {
        get => GetBoolSecure("ShowingNewMissionTag");
        set => SetFlagAndFlush("ShowingNewMissionTag", value);
    }

    public static bool ShowingNewDailyMissionTag
    {
        get => GetBoolSecure("ShowingNewDailyMissionTag");
        set => SetFlagAndFlush("ShowingNewDailyMissionTag", value);
    }

    /// <summary>
    /// This and the next three use the plain store, so they must not be read with the secure
    /// accessors.
    /// </summary>
    public static int AskedToRate { get => Preferences.GetInt("Rated"); set => Preferences.SetInt("Rated", value); }
    public static int SignedInToFacebook { get => Preferences.GetInt("SignInFB"); set => Preferences.SetInt("SignInFB", value); }
    public static int FacebookLiked { get => Preferences.GetInt("liktK"); set => Preferences.SetInt("liktK", value); }
    public static int TwitterLiked { get => Preferences.GetInt("likfK"); set => Preferences.SetInt("likfK", value); }

    /// <summary>Kept for each version of the game. While the version cannot be told, the popup counts as shown.</summary>
    public static int ShownMonthlyPopup
    {
        // Reports 1 when there is no key, which keeps the popup from being offered.
        get => MonthlyPopupKey() is { } key ? Preferences.GetInt(key) : 1;
        set
        {
            // With no key the value is dropped, and later reads still give 1.
            if (MonthlyPopupKey() is { } key)
                Preferences.SetInt(key, value);
        }
    }

    /// <summary>
    /// Goes up by 1 for each kind first used, to 3; GameData then sets 4 to mark the achievement as
    /// credited.
    /// </summary>
    public static int NumDiffConsumablesUsed { get => GetIntSecure(Consumables); set => SetIntSecure(Consumables, value); }
    public static int NumDiffPowerupsUsed { get => GetIntSecure(Powerups); set => SetIntSecure(Powerups, value); }
    /// <summary>
    /// Assigning false has no effect, so the flag cannot be cleared through this setter.
    /// </summary>
    public static bool HelmetUsed { get => GetBoolSecure("HelmetUsed"); set => MarkFirst("HelmetUsed", value, Consumables); }
    public static bool SuperBoostUsed
    {
        get => GetBoolSecure("SuperBoostUsed");
        set => MarkFirst("SuperBoostUsed", value, Consumables);
    }
    public static bool DeathRocketUsed
    {
        get => GetBoolSecure("DeathRocketUsed");
        set => MarkFirst("DeathRocketUsed", value, Consumables);
    }
    /// <summary>
    /// Raises the powerup count instead of the consumable one, as do the two flags below.
    /// </summary>
    public static bool PickedUpMagnet
    {
        get => GetBoolSecure("PickedUpMagnet");
        set => MarkFirst("PickedUpMagnet", value, Powerups);
    }
    public static bool PickedUpJetpack
    {
        get => GetBoolSecure("PickedUpJetpack");
        set => MarkFirst("PickedUpJetpack", value, Powerups);
    }

    public static bool PickedUpScoreMultiplier
    {
        get => GetBoolSecure("PickedUpScoreMultiplier");
        set => MarkFirst("PickedUpScoreMultiplier", value, Powerups);
    }

    /// <summary>Only the first true in the profile's life is stored, and it raises the count of its kind.</summary>
    static void MarkFirst(string key, bool value, string countKey)
    {
        // A repeated true stops here too, so using the same kind again cannot raise the count.
        if (!value || GetBoolSecure(key))
            return;
        // With a count of 2, the first use of a third kind stores 3, which the wallet's check
        // finds straight after recordUse.
        SetIntSecure(countKey, GetIntSecure(countKey) + 1);
        SetBoolSecure(key, true);
    }

    /// <summary>
    /// The version is part of the key, so a new version starts without a stored answer.
    /// </summary>
    static string? MonthlyPopupKey()
    {
        try
        {
            return "MonthlyPopup" + QLRatingsManager.Manager.GetVersion();
        }
        catch (Exception)
        {
            // A failed version lookup becomes null, which both accessors of ShownMonthlyPopup
            // handle.
            return null;
        }
    }

    static void SetFlagAndFlush(string key, bool value)
    {
        SetBoolSecure(key, value);
        // Follows the write so that the new value is included in the save.
        SaveAll();
    }
}
