using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>One playable character. All its costumes share one unlock flag.</summary>
public sealed partial class CharacterData : Component
{
    public SaveType m_SaveType;
    public int PosOnBar;
    public bool IsFree, IsSpecial;
    public bool IsPermaLocked, IsMobileExclusive, IsMonthlyCollectable, UseWingRotationOverride, UsingV2AnimationNames;
    public bool isHouseUnlockable, isCharacterTokens, isNotForSale;

    /// <summary>Priced in keys.</summary>
    public bool isPremiumCurrency;

    /// <summary>Added once to the permanent multiplier when the character is bought.</summary>
    public int MultiplierBonus;

    /// <summary>One for each costume. A negative price must be held but is not paid, and unlocks nothing.</summary>
    public int[] Price = [];

    public float Seconds_Magnet, Seconds_DoubleCoins, Seconds_Flying, Seconds_DoubleJump;
    public int GreenBarsToShow, GreyBarsToShow;
    public string RemoteConfigName = "", Name = "", TemplateName = "", Description = "", UnlockKey = "";

    /// <summary>What <see cref="IsUnlocked"/> last learned; false until it has been asked.</summary>
    public bool isUnlocked;

    public string ResourcePath = "", ResourcePathIdle = "";

    /// <summary>Also its position in the model registry.</summary>
    public int CharacterId;

    public int freeRevives;
    public DateTime CollectableCutoffDate;
    public Vector3 BasePositionOffset;

    /// <summary>Magnet, double jump, score doubler, glider and boost, in that order.</summary>
    public Powerups[] powerups = [];

    public SceneObject? DisplayObject;
    public Sprite? UnlockedSprite;

    public CharacterData() => CharacterDataList.Add(this);

    public enum SaveType { Unsecure, BasicScramble }

    public MenuCharacterSelect.currencyType Currency =>
        isCharacterTokens ? MenuCharacterSelect.currencyType.CharacterTokens
        : isPremiumCurrency ? MenuCharacterSelect.currencyType.PremiumCurrency
        : MenuCharacterSelect.currencyType.Coins;

    public bool IsUnlocked(int costume)
    {
        if (isUnlocked || (IsFree && costume == 0))
            return true;
        var flag = m_SaveType == SaveType.BasicScramble ? PlayerData.GetIntSecure(UnlockKey) : Preferences.GetInt(UnlockKey);
        return isUnlocked = flag == 1;
    }

    public bool IsEquipped(int costume) =>
        PlayerData.CharacterSelected == CharacterId && PlayerData.CharacterCostumeSelected == costume;

    public void Unlock(int costume)
    {
        isUnlocked = true;
        if (m_SaveType == SaveType.BasicScramble)
            PlayerData.SetIntSecure(UnlockKey, 1);
        else
            Preferences.SetInt(UnlockKey, 1);
    }

    /// <summary>Does nothing while the costume is locked.</summary>
    public void SetAsSelected(int costume)
    {
        if (!IsUnlocked(costume))
            return;
        (PlayerData.CharacterSelected, PlayerData.CharacterCostumeSelected) = (CharacterId, costume);
        PlayerData.SaveAll();
    }

    public void UnlockAndSelect(int costume)
    {
        Unlock(costume);
        SetAsSelected(costume);
    }

    /// <summary>Gives the run and the profile this character's levels, never taking away one bought in the shop.</summary>
    public void ApplyPowerupLevels()
    {
        foreach (var row in powerups)
            PowerupLevel.Of(row.itemType)?.RaiseTo(row.currentLevel);
    }

    public void ShowDisplayObject() => DisplayObject?.SetActive(true);

    public void HideDisplayObject() => DisplayObject?.SetActive(false);

    // The editor's test runs load the main scene again, and a lookup must not find the last scene's record.
    protected override void OnDestroy() => CharacterDataList.Remove(this);
}
