/*
 * Holds the shop prices and the player's settings, balances, upgrade levels and selections. Plain
 * properties go straight to Preferences, some with a starting value for a profile that lacks the
 * entry; the guarded ones pass through the Secure methods, which scramble the key. The properties
 * cache nothing themselves, so each read asks the store again, and SaveAll tells the store to
 * write itself out.
 */
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Core.Profile;

/// <summary>The saved profile. Each property is one entry of the preference store, and the keys are the save format.</summary>
public static partial class PlayerData
{
    public const int SuperBoostPrice = 2500, HelmetPrice = 500, DeathRockePrice = 2500, MysteryCardPrice = 500;

    /// <summary>
    /// Seven prices, as many as there are steps from level 0 to the TopPowerupLevel of 7.
    /// </summary>
    public static readonly int[] MagnetPrices = [1000, 2000, 4000, 10000, 25000, 50000, 75000];
    public static readonly int[] DoubleJumpPrices = [500, 1000, 2000, 5000, 15000, 30000, 45000];
    public static readonly int[] ScoreDoublerPrices = [750, 1500, 3000, 7500, 20000, 40000, 60000];
    public static readonly int[] GliderPrices = [750, 1500, 3000, 7500, 20000, 40000, 60000];
    public static readonly int[] DailyRewards = [200, 500, 1000, 1500, -5];
    /// <summary>
    /// One entry more than GliderPrices: seven upgrades make eight levels, 0 to 7, running from 3
    /// up to 20.5.
    /// </summary>
    public static readonly float[] GliderLengths = [3, 4, 5.5f, 7.5f, 10, 13, 16.5f, 20.5f];
    public static readonly float[] ScoreDoublerLengths = [10, 11.5f, 13.5f, 16, 19, 22.5f, 26.5f, 32, 14, 15, 16];

    /// <summary>
    /// A plain field, not a stored entry, so it is false again each time the program starts.
    /// </summary>
    public static bool hadFreeDailySpin;

    public static float Sensitivity
    {
        get => Preferences.GetFloat("Sensitivity", 0.5f);
        set => Preferences.SetFloat("Sensitivity", value);
    }

    public static float Sound { get => Preferences.GetFloat("Sound", 1); set => Preferences.SetFloat("Sound", value); }
    public static float Music { get => Preferences.GetFloat("Music", 1); set => Preferences.SetFloat("Music", value); }

    /// <summary>
    /// A profile without this entry starts with 200 coins. The setter takes any number;
    /// MendAbsurdValues is what brings it into 0 to 999,999,999.
    /// </summary>
    public static int Coins { get => Preferences.GetInt("Coins", 200); set => Preferences.SetInt("Coins", value); }
    /// <summary>
    /// Written twice: the number under the scrambled key, and a scrambled copy of its digits under
    /// the plain key. When the two disagree, 0 is read.
    /// </summary>
    public static int Gems { get => GetIntSecure("GemValue"); set => SetIntSecure("GemValue", value); }

    /// <summary>Keys.</summary>
    public static int CurrencyThree
    {
        get => GetIntSecure("CurrencyThreeValue");
        set => SetIntSecure("CurrencyThreeValue", value);
    }

    public static int CharacterTokens
    {
        get => GetIntSecure("CharacterTokensValue");
        set => SetIntSecure("CharacterTokensValue", value);
    }

    /// <summary>Hoverboard shields owned.</summary>
    public static int Helmet { get => Preferences.GetInt("Helmet", 6); set => Preferences.SetInt("Helmet", value); }

    public static int SuperBoost { get => Preferences.GetInt("SuperBoost"); set => Preferences.SetInt("SuperBoost", value); }
    public static int ScoreBoost { get => Preferences.GetInt("ScoreBoost"); set => Preferences.SetInt("ScoreBoost", value); }
    public static int DeathRocket { get => Preferences.GetInt("DeathRocket"); set => Preferences.SetInt("DeathRocket", value); }
    public static int Magnet { get => Preferences.GetInt("Magnet"); set => Preferences.SetInt("Magnet", value); }
    public static int DoubleJump { get => Preferences.GetInt("DoubleJump"); set => Preferences.SetInt("DoubleJump", value); }

    public static int ScoreDoubler
    {
        get => Preferences.GetInt("ScoreDoubler");
        set => Preferences.SetInt("ScoreDoubler", value);
    }

    public static int Glider { get => Preferences.GetInt("GliderLevel"); set => Preferences.SetInt("GliderLevel", value); }
    public static int Boost { get => Preferences.GetInt("BoostLevel"); set => Preferences.SetInt("BoostLevel", value); }
    public static int CoinDoubler => GetIntSecure("dblCoins");

    /// <summary>
    /// MendSelection sets this to 0 when CharacterData has no entry for the saved number.
    /// </summary>
    public static int CharacterSelected
    {
        get => Preferences.GetInt("CharacterSelected");
        set => Preferences.SetInt("CharacterSelected", value);
    }

    /// <summary>
    /// Bounded by the number of prices of the selected character: with three prices, a saved 5 is
    /// mended to 2. The character therefore has to be settled first.
    /// </summary>
    public static int CharacterCostumeSelected
    {
        get => Preferences.GetInt("CharacterCostumeSelected");
        set => Preferences.SetInt("CharacterCostumeSelected", value);
    }

    /// <summary>The selected board.</summary>
    public static int BikeSelected
    {
        get => Preferences.GetInt("BikeSelected");
        set => Preferences.SetInt("BikeSelected", value);
    }

    public static int GliderSelected
    {
        get => Preferences.GetInt("GliderSelected");
        set => Preferences.SetInt("GliderSelected", value);
    }

    public static bool AssignedAge { get => GetBoolSecure("AssignedAge"); set => SetBoolSecure("AssignedAge", value); }

    public static void SaveAll() => Preferences.Save();
}
