/*
 * Keeps the registry of character, board, bike and glider models that other code looks up by
 * position. Initialize publishes the instance and fills the working lists, so it must run before a
 * getter or a Clear method; Wake calls it. The models themselves load on demand, and the Clear
 * methods only drop their templates, leaving the entries in place.
 */
using WrenlowRun.Engine.Scene;

namespace WrenlowRun.Game.Collection.Roster;

/// <summary>The models of the characters, boards and gliders, by roster position.</summary>
public sealed class BMXCharaceBikeManager : Component
{
    public static BMXCharaceBikeManager Instance => Sole<BMXCharaceBikeManager>.Recorded!;

    /// <summary>Each character's object also carries its <see cref="CharacterData"/>.</summary>
    public List<BMXCharacterAssetData> characters = [], hoverboards = [];

    public List<BMXCharacterAssetData> m_CharacterAssetData = null!, m_HoverboardAssetData = null!;
    public List<BMXCharacterAssetData[]> m_BikeAssetData = null!, m_GliderAssetData = null!;

    public void Initialize()
    {
        Sole<BMXCharaceBikeManager>.Publish(this);
        // A repeated call publishes again but keeps the lists, and with them the templates already
        // loaded.
        if (m_CharacterAssetData is not null)
            return;
        (m_CharacterAssetData, m_HoverboardAssetData, m_BikeAssetData) = ([.. characters], [.. hoverboards], []);
        // Each glider gets an array of one model, so its only costume index is 0.
        m_GliderAssetData =
            [.. BMXBikeCharacterTemplatePaths.Gliders.Select(path => new[] { new BMXCharacterAssetData { Path = path } })];
    }

    /// <summary>None past the end. Every costume has the same model.</summary>
    public BMXCharacterAssetData? GetCharacter(int pos, int costume) => m_CharacterAssetData.ElementAtOrDefault(pos);

    public BMXCharacterAssetData? GetHoverboard(int pos, int costume) => m_HoverboardAssetData.ElementAtOrDefault(pos);

    /// <summary>
    /// A position past the end gives null, but the costume must lie inside that position's array.
    /// </summary>
    public BMXCharacterAssetData? GetBike(int pos, int costume) => m_BikeAssetData.ElementAtOrDefault(pos)?[costume];

    public BMXCharacterAssetData? GetGlider(int pos, int costume) => m_GliderAssetData.ElementAtOrDefault(pos)?[costume];

    public void ClearCharacters() => Unload(m_CharacterAssetData);

    public void ClearHoverboards() => Unload(m_HoverboardAssetData);

    public void ClearBikes() => m_BikeAssetData.ForEach(Unload);

    public void ClearGliders() => m_GliderAssetData.ForEach(Unload);

    public void DestroyAll()
    {
        ClearCharacters();
        ClearHoverboards();
        ClearBikes();
        ClearGliders();
    }

    protected override void Wake() => Initialize();

    /// <summary>
    /// Entries stay usable: their Loaded method fetches the template again.
    /// </summary>
    static void Unload(IEnumerable<BMXCharacterAssetData> assets)
    {
        foreach (var asset in assets)
            asset.Unload();
    }
}
