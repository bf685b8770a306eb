/*
 * Builds the collection's screens, then the chest manager with its records and UI, then the sales.
 * Build drives it all, with CharacterOffer and Timed preparing the offers.
 */
using WrenlowRun.Content.Figures;
using WrenlowRun.Content.Kit.Sprites;
using WrenlowRun.Content.Screens.Collection;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Sales;

namespace WrenlowRun.Content.Collection;

/// <summary>The collection's screens and managers. The home screen adds the buttons that open the chests and the gifts.</summary>
static class CollectionScene
{
    public static void Build()
    {
        // The manager that Roster.Build adds must already be in the scene, since two of the
        // builders below are given it; an inactive one is found too.
        var models = Stage.Find<BMXCharaceBikeManager>(includeInactive: true)!;
        CharacterScreen.Build(models);
        ShopScreen.Build();
        BoardPopup.Build();
        GiftScreen.Build();
        MysteryCardScreen.Build();
        CardDialogs.BuildOffer();
        CardDialogs.BuildUnlock(models);
        CurrencyScreens.Build();

        var chests = new SceneObject("ChestManager").Add(new ChestManager
        {
            FreeChest = ChestRecords.Free(),
            StandardChest = ChestRecords.Standard(),
            PremiumChest = ChestRecords.Premium(),
            TutorialChest = ChestRecords.Tutorial(),
        });
        (chests.ChestUI, chests.TutorialPanel) = ChestScreen.Build();

        new SceneObject("Sales").Add(new SalesSystem
        {
            SaleCharacters = [CharacterOffer(id: 3, percent: 20, days: 1), CharacterOffer(7, 25, 2), CharacterOffer(8, 30, 3)],
            SaleCurrencies = [Timed(new SaleCurrency { Name = "Bag of coins", Icon = Icons.CoinBag, amount =
                5000, SalePercentage = 30, Hours = 12 })],
        });
    }

    /// <summary>
    /// The ids passed in are rows of Roster's character table: 3, 7 and 8 are Leon, Suki and Sam,
    /// all sold for coins.
    /// </summary>
    static SaleCharacter CharacterOffer(int id, int percent, int days)
    {
        var character = CharacterData.GetDataForType(id);
        return Timed(new SaleCharacter
        {
            Name = character.Name,
            Icon = CharacterModels.Portrait(id),
            linkedCharacter = character,
            SalePercentage = percent,
            Days = days,
        });
    }

    /// <summary>
    /// Runs after the initialiser has set Days or Hours, and returns the same offer under its own
    /// type, so that it can be wrapped in place.
    /// </summary>
    static T Timed<T>(T offer) where T : SaleItem
    {
        offer.CalculateTimeInSeconds();
        return offer;
    }
}
