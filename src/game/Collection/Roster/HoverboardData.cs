/*
 * Describes a board and keeps its unlock state, with lookups over a static list that each board
 * joins when constructed. The unlock flag lives in plain or scrambled storage according to
 * m_SaveType, and isUnlocked caches it. Selecting a board goes through IsUnlocked, then writes the
 * board's id to the profile and saves it.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>One board of the catalogue. "Bike" in a name always means a board.</summary>
public sealed class HoverboardData : Component
{
    public enum SaveType { Unsecure, BasicScramble }

    /// <summary>
    /// Searches return the first match, so ids and names should be unique.
    /// </summary>
    public static readonly List<HoverboardData> BikeDataList = [];

    public SaveType m_SaveType;
    public int PosOnBar;
    public bool IsFree, IsSpecial, IsPermaLocked, IsMobileExclusive, IsMonthlyCollectable;
    public bool UseWingRotationOverride, UsingV2AnimationNames;

    /// <summary>Coins; a negative price is that many gems.</summary>
    public int Price;

    public string Name = "", Description = "", TemplateName = "", UnlockKey = "";
    public bool isUnlocked;
    public string ResourcePath = "", ResourcePathIdle = "";
    public int CharacterId;
    public DateTime CollectableCutoffDate;
    public Vector3 BasePositionOffset;
    public SceneObject? DisplayObject;
    public Sprite? UnlockedSprite;

    public HoverboardData() => BikeDataList.Add(this);

    public bool IsUnlocked
    {
        get
        {
            // Reading the property can write: a free board stores its flag the first time it is
            // asked.
            if (IsFree && !isUnlocked)
                Unlock();
            // The stored flag is read even when the cache is true. Once true, the cache stays true
            // here, whatever the storage says later.
            return isUnlocked |= StoredFlag == 1;
        }
    }

    public bool IsEquipped => PlayerData.BikeSelected == CharacterId;

    /// <summary>
    /// A board must read and write through the same store, so this choice has to match the one in
    /// Unlock.
    /// </summary>
    int StoredFlag => m_SaveType == SaveType.BasicScramble ? PlayerData.GetIntSecure(UnlockKey) : Preferences.GetInt(UnlockKey);

    public static HoverboardData? GetDataForID(int id) => BikeDataList.Find(board => board.CharacterId == id);

    /// <summary>
    /// For callers that need a board to exist: an unknown id throws, where GetDataForID gives null.
    /// </summary>
    public static HoverboardData GetDataForType(int id) =>
        GetDataForID(id) ?? throw new KeyNotFoundException($"WLCharacterData.GetDataForType Exception: {id}");

    public static HoverboardData? GetDataForName(string name) => BikeDataList.Find(board => board.Name == name);

    public static int GetPriceForType(int id) => GetDataForID(id)?.Price ?? -1;

    public static bool GetIsSpecialCostume(int id) => GetDataForID(id)?.IsSpecial ?? false;

    public static HoverboardData[] GetOrderedCharacters() => [];

    public void Unlock()
    {
        // Sets the cache together with the stored flag, so this object need not read the flag
        // back.
        isUnlocked = true;
        if (m_SaveType == SaveType.BasicScramble)
            PlayerData.SetIntSecure(UnlockKey, 1);
        else
            Preferences.SetInt(UnlockKey, 1);
    }

    public void SetAsSelected()
    {
        if (!IsUnlocked)
            return;
        PlayerData.BikeSelected = CharacterId;
        PlayerData.SaveAll();
    }

    public void UnlockAndSelect()
    {
        // Must come first, since SetAsSelected returns without effect while the board is locked.
        Unlock();
        SetAsSelected();
    }

    public void Show() => DisplayObject?.SetActive(true);

    public void Hide() => DisplayObject?.SetActive(false);
}
