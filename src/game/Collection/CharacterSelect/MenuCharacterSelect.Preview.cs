/*
 * Builds the turning point between picking an id on a strip and seeing its model. MakeCharacter
 * and MakeBike record what is in hand, refresh the caption and call Preview, which swaps the
 * single shown model and plays its clip. The prev fields they write are what the purchase and
 * strip code read as the current choice. An id doubles as an index into the asset lists, so it
 * must lie within them.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.Collection.CharacterSelect;

public sealed partial class MenuCharacterSelect
{
    const float PreviewYaw = 160;
    const int IdleClips = 4;

    /// <summary>
    /// Indexed by board: board 3 takes glider 6. A board past the end of the table keeps the glider
    /// chosen before.
    /// </summary>
    static readonly int[] GliderOfBoard = [0, 1, 2, 6, 8];

    public ModelPreview CharacterPreview = null!, BoardPreview = null!;

    /// <summary>The model now shown.</summary>
    public SceneObject? bikeOrCharacter;

    public bool justStartedIdle;

    /// <summary>
    /// Looked up at each use, so these two follow the prev fields as soon as they change.
    /// </summary>
    CharacterData CharacterInHand => CharacterData.GetDataForType(prevCharSelected);
    HoverboardData BoardInHand => HoverboardData.GetDataForType(prevBikeSelected);

    public void MakeCharacter(int id, int costume)
    {
        GameAudioController.PlayDodge();
        // Compared before the fields are overwritten below; asking again for the same pair keeps
        // the loaded models.
        if ((id, costume) != (prevCharSelected, prevCharacterCostumeSelected))
            CharacterBikeManager.ClearCharacters();
        (prevCharSelected, prevCharacterCostumeSelected) = (id, costume);
        Preview(CharacterBikeManager.m_CharacterAssetData, id, CharacterPreview, $"Idle_Inter{Dice.Range(1, IdleClips + 1)}");
        justStartedIdle = true;
        SetUpUpgrades(id);
        SetEquipText(id, 0, FromCharacter: true);
    }

    /// <summary>Asking again for the board in hand equips it if it is owned.</summary>
    public void MakeBike(int id, int costume)
    {
        GameAudioController.PlayDodge();
        SetEquipText(id, costume, FromCharacter: false);
        // The fields must still hold the earlier board here, as the test tells a repeated request
        // from a new one. The press counts as a double click, so it can equip but not buy.
        if ((id, costume) == (prevBikeSelected, prevBikeCostumeSelected))
            EquipOnPress(fromDoubleClick: true);
        else
            CharacterBikeManager.ClearHoverboards();
        (prevBikeSelected, prevBikeCostumeSelected) = (id, costume);
        if (id < GliderOfBoard.Length)
            prevGliderSelected = GliderOfBoard[id];
        Preview(CharacterBikeManager.m_HoverboardAssetData, id, BoardPreview, "SelectScreenIdle");
    }

    /// <summary>Also loads the neighbours, so that the next step of the strip finds its model ready.</summary>
    void Preview(List<BMXCharacterAssetData> models, int id, ModelPreview preview, string clip)
    {
        // Characters and boards share one model field, so the old model goes first, whichever kind
        // it was.
        DropPreview();
        bikeOrCharacter = preview.Show(models[id].Loaded());
        bikeOrCharacter?.LocalEulerAngles = new(0, PreviewYaw, 0);
        bikeOrCharacter?.Get<ClipPlayer>()?.Play(clip);
        // Adding the count before the remainder keeps the index from going negative: with 6
        // models, id 0 loads 5 and 1, and id 5 loads 4 and 0.
        models[(id + models.Count - 1) % models.Count].Loaded();
        models[(id + 1) % models.Count].Loaded();
    }

    void DropPreview()
    {
        bikeOrCharacter?.Destroy();
        // Emptied so that FollowBoardStrip finds no model and builds the board's again.
        bikeOrCharacter = null;
    }
}
