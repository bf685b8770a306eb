/*
 * Prices and sells the shop's items for coins. PurchaseItem asks PriceOf for a price and CanAfford
 * for the balance, takes the coins, then lets Deliver hand over the item. Consumables and powerup
 * levels also count towards missions and achievements and are reported to analytics. The run's
 * coin count is the working balance, copied to the profile at the end.
 */
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Collection.Cards;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Missions;

namespace WrenlowRun.Game.Collection.Shop;

public sealed partial class MenuShop
{
    public enum ItemType
    {
        SuperBoost, Helmet, BonusBlast, Magnet, Double_Jump, Score_Doubler, Glider, MysteryCard, Boost, CoinDoubler,
    }

    /// <summary>In coins; none for what is not on sale, such as a powerup at its top level.</summary>
    public static int? PriceOf(ItemType itemType) => itemType switch
    {
        ItemType.SuperBoost => PlayerData.SuperBoostPrice,
        ItemType.Helmet => PlayerData.HelmetPrice,
        ItemType.BonusBlast => PlayerData.DeathRockePrice,
        ItemType.MysteryCard => PlayerData.MysteryCardPrice,
        _ => PowerupLevel.Of(itemType)?.NextShopPrice,
    };

    public void PurchaseItem(ItemType itemType)
    {
        // An item without a price stops here before CanAfford is asked, so no offer opens for it.
        // With a price but too few coins, CanAfford itself opens the offer.
        if (PriceOf(itemType) is { } price && CanAfford(coinNotGem: true, price))
        {
            GameAudioController.PlayShopUpgrade();
            GameData.CoinsToSpend -= price;
            Deliver(itemType);
            Mission.SaveAll();
        }

        // Runs after a refused purchase too, so the profile takes over the run's balance either
        // way.
        PlayerData.Coins = GameData.CoinsToSpend;
        PlayerData.SaveAll();
        UpdateCoinGem();
    }

    static void Deliver(ItemType itemType)
    {
        switch (itemType)
        {
            case ItemType.SuperBoost:
                Payout.Add(Goods.HeadStarts, 1);
                ReportConsumable("Helicopter");
                break;
            case ItemType.Helmet:
                Payout.Add(Goods.Boards, 1);
                ReportConsumable("Helmet");
                break;
            case ItemType.BonusBlast:
                // Increments first, so the run and the profile get the same number: 2 becomes 3 in
                // both.
                PlayerData.DeathRocket = ++GameData.DeathRocketQuantity;
                ReportConsumable("Bonus Blast");
                break;
            case ItemType.MysteryCard:
                MenuMysteryCard.DisplayBought(PlayerData.MysteryCardPrice);
                break;
            default:
                // Only an item with a price arrives here, and outside the cases above a price
                // comes from a PowerupLevel, so Of cannot give null. CoinDoubler has neither.
                RaiseLevel(PowerupLevel.Of(itemType)!);
                break;
        }
    }

    static void ReportConsumable(string name)
    {
        Mission.AddProgressToMissions(MissionType.PurchaseAnItem, 1);
        Analytics.Send("Boost", "Bought", name);
        Achievements.AddProgressToAchievements(AchievementType.BuyConsumable, 1);
    }

    static void RaiseLevel(PowerupLevel powerup)
    {
        // RaiseTo keeps a higher saved level: with run level 2 and saved level 4, it compares 3
        // with 4 and sets both to 4.
        powerup.RaiseTo(powerup.Level() + 1);
        Mission.AddProgressToMissions(MissionType.PurchaseAnItem, 1);
        Analytics.Send("Powerup", powerup.Name, $"Level {powerup.Level()}");
        // Asked after the raise, so null means the top has just been reached. With five prices,
        // that is level 5.
        if (powerup.NextShopPrice is null)
            Achievements.AddProgressToAchievements(AchievementType.UpgradePowerup, 1);
    }
}
