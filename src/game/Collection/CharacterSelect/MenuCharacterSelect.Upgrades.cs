/*
 * Connects each character's upgrade rows to one shared set of price and level widgets, and sells
 * levels for upgrade tokens. SetUpUpgrades lends the widgets to the character with the given id,
 * and the buy handlers go through PurchaseUpgrade, which works on CharacterInHand. SetUpUpgrades
 * therefore has to run for the character in hand first, or its rows hold no labels for a new
 * price.
 */
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Shop;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.CharacterSelect;

public sealed partial class MenuCharacterSelect
{
    /// <summary>In the order of <see cref="CharacterData.powerups"/>.</summary>
    public UpgradeWidgets[] UpgradeRows = [];

    /// <summary>Lends the rows' widgets to one character and takes them from all the others.</summary>
    public void SetUpUpgrades(int id)
    {
        foreach (var character in CharacterData.CharacterDataList)
        {
            // Pairing stops at the shorter list, so a powerup beyond the last row keeps the
            // widgets it had.
            foreach (var (row, shared) in character.powerups.Zip(UpgradeRows))
            {
                var widgets = character.CharacterId == id ? shared : null;
                (row.PriceTextFront, row.PriceTextBack) = (widgets?.PriceFront, widgets?.PriceBack);
                (row.FullLevels, row.EmptyLevels) = (widgets?.FullLevels, widgets?.EmptyLevels);
                if (row.itemType != MenuShop.ItemType.Boost)
                    widgets?.ShowBars(character.GreenBarsToShow, character.GreyBarsToShow);
            }
        }
    }

    /// <summary>Buys a level for the character in hand with upgrade tokens. A refusal is silent.</summary>
    public void PurchaseUpgrade(MenuShop.ItemType itemType)
    {
        var row = Array.Find(CharacterInHand.powerups, row => row.itemType == itemType && itemType != MenuShop.ItemType.Boost);
        if (row is not null && PowerupLevel.Of(itemType) is { } powerup
            && row.currentLevel < row.Prices.Length && powerup.Tokens() >= row.Prices[row.currentLevel])
        {
            // currentLevel is the index of the next level's price: at level 2 the buyer pays
            // Prices[2] and is raised to 3, and at Prices.Length nothing is left to sell. The
            // tokens must go before the increment, or the following level's price would be
            // charged.
            powerup.Tokens() -= row.Prices[row.currentLevel];
            powerup.RaiseTo(++row.currentLevel);
            row.SetPrice();
        }

        PlayerData.Coins = GameData.CoinsToSpend;
        UpdateCoinsAndGems();
    }

    public void PowerUpsMagnetBuyButtonOnClick()
    {
        NMenuManager.Manager.GetMainMenu2().PowerupMask.SetActive(false);
        PurchaseUpgrade(MenuShop.ItemType.Magnet);
    }

    public void PowerUpsDJBuyButtonOnClick() => PurchaseUpgrade(MenuShop.ItemType.Double_Jump);

    public void PowerUpsDoublerBuyButtonOnClick() => PurchaseUpgrade(MenuShop.ItemType.Score_Doubler);

    public void PowerUpsBoardBuyButtonOnClick() => PurchaseUpgrade(MenuShop.ItemType.Glider);
}
