/*
 * Writes houses, environments and the selected character to a JSON file and reads them back
 * through SafeFile. Load has Parse check the houses against those of the running game before
 * anything is applied, so a file that fails the check has changed nothing. Apply then copies each
 * house and its parts. Both directions work on csWrenlowRun.Instance, which must exist first.
 */
namespace WrenlowRun.Game;

/// <summary>
/// The house file: what is built and unlocked, and the selected character. Entries apply by position, not by name.
/// </summary>
public static class SaveLoadJSON
{
    public static string FilePath => Path.Combine(App.DataDirectory, "HouseData", "HouseData.json");

    public static string DefaultText => Resources.Load<string>("JSON/DefaultHouseData")!;

    public static void WriteDefault() => SafeFile.Save(FilePath, DefaultText);

    /// <summary>
    /// Compares the text itself, so a file with the same data but other spacing does not count as
    /// the default.
    /// </summary>
    public static bool HoldsDefault() => SafeFile.Load(FilePath, text => text) == DefaultText;

    public static void Save()
    {
        QLDebug.Log("SaveHouseData");
        var world = csWrenlowRun.Instance;
        SafeFile.Save(FilePath, HouseFileWriter.Write(world.houses, world.environments, PlayerData.CharacterSelected));
    }

    /// <summary>A missing file changes nothing. A damaged one is set aside, and its last good version is used.</summary>
    public static void Load(string path)
    {
        if (!File.Exists(path) || SafeFile.Load(FilePath, Parse) is not { } file)
            return;
        var world = csWrenlowRun.Instance;
        // Zip stops at the shorter list, so houses that the file does not reach keep their present
        // state.
        foreach (var (house, saved) in world.houses.Zip(file["Houses"].Items))
            Apply(house, saved);
        foreach (var (environment, saved) in world.environments.Zip(file["Environments"].Items))
            environment.isUnlocked = saved["isUnlocked"].AsBool;
        PlayerData.CharacterSelected = file["CharacterSelected"].AsInt;
    }

    static JsonTree Parse(string text)
    {
        var file = JsonTree.Parse(text);
        if (!file["Houses"].IsArray)
            throw new FormatException("It lists no houses.");
        // A house's ID must equal its position, as entries are matched by order. Throwing is how
        // SafeFile learns that the text is damaged.
        foreach (var (index, (house, saved)) in csWrenlowRun.Instance.houses.Zip(file["Houses"].Items).Index())
            if (saved["houseID"].AsInt != index || !IsPossible(house, saved))
                throw new FormatException($"House {index} is in a state that building cannot reach.");
        return file;
    }

    /// <summary>
    /// The cast to uint checks both bounds at once: -1 becomes 4,294,967,295 and fails against any
    /// limit. The steps done may not exceed the saved maximum, nor that maximum the part's present
    /// one. The limits are the values in memory, which Apply overwrites.
    /// </summary>
    static bool IsPossible(TassockRunHouses house, JsonTree saved) =>
        (uint)saved["upgradesComplete"].AsInt <= house.upgrades.Length
        && house.upgrades.Zip(saved["Upgrades"].Items).All(part =>
            (uint)part.Second["maxSteps"].AsInt <= part.First.maxSteps
            && (uint)part.Second["upgradeStep"].AsInt <= part.Second["maxSteps"].AsInt
            && part.Second["Upgrade Costs"].Count <= part.First.upgradeCosts.Length);

    static void Apply(TassockRunHouses house, JsonTree saved)
    {
        house.houseName = OutsideText.Name(saved["houseName"].Text, "house name");
        house.houseID = saved["houseID"].AsInt;
        house.isUnlocked = saved["isUnlocked"].AsBool;
        house.upgradesComplete = saved["upgradesComplete"].AsInt;
        // Parse does not compare the number of parts, so Take drops surplus ones before they could
        // index past the house's upgrades.
        foreach (var (part, savedPart) in saved["Upgrades"].Items.Take(house.upgrades.Length).Index())
        {
            Apply(house.upgrades[part], savedPart);
            var flags = house.upgradeGO?.m_Upgrades[part].CurrentlyActive;
            flags?.Clear();
            // Each flag is stored under a key with its own position: the first under "Upgrade 0",
            // the second under "Upgrade 1". Without an upgradeGO the flags are skipped.
            flags?.AddRange(savedPart["Currently Active"].Items.Select((flag, step) => flag[$"Upgrade {step}"].AsBool));
        }
    }

    static void Apply(HouseUpgrade upgrade, JsonTree saved)
    {
        upgrade.complete = saved["complete"].AsBool;
        upgrade.upgradeStep = saved["upgradeStep"].AsInt;
        upgrade.maxSteps = saved["maxSteps"].AsInt;
        // A missing or unknown name keeps the type that the part already has.
        upgrade.upgradeType = saved["upgradeType"].Text switch
        {
            nameof(UpgradeType.Coins) => UpgradeType.Coins,
            nameof(UpgradeType.Gems) => UpgradeType.Gems,
            _ => upgrade.upgradeType,
        };
        // Replaces the whole list, so a file with fewer prices leaves the part with fewer.
        upgrade.upgradeCosts = [.. saved["Upgrade Costs"].Items.Select(ReadPrice)];
    }

    static UpgradePaymentType ReadPrice(JsonTree price) =>
        new() { cost = price["cost"].AsInt, advert = price["advert"].AsBool, facebook = price["facebook"].AsBool };
}
