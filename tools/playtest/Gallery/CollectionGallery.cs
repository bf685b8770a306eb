/*
 * Photographs what a player collects: characters, boards, shop goods, chests and gifts, then some
 * menus pushed by hand. Shoot fills the purse first and then runs one method per area in a single
 * running game, so the areas share its balance, its chests and its menu stack. Each tour up to
 * Gifts closes what it opened, because the next one sets out from wherever it was left. Chests
 * hands the opening of a chest to Reveal, which clicks through the cards.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Collection.Roster;
using WrenlowRun.Game.Collection.Token;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.FrontEnd.Run;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

sealed class CollectionGallery : GallerySection
{
    protected override LaunchOptions Options => Runs.Seasoned();

    static NMenuManager Menus => NMenuManager.Manager;

    protected override void Shoot()
    {
        // The balance has to be there before the tours begin, since the shop and the ultimate
        // chest are bought by clicking their real buttons.
        GameData.AddToCoins(123_456_000);
        GameData.AddToKeys(1000);
        Characters();
        Shop();
        Chests();
        Gifts();
        Unlisted();
    }

    void Characters()
    {
        Game.OpenCharacters();
        foreach (var character in CharacterData.CharacterDataList.OrderBy(character => character.PosOnBar))
        {
            Game.Browse(character.CharacterId);
            Picture($"character-{character.CharacterId:00}-{character.Name}", 0);
        }

        // Equip acts on the character browsed last, the one with the highest PosOnBar.
        Game.Click("Equip");
        Picture("multiplier", 2.4f);
        foreach (var board in HoverboardData.BikeDataList)
        {
            Game.BrowseBoards(board.CharacterId);
            Picture($"board-{board.CharacterId}-{board.Name}");
        }

        Game.Click("Back");
    }

    void Shop()
    {
        Game.OpenShop();
        Picture("shop-boosts");
        Menus.m_MenuShop.Content.LocalPosition = new(0, 600, 0);
        Picture("shop-characters");
        Game.Click("Magnet/Buy");
        Game.Click("Powerups");
        Picture("shop-powerups");
        Game.Click("Keys");
        Picture("keys");
        Game.Click("Close");
        Game.Click("Mystery Card/Buy");
        Picture("cards-dealt", 1.5f);
        Game.Click("Card1");
        Picture("cards-won", 1.5f);
        Game.Click("TapToContinue");
        Game.StepSeconds(1);
        // The cards may close onto home or onto a screen above it. Back is clicked only in the
        // second case, as the board button below belongs to the main menu.
        if (!Game.IsHome())
            Game.Click("Back");
        Game.Click(Menus.GetMainMenu2().HoverboardButton);
        Picture("board-popup");
        Game.Click("Close");
    }

    void Chests()
    {
        var chests = ChestManager.instance;
        Game.OpenChests();
        Picture("chests-empty");
        chests.AddChest(chests.TutorialChest.Code);
        chests.ChestUI.OpenChestsWindow();
        Picture("chests-tutorial");
        Reveal("tutorial", "Open");
        Game.Click("FreeChest");
        Game.WatchVideo();
        // After the video there is no button left to click, so null makes Reveal start straight
        // with its pictures.
        Reveal("free", button: null);
        Reveal("ultimate", "BuyUltimate");
        Array.ForEach([2, 1, 3, 2], chests.AddChest);
        Picture("chests-full");
        Game.Click("Open");
        chests.StartFreeChestBlock();
        Picture("chests-unlocking");
        Reveal("standard", "OpenEarly");
        Game.Click("Back");
    }

    void Reveal(string chest, string? button)
    {
        var screen = ChestManager.instance.ChestUI;
        if (button is not null)
            Game.Click(button);
        Picture($"chest-{chest}-shut", 2.9f);
        Picture($"chest-{chest}-burst", 2.6f);
        // The first reward needs no click, so counting starts at 1 and ends at the first empty
        // text. With rewards in texts 0 and 1 only, Continue is clicked once; with four it is
        // clicked three times. The window is checked again before each click because it may close
        // on the way.
        for (var card = 1; card < 4 && screen.RewardTexts[card].Text != "" && screen.OpeningWindow.ActiveSelf; card++)
        {
            Game.StepUntil(() => Game.CanClick("Continue"));
            Game.Click("Continue");
        }

        // With the window already closed there are no cards to picture and no reveal to finish.
        if (!screen.OpeningWindow.ActiveSelf)
            return;
        Picture($"chest-{chest}-cards", 1.1f);
        Game.FinishReveal();
    }

    void Gifts()
    {
        Game.OpenGifts();
        Game.Click("Second Chance/CLAIM");
        Picture("gifts");
        Game.Click("Back");
    }

    /// <summary>The screens that no button opens.</summary>
    void Unlisted()
    {
        IMenu[] screens = [Menus.m_MenuFreeCoinGem, Stage.Find<MenuFreeGemsInfoPanel>()!, Stage.Find<MenuGetJar>()!,
            Menus.m_MenuMysteryCardPopup];
        foreach (var screen in screens)
        {
            Menus.PushMenu(screen);
            Picture(screen.Object.Name, 1);
            Menus.PopMenu();
        }

        foreach (var token in new[] { Tokens.TokenType.ERICA, Tokens.TokenType.ERICA_BIKE })
        {
            Menus.DisplayMenuCardCharacterUnlock(token);
            Picture($"unlocked-{token}");
            Game.Click("TapToContinue");
        }

        // A price 13 above the present balance is out of reach whatever was spent before: 40 gems
        // give a cost of 53.
        MenuResurrection.resurrectionCost = GameData.GemsToSpend + 13;
        Menus.DisplayNotEnoughGemsMenu();
        Picture("not-enough-gems");
    }
}
