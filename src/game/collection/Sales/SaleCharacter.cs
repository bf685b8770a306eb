/*
 * Adds to a sale item the character it concerns, which may be null.
 */
namespace WrenlowRun.Game;

public sealed class SaleCharacter : SaleItem
{
    public CharacterData? linkedCharacter;
}
