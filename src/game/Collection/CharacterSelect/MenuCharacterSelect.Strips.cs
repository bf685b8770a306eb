/*
 * Keeps the screen in step with its two strips, frame by frame. While the panel is showing, Tick
 * refreshes the numbers, ticks and tabs, then follows the strip that bikesSelected names. The
 * follow methods turn the strip's position into an id through CardStrips and call MakeCharacter or
 * MakeBike only when that id differs from the one in hand. TakeEquippedInHand works the other way:
 * it sets the choice in hand from the profile and moves the strips to match.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;

namespace WrenlowRun.Game.Collection.CharacterSelect;

public sealed partial class MenuCharacterSelect
{
    public ScrollView CharacterStrip = null!, BoardStrip = null!;
    public Button CharacterLeft = null!, CharacterRight = null!, BoardLeft = null!, BoardRight = null!;

    /// <summary>By id.</summary>
    public List<SceneObject> CharacterTicks = [], HoverboardTicks = [];

    public Sprite OrangeTab = null!, BlueTab = null!;
    public Label CurrentMultiplierLabel = null!, BestScoreLabel = null!;
    public Label MagnetSeconds = null!, DoubleJumpSeconds = null!, DoubleCoinsSeconds = null!, FlyingSeconds = null!;

    ScrollView ShownStrip => bikesSelected ? BoardStrip : CharacterStrip;

    public void ScrollLeftOnClick()
    {
        Log.Info("EY UP SCROLL LEFT");
        ShownStrip.StepBy(-1);
    }

    public void ScrollRightOnClick()
    {
        Log.Info("EY UP SCROLL RIGHT");
        ShownStrip.StepBy(1);
    }

    protected override void Tick()
    {
        if (!IsPanelShowing)
            return;
        UpdateCoinsAndGems();
        CurrentMultiplierLabel.Show($"{GameData.ScoreMultiplier}");
        BestScoreLabel.SetNumber((long)PlayerData.BestScore);
        // A tick needs both ownership and the costume in hand to be the equipped one, so it goes
        // out while another costume is being looked at. An id without data gets no tick.
        for (var id = 0; id < CharacterTicks.Count; id++)
            CharacterTicks[id].SetActive(CharacterData.GetDataForID(id) is { isUnlocked: true } owned
                && owned.IsEquipped(prevCharacterCostumeSelected));
        for (var id = 0; id < HoverboardTicks.Count; id++)
            HoverboardTicks[id].SetActive(id == prevBikeSelected && BoardInHand is { IsEquipped: true, IsUnlocked: true });

        (CharactersButton.Image!.Sprite, BikesButton.Image!.Sprite) = bikesSelected ? (BlueTab, OrangeTab) : (OrangeTab, BlueTab);
        if (bikesSelected)
            FollowBoardStrip();
        else
            FollowCharacterStrip();
    }

    /// <summary>
    /// Slot 3 lies at 3 * 135 = 405. It jumps there without animation, since a strip still sliding
    /// would pass over other cards and select them.
    /// </summary>
    static void Place(ScrollView strip, int slot) => strip.ScrollTo(slot * CardStrips.CardWidth, animated: false);

    static void ShowArrows(Button left, Button right, int slot, int cards)
    {
        // With 17 cards, slot 0 hides the left arrow and slot 16 the right one; a single card
        // hides both.
        left.Object.SetActive(slot > 0);
        right.Object.SetActive(slot < cards - 1);
    }

    void FollowCharacterStrip()
    {
        // Content moves to negative X as the strip advances: 0 gives id 16, the first card, and
        // -675 gives id 0 in slot 5. One step past the last card, -2295 gives id 12, whose slot is
        // 4, so the comparison with NearestStep turns it down.
        var id = CardStrips.CharacterAt(CharacterStrip.Content.LocalPosition.X);

        // Pulled past its last card, the strip would read the houses' ids again.
        if (CardStrips.SlotOfCharacter(id) == CharacterStrip.NearestStep && id != prevCharSelected)
            MakeCharacter(id, 0);
        ShowArrows(CharacterLeft, CharacterRight, CardStrips.SlotOfCharacter(prevCharSelected), CharacterDataArray.Length);

        // Beside the rows of the character in hand, the times are that character's too, not those of the one equipped.
        var shown = CharacterData.GetDataForID(prevCharSelected) ?? CharacterData.Selected;
        MagnetSeconds.Show($"{shown.Seconds_Magnet}s");
        DoubleJumpSeconds.Show($"{shown.Seconds_DoubleJump}s");
        DoubleCoinsSeconds.Show($"{shown.Seconds_DoubleCoins}s");
        FlyingSeconds.Show($"{shown.Seconds_Flying}s");
    }

    void FollowBoardStrip()
    {
        // While boards are shown, the character in hand goes back to the equipped one each frame,
        // so a character that was only looked at is dropped.
        prevCharSelected = CharacterData.Selected.CharacterId;
        Place(CharacterStrip, CardStrips.SlotOfCharacter(prevCharSelected));
        // Switching tabs can leave no model. Asking for the board in hand builds it, and MakeBike
        // takes that as a repeated request, so an owned board is also equipped.
        if (!bikeOrCharacter.Exists())
            MakeBike(prevBikeSelected, prevBikeCostumeSelected);
        // At X -270 this is board 2. Null, from a strip pulled before its first card, fails the
        // pattern, and the length test drops ids past the last board, so both keep the current
        // one.
        if (CardStrips.BoardAt(BoardStrip.Content.LocalPosition.X) is { } id
            && id < BikeDataArray.Length && id != prevBikeSelected)
            MakeBike(id, 0);
        ShowArrows(BoardLeft, BoardRight, prevBikeSelected, BikeDataArray.Length);
    }

    void TakeEquippedInHand()
    {
        (prevCharSelected, prevCharacterCostumeSelected) =
            (CharacterData.Selected.CharacterId, PlayerData.CharacterCostumeSelected);
        // Brings a saved board number outside the list back to its nearest end. The list must not
        // be empty, as Clamp throws when the upper bound is below the lower.
        prevBikeSelected = Math.Clamp(PlayerData.BikeSelected, 0, BikeDataArray.Length - 1);
        // The strips have to be moved too, or the next Tick would read their old positions and
        // replace the choice just taken.
        Place(CharacterStrip, CardStrips.SlotOfCharacter(prevCharSelected));
        Place(BoardStrip, prevBikeSelected);
    }
}
