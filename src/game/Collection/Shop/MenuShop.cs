/*
 * Drives the shop screen: its navigation, currency offers, key purchases and the two store
 * characters. CanAfford is the gate for spending, and on a short balance it opens the matching
 * offer itself. Closing depends on how the shop was opened: a pushed shop is popped from the menu
 * stack, while one opened from the home screen hides its panel and shows the main menu. Tick
 * refreshes the labels while the panel shows.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.CharacterSelect;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Collection.Shop;

/// <summary>The shop. The home screen switches its panel on directly; other screens push it.</summary>
public sealed partial class MenuShop : IMenu
{
    public const int FirstStoreCharacter = 11, SecondStoreCharacter = 10;

    const string Origin = "Shop Screen";

    public Button BackButton = null!;
    public SceneObject Content = null!, PowerupList = null!;
    public Label MultiplierText = null!, BestScoreText = null!;
    public StateAnimator MultiplierDropDown = null!;
    public bool m_Animating, changingMultiplier;

    /// <summary>Lies outside the panel, so that it can open over the revive and home screens.</summary>
    public SceneObject KeysPopup = null!;

    /// <summary>The keys popup's trade.</summary>
    public int KeysInPack, GemsForKeys;

    public override void Show()
    {
        GameAudioController.PlayMenuForward();
        base.Show();
        // The labels are refreshed only if the shop is live after the base class has shown it.
        if (IsLive)
            UpdateCoinGem();
    }

    public void UpdateCoinGem()
    {
        MultiplierText.Show($"{GameData.ScoreMultiplier}");
        BestScoreText.Show($"{(int)PlayerData.BestScore}");
    }

    /// <summary>When the balance is short, offers a video for more.</summary>
    public bool CanAfford(bool coinNotGem, float price)
    {
        // An exact balance is enough: 100 coins pay a price of 100.
        if ((coinNotGem ? GameData.CoinsToSpend : GameData.GemsToSpend) >= price)
            return true;
        if (coinNotGem)
            NoCoinsOnClick();
        else
            GemsOnClick();
        return false;
    }

    public void NoCoinsOnClick() => Notice.OfferCoins();

    public void GemsOnClick() => GemsOnClick(Origin);

    /// <summary>
    /// Hands over UpdateCoinGem as a callback, so that this screen's labels can be refreshed from
    /// the currency menu.
    /// </summary>
    public void GemsOnClick(string screenFrom) =>
        NMenuManager.Manager.DisplayShopMenu(NMenuManager.gem, screenFrom, UpdateCoinGem);

    public void CoinsOnClick() => CoinsOnClick(Origin);

    public void CoinsOnClick(string screenFrom) =>
        NMenuManager.Manager.DisplayShopMenu(NMenuManager.coin, screenFrom, UpdateCoinGem);

    public void FreeCoinGemsOnClick()
    {
        if (!m_Animating)
            NMenuManager.Manager.DisplayFreeCoinsGemsMenu();
    }

    public void PowerupsOnClick() => PowerupList.SetActive(true);

    public void ShowPopup() => KeysPopup.SetActive(true);

    public void ClosePopup()
    {
        GameAudioController.PlayMenuBack();
        KeysPopup.SetActive(false);
    }

    public void BuyKeys()
    {
        // CanAfford has already opened the gem menu when this returns, so no further message is
        // needed.
        if (!CanAfford(coinNotGem: false, GemsForKeys))
            return;
        GameAudioController.PlayShopUpgrade();
        GameData.AddToGems(-GemsForKeys);
        GameData.AddToKeys(KeysInPack);
        // Saves once, after the gems have gone down and the keys have gone up.
        PlayerData.SaveAll();
    }

    public override void OnBackButtonPressed()
    {
        // The keys popup takes the first press; the shop itself closes on the next.
        if (KeysPopup.ActiveSelf)
            ClosePopup();
        else
            BackButtonOnClick();
    }

    public void BackButtonOnClick()
    {
        GameAudioController.PlayMenuBack();
        // Resets only the vertical position, so the list starts from its origin when the shop is
        // next opened.
        Content.LocalPosition = Content.LocalPosition with { Y = 0 };
        var menus = NMenuManager.Manager;
        // The state is tested first, so the menu stack is not read in the main menu. Outside it,
        // the shop must also be on top of the stack, since PopMenu takes no argument to say which
        // menu should go.
        if (GameData.GameState != GameState.MainMenu && menus.MenuStack.Peek() == this)
        {
            // Pushed by the pause or results screen: the run has not been ended, so the way back is to them.
            menus.PopMenu();
            return;
        }

        // Nothing is popped on this path: the panel is switched off directly and the home screen
        // is brought back.
        Panel.SetActive(false);
        menus.DisplayMainMenu();
        menus.GetMainMenu2().Show();
    }

    public void BuyCharacter1ForCurrency(int cost) => ShopEquipOnPressCopy(FirstStoreCharacter, 0);

    public void BuyCharacter2ForCurrency(int cost) => ShopEquipOnPressCopy(SecondStoreCharacter, 0);

    public void ShopEquipOnPressCopy(int characterId, int costume)
    {
        // An unknown id throws here, before anything is bought or equipped.
        var character = CharacterData.GetDataForType(characterId);
        // EquipOrBuy stands on the left so that it runs for each character; the bonus only decides
        // whether the routine starts.
        if (CharacterSale.EquipOrBuy(character, costume) && character.MultiplierBonus > 0)
            StartRoutine(MultiplierChange(character));
        Log.Info($"PLAYER CHARACTER: {PlayerData.CharacterSelected}");
        // Runs whatever EquipOrBuy returned, so the character screen's button text is set after a
        // refusal as well.
        NMenuManager.Manager.GetCharacterSelect().SetEquipText(characterId, costume, FromCharacter: true);
    }

    /// <summary>
    /// The callback lets CharacterSale set changingMultiplier without knowing this class.
    /// </summary>
    public IEnumerator<Wait> MultiplierChange(CharacterData character) =>
        CharacterSale.AddBonus(character, MultiplierDropDown, changing => changingMultiplier = changing);

    /// <summary>There is no closing animation to wait for.</summary>
    public void AnimatedHide(Action finishAction)
    {
        // Clears the flag first, so FreeCoinGemsOnClick already responds when finishAction runs.
        m_Animating = false;
        finishAction();
    }

    protected override void Start() => BackButton.Clicked += BackButtonOnClick;

    // The home screen opens the panel without Show, and a character's bonus lands two seconds after its purchase.
    protected override void Tick()
    {
        if (IsPanelShowing)
            UpdateCoinGem();
    }
}
