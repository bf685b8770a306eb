/*
 * Exposes the profile's running totals and records as properties that read and write one entry of
 * Preferences each, with no copy kept in between. A total grows by reading it, adding and
 * assigning it back, while CountRunAs and CountVisitTo build a key as text and let Count add one.
 * Those built keys have to match the literals in the properties, or a count would land where no
 * property reads it. MendAbsurdValues repeats several of the keys to bound their values, so a
 * renamed key must change there too.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.World.Cells;

namespace WrenlowRun.Game.Core.Profile;

public static partial class PlayerData
{
    /// <summary>
    /// Kept apart from RunsDone: each has its own entry, and setting one leaves the other as it
    /// was. MendAbsurdValues holds both within 0 to 999,999,999.
    /// </summary>
    public static int SavedNumberOfRuns
    {
        get => Preferences.GetInt("SAVEDNUMBEROFRUNS");
        set => Preferences.SetInt("SAVEDNUMBEROFRUNS", value);
    }

    public static int RunsDone { get => Preferences.GetInt("RunsDone"); set => Preferences.SetInt("RunsDone", value); }
    /// <summary>
    /// The key contains a space, and CountLimits spells it the same way; the two must agree for the
    /// mending to reach this value.
    /// </summary>
    public static int TimesDied { get => Preferences.GetInt("Times Died"); set => Preferences.SetInt("Times Died", value); }
    public static int TotalCoins { get => Preferences.GetInt("TotalCoins"); set => Preferences.SetInt("TotalCoins", value); }

    public static int TotalDistance
    {
        get => Preferences.GetInt("TotalDistance");
        set => Preferences.SetInt("TotalDistance", value);
    }

    /// <summary>
    /// The setter stores what it is given without comparing it to the old record, so the caller
    /// must check that the new distance is greater. MostCoins and BestScore work the same way.
    /// </summary>
    public static int FurthestDistance
    {
        get => Preferences.GetInt("FurthestDistance");
        set => Preferences.SetInt("FurthestDistance", value);
    }

    public static int MostCoins { get => Preferences.GetInt("MostCoins"); set => Preferences.SetInt("MostCoins", value); }

    public static int TotalChavsHit
    {
        get => Preferences.GetInt("TotalChavsHit");
        set => Preferences.SetInt("TotalChavsHit", value);
    }

    /// <summary>
    /// Handled as a float but stored as an int: the cast cuts the fraction off, so 1234.9 is read
    /// back as 1234. MendAbsurdValues allows up to int.MaxValue here, so only a negative total is
    /// changed, to 0.
    /// </summary>
    public static float TotalScore
    {
        get => Preferences.GetInt("TotalScore");
        set => Preferences.SetInt("TotalScore", (int)value);
    }
    public static float BestScore { get => Preferences.GetInt("BestScore"); set => Preferences.SetInt("BestScore", (int)value); }

    /// <summary>
    /// Assigning this also saves the whole store, so changes made earlier to other entries are
    /// written out along with it.
    /// </summary>
    public static int NumTimesPlayed
    {
        get => Preferences.GetInt("TimesPlayed");
        set
        {
            Preferences.SetInt("TimesPlayed", value);
            SaveAll();
        }
    }

    /// <summary>
    /// These names count from 1 while CountRunAs takes an index from 0, so index 0 is read here and
    /// index 16 in TimesRanChar17.
    /// </summary>
    public static int TimesRanChar1 { get => Preferences.GetInt("Char1Runs"); set => Preferences.SetInt("Char1Runs", value); }
    public static int TimesRanChar2 { get => Preferences.GetInt("Char2Runs"); set => Preferences.SetInt("Char2Runs", value); }
    public static int TimesRanChar3 { get => Preferences.GetInt("Char3Runs"); set => Preferences.SetInt("Char3Runs", value); }
    public static int TimesRanChar4 { get => Preferences.GetInt("Char4Runs"); set => Preferences.SetInt("Char4Runs", value); }
    public static int TimesRanChar5 { get => Preferences.GetInt("Char5Runs"); set => Preferences.SetInt("Char5Runs", value); }
    public static int TimesRanChar6 { get => Preferences.GetInt("Char6Runs"); set => Preferences.SetInt("Char6Runs", value); }
    public static int TimesRanChar7 { get => Preferences.GetInt("Char7Runs"); set => Preferences.SetInt("Char7Runs", value); }
    public static int TimesRanChar8 { get => Preferences.GetInt("Char8Runs"); set => Preferences.SetInt("Char8Runs", value); }
    public static int TimesRanChar9 { get => Preferences.GetInt("Char9Runs"); set => Preferences.SetInt("Char9Runs", value); }
    public static int TimesRanChar10 { get => Preferences.GetInt("Char10Runs"); set => Preferences.SetInt("Char10Runs", value); }
    public static int TimesRanChar11 { get => Preferences.GetInt("Char11Runs"); set => Preferences.SetInt("Char11Runs", value); }
    public static int TimesRanChar12 { get => Preferences.GetInt("Char12Runs"); set => Preferences.SetInt("Char12Runs", value); }
    public static int TimesRanChar13 { get => Preferences.GetInt("Char13Runs"); set => Preferences.SetInt("Char13Runs", value); }
    public static int TimesRanChar14 { get => Preferences.GetInt("Char14Runs"); set => Preferences.SetInt("Char14Runs", value); }
    public static int TimesRanChar15 { get => Preferences.GetInt("Char15Runs"); set => Preferences.SetInt("Char15Runs", value); }
    public static int TimesRanChar16 { get => Preferences.GetInt("Char16Runs"); set => Preferences.SetInt("Char16Runs", value); }
    public static int TimesRanChar17 { get => Preferences.GetInt("Char17Runs"); set => Preferences.SetInt("Char17Runs", value); }

    public static int TimesVisitedCity
    {
        get => Preferences.GetInt("CityVisits");
        set => Preferences.SetInt("CityVisits", value);
    }

    public static int TimesVisitedSuburbs
    {
        get => Preferences.GetInt("SuburbVisits");
        set => Preferences.SetInt("SuburbVisits", value);
    }

    public static int TimesVisitedPark
    {
        get => Preferences.GetInt("ParkVisits");
        set => Preferences.SetInt("ParkVisits", value);
    }

    public static int TimesVisitedSubway
    {
        get => Preferences.GetInt("SubwayVisits");
        set => Preferences.SetInt("SubwayVisits", value);
    }

    public static int TimesVisitedFuture
    {
        get => Preferences.GetInt("FutureVisits");
        set => Preferences.SetInt("FutureVisits", value);
    }

    /// <summary>
    /// The key says West although the theme is WildWest, which is why CountVisitTo names it
    /// outright.
    /// </summary>
    public static int TimesVisitedWest
    {
        get => Preferences.GetInt("WestVisits");
        set => Preferences.SetInt("WestVisits", value);
    }

    public static int TimesVisitedArctic
    {
        get => Preferences.GetInt("ArcticVisits");
        set => Preferences.SetInt("ArcticVisits", value);
    }

    public static int TimesVisitedIsland
    {
        get => Preferences.GetInt("IslandVisits");
        set => Preferences.SetInt("IslandVisits", value);
    }

    public static int CityCoinsCollected
    {
        get => Preferences.GetInt("CityCoinsCollected");
        set => Preferences.SetInt("CityCoinsCollected", value);
    }

    public static int WildWestCoinsCollected
    {
        get => Preferences.GetInt("WildWestCoinsCollected");
        set => Preferences.SetInt("WildWestCoinsCollected", value);
    }

    public static int IslandCoinsCollected
    {
        get => Preferences.GetInt("IslandCoinsCollected");
        set => Preferences.SetInt("IslandCoinsCollected", value);
    }

    public static int ArcticCoinsCollected
    {
        get => Preferences.GetInt("ArcticCoinsCollected");
        set => Preferences.SetInt("ArcticCoinsCollected", value);
    }

    public static int CoinsCollectedFlying
    {
        get => Preferences.GetInt("CoinsCollectedFlying");
        set => Preferences.SetInt("CoinsCollectedFlying", value);
    }

    public static int FuturePowerupsCollected
    {
        get => Preferences.GetInt("FuturePowerupsCollected");
        set => Preferences.SetInt("FuturePowerupsCollected", value);
    }

    public static int PortalBoostsUsed
    {
        get => Preferences.GetInt("PortalBoostsUsed");
        set => Preferences.SetInt("PortalBoostsUsed", value);
    }

    public static int BoardsUsed { get => Preferences.GetInt("BoardsUsed"); set => Preferences.SetInt("BoardsUsed", value); }

    public static int ChestsOpened
    {
        get => Preferences.GetInt("ChestsOpened");
        set => Preferences.SetInt("ChestsOpened", value);
    }

    public static int ChestVideosWatched
    {
        get => Preferences.GetInt("ChestVideosWatched");
        set => Preferences.SetInt("ChestVideosWatched", value);
    }

    /// <summary>
    /// The key ends in Done, not Completed, so the property name will not be found in a save.
    /// </summary>
    public static int DailyWordsCompleted
    {
        get => Preferences.GetInt("DailyWordsDone");
        set => Preferences.SetInt("DailyWordsDone", value);
    }

    public static int CurrentChestCards
    {
        get => Preferences.GetInt("CurrentChestCards");
        set => Preferences.SetInt("CurrentChestCards", value);
    }

    public static float GrindingTime
    {
        get => Preferences.GetFloat("GrindingTime");
        set => Preferences.SetFloat("GrindingTime", value);
    }

    /// <summary>
    /// MendAbsurdValues brings the stored value into 0 to 100; the setter itself sets no limit.
    /// </summary>
    public static float CurrentEXP
    {
        get => Preferences.GetFloat("CurrentEXP");
        set => Preferences.SetFloat("CurrentEXP", value);
    }

    /// <summary>
    /// Index 0 adds to Char1Runs and 16 to Char17Runs. An index outside that range, such as -1 or
    /// 17, is ignored without a log line, so a further character needs a wider bound here and a
    /// property of its own.
    /// </summary>
    public static void CountRunAs(int character)
    {
        if (character is >= 0 and < 17)
            Count($"Char{character + 1}Runs");
    }

    /// <summary>
    /// Three themes have names that differ from their keys: Suburbs is counted under SuburbVisits,
    /// not SuburbsVisits. The rest use the enum name as it stands, so renaming such a member would
    /// start a new entry and leave the old count behind.
    /// </summary>
    public static void CountVisitTo(enCellTheme theme) => Count(theme switch
    {
        enCellTheme.Suburbs => "SuburbVisits",
        enCellTheme.WildWest => "WestVisits",
        enCellTheme.Islands => "IslandVisits",
        _ => $"{theme}Visits",
    });

    /// <summary>
    /// Does not call SaveAll, so the caller decides when the new count is written out.
    /// </summary>
    static void Count(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);
}
