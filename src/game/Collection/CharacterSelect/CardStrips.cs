namespace WrenlowRun.Game.Collection.CharacterSelect;

/// <summary>Which character or board a position of the character screen's strips stands for.</summary>
public static class CardStrips
{
    public const float CardWidth = 135;

    const int HouseCards = 5, FirstHouseId = 12, LastId = 16, LastBoard = 5;

    /// <summary>The houses' characters lead, last first; the others follow by id.</summary>
    public static int SlotOfCharacter(int id) => id < FirstHouseId ? id + HouseCards : Math.Max(0, LastId - id);

    public static int CharacterAt(float contentX) => (int)MathF.Round(contentX / CardWidth + HouseCards) switch
    {
        <= 0 and var past => -past,
        <= HouseCards and var before => before + FirstHouseId - 1,
        _ => 0,
    };

    /// <summary>None while the strip is pulled a little before its first card.</summary>
    public static int? BoardAt(float contentX) => (int)MathF.Round(contentX / CardWidth) switch
    {
        <= 0 and var past => -past,
        > LastBoard => 0,
        _ => null,
    };
}
