/*
 * Ties a timed offer to a character.
 */
using WrenlowRun.Game.Collection.Roster;

namespace WrenlowRun.Game.Collection.Sales;

public sealed class SaleCharacter : SaleItem
{
    public CharacterData? linkedCharacter;
}
