using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.CharacterSelect;

/// <summary>A character's card on the strip.</summary>
public sealed class CharacterSelectCharacterData
{
    public Image CharacterSprite = null!, GreenTick = null!, GreyTick = null!;
    public int CharacterId, costumeCount;
    public Button CharacterButton = null!;

    public static bool isCharacterOwned(int cid) => CharacterData.GetDataForID(cid)?.IsUnlocked(0) ?? false;

    public static bool isBikeOwned(int cid) => HoverboardData.GetDataForID(cid)?.IsUnlocked ?? false;

    public void InitCostume() => SetPadlock(PlayerData.CharacterSelected);

    /// <summary>Costumes have no padlocks; asking about them only brings the character's cached flag up to date.</summary>
    public void SetPadlock(int charId)
    {
        for (var costume = 1; charId == CharacterId && costume < costumeCount; costume++)
            CharacterData.GetDataForID(charId)?.IsUnlocked(costume);
    }
}
