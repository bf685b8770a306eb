/*
 * Builds the house file's text by hand. The first Write lays out the whole file: houses,
 * environments, then the selected character. The second writes one house and, through the third,
 * its parts with their costs and what their model shows. Arrays go through List, whose callbacks
 * append to the same builder, so the order of calls is the order of the text.
 */
using System.Text;
using WrenlowRun.Game.World.Themes;
using static WrenlowRun.Game.Core.Utilities.REUtility.JSONParsing;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>Writes the house file's text. Every stored file has these exact bytes, the doubled comma included.</summary>
static class HouseFileWriter
{
    public static string Write(IEnumerable<TassockRunHouses> houses, IEnumerable<TassockRunEnvironment> environments,
        int character)
    {
        var text = new StringBuilder("{\n");
        text.List("Houses", houses, (house, _) => text.Append(house.ConstructJSONString()), end: "\n],\n");
        text.List("Environments", environments, (environment, _) =>
        {
            // The brace is appended while the arguments are evaluated, so it lands before the
            // pair; the commas elsewhere work the same way.
            AppendKeyValueJSONPair("name", environment.name, text.Append("\n{"));
            AppendKeyValueJSONPair("isUnlocked", environment.isUnlocked, text.Append(','));
            text.Append('}');
        }, end: "\n],\n");
        // The list has already ended with a comma, so this one makes the double that stored files
        // have.
        AppendKeyValueJSONPair("CharacterSelected", character, text.Append(",\n"));
        return text.Append("\n}").ToString();
    }

    public static string Write(TassockRunHouses house)
    {
        var text = new StringBuilder();
        AppendKeyValueJSONPair("houseName", house.houseName, text.Append("\n{"));
        AppendKeyValueJSONPair("houseID", house.houseID, text.Append(','));
        AppendKeyValueJSONPair("isUnlocked", house.isUnlocked, text.Append(','));
        // A house without a model passes null for its parts. With one, m_Upgrades needs an entry
        // for each part, in the same order as upgrades.
        text.Append(',').List("Upgrades", house.upgrades, (upgrade, part) =>
            Write(text, upgrade, house.upgradeGO?.m_Upgrades[part]));
        AppendKeyValueJSONPair("upgradesComplete", house.upgradesComplete, text.Append(','));
        return text.Append('}').ToString();
    }

    static void Write(StringBuilder text, HouseUpgrade upgrade, UpgradeGO.Upgrades? model)
    {
        AppendKeyValueJSONPair("complete", upgrade.complete, text.Append('{'));
        AppendKeyValueJSONPair("upgradeStep", upgrade.upgradeStep, text.Append(','));
        AppendKeyValueJSONPair("maxSteps", upgrade.maxSteps, text.Append(','));
        AppendKeyValueJSONPair("upgradeType", upgrade.upgradeType.ToString(), text.Append(','));
        text.Append(',').List("Upgrade Costs", upgrade.upgradeCosts, (price, _) =>
        {
            AppendKeyValueJSONPair("cost", price.cost, text.Append('{'));
            AppendKeyValueJSONPair("advert", price.advert, text.Append(','));
            AppendKeyValueJSONPair("facebook", price.facebook, text.Append(','));
            text.Append('}');
        });
        // Without a model the key is left out, not written as an empty list.
        if (model is not null)
        {
            text.Append(',').List("Currently Active", model.CurrentlyActive, (isShown, step) =>
            {
                // Each step is an object of its own, keyed by its index: "Upgrade 0", then
                // "Upgrade 1".
                AppendKeyValueJSONPair($"Upgrade {step}", isShown, text.Append('{'));
                text.Append('}');
            });
        }

        text.Append('}');
    }

    /// <summary>
    /// Puts a comma before each item but the first, so three items get two commas and an empty list
    /// gives only the brackets. The callback must append the item itself; its second argument is
    /// the item's index from 0.
    /// </summary>
    static void List<T>(this StringBuilder text, string key, IEnumerable<T> items, Action<T, int> write, string end = "]")
    {
        text.Append($"\"{key}\":[");
        foreach (var (index, item) in items.Index())
        {
            text.Append(index > 0 ? "," : "");
            write(item, index);
        }

        text.Append(end);
    }
}
