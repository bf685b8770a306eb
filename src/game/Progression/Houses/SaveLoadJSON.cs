using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core.Logging;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>
/// The house file: what is built and unlocked, and the selected character. Entries apply by position, not by name.
/// </summary>
public static class SaveLoadJSON
{
    /// <summary>Open from the start, and never locked again.</summary>
    const int FirstHouse = 0;

    /// <summary>Buying an upgrade saves it in the middle of a frame.</summary>
    static readonly GameFile HouseFile = new(() => FilePath);

    public static string FilePath => Path.Combine(App.DataDirectory, "HouseData", "HouseData.json");

    public static string DefaultText => Resources.Load<string>("JSON/DefaultHouseData")!;

    public static void WriteDefault() => HouseFile.Save(DefaultText);

    public static bool HoldsDefault()
    {
        HouseFile.Wait();
        return SafeFile.Load(FilePath, text => text) == DefaultText;
    }

    public static void Save()
    {
        QLDebug.Log("SaveHouseData");
        var world = csWrenlowRun.Instance;
        HouseFile.Save(HouseFileWriter.Write(world.houses, world.environments, PlayerData.CharacterSelected));
    }

    /// <summary>A missing file changes nothing. A damaged one is set aside, and its last good version is used.</summary>
    public static void Load(string path)
    {
        HouseFile.Wait();
        if (!File.Exists(path) || SafeFile.Load(FilePath, Parse) is not { } file)
            return;
        var world = csWrenlowRun.Instance;
        foreach (var (house, saved) in world.houses.Zip(file["Houses"].Items))
            Apply(house, saved);
        foreach (var (environment, saved) in world.environments.Zip(file["Environments"].Items))
            environment.isUnlocked = saved["isUnlocked"].AsBool;

        // The profile's own selection was mended at wake; a character that does not exist leaves it as it is.
        var character = file["CharacterSelected"].AsInt;
        PlayerData.CharacterSelected = SavedValue.Possible(
            "CharacterSelected", character, CharacterData.GetDataForID(character) is not null, PlayerData.CharacterSelected);
        PlayerData.MendSelection();
    }

    static JsonTree Parse(string text)
    {
        var file = JsonTree.Parse(text);
        if (!file["Houses"].IsArray)
            throw new FormatException("It lists no houses.");
        foreach (var (index, (house, saved)) in csWrenlowRun.Instance.houses.Zip(file["Houses"].Items).Index())
            if (saved["houseID"].AsInt != index || !IsPossible(house, saved))
                throw new FormatException($"House {index} is in a state that building cannot reach.");
        return file;
    }

    static bool IsPossible(TassockRunHouses house, JsonTree saved) =>
        (uint)saved["upgradesComplete"].AsInt <= house.upgrades.Length
        && house.upgrades.Zip(saved["Upgrades"].Items).All(part =>
            (uint)part.Second["maxSteps"].AsInt <= part.First.maxSteps
            && (uint)part.Second["upgradeStep"].AsInt <= part.Second["maxSteps"].AsInt
            && part.Second["Upgrade Costs"].Count <= part.First.upgradeCosts.Length);

    /// <summary>What <see cref="Parse"/> does not reject is checked here, value by value.</summary>
    static void Apply(TassockRunHouses house, JsonTree saved)
    {
        var name = OutsideText.Name(saved["houseName"].Text, "house name");
        house.houseName = SavedValue.Possible($"houseName of house {house.houseID}", name, name != "", house.houseName);
        house.houseID = saved["houseID"].AsInt;
        var unlocked = saved["isUnlocked"].AsBool;
        house.isUnlocked = SavedValue.Possible(
            $"isUnlocked of house {house.houseID}", unlocked, unlocked || house.houseID > FirstHouse, true);
        foreach (var (part, savedPart) in saved["Upgrades"].Items.Take(house.upgrades.Length).Index())
        {
            var where = $"of upgrade {part} of house {house.houseID}";
            Apply(house.upgrades[part], savedPart, where);
            if (house.upgradeGO?.m_Upgrades[part] is not { } model)
                continue;
            var flags = savedPart["Currently Active"];
            var shown = SavedValue.InRange($"Currently Active count {where}", flags.Items.Count, model.Animations.Length);
            model.CurrentlyActive.Clear();
            model.CurrentlyActive.AddRange(flags.Items.Take(shown).Select((flag, step) => flag[$"Upgrade {step}"].AsBool));
        }

        var finished = house.upgrades.Count(upgrade => upgrade.complete);
        var complete = saved["upgradesComplete"].AsInt;
        house.upgradesComplete =
            SavedValue.Possible($"upgradesComplete of house {house.houseID}", complete, complete == finished, finished);
    }

    /// <summary>An upgrade is complete exactly when its last step is built, and has one price for each step.</summary>
    static void Apply(HouseUpgrade upgrade, JsonTree saved, string where)
    {
        upgrade.upgradeStep = saved["upgradeStep"].AsInt;
        upgrade.maxSteps = saved["maxSteps"].AsInt;
        var built = upgrade.upgradeStep >= upgrade.maxSteps;
        var complete = saved["complete"].AsBool;
        upgrade.complete = SavedValue.Possible($"complete {where}", complete, complete == built, built);
        upgrade.upgradeType = saved["upgradeType"].Text switch
        {
            nameof(UpgradeType.Coins) => UpgradeType.Coins,
            nameof(UpgradeType.Gems) => UpgradeType.Gems,
            _ => upgrade.upgradeType,
        };

        // A step without a price could never be built, and the house never finished: it keeps the authored price.
        var prices = saved["Upgrade Costs"].Items;
        SavedValue.Possible($"Upgrade Costs count {where}", prices.Count, prices.Count == upgrade.maxSteps, upgrade.maxSteps);
        var authored = upgrade.upgradeCosts;
        upgrade.upgradeCosts = [.. Enumerable.Range(0, upgrade.maxSteps).Select(step => step < prices.Count
            ? ReadPrice(prices[step], $"cost of step {step} {where}")
            : authored.ElementAtOrDefault(step) ?? new())];
    }

    static UpgradePaymentType ReadPrice(JsonTree price, string what) => new()
    {
        cost = SavedValue.InRange(what, price["cost"].AsInt, PlayerData.Plenty),
        advert = price["advert"].AsBool,
        facebook = price["facebook"].AsBool,
    };
}
