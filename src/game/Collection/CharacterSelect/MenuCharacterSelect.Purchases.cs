/*
 * Acts on the equip buttons and answers what the player can afford. EquipOnPress looks at
 * bikesSelected: characters go through CharacterSale, while boards are bought here by BuyBoard and
 * stored by SaveBoardSelection. Either way the caption is written again at the end, since the
 * press may have changed what it should say. The remaining methods pay the one-time social bonus
 * and keep isCharacterAffordable up to date.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.Progression.Achievement;

namespace WrenlowRun.Game.Collection.CharacterSelect;

public sealed partial class MenuCharacterSelect
{
    const int SocialBonusCoins = 5000, SocialBonusBoards = 5;

    public Button EquipButton = null!, BoardEquipButton = null!;
    public StateAnimator MultiplierDropDown = null!;
    public bool isCharacterAffordable, changingMultiplier;

#pragma warning disable IDE1006 // a name the game's design fixes
    public enum currencyType { Coins, CharacterTokens, PremiumCurrency }
#pragma warning restore IDE1006

    public void EquipButtonPress() => EquipOnPress(fromDoubleClick: false);

    /// <summary>Equips or buys what is in hand; a double click never buys.</summary>
    public void EquipOnPress(bool fromDoubleClick)
    {
        if (bikesSelected)
        {
            // BuyBoard is reached only when the board is not owned and the press is not a double
            // click, so a board is not paid for twice.
            if (BoardInHand.IsEquipped || BoardInHand.IsUnlocked || (!fromDoubleClick && BuyBoard(BoardInHand)))
                SaveBoardSelection();
            SetEquipText(prevBikeSelected, prevBikeCostumeSelected, FromCharacter: false);
            return;
        }

        var character = CharacterInHand;
        // True only when the character was paid for now, so equipping an owned one does not raise
        // the multiplier again.
        if (CharacterSale.EquipOrBuy(character, prevCharacterCostumeSelected, mayBuy: !fromDoubleClick)
            && character.MultiplierBonus > 0)
            StartRoutine(MultiplierChange(character));
        SetEquipText(prevCharSelected, prevCharacterCostumeSelected, FromCharacter: true);
    }

    public bool CanAfford(currencyType currency, int price) => CharacterSale.CanAfford(currency, price);

    /// <summary>
    /// Coins are asked only when the flag is true and the price is not negative. So (true, 500) is
    /// held against coins, but (true, -500) and (false, 500) against character tokens.
    /// </summary>
    public bool CanAffordNoPopups(bool coinNotGem, int price) =>
        Math.Abs(price) <= (coinNotGem && price >= 0 ? GameData.CoinsToSpend : GameData.CharacterTokens);

    /// <summary>For the home screen's hint, every frame: the balance is asked first because it is the cheaper question.</summary>
    public void CanAffordAnyCharacter()
    {
        isCharacterAffordable = false;
        foreach (var character in CharacterData.CharacterDataList)
        {
            // Characters that are won or built for cannot be bought, so they must not light the
            // hint.
            if (character.isNotForSale || character.isHouseUnlockable)
                continue;
            var covered = character.isPremiumCurrency
                ? Math.Abs(character.Price[0]) <= GameData.CurrencyThree
                : CanAffordNoPopups(!character.isCharacterTokens, character.Price[0]);
            // Once one character qualifies, the || skips the ownership question for the rest;
            // likewise a price that is not covered never reaches it.
            isCharacterAffordable = isCharacterAffordable || (covered && !character.IsUnlocked(0));
        }
    }

    /// <summary>
    /// The callback holds changingMultiplier true from the start of the banner until the new
    /// multiplier is shown.
    /// </summary>
    public IEnumerator<Wait> MultiplierChange(CharacterData character) =>
        CharacterSale.AddBonus(character, MultiplierDropDown, changing => changingMultiplier = changing);

    public void NoCoinsOnClick() => Notice.OfferCoins();

    /// <summary>Pays the social network's bonus, once for a profile.</summary>
    public void FacebookLogin()
    {
        if (PlayerData.SignedInToFacebook != 0)
            return;
        // Set before the bonus is paid and saved along with it, so a later call returns at the top
        // and pays nothing.
        PlayerData.SignedInToFacebook = 1;
        GameData.AddToCoins(SocialBonusCoins);
        Payout.Add(Goods.Boards, SocialBonusBoards);
        PlayerData.SaveAll();
    }

    /// <summary>A negative price is in gems, and a lack of them is silent.</summary>
    bool BuyBoard(HoverboardData board)
    {
        var inGems = board.Price < 0;
        // Gem prices are negated to compare: -20 needs 20 gems. Coin prices go through CanAfford,
        // which shows the notice when they are short.
        if (inGems ? GameData.GemsToSpend < -board.Price : !CanAfford(currencyType.Coins, board.Price))
            return false;
        GameAudioController.PlayUIUnlock();
        // Negative in both cases, so the price is taken away whichever sign it has.
        Payout.Add(inGems ? Goods.Gems : Goods.Coins, -Math.Abs(board.Price));
        board.UnlockAndSelect();
        Achievements.AddProgressToAchievements(AchievementType.BuyBike, 1);
        // Nothing is saved here; the caller does so in SaveBoardSelection as soon as this returns
        // true.
        return true;
    }

    /// <summary>
    /// Stores the board together with the glider that MakeBike matched to it, so the two change as
    /// a pair.
    /// </summary>
    void SaveBoardSelection()
    {
        (PlayerData.BikeSelected, GameData.CurrentBikeCostume) = (prevBikeSelected, prevBikeCostumeSelected);
        (PlayerData.GliderSelected, GameData.CurrentGliderCostume) = (prevGliderSelected, prevGliderCostumeSelected);
        PlayerData.SaveAll();
    }
}
