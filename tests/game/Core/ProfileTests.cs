/*
 * Checks how progress is stored and how run values are derived from it. PlayerData is the saved
 * profile and GameData holds the values used in a run, which LoadSavedData fills from the profile,
 * so a test has to write the profile before it loads. One test uses two launches to prove that
 * values survive quitting; the others look at the preferences directly inside a sandbox.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Prefs;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Progression.Missions;
using WrenlowRun.Game.Services;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public class ProfileTests
{
    [Fact]
    public void What_was_written_after_the_last_flush_is_there_after_quitting()
    {
        using var install = new Install(LaunchOptions.Bare);
        install.Launch(_ =>
        {
            Assert.Equal((200, 6, 0, 0.5f), (PlayerData.Coins, PlayerData.Helmet, PlayerData.Gems, PlayerData.Sensitivity));
            (PlayerData.TimesDied, PlayerData.Gems, PlayerData.TotalScore, PlayerData.ScoreBoost) = (4, 150, 12345.9f, 2);
            // Has to follow the writes above: it brings the saved ScoreBoost of 2 into GameData,
            // and the decrement then leaves the 1 that the next launch finds.
            GameData.LoadSavedData();
            GameData.ScoreBoostQuantity--;
        });
        install.Launch(_ =>
        {
            GameData.LoadSavedData();
            // TotalScore was set to 12345.9 and comes back as 12345, so the fraction is dropped
            // and not rounded.
            Assert.Equal((4, 150, 12345f, 1),
                (Preferences.GetInt("Times Died"), PlayerData.Gems, PlayerData.TotalScore, GameData.ScoreBoostQuantity));
        });
    }

    [Fact]
    public void A_guarded_value_reads_as_its_default_once_it_is_edited() => Sandbox.Run(() =>
    {
        // Zero, a negative and the smallest int must all pass through the guard unchanged; the
        // default of 9 is none of them, so a false alarm would show.
        foreach (var value in new[] { 0, -5, 150, int.MinValue })
        {
            PlayerData.SetIntSecure("GemValue", value);
            Assert.Equal(value, PlayerData.GetIntSecure("GemValue", 9));
        }

        // Changes the stored number without going through SetIntSecure. The guarded read must then
        // give the caller's default of 9 and not 99999.
        Preferences.SetInt(QLUtility.ScrambleStringFlip("GemValue"), 99999);
        Assert.Equal(9, PlayerData.GetIntSecure("GemValue", 9));
    });

    [Fact]
    public void The_scramble_is_the_save_format_and_keeps_the_mission_keys_apart()
    {
        // Saved values are found under their scrambled names, so a change in this output would
        // leave existing saves unread.
        Assert.Equal("ge_ac", QLUtility.ScrambleStringFlip("abcde"));
        // Builds 46 * 3 = 138 keys. Two that scrambled to the same text would overwrite each other
        // in the save.
        var keys = Enumerable.Range(1, 46)
            .SelectMany(n => new[] { $"MMission {n}", $"CompletedMMission {n}", $"TimesCompletedMMission {n}" });
        Assert.Distinct(keys.Select(QLUtility.ScrambleStringFlip));
    }

    [Fact]
    public void Each_kind_of_consumable_counts_once_and_the_third_ends_the_count() => Sandbox.Run(() =>
    {
        (GameData.HelmetQuantity, GameData.SuperBoostQuantity, GameData.DeathRocketQuantity) = (5, 5, 5);
        GameData.HelmetQuantity--;
        // A second hoverboard is the same kind and adds nothing, so the count is 2 after the
        // boost. The third kind takes it from 2 to 4, not to 3.
        GameData.HelmetQuantity--;
        GameData.SuperBoostQuantity--;
        Assert.Equal(2, PlayerData.NumDiffConsumablesUsed);
        GameData.DeathRocketQuantity--;
        Assert.Equal(4, PlayerData.NumDiffConsumablesUsed);
    });

    [Fact]
    public void Doublers_and_multipliers_stack() => Sandbox.Play(_ =>
    {
        (GameData.HasDoubleCoinsUpgrade, GameData.CoinMultiplier) = (true, 2);
        // The theme's enum value serves as the index, so the environments array must stay in the
        // order of enCellTheme.
        csWrenlowRun.Instance.environment = csWrenlowRun.Instance.environments[(int)enCellTheme.Arctic];
        GameData.AddCoinsToRun(1);
        // One coin is doubled by the upgrade and again by the multiplier of 2, giving 4. The same
        // 4 goes to the current theme's total and none to the city's.
        Assert.Equal((4, 4, 0), (GameData.CoinsCollectedOnRun, PlayerData.ArcticCoinsCollected, PlayerData.CityCoinsCollected));

        (GameData.PickupMultipier, Mission.CurrentMultiplier, GameData.IsScoreBoosting) = (2, 3, true);
        Assert.Equal((28, 4), (GameData.ScoreMultiplier, GameData.ScoreMultipluerNoDouble));
    });

    [Fact]
    public void The_monthly_flag_is_kept_by_version_and_counts_one_opening_a_launch() => Sandbox.Run(() =>
    {
        // The += both reads and writes the property, yet TimesOpened must end at 1.
        PlayerData.ShownMonthlyPopup += 1;
        Assert.Equal((1, 1), (Preferences.GetInt("MonthlyPopup1.0.0"), Preferences.GetInt("TimesOpened")));
    });

    [Fact]
    public void A_list_preference_survives_bad_text_and_saves_on_adding_only() => Sandbox.Run(() =>
    {
        // This text is not valid JSON, so the list starts empty and even the readable 1 is lost.
        Preferences.SetString("ids", "[1,x]");
        var ids = new QLPrefListClean<int>("ids", GameJson.Default.ListInt32, autosave: true).Value;
        ids.Add(3);
        ids.Add(7);
        // Removing does not save, so the stored text still lists the 3. A caller who needs the
        // removal kept has to save it in another way.
        ids.Remove(3);
        Assert.Equal("[3,7]", Preferences.GetString("ids"));
    });
}
