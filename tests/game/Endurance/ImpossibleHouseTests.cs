/*
 * Plants one wrong value in a saved house file and follows it through three launches of the same
 * install. The first selects a character and saves, which writes the file to be changed. The
 * second must name the mended value in its log and play without faults, and the third must be free
 * of faults too. PlayARun does the checking inside the game: it takes the list from Faults, starts
 * a run and adds what goes wrong there, so that a failure shows all the faults at once.
 */
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.Player;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

/// <summary>
/// A house file that reads well but holds one value that no play could have written. It is mended where it is read and
/// never used: the game reaches home, draws the runner, plays a run, and the next launch is as sound.
/// </summary>
public sealed class ImpossibleHouseTests : IDisposable
{
    /// <summary>
    /// The marker stands for the character's id, which is known only after the first launch, and is
    /// filled in before the search.
    /// </summary>
    const string Houses = "HouseData/HouseData.json", Chosen = "{chosen}";
    /// <summary>
    /// The leading comma belongs to the text, so that cutting it out leaves a valid array that is
    /// one price short.
    /// </summary>
    const string LastPrice = """,{"cost":500,"advert":"False","facebook":"False"}""";

    /// <summary>What the log must name, and the change to the first place in the file where the text stands.</summary>
    static readonly Dictionary<string, (string Named, string From, string To)> Plants = new()
    {
        ["a character that does not exist"] = ("CharacterSelected", $"\"CharacterSelected\":{Chosen}", "\"CharacterSelected\":999"),
        ["a negative character"] = ("CharacterSelected", $"\"CharacterSelected\":{Chosen}", "\"CharacterSelected\":-3"),
        ["a negative price"] = ("cost of step 0", "\"cost\":100", "\"cost\":-50"),
        ["a part complete with no step built"] = ("complete", "\"complete\":\"False\"", "\"complete\":\"True\""),
        ["parts counted complete that are not"] = ("upgradesComplete", "\"upgradesComplete\":0", "\"upgradesComplete\":2"),
        ["a step with no price"] = ("Upgrade Costs count", LastPrice, ""),
        ["a first house locked"] =
            ("isUnlocked", "\"houseID\":0,\"isUnlocked\":\"True\"", "\"houseID\":0,\"isUnlocked\":\"False\""),
        ["a house with no name"] = ("houseName", "\"houseName\":\"Clover Cottage\"", "\"houseName\":\"\""),
        ["more built steps than the model has"] = ("Currently Active count", """{"Upgrade 4":"False"}""",
            string.Join(',', Enumerable.Range(4, 40).Select(step => $$"""{"Upgrade {{step}}":"True"}"""))),
    };

    readonly Install install = new(Runs.Seasoned());

    /// <summary>
    /// Only the names are handed to the test, which looks up the change itself; a new entry in
    /// Plants is thus a new case.
    /// </summary>
    public static TheoryData<string> Cases => [.. Plants.Keys];

    public void Dispose() => install.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_impossible_value_in_the_house_file_is_mended_and_every_run_plays(string plant)
    {
        var chosen = install.Launch(_ =>
        {
            // A character other than the first, so that a mend that merely fell back to the first
            // would show. The id is returned, since it need not equal the place in the list.
            var character = CharacterData.CharacterDataList[3];
            character.UnlockAndSelect(0);
            SaveLoadJSON.Save();
            return character.CharacterId;
        });
        // As an example, the plant of too many built steps swaps the entry "Upgrade 4":"False" for
        // forty built ones, 4 to 43.
        var (named, from, to) = Plants[plant];
        from = from.Replace(Chosen, $"{chosen}");
        var text = File.ReadAllText(install.PathOf(Houses));
        var at = text.IndexOf(from, StringComparison.Ordinal);
        // Stops a case from passing with nothing planted, should the format of the file change.
        Assert.True(at >= 0, $"The house file holds no {from}.");
        // Cut and inserted at one place, because a plain Replace would change every house that
        // holds the same text.
        File.WriteAllText(install.PathOf(Houses), text.Remove(at, from.Length).Insert(at, to));

        // The tuple is evaluated from left to right, so the log is gathered after the run and
        // includes its messages.
        var (faults, log) = install.Launch(game => (PlayARun(game, chosen), string.Join('\n', game.Messages)));
        Assert.Empty(faults);
        Assert.Contains($"The saved '{named}", log);

        // Passes whether the mend was written to the file or is made again at this launch.
        Assert.Empty(install.Launch(game => PlayARun(game, chosen)));
    }

    static List<string> PlayARun(GameDriver game, int chosen)
    {
        // ToList runs the checks now, on the state as loaded and before the run can change it.
        var faults = Faults(chosen).ToList();
        game.ClosePopups();
        game.StartRun();
        game.StepSeconds(3);
        if (!RunnerBot.IsRunning || GameData.DistanceThisRun <= 0)
            faults.Add("The run did not go on.");
        if (GamePlayer.m_GamePlayer.m_PlayerObject is not { ActiveInHierarchy: true })
            faults.Add("No runner is drawn.");
        return faults;
    }

    /// <summary>All that the rest of the game counts on in the houses and the selection.</summary>
    static IEnumerable<string> Faults(int chosen)
    {
        // Any valid character is not enough: the player's own choice must come back, even where
        // the file held 999 or -3.
        if (PlayerData.CharacterSelected != chosen)
            yield return $"Character {PlayerData.CharacterSelected} is selected, not the player's {chosen}.";
        var houses = csWrenlowRun.Instance.houses;
        if (!houses[0].isUnlocked || houses[1].isUnlocked)
            yield return "The first house is not the only one open.";
        foreach (var house in houses)
        {
            if (house.houseName == "")
                yield return $"House {house.houseID} has no name.";
            // The stored count must agree with the parts: a planted 2 with no part complete is a
            // fault.
            if (house.upgradesComplete != house.upgrades.Count(upgrade => upgrade.complete))
                yield return $"House {house.houseID} counts {house.upgradesComplete} parts complete.";
            foreach (var (part, upgrade) in house.upgrades.Index())
            {
                // The comparison >= binds tighter than !=, so this asks whether complete differs
                // from "all steps are built". A part marked complete at step 0 of several is
                // reported.
                if (upgrade.complete != upgrade.upgradeStep >= upgrade.maxSteps)
                    yield return $"Part {part} of house {house.houseID} is complete at step {upgrade.upgradeStep}.";
                // There must be exactly one price for each step, and none below zero; a price of
                // zero passes.
                if (upgrade.upgradeCosts.Length != upgrade.maxSteps || upgrade.upgradeCosts.Any(price => price.cost < 0))
                    yield return $"Part {part} of house {house.houseID} has prices {string.Join(' ', upgrade.upgradeCosts.Select(price => price.cost))}.";
                // A house without a model in the scene is passed over. Where there is one, it may
                // not show more steps than it has animations.
                if (house.upgradeGO?.m_Upgrades[part] is { } model && model.CurrentlyActive.Count > model.Animations.Length)
                    yield return $"Part {part} of house {house.houseID} shows {model.CurrentlyActive.Count} steps.";
            }
        }
    }
}
