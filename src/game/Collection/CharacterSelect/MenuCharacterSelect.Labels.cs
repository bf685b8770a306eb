/*
 * Writes the name, caption, icons and bonus line for the character or board in hand. SetEquipText
 * picks the side, and OfferFor turns a character's state into a caption plus a flag that says
 * whether it is a price. That flag keeps the currency icons off captions such as "Equip". Nothing
 * here is watched for changes, so SetEquipText must be called again after a purchase or a new
 * selection.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;

namespace WrenlowRun.Game.Collection.CharacterSelect;

public sealed partial class MenuCharacterSelect
{
    public Label CharacterName = null!, BoardName = null!, MultiplierBonusLabel = null!;

    /// <summary>The equip buttons' captions: a state or a price.</summary>
    public Label EquipLabel = null!, BoardEquipLabel = null!;

    public SceneObject EquippedTick = null!, CoinIcon = null!, TokenIcon = null!, KeysIcon = null!;
    public SceneObject BoardEquippedTick = null!, BoardCoinIcon = null!, BoardGemIcon = null!;

    /// <summary>
    /// For a board the costume is ignored, since boards are described by their own state and price
    /// alone.
    /// </summary>
    public void SetEquipText(int id, int costumeId, bool FromCharacter)
    {
        if (FromCharacter)
            DescribeCharacter(CharacterData.GetDataForType(id), costumeId);
        else
            DescribeBoard(HoverboardData.GetDataForType(id));
    }

    /// <summary>What the equip button says of a character, and whether that is a price.</summary>
    public static (string Text, bool IsPrice) OfferFor(CharacterData character, int costume) => character switch
    {
        _ when character.IsEquipped(costume) => ("Equipped", false),
        _ when character.IsUnlocked(costume) => ("Equip", false),
        { isNotForSale: true } => ("Win In The Daily Calendar", false),
        { isPremiumCurrency: true } => ($"{Math.Abs(character.Price[0]):N0}", true),
        _ when costume != 0 && !character.IsUnlocked(0) => ($"Get {character.Name} to unlock costumes!", false),
        { isHouseUnlockable: true } => ("Finish Building Houses To Unlock", false),
        { isCharacterTokens: true } => ($"{GameData.CharacterTokens} / {Math.Abs(character.Price[costume]):N0}", true),
        _ => ($"{Math.Abs(character.Price[costume]):N0}", true),
    };

    void DescribeCharacter(CharacterData character, int costume)
    {
        var owned = character.IsEquipped(costume) || character.IsUnlocked(costume);
        (EquipLabel.Text, var isPrice) = OfferFor(character, costume);
        CharacterName.Text = character.Name;
        // Only a character that is not for sale and not yet owned locks the button; a costly one
        // stays pressable, so that the press can explain what is lacking.
        EquipButton.Locked = character.isNotForSale && !owned;
        EquippedTick.SetActive(character.IsEquipped(costume));
        // Each icon is tied to a different currency, so at most one of the three is on, and none
        // when the caption is not a price.
        CoinIcon.SetActive(isPrice && character.Currency == currencyType.Coins);
        TokenIcon.SetActive(isPrice && character.Currency == currencyType.CharacterTokens);
        KeysIcon.SetActive(isPrice && character.Currency == currencyType.PremiumCurrency);
        // Left empty once the costume is owned, because the bonus comes only with a purchase, and
        // also when the bonus is below 1.
        MultiplierBonusLabel.Text = owned || character.MultiplierBonus < 1 ? "" : $"+{character.MultiplierBonus} MULTIPLIER";
    }

    void DescribeBoard(HoverboardData board)
    {
        var owned = board.IsEquipped || board.IsUnlocked;
        BoardName.Text = board.Name;
        BoardEquipLabel.Text = board.IsEquipped ? "Equipped" : owned ? "Equip" : $"{Math.Abs(board.Price):N0}";
        BoardEquippedTick.SetActive(board.IsEquipped);
        // The sign of a board's price names its currency: 500 shows "500" with the coin, -20 shows
        // "20" with the gem, and 0 counts as coins.
        BoardCoinIcon.SetActive(!owned && board.Price >= 0);
        BoardGemIcon.SetActive(!owned && board.Price < 0);
    }
}
