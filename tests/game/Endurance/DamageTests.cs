/*
 * Harms the player's two saves, or moves the clock, and checks that the next launch still has what
 * was earned. Each test gets its holdings from BuildSomething, changes the files with Rewrite
 * while no game is running, then launches and compares. Two of them go on to roam for a minute,
 * and fail with the diary's findings if there are any.
 */
using System.Text.RegularExpressions;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Tests;

public sealed class DamageTests : IDisposable
{
    const string Profile = "preferences.json", Houses = "HouseData/HouseData.json";

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own ordeal and data folder.
    /// </summary>
    readonly Ordeal ordeal = new(seed: 1);

    Install Install => ordeal.Install;

    public void Dispose() => ordeal.Dispose();

    [Theory]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("garbage")]
    [InlineData("beyond any number")]
    public void Ruined_saves_are_set_aside_and_nothing_is_lost(string harm)
    {
        var before = BuildSomething();
        // Both saves are harmed before the one launch, so neither can make up for the other. 1e99
        // is still valid JSON, but far beyond an integer's range, and so counts as damage to the
        // whole file.
        foreach (var file in (string[])[Profile, Houses])
            Rewrite(file, text => harm switch
            {
                "truncated" => text[..(text.Length / 2)],
                "emptied" => "",
                "garbage" => string.Concat(text.Reverse().Select(letter => (char)(letter * 7))),
                _ => WithEveryNumber(text, "1e99"),
            });

        var (after, log) = Install.Launch(game => (Holdings.Now, string.Join('\n', game.Messages)));

        Assert.Equal(before, after);
        foreach (var file in (string[])[Profile, Houses])
        {
            Assert.Contains($"'{Path.GetFileName(file)}' is damaged", log);
            Assert.True(File.Exists(Install.PathOf(file + ".damaged1")));
        }
    }

    /// <summary>
    /// The two ends of a 32-bit integer can be read, so here values are mended one by one and the
    /// file is not set aside.
    /// </summary>
    [Theory]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void Absurd_numbers_are_mended_and_the_game_plays_on(string number)
    {
        var before = BuildSomething();
        Rewrite(Profile, text => WithEveryNumber(text, number));
        Rewrite(Houses, text => WithEveryNumber(text, number));

        var (after, log) = Install.Launch(game => (Holdings.Now, string.Join('\n', game.Messages)));
        ordeal.Roam(seconds: 60);

        Assert.Contains("The saved 'Coins'", log);
        // Only the houses are compared, because the profile's own numbers were overwritten.
        Assert.Equal(before.Houses, after.Houses);
        AssertNothingWasFound();
    }

    /// <summary>
    /// 9000 days are over 24 years, tried in both directions.
    /// </summary>
    [Theory]
    [InlineData(-9000)]
    [InlineData(9000)]
    public void A_clock_that_is_years_out_costs_nothing(int days)
    {
        var before = BuildSomething();
        Install.MoveClock(TimeSpan.FromDays(days));

        Assert.Equal(before, Install.Launch(_ => Holdings.Now));
        ordeal.Roam(seconds: 60);
        AssertNothingWasFound();
    }

    void AssertNothingWasFound() => Assert.False(ordeal.Diary.Findings.Any(), string.Join('\n', ordeal.Diary.Findings));

    /// <summary>
    /// Replaces a number only where it is the value of a key, quoted or not, and keeps the quotes:
    /// with 1e99, "cost":100, becomes "cost":1e99, and "a":"5"} becomes "a":"1e99"}. Digits inside
    /// a key, as in "Upgrade 4", stay.
    /// </summary>
    static string WithEveryNumber(string json, string number) =>
        Regex.Replace(json, """(?<=":\s*"?)-?\d[\d.]*(?="?[,}\s])""", number);

    void Rewrite(string file, Func<string, string> change) =>
        File.WriteAllText(Install.PathOf(file), change(File.ReadAllText(Install.PathOf(file))));

    /// <summary>
    /// Adds two steps of a house part and a chest, so that there is progress in the houses and
    /// beyond coins to lose.
    /// </summary>
    Holdings BuildSomething() => ordeal.GrowRich(andThen: () =>
    {
        csWrenlowRun.Instance.houses[0].upgrades[0].upgradeStep = 2;
        SaveLoadJSON.Save();
        ChestManager.instance.AddChest(ChestManager.instance.StandardChest.Code);
    });
}
