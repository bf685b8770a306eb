/*
 * Decides whether a character's costume is equipped, sold or refused, and carries out the result.
 * EquipOrBuy is the way in: what is owned is equipped at once, anything else must be on sale and
 * affordable before Payout takes the price and the costume is unlocked. Both paths end in Equip,
 * which stores the selection and saves. AddBonus is a separate routine that the caller starts
 * after a paid purchase.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Time;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Achievement;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.Progression.Missions;
using static WrenlowRun.Game.Collection.CharacterSelect.MenuCharacterSelect;

namespace WrenlowRun.Game.Collection.CharacterSelect;

/// <summary>The rule by which the character screen and the shop equip or sell a character.</summary>
static class CharacterSale
{
    const float BonusDelay = 2;

    /// <summary>
    /// Anything but tokens and premium currency counts as coins. GoodsOf must sort the currencies
    /// the same way, or the balance checked would not be the one charged.
    /// </summary>
    public static int Balance(currencyType currency) => currency switch
    {
        currencyType.CharacterTokens => GameData.CharacterTokens,
        currencyType.PremiumCurrency => GameData.CurrencyThree,
        _ => GameData.CoinsToSpend,
    };

    /// <summary>Says so when coins or tokens are short; a lack of keys is silent.</summary>
    public static bool CanAfford(currencyType currency, int price)
    {
        // The sign of a price is ignored: -30 needs a balance of 30, and a balance equal to the
        // price is enough.
        if (Math.Abs(price) <= Balance(currency))
            return true;
        if (currency == currencyType.CharacterTokens)
            Notice.Show("NOT ENOUGH TOKENS!", "You don't have enough character tokens to purchase this!");
        else if (currency == currencyType.Coins)
            Notice.Show("NOT ENOUGH COINS!", "You don't have enough coins to purchase this!");
        return false;
    }

    /// <summary>Answers whether the character was paid for. A refusal changes nothing.</summary>
    public static bool EquipOrBuy(CharacterData character, int costume, bool mayBuy = true)
    {
        // Owned costumes leave here with false, so a caller that adds a bonus for a purchase does
        // not add it again on equipping.
        if (character.IsEquipped(costume) || character.IsUnlocked(costume))
        {
            Equip(character, costume);
            return false;
        }

        // CanAfford comes last because it may show a notice, which should not appear when buying
        // is barred or the costume is not on sale.
        if (!mayBuy || !IsOnSale(character, costume) || !CanAfford(character.Currency, character.Price[costume]))
        {
            if (character.isHouseUnlockable)
                Notice.Show("FINISH BUILDING!", "You need to finish building this characters house!");
            return false;
        }

        // Costume 0 is the character itself, so only higher numbers count towards the skin
        // achievement.
        if (costume > 0)
            Achievements.AddProgressToAchievements(AchievementType.PurchaseASkin, 1);
        var price = character.Price[costume];
        if (price >= 0)
        {
            GameAudioController.PlayUIUnlock();
            // The price goes in negated, so a price of 300 tokens is added as -300.
            Payout.Add(GoodsOf(character.Currency), -price);
            character.UnlockAndSelect(costume);
        }

        Equip(character, costume);
        return price >= 0;
    }

    /// <summary>Drops the multiplier's banner, and raises the permanent multiplier once it is down.</summary>
    public static IEnumerator<Wait> AddBonus(CharacterData character, StateAnimator banner, Action<bool> setChanging)
    {
        banner.Play("MultiplierIncrease");
        setChanging(true);
        // The promise is made and saved before the two-second wait, so the save does not depend on
        // the routine reaching its end. Only the shown multiplier waits for the banner.
        Mission.PromiseMultiplier(character.MultiplierBonus);
        PlayerData.SaveAll();
        yield return Wait.Seconds(BonusDelay);
        GameAudioController.PlayHighScore();
        Log.Info($"MULTIPLIER TO ADD: {character.MultiplierBonus} ||| MISSION MULTIPLIER ATM IS: {Mission.CurrentMultiplier}");
        Mission.ShowPromisedMultiplier(character.MultiplierBonus);
        setChanging(false);
    }

    /// <summary>
    /// House characters are not sold. For the others, owning costume 0 opens the rest, and a
    /// currency other than coins opens them all. So costume 2 of a coin character is refused until
    /// costume 0 is owned, and costume 0 itself is refused if the character is not for sale.
    /// </summary>
    static bool IsOnSale(CharacterData character, int costume) => !character.isHouseUnlockable
        && (character.IsUnlocked(0) || character.Currency != currencyType.Coins || (costume == 0 && !character.isNotForSale));

    static Goods GoodsOf(currencyType currency) => currency switch
    {
        currencyType.CharacterTokens => Goods.CharacterTokens,
        currencyType.PremiumCurrency => Goods.Keys,
        _ => Goods.Coins,
    };

    /// <summary>
    /// Does not check ownership; EquipOrBuy has to settle that first. The selection is set before
    /// the saves so that they include it.
    /// </summary>
    static void Equip(CharacterData character, int costume)
    {
        (PlayerData.CharacterSelected, PlayerData.CharacterCostumeSelected) = (character.CharacterId, costume);
        character.ApplyPowerupLevels();
        PlayerData.SaveAll();

        // The house file names the selected character too, and it wins at the next start.
        SaveLoadJSON.Save();
    }
}
