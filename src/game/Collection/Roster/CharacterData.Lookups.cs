using WrenlowRun.Engine.Services;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Roster;

public sealed partial class CharacterData
{
    public static readonly List<CharacterData> CharacterDataList = [];

    /// <summary>The player's character, or the first of the roster when the profile names one that does not exist.</summary>
    public static CharacterData Selected => GetDataForID(PlayerData.CharacterSelected) ?? CharacterDataList[0];

    public static CharacterData? GetDataForID(int id)
    {
        foreach (var character in CharacterDataList)
            if (character.CharacterId == id)
                return character;
        return null;
    }

    public static CharacterData GetDataForType(int id) =>
        GetDataForID(id) ?? throw new KeyNotFoundException($"WLCharacterData.GetDataForType Exception: {id}");

    public static CharacterData? GetDataForName(string name) => CharacterDataList.Find(character => character.Name == name);

    /// <summary>The first costume's price, which a remote value replaces for good; -1 for an unknown id.</summary>
    public static int GetPriceForType(int id)
    {
        if (GetDataForID(id) is not { } character)
            return -1;
        if (character.RemoteConfigName != "")
            character.Price[0] = checked((int)RemoteConfig.Get(character.RemoteConfigName));
        return character.Price[0];
    }

    public static bool GetIsSpecialCostume(int id) => GetDataForID(id)?.IsSpecial ?? false;

    public static CharacterData[] GetOrderedCharacters() => [];
}
