/*
 * Runs the screen where characters and boards are shown, dressed and equipped. Start publishes the
 * instance and wires the buttons; Show unlocks the controls, notes what was equipped and opens the
 * characters tab. SwitchTab records the tab in bikesSelected, which WearOutfit reads to decide
 * whether an outfit goes on the bike or on the character. The prev fields hold the choices from
 * which the models are made. Leaving goes through BackButtonOnClick, which drops the preview
 * before the main menu comes up.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.CharacterSelect;

/// <summary>Where characters and boards are browsed, bought and equipped. The one "in hand" is the one being shown.</summary>
public sealed partial class MenuCharacterSelect : IMenu
{
    const string Origin = "Character Select";

    /// <summary>
    /// The ! checks nothing at run time, so this is only usable once Start has published the
    /// instance.
    /// </summary>
    public static MenuCharacterSelect Instance => Sole<MenuCharacterSelect>.Recorded!;
    public static MenuCharacterSelect menuCharacterSelect => Instance;

    /// <summary>
    /// -1 means nothing chosen yet. ShowCharacterInHand and WearOutfit raise it to 0 before using
    /// it as an index, so the first entry is shown.
    /// </summary>
    public int prevCharSelected = -1, prevCharacterCostumeSelected = -1;
    public int prevBikeSelected = -1, prevBikeCostumeSelected = -1, prevGliderSelected = -1, prevGliderCostumeSelected = -1;
    public bool bikesSelected, m_Animating;

    public BMXCharaceBikeManager CharacterBikeManager = null!;
    public CharacterSelectCharacterData[] CharacterDataArray = [];
    public CharacterSelectBikeData[] BikeDataArray = [];
    public Toggle[] Outfits = [];
    public Button BackButton = null!, CoinsButton = null!, GemsButton = null!, CloseCantAffordButton = null!;
    public Button CharactersButton = null!, BikesButton = null!, AwardsButton = null!;
    public Label CoinsLabel = null!, GemsLabel = null!;
    public SceneObject CharactersBackground = null!, HoverboardObject = null!, CantAffordPopUp = null!;

    public MenuCharacterSelect() => ShouldPlayMusic = true;

    public override void Show()
    {
        GameAudioController.PlayMainMusic();
        var home = NMenuManager.Manager.GetMainMenu2();
        home.hasOpenedCharSelect = true;
        home.PowerupMask.SetActive(false);
        CharacterLeft.Locked = CharacterRight.Locked = EquipButton.Locked = BackButton.Locked = false;
        // Only a real opening refreshes the balances and takes the glider and bike costumes from
        // the profile. A call while the panel is already up keeps the choices made so far. The
        // test has to come before base.Show().
        if (!IsPanelShowing)
        {
            UpdateCoinsAndGems();
            (prevGliderSelected, prevGliderCostumeSelected) = (PlayerData.GliderSelected, GameData.CurrentGliderCostume);
            prevBikeCostumeSelected = GameData.CurrentBikeCostume;
        }

        base.Show();
        TakeEquippedInHand();
        CharactersOnClick();
    }

    public void CharactersOnClick()
    {
        SwitchTab(boards: false);
        foreach (var card in CharacterDataArray)
            card.InitCostume();
        ShowCharacterInHand(Math.Max(prevCharacterCostumeSelected, 0));
    }

    public void BikesOnClick()
    {
        SwitchTab(boards: true);
        MakeBike(prevBikeSelected, prevBikeCostumeSelected);
    }

    /// <summary>
    /// Locks its own button, which stays locked until SwitchTab unlocks all three on the next visit
    /// to either of the other tabs.
    /// </summary>
    public void AwardsOnClick()
    {
        GameAudioController.PlayMenuForward();
        NMenuManager.Manager.DisplayMissionsMenu();
        (CharactersButton.Locked, BikesButton.Locked, AwardsButton.Locked) = (false, false, true);
    }

    public void Outfits1_OnToggle() => WearOutfit(0);

    public void Outfits2_OnToggle() => WearOutfit(1);

    /// <summary>
    /// The shop is handed UpdateCoinsAndGems as a callback, so that it can bring this screen's
    /// balances up to date after a purchase.
    /// </summary>
    public void CoinButtonOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.coin, Origin, UpdateCoinsAndGems);

    public void GemButtonOnClick() => NMenuManager.Manager.DisplayShopMenu(NMenuManager.gem, Origin, UpdateCoinsAndGems);

    public void UpdateCoinsAndGems()
    {
        CoinsLabel.SetNumber(GameData.CoinsToSpend);
        GemsLabel.SetNumber(GameData.GemsToSpend);
    }

    public void CloseCantAffordPopUp() => CantAffordPopUp.SetActive(false);

    /// <summary>
    /// Unlike the on-screen button, this first puts the equipped items back in hand, then leaves by
    /// the same path.
    /// </summary>
    public override void OnBackButtonPressed()
    {
        TakeEquippedInHand();
        BackButtonOnClick();
    }

    public void BackButtonOnClick()
    {
        CharacterBikeManager.DestroyAll();
        // While m_Animating is set the press ends here: the preview is kept and the main menu is
        // not shown.
        if (m_Animating)
            return;
        GameAudioController.PlayMenuBack();
        DropPreview();
        NMenuManager.Manager.DisplayMainMenu();
    }

    protected override void Start()
    {
        Sole<MenuCharacterSelect>.Publish(this);
        GemsButton.Clicked += GemButtonOnClick;
        CoinsButton.Clicked += CoinButtonOnClick;
        BackButton.Clicked += BackButtonOnClick;
        CharactersButton.Clicked += CharactersOnClick;
        BikesButton.Clicked += BikesOnClick;
        AwardsButton.Clicked += AwardsOnClick;
        // The character and board arrows share their handlers, as do the two equip buttons below,
        // so one press handler serves both tabs.
        CharacterLeft.Clicked += ScrollLeftOnClick;
        BoardLeft.Clicked += ScrollLeftOnClick;
        CharacterRight.Clicked += ScrollRightOnClick;
        BoardRight.Clicked += ScrollRightOnClick;
        EquipButton.Clicked += EquipButtonPress;
        BoardEquipButton.Clicked += EquipButtonPress;
        CloseCantAffordButton.Clicked += CloseCantAffordPopUp;

        // The model waits for the first showing: making it here would cost the launch three figures and a stray sound.
        (prevCharSelected, prevCharacterCostumeSelected) =
            (CharacterData.Selected.CharacterId, PlayerData.CharacterCostumeSelected);
    }

    void SwitchTab(bool boards)
    {
        GameAudioController.PlayMenuForward();
        CharactersButton.Locked = BikesButton.Locked = AwardsButton.Locked = false;
        CharactersBackground.SetActive(!boards);
        // The assignment inside the call sets the tab flag and the board's visibility from one
        // value, so the two cannot disagree.
        HoverboardObject.SetActive(bikesSelected = boards);
    }

    void WearOutfit(int costume)
    {
        // Makes the toggles act as a radio group: for costume 1 of two outfits, toggle 0 goes off
        // and toggle 1 on.
        for (var outfit = 0; outfit < Outfits.Length; outfit++)
            Outfits[outfit].IsOn = outfit == costume;
        if (bikesSelected)
            MakeBike(Math.Max(prevBikeSelected, 0), costume);
        else
            ShowCharacterInHand(costume);
    }

    void ShowCharacterInHand(int costume) => MakeCharacter(Math.Max(prevCharSelected, 0), costume);
}
