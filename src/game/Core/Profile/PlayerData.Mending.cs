using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Collection.Roster;

namespace WrenlowRun.Game.Core.Profile;

/// <summary>Guarded values check themselves. The plain ones are checked here, once, before anything counts on them.</summary>
public static partial class PlayerData
{
    /// <summary>More than play can gather, and far enough below the largest number that play cannot overflow it.</summary>
    public const int Plenty = 999_999_999;

    const int TopPowerupLevel = 7, MostDays = 100_000;

    static readonly (int Most, string[] Keys)[] CountLimits =
    [
        (Plenty, ["Coins", "Helmet", "SuperBoost", "ScoreBoost", "DeathRocket", "TotalCoins", "TotalDistance"]),
        (Plenty, ["Times Died", "RunsDone", "SAVEDNUMBEROFRUNS", "TimesPlayed", "MostCoins", "FurthestDistance"]),
        (int.MaxValue, ["BestScore", "TotalScore"]),
        (TopPowerupLevel, ["Magnet", "DoubleJump", "ScoreDoubler", "GliderLevel", "BoostLevel"]),
        (MostDays, ["TotalDays", "CurrentDay", "BrokenStreak"]),
    ];

    static readonly (float Most, string[] Keys)[] AmountLimits = [(1, ["Sensitivity", "Sound", "Music"]), (100, ["CurrentEXP"])];

    /// <summary>Brings each number that no play could have stored back into its range, and leaves all others alone.</summary>
    public static void MendAbsurdValues()
    {
        foreach (var (most, keys) in CountLimits)
            foreach (var key in keys)
                Mend(key, Preferences.GetInt(key), most, Preferences.SetInt);
        foreach (var (most, keys) in AmountLimits)
            foreach (var key in keys)
                Mend(key, Preferences.GetFloat(key), most, Preferences.SetFloat);
        MendSelection();
    }

    /// <summary>The selected character, its costume and the board. The house file names the character too.</summary>
    public static void MendSelection()
    {
        if (CharacterData.GetDataForID(CharacterSelected) is null)
            Mend("CharacterSelected", CharacterSelected, 0, Preferences.SetInt);
        if (CharacterData.GetDataForID(CharacterSelected) is { Price.Length: > 0 and var costumes })
            Mend("CharacterCostumeSelected", CharacterCostumeSelected, costumes - 1, Preferences.SetInt);
        if (HoverboardData.GetDataForID(BikeSelected) is null)
            Mend("BikeSelected", BikeSelected, 0, Preferences.SetInt);
    }

    static void Mend<T>(string key, T saved, T most, Action<string, T> store) where T : INumber<T>
    {
        if (SavedValue.InRange(key, saved, most) is var sound && sound != saved)
            store(key, sound);
    }
}
